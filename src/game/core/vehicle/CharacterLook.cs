namespace LootLane.Game;

/// <summary>
/// What a character is made of. Each piece has its joint at the origin; an arm or leg hangs down from it.
/// </summary>
/// <param name="Trademark">The piece that moves by itself: a tail, a cape, a parrot.</param>
public sealed record CharacterLook(Mesh Head, Mesh Torso, Mesh Arm, Mesh Leg, Ornament Trademark)
{
    /// <summary>The trademark is jointed to the head, not to the torso.</summary>
    public bool TrademarkIsOnHead { get; init; }
}
