namespace LootLane.Content;

/// <summary>One emitter of an effect and its place in it. A style converts to a layer at the effect's origin.</summary>
public readonly record struct EffectLayer(ParticleStyle Style, Vector3 Place = default, string Tag = "")
{
    public static implicit operator EffectLayer(ParticleStyle style) => new(style);
}

/// <summary>Builds effect objects: hidden at first, and played from the start whenever they are shown.</summary>
public static class Effect
{
    /// <summary>
    /// The root's own emitter shows nothing; its duration is the time the slowest layer takes to die out.
    /// </summary>
    public static SceneObject Build(string name, params EffectLayer[] layers) => Template(name, layers).Build();

    /// <inheritdoc cref="Build"/>
    public static Template Template(string name, params EffectLayer[] layers) => new(name, root =>
    {
        root.SetActive(false);
        root.Add(new ParticleEmitter(new ParticleStyle
        {
            Duration = layers.Max(layer => SecondsOf(layer.Style)),
            Loops = layers.Any(layer => layer.Style.Loops),
        }));

        foreach (var (style, place, tag) in layers)
        {
            root.AddChild("Layer", place).With(new ParticleEmitter(style)).Tag = tag;
        }
    });

    public static EffectLayer At(this ParticleStyle style, float x, float y, float z) =>
        new(style, new Vector3(x, y, z));

    /// <summary>Adds a child that carries the glare of a lamp.</summary>
    public static SceneObject AddFlare(
        SceneObject parent, Vector3 place, Color color, float size, float brightness = 1) =>
        parent.AddChild("Flare", place).With(new Flare(EffectSprites.Flare)
        {
            Color = color,
            Size = size,
            Brightness = brightness,
        });

    private static float SecondsOf(ParticleStyle style) =>
        style.Delay + style.Lifetime.Max + (style.PerSecond > 0 ? style.Duration : 0);
}
