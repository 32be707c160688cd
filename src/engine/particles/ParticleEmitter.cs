/*
 * Simulates the particles of one emitter. Enabling it calls Restart, and OnAnimate then calls
 * Advance, which ages and moves the living, removes the dead and lets Emit create new ones through
 * Born while IsPlaying holds. Play, Pause and Stop just set state across the object's tree, which
 * the next OnAnimate obeys.
 */
using System.Runtime.InteropServices;

namespace LootLane.Engine;

/// <summary>
/// Plays a <see cref="ParticleStyle"/>, from its start whenever it is enabled. Playing, pausing and stopping also reach
/// the emitters below it, so a layered effect is one object with children.
/// </summary>
public sealed partial class ParticleEmitter(ParticleStyle style) : Drawable
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Seconds into the current cycle, negative during the delay.
    /// </summary>
    private float _time;
    /// <summary>
    /// Births due but not yet made; the fraction carries over between frames.
    /// </summary>
    private float _owed;
    private bool _burstDone;
    private bool _paused;

    public ParticleStyle Style => style;

    public float Duration => style.Duration;

    /// <summary>Off, no particles are born, while those alive play out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>
    /// Copied into a particle at birth, so a change leaves those alive as they are.
    /// </summary>
    public Color StartColor { get; set; } = style.StartColor;

    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Goes on after a pause, or starts again after the end.</summary>
    public void Play() => ForTree(Owner, static emitter =>
    {
        emitter._paused = false;
        // A paused emitter still counts as playing, so it resumes where it was instead of
        // restarting.
        if (!emitter.IsPlaying) emitter.Restart();
    });

    public void Pause() => ForTree(Owner, static emitter => emitter._paused = true);

    /// <summary>Ends the emission; the particles alive play out.</summary>
    public void Stop() => ForTree(Owner, static emitter => emitter.IsPlaying = false);

    protected override void OnEnable()
    {
        base.OnEnable();
        _paused = false;
        Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
    }

    protected override void OnAnimate()
    {
        const float prewarmStepSeconds = 0.1f;
        if (_paused) return;
        // The first emission sets _burstDone, which keeps the warm-up from repeating until a
        // restart. It simulates one longest lifetime, so 2 seconds take about 20 steps.
        if (style.IsPrewarmed && IsPlaying && !_burstDone)
        {
            for (var time = 0f; time < style.Lifetime.Max; time += prewarmStepSeconds) Advance(prewarmStepSeconds);
        }

        Advance(Clock.Delta);
    }

    private static void ForTree(SceneObject root, Action<ParticleEmitter> act)
    {
        if (root.Get<ParticleEmitter>() is { } emitter) act(emitter);
        for (var i = 0; i < root.Children.Count; i++) ForTree(root.Children[i], act);
    }

    private void Restart() => (IsPlaying, _time, _owed, _burstDone) = (true, -style.Delay, 0, false);

    private void Advance(float seconds)
    {
        // Clamped so that a long step stops a particle rather than reversing it: drag 3 over 0.5
        // seconds would give -0.5.
        var kept = MathF.Max(0, 1 - style.Drag * seconds);
        // Particles are structs, so they are changed by reference inside the list.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = particle.Velocity * kept + style.Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        // Removal comes before emission, so a newborn is first drawn at its birthplace.
        _particles.RemoveAll(static particle => particle.Age >= 1);
        if (IsPlaying) Emit(seconds);
    }

    private void Emit(float seconds)
    {
        _time += seconds;
        if (_time < 0) return;

        // At 30 per second and steps of 0.016, the debt grows 0.48, 0.96, 1.44: the third step
        // makes one particle and keeps 0.44.
        _owed += style.PerSecond * seconds + (_burstDone ? 0 : style.Burst);
        _burstDone = true;
        for (; _owed >= 1; _owed--)
        {
            // The debt is paid even while Emitting is off, so no backlog bursts out when it is
            // turned on again.
            if (Emitting) _particles.Add(Born(App.Shared<ParticleDice>()));
        }

        if (_time < style.Duration) return;
        // Subtracting keeps the overshoot, so loops do not drift. The next cycle's burst is born
        // in the following call.
        _time -= style.Duration;
        _owed += style.Loops ? style.Burst : 0;
        IsPlaying = style.Loops;
    }

    private Particle Born(RandomStream random)
    {
        var place = style.Area * (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f));
        // Tilts away from z, then rolls around it. The square root spreads directions evenly over
        // the cone instead of crowding its middle: a draw of 0.25 gives half the angle.
        var stray = Rotations.Around(Vector3.UnitZ, random.Range(0f, 360f)) *
                    Rotations.Around(Vector3.UnitX, style.ConeDegrees * MathF.Sqrt(random.Value));
        var heading = (Rotations.Look(style.Direction) * stray).Turn(Vector3.UnitZ);
        var velocity = heading * style.Speed.Draw(random) * style.SpeedScale;
        return new Particle
        {
            Position = style.MovesWithEmitter ? place : Owner.ToWorld(place),
            Velocity = style.MovesWithEmitter ? velocity : Vector3.TransformNormal(velocity, Owner.Matrix),
            Lifetime = style.Lifetime.Draw(random),
            Size = style.Size.Draw(random),
            Angle = style.AngleDegrees.Draw(random),
            Spin = style.SpinDegreesPerSecond.Draw(random),
            FlipPhase = random.Value,
            Color = StartColor,
        };
    }

    private struct Particle
    {
        /// <summary>
        /// In the emitter's space if the style moves with it, otherwise in world space.
        /// </summary>
        public Vector3 Position, Velocity;
        /// <summary>
        /// Age is the share of the lifetime used up, from 0 at birth to 1 at death, while Lifetime
        /// is in seconds.
        /// </summary>
        public float Age, Lifetime, Size, Angle, Spin, FlipPhase;
        public Color Color;
    }

    // Effects have dice of their own, so that changing one never changes a run.
    private sealed class ParticleDice() : RandomStream(1);
}
