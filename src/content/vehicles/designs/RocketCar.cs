/*
 * Builds the design of a jet-driven streamliner around a long axis at height AxisY. Fuselage,
 * Cockpit, Fins and Pods draw into one body mesh; the turbine is a mesh of its own so that it can
 * spin, and the windscreen's pane goes to the design's Glass while its frame joins the body.
 * Fuselage and Pods pass their colours through Polished, which bakes a false reflection into the
 * gold.
 */
namespace LootLane.Content;

/// <summary>Gold Rush: a golden streamliner with three tail fins and one big jet.</summary>
public static class RocketCar
{
    private const float AxisY = 0.55f;

    private static readonly Paint Gold = new(0xFFC42A, Glow: 0.45f, Gloss: 1);
    private static readonly Paint Ruby = Trim.Lacquer(0xC9154A);
    private static readonly Paint Pearl = Trim.Lacquer(Palette.Paper);
    private static readonly Paint Plasma = Paint.Glowing(0x55E6FF);

    /// <summary>
    /// Read by Polished while Design is being built, so it must stay above Design. The dark key at
    /// -0.2 is the horizon; 0.2 and 1 give the plain gold.
    /// </summary>
    private static readonly Func<float, Color> Reflections = Curve.Linear(
        (-1, Color.Hex(0xB86A08)), (-0.55f, Color.Hex(0xF5AE1C)), (-0.2f, Color.Hex(0xB86A08)),
        (0.2f, Color.Hex(0xFFC42A)),
        (0.55f, Color.Hex(0xFFEE9A)), (1, Color.Hex(0xFFC42A)));

    /// <summary>
    /// SteeringWheel takes its radius from the x of this point, so moving the hands apart also
    /// enlarges the wheel.
    /// </summary>
    private static readonly Vector3 Grip = new(0.125f, 1, 0.27f);
    /// <summary>
    /// The tail lamp is the tip of a side fin: 0.685 from the axis at 66 degrees gives x = 0.685 *
    /// sin 66 = 0.63 and y = 0.55 + 0.685 * cos 66 = 0.83. Work it out again if AxisY or the fins
    /// change.
    /// </summary>
    private static readonly Vector3 HeadLamp = new(0.45f, 0.36f, 0.93f), TailLamp = new(0.63f, 0.83f, -1.1f);
    private static readonly WheelStyle Wheel = new(0.2f, 0.17f, Gold, Ruby) { Wall = Plasma, Spokes = 6 };
    private static readonly Windscreen Screen = new(new(0, 0.86f, 0.54f), 0.27f, 0.24f, 0.15f);

    public static VehicleDesign Design { get; } = new()
    {
        Body = MeshKit.Make(kit =>
        {
            Fuselage(kit);
            Cockpit(kit);
            Fins(kit);
            Pods(kit);
        }),
        Glass = Screen.Pane,
        Wheels = [.. Wheel.Pair(0.46f, 0.6f), .. (Wheel with { Radius = 0.26f, Width = 0.24f }).Pair(0.52f, -0.42f)],
        Ornaments = [new(MeshKit.Make(Turbine), new(0, AxisY, -0.99f), time => new(0, 0, 420 * time))],
        Seat = new(0, 0.76f, -0.02f),
        Grip = Grip,
        DriverSize = 0.82f,
        HeadLamp = HeadLamp,
        TailLamp = TailLamp,
        Exhaust = new(0.04f, AxisY, -1.1f),
        Loot = [(new(-0.2f, 0.85f, -0.48f), 0.62f), (new(0.2f, 0.85f, -0.48f), 0.62f)],
    };

    /// <summary>Metal mirrors its surroundings: bright sky above, a dark horizon, warm ground below.</summary>
    /// <param name="facingUp">From -1 underneath to 1 on top.</param>
    private static Color Polished(Color color, float facingUp) => color == Gold.Color ? Reflections(facingUp) : color;

