/*
 * Builds the design of an open hot rod with z forwards and y up. Hull, Cockpit, Front and Rear
 * draw into one body mesh, each in the car's own coordinates, so they share no state but the kit.
 * The wheels are separate meshes that the design places on two axles. The lamp and exhaust points
 * in the design repeat numbers found in Front and Rear, so move them together.
 */
namespace LootLane.Content;

/// <summary>A stubby open hot rod with tail fins, a blower through its bonnet and the loot in its open boot.</summary>
public static class Roadster
{
    private static readonly Paint Coat = Paint.Glossy(0x12C2B0, 0.55f);
    private static readonly Paint Cream = Paint.Glossy(Palette.Paper, 0.4f);
    private static readonly Paint Leather = 0xB8342C;

    /// <summary>
    /// The radii 0.22 and 0.29 come back as the heights of the axles in Design, which puts the
    /// tyres on the ground; change both together. These meshes must stay below Cream and above
    /// Design, as static initializers run in order.
    /// </summary>
    private static readonly Mesh FrontWheel = MeshKit.Make(kit => kit.Wheel(default, 0.22f, 0.2f, Cream));
    private static readonly Mesh RearWheel = MeshKit.Make(kit => kit.Wheel(default, 0.29f, 0.3f, Cream, sides: 12));

    public static VehicleDesign Design { get; } = new()
    {
        Body = MeshKit.Make(kit =>
        {
            Hull(kit);
            Cockpit(kit);
            Front(kit);
            Rear(kit);
        }),
        Wheels = [.. WheelPlace.Pair(FrontWheel, new(0.48f, 0.22f, 0.6f)), .. WheelPlace.Pair(RearWheel, new(0.52f, 0.29f, -0.5f))],
        Seat = new(0, 0.56f, -0.08f),
        HeadLamp = new(0.31f, 0.5f, 0.96f),
        TailLamp = new(0.38f, 0.6f, -1.02f),
        Exhaust = new(0.25f, 0.22f, -1.12f),
        Loot = [(new(-0.15f, 0.6f, -0.72f), 0.86f), (new(0.18f, 0.6f, -0.76f), 0.72f)],
    };

    private static void Hull(MeshKit kit)
    {
        // Sections run from tail to nose, each starting with z, full width, bottom and top.
        kit.Loft(Coat,
                new Section(-0.97f, 0.76f, 0.3f, 0.6f, 0.08f),
                new Section(-0.86f, 0.92f, 0.22f, 0.68f, 0.11f),
                new Section(-0.3f, 0.96f, 0.18f, 0.7f, 0.12f),
                new Section(0.28f, 0.9f, 0.18f, 0.67f, 0.13f),
                new Section(0.8f, 0.7f, 0.2f, 0.6f, 0.14f),
                new Section(0.95f, 0.52f, 0.24f, 0.52f, 0.1f))
            .Smooth().Grounded(0.3f, 0.3f, ground: 0.15f).Outlined(0.022f, Palette.Ink);

        kit.Mirrored(() =>
        {
            // The points are z and height. The rear edge passes z = -0.99 at height 0.6, which is
            // where Rear sets the tail lamp.
            kit.Profile(new(0.38f, 0, 0), 0.15f, Cream, 0.04f,
                    new(-0.15f, 0.6f), new(-0.98f, 0.48f), new(-1, 0.72f), new(-1.06f, 0.9f), new(-0.6f, 0.77f))
                .Smooth(40).Outlined(0.018f, Palette.Ink);
            using (kit.At(new(0.47f, 0, 0)))
            {
                kit.Loft(Coat,
                    new Section(0.26f, 0.16f, 0.2f, 0.27f, 0.03f), new Section(0.42f, 0.26f, 0.4f, 0.5f, 0.045f),
                    new Section(0.68f, 0.26f, 0.44f, 0.54f, 0.045f), new Section(0.88f, 0.2f, 0.35f, 0.41f, 0.03f)).Smooth(60);
            }

            // The pipe keeps between z = 0.3 and -0.18 to fit between the tyres, which end at 0.38
            // and -0.21.
            kit.Tube(0.04f, Palette.Chrome, 6, new(0.42f, 0.36f, 0.3f), new(0.52f, 0.24f, 0.2f), new(0.52f, 0.22f, -0.18f)).Smooth(70);
        });
    }

