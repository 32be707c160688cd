using System.Collections.Immutable;

namespace LootLane.Game;

/// <summary>A side of the road, where buildings stand.</summary>
public sealed class RoadSide
{
    private static readonly RoadSide left = new(new Vector3(-3, 0, 12), new Vector3(0, 180, 0));
    private static readonly RoadSide right = new(new Vector3(3, 0, 16), Vector3.Zero);
    private static readonly ImmutableArray<RoadSide> orderedSides = [left, right];

    private readonly Vector3 sidePosition;
    private readonly Vector3 sideAngle;

    private RoadSide(Vector3 position, Vector3 angle) => (sidePosition, sideAngle) = (position, angle);

    public static RoadSide Left => left;

    public static RoadSide Right => right;

    public static ImmutableArray<RoadSide> OrderedSides => orderedSides;

    /// <summary>The side's farthest slot, local to a floor.</summary>
    public Vector3 Position => sidePosition;

    /// <summary>How a building on this side is turned, in Euler degrees.</summary>
    public Vector3 Angle => sideAngle;
}
