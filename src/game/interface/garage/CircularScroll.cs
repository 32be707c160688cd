/*
 * Builds a fixed set of slots and reuses them to show a list of entries without end. Dragging, the
 * glide after it and the recentring all shift the slots through MoveAll. A slot that finds itself
 * too far out calls OnElementOutsideScreen, which moves it to the other end of dragElements and
 * gives it the next entry there. The focused position in that list stays the same, so it is this
 * reordering that changes the selection. The ScrollSelectorController fills the slots and is told
 * of the selection.
 */
namespace LootLane.Game;

/// <summary>An endless row of slots that slides under the finger. Its middle slot is the selection.</summary>
public sealed class CircularScroll : Component, IDragHandler
{
    public required Template dragPrefab;
    public int dragElementsCount;
    public required SceneObject centerTransform;
    public float distanceBetweenElements;

    /// <summary>How far the slots move for a pixel of drag.</summary>
    public float dragAmount;

    public float recenterSpeed;
    public float scaleFactorWhenNotSelected;
    public required ScrollSelectorController scrollSelectorController;
    public float secondsOfInertMovement;
    public required Button zoomItemButton;

    /// <summary>The slots, from left to right.</summary>
    public List<CircularScrollElement> dragElements = [];

    public Widget dragCollider = null!;
    public int elementsCount;
    public int focusedElementIndex;
    public float lastMovement;

    public CircularScrollElement SelectedElement => dragElements[focusedElementIndex];

    public SceneObject SelectedObject => SelectedElement.Owner;

    public int SelectedIndex => SelectedElement.Index;

    private float DistanceFromCenter => SelectedObject.Position.X - centerTransform.Position.X;

    public void Enable() => dragCollider.TakesTouches = true;

    /// <summary>
    /// Only stops the touches. CarouselDots reads the same flag to hide its dots.
    /// </summary>
    public void Disable() => dragCollider.TakesTouches = false;

    public void SetAutoRotationTo(bool autoRotateActive)
    {
        foreach (var element in dragElements) element.AutoRotate = autoRotateActive;
    }

    /// <summary>
    /// Stops the glide or the recentring, which would otherwise go on moving the slots against the
    /// finger.
    /// </summary>
    public void OnDragStart()
    {
        zoomItemButton.Enabled = false;
        StopAllRoutines();
    }

    public void OnDrag(Vector2 delta)
    {
        lastMovement = delta.X;
        MoveAll(delta.X * dragAmount);
    }

    public void OnDragEnd()
    {
        zoomItemButton.Enabled = true;
        StartRoutine(Glide());
    }

    /// <summary>Takes a slot that has left at one end round to the other.</summary>
    public void OnElementOutsideScreen(CircularScrollElement element)
    {
        // With 5 slots 100 apart the margin is 250. When the first slot reaches -251 the last is
        // at 149, so the first is put at 249. The middle one was at -51 and its right neighbour,
        // at 49, takes its place as the selection: it changes about half a spacing into the slide.
        var (first, last) = (dragElements[0], dragElements[^1]);
        if (element == first) Wrap(element, last, side: 1);
        else if (element == last) Wrap(element, first, side: -1);
        Refresh(element);
    }

    /// <summary>Fills a slot again, and shows the selection.</summary>
    public void Refresh(CircularScrollElement element)
    {
        // Fill the slot first, then report the selection, which may have changed if the slot was
        // just wrapped.
        scrollSelectorController.OnElementChangedIndex(element);
        scrollSelectorController.OnSelectedElementChanged(SelectedElement);
    }

    protected override void OnCreate()
    {
        elementsCount = scrollSelectorController.ElementsCount;
        // An odd count leaves as many slots on the left as on the right. With 5 the middle is 2
        // and the places run from -2 to 2.
        focusedElementIndex = dragElementsCount / 2;
        dragCollider = Require<Widget>();
        for (var i = 0; i < dragElementsCount; i++)
        {
            var slot = dragPrefab.Build();
            var element = slot.Require<CircularScrollElement>();
            var place = i - focusedElementIndex;
            slot.LocalPosition = Vector3.UnitX * distanceBetweenElements * place;
            element.circularScroll = this;
            element.Index = InRange(scrollSelectorController.SelectedElementIndex + place);
            element.autoRotate = element.AllowAutoRotate;
            centerTransform.AddChild(slot);
            dragElements.Add(element);
            scrollSelectorController.OnElementChangedIndex(element);
        }
    }

    protected override void OnEnable()
    {
        centerTransform.SetActive(true);
        // A drag that was under way when the screen closed never ends.
        zoomItemButton.Enabled = true;
        // The models may have been freed, or shown by another screen, while this one was closed,
        // so the slots are filled again before the selector starts them and shows the selection.
        foreach (var element in dragElements) scrollSelectorController.OnElementChangedIndex(element);
        StartRoutine(Recenter());
        scrollSelectorController.InitStartingElements(dragElements);
        scrollSelectorController.OnSelectedElementChanged(SelectedElement);
    }

    /// <summary>
    /// The slots hang from centerTransform, so they are hidden through it.
    /// </summary>
    protected override void OnDisable() => centerTransform.OrNull()?.SetActive(false);

    /// <summary>
    /// The second remainder brings negatives into range: with 8 entries -1 gives 7, and 8 gives 0.
    /// An empty list would divide by zero.
    /// </summary>
    private int InRange(int index) => (index % elementsCount + elementsCount) % elementsCount;

    private void Wrap(CircularScrollElement element, CircularScrollElement neighbour, int side)
    {
        element.Index = InRange(neighbour.Index + side);
        element.Owner.LocalPosition =
            Vector3.UnitX * (neighbour.Owner.LocalPosition.X + side * distanceBetweenElements);
        // Keeps the list in left-to-right order, on which the first, last and middle lookups rely.
        // The count is read after the removal, so it is the end of the list.
        dragElements.Remove(element);
        dragElements.Insert(side > 0 ? dragElements.Count : 0, element);
    }

    private void MoveAll(float movement)
    {
        foreach (var element in dragElements)
            element.Owner.LocalPosition = Vector3.UnitX * (element.Owner.LocalPosition.X + movement);
    }

    private IEnumerator<Wait> Glide()
    {
        // The last drag step fades towards zero over the time given. With no time the loop is
        // skipped and the recentring starts at once.
        for (var time = 0f; time < secondsOfInertMovement;)
        {
            time += Clock.Delta;
            MoveAll(Maths.Lerp(lastMovement, 0, time / secondsOfInertMovement) * dragAmount);
            yield return Wait.Frame;
        }

        StartRoutine(Recenter());
    }

    private IEnumerator<Wait> Recenter()
    {
        // Only the sign of the distance matters. The row moves until the selected slot reaches or
        // passes the centre, so it may stop up to one frame's step beyond it. The speed must be
        // positive, or the loop does not end.
        var side = MathF.Sign(DistanceFromCenter);
        while (side * DistanceFromCenter > 0)
        {
            MoveAll(-side * recenterSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
