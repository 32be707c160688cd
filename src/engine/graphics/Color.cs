namespace LootLane.Engine;

/// <summary>
/// A colour as it appears on screen, each channel from 0 to 1. A number such as 0xFFC83D converts to one.
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static implicit operator Color(int rgb) => Hex(rgb);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Adds the same amount to red, green and blue.</summary>
    public Color Shifted(float amount) => new(R + amount, G + amount, B + amount, A);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>Packed with the alpha multiplied in. A colour that adds its light covers nothing behind it.</summary>
    public uint PackPremultiplied(bool additive = false) => new Color(R * A, G * A, B * A, additive ? 0 : A).Pack();

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
