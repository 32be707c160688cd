/*
 * Builds round stands as static meshes that are made once and shared. Make works down from y = 0,
 * so a model at the origin rests on top whatever the height. The spotlight's cone starts at radius
 * 0.72, the podium's own, so those two numbers must change together.
 */
namespace LootLane.Content;

/// <summary>What the garage's models stand on. Its top is at y = 0.</summary>
public static class Pedestal
{
    private const int Sides = 40, Lamps = 16;

    public static Mesh Turntable { get; } = Make(radius: 1.16f, height: 0.2f, 0x4F7BE0);

    public static Mesh Podium { get; } = Make(radius: 0.72f, height: 0.2f, 0xE0485A);

    /// <summary>A cone of light that falls on a <see cref="Podium"/>, for <see cref="Material.Light"/>.</summary>
    public static Mesh Spotlight { get; } = MeshKit.Make(kit =>
        kit.Lathe(default, 0xFFF1B8, Sides, (0.72f, 0.01f), (0.46f, 2), (0.2f, 4))
            .Without(face => MathF.Abs(face.Normal.Y) > 0.9f)
            .Inverted()
            .Recolor((place, color) => color.WithAlpha(0.3f - 0.075f * place.Y)));

    private static Mesh Make(float radius, float height, Color top) => MeshKit.Make(kit =>
    {
        var foot = new Vector3(0, -height, 0);
        kit.Lathe(foot, Paint.Glossy(0x1E2B6B, 0.3f), Sides, (radius + 0.1f, 0), (radius + 0.1f, 0.04f),
            (radius + 0.04f, 0.06f),
            (radius + 0.04f, height - 0.03f), (radius, height - 0.012f)).Smooth(30).Outlined(0.02f, Palette.Ink);
        kit.Torus(new(0, -0.025f, 0), radius + 0.01f, 0.035f, new Paint(Palette.Gold, Glow: 0.5f, Gloss: 0.6f), Sides,
            6).Smooth(80);
        // The discs lie at y = -0.008 and -0.003, above the wall's last ring at -0.012, so no two
        // surfaces share a height and flicker.
        kit.Disc(new(0, -0.008f, 0), radius, Vector3.UnitY, Paint.Glowing(top, 0.6f), Sides);
        kit.Disc(new(0, -0.003f, 0), radius * 0.84f, Vector3.UnitY, Paint.Glowing(top.Lighter(0.3f), 0.6f), Sides);
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            // The float 360f matters: lamp 1 stands at 22.5 degrees, where whole numbers would
            // give 22.
            using (kit.At(default, new(0, 360f * lamp / Lamps, 0)))
                kit.Sphere(new(0, -height / 2, radius + 0.04f), 0.03f, Paint.Glowing(0xBDF3FF), 6);
        }
    });
}
