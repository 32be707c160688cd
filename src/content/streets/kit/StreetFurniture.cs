/*
 * Builds the things that line the pavement. Hydrant and Bin are meshes made once, while the
 * extension methods draw into the caller's kit and so become part of that street piece's own mesh.
 * Shapes drawn outside a scope show at any distance, those under Detail only from near, and
 * Lamplit's only by night. Negative z points to the road, so lamps and benches face that way.
 */
namespace LootLane.Content;

/// <summary>What stands on the pavement, in a lot's space.</summary>
public static class StreetFurniture
{
    /// <summary>How far from the house fronts the lamps, trees and hydrants line up.</summary>
    public const float RowZ = -1.25f;

    private static readonly Color Lamplight = 0xFFE39A;

    public static Mesh Hydrant { get; } = MeshKit.Make(kit =>
    {
        var red = Paint.Glossy(0xE2574C, 0.3f);
        kit.Lathe(default, red, 6, (0.17f, 0), (0.12f, 0.08f), (0.12f, 0.4f), (0.17f, 0.44f), (0.1f, 0.56f), (0, 0.62f))
            .Smooth(65);
        // One bar through the body makes both side stubs: it is 0.4 long and the body's radius
        // there is 0.12, so about 0.08 sticks out at each end.
        kit.Cylinder(new(0, 0.3f, -0.2f), new(0, 0.3f, 0.2f), 0.065f, Palette.Paper, sides: 5);
    });

    public static Mesh Bin { get; } = MeshKit.Make(kit =>
        kit.Lathe(default, 0x4FA58C, 7, (0.19f, 0), (0.24f, 0.52f), (0.27f, 0.54f), (0.2f, 0.66f), (0, 0.7f))
            .WithoutBottom().Grounded(0.5f));

    /// <summary>A lamp that leans over the kerb and throws a pool of light by night.</summary>
    public static void StreetLamp(this MeshKit kit, float x, Color metal)
    {
        using var frame = kit.At(new(x, 0, RowZ));
        kit.Tube(0.06f, metal, 4, default, new(0, 3.5f, 0), new(0, 3.85f, -0.25f), new(0, 3.85f, -0.7f));
        kit.Cylinder(new(0, 3.62f, -0.75f), new(0, 3.92f, -0.75f), 0.27f, metal, sides: 6, endRadius: 0.08f);
        // From afar only the pole and the lamp head remain. The scope must close before Lamplit
        // puts its shapes on the night layer.
        using (kit.Detail())
        {
            kit.Cylinder(default, new(0, 0.7f, 0), 0.14f, metal, sides: 6, endRadius: 0.08f).WithoutBottom();
            kit.Cylinder(new(0, 3.62f, -0.75f), new(0, 3.44f, -0.75f), 0.18f,
                Paint.Glowing(0xFFF6D8), sides: 6, endRadius: 0.09f);
        }

        kit.Lamplit(new(0, 3.5f, -0.75f), haloRadius: 0.7f, poolRadius: 2);
    }

    /// <summary>By night, a halo around a lamp and a pool of light on the road below it.</summary>
    public static void Lamplit(this MeshKit kit, Vector3 bulb, float haloRadius, float poolRadius = 0)
    {
        using var night = kit.Night();
        kit.Blob(bulb, new(haloRadius), Vector3.UnitX, Lamplight.WithAlpha(0.85f), core: 0.22f, sides: 8).TwoSided();
        if (poolRadius <= 0) return;
        // An oval, 1.3 times as long one way: a radius of 2 gives 2.6 by 2.
        var pool = new Vector2(poolRadius * 1.3f, poolRadius);
        // The height counts from the current frame, so that frame must have its ground at 0. The
        // 0.02 keeps the pool from flickering against the surface.
        kit.Blob(bulb.WithY(0.02f), pool, Vector3.UnitY, Lamplight.WithAlpha(0.3f), core: 0.3f);
    }

    public static void Tree(this MeshKit kit, Vector3 foot, Color leaves, float size = 1)
    {
        using var frame = kit.At(foot, scale: new(size));
        // The trunk's caps are never seen: its top at 1.7 is inside the crown, which starts at
        // 2.25 - 0.9 = 1.35.
        kit.Cylinder(default, new(0, 1.7f, 0), 0.15f, 0x8E5A44, sides: 5, endRadius: 0.1f)
            .Without(face => MathF.Abs(face.Normal.Y) > 0.9f);
        Crown(new(0, 2.25f, 0), 0.9f, 7);
        using var detail = kit.Detail();
        Crown(new(0.45f, 1.85f, 0.35f), 0.55f, 6);
        Crown(new(-0.4f, 1.9f, -0.35f), 0.55f, 6);
        kit.Disc(new(0, 0.012f, 0), 0.38f, Vector3.UnitY, 0x7A6253, sides: 6);

        // Shades by height above the foot, from dark at 1.4 to light at 3.1, so the three crowns
        // share one gradient.
        void Crown(Vector3 center, float radius, int sides) => kit.Sphere(center, radius, leaves, sides)
            .Recolor((place, color) => Color.Lerp(color.Darker(0.2f), color.Lighter(0.18f), (place.Y - 1.4f) / 1.7f));
    }

    public static void Bench(this MeshKit kit, float x, float z = -0.4f)
    {
        using var detail = kit.Detail();
        using var frame = kit.At(new(x, 0, z));
        // The outline is given as (z, y) pairs: a seat 0.38 high towards the road, and a back that
        // rises to 0.8 on the house side.
        kit.Profile(default, 1.3f, Palette.Wood.Lighter(0.15f), 0,
            new(-0.25f, 0.3f), new(-0.25f, 0.38f), new(0.12f, 0.38f),
            new(0.2f, 0.8f), new(0.28f, 0.8f), new(0.2f, 0.3f));
        kit.Mirrored(() => kit.Box(new(0.5f, 0.15f, 0), new(0.08f, 0.3f, 0.4f), 0x3F4663).WithoutBottom());
    }

    public static void Planter(this MeshKit kit, Vector3 foot, Color pot, Color plant)
    {
        using var detail = kit.Detail();
        // The pot needs no soil, as the plant reaches down to 0.27, below the rim at 0.38.
        kit.Cylinder(foot, foot + new Vector3(0, 0.38f, 0), 0.2f, pot, sides: 6, endRadius: 0.28f).WithoutBottom();
        kit.Sphere(foot + new Vector3(0, 0.62f, 0), 0.35f, plant, sides: 6);
    }

    /// <summary>The ground of an open lot, from the house fronts back.</summary>
    public static Shape Yard(this MeshKit kit, float length, float depth, Paint paint) =>
        kit.Panel(new(0, 0, depth / 2), new(length, depth), Vector3.UnitY, paint);
}
