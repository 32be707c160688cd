/*
 * Drops an obstacle in stages, with a trail, a whistle, an impact and a mark on the road. Enable
 * checks the race time and starts the lifting routine, after which the base class calls OnLifted
 * once, Drop on each falling frame and OnLanded at the ground. Height alone selects the effects in
 * Drop. The time of the last drop sits in the race controller, so all these obstacles share one
 * spacing.
 */
namespace LootLane.Game;

/// <summary>An obstacle that drops onto the road ahead of the player.</summary>
public sealed class VerticalObstacle : FallingObject
{
    private const float WhistleHeight = 20, TrailEndHeight = 5, ImpactHeight = 1, MarkHeight = 0.01f;
    private const string WhistleSound = "ObstacleFalling";

    /// <summary>The trail, the impact and the mark left on the road.</summary>
    public SceneObject? particlesVerticalFalling, particlesVerticalCrashing, textureVerticalCrashing;

    public ParticleEmitter[]? fallingParticles;

    protected override float DropDistance => 45;

    public override void SetItemType() => itemType = TypeItem.Vertical_Obstacle;

    public override void Enable()
    {
        var run = GameController.Instance;
        // Late in the race the spacing falls to 0, but the comparison below is strict, so of
        // several obstacles enabled at the same race time only the first drops.
        var spacing = run.raceTime > run.verticalObstacleMoreTime ? 0 : run.verticalObstacleMinTime;
        var isDue = run.raceTime >= run.verticalObstacleIniTime && run.raceTime - run.verticalObstacleTime > spacing;
        // Comes before the due check so that a skipped placement does not show the mark of an
        // earlier landing.
        textureVerticalCrashing?.SetActive(false);
        if (!TakePart(isDue)) return;

        particlesVerticalFalling?.SetActive(false);
        DisableCrashingParticles();
        // Registered only when it takes part; Disable removes it again.
        PatternSystem.Instance.AddActiveObstacle(Owner);
        StartRoutine(UseVerticalMovingItem());
        run.verticalObstacleTime = run.raceTime;
    }

    public override void Disable()
    {
        base.Disable();
        PatternSystem.Instance.RemoveActiveObstacle(Owner);
        // Ends a drop cut short, so that the object does not resume falling when it is next
        // enabled.
        verticalMovingItem = false;
        SoundManager.instance?.Stop(WhistleSound);
    }

    public void InitFallingParticles()
    {
        // The emitters are collected once; a later call returns here and leaves a running trail
        // alone.
        if (particlesVerticalFalling is null || fallingParticles is not null) return;
        fallingParticles = particlesVerticalFalling.GetAllInTree<ParticleEmitter>();
        SetTrailEmitting(false);
    }

    public void EnableFallingParticles()
    {
        // Must precede switching the trail on, because the first initialisation switches it off.
        InitFallingParticles();
        particlesVerticalFalling?.SetActive(true);
        SetTrailEmitting(true);
    }

    /// <summary>Lets the trail die out.</summary>
    public void DisableFallingParticles() => SetTrailEmitting(false);

    public void EnableCrashingParticles() => particlesVerticalCrashing?.SetActive(true);

    public void DisableCrashingParticles() => particlesVerticalCrashing?.SetActive(false);

    protected override void Initialise()
    {
        base.Initialise();
        InitFallingParticles();
    }

    protected override void OnLifted()
    {
        // The trail already emits while the obstacle hangs waiting for the player.
        EnableFallingParticles();
        DisableCrashingParticles();
    }

    protected override Vector3 Drop(float height, Vector3 step)
    {
        // These calls repeat on every frame below their height: the whistle from 20, the end of
        // the trail from 5, the impact from 1.
        if (height <= ImpactHeight) EnableCrashingParticles();
        if (height <= TrailEndHeight) DisableFallingParticles();
        if (height <= WhistleHeight) SoundManager.Instance.Play(WhistleSound);
        // Returned unchanged, so the obstacle hits the road without slowing.
        return step;
    }

    protected override void OnLanded()
    {
        SoundManager.Instance.Play("ObstacleFallingCrash");
        SoundManager.Instance.Stop(WhistleSound);
        // The base class has already set the height to 0; the small lift keeps the mark just above
        // the road surface.
        textureVerticalCrashing?.Position = Position.WithY(MarkHeight);
        textureVerticalCrashing?.SetActive(true);
    }

    private void SetTrailEmitting(bool emitting)
    {
        foreach (var emitter in fallingParticles ?? []) emitter.Emitting = emitting;
    }
}
