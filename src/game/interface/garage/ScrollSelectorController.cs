namespace LootLane.Game;

/// <summary>Binds a <see cref="CircularScroll"/> to a list of things to choose from.</summary>
public abstract class ScrollSelectorController : Component
{
    public abstract int ElementsCount { get; }

    /// <summary>What the middle slot shows when the carousel is built.</summary>
    public abstract int SelectedElementIndex { get; }

    /// <summary>The middle slot now shows another entry.</summary>
    public abstract void OnSelectedElementChanged(CircularScrollElement selectedElement);

    /// <summary>A slot now stands for another entry, or must be filled again.</summary>
    public abstract void OnElementChangedIndex(CircularScrollElement element);

    /// <summary>Called each time the carousel is enabled.</summary>
    public abstract void InitStartingElements(List<CircularScrollElement> elements);
}
