using System.Collections.Immutable;

namespace LootLane.Game;

/// <summary>A lane of item slots on a floor: the three driving lanes and the two lines between them.</summary>
public sealed class RoadLane
{
    private const float FarEndZ = 15;

    private static readonly RoadLane left = new(Lanes.LeftX);
    private static readonly RoadLane subLeft = new(Lanes.LeftX / 2);
    private static readonly RoadLane middle = new(Lanes.MiddleX);
    private static readonly RoadLane subRight = new(Lanes.RightX / 2);
    private static readonly RoadLane right = new(Lanes.RightX);

    private readonly Vector3 position;

    private RoadLane(float x) => position = new Vector3(x, 0, FarEndZ);

    public static RoadLane Left => left;

    public static RoadLane SubLeft => subLeft;

    public static RoadLane Middle => middle;

    public static RoadLane SubRight => subRight;

    public static RoadLane Right => right;

    public static ImmutableArray<RoadLane> OrderedPositions { get; } = [left, subLeft, middle, subRight, right];

    /// <summary>The lanes that vehicles drive in.</summary>
    public static ImmutableArray<RoadLane> CirculablePositions { get; } = [left, middle, right];

    /// <summary>The lane's farthest slot, local to a floor.</summary>
    public Vector3 Position => position;
}
