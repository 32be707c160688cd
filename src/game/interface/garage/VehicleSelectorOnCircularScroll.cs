/*
 * Offers the catalogue's vehicles on the carousel and tells listeners, such as UpgradesController,
 * which one is in the middle. OnSelectedElementChanged stores that vehicle, and BuyVehicle and
 * SelectVehicle both pass it to ShopCharacter.BuyCar.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>The carousel of vehicles.</summary>
public sealed class VehicleSelectorOnCircularScroll : ShopItemSelectorOnCircularScroll
{
    public delegate void VehicleSelectedEventHandler(VehicleData vehicle);

    public VehicleData? selectedVehicle;

    public event VehicleSelectedEventHandler? OnVehicleSelected;

    public VehicleData? SelectedVehicle => selectedVehicle;

    public override int SelectedElementIndex => GameData.LoadSelectPlayer();

    protected override IReadOnlyList<PurchaseInfo> Entries => Catalogue.vehicles;

    protected override int ChosenIndex => ShopCharacter.Instance.carIndex;

    private static PurchasesManager Catalogue => PurchasesManager.Instance;

    /// <summary>
    /// Vehicles need no start-up step; filling the slots is enough.
    /// </summary>
    public override void InitStartingElements(List<CircularScrollElement> elements) { }

    public override void OnSelectedElementChanged(CircularScrollElement selectedElement)
    {
        selectedVehicle = (VehicleData)EntryOn(selectedElement);
        base.OnSelectedElementChanged(selectedElement);
        // Raised last, once the field and the buttons are up to date. A refreshed slot raises it
        // again even for the same vehicle, so handlers must bear repeats.
        OnVehicleSelected?.Invoke(selectedVehicle);
    }

    public void BuyVehicle()
    {
        // Removing before adding keeps a single subscription over repeated taps, and it is in
        // place before the purchase starts.
        Catalogue.OnVehicleUnlocked -= onVehicleUnlocked;
        Catalogue.OnVehicleUnlocked += onVehicleUnlocked;
        BuyOrSelect();
    }

    public void SelectVehicle()
    {
        selectItem();
        BuyOrSelect();
    }

    public void onVehicleUnlocked() => onItemUnlocked(isSelected: true);

    protected override void OnEnable()
    {
        Catalogue.LoadVehiclePrices();
        onScrollEnabled();
    }

    private void BuyOrSelect()
    {
        // Nothing is bought until the carousel has reported a selection.
        if (selectedVehicle is not null) ShopCharacter.Instance.BuyCar(Catalogue.GetVehicleIndex(selectedVehicle.id));
    }
}
