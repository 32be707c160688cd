namespace LootLane.Content;

/// <summary>A forklift that carries a crate across its yard. It faces -z, the way that a prop's wheels roll.</summary>
public static class Forklift
{
    private const float UnitsPerSecond = 1.2f;
    private const float WheelRadius = 0.3f;

    /// <summary>It sets off along the street and a little away from it, so it can never reach the road.</summary>
    private const float HeadingDegrees = 112;

    private static readonly Color Paintwork = 0xFFD24D;
    private static readonly Color Frame = 0x4A5270;

    private static readonly Mesh Axle = MeshKit.Make(kit =>
        kit.Mirrored(() => kit.Wheel(new(0.5f, 0, 0), WheelRadius, 0.26f, Palette.Paper, sides: 6)));

    private static readonly Mesh Truck = MeshKit.Make(kit =>
    {
        kit.Profile(default, 0.95f, Paint.Glowing(Paintwork, 0.2f), 0.06f,
            new(-0.7f, 0.2f), new(-0.7f, 0.75f), new(0.2f, 0.7f), new(0.3f, 1.05f), new(0.85f, 1), new(0.95f, 0.2f));
        kit.Box(new(0, 1.85f, -0.05f), new(0.95f, 0.1f, 1.15f), Paintwork);
        kit.Box(new(0, 1.98f, 0.3f), new(0.18f), Palette.Indicator);
        kit.Mirrored(() =>
        {
            kit.Post(new(0.4f, 0.9f, 0.45f), 0.95f, 0.05f, Frame);
            kit.Post(new(0.4f, 0.7f, -0.55f), 1.15f, 0.05f, Frame);
            kit.Post(new(0.28f, 0.15f, -0.8f), 2.1f, 0.08f, Frame);
            kit.Panel(new(0.3f, 0.8f, 0.9f), new(0.18f, 0.12f), Vector3.UnitZ, Palette.TailLamp);
        });
        kit.Box(new(0, 0.6f, -1.3f), new(0.9f, 0.1f, 0.95f), Frame);
        kit.Box(new(0, 1.05f, -1.3f), new(0.8f), 0xDDB27C).WithoutBottom().Striped(Vector3.UnitY, 0.21f, 0xC99C66);

        // The docker at the wheel.
        kit.Box(new(0, 0.98f, 0), new(0.5f, 0.5f, 0.34f), 0xFF8A3D).WithoutBottom();
        kit.Sphere(new(0, 1.4f, 0), 0.22f, 0xF5C29A, sides: 6).Smooth(80);
        kit.Mound(new(0, 1.46f, 0), new(0.26f), Palette.Paper, sides: 6).Smooth(80);
    });

    /// <summary>Starts it from either end of a yard, towards the other.</summary>
    public static void AddTo(Props props, params Vector3[] starts)
    {
        var truck = Props.Model(Truck, starts[0]);
        foreach (var z in (ReadOnlySpan<float>)[-0.45f, 0.6f])
            truck.AddChild(Props.Model(Axle, new(0, WheelRadius, z))).Add(new WheelRotation());
        truck.AddChild(BlobShadow.Under(1.1f, 1.9f));

        var step = -Vector3.UnitZ * UnitsPerSecond * Clock.FrameSeconds;
        props.Add(truck).attr = [.. starts.Select(start =>
            new Building.AtrezoAttrs(start, new(0, MathF.Sign(start.X) * HeadingDegrees, 0), step))];
    }
}
