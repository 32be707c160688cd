/*
 * Turns the slot that was in the middle when Enable was called, pedestal included. Enable takes
 * the touches from the CircularScroll, stops the slots' own rotation and notes the heading;
 * Disable gives the touches back at once and lets TurnBack restore that heading. The model field
 * stays set until TurnBack ends, and DragRotationController reads it to tell whether a close-up
 * was left unfinished.
 */
namespace LootLane.Game;

/// <summary>While it is on, dragging turns the carousel's middle slot instead of sliding the row.</summary>
public sealed class RotateModelWithDrag : Component, IDragHandler
{
    private const float ArrivedDegrees = 0.01f, FullTurnDegrees = 360;

    public float timeUntillRecenter;

    /// <summary>Degrees for a pixel of drag.</summary>
    public float rotationAmountOnDrag;

    public required CircularScroll circularScroll;
    public float secondsOfInertMovement;
    public SceneObject? model;
    public float originalRotation;
    public Widget dragDetector = null!;
    public float lastDeltaDrag;

    private float Heading
    {
        get => model?.LocalEuler.Y ?? 0;
        // Wraps into one turn, so -10 becomes 350. With no model the getter gives 0 and the setter
        // does nothing.
        set => model?.LocalEuler = model.LocalEuler.WithY(Maths.Repeat(value, FullTurnDegrees));
    }

    public void Enable()
    {
        // A TurnBack still running would go on turning the slot, then clear the model and restart
        // the rotation in the middle of the new close-up.
        StopAllRoutines();
        dragDetector.TakesTouches = true;
        circularScroll.Disable();
        circularScroll.SetAutoRotationTo(false);
        model = circularScroll.SelectedObject;
        originalRotation = Heading;
    }

    public void Disable()
    {
        dragDetector.TakesTouches = false;
        if (model is not null) StartRoutine(TurnBack());
        else circularScroll.SetAutoRotationTo(true);
        circularScroll.Enable();
    }

    public void OnDragStart() => StopAllRoutines();

    public void OnDrag(Vector2 delta) => Turn(delta.X);

    public void OnDragEnd() => StartRoutine(Glide());

    protected override void OnCreate() => dragDetector = Require<Widget>();

    private void Turn(float drag)
    {
        lastDeltaDrag = drag;
        Heading -= rotationAmountOnDrag * drag;
    }

    private IEnumerator<Wait> Glide()
    {
        for (var time = 0f; time < secondsOfInertMovement;)
        {
            time += Clock.Delta;
            // Turn stores the reduced drag, so the fading compounds: over 1 second a drag of 10
            // becomes 9 at 0.1 seconds, then 7.2 at 0.2, not 8.
            Turn(Maths.Lerp(lastDeltaDrag, 0, time / secondsOfInertMovement));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> TurnBack()
    {
        // DeltaAngle measures across the end of the turn, so 359.995 counts as having reached 0.
        for (var time = 0f; MathF.Abs(Maths.DeltaAngle(Heading, originalRotation)) > ArrivedDegrees;)
        {
            time += Clock.Delta;
            Heading = Maths.Lerp(Heading, originalRotation, time / timeUntillRecenter);
            yield return Wait.Frame;
        }

        // Only now may the slots rotate by themselves again; earlier, that would work against the
        // turn back.
        model = null;
        circularScroll.SetAutoRotationTo(true);
    }
}
