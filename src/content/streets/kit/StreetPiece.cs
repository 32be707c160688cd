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

    /// <summary>For a landmark, the piece of the same length that replaces a second one.</summary>
    public StreetPiece? StandIn { get; set; }

    public string Name => name;

    public float Length => slots * SlotLength;

    public Template Template => new(name, root =>
    {
        var (lights, props) = (new List<SceneObject>(), new List<Building.Atrezo>());
        var model = root.AddChild("Model");
        var lot = AddLot(model, lights, props);
        if (StandIn is not null) root.Add(new Landmark(name, lot, StandIn.AddLot(model, lights, props)));
        root.Add(new Building { lights = [.. lights], atrezo = [.. props], model = model });
    });

    private SceneObject AddLot(SceneObject root, List<SceneObject> lights, List<Building.Atrezo> allProps)
    {
        var lot = root.AddChild("Lot", new(Pavement.FrontFromSlot, Pavement.Height, -Length / 2));
        lot.LocalEuler = new(0, 90, 0);
        lights.Add(_model.AddTo(lot));
        var placed = new Props(lot);
        props?.Invoke(placed);
        lights.AddRange(placed.Lights);
        allProps.AddRange(placed.All);
        return lot;
    }
}
