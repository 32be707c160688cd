/*
 * Builds a centred row of page dots and colours the selected one. Initialize reuses initItem as
 * dot 0 and leaves copying, placing and background width to the subclass; SetSelectedPage works on
 * the pageItems it filled.
 */
namespace LootLane.Game;

/// <summary>A row of dots, one for each page, of which the current page's is lit.</summary>
public abstract class PageDots<TDot> : Component where TDot : Widget
{
    public required Widget backgroundPanel;

    /// <summary>The first dot; the others are copies of it.</summary>
    public required TDot initItem;

    public Color enabledSpriteColor = Color.White, disabledSpriteColor = Color.Grey;
    public float distanteBetweenItems;
    public float panelMargin;
    public readonly List<TDot> pageItems = [];

    public void Initialize(int pageCount)
    {
        // Dot 0 is initItem itself, the model for the new copies, so it must survive.
        foreach (var copy in pageItems.Skip(1)) copy.Owner.Destroy();
        pageItems.Clear();

        // Three pages 20 apart span 40, which puts the dots at -20, 0 and 20.
        var span = distanteBetweenItems * (pageCount - 1);
        for (var i = 0; i < pageCount; i++)
        {
            var dot = i == 0 ? initItem : initItem.Owner.Parent!.AddChild(initItem.Owner.Name).Add(CopyFirstDot());
            Place(dot, distanteBetweenItems * i - span / 2);
            pageItems.Add(dot);
        }

        SetSelectedPage(0);
        FitBackground((int)(panelMargin * 2 + span));
    }

    /// <summary>
    /// An index outside the row leaves all dots in the disabled colour.
    /// </summary>
    public void SetSelectedPage(int selectedPage)
    {
        for (var i = 0; i < pageItems.Count; i++)
            pageItems[i].Color = i == selectedPage ? enabledSpriteColor : disabledSpriteColor;
    }

    protected abstract TDot CopyFirstDot();

    protected abstract void Place(TDot dot, float x);

    protected abstract void FitBackground(int width);
}