    private static void Fuselage(MeshKit kit)
    {
        using var axis = kit.At(new(0, AxisY, 0));
        // Height over distance from the axis is 1 on top, 0 at the flanks and -1 underneath; a
        // point 45 degrees up gives 0.71. Gold is named again at 0.92 to end the Plasma band.
        kit.Lying(Gold, 16,
        [
            new(-0.82f, 0.27f), new(-0.72f, 0.315f), new(-0.4f, 0.375f), new(0, 0.39f),
            new(0.36f, 0.36f), new(0.66f, 0.285f),
            new(0.7f, 0.27f, Plasma), new(0.92f, 0.18f, Gold), new(1.08f, 0.06f),
        ]).Recolor((place, color) => Polished(color, place.Y / place.WithZ(0).Length())).Inked();
        // The cone starts inside the nose and is still 0.0604 in radius where the fuselage ends at
        // 0.06, so it covers the end.
        kit.Cylinder(new(0, 0, 1.06f), new(0, 0, 1.24f), 0.068f, Ruby, 8, endRadius: 0).Smooth(80);
        // The sections double back: out along the throat to z = -1.1, over the lip, then forwards
        // along the outside until they end within the fuselage.
        kit.Lying(Plasma, 14, [new(-0.97f, 0.2f), new(-1.1f, 0.28f, Paint.Glowing(0x2A6BFF)), new(-1.1f, 0.33f, Gold),
            new(-1.02f, 0.31f), new(-0.8f, 0.22f, Palette.Ink)]);
        // OnFlanks turns the shapes instead of mirroring them, so the sign reads properly on both
        // sides. Outwards is -z here, hence the falling z of each layer.
        kit.OnFlanks(new(0.385f, 0.03f, 0.1f), () =>
        {
            kit.Cylinder(new(0, 0, 0.05f), new(0, 0, -0.008f), 0.16f, Ruby, 12);
            kit.Disc(new(0, 0, -0.012f), 0.13f, -Vector3.UnitZ, Pearl, 12);
            kit.Text("$", new(0, 0, -0.018f), 0.16f, Ruby, curveSteps: 2);
        });
    }

    private static void Cockpit(MeshKit kit)
    {
        // The last section drops 0.03 below the ruby rim, and only its flat lid faces straight up,
        // so the repaint darkens the lid alone and it looks like an opening.
        kit.Upright(Gold, 14,
            [new(0.74f, 0.32f, -0.36f, 0.5f), new(0.93f, 0.32f, -0.33f, 0.42f), new(0.975f, 0.29f, -0.3f, 0.39f, Ruby),
                new(0.945f, 0.25f, -0.26f, 0.35f)], 2.4f)
            .Repaint(face => face.Normal.Y > 0.999f, Palette.Ink);
        kit.SteeringWheel(Grip, Ruby);
        Screen.DrawFrame(kit, Gold);
    }

    private static void Fins(MeshKit kit)
    {
        foreach (var roll in (ReadOnlySpan<float>)[-66, 0, 66])
        {
            using var around = kit.At(new(0, AxisY, 0), new(0, 0, roll));
            kit.Profile(default, 0.07f, Gold, 0.025f, new(-0.36f, 0.33f), new(-0.72f, 0.64f), new(-1.06f, 0.7f),
                new(-0.92f, 0.44f), new(-0.8f, 0.24f))
                .Smooth().Inked();
            // Being 0.01 thicker than the gold fin, the ruby inlay shows on both faces.
            kit.Profile(default, 0.08f, Ruby, 0, new(-0.5f, 0.38f), new(-0.75f, 0.59f),
                new(-0.95f, 0.61f), new(-0.8f, 0.36f));
            using var tip = kit.At(new(0, 0.685f, -0.06f));
            kit.Lying(Palette.TailLamp, 6,
                [new(-1.08f, 0.035f), new(-1.01f, 0.062f), new(-0.82f, 0.062f, Gold), new(-0.62f, 0)]);
        }
    }

    private static void Pods(MeshKit kit) => kit.Mirrored(() =>
    {
        using (kit.At(new(0.45f, 0, 0)))
        {
            // The pod has no round axis, so height stands in for the angle: y = 0.24 gives -1,
            // 0.36 gives 0 and 0.48 gives 1.
            kit.Lying(Gold, 8,
                [new(0.14f, 0.01f, 0.28f, 0.3f), new(0.42f, 0.11f, 0.23f, 0.44f), new(0.66f, 0.135f, 0.24f, 0.49f),
                    new(0.86f, 0.09f, 0.27f, 0.44f)])
                .Recolor((place, color) => Polished(color, (place.Y - 0.36f) / 0.12f)).Inked();
        }

        // HeadLamp already holds the pod's x of 0.45, so it is drawn outside the shifted space.
        kit.BulletLamp(HeadLamp, 0.07f, Gold, Palette.HeadLamp);
        kit.Box(new(0.3f, 0.38f, 0.58f), new(0.26f, 0.04f, 0.22f), Ruby);
        kit.Cylinder(new(0.2f, 0.36f, -0.42f), new(0.45f, 0.26f, -0.42f), 0.06f, Trim.Chrome, 5).Soft();
    });

    private static void Turbine(MeshKit kit)
    {
        // Turns the y axis to -z, so the blades set around y spin about the car's long axis when
        // the ornament rolls.
        using var backwards = kit.At(default, new(-90, 0, 0));
        kit.Upright(Paint.Glowing(Color.White), 8, [new(0, 0.085f), new(0.09f, 0)]);
        kit.Around(6, _ => kit.Polygon(Vector3.UnitY, Paint.Glowing(0xD6FAFF), new(0, 0.005f, 0.05f),
            new(-0.02f, 0.005f, 0.2f), new(0.07f, 0.005f, 0.19f)));
    }
}
