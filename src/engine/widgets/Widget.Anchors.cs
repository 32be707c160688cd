namespace LootLane.Engine;

/// <summary>Ties an edge of a widget to a place across another widget. Widgets may share one.</summary>
public sealed class AnchorPoint
{
    /// <summary>Without one, the anchor does nothing.</summary>
    public Widget? Target { get; set; }

    /// <summary>0 at the target's left or bottom edge, 1 at its right or top one.</summary>
    public float Relative { get; set; }

    /// <summary>Pixels right of, or above, that place.</summary>
    public int Absolute { get; set; }

    public AnchorPoint Copy() => (AnchorPoint)MemberwiseClone();

    public void Set(float relative, int absolute) => (Relative, Absolute) = (relative, absolute);

    public void Set(Widget target, float relative, int absolute) =>
        (Target, Relative, Absolute) = (target, relative, absolute);
}

// Anchors move and size a widget after every frame, so an anchored widget cannot also have a position tween.
public partial class Widget
{
    public AnchorPoint LeftAnchor { get; set; } = new();

    public AnchorPoint RightAnchor { get; set; } = new();

    public AnchorPoint BottomAnchor { get; set; } = new();

    public AnchorPoint TopAnchor { get; set; } = new();

    /// <summary>Anchors all four edges, where they stand, to one point of the target: by default its centre.</summary>
    public void AnchorTo(Widget target, float relativeX = 0.5f, float relativeY = 0.5f)
    {
        var (own, origin) = (AreaInParent, AreaOf(target).At(relativeX, relativeY));
        LeftAnchor.Set(target, relativeX, (int)MathF.Round(own.Left - origin.X));
        RightAnchor.Set(target, relativeX, LeftAnchor.Absolute + Width);
        BottomAnchor.Set(target, relativeY, (int)MathF.Round(own.Bottom - origin.Y));
        TopAnchor.Set(target, relativeY, BottomAnchor.Absolute + Height);
    }

    /// <summary>Anchors each edge to the same edge of the target, that far inside it.</summary>
    public void StretchOver(Widget target, int inset = 0)
    {
        LeftAnchor.Set(target, 0, inset);
        RightAnchor.Set(target, 1, -inset);
        BottomAnchor.Set(target, 0, inset);
        TopAnchor.Set(target, 1, -inset);
    }

    /// <summary>Moves and sizes the widget to its anchors now.</summary>
    public void UpdateAnchors()
    {
        if ((LeftAnchor.Target ?? RightAnchor.Target ?? BottomAnchor.Target ?? TopAnchor.Target) is null) return;
        var own = AreaInParent;
        var wanted = new Area(
            PlaceOf(LeftAnchor)?.X ?? own.Left, PlaceOf(BottomAnchor)?.Y ?? own.Bottom,
            PlaceOf(RightAnchor)?.X ?? own.Right, PlaceOf(TopAnchor)?.Y ?? own.Top);
        if (wanted == own) return;
        Size = Vector2.Max(Vector2.Zero, new Vector2(wanted.Width, wanted.Height));
        Owner.LocalPosition = new Vector3(wanted.At(Pivot.X, Pivot.Y), Owner.LocalPosition.Z);
    }

    private Area AreaInParent => Area.Around(Area.Center + Owner.LocalPosition.AsVector2(), Size);

    private Vector2? PlaceOf(AnchorPoint anchor)
    {
        if (anchor.Target is not { } target) return null;
        target.UpdateAnchors();
        return AreaOf(target).At(anchor.Relative, anchor.Relative) + new Vector2(anchor.Absolute);
    }

    private Area AreaOf(Widget target) => target.Area.Converted(target.Owner, Owner.Parent ?? target.Owner);
}
