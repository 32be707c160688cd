/*
 * Builds the ramp and the two halves of a container, each starting at z = 0 and running to z =
 * length. A container needs both its meshes at the same origin: the shell, inset by 0.03, and the
 * frame that stands out around it. Ramp and ContainerFrame lay their arrows with Chevron. Every
 * call runs MeshKit.Make again, so a caller that wants to share a mesh must keep the result.
 */
namespace LootLane.Content;

// Ramps and containers: what a vehicle can drive on.
public static partial class ObstacleModels
{
    public const float PlatformWidth = 1.5f;
    public const float RoofHeight = 1.7f;

    /// <summary>A ramp is no danger, so it is cool blue, with chevrons that shine by night too.</summary>
    public static Mesh Ramp(float length, float height) => MeshKit.Make(kit =>
    {
        const float half = PlatformWidth / 2;
        // Profile points are (z, y) pairs. The slope's normal has y = length / sqrt(length² +
        // height²), so the blue paint reaches it only while the ramp is flatter than 60 degrees.
        kit.Profile(default, PlatformWidth - 0.1f, 0x2B4C9C, 0, new(0, 0), new(length, height), new(length, 0))
            .Repaint(face => face.Normal.Y > 0.5f, Paint.Glowing(0x1F7FF0, 0.45f)).WithoutBottom();
        kit.Mirrored(() =>
        {
            kit.Profile(new(half - 0.03f, 0, 0), 0.1f, WarningWhite, 0,
                new(-0.15f, 0), new(-0.15f, 0.04f), new(length, height + 0.08f), new(length, height - 0.1f),
                new(0.35f, 0));
            // Posts run from the high end down: length 5 gives z = 5, 3.8, 2.6 and 1.4. Stopping
            // at 1.2 keeps each brace's near foot, at z - 1.2, from passing the origin.
            for (var z = length; z > 1.2f; z -= 1.2f)
            {
                var top = height * z / length - 0.08f;
                kit.Block(new(half - 0.08f, 0, z - 0.1f), new(half, top, z), Palette.Steel.Lighter(0.3f))
                    .WithoutBottom();
                kit.Cylinder(new(half - 0.04f, 0.03f, z - 1.2f), new(half - 0.04f, top - 0.05f, z - 0.08f), 0.04f,
                    Palette.Steel.Lighter(0.3f), sides: 4);
            }
        });

        // The division turns radians into the degrees that At takes, and the minus sign lifts the
        // far end. From here on z is measured along the slope.
        using var onSlope = kit.At(new(0, 0.012f, 0), new(-MathF.Atan2(height, length) / Maths.DegreesToRadians, 0, 0));
        for (var z = 0.25f; z < length - 0.7f; z += 0.85f) Chevron(kit, new(0, 0, z), 0.56f, Paint.Glowing(0xFFF04D));
    });

    /// <summary>The walls of a container, white for painting.</summary>
    public static Mesh ContainerShell(float length) => MeshKit.Make(kit =>
    {
        const float half = PlatformWidth / 2;
        var steel = Paint.Glowing(Color.White, 0.3f);
        var groove = steel.Darker(0.22f);
        // The first stripes groove the sides and roof, the second the near end; the far end stays
        // plain.
        kit.Block(new(-half + 0.03f, 0, 0.03f), new(half - 0.03f, RoofHeight - 0.02f, length - 0.03f), steel)
            .WithoutBottom()
            .Striped(Vector3.UnitZ, 0.3f, groove, face => MathF.Abs(face.Normal.Z) < 0.5f)
            .Striped(Vector3.UnitX, 0.12f, groove, face => face.Normal.Z < -0.5f)
            .Grounded(0.9f);
    });

    public static Mesh ContainerFrame(float length) => MeshKit.Make(kit =>
    {
        const float half = PlatformWidth / 2;
        Color frame = 0x5A2A2E;
        kit.Mirrored(() =>
        {
            foreach (var y in (float[])[0, RoofHeight - 0.1f])
            {
                kit.Block(new(half - 0.1f, y, 0), new(half, y + 0.11f, length), frame).WithoutBottom().Sliced(3);
            }
            for (var z = 0f; z <= length; z += 6)
            {
                // The clamp leaves the end posts 0.01 proud: with length 12, from is -0.01, 5.94
                // and 11.89, so the last post ends at 12.01.
                var from = Math.Clamp(z - 0.06f, -0.01f, length - 0.11f);
                kit.Block(new(half - 0.11f, 0, from), new(half + 0.01f, RoofHeight + 0.015f, from + 0.12f), frame)
                    .WithoutBottom();
            }

            kit.Box(new(0.2f, 0.85f, 0), new(0.045f, 1.5f, 0.05f), Palette.Chrome);
            kit.Box(new(0.29f, 0.95f, -0.01f), new(0.2f, 0.05f, 0.05f), Palette.Chrome);
            foreach (var y in (float[])[0.2f, RoofHeight - 0.15f])
            {
                kit.Panel(new(0.32f, y, -0.03f), new(0.64f, 0.3f), -Vector3.UnitZ, WarningYellow)
                    .Striped(new(1, 1, 0), 0.14f, Palette.Ink);
            }
        });
        // This seam lies on the centre line, so it stays outside Mirrored, which would lay it
        // twice.
        kit.Panel(new(0, 0.85f, 0.02f), new(0.03f, 1.5f), -Vector3.UnitZ, frame);
        kit.Panel(new(0, RoofHeight, length - 0.2f), new(1.3f, 0.36f), Vector3.UnitY, WarningYellow)
            .Striped(new(1, 0, 1), 0.16f, Palette.Ink);
        for (var z = 1f; z < length - 1; z += 2) Chevron(kit, new(0, RoofHeight, z), 0.42f, WarningWhite);
    });

    /// <summary>An arrowhead that lies flat and points along +z.</summary>
    private static void Chevron(MeshKit kit, Vector3 foot, float halfWidth, Paint paint) => kit.Mirrored(() =>
        kit.Polygon(Vector3.UnitY, paint,
            foot + new Vector3(0, 0, 0.42f), foot + new Vector3(0, 0, 0.78f), foot + new Vector3(halfWidth, 0, 0.36f),
                foot + new Vector3(halfWidth, 0, 0)));
}
