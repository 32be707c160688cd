namespace LootLane.Game;

/// <summary>Questions that the traffic on and across the road asks about where things are.</summary>
internal static class RoadQueries
{
    /// <summary>How far along the road something is ahead of the player; infinitely far while there is no player.</summary>
    public static float DistanceAheadOfPlayer(this Component thing) =>
        GameController.Instance.player.OrNull() is { } player ? thing.Position.Z - player.Position.Z : float.PositiveInfinity;

    public static bool IsNear(this Controller vehicle, Building crossroad, float before, float after) =>
        vehicle.GetBoxMax().Z >= crossroad.GetCrossMin().Z - before &&
        vehicle.GetBoxMin().Z <= crossroad.GetCrossMax().Z + after;

    /// <summary>The item is of a kind that a car cannot drive through.</summary>
    public static bool BlocksTraffic(this Item? item) => item?.itemType is Item.TypeItem.Obstacle
        or Item.TypeItem.Moving_Obstacle or Item.TypeItem.Obstacle_Barricade or Item.TypeItem.Cross_Moving_Obstacle
        or Item.TypeItem.Vertical_Obstacle or Item.TypeItem.TunnelWall;

    public static bool SpansX(this Item item, float x) => item.GetBoxMin().X < x && x < item.GetBoxMax().X;

    /// <summary>The item's box reaches into the stretch of road between the two.</summary>
    public static bool OverlapsZ(this Item item, float nearZ, float farZ) =>
        item.GetBoxMin().Z < farZ && item.GetBoxMax().Z > nearZ;
}
