namespace LootLane.Engine;

/// <summary>Lets the widgets that the camera on the same object sees take touches.</summary>
public sealed class EventCamera : Component
{
    /// <summary>The live event cameras.</summary>
    public static List<EventCamera> All => App.Shared<Registry>();

    /// <summary>Listens to the mouse, which is the touch of a desktop.</summary>
    public bool UseMouse { get; set; } = true;

    /// <summary>Listens to fingers on a phone.</summary>
    public bool UseTouch { get; set; } = true;

    /// <summary>The widget that a touch at that point would go to: the topmost of the topmost camera.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        var cameras = Camera.All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Get<EventCamera>() is not { IsLive: true } events) continue;
            if (!(App.Platform.IsPhone ? events.UseTouch : events.UseMouse)) continue;
            if (Topmost(cameras[i], screenPoint, static widget => widget is not CanvasImage) is { } found) return found;
        }

        return null;
    }

    internal static Widget? Topmost(Camera camera, Vector2 screenPoint, Func<Widget, bool> counts)
    {
        var point = camera.ScreenToWorld(new Vector3(screenPoint, camera.NearClip));
        Widget? top = null;
        foreach (var drawable in Drawable.All)
        {
            if (drawable is not Widget { TakesTouches: true, Owner.WorldScale: { X: not 0, Y: not 0 } } widget)
                continue;
            if (!camera.Layers.Has(widget.Owner.Layer) || !counts(widget)) continue;
            if (!widget.Area.Contains(widget.Owner.ToLocal(point).AsVector2())) continue;
            if (top is null || (widget.OverlayOrder, widget.Serial).CompareTo((top.OverlayOrder, top.Serial)) > 0)
                top = widget;
        }

        return top;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnInput() => App.Shared<Pointer>().Follow();

    protected override void OnDisable() => All.Remove(this);

    private sealed class Registry : List<EventCamera>;
}
