/*
 * Adds roof pieces to a mesh kit as extension methods, to be called from within a building's
 * recipe. Most open a local frame at or above the foot and build around it; the frame closes when
 * the method returns, so the caller's own space is back in force. The air conditioner and the
 * hoarding are turned by 90 degrees, so that their faces look along the street.
 */
namespace LootLane.Content;

/// <summary>Clutter for the skyline. Each stands with its foot at the given point.</summary>
public static class Rooftops
{
    public static void WaterTank(this MeshKit kit, Vector3 foot)
    {
        using var frame = kit.At(foot);
        kit.Cylinder(default, new(0, 0.7f, 0), 0.55f, 0x59607A, sides: 4)
            .Without(face => MathF.Abs(face.Normal.Y) > 0.9f);
        kit.Cylinder(new(0, 0.7f, 0), new(0, 2, 0), 0.8f, 0xC9925C).Smooth();
        // Wider than the tank by 0.12, so the cone overhangs as eaves.
        kit.Cylinder(new(0, 2, 0), new(0, 2.6f, 0), 0.92f, 0x8E5A44, endRadius: 0);
    }

    public static void Chimney(this MeshKit kit, Vector3 foot, Color brick, float height = 1.1f)
    {
        kit.Box(foot + new Vector3(0, height / 2, 0), new(0.55f, height, 0.55f), brick).WithoutBottom();
        // Centred on the top of the stack, so the whole stands 0.08 higher than the height asked
        // for.
        using (kit.Detail()) kit.Box(foot + new Vector3(0, height, 0), new(0.72f, 0.16f, 0.72f), brick.Lighter(0.35f));
    }

    public static void AirConditioner(this MeshKit kit, Vector3 foot)
    {
        using var detail = kit.Detail();
        // The lift of 0.4 is half the box's height and sets its underside on the foot.
        using var frame = kit.At(foot + new Vector3(0, 0.4f, 0), new(0, 90, 0));
        kit.Box(default, new(1.1f, 0.8f, 0.9f), 0xD5DAE6).WithoutBottom();
        // At 0.46 the fan lies just clear of the casing, whose side is at 0.45.
        kit.BothWays(() => kit.Disc(new(0, 0.05f, -0.46f), 0.28f, -Vector3.UnitZ, 0x59607A, sides: 8));
    }

    public static void Aerial(this MeshKit kit, Vector3 foot, float height = 2)
    {
        kit.Cylinder(foot, foot + new Vector3(0, height, 0), 0.07f, 0x8891AA, sides: 3, endRadius: 0.03f);
        kit.Sphere(foot + new Vector3(0, height, 0), 0.12f, Palette.TailLamp, sides: 4);
    }

    /// <summary>
    /// A hoarding on legs, across the line of the street, with a picture drawn on each side as on a wall.
    /// </summary>
    public static void Hoarding(this MeshKit kit, Vector3 foot, Vector2 size, Color background, Action picture)
    {
        const float legs = 0.7f;
        // The origin is the middle of the picture. For a size.Y of 2 it lies 1.7 above the foot,
        // and the legs below span -1.7 to -1, so they end exactly at the foot.
        using var frame = kit.At(foot + new Vector3(0, legs + size.Y / 2, 0), new(0, 90, 0));
        kit.Box(default, new(size.X + 0.24f, size.Y + 0.24f, 0.14f), Palette.Paper);
        kit.Mirrored(() => kit.Box(new(size.X * 0.32f, -(size.Y + legs) / 2, 0), new(0.14f, legs, 0.12f), 0x59607A)
            .WithoutBottom());
        kit.BothWays(() =>
        {
            // Board, background and picture lie at -0.07, -0.08 and -0.1; without these steps they
            // would compete for the same depth and flicker.
            kit.Panel(new(0, 0, -0.08f), size, -Vector3.UnitZ, Paint.Glowing(background, 0.6f));
            using (kit.At(new(0, 0, -0.1f))) picture();
        });
    }
}
