namespace LootLane.Engine;

public enum SpriteFill
{
    None,

    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Radial,
}

/// <summary>
/// A picture of data/pictures, stretched over the widget. One whose root element has a
/// <c>data-border="left top right bottom"</c> keeps those margins at their size and stretches only between them.
/// </summary>
public sealed class Sprite(string spriteName = "") : Widget
{
    /// <summary>The path without its extension, such as "icons/coin"; empty shows nothing.</summary>
    public string SpriteName { get; set; } = spriteName;

    public SpriteFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Fills from the right, or anticlockwise.</summary>
    public bool InvertFill { get; set; }

    /// <summary>Shows the picture with left and right exchanged.</summary>
    public bool Mirrored { get; set; }

    private protected override bool IsPainted => SpriteName != "" && (Fill == SpriteFill.None || FillAmount > 0);

    private protected override void Paint(in WidgetPainter painter)
    {
        var (name, color) = Get<Button>()?.Dress(SpriteName, Color) ?? (SpriteName, Color);
        if (painter.Atlas.PictureOf(name) is not { } picture) return;
        var tile = painter.Atlas.TileOf(picture, picture.IsSliced ? picture.Size : Size);
        var uv = Mirrored ? tile.Uv with { Left = tile.Uv.Right, Right = tile.Uv.Left } : tile.Uv;
        var packed = painter.Pack(color);
        painter.Use(tile.Texture);

        if (Fill == SpriteFill.Radial) PaintSector(painter, uv, packed);
        else if (picture.IsSliced) PaintSlices(painter, Filled(Area), uv, picture, packed);
        else painter.Quad(Filled(Area), Filled(uv), packed);
    }

    private Area Filled(Area whole) =>
        Fill != SpriteFill.Horizontal ? whole
        : InvertFill ? whole with { Left = whole.Right - whole.Width * FillAmount }
        : whole with { Right = whole.Left + whole.Width * FillAmount };

    private static void PaintSlices(in WidgetPainter painter, Area area, Area uv, Picture picture, uint color)
    {
        var (border, size) = (picture.Border, picture.Size);

        // Margins that do not fit shrink together, so that round corners stay round.
        var fit = MathF.Min(1,
            MathF.Min(area.Width / (border.Left + border.Right), area.Height / (border.Bottom + border.Top)));
        ReadOnlySpan<float> xs =
            [area.Left, area.Left + border.Left * fit, area.Right - border.Right * fit, area.Right];
        ReadOnlySpan<float> ys =
            [area.Bottom, area.Bottom + border.Bottom * fit, area.Top - border.Top * fit, area.Top];
        var low = uv.At(border.Left / size.X, border.Bottom / size.Y);
        var high = uv.At(1 - border.Right / size.X, 1 - border.Top / size.Y);
        ReadOnlySpan<float> us = [uv.Left, low.X, high.X, uv.Right];
        ReadOnlySpan<float> vs = [uv.Bottom, low.Y, high.Y, uv.Top];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                painter.Quad(
                    new Area(xs[column], ys[row], xs[column + 1], ys[row + 1]),
                    new Area(us[column], vs[row], us[column + 1], vs[row + 1]), color);
            }
        }
    }

    private void PaintSector(in WidgetPainter painter, Area uv, uint color)
    {
        // A triangle never crosses a corner of the rectangle when it spans at most an eighth of a turn.
        const float eighth = 0.125f;
        for (var turn = 0f; turn < FillAmount; turn += eighth)
        {
            var (from, to) = (OnRim(turn), OnRim(MathF.Min(turn + eighth, FillAmount)));
            painter.Triangle(
                (Area.Center, uv.Center),
                (Area.At(from.X, from.Y), uv.At(from.X, from.Y)),
                (Area.At(to.X, to.Y), uv.At(to.X, to.Y)), color);
        }
    }

    private Vector2 OnRim(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau * (InvertFill ? -1 : 1));
        return new Vector2(0.5f) + new Vector2(sin, cos) * 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }
}
