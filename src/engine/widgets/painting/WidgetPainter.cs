/*
 * The constructor walks once from the widget's owner up through its parents, gathering their fade,
 * the nearest mask and the sink of pressed buttons. Pack, Use, Quad and Triangle then work from
 * that fixed state, so a change higher up shows only in a new painter. Points arrive in the
 * owner's local space, and Vertex carries them into the world.
 */
namespace LootLane.Engine;

/// <summary>Turns a widget's rectangles into quads, with the fade, mask and press of the objects above it.</summary>
internal readonly struct WidgetPainter
{
    private readonly DrawList _list;
    private readonly Matrix4x4 _matrix;
    private readonly float _alpha = 1;
    private readonly Area? _clip;
    private readonly Texture? _mask;

    public WidgetPainter(Widget widget, DrawList list)
    {
        _list = list;
        Atlas = WidgetAtlas.At(list.PixelScale);
        var sink = 0f;
        for (var node = widget.Owner; node is not null; node = node.Parent)
        {
            // This comes before the owner is skipped, so the widget's own button sinks it too, and
            // nested pressed buttons add up.
            if (node.Get<Button>() is { IsPressed: true } button) sink += button.SinkDepth;
            if (node == widget.Owner) continue;
            // Two parents at 0.5 give 0.25. The widget's own alpha is not in this product;
            // IsVisible multiplies it in separately.
            _alpha *= node.Get<Widget>()?.Alpha ?? 1;
            if (_clip is not null || node.Get<SpriteMask>() is not { Enabled: true } mask) continue;
            _clip = Area.Around(Vector2.Zero, mask.Size).Converted(node, widget.Owner);
            _mask = mask.Texture;
        }

        // The origin is put on a real pixel, so that a widget at rest is drawn texel for pixel.
        var origin = list.Camera.WorldToScreen(widget.Position);
        _matrix = widget.Owner.Matrix;
        // The sink is taken off before snapping, so a pressed widget lands on whole pixels too.
        _matrix.Translation =
            list.Camera.ScreenToWorld(new Vector3(Snap(new Vector2(origin.X, origin.Y - sink)), origin.Z));
        IsVisible = _alpha * widget.Alpha > 0 && widget.Owner.WorldScale is { X: not 0, Y: not 0 };
    }

    public WidgetAtlas Atlas { get; }

    public bool IsVisible { get; }

    /// <summary>Rounds to whole real pixels.</summary>
    public Vector2 Snap(Vector2 point) => Vector2.Round(point * _list.PixelScale) / _list.PixelScale;

    public uint Pack(Color color) => color.WithAlpha(color.A * _alpha).PackPremultiplied();

    public void Use(Texture texture) => _list.Overlay.Use(texture, _mask);

    public void Quad(Area area, Area uv, uint color)
    {
        // The uv is cut in proportion: if the clip hides the left quarter of the area, low.X is
        // 0.25 and the picture starts a quarter of the way in.
        var shown = _clip is { } clip ? area.Within(clip) : area;
        if (shown.Width <= 0 || shown.Height <= 0) return;
        var (low, high) = (area.FractionOf(shown.At(0, 0)), area.FractionOf(shown.At(1, 1)));
        _list.Overlay.Add(
            Vertex(shown.At(0, 1), uv.At(low.X, high.Y), color), Vertex(shown.At(1, 1), uv.At(high.X, high.Y), color),
            Vertex(shown.At(1, 0), uv.At(high.X, low.Y), color), Vertex(shown.At(0, 0), uv.At(low.X, low.Y), color));
    }

    public void Triangle((Vector2 At, Vector2 Uv) a, (Vector2 At, Vector2 Uv) b, (Vector2 At, Vector2 Uv) c, uint color)
    {
        // The overlay takes four corners, so the last one is given twice and the second half of
        // the quad has no surface.
        var last = Vertex(c.At, c.Uv, color);
        _list.Overlay.Add(Vertex(a.At, a.Uv, color), Vertex(b.At, b.Uv, color), last, last);
    }

    private QuadVertex Vertex(Vector2 point, Vector2 uv, uint color)
    {
        var inMask = _clip?.FractionOf(point) ?? default;
        return new QuadVertex(
            Vector3.Transform(new Vector3(point, 0), _matrix), uv, color, new Vector2(inMask.X, 1 - inMask.Y));
    }
}
