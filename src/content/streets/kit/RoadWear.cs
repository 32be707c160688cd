/*
 * Builds a fixed choice of flat, translucent mark meshes once, and swaps them on a renderer
 * according to where its strip lies. RoadFloor.Lay calls AddTo for each strip, which pairs a
 * renderer with a RoadWear that steers it. From then on OnFrame turns the strip's z into a step of
 * Order, and that into one of Sets. The drawing methods work in the strip's space, x across the
 * road and z along it, and Set lifts them together.
 */
namespace LootLane.Content;

/// <summary>
/// Manholes, drains, patches and faded arrows on a strip of road. They only shade the asphalt, so they suit every
/// theme and never pass for an obstacle. A strip gets another set whenever its floor moves on.
/// </summary>
public sealed class RoadWear(MeshRenderer marks) : Component
{
    /// <summary>
    /// Above the asphalt at 0 but below RoadFloor.PaintHeight, so painted lines stay on top of the
    /// wear.
    /// </summary>
    private const float Height = 0.005f, Lane = Lanes.Width;
    private const float SightDistance = 48;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this and the colours must stay above
    /// Sets, whose recipes use them.
    /// </summary>
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Color Tar = Color.Hex(0x14142A, 0.34f), Rubber = Color.Hex(0x14142A, 0.17f);
    private static readonly Color Worn = Color.White.WithAlpha(0.07f), Faded = Color.White.WithAlpha(0.13f);

    private static readonly Mesh[] Sets =
    [
        Set(1, kit => Manhole(kit, 0.1f, -1), kit => Crack(kit, -Lane, 2, seed: 1)),
        Set(-1, kit => Patch(kit, Lane - 0.1f, -1.5f), kit => Skid(kit, -0.1f, 1, bend: 0.3f)),
        Set(1, kit => Arrow(kit, -Lane), kit => Arrow(kit, 0), kit => Arrow(kit, Lane)),
        Set(-1, kit => Manhole(kit, -Lane + 0.1f, 2), kit => Crack(kit, 0.3f, -2, seed: 2)),
        Set(1, kit => Patch(kit, -0.15f, 1.6f), kit => Crack(kit, Lane, -2, seed: 3)),
        Set(-1, kit => Manhole(kit, Lane, 0.5f), kit => Skid(kit, -Lane, -1, bend: -0.25f)),
        Set(1, kit => Patch(kit, -Lane, -1.8f), kit => Crack(kit, -0.2f, 1.5f, seed: 4)),
    ];

    /// <summary>Longer than the road in sight, so that the round is not noticed.</summary>
    private static readonly int[] Order = [0, 1, 3, 4, 2, 5, 6, 1, 0, 4, 5, 3, 6, 2, 1, 5, 4, 0, 6];

    public static void AddTo(SceneObject parent, Vector3 middle)
    {
        var marks = new MeshRenderer(Sets[0], Material.Translucent) { FarDistance = SightDistance };
        parent.AddChild("Wear", middle).With(marks, new RoadWear(marks));
    }

    /// <summary>
    /// At z = 100 the strip is number 12, and Order[12] picks Sets[6]. The round starts again after
    /// 19 strips, or 152 units.
    /// </summary>
    protected override void OnFrame() =>
        marks.Mesh = Sets[Order[(int)MathF.Abs(Position.Z / RoadFloor.StripLength) % Order.Length]];

    private static Mesh Set(int drainSide, params Action<MeshKit>[] marks) => MeshKit.Make(kit =>
    {
        using var onTheRoad = kit.At(Up * Height);
        // Reaches out to 2.55, just short of the edge line that starts at 2.585.
        Drain(kit, drainSide * 2.38f, 3);
        foreach (var mark in marks) mark(kit);
    });

    private static void Manhole(MeshKit kit, float x, float z)
    {
        using var frame = kit.At(new(x, 0, z));
        kit.Disc(default, 0.44f, Up, Tar, sides: 14);
        kit.Disc(default, 0.37f, Up, Worn, sides: 14);
        // The ribs shorten with the square of their distance from the middle, from 0.6 to 0.34, to
        // stay inside the round lid.
        for (var rib = -2; rib <= 2; rib++)
            kit.Panel(new(0, 0, rib * 0.125f), new(0.6f - 0.065f * rib * rib, 0.05f), Up, Tar);
    }

    private static void Drain(MeshKit kit, float x, float z)
    {
        kit.Panel(new(x, 0, z), new(0.34f, 0.8f), Up, Worn);
        for (var slot = -2; slot <= 2; slot++)
            kit.Panel(new(x, 0, z + slot * 0.145f), new(0.26f, 0.08f), Up, Tar.WithAlpha(0.6f));
    }

    // Paler than the road and seamed with tar: a dark one would pass for the shadow of something falling.
    private static void Patch(MeshKit kit, float x, float z)
    {
        const float width = 0.9f, length = 1.5f, seam = 0.05f;
        using var frame = kit.At(new(x, 0, z), new(0, 4, 0));
        kit.Panel(default, new(width, length), Up, Worn.WithAlpha(0.045f));
        foreach (var side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            // The seams run on past the corners, by 0.1 lengthways and 0.06 across.
            kit.Panel(new(side * width, 0, 0), new(seam, length + 0.2f), Up, Tar);
            kit.Panel(new(0, 0, side * length), new(width + 0.12f, 1.5f * seam), Up, Tar);
        }
    }

    private static void Arrow(MeshKit kit, float x)
    {
        // The shaft ends at z = 0.2, where the head begins; an overlap would show as a brighter
        // band in translucent paint.
        kit.Panel(new(x, 0, -0.6f), new(0.16f, 1.6f), Up, Faded);
        kit.Polygon(Up, Faded, new(x - 0.3f, 0, 0.2f), new(x, 0, 1.4f), new(x + 0.3f, 0, 0.2f));
    }

    private static void Crack(MeshKit kit, float x, float z, uint seed)
    {
        // A fixed seed gives the same crack on each run. The jitter moves x only, so z keeps
        // rising and the stroke can't fold back.
        var random = new RandomStream(seed);
        Line(kit, 0.03f, Tar, [.. Enumerable.Range(0, 8).Select(i =>
            new Vector3(x + (i - 4) * 0.07f + random.Range(-0.16f, 0.16f), 0, z + (i - 4) * 0.3f))]);
    }

    private static void Skid(MeshKit kit, float x, float z, float bend)
    {
        foreach (var tyre in (ReadOnlySpan<float>)[x - 0.4f, x + 0.4f])
        {
            // The curve grows with the square of i and reaches the full bend at the last point: a
            // bend of 0.3 gives 0.075 at i = 3 and 0.3 at i = 6.
            Line(kit, 0.08f, Rubber, [.. Enumerable.Range(0, 7).Select(i =>
                new Vector3(tyre + bend * i * i / 36, 0, z + (i - 3) * 0.7f))]);
        }
    }

    /// <summary>A stroke along the road that tapers to both ends.</summary>
    private static void Line(MeshKit kit, float halfWidth, Color color, Vector3[] path)
    {
        // Widens along x whatever the path's direction, so a path must run mainly along z to keep
        // its width. Neighbouring pieces use the same Half at their common point and join without
        // a gap.
        Vector3 Half(int i) => Vector3.UnitX * halfWidth * (i == 0 || i == path.Length - 1 ? 0.2f : 1);
        for (var i = 1; i < path.Length; i++)
        {
            kit.Polygon(Up, color,
                path[i - 1] - Half(i - 1), path[i] - Half(i), path[i] + Half(i), path[i - 1] + Half(i - 1));
        }
    }
}
