namespace LootLane.Game;

/// <summary>One of the three lanes, as a boss drives in them.</summary>
public sealed class LanePosition
{
    public static readonly LanePosition left = new(0, Game.Lanes.LeftX, 0, 0);
    public static readonly LanePosition middle = new(1, Game.Lanes.MiddleX, movement: 0.25f, rotation: 0.15f);
    public static readonly LanePosition right = new(2, Game.Lanes.RightX, 0, 0);

    /// <summary>For each lane from the left, where a move to the left and a move to the right lead.</summary>
    private static readonly LanePosition[,] availableLanesFromCurrent =
        { { left, middle }, { left, right }, { middle, right } };

    public readonly float centralLanePosition;

    /// <summary>How close to the centre a boss heading for this lane stops moving, and stops turning.</summary>
    public readonly float movementThreshold, rotationThreshold;

    private readonly int _index;

    private LanePosition(int index, float centre, float movement, float rotation) =>
        (_index, centralLanePosition, movementThreshold, rotationThreshold) = (index, centre, movement, rotation);

    public static IReadOnlyList<LanePosition> Lanes { get; } = [middle, right, left];

    public static LanePosition Of(Controller.Position lane) => lane switch
    {
        Controller.Position.Left => left,
        Controller.Position.Right => right,
        _ => middle,
    };

    /// <summary>The neighbour in that direction, or this lane when there is no direction or no neighbour.</summary>
    public LanePosition LaneOn(MovementDirection? direction) =>
        direction is { } way ? availableLanesFromCurrent[_index, (int)way] : this;

    public MovementDirection? DirectionTo(LanePosition target) =>
        target == this ? null : target._index > _index ? MovementDirection.right : MovementDirection.left;

    /// <summary>A boss at that x, heading for this lane, has not arrived yet.</summary>
    public bool HasToMove(float x) => this == middle
        ? MathF.Abs(x) > movementThreshold
        : MathF.Abs(x) < MathF.Abs(centralLanePosition) + movementThreshold;

    /// <summary>A boss at that x, heading for this lane, is not yet straightening out.</summary>
    public bool HasToTurn(float x) => this == middle
        ? MathF.Abs(x) > rotationThreshold
        : MathF.Abs(x) < MathF.Abs(centralLanePosition) / 2 + rotationThreshold;
}

/// <summary>The way of a lane change.</summary>
public enum MovementDirection { left, right }