    private static void Cockpit(MeshKit kit)
    {
        kit.Box(new(0, 0.69f, -0.06f), new(0.68f, 0.07f, 0.62f), Leather, bevel: 0.03f).Smooth();
        kit.Panel(new(0, 0.727f, -0.04f), new(0.54f, 0.48f), Vector3.UnitY, Palette.Ink);
        kit.Box(new(0, 0.74f, -0.35f), new(0.56f, 0.16f, 0.12f), Leather, bevel: 0.05f).Smooth();
        using (kit.At(new(0, 0.66f, 0.38f), new(-26, 0, 0)))
        {
            kit.Box(new(0, 0.15f, 0), new(0.74f, 0.32f, 0.045f), Palette.Chrome, bevel: 0.02f);
            // The glass is smaller than the chrome plate but 0.01 thicker, so it stands out 0.005
            // on both faces and the plate shows only as a frame.
            kit.Box(new(0, 0.16f, 0), new(0.65f, 0.23f, 0.055f), Palette.Glass.Lighter(0.35f));
        }

        using (kit.At(new(0, 0.82f, 0.23f), new(-65, 0, 0))) kit.Torus(default, 0.13f, 0.022f, Palette.Ink, sides: 8, tubeSides: 3);
    }

    private static void Front(MeshKit kit)
    {
        kit.Box(new(0, 0.67f, 0.62f), new(0.26f, 0.14f, 0.28f), Palette.Steel, bevel: 0.03f);
        kit.Box(new(0, 0.77f, 0.64f), new(0.32f, 0.1f, 0.24f), Palette.Chrome, bevel: 0.04f).Smooth();
        // The scoop's front face is at 0.64 + 0.12 = 0.76, so the discs sit 0.005 before it.
        kit.Mirrored(() => kit.Disc(new(0.06f, 0.77f, 0.765f), 0.035f, Vector3.UnitZ, Palette.DangerRed, sides: 6));
        kit.Box(new(0, 0.39f, 0.95f), new(0.38f, 0.27f, 0.08f), Palette.Chrome, bevel: 0.035f);
        kit.Panel(new(0, 0.39f, 0.995f), new(0.28f, 0.19f), Vector3.UnitZ, Palette.Ink).Striped(Vector3.UnitX, 0.04f, Palette.Chrome);
        // The design's HeadLamp lies 0.06 in front of this centre.
        kit.Mirrored(() => kit.RoundLamp(new(0.31f, 0.5f, 0.9f), 0.085f, Palette.HeadLamp, front: true));
        kit.Bumper(new(0, 0.2f, 0.98f), 0.94f);
    }

    private static void Rear(MeshKit kit)
    {
        // The boot is a dark panel, not a hole. The hull rises to about 0.694 under the panel's
        // front edge, so 0.695 only just clears it; the loot is placed lower, at 0.6, and looks
        // sunk in.
        kit.Panel(new(0, 0.695f, -0.65f), new(0.58f, 0.36f), Vector3.UnitY, Palette.Ink);
        kit.Bumper(new(0, 0.32f, -1), 0.98f);
        kit.Lamp(new(0, 0.49f, -0.97f), new(0.34f, 0.13f), Palette.DangerYellow, front: false);
        kit.Text("LOOT", new(0, 0.49f, -1.02f), 0.085f, Palette.Ink, maxWidth: 0.3f);
        kit.Mirrored(() =>
        {
            // The design's TailLamp lies 0.03 behind this centre, while its Exhaust equals the
            // point below.
            kit.RoundLamp(new(0.38f, 0.6f, -0.99f), 0.075f, Palette.TailLamp, front: false);
            kit.Exhaust(new(0.25f, 0.22f, -1.12f), radius: 0.07f);
        });
    }
}
