namespace LootLane.Engine;

/// <summary>The surface of a shape. A colour, or a number such as 0xFFC83D, converts to plain matt paint.</summary>
/// <param name="Glow">How much of the colour ignores shade and night, from 0 to 1.</param>
/// <param name="Gloss">How strong a highlight the sun leaves, from 0 to 1.</param>
public readonly record struct Paint(Color Color, float Glow = 0, float Gloss = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => new(rgb);

    public static Paint Glowing(Color color, float glow = 1) => new(color, Glow: glow);

    public static Paint Glossy(Color color, float gloss = 0.6f) => new(color, Gloss: gloss);

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Paint Lighter(float amount) => this with { Color = Color.Lighter(amount) };

    internal MeshVertex On(MeshVertex vertex) => vertex with { Color = Color, Glow = Glow, Gloss = Gloss };
}
