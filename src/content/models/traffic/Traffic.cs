namespace LootLane.Content;

/// <summary>The town's civilian vehicles. They are dangers, so they come in warm colours.</summary>
public static partial class Traffic
{
    private const float OutlineWidth = 0.035f;

    // A little glow keeps a vehicle's colour readable by night.
    private static readonly Paint Shell = new(Color.White, Glow: 0.25f, Gloss: 0.45f);

    public static TrafficModel Car { get; } =
        new(new(1.3f, 1.1f, 2.4f), SaloonShell, CarTrim, [0.55f, 1.85f], 0xF0392F, 0xFF7A1A, 0xF2509B, 0xFF6B5A);

    public static TrafficModel Taxi { get; } =
        new(new(1.3f, 1.1f, 2.4f), SaloonShell, TaxiTrim, [0.55f, 1.85f], 0xFFC61A);

    public static TrafficModel Van { get; } = new(new(1.4f, 1.5f, 3), VanShell, VanTrim, [0.65f, 2.35f], 0xFF8A1F,
        0xFFE3B0, 0xF2604A);

    public static TrafficModel Bus { get; } =
        new(new(1.5f, 1.7f, 6), BusShell, BusTrim, [1.2f, 4.8f], 0xE8352E, 0xFFA51F);

    /// <summary>Smooths a body, shades it towards the road and, near the camera, outlines it.</summary>
    private static void Finish(Shape body, bool near)
    {
        body.Smooth().Grounded(0.45f, 0.28f, ground: 0.15f);
        if (near) body.Outlined(OutlineWidth, Palette.Ink);
    }

    /// <summary>Lamps, bumpers, grille and number plate at both ends.</summary>
    private static void Ends(MeshKit kit, float width, float length, bool near)
    {
        var x = width * 0.32f;
        kit.Mirrored(() =>
        {
            if (near)
            {
                kit.Lamp(new(x, 0.52f, 0.01f), new(0.24f, 0.12f), Palette.TailLamp, front: false);
                kit.Disc(new(x, 0.5f, length + 0.005f), 0.13f, Vector3.UnitZ, Palette.Ink, sides: 8);
            }
            else kit.Panel(new(x, 0.52f, -0.02f), new(0.26f, 0.14f), -Vector3.UnitZ, Palette.TailLamp);

            kit.Disc(new(x, 0.5f, length + 0.02f), 0.105f, Vector3.UnitZ, Palette.HeadLamp, sides: near ? 8 : 4);
        });
        if (!near) return;

        kit.Bumper(new(0, 0.3f, 0.02f), width * 0.96f);
        kit.Bumper(new(0, 0.28f, length - 0.02f), width * 0.96f);
        kit.Panel(new(0, 0.48f, -0.015f), new(0.3f, 0.13f), -Vector3.UnitZ, Palette.Paper);
        kit.Panel(new(0, 0.48f, length + 0.01f), new(0.44f, 0.17f), Vector3.UnitZ, Palette.Ink)
            .Striped(Vector3.UnitY, 0.035f, Palette.Chrome);
    }

    /// <summary>A pane on a wall, paler towards its top as if it mirrored the sky.</summary>
    private static void Window(MeshKit kit, Vector3 center, Vector2 size, Vector3 facing) =>
        kit.Panel(center, size, facing, Palette.Glass)
            .Recolor((place, color) => place.Y > center.Y ? color.Lighter(0.35f) : color.Darker(0.3f));
}
