/*
 * Shapes the saloon body that the car and the taxi share, and the van. Shell builders make the
 * part that takes the vehicle's colour, and trim builders add glass, stripes and signs in fixed
 * colours, CarTrim and TaxiTrim on top of SaloonTrim. Without near, bevels drop to 0 and small
 * details are left out. Flat trim is placed by number just outside the shell, so a change to a
 * shell must be followed in its trim.
 */
namespace LootLane.Content;

public static partial class Traffic
{
    private static void SaloonShell(MeshKit kit, bool near)
    {
        var bevel = near ? 0.12f : 0;
        Finish(kit.Loft(Shell,
            new(0, 1.16f, 0.26f, 0.66f, bevel * 0.6f), new(0.18f, 1.28f, 0.2f, 0.74f, bevel),
                new(1.7f, 1.28f, 0.2f, 0.74f, bevel),
            new(2.4f, 1.16f, 0.24f, 0.66f, bevel * 0.6f)), near);
        Finish(kit.Box(new(0, 1.08f, 1), new(1.02f, 0.1f, 0.96f), Shell, bevel * 0.4f), near);
        if (!near) return;

        kit.Mirrored(() =>
        {
            Pillar(0.3f, 0.58f);
            Pillar(1.02f, 1.02f);
            Pillar(1.74f, 1.42f);
        });

        // Both ends are buried, the foot in the body and the top in the roof slab, so the caps can
        // go. The limit of 0.7 has little room: the pillar that leans most, from z = 1.74 to 1.42,
        // has caps with a Normal.Y of about 0.75 and sides that reach at most 0.66.
        void Pillar(float footZ, float topZ) =>
            kit.Cylinder(new(0.55f, 0.68f, footZ), new(0.46f, 1.06f, topZ), 0.055f, Shell, sides: 4)
                .Without(face => MathF.Abs(face.Normal.Y) > 0.7f);
    }

    private static void SaloonTrim(MeshKit kit, bool near)
    {
        // The glass starts below the body's top at 0.74 and ends at 1.05, inside the roof slab, so
        // no gap shows at either edge.
        kit.Loft(Palette.Glass, new(0.28f, 1.1f, 0.68f, 0.7f), new(0.57f, 1.1f, 0.68f, 1.05f, TopWidth: 0.92f),
                new(1.43f, 1.1f, 0.68f, 1.05f, TopWidth: 0.92f), new(1.76f, 1.1f, 0.68f, 0.7f))
            .WithoutBottom().Recolor((place, color) => place.Y > 0.9f ? color.Lighter(0.35f) : color.Darker(0.3f));
        Ends(kit, 1.3f, 2.4f, near);
    }

    private static void CarTrim(MeshKit kit, bool near)
    {
        SaloonTrim(kit, near);
        kit.Mirrored(() =>
        {
            kit.Panel(new(0.13f, 1.14f, 1), new(0.14f, 0.86f), Vector3.UnitY, Palette.Paper);
            // The stripe follows the bonnet, which falls from 0.74 at z = 1.7 to 0.66 at 2.4, and
            // stays about 0.012 above it.
            kit.Polygon(Vector3.UnitY, Palette.Paper,
                new(0.06f, 0.75f, 1.72f), new(0.2f, 0.75f, 1.72f), new(0.2f, 0.672f, 2.39f), new(0.06f, 0.672f, 2.39f));
        });
        if (near) kit.Exhaust(new(0.36f, 0.19f, -0.08f));
    }

    private static void TaxiTrim(MeshKit kit, bool near)
    {
        SaloonTrim(kit, near);
        kit.Loft(Paint.Glowing(Palette.Paper, 0.8f), new(0.9f, 0.62f, 1.12f, 1.32f, TopWidth: 0.52f),
            new(1.1f, 0.62f, 1.12f, 1.32f, TopWidth: 0.52f))
            .WithoutBottom();
        if (!near) return;

        kit.Text("TAXI", new(0, 1.22f, 0.89f), 0.13f, Palette.Ink);
        // Text reads from -z, so the copy on the sign's front needs a half turn.
        using (kit.At(new(0, 1.22f, 1.11f), new(0, 180, 0))) kit.Text("TAXI", default, 0.13f, Palette.Ink);
        kit.Mirrored(() => kit.Panel(new(0.65f, 0.55f, 0.98f), new(1.5f, 0.1f), Vector3.UnitX, Palette.Ink)
            .Striped(Vector3.UnitZ, 0.15f, Palette.Paper));
    }

    private static void VanShell(MeshKit kit, bool near)
    {
        var bevel = near ? 0.13f : 0;
        Finish(kit.Loft(Shell,
            new(0, 1.3f, 0.24f, 1.43f, bevel * 0.6f), new(0.1f, 1.4f, 0.2f, 1.5f, bevel),
                new(2.1f, 1.4f, 0.2f, 1.5f, bevel),
            new(2.55f, 1.38f, 0.2f, 0.86f, bevel), new(3, 1.26f, 0.24f, 0.72f, bevel * 0.6f)), near);
    }

    private static void VanTrim(MeshKit kit, bool near)
    {
        Ends(kit, 1.4f, 3, near);
        // The pane keeps about 0.025 above the slope between the shell's sections at z = 2.1 and
        // 2.55. If they move, it sinks in or floats.
        kit.Polygon(Vector3.UnitZ, Palette.Glass,
                new(-0.53f, 1.44f, 2.16f), new(0.53f, 1.44f, 2.16f),
                new(0.53f, 0.93f, 2.52f), new(-0.53f, 0.93f, 2.52f))
            .Recolor((place, color) => place.Y > 1.2f ? color.Lighter(0.35f) : color.Darker(0.3f));
        kit.Mirrored(() =>
        {
            Window(kit, new(0.29f, 1.16f, -0.01f), new(0.46f, 0.34f), -Vector3.UnitZ);
            kit.Panel(new(0.31f, 0.79f, -0.01f), new(0.6f, 0.26f), -Vector3.UnitZ,
                Paint.Glowing(Palette.DangerRed, 0.4f))
                .Striped(new(1, 1, 0), 0.13f, Paint.Glowing(Palette.Paper, 0.4f));
            if (!near) return;

            Window(kit, new(0.71f, 1.1f, 1.8f), new(0.52f, 0.38f), Vector3.UnitX);
            kit.Panel(new(0.71f, 0.72f, 1.1f), new(1.9f, 0.14f), Vector3.UnitX, Palette.DangerRed);
            kit.Disc(new(0.71f, 1.09f, 0.8f), 0.25f, Vector3.UnitX, Palette.Paper);
            kit.Disc(new(0.72f, 1.09f, 0.8f), 0.15f, Vector3.UnitX, Palette.DangerRed, sides: 6);
            kit.Block(new(0.4f, 1.5f, 0.3f), new(0.47f, 1.57f, 1.9f), Palette.Steel).WithoutBottom();
        });
        if (!near) return;

        kit.Panel(new(0, 0.98f, -0.015f), new(0.025f, 0.82f), -Vector3.UnitZ, Palette.Ink);
        // The bars reach 0.45 to either side and so end inside the roof rails, which span 0.4 to
        // 0.47.
        foreach (var z in (float[])[0.55f, 1.1f, 1.65f])
        {
            kit.Box(new(0, 1.56f, z), new(0.9f, 0.04f, 0.07f), Palette.Chrome).WithoutBottom();
        }
    }
}
