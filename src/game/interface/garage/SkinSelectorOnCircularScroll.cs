/*
 * Offers the catalogue's characters on the carousel, starts their idle animation and lights them
 * while the screen is open. OnSelectedElementChanged keeps the middle character in
 * selectedCharacter, which BuyCharacter and SelectCharacter then pass to ShopCharacter.BuySkin.
 * When a purchase unlocks a character, the catalogue's event switches the buttons to the selected
 * state.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>The carousel of characters.</summary>
public sealed class SkinSelectorOnCircularScroll : ShopItemSelectorOnCircularScroll
{
    private const string IdleState = "Shop";

    public required SceneObject characterSpotLight;
    public CharacterData? selectedCharacter;

    public override int SelectedElementIndex => GameData.LoadSelectSkin();

    protected override IReadOnlyList<PurchaseInfo> Entries => Catalogue.characters;

    protected override int ChosenIndex => ShopCharacter.Instance.skinIndex;

    private static PurchasesManager Catalogue => PurchasesManager.Instance;

    public override void InitStartingElements(List<CircularScrollElement> elements) => elements.ForEach(StartIdling);

    public override void OnElementChangedIndex(CircularScrollElement element)
    {
        base.OnElementChangedIndex(element);
        // The base has just put a model on the slot, so its Animator can be found only now.
        StartIdling(element);
    }

    public override void OnSelectedElementChanged(CircularScrollElement selectedElement)
    {
        // The cast holds because Entries is the list of characters.
        selectedCharacter = (CharacterData)EntryOn(selectedElement);
        base.OnSelectedElementChanged(selectedElement);
    }

    public void BuyCharacter()
    {
        // Removing the handler first keeps it subscribed once, however often the button is tapped.
        // It is added before BuyOrSelect so that an unlock during that call is not missed.
        Catalogue.OnCharacterUnlocked -= onCharacterUnlocked;
        Catalogue.OnCharacterUnlocked += onCharacterUnlocked;
        BuyOrSelect();
    }

    public void SelectCharacter()
    {
        selectItem();
        BuyOrSelect();
    }

    public void onCharacterUnlocked()
    {
        onItemUnlocked(isSelected: true);
        // Handles one unlock only; the next BuyCharacter subscribes again.
        Catalogue.OnCharacterUnlocked -= onCharacterUnlocked;
    }

    /// <summary>
    /// Reached through the base class's OnDisable.
    /// </summary>
    public override void OnScrollDisabled() => characterSpotLight.OrNull()?.SetActive(false);

    protected override void OnEnable()
    {
        characterSpotLight.SetActive(true);
        Catalogue.LoadCharacterPrices();
        onScrollEnabled();
    }

    // From a random moment, so that the line-up does not sway in step.
    private static void StartIdling(CircularScrollElement element) =>
        element.Owner.GetInTree<Animator>()?.Play(IdleState, Dice.Value);

    private void BuyOrSelect()
    {
        // BuySkin takes the catalogue's index, looked up by id, not the slot's place in the shop.
        if (selectedCharacter is not null)
            ShopCharacter.Instance.BuySkin(Catalogue.GetCharacterIndex(selectedCharacter.id));
    }
}
