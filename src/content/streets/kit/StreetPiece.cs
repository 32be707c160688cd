namespace LootLane.Content;

/// <summary>
/// One or more slots of the roadside, with its pavement. It is described as seen from the road: x runs along the street
/// from the middle of the piece, y up from the pavement, and z away from the road, with house fronts at 0 and the
/// kerb at <see cref="Pavement.KerbZ"/>. The same piece serves both sides, so either end may face the player.
/// </summary>
public sealed class StreetPiece(
    string name, int slots, Pavement pavement, Action<MeshKit> recipe, Action<Props>? props = null)
{
    public const float SlotLength = 4;

    private readonly StreetModel _model = new(kit =>
    {
        pavement.Lay(kit, slots * SlotLength);
        recipe(kit);
    });

    public string Name => name;

    public float Length => slots * SlotLength;

    public Template Template => new(name, root =>
    {
        var lot = root.AddChild("Lot", new(Pavement.FrontFromSlot, Pavement.Height, -Length / 2));
        lot.LocalEuler = new(0, 90, 0);
        var lights = _model.AddTo(lot);
        var placed = new Props(lot);
        props?.Invoke(placed);
        root.Add(new Building { lights = [lights, .. placed.Lights], atrezo = [.. placed.All] });
    });
}
