namespace LootLane.Game;

/// <summary>Keeps the widgets from reacting to a touch that is on the canvas.</summary>
public sealed class BlockGUIEventsController : Component
{
    public bool touching;
    public readonly List<EventCamera> disabledCameras = [];

    public static bool IsTouchingRectUI() =>
        CanvasEvents.instance is { } canvas && Input.FirstTouch is { } touch && canvas.IsOverElement(touch.Position);

    public void SetGUICamerasEnabled(bool enabled)
    {
        foreach (var camera in EventCamera.All)
        {
            if (!disabledCameras.Contains(camera)) disabledCameras.Add(camera);
        }

        // The list also reaches the cameras that were switched off since the touch began.
        foreach (var camera in disabledCameras) camera.UseMouse = camera.UseTouch = enabled;
        if (enabled) disabledCameras.Clear();
    }

    protected override void OnFrame()
    {
        var isTouching = IsTouchingRectUI();
        if (isTouching || touching) Log.Info(isTouching ? "Touching: true" : "Touching: false");
        if (isTouching == touching) return;
        touching = isTouching;
        SetGUICamerasEnabled(!touching);
    }
}
