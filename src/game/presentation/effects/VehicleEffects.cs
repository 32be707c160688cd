namespace LootLane.Game;

/// <summary>
/// What a vehicle's effects have in common, whether it borrows them from the pool or carries its own.
/// </summary>
public abstract class VehicleEffects : TimedEffects
{
    public float coinY = 0.1f;
    public float billY = 0.4f;
    public float coinBagY = 0.4f;

    /// <summary>How far ahead of the pick-up the item effect plays; despite its name, it is along the road.</summary>
    public float itemY = 1.5f;

    /// <summary>Where the coin effect plays on a ramp, relative to the vehicle.</summary>
    public Vector3 coinPosRamp = new(0, 0, 1.1f);

    public float startNitroDuration, crashNitroDuration, coinDuration, billDuration, billFallDuration;
    public float itemDuration, fallRampDuration, coinBagDuration;

    public ParticleEmitter[] nitroParticles = [];

    protected abstract SceneObject? Nitro { get; }

    public void EnableNitro()
    {
        Nitro?.SetActive(true);
        SetEmission(nitroParticles, true);
    }

    /// <summary>The flames die down; the effect object stays shown.</summary>
    public void DisableNitro() => SetEmission(nitroParticles, false);

    public bool IsNitroActive() => nitroParticles is [{ Emitting: true }, ..];

    public void PauseNitro() => Nitro?.Get<ParticleEmitter>()?.Pause();

    public void ResumeNitro() => Nitro?.Get<ParticleEmitter>()?.Play();

    protected static void SetEmission(ParticleEmitter[] emitters, bool emitting)
    {
        foreach (var emitter in emitters) emitter.Emitting = emitting;
    }

    protected void CollectNitroParticles()
    {
        if (Nitro is not { } nitro) return;
        nitroParticles = [.. nitro.GetAllInTree<ParticleEmitter>(), nitro.Require<ParticleEmitter>()];
        DisableNitro();
    }

    protected void MoveToCoin(SceneObject? carrier, Vector3 coin, bool onRamp)
    {
        if (onRamp) carrier?.LocalPosition = coinPosRamp;
        else MoveAbove(carrier, coin, coinY);
    }

    protected void MoveToItem(SceneObject? carrier, Vector3 item) =>
        carrier?.Position = new Vector3(item.X, carrier.Position.Y, item.Z + itemY);

    protected static void MoveAbove(SceneObject? carrier, Vector3 place, float height) =>
        carrier?.Position = place + Vector3.UnitY * height;
}
