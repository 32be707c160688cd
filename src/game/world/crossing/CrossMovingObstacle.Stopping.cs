namespace LootLane.Game;

// Where and for whom a crossing car stops. Multiplying by the heading makes one rule serve both directions.
public sealed partial class CrossMovingObstacle
{
    private const float LineTolerance = 0.05f;
    private const float NoStopAhead = 1000;

    /// <summary>1 facing right, -1 facing left, 0 any other way.</summary>
    private int Heading => HeadingOf(this);

    private bool SideDone => Heading switch { 1 => crossRoad.stopRightDone, -1 => crossRoad.stopLeftDone, _ => false };

    private int StopIndex => Heading switch { 1 => crossRoad.stop!.stop[0], -1 => crossRoad.stop!.stop[1], _ => -1 };

    /// <summary>The distance along x from the car's position to its front.</summary>
    public float GetCrossItemLong() => Heading switch
    {
        1 => GetBoxSize().Z + GetBoxMin().X - Position.X,
        -1 => GetBoxSize().Z + Position.X - GetBoxMax().X,
        _ => 0,
    };

    public Vector3 GetCrossItemFront() => Position + Vector3.UnitX * Heading * GetCrossItemLong();

    /// <summary>
    /// Whether the car stands where it may stop, and else how far it has to go to the next such place.
    /// </summary>
    public bool IsPositionToStop(out float dist)
    {
        dist = 0;
        var run = GameController.Instance;
        if (!run.nearCrossStop) return false;
        var borders = run.crossBorders;
        var index = StopIndex;
        var designated = this == crossRoad.rightItemToStop || this == crossRoad.leftItemToStop || !SideDone;
        return designated && index >= 0 && index < borders.Length
            ? IsOnStopLine(borders[index], ref dist)
            : IsAtQueuePlace(borders, ref dist);
    }

    /// <summary>Another car heading the same way is less than a lane's width ahead.</summary>
    public bool CrossItemNear()
    {
        var heading = Heading;
        var front = GetCrossItemFront().X;
        foreach (var item in crossRoad.items)
        {
            if (item == this || HeadingOf(item) != heading) continue;
            var gap = heading * (item.Position.X - front);
            if (gap > 0 && gap < Lanes.Width) return true;
        }
        return false;
    }

    /// <summary>Whether any vehicle is near. A traffic police car is told, so that it hurries across.</summary>
    public bool CharacterNearCross(float beforeDistZ, float afterDistZ)
    {
        var run = GameController.Instance;
        if (run.player.Exists() && IsNear(run.player)) return true;
        if (run.enemyFollow is { running: true } chaser && IsNear(chaser)) return true;
        foreach (var police in run.enemyRandom)
        {
            if (Warn(police)) return true;
        }
        return Warn(run.enemyRandomXL);

        bool IsNear(Controller vehicle) => CharacterNearCrossCondition(vehicle, beforeDistZ, afterDistZ);

        bool Warn(ControllerEnemyRandom? police)
        {
            if (police is not { running: true } || !IsNear(police)) return false;
            police.crossRoad = crossRoad;
            return true;
        }
    }

    public bool CharacterNearCrossCondition(Controller vehicle, float beforeDistZ, float afterDistZ) =>
        vehicle.IsNear(crossRoad, beforeDistZ, afterDistZ);

    private int HeadingOf(Item item) =>
        LookRight(item.Owner.Forward, Vector3.UnitX) ? 1 : LookLeft(item.Owner.Forward, Vector3.UnitX) ? -1 : 0;

    private bool IsOnStopLine(float line, ref float dist)
    {
        var front = GetCrossItemFront().X;
        if (IsOn(line, front))
        {
            Position = Position.WithX(line - Heading * GetCrossItemLong());
            return true;
        }
        dist = Nearer(NoStopAhead, line - front);
        return false;
    }

    private bool IsAtQueuePlace(float[] borders, ref float dist)
    {
        var (front, x) = (GetCrossItemFront().X, Position.X);
        if (MathF.Max(front, x) < borders[0] || MathF.Min(front, x) > borders[^1]) return true;
        var nearest = NoStopAhead;
        foreach (var border in borders)
        {
            if (IsOn(border, front)) return true;
            nearest = Nearer(nearest, border - front);
        }
        dist = Nearer(nearest, (Heading > 0 ? borders[^1] : borders[0]) - x);
        return false;
    }

    private float Nearer(float dist, float offsetX) =>
        Heading * offsetX is > 0 and var ahead ? MathF.Min(dist, ahead) : dist;

    private static bool IsOn(float line, float front) => line - LineTolerance <= front && front <= line + LineTolerance;
}
