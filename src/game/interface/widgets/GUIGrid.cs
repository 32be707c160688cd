namespace LootLane.Game;

/// <summary>A horizontal strip whose element in the middle of the screen grows.</summary>
public sealed class GUIGrid : Component
{
    public SceneObject[] elements = [];
    public float minScale, speedScale;

    /// <summary>Pixels from the middle of the screen within which an element has the focus.</summary>
    public float thresholdTocenter;

    public required Camera guiCamera;
    public int focusedIndex;
    public CenterOnChild uicenter = null!;

    public int GetFocusedElement() => focusedIndex;

    public void FocusOn(int i) => uicenter.CenterOn(elements[i]);

    protected override void OnCreate()
    {
        elements = [.. Owner.Children];
        thresholdTocenter = Screen.Width / 3;
        uicenter = Require<CenterOnChild>();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < elements.Length; i++)
        {
            var element = elements[i];
            var isCentered =
                MathF.Abs(Screen.Width / 2 - guiCamera.WorldToScreen(element.Position).X) < thresholdTocenter;
            if (isCentered) focusedIndex = i;
            element.LocalScale =
                Maths.Lerp(element.LocalScale, new Vector3(isCentered ? 1 : minScale), Clock.Delta * speedScale);
        }
    }
}
