/*
 * Draws the ground from the pavement out to open sea, and the smaller objects that stand along the
 * promenade. Shore comes first in a seaward piece: Seaward calls it before the piece's own recipe,
 * and CornerBeach calls it directly. The other methods add one object each to the kit they are
 * given. Where they open a frame with kit.At, the using scope closes it again, so the caller's own
 * frame is back in force afterwards.
 */
namespace LootLane.Content;

// The sand, the surf, and what grows and stands along the promenade.
public static partial class Seafront
{
    private const float SeaLevel = -0.2f;

    /// <summary>Where the waterline crosses the ends of every lot, so that any two lots meet.</summary>
    private const float WaterlineZ = 0.9f;

    /// <summary>
    /// Where the bands of Shore end and plain water takes over. The lagoon ends 3.2 beyond the
    /// waterline, so a sand reach above 5.8 would pass this edge and fold the last band over.
    /// </summary>
    private const float DeepZ = 9;

    private static readonly Paint Foam = Paint.Glowing(Color.White, 0.35f);
    private static readonly Paint Deep = Paint.Glowing(0x12A5E0, 0.2f);

    /// <summary>
    /// Cuts the lot into steps of about one unit and joins neighbouring cross-sections with one
    /// quad per band. The six paints fill the gaps between the seven edges that Across returns, so
    /// a new band needs both a paint and an edge, in the same order.
    /// </summary>
    private static void Shore(MeshKit kit, float length, float sand)
    {
        var shallows = Paint.Glowing(0x5CEBDC, 0.2f);
        var lagoon = Paint.Glowing(0x1FCBDC, 0.2f);
        var steps = (int)MathF.Round(length);
        for (var i = 0; i < steps; i++)
        {
            var (near, far) = (Across(i), Across(i + 1));
            foreach (var (band, paint) in new[] { Sand, Sand.Darker(0.1f), Foam, shallows, lagoon, Deep }.Index())
                kit.Polygon(Vector3.UnitY, paint, near[band], near[band + 1], far[band + 1], far[band]);
        }

        // Starts a little before DeepZ, so the water overlaps the last band and leaves no crack.
        kit.Water(length, SeaLevel, DeepZ - Terrain.Tuck, Deep);
        // The crests keep at least 1 away from the waterline. The seed depends on the sand alone,
        // so a piece looks the same at each build: a reach of 1.4 gives 14.
        kit.Crests(length, SeaLevel, MathF.Max(sand, WaterlineZ) + 1, 16, Foam, seed: (int)(sand * 10));

        // The edges of the bands, from the pavement out to sea.
        Vector3[] Across(int step)
        {
            var x = length * step / steps - length / 2;
            // The blend is 0 at both ends of the lot and 1 two steps in. With sand at 2.6, the
            // line leaves 0.9 at the edge, reaches 2.6 by step 2 and returns the same way at the
            // far end.
            var line = Maths.Lerp(WaterlineZ, sand, Maths.Smooth(MathF.Min(step, steps - step) / 2f));
            // Odd steps widen the foam from 0.3 to 0.44 and narrow the shallows from 1 to 0.72.
            // Even steps have no ripple, so an even step count gives both ends of the lot the same
            // edges.
            var ripple = step % 2 * 0.14f;
            return
            [
                new(x, -0.02f, -Terrain.Tuck), new(x, -0.02f, MathF.Max(line - 0.35f, -0.1f)), new(x, SeaLevel, line),
                new(x, SeaLevel, line + 0.3f + ripple), new(x, SeaLevel, line + 1.3f - ripple),
                new(x, SeaLevel, line + 3.2f), new(x, SeaLevel, DeepZ),
            ];
        }
    }

