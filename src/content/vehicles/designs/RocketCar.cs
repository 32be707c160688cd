namespace LootLane.Content;

/// <summary>Gold Rush: a golden streamliner with three tail fins and one big jet.</summary>
public static class RocketCar
{
    private const float AxisY = 0.55f;

    private static readonly Paint Gold = new(0xFFBC1F, Glow: 0.3f, Gloss: 1);
    private static readonly Paint Ruby = Trim.Lacquer(0xE5214D);
    private static readonly Paint Pearl = Trim.Lacquer(Palette.Paper);
    private static readonly Paint Plasma = Paint.Glowing(0x55E6FF);

    private static readonly Vector3 Grip = new(0.125f, 1, 0.27f);
    private static readonly Vector3 HeadLamp = new(0.45f, 0.36f, 0.93f), TailLamp = new(0.6f, 0.68f, -1.06f);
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
        Seat = new(0, 0.78f, -0.02f),
        Grip = Grip,
        DriverSize = 0.85f,
        HeadLamp = HeadLamp,
        TailLamp = TailLamp,
        Exhaust = new(0.04f, AxisY, -1.1f),
        Loot = [(new(-0.23f, 0.8f, -0.5f), 0.66f), (new(0.23f, 0.8f, -0.5f), 0.66f)],
    };

    private static void Fuselage(MeshKit kit)
    {
        using var axis = kit.At(new(0, AxisY, 0));
        kit.Lying(Gold, 16,
        [
            new(-0.82f, 0.27f), new(-0.72f, 0.315f, Ruby), new(-0.4f, 0.375f, Gold), new(0, 0.39f), new(0.36f, 0.36f), new(0.62f, 0.3f),
            new(0.7f, 0.275f, Pearl), new(0.92f, 0.18f, Ruby), new(1.08f, 0.06f),
        ]).Grounded(0.45f, 0.25f, ground: -0.4f).Inked();
        kit.Cylinder(new(0, 0, 1.06f), new(0, 0, 1.24f), 0.055f, Trim.Chrome, 6, endRadius: 0).Smooth(80);
        kit.Lying(Plasma, 14, [new(-0.97f, 0.2f), new(-1.1f, 0.28f, Paint.Glowing(0x2A6BFF)), new(-1.1f, 0.33f, Trim.Chrome), new(-1.02f, 0.31f), new(-0.8f, 0.22f, Palette.Steel)]);
        kit.OnFlanks(new(0.385f, 0.03f, 0.1f), () =>
        {
            kit.Cylinder(new(0, 0, 0.05f), new(0, 0, -0.008f), 0.16f, Ruby, 12);
            kit.Disc(new(0, 0, -0.012f), 0.13f, -Vector3.UnitZ, Pearl, 12);
            kit.Text("$", new(0, 0, -0.018f), 0.16f, Ruby, curveSteps: 2);
        });
    }

    private static void Cockpit(MeshKit kit)
    {
        kit.Upright(Ruby, 14,
            [new(0.76f, 0.33f, -0.36f, 0.48f), new(0.94f, 0.32f, -0.33f, 0.42f), new(0.975f, 0.29f, -0.3f, 0.39f, Pearl), new(0.945f, 0.25f, -0.26f, 0.35f)], 2.4f)
            .Repaint(face => face.Normal.Y > 0.999f, Palette.Ink);
        kit.SteeringWheel(Grip, Ruby);
        Screen.DrawFrame(kit, Gold);
    }

    private static void Fins(MeshKit kit)
    {
        foreach (var roll in (ReadOnlySpan<float>)[-78, 0, 78])
        {
            using var around = kit.At(new(0, AxisY, 0), new(0, 0, roll));
            kit.Profile(default, 0.07f, Ruby, 0.025f, new(-0.3f, 0.33f), new(-0.62f, 0.56f), new(-1, 0.64f), new(-0.9f, 0.42f), new(-0.8f, 0.24f)).Smooth().Inked();
            using var tip = kit.At(new(0, 0.615f, 0));
            kit.Lying(Palette.TailLamp, 6, [new(-1.08f, 0.035f), new(-1.01f, 0.062f), new(-0.82f, 0.062f, Gold), new(-0.62f, 0)]);
        }
    }

    private static void Pods(MeshKit kit) => kit.Mirrored(() =>
    {
        using (kit.At(new(0.45f, 0, 0)))
        {
            kit.Lying(Gold, 8,
                [new(0.14f, 0.01f, 0.28f, 0.3f), new(0.42f, 0.11f, 0.23f, 0.44f), new(0.66f, 0.135f, 0.24f, 0.49f), new(0.86f, 0.09f, 0.27f, 0.44f)]).Inked();
        }

        kit.BulletLamp(HeadLamp, 0.07f, Gold, Palette.HeadLamp);
        kit.Box(new(0.3f, 0.38f, 0.58f), new(0.26f, 0.04f, 0.22f), Ruby);
        kit.Cylinder(new(0.2f, 0.36f, -0.42f), new(0.45f, 0.26f, -0.42f), 0.06f, Trim.Chrome, 5).Soft();
    });

    private static void Turbine(MeshKit kit)
    {
        using var backwards = kit.At(default, new(-90, 0, 0));
        kit.Upright(Paint.Glowing(Color.White), 8, [new(0, 0.085f), new(0.09f, 0)]);
        kit.Around(6, _ => kit.Polygon(Vector3.UnitY, Paint.Glowing(0xD6FAFF), new(0, 0.005f, 0.05f), new(-0.02f, 0.005f, 0.2f), new(0.07f, 0.005f, 0.19f)));
    }
}
