namespace LootLane.Engine;

/// <summary>The canvas's event system: finds the element under the touch, and clicks its buttons.</summary>
public sealed class CanvasEvents : Singleton<CanvasEvents>
{
    private Widget? _pressed;

    public bool IsOverElement(Vector2 screenPoint) => ElementAt(screenPoint) is not null;

    protected override void OnInput()
    {
        if (Input.FirstTouch is not { } touch) return;
        if (touch.Phase == TouchPhase.Began) _pressed = ElementAt(touch.Position);
        else if (touch.Phase == TouchPhase.Ended && ElementAt(touch.Position) == _pressed
            && _pressed?.Get<CanvasButton>() is { IsLive: true } button) button.Click();
    }

    private static Widget? ElementAt(Vector2 screenPoint)
    {
        var cameras = Camera.All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (EventCamera.Topmost(cameras[i], screenPoint, static widget => widget is CanvasImage) is { } found)
                return found;

            // A dialog drawn by a later camera covers the canvas.
            if (EventCamera.Topmost(cameras[i], screenPoint, static _ => true) is not null) return null;
        }

        return null;
    }
}
