namespace LootLane.Game;

/// <summary>Where a prop stands along the road, as seen from the player.</summary>
internal static class PlayerDistance
{
    /// <summary>Negative behind the player; null while there is no player.</summary>
    public static float? AheadOfPlayer(Component prop) =>
        prop.Position.Z - GameController.instance?.player.OrNull()?.Owner.Position.Z;

    /// <summary>Still ahead of the player, by no more than that distance.</summary>
    public static bool IsComingUp(Component prop, float distance) =>
        AheadOfPlayer(prop) is > 0 and var ahead && ahead <= distance;
}
