using static LootLane.Content.EffectStyles;

namespace LootLane.Content;

/// <summary>Effects that belong to the street: fireworks, and what blows about in front of the bank.</summary>
public static class StreetEffects
{
    private static readonly Color[] FireworkColors = [0xFF4B6E, 0xFFD23D, 0x5CF27A, 0xFF8A2B, 0xFF6BE0];

    private static readonly ParticleStyle Trail = Spray(EffectSprites.Sparkle, 0, 0.6f, 0.8f, 0.5f).Streaming(45) with
    {
        MovesWithEmitter = false,
        SizeOverLife = ShrinkLate,
        Acceleration = new Vector3(0, -2, 0),
    };

    private static readonly ParticleStyle FireworkBurst = Spray(EffectSprites.Streak, 110, 0.24f, 10, 1.1f) with
    {
        Speed = (7, 10),
        Drag = 2.6f,
        Aspect = 0.7f,
        StreakSeconds = 0.16f,
        Acceleration = new Vector3(0, -2, 0),
        SizeOverLife = ShrinkLate,
    };

    private static readonly ParticleStyle BillShower = Bills(0, 0.8f, 5).Streaming(5) with
    {
        Area = new Vector3(6, 1, 5),
        ConeDegrees = 180,
        Size = (0.12f, 0.16f),
        Drag = 1.5f,
        FlipsPerSecond = 1.4f,
        Acceleration = new Vector3(0.3f, -1.7f, 0),
        SpinDegreesPerSecond = (-110, 110),
        TowardsCamera = 0,
        IsPrewarmed = true,
    };

    private static readonly ParticleStyle Pages = Spray(EffectSprites.Newspaper, 0, 0.36f, 2.6f, 5).Streaming(0.7f) with
    {
        Aspect = EffectSprites.NewspaperAspect,
        Area = new Vector3(5, 0.5f, 2),
        Direction = new Vector3(0, 0.08f, -1),
        ConeDegrees = 8,
        FlipsPerSecond = 1.2f,
        SpinDegreesPerSecond = (70, 190),
        SizeOverLife = ShrinkLate,
        IsPrewarmed = true,
    };

    private static readonly ParticleStyle DustWisps = Spray(EffectSprites.Glow, 0, 0.5f, 1.6f, 3).Streaming(3) with
    {
        Aspect = 2.5f,
        Area = new Vector3(5, 0.1f, 8),
        Direction = -Vector3.UnitZ,
        ConeDegrees = 4,
        StartColor = Dust.WithAlpha(0.22f),
        ColorOverLife = FadeInAndOut,
        IsPrewarmed = true,
    };

    /// <summary>A firework to stand on the pavement. It bursts low, where the chase camera can see it.</summary>
    /// <param name="leanDegrees">Aims it towards -x, to burst over the road instead of between the houses.</param>
    public static SceneObject Firework(float leanDegrees = 22)
    {
        var root = new SceneObject("Firework") { LocalEuler = new Vector3(0, 0, leanDegrees) };
        var burst = root.AddChild("Burst");
        burst.AddChild("Flash").Add(new ParticleEmitter(Flash(0xFFF3B0, 3.5f, 0.25f)));
        burst.AddChild("Glitter").Add(new ParticleEmitter(Sparkles(Color.White, 22, 11, 1.1f) with
        {
            Size = (0.5f, 0.8f),
        }));
        return root.With(new FireWork
        {
            rocket = root.AddChild("Rocket").Add(new ParticleEmitter(Trail)),
            explossion = burst.Add(new ParticleEmitter(FireworkBurst)),
            colors = FireworkColors,
            minDistanceToPlayerForLaunching = 65,
            minHeight = 2.5f,
            maxHeight = 3.5f,
            rocketSpeed = 4.5f,
        });
    }

    /// <summary>Bills that flutter down around the object, from 3 above it.</summary>
    public static SceneObject FallingBills() => Effect.Build("Bills", BillShower.At(0, 3, 0));

    /// <summary>Pages that the wind carries along the road past the object.</summary>
    public static SceneObject Newspapers() => Effect.Build("Newspapers", Pages.At(1.4f, 0.5f, 5));

    /// <summary>Wisps of dust that drift along the road around the object.</summary>
    public static SceneObject RoadDust() => Effect.Build("RoadDust", DustWisps.At(0, 0.25f, 2));
}
