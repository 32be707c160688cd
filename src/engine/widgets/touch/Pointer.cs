/*
 * Turns the first touch into press, drag and tap calls on the components beside one widget. Press
 * chooses that widget and _pressed holds it until Lift, so moves and the release still reach it
 * after the finger has slid off. With no widget under the finger, Tell does nothing.
 */
namespace LootLane.Engine;

/// <summary>Follows the touch from the widget it came down on, and tells that widget's handlers what it does.</summary>
internal sealed class Pointer
{
    private const float DragThresholdPixels = 12;

    private long _lastFrame = -1;
    private Widget? _pressed;
    private Vector2 _lastStep;
    private bool _dragging;

    /// <summary>Every event camera calls this; the first call of a frame does the work.</summary>
    public void Follow()
    {
        if (_lastFrame == Clock.Frame || Input.FirstTouch is not { } touch) return;
        _lastFrame = Clock.Frame;
        if (touch.Phase == TouchPhase.Began) Press(touch.Position);
        else if (touch.Phase == TouchPhase.Moved) Move(touch.Position);
        else if (touch.IsLifted) Lift(touch);
    }

    private void Press(Vector2 position)
    {
        (_pressed, _lastStep, _dragging) = (EventCamera.WidgetAt(position), position, false);
        Tell<IPressHandler>(static (handler, _) => handler.OnPress(true));
    }

    private void Move(Vector2 position)
    {
        if (!_dragging)
        {
            // _lastStep stays at the starting point until the threshold is passed, so nothing is
            // lost: 5 pixels do nothing, then 13 start the drag with a delta of 13.
            if (Vector2.Distance(position, _lastStep) < DragThresholdPixels) return;
            _dragging = true;
            Tell<IDragHandler>(static (handler, _) => handler.OnDragStart());
        }

        Tell<IDragHandler>(static (handler, delta) => handler.OnDrag(delta), position - _lastStep);
        _lastStep = position;
    }

    private void Lift(Touch touch)
    {
        if (_dragging) Tell<IDragHandler>(static (handler, _) => handler.OnDragEnd());
        Tell<IPressHandler>(static (handler, _) => handler.OnPress(false));
        // A touch that is lifted in another phase releases the button without a tap.
        if (touch.Phase == TouchPhase.Ended && EventCamera.WidgetAt(touch.Position) == _pressed)
            Tell<ITapHandler>(static (handler, _) => handler.OnTap());
        _pressed = null;
    }

    private void Tell<T>(Action<T, Vector2> tell, Vector2 delta = default)
    {
        if (_pressed?.Owner.Components is not { } components) return;
        for (var i = 0; i < components.Count; i++)
        {
            // Liveness is checked just before each call, so a handler that an earlier one switched
            // off is passed over.
            if (components[i] is { IsLive: true } and T handler) tell(handler, delta);
        }
    }
}
