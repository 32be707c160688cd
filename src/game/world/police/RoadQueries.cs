namespace LootLane.Game;

/// <summary>Questions that the traffic on and across the road asks about where things are.</summary>
internal static class RoadQueries
{
    /// <summary>How far along the road something is ahead of the player; infinitely far while there is no player.</summary>
    public static float DistanceAheadOfPlayer(this Component thing) =>
        PlayerDistance.AheadOfPlayer(thing) ?? float.PositiveInfinity;

    public static bool IsNear(this Controller vehicle, Building crossroad, float before, float after) =>
        vehicle.GetBoxMax().Z >= crossroad.GetCrossMin().Z - before &&
        vehicle.GetBoxMin().Z <= crossroad.GetCrossMax().Z + after;

    /// <summary>The item's box reaches into the stretch of road between the two.</summary>
    public static bool OverlapsZ(this Item item, float nearZ, float farZ) =>
        item.GetBoxMin().Z < farZ && item.GetBoxMax().Z > nearZ;
}
