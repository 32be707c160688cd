namespace LootLane.Content;

/// <summary>What makes a civilian vehicle lively: the bounce of its springs, and its horn.</summary>
public static class TrafficRig
{
    private const float BounceSeconds = 0.4f;
    private const float FlashSeconds = 0.9f;
    private const float HornRange = 60;

    private static readonly Mesh Glare = MeshKit.Make(kit => kit.Mirrored(() =>
        kit.Blob(new(0.46f, 0.52f, 0), new(0.6f), -Vector3.UnitZ, Color.White, core: 0.18f)));

    private static readonly AnimationClip Flash =
        new AnimationClip("Flash", FlashSeconds)
            .Show("Glare", time => time is > 0.01f and < 0.25f or > 0.4f and < 0.75f);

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
        var claxon = SoundBank.Horn.NewSource();
        claxon.MaxDistance = HornRange;
        return holder.With(new ClipPlayer(Flash), claxon, horn);
    }

    private static AnimationClip Bounce(string name) => new AnimationClip(name, BounceSeconds, loops: true)
        .Scale("Model", time => new(1, 1 + 0.015f * MathF.Sin(MathF.Tau * time / BounceSeconds), 1));
}
