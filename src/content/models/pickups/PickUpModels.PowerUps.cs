/*
 * Builds the power-ups' meshes and the factor labels once, at class initialisation, so reads only
 * hand out shared instances. The colour fields come first because static initialisers run in
 * textual order and the meshes below read them. Each shape is layered from overlapping solids,
 * with the deeper ones showing through the surface of the others.
 */
namespace LootLane.Content;

public static partial class PickUpModels
{
    public static readonly Color NitroBlue = 0x2E96FF;
    public static readonly Color MagnetRed = 0xF03448;
    public static readonly Color ShieldTeal = 0x22D3BC;
    public static readonly Color StarOrange = 0xFF9420;

    public static Mesh Nitro { get; } = MeshKit.Make(kit =>
    {
        using var tilted = kit.At(default, new(0, 0, -14));
        // Lathe points are (radius, y) pairs, from the bottle's base up to its shoulder. The neck
        // starts at 0.33, below the top at 0.35, so the two join without a gap.
        kit.Lathe(default, Bright(NitroBlue), 10, (0.19f, -0.46f), (0.26f, -0.39f), (0.26f, 0.16f), (0.19f, 0.29f),
            (0.09f, 0.35f))
            .Smooth().Outlined(OutlineWidth, Palette.Ink);
        kit.Cylinder(new(0, 0.33f, 0), new(0, 0.46f, 0), 0.08f, Bright(0xDFE9F7), sides: 6);
        kit.Cylinder(new(0, 0.45f, 0), new(0, 0.53f, 0), 0.16f, Bright(MagnetRed));
        kit.Around(3, _ => kit.Extrude(new(0, -0.1f, -0.25f), 0.05f, Paint.Glowing(0xFFE23D), 0,
            new(0.08f, 0.25f), new(-0.13f, -0.04f), new(-0.01f, -0.04f), new(-0.08f, -0.25f), new(0.13f, 0.05f),
                new(0.01f, 0.05f)));
    });

    public static Mesh Magnet { get; } = MeshKit.Make(kit =>
    {
        using var tilted = kit.At(default, new(0, 0, -18));
        // One closed loop of 18 points: down the right leg, round the outer arc to the left, up,
        // then back along the inner arc. Without Reverse the inner arc would start on the wrong
        // side and the outline would cross itself.
        Vector2[] horseshoe = [new(0.42f, 0.42f), .. Arc(0.42f), new(-0.42f, 0.42f), new(-0.16f, 0.42f), .. Arc(0.16f)
            .Reverse(), new(0.16f, 0.42f)];
        kit.Extrude(default, 0.26f, Bright(MagnetRed), 0.04f, horseshoe).Outlined(OutlineWidth, Palette.Ink);
        kit.Mirrored(() => kit.Box(new(0.29f, 0.32f, 0), new(0.3f, 0.25f, 0.3f), Bright(0xF2F6FF), bevel: 0.03f));

        // Seven points, 30 degrees apart, from (radius, 0) through (0, -radius) to (-radius, 0).
        static IEnumerable<Vector2> Arc(float radius) =>
            Enumerable.Range(0, 7).Select(i => MathF.SinCos(MathF.PI * i / 6))
                .Select(angle => new Vector2(angle.Cos, -angle.Sin) * radius);
    });

    public static Mesh Shield { get; } = MeshKit.Make(kit =>
    {
        Vector2[] outline =
            [new(0, 0.48f), new(0.4f, 0.35f), new(0.4f, -0.04f), new(0.27f, -0.3f), new(0, -0.5f), new(-0.27f, -0.3f),
             new(-0.4f, -0.04f), new(-0.4f, 0.35f)];
        kit.Extrude(default, 0.16f, Bright(0xF2F6FF), 0.03f, outline).Outlined(OutlineWidth, Palette.Ink);
        // Shrinking the outline about the origin leaves a pale rim. The depths grow from 0.16 to
        // 0.28 to 0.32, so each inner shape stands out from the one around it.
        kit.Extrude(default, 0.28f, Bright(ShieldTeal), 0.06f, [.. outline.Select(point => point * 0.84f)]);
        kit.Extrude(new(0, 0.02f, 0), 0.32f, Paint.Glowing(Color.White), 0, Sculpting.Star(5, 0.21f, 0.09f));
    });

    /// <summary>
    /// The blend towards yellow grows with height: 0.3 at y = 0 and 0.8 at y = 0.5.
    /// </summary>
    public static Mesh ScoreStar { get; } = MeshKit.Make(kit =>
        kit.Extrude(default, 0.28f, Bright(StarOrange), 0.08f, Sculpting.Star(5, 0.54f, 0.29f))
            .Recolor((place, color) => Color.Lerp(color, 0xFFD84A, place.Y + 0.3f))
            .Outlined(OutlineWidth, Palette.Ink));

    public static Mesh CoinStack { get; } = MeshKit.Make(kit =>
    {
        Vector2[] offsets = [new(0, 0), new(0.06f, 0.02f), new(-0.05f, -0.03f), new(0.03f, 0.04f)];
        for (var i = 0; i < offsets.Length; i++)
        {
            // The feet are at -0.34, -0.16, 0.02 and 0.2. Each coin is 0.15 high, which leaves
            // 0.03 between coins for the dark outline and centres the stack on the origin.
            var foot = new Vector3(offsets[i].X, -0.34f + i * 0.18f, offsets[i].Y);
            kit.Cylinder(foot, foot + Vector3.UnitY * 0.15f, 0.36f,
                Bright(i % 2 == 0 ? 0xF5A716 : Palette.Gold), sides: 10)
                .Repaint(face => face.Normal.Y > 0.9f, Bright(0xFFE770)).Outlined(OutlineWidth, Palette.Ink);
        }
    });

    /// <summary>
    /// Only these factors have a label; FactorLabel throws a KeyNotFoundException for another, so a
    /// new multiplier must be added here.
    /// </summary>
    private static Dictionary<int, Mesh> FactorLabels { get; } = ((int[])[2, 5, 10]).ToDictionary(
        factor => factor, factor => MeshKit.Make(kit => Label(kit, $"x{factor}", default, 0.42f, Color.White)));

    /// <summary>"x2", "x5" or "x10", to hang before a multiplier without spinning with it.</summary>
    public static Mesh FactorLabel(int factor) => FactorLabels[factor];
}
