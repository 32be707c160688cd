/*
 * Builds a four-wheeled car once, when the class is initialised, and holds it in Design. Shell,
 * Front and Rear draw onto one kit to make the body; Suitcase makes a separate mesh, because it
 * rocks over time. Wheel, Screen and the anchor points are used by both the drawing methods and
 * Design, and must stay above Design since static initialisers run from top to bottom.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>
/// Old Faithful: a tomato-red bubble car with round wings, a spare wheel and a suitcase strapped to its tail.
/// </summary>
public static class Jalopy
{
    private static readonly Paint Coat = Trim.Lacquer(0xF5432C);
    private static readonly Paint Cream = Trim.Lacquer(0xFFF0D0);
    private static readonly Paint Leather = 0xB5692F;

    private static readonly Vector3 Grip = new(0.135f, 0.86f, 0.24f);
    private static readonly Vector3 HeadLamp = new(0.33f, 0.62f, 0.86f), TailLamp = new(0.45f, 0.5f, -0.88f);
    private static readonly Vector3 Exhaust = new(0.3f, 0.18f, -1.06f);
    private static readonly WheelStyle Wheel = new(0.235f, 0.21f, Coat, Trim.Chrome)
    { Wall = Cream, Dish = Coat.Darker(0.5f) };
    private static readonly Windscreen Screen = new(new(0, 0.74f, 0.49f), 0.35f, 0.27f, 0.08f);

    /// <summary>
    /// The suitcase rocks about X and Z at different rates, 5 and 3, so the two motions drift in
    /// and out of step. The second Loot point, at Y 0.85, lies on the case: its base is at 0.7 and
    /// it is 0.16 high. Move them together.
    /// </summary>
    public static VehicleDesign Design { get; } = new()
    {
        Body = MeshKit.Make(kit =>
        {
            Shell(kit);
            Front(kit);
            Rear(kit);
        }),
        Glass = Screen.Pane,
        Wheels = [.. Wheel.Pair(0.47f, 0.55f), .. Wheel.Pair(0.47f, -0.52f)],
        Ornaments = [new(MeshKit.Make(Suitcase), new(0.17f, 0.7f, -0.64f),
            time => new(-14 + 2 * Wave(time, 5), 8, -5 + 2 * Wave(time, 3)))],
        Seat = new(0, 0.62f, -0.06f),
        Grip = Grip,
        HeadLamp = HeadLamp,
        TailLamp = TailLamp,
        Exhaust = Exhaust,
        Loot = [(new(-0.24f, 0.62f, -0.62f), 0.85f), (new(0.2f, 0.85f, -0.66f), 0.55f)],
    };

    private static void Shell(MeshKit kit)
    {
        // Sections run upwards as Y, half width, rear Z and front Z. The shell stays open at the
        // top for the cockpit shape that follows.
        kit.Upright(Coat, 18,
        [
            new(0.17f, 0.36f, -0.76f, 0.8f), new(0.3f, 0.45f, -0.9f, 0.94f), new(0.47f, 0.46f, -0.9f, 0.94f),
            new(0.61f, 0.43f, -0.8f, 0.82f), new(0.7f, 0.39f, -0.62f, 0.62f), new(0.74f, 0.36f, -0.44f, 0.44f),
        ], squareness: 2.7f, lid: false).Grounded(0.3f, ground: 0.15f).Inked();
        // Starts at 0.72, below and outside the shell's top edge at 0.74, to cover it. The
        // sections then rise to 0.785 and fold back down to 0.55, which makes the padded rim and
        // the dark inside.
        kit.Upright(Cream, 18,
        [
            new(0.72f, 0.385f, -0.47f, 0.46f), new(0.785f, 0.36f, -0.44f, 0.43f), new(0.77f, 0.31f, -0.38f, 0.37f),
            new(0.55f, 0.3f, -0.36f, 0.36f, Leather.Darker(0.5f)),
        ], squareness: 2.7f);
        kit.Undercarriage(0.17f, new(0.66f, 1.4f), rearAxle: -0.52f, frontAxle: 0.56f);
        kit.SteeringWheel(Grip, Cream);
        Screen.DrawFrame(kit, Trim.Chrome);
        kit.Mirrored(() =>
        {
            // The centre repeats the wheel's radius 0.235 and its Z from Design. The arch radius
            // of 0.27 leaves 0.035 around the tyre.
            kit.Fender(new(0.46f, 0.235f, 0.55f), 0.27f, 0.3f, -95, 68, Coat);
            kit.Fender(new(0.46f, 0.235f, -0.52f), 0.27f, 0.3f, -78, 95, Coat);
            // The running board fills the space between the arches, which end at Z 0.28 and -0.25.
            // At 0.5 long and centred on 0.015, it leaves 0.015 at each end.
            kit.Box(new(0.5f, 0.22f, 0.015f), new(0.17f, 0.04f, 0.5f), Cream);
            kit.Box(new(0.45f, 0.58f, -0.1f), new(0.04f, 0.03f, 0.11f), Trim.Chrome);
        });
    }

    private static void Front(MeshKit kit)
    {
        kit.Mirrored(() => kit.BulletLamp(HeadLamp, 0.105f, Coat, Palette.HeadLamp));
        kit.Tube(0.02f, Trim.Chrome, 4, new(0, 0.745f, 0.47f), new(0, 0.705f, 0.63f),
            new(0, 0.615f, 0.825f), new(0, 0.5f, 0.93f));
        kit.BumperBar(new(0, 0.22f, 1), 0.52f, -0.12f);

        // The grille is a smile.
        using var grille = kit.At(new(0, 0.44f, 0.93f));
        // The outline is drawn about the grille's own origin. That scope lasts to the end of the
        // method, so parts in whole-car coordinates must come before it.
        Vector2[] smile = [new(-0.24f, 0.03f), new(0.24f, 0.03f), new(0.18f, -0.08f), new(0.07f, -0.13f),
            new(-0.07f, -0.13f), new(-0.18f, -0.08f)];
        kit.Extrude(default, 0.06f, Palette.Ink, 0, smile);
        // Shrinking the points by 0.84 pulls them towards the origin, not the middle of the shape:
        // the middle height goes from -0.05 to -0.042. The offset of -0.008 puts it back, so the
        // dark border is even above and below.
        kit.Extrude(new(0, -0.008f, 0.034f), 0, Trim.Chrome, 0, [.. smile.Select(point => point * 0.84f)]).Inverted()
            .Striped(Vector3.UnitX, 0.036f, Palette.Ink);
    }

    private static void Rear(MeshKit kit)
    {
        // The copy changes size only, so the spare keeps the paints of the road wheels, and Wheel
        // itself is untouched. The scope covers just this one statement.
        using (kit.At(new(0, 0.53f, -0.92f), new(-72, 0, 0))) (Wheel with { Radius = 0.2f, Width = 0.12f }).Draw(kit);
        kit.BumperBar(new(0, 0.27f, -0.98f), 0.54f, 0.13f);
        kit.Plate(new(0, 0.26f, -1.04f), "LOOT", width: 0.3f);
        kit.Mirrored(() =>
        {
            kit.BulletLamp(TailLamp, 0.075f, Coat, Palette.TailLamp, front: false);
            kit.Exhaust(Exhaust, radius: 0.055f);
        });
    }

    private static void Suitcase(MeshKit kit)
    {
        // The box is centred at half its height, which puts the base at Y 0, so the case rocks on
        // its underside and not about its middle.
        kit.Box(new(0, 0.08f, 0), new(0.44f, 0.16f, 0.3f), 0x1FB5AE, bevel: 0.03f).Smooth().Inked();
        // The straps are 0.015 taller and deeper than the case, so they stand 0.0075 proud on
        // every face they cross.
        kit.Mirrored(() => kit.Box(new(0.13f, 0.08f, 0), new(0.045f, 0.175f, 0.315f), Leather));
        kit.Box(new(0, 0.08f, -0.16f), new(0.12f, 0.03f, 0.04f), Trim.Brass);
    }
}
