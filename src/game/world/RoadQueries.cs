namespace LootLane.Game;

/// <summary>Questions that the things on and beside the road ask about where they are.</summary>
internal static class RoadQueries
{
    /// <summary>Along the road, negative behind the player; infinitely far while there is no player.</summary>
    public static float DistanceAheadOfPlayer(this Component thing) =>
        thing.Position.Z - GameController.instance?.player.OrNull()?.Owner.Position.Z ?? float.PositiveInfinity;

    /// <summary>Still ahead of the player, by no more than that distance.</summary>
    public static bool IsComingUp(this Component thing, float distance) =>
        thing.DistanceAheadOfPlayer() is > 0 and var ahead && ahead <= distance;

    /// <summary>Near enough for the player to hear what happens to it.</summary>
    public static bool IsAudible(this Component thing) =>
        GameController.Instance.player.OrNull() is { } player &&
        Vector3.Distance(thing.Position, player.Owner.Position) < SoundManager.Instance.maxAudibleEnemyDistance;

    public static bool IsNear(this Controller vehicle, Building crossroad, float before, float after) =>
        vehicle.GetBoxMax().Z >= crossroad.GetCrossMin().Z - before &&
        vehicle.GetBoxMin().Z <= crossroad.GetCrossMax().Z + after;

    /// <summary>The item's box reaches into the stretch of road between the two.</summary>
    public static bool OverlapsZ(this Item item, float nearZ, float farZ) =>
        item.GetBoxMin().Z < farZ && item.GetBoxMax().Z > nearZ;
}
