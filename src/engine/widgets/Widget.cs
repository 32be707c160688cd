namespace LootLane.Engine;

/// <summary>
/// A rectangle of the interface, measured in screen pixels. A plain widget shows nothing: it groups, fades or anchors
/// the widgets below it, or takes touches.
/// </summary>
public partial class Widget : Drawable
{
    public int Width { get; set; } = 100;

    public int Height { get; set; } = 100;

    /// <summary>Where the owner stands in the rectangle, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Higher is on top within a <see cref="Panel"/>; among equals, what was attached later is.</summary>
    public int Depth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>. It fades the widgets below this one too.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A touch that begins here goes to the owner's handlers, and to nothing behind.</summary>
    public bool TakesTouches { get; set; }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = ((int)MathF.Round(value.X), (int)MathF.Round(value.Y));
    }

    /// <summary>The rectangle in the owner's own space.</summary>
    public Area Area => Area.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Vector3 WorldCenter
    {
        get
        {
            UpdateAnchors();
            return Owner.ToWorld(new Vector3(Area.Center, 0));
        }
    }

    public override long? OverlayOrder =>
        ((long)(Owner.GetInParents<Panel>()?.Depth ?? 0) << 32) + (this is Panel ? int.MinValue : Depth);

    public sealed override void Draw(DrawList list)
    {
        if (!IsPainted) return;
        var painter = new WidgetPainter(this, list);
        if (painter.IsVisible) Paint(painter);
    }

    private protected virtual bool IsPainted => false;

    private protected virtual void Paint(in WidgetPainter painter) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateAnchors();
    }

    protected override void OnAfterFrame() => UpdateAnchors();
}