    /// <summary>A palm that leans on that heading; 0 is away from the road.</summary>
    internal static void Palm(MeshKit kit, Vector3 foot, float height, float heading)
    {
        const int joints = 5, fronds = 8;
        using var frame = kit.At(foot, new(0, heading, 0));
        for (var i = 0; i < joints; i++)
        {
            var bark = i % 2 == 0 ? Driftwood : Driftwood.Darker(0.14f);
            // Each joint flares upwards by 0.05, which makes the rings of the bark. Running to
            // 1.06 instead of 1 pushes it into the next joint and hides the gap where the trunk
            // bends.
            kit.Cylinder(Trunk(i), Trunk(i + 1.06f), 0.15f - i * 0.012f, bark, sides: 5, endRadius: 0.2f - i * 0.012f)
                .Without(face => MathF.Abs(face.Normal.Y) > 0.8f).Smooth(80);
        }

        // Opened inside the palm's frame, so the crown follows the foot, the heading and the bent
        // tip of the trunk.
        using var crown = kit.At(Trunk(joints));
        using (kit.Detail()) kit.Mirrored(() => kit.Sphere(new(0.14f, -0.18f, -0.12f), 0.17f, 0x8E5A44, sides: 4));
        for (var i = 0; i < fronds; i++)
        {
            // Fronds are 45 degrees apart. Every second one is tilted by 28 degrees and scaled to
            // 0.88, which splits the crown into two layers.
            using var around = kit.At(default, new(i % 2 * -28, i * 360f / fronds, 0), new(1 - i % 2 * 0.12f));
            var green = Paint.Glowing(i % 2 == 0 ? Fronds : Fronds.Lighter(0.2f), 0.3f);
            var (rib, tip) = (new Vector3(0, 0.42f, 0.85f), new Vector3(0, -0.6f, 1.75f));
            kit.Mirrored(() =>
            {
                var edge = new Vector3(0.46f, 0.02f, 0.9f);
                kit.Polygon(green, default, rib, edge).TwoSided();
                kit.Polygon(green, rib, tip, edge).TwoSided();
            });
        }

        // The lean grows with the square of the height, so the trunk leaves the ground upright.
        // The tip is 0.7 off the foot whatever the height.
        Vector3 Trunk(float joint) => new(0, height * joint / joints, 0.7f * MathF.Pow(joint / joints, 2));
    }

    /// <summary>
    /// Stands at the origin, so callers place and scale it with kit.At. The 8 in the repaint must
    /// equal the canopy's 8 sides, or the white stripes no longer fall on whole panels.
    /// </summary>
    private static void Parasol(MeshKit kit, Color color)
    {
        using var tilt = kit.At(default, new(9, 0, 0));
        kit.Post(new(0, -0.1f, 0), 1.8f, 0.045f, White);
        kit.Lathe(default, Paint.Glowing(color, 0.2f), 8, (0.95f, 1.3f), (0.95f, 1.42f), (0.55f, 1.75f), (0, 1.88f))
            .Repaint(face => face.Center.IsOnEvenSide(8), Paint.Glowing(White, 0.2f));
    }

    /// <summary>The promenade's lamp: two globes on a turquoise post.</summary>
    private static void Globes(MeshKit kit, float x)
    {
        const float height = 2.9f;
        using var frame = kit.At(new(x, 0, StreetFurniture.RowZ));
        kit.Post(default, height + 0.3f, 0.07f, Turquoise.Darker(0.15f));
        kit.Strut(new(0, height, -0.36f), new(0, height, 0.36f), 0.05f, Turquoise.Darker(0.15f));
        using (kit.Detail()) kit.Post(default, 0.7f, 0.14f, Turquoise.Darker(0.15f));
        foreach (var z in (ReadOnlySpan<float>)[-0.36f, 0.36f])
        {
            kit.Sphere(new(0, height + 0.22f, z), 0.2f, Paint.Glowing(0xFFF6D8, 0.85f), sides: 6).Smooth(80);
            // Both globes get a halo, but only the one on the road side casts a pool, so a lamp
            // has a single patch of light on the ground.
            kit.Lamplit(new(0, height + 0.22f, z), haloRadius: 0.55f, poolRadius: z < 0 ? 2 : 0);
        }
    }

    private static void Surfboard(MeshKit kit, Vector3 foot, Color color, float lean = 0, float size = 1)
    {
        using var frame = kit.At(foot, new(0, 90, lean), new(size));
        kit.Extrude(default, 0.07f, color, 0,
            new(-0.17f, 0), new(-0.28f, 0.8f), new(-0.22f, 1.45f), new(0, 1.9f), new(0.22f, 1.45f), new(0.28f, 0.8f),
            new(0.17f, 0));
        kit.BothWays(() => kit.Panel(new(0, 0.85f, -0.05f), new(0.1f, 1.65f), -Vector3.UnitZ, White));
    }

    /// <summary>A pole whose pennant flies away from the road, across the player's view.</summary>
    private static void Pennant(MeshKit kit, Vector3 foot, float height, Color color)
    {
        var top = foot + Vector3.UnitY * height;
        kit.Post(foot, height, 0.04f, White);
        kit.Polygon(Paint.Glowing(color, 0.4f), top, top + new Vector3(0, -0.3f, 0.9f), top - Vector3.UnitY * 0.55f)
            .TwoSided();
    }

    private static void Lifebuoy(MeshKit kit, Vector3 center)
    {
        using var detail = kit.Detail();
        // A torus is drawn lying flat; this quarter turn stands it up to face along the road.
        using var upright = kit.At(center, new(0, 0, 90));
        kit.Torus(default, 0.26f, 0.09f, White, sides: 8, tubeSides: 3)
            .Repaint(face => face.Center.IsOnEvenSide(8), Coral.Darker(0.1f));
    }
}
