namespace LootLane.Content;

/// <summary>What makes a civilian vehicle lively: the bounce of its springs, and its horn.</summary>
public static class TrafficRig
{
    private const float BounceSeconds = 0.4f;
    private const float FlashSeconds = 0.9f;
    private const float HornSeconds = 0.7f;

    private static readonly Mesh Glare = MeshKit.Make(kit => kit.Mirrored(() =>
        kit.Blob(new(0.46f, 0.52f, 0), new(0.6f), -Vector3.UnitZ, Color.White, core: 0.18f)));

    private static readonly AnimationClip Flash =
        new AnimationClip("Flash", FlashSeconds).Show("Glare", time => time is > 0.01f and < 0.25f or > 0.4f and < 0.75f);

    private static readonly AudioClip Honk = new(HornSeconds, TwoBlasts);

    /// <summary>Moves the child "Model" of a vehicle that drives away from the player.</summary>
    public static AnimationClip Forward { get; } = Bounce("ItemForward");

    /// <summary>The same for one that drives towards the player.</summary>
    public static AnimationClip Backward { get; } = Bounce("ItemBackward");

    /// <summary>Adds a horn whose lights flash towards its own -z. It must be below an <see cref="Item"/>.</summary>
    public static SceneObject AddHorn(SceneObject parent, BusHorn horn, Color glare, Vector3 position = default)
    {
        var holder = parent.AddChild("Horn", position);
        holder.AddChild("Glare", new(0, 0, -0.12f)).With(new MeshRenderer(Glare, Material.Light) { Tint = glare })
            .SetActive(false);
        return holder.With(new ClipPlayer(Flash), new AudioSource(Honk) { Volume = 0.5f, MaxDistance = 60 }, horn);
    }

    private static AnimationClip Bounce(string name) => new AnimationClip(name, BounceSeconds, loops: true)
        .Scale("Model", time => new(1, 1 + 0.015f * MathF.Sin(MathF.Tau * time / BounceSeconds), 1));

    /// <summary>A short blast and a long one, on two reedy notes a third apart.</summary>
    private static float[] TwoBlasts()
    {
        var loudness = Curve.Linear((0, 0f), (0.015f, 1), (0.15f, 1), (0.18f, 0), (0.24f, 0), (0.255f, 1),
            (0.6f, 0.9f), (HornSeconds, 0));
        var samples = new float[(int)(HornSeconds * AudioClip.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            for (var harmonic = 1; harmonic <= 6; harmonic++)
            {
                var phase = MathF.Tau * harmonic * time;
                samples[i] += (MathF.Sin(phase * 294) + MathF.Sin(phase * 370)) / harmonic * 0.2f * loudness(time);
            }
        }

        return samples;
    }
}
