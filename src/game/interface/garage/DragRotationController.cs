/*
 * Switches between sliding the carousel and turning its middle slot. EnableRotation hands the
 * touches to the dragRotator, swaps the two buttons, slides the bar and moves the camera in;
 * DisableRotation undoes this. The first frame runs DisableRotation, so the screen starts in
 * carousel mode. The camera must be at its home place before this component is enabled, because
 * OnEnable notes that place for the zooms.
 */
namespace LootLane.Game;

/// <summary>Switches a carousel in and out of its close-up, in which the player turns the model by hand.</summary>
public sealed class DragRotationController : Component
{
    public required RotateModelWithDrag dragRotator;
    public required Button enableButton, disableButton;
    public int downBarFinalPositionWhenTweeningDown;
    public float tweenDurationInSeconds;
    public required PositionTween downBarTweener;
    public Camera? targetCamera;
    public SceneObject? cameraZoomedTrasnform;
    public float zoomDuration;
    public Vector3 cameraOriginalPosition;

    public void EnableRotation()
    {
        dragRotator.Enable();
        ShowMode(rotating: true);
        StartRoutine(Zoom(closer: true));
    }

    public void DisableRotation()
    {
        LeaveCloseUp();
        StartRoutine(Zoom(closer: false));
    }

    protected override void OnEnable()
    {
        // The target and duration are set before anything here plays the tween.
        downBarTweener.To = downBarTweener.To.WithY(downBarFinalPositionWhenTweeningDown);
        downBarTweener.Duration = tweenDurationInSeconds;
        if (targetCamera is not null) cameraOriginalPosition = targetCamera.Position;

        // A tab that was left in the close-up would come back with its camera out and its carousel stuck.
        if (dragRotator.model is not null) LeaveCloseUp();
    }

    protected override void OnFirstFrame() => DisableRotation();

    private void LeaveCloseUp()
    {
        // Does not move the camera, so OnEnable can use it once the camera is already home.
        dragRotator.Disable();
        ShowMode(rotating: false);
    }

    private void ShowMode(bool rotating)
    {
        enableButton.Owner.SetActive(!rotating);
        disableButton.Owner.SetActive(rotating);
        if (rotating) downBarTweener.PlayForward();
        else downBarTweener.PlayReverse();
    }

    private IEnumerator<Wait> Zoom(bool closer)
    {
        // Without a camera or a zoomed place the mode still changes, just without the zoom.
        if (targetCamera is null || cameraZoomedTrasnform is null) yield break;
        for (var time = 0f; time < zoomDuration;)
        {
            time += Clock.Delta;
            var progress = Maths.InverseLerp(0, zoomDuration, time);
            // The place depends on time alone, not on where the camera is now. With a zoomDuration
            // of 0.5, after 0.25 seconds it is halfway in either direction.
            targetCamera.Position =
                Maths.Lerp(cameraOriginalPosition, cameraZoomedTrasnform.Position, closer ? progress : 1 - progress);
            yield return Wait.Frame;
        }
    }
}
