namespace LootLane.Engine;

/// <summary>A range to draw from; a single number converts to a range of its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomStream random) => random.Range(Min, Max);
}

/// <summary>The recipe of an effect: how its particles are born, move and look. Times are seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Drawn facing the camera. Without one, nothing shows.</summary>
    public Texture? Texture { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>Drawn with the sky, where neither fog nor bend reaches it.</summary>
    public bool IsInSky { get; init; }

    /// <summary>Lies in the ground's plane instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Draws each particle as a streak covering this much of its travel.</summary>
    public float StreakSeconds { get; init; }

    /// <summary>
    /// Turns a sprite over and over like a tossed coin or a falling leaf, about this often in a second.
    /// </summary>
    public float FlipsPerSecond { get; init; }

    /// <summary>
    /// Draws a sprite this much nearer to the camera at the same apparent size, clear of what it sits in.
    /// </summary>
    public float TowardsCamera { get; init; }

    /// <summary>Drawn over the sprites of other effects, whichever was made first.</summary>
    public bool IsOnTop { get; init; }

    /// <summary>How long the emitter emits.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Starts as if it had already been running for a whole lifetime.</summary>
    public bool IsPrewarmed { get; init; }

    public float Delay { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles are carried along with the emitter, instead of being left behind in the world.</summary>
    public bool MovesWithEmitter { get; init; }

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The way particles leave, in the emitter's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float ConeDegrees { get; init; }

    public Spread Speed { get; init; }

    /// <summary>
    /// Multiplies the starting velocity along each axis: a small y turns a ball of particles into a ring.
    /// </summary>
    public Vector3 SpeedScale { get; init; } = Vector3.One;

    public Spread Lifetime { get; init; } = 1;

    public Spread Size { get; init; } = 1;

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1;

    public Spread AngleDegrees { get; init; }

    public Spread SpinDegreesPerSecond { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public Color StartColor { get; init; } = Color.White;

    /// <summary>Multiplies the size, by the share of its life that a particle has lived.</summary>
    public Func<float, float>? SizeOverLife { get; init; }

    /// <summary>Multiplies the start colour, by the share of its life that a particle has lived.</summary>
    public Func<float, Color>? ColorOverLife { get; init; }
}
