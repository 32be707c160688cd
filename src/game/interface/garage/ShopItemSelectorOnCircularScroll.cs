/*
 * Fills carousel slots with catalogue models and sets the buttons for the middle entry.
 * CircularScroll calls OnElementChangedIndex when a slot needs filling and
 * OnSelectedElementChanged when the selection must be shown. Slots carry an entry's place in the
 * shop, while ChosenIndex counts in Entries, so EntryOn must be used to get from a slot to its
 * entry. Subclasses supply the list, and call onScrollEnabled when they are enabled.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>Puts catalogue entries on a carousel, and offers the middle one to buy or select.</summary>
public abstract class ShopItemSelectorOnCircularScroll : ScrollSelectorController
{
    private const int ButtonLeftInset = 30;

    public required Widget itemSelectedWidget, selectItemButton;
    public required BuyButtonGuiReferences buyButtonReferences;
    public required Label itemName;
    public required SceneObject newItemSprite;

    public override int ElementsCount => Entries.Count;

    protected abstract IReadOnlyList<PurchaseInfo> Entries { get; }

    /// <summary>The catalogue index of the entry that the player uses.</summary>
    protected abstract int ChosenIndex { get; }

    public override void OnElementChangedIndex(CircularScrollElement element)
    {
        var info = EntryOn(element).shopInfo;
        var model = info.Model;
        var others = element.Owner.Children.Where(child => child.Name != CircularScrollElement.PedestalName);
        // Copied to an array first, because taking a child off its parent changes the collection
        // being walked. Models are put away rather than destroyed, since an entry has a single
        // model that other screens show too. The pedestal stays.
        foreach (var shown in others.ToArray())
        {
            shown.SetActive(false);
            shown.SetParent(null);
        }

        anchorItemModelToScrollElement(element, model, info.originalScale, info.originalRotation);
    }

    public override void OnSelectedElementChanged(CircularScrollElement selectedElement)
    {
        var entry = EntryOn(selectedElement);
        itemName.Text = entry.name;
        newItemSprite.SetActive(!entry.isUnLocked && entry.shopInfo.IsNew);
        if (entry.isUnLocked)
        {
            // ChosenIndex is read only for an unlocked entry, to decide between the select button
            // and the selected mark.
            onItemUnlocked(isSelected: entry == Entries[ChosenIndex]);
            return;
        }

        selectItemButton.Owner.SetActive(false);
        itemSelectedWidget.Owner.SetActive(false);
        buyButtonReferences.SetPrice(entry.currency, entry.PriceText);
    }

    public void onScrollEnabled()
    {
        // These three take turns in the same spot, so they share one left edge.
        Widget[] offers = [buyButtonReferences.ButtonSpriteComponent, selectItemButton, itemSelectedWidget];
        foreach (var widget in offers)
        {
            widget.LeftAnchor.Relative = 0;
            widget.LeftAnchor.Absolute = ButtonLeftInset;
        }
    }

    public virtual void OnScrollDisabled() { }

    public void anchorItemModelToScrollElement(CircularScrollElement element, SceneObject model, Vector3 scale,
        Vector3 rotation)
    {
        // The parent comes first, as the place, scale and angles that follow are relative to the
        // slot. Show then switches the model on again, which OnElementChangedIndex may just have
        // switched off.
        model.SetParent(element.Owner);
        model.LocalPosition = Constants.VectorZero;
        model.LocalScale = scale;
        model.LocalEuler = rotation;

        ShopModels.Show(model, element.Owner.Layer, withShadow: true);
    }

    public void onItemUnlocked(bool isSelected)
    {
        buyButtonReferences.HideButton();
        newItemSprite.SetActive(false);
        selectItemButton.Owner.SetActive(!isSelected);
        itemSelectedWidget.Owner.SetActive(isSelected);
    }

    /// <summary>
    /// Shows the entry as selected at once, without waiting for the shop.
    /// </summary>
    public void selectItem() => onItemUnlocked(isSelected: true);

    protected override void OnDisable() => OnScrollDisabled();

    /// <summary>
    /// Throws if no entry has the slot's index, so the IndexInShop values must cover 0 up to
    /// ElementsCount - 1.
    /// </summary>
    protected PurchaseInfo EntryOn(CircularScrollElement element) =>
        Entries.First(entry => entry.shopInfo.IndexInShop == element.Index);
}
