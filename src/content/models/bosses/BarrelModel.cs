/*
 * Lathes the barrel once as an outlined mesh of its own, and lends the same shape to other models,
 * which draw it into their kits.
 */
namespace LootLane.Content;

/// <summary>The explosive barrel, centred on its origin.</summary>
public static class BarrelModel
{
    public const float Radius = 0.4f, Height = 1;

    private static readonly Paint Red = new(Palette.DangerRed, Glow: 0.5f, Gloss: 0.5f);
    private static readonly Paint Yellow = Paint.Glowing(Palette.DangerYellow, 0.7f);

    public static readonly Mesh Mesh = MeshKit.Make(kit =>
    {
        kit.Barrel(sides: 10).Outlined(0.035f, Palette.Ink);
        kit.Cylinder(new(0.15f, 0.48f, 0), new(0.15f, 0.57f, 0), 0.07f, Palette.Chrome, sides: 6);
    });

    /// <summary>
    /// The number of sides must be even, or two squares of one colour would meet in the middle
    /// band. The chrome test picks the sloping rims, centred at 0.46, and leaves out the lids at
    /// 0.5.
    /// </summary>
    public static Shape Barrel(this MeshKit kit, int sides) => kit
        .Lathe(default, Red, sides, (0.35f, -0.5f), (Radius, -0.42f), (Radius, -0.17f), (Radius, 0.17f),
            (Radius, 0.42f), (0.35f, 0.5f))
        .Smooth(40)
        .Repaint(face => MathF.Abs(face.Center.Y) < 0.17f, Yellow)
        .Repaint(face => MathF.Abs(face.Center.Y) < 0.17f && !face.Center.IsOnEvenSide(sides), Palette.Ink)
        .Repaint(face => MathF.Abs(face.Center.Y) is > 0.42f and < 0.49f, Palette.Chrome);
}
