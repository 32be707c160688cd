/*
 * Shapes the bus with two builders that TrafficModel runs once with near set and once without, for
 * the close and the distant mesh. BusShell makes the paintwork, which takes the vehicle's colour,
 * and BusTrim adds the parts with colours of their own. Both measure z from the tail at 0 to the
 * nose at 6, so a new length must go into both.
 */
namespace LootLane.Content;

public static partial class Traffic
{
    private static void BusShell(MeshKit kit, bool near)
    {
        var bevel = near ? 0.12f : 0;
        Finish(kit.Loft(Shell,
            new(0, 1.38f, 0.24f, 1.6f, bevel * 0.5f), new(0.12f, 1.5f, 0.2f, 1.66f, bevel),
                new(3, 1.5f, 0.2f, 1.66f, bevel),
            new(5.88f, 1.5f, 0.2f, 1.66f, bevel), new(6, 1.38f, 0.24f, 1.6f, bevel * 0.5f)), near);
    }

    private static void BusTrim(MeshKit kit, bool near)
    {
        Ends(kit, 1.5f, 6, near);

        // The roof is flat and bare, because vehicles drive on it.
        kit.Block(new(-0.66f, 1.6f, 0.1f), new(0.66f, 1.7f, 5.9f), Palette.Paper, near ? 0.04f : 0).WithoutBottom()
            .Sliced(3);
        Window(kit, new(0, 1.22f, -0.01f), new(1.14f, 0.48f), -Vector3.UnitZ);
        Window(kit, new(0, 1.06f, 6.01f), new(1.2f, 0.6f), Vector3.UnitZ);
        kit.Panel(new(0, 1.48f, 6.01f), new(0.9f, 0.17f), Vector3.UnitZ, Palette.Ink);
        kit.Mirrored(() =>
        {
            kit.Panel(new(0.33f, 0.79f, -0.01f), new(0.66f, 0.24f), -Vector3.UnitZ,
                Paint.Glowing(Palette.DangerYellow, 0.4f))
                .Striped(new(1, 1, 0), 0.13f, Palette.Ink);
            // This gives six panes, from z = 0.62 to 5.37, as the next would be at 6.32. Each is
            // 0.8 long, which leaves 0.15 of wall between them.
            for (var z = 0.62f; z < 5.6f; z += 0.95f) Window(kit, new(0.76f, 1.2f, z), new(0.8f, 0.5f), Vector3.UnitX);
            // This return leaves only the lambda, so the method goes on and has to test near
            // again.
            if (!near) return;

            kit.Panel(new(0.76f, 0.78f, 3), new(5.7f, 0.14f), Vector3.UnitX, Palette.Paper).Sliced(3);
            kit.Panel(new(0.45f, 1.53f, -0.012f), new(0.16f, 0.07f), -Vector3.UnitZ, Palette.Indicator);
            kit.Box(new(0.82f, 1.2f, 5.95f), new(0.12f, 0.26f, 0.06f), Palette.Ink);
        });
        if (!near) return;

        foreach (var z in (float[])[1.2f, 3, 4.8f])
        {
            kit.Panel(new(0, 1.71f, z), new(0.7f, 0.8f), Vector3.UnitY, Palette.Concrete)
                .Striped(Vector3.UnitZ, 0.2f, Palette.Concrete.Darker(0.15f));
        }

        kit.Panel(new(0, 1.06f, 6.02f), new(0.04f, 0.6f), Vector3.UnitZ, Palette.Ink);
        using (kit.At(new(0, 1.48f, 6.02f), new(0, 180, 0))) kit.Text("42", default, 0.12f, Palette.Indicator);
    }
}
