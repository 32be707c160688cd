/*
 * Puts a CharacterLook's meshes and trademark on the figure's parts, either when Wear is called
 * or, with wearsSelected set, by checking the shop's look after each frame.
 */
namespace LootLane.Game;

/// <summary>A jointed figure that can take on any character's look.</summary>
public sealed class Driver : Component
{
    public required MeshRenderer head;
    public required MeshRenderer torso;
    public required MeshRenderer[] arms;
    public required MeshRenderer[] legs;
    public required Sway trademark;

    /// <summary>Follows the player's choice of character by itself.</summary>
    public bool wearsSelected;

    public CharacterLook? Look { get; private set; }

    public void Wear(CharacterLook look)
    {
        // OnAfterFrame passes the same look repeatedly, so only a different instance goes further.
        if (ReferenceEquals(look, Look)) return;
        Look = look;
        head.Mesh = look.Head;
        torso.Mesh = look.Torso;
        foreach (var arm in arms) arm.Mesh = look.Arm;
        foreach (var leg in legs) leg.Mesh = look.Leg;
        (look.TrademarkIsOnHead ? head : torso).Owner.AddChild(trademark.Owner);
        // Show writes a local position, which counts from the parent chosen just above.
        trademark.Show(look.Trademark);
    }

    protected override void OnAfterFrame()
    {
        if (wearsSelected && ShopCharacter.instance?.skinsMaterial is { } look) Wear(look);
    }
}
