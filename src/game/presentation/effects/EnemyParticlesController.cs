namespace LootLane.Game;

/// <summary>A police car's own crash and landing effects.</summary>
public sealed class EnemyParticlesController : TimedEffects
{
    public required SceneObject crash, fallRamp;
    public SceneObject? crashText;

    /// <summary>Local places; the side ones are for a hit on the right.</summary>
    public Vector3 crashSidePos, crashFrontPos, crashPosText;

    public float crashDuration, fallRampDuration;

    private Routine? _crashWait;

    /// <summary>A police car shows the same burst whatever it hit, so the last two arguments change nothing.</summary>
    public void EnableCrash(Vector3 obstaclePosition, bool isFrontCrash, bool isCrashSideWithCar, bool isNitroActive)
    {
        _crashWait?.Stop();
        Hide(crash);
        if (isFrontCrash) crash.LocalPosition = crashFrontPos;
        else PlaceOnSide(obstaclePosition.X - Position.X, crash, crashSidePos, crashText, crashPosText);
        _crashWait = ShowFor(crash, crashDuration);
    }

    public void EnableFallRamp() => ShowFor(fallRamp, fallRampDuration);

    public void DisableAll() => Hide(crash, fallRamp);

    protected override void OnFirstFrame()
    {
        crashDuration = DurationOf(crash);
        fallRampDuration = DurationOf(fallRamp);
        DisableAll();
    }
}
