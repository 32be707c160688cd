namespace LootLane.Playtest;

/// <summary>The game has reached a state that it never should.</summary>
public sealed class SoakException(string problem) : Exception(problem);

/// <summary>
/// Fails a game that holds a NaN, has lost a floor or no longer advances, and sums up its frames in a hash.
/// </summary>
public sealed class Watchdog
{
    /// <summary>Longer than the slowest way from a crash through every reward screen into the next run.</summary>
    private const int StuckAfterSeconds = 60;

    private const int FramesBetweenSceneChecks = 30;
    private const int FramesPerRefill = 3;
    private const float LowestHeight = -1;

    private float _lastZ;
    private int _framesStill, _framesInRefill;

    /// <summary>The same for two games only if the vehicle, the score and the coins agreed in every frame.</summary>
    public StateHash Hash { get; private set; } = StateHash.Start;

    public void Check()
    {
        if (Clock.Frame % FramesBetweenSceneChecks == 0) CheckScene();
        var place = GameController.instance?.player?.Owner.Position ?? Vector3.Zero;
        _framesStill = place.Z == _lastZ ? _framesStill + 1 : 0;
        _lastZ = place.Z;
        Require(_framesStill < StuckAfterSeconds * Clock.FramesPerSecond, "the game no longer advances");
        if (!Autopilot.IsDriving) return;

        var attributes = GameAttribute.Instance;
        Require(IsFinite(place) && float.IsFinite(attributes.speed + attributes.distance), "the run holds a NaN");
        Require(place.Y > LowestHeight, "the vehicle fell through the road");
        CheckFloors(place.Z);
        Hash = Hash.With(place.X).With(place.Y).With(place.Z).With(attributes.distance).With(attributes.coin);
    }

    private static void CheckScene()
    {
        foreach (var found in Scene.Objects)
        {
            var pose = found.LocalPosition + found.LocalScale + new Vector3(found.LocalRotation.W);
            if (found.IsActive && !IsFinite(pose)) throw new SoakException($"{found} holds a NaN");
        }
    }

    private void CheckFloors(float playerZ)
    {
        var track = PatternSystem.Instance;
        _framesInRefill = track.updateFloorEnded ? 0 : _framesInRefill + 1;
        Require(_framesInRefill <= FramesPerRefill, "a refill never ended");
        if (!track.updateFloorEnded) return;

        var ring = track.queneFloor;
        Require(ring.Count == track.amountFloorSpawn, "the ring has lost a floor");
        var nearest = ring[0].floorObj.Position.Z;
        for (var i = 1; i < ring.Count; i++)
        {
            Require(ring[i].floorObj.Position.Z == nearest + i * PatternSystem.FloorLength,
                "there is a gap between two floors");
        }

        var isAtStart = nearest == PatternSystem.FloorLength;
        Require((isAtStart || playerZ > nearest - 1) && playerZ < nearest + 2 * PatternSystem.FloorLength,
            "the ring has left the player");
    }

    private static bool IsFinite(Vector3 value) => float.IsFinite(value.X + value.Y + value.Z);

    private static void Require(bool holds, string problem)
    {
        if (!holds) throw new SoakException(problem);
    }
}
