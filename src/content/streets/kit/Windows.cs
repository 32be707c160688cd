/*
 * Draws windows and doors as thin layers on a wall, where a smaller z is nearer to the street.
 * WindowGrid places a block of windows and chooses which are lit, and Window draws each one. Glass
 * and door leaves stay visible from afar, lit panes go on the night layer, and frames, sills, bars
 * and shutters are left out in the distance. The small z offsets decide what covers what, so
 * change them together.
 */
namespace LootLane.Content;

/// <summary>
/// Width and Height measure the glass; the frame adds 0.09 on each side.
/// </summary>
public sealed record WindowStyle(Color Frame, float Width = 0.8f, float Height = 1.15f)
{
    public Color Glass { get; init; } = 0x4C86BE;

    public Color? Shutters { get; init; }

    public bool HasSill { get; init; } = true;

    public bool HasBars { get; init; } = true;
}

/// <summary>Windows and doors, on a wall as <see cref="House.Front"/> gives it.</summary>
public static class Windows
{
    private const float FrameWidth = 0.09f;
    private const float FrameDepth = 0.07f;

    private static readonly Color[] Lamplight = [0xFFD877, 0xFFE9A8, 0xFFC25E];

    /// <summary>
    /// Rows of windows, the lowest centred at <paramref name="y"/>. About two in three are lit by night.
    /// </summary>
    public static void WindowGrid(
        this MeshKit kit, WindowStyle style, int columns, int rows, float y, float spacing = 1.6f, float storey = 2)
    {
        // The seed comes from the grid's shape and frame colour, so a house keeps its lit windows
        // from run to run, and grids that agree in all three light up alike.
        var random = new RandomStream(columns * 31 + rows * 7 + style.Frame.Pack());
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Centres the columns on x = 0: three at 1.6 apart stand at -1.6, 0 and 1.6. A
                // null colour leaves the window dark.
                kit.Window(style, (column - (columns - 1) / 2f) * spacing, y + row * storey,
                    random.Value < 0.68f ? random.Pick(Lamplight) : (Color?)null);
            }
        }
    }

    public static void Window(this MeshKit kit, WindowStyle style, float x, float y, Color? lamplight)
    {
        var size = new Vector2(style.Width, style.Height);
        // The frame is a solid slab whose face is at -0.07, so the glass has to lie in front of
        // it, at -0.08.
        var pane = new Vector3(x, y, -FrameDepth - 0.01f);
        kit.Panel(pane, size, -Vector3.UnitZ, style.Glass)
            .Recolor((place, glass) => place.Y > y ? glass.Darker(0.25f) : glass.Lighter(0.3f));
        if (lamplight is { } light)
        {
            // At -0.092 the lit pane covers the glass but stays behind the bars at -0.105.
            using (kit.Night()) kit.Panel(pane - new Vector3(0, 0, 0.012f), size, -Vector3.UnitZ, light);
        }

        using var detail = kit.Detail();
        kit.Relief(x, y, size + new Vector2(2 * FrameWidth), FrameDepth, style.Frame);
        if (style.HasSill)
            kit.Relief(x, y - style.Height / 2 - 0.12f, new(style.Width + 0.36f, 0.11f), 0.2f, style.Frame);
        if (style.HasBars)
        {
            kit.Panel(pane - new Vector3(0, 0, 0.025f), new(0.06f, style.Height), -Vector3.UnitZ, style.Frame);
            // Subtracting a negative y raises the crossbar, by 0.17 on a window 1.15 high.
            kit.Panel(pane - new Vector3(0, -style.Height * 0.15f, 0.025f),
                new(style.Width, 0.06f), -Vector3.UnitZ, style.Frame);
        }

        // Without shutters the method ends here, so anything that every window needs must come
        // earlier.
        if (style.Shutters is not { } shutters) return;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            kit.Panel(new(x + side * (style.Width / 2 + 0.25f), y, -0.03f),
                new(0.3f, style.Height + 0.1f), -Vector3.UnitZ, shutters);
    }

    public static void Door(
        this MeshKit kit, float x, Color leaf, Color frame, float width = 0.9f, float height = 1.75f)
    {
        kit.Panel(new(x, height / 2, -0.11f), new(width, height), -Vector3.UnitZ, leaf);
        using var detail = kit.Detail();
        // The slab runs from just below the floor to 0.12 above the leaf and as far past each
        // side. Its face at -0.1 is behind the leaf at -0.11.
        kit.Relief(x, height / 2 + 0.05f, new(width + 0.24f, height + 0.14f), 0.1f, frame);
        kit.Panel(new(x, height * 0.66f, -0.125f), new(width * 0.6f, height * 0.4f), -Vector3.UnitZ, 0xA9D6EE);
        kit.Disc(new(x + width * 0.32f, height * 0.4f, -0.125f), 0.05f, -Vector3.UnitZ, Palette.Gold, sides: 5);
    }

    /// <summary>A slab that stands out from the wall, without the faces that the wall hides.</summary>
    public static Shape Relief(this MeshKit kit, float x, float y, Vector2 size, float depth, Paint paint) =>
        kit.Box(new(x, y, -depth / 2), new(size, depth), paint)
            .Without(face => face.Normal.Z > 0.9f || (face.Normal.Y < -0.9f && y < 3));
}
