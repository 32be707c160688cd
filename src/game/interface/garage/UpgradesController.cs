/*
 * Shows the nitro, shield and multiplier levels of one vehicle and sells the next level of each.
 * With a VehicleSelectorOnCircularScroll on the same object, its event supplies the vehicle;
 * otherwise OnEnable takes the one at the shop's carIndex. The vehicle is kept in
 * selectedVehicleInfo, and Tracks reads its levels anew on each call, so PaintBars and RefreshUI
 * must run again after a level changes. Until a vehicle is set, both do nothing.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game.UI;

/// <summary>
/// The levels of a vehicle, with a button to buy the next of each. Beside a vehicle selector it follows the carousel;
/// on its own it shows the vehicle that the player drives.
/// </summary>
public sealed class UpgradesController : LevelBars
{
    private const float RefreshDelaySeconds = 0.2f;

    public Color lockedLevelColor, unlockedLevelColor;
    public required BuyButtonGuiReferences buyNitroUpgradeReferences, buyShieldUpgradeReferences,
        buyMultiplierUpgradeReferences;
    public string maxLevelPriceText = "";
    public PositionTween? upgradesTweener;
    public Label? vehicleName;
    public VehicleData? selectedVehicleInfo;

    private VehicleSelectorOnCircularScroll? _selector;

    private static ShopCharacter Shop => ShopCharacter.Instance;

    public void BuyNitroUpgrade() => Buy(Shop.UpgradeNitro);

    public void BuyShieldUpgrade() => Buy(Shop.UpgradeShield);

    public void BuyMultiplierUpgrade() => Buy(Shop.UpgradeMultScore);

    public void onVehicleSelected(VehicleData vehicleInfo)
    {
        selectedVehicleInfo = vehicleInfo;
        vehicleName?.Text = vehicleInfo.name;
        // The bars are painted for a locked vehicle too, but its prices are not refreshed, as the
        // block slides away.
        PaintBars();
        if (vehicleInfo.isUnLocked) BringIn();
        else upgradesTweener?.PlayReverse();
    }

    /// <summary>
    /// The unlocked vehicle is already the selected one's data object, so it is enough to paint it
    /// again and bring the block in.
    /// </summary>
    public void onVehicleUnlocked()
    {
        if (selectedVehicleInfo is null) return;
        PaintBars();
        BringIn();
    }

    /// <summary>Looks at the prices again shortly, once coins from a video have arrived.</summary>
    public void Rsfresh() => StartRoutine(RefreshLater());

    /// <summary>Puts the price of each track's next level on its button.</summary>
    public void RefreshUI()
    {
        foreach (var track in Tracks())
        {
            // Prices are indexed by the present level: at level 2 the button shows Prices[2], the
            // cost of reaching level 3. The array needs at least MaxLevel entries. At the maximum
            // the button is disabled and shows a message.
            if (track.Level < track.MaxLevel) track.Button.SetPrice(track.Prices[track.Level]);
            else track.Button.DisableButton(maxLevelPriceText);
        }
    }

    protected override void OnCreate()
    {
        // Done once, on creation, so the selector's choices arrive without subscribing again at
        // each opening.
        _selector = Get<VehicleSelectorOnCircularScroll>();
        _selector?.OnVehicleSelected += onVehicleSelected;
    }

    protected override void OnEnable()
    {
        GUICallbacks.AddCoinsAction += Rsfresh;
        PurchasesManager.Instance.OnVehicleUnlocked += onVehicleUnlocked;
        var vehicle = _selector is null ? PurchasesManager.Instance.vehicles[Shop.carIndex] : _selector.SelectedVehicle;
        // The selector has no vehicle until the carousel first reports one; its event then brings
        // the vehicle here.
        if (vehicle is not null) onVehicleSelected(vehicle);
    }

    protected override void OnDisable()
    {
        GUICallbacks.AddCoinsAction -= Rsfresh;
        PurchasesManager.Instance.OnVehicleUnlocked -= onVehicleUnlocked;
    }

    private void Buy(Func<int, Action?, bool> upgrade)
    {
        // The block can still be tapped while it slides away from a locked vehicle.
        if (selectedVehicleInfo is not { isUnLocked: true } vehicle) return;
        // ShowNewLevel goes along as a callback and also runs here when the upgrade returns true.
        // Running it twice does no harm, as it only redraws from the present levels.
        if (upgrade(PurchasesManager.Instance.GetVehicleIndex(vehicle.id), ShowNewLevel)) ShowNewLevel();
    }

    private void ShowNewLevel()
    {
        PaintBars();
        RefreshUI();
    }

    private void BringIn()
    {
        upgradesTweener?.PlayForward();
        RefreshUI();
    }

    private void PaintBars()
    {
        // The row is as long as the shop's maximum, while reach is this vehicle's own. With a shop
        // maximum of 6 and a vehicle maximum of 4, the last two marks get the unreachable colour.
        foreach (var track in Tracks())
            Paint(track.Bar, track.Level, unlockedLevelColor, track.MaxLevel, lockedLevelColor);
    }

    /// <summary>
    /// Reading the bars builds them on first use, so the containers must be ready by the time a
    /// vehicle is selected.
    /// </summary>
    private Track[] Tracks() => selectedVehicleInfo is not { } vehicle ? [] :
    [
        new(nitroLevels, buyNitroUpgradeReferences, Shop.nitroLevels, vehicle.nitroLevel, vehicle.nitroMaxLevel),
        new(shieldLevels, buyShieldUpgradeReferences, Shop.shieldLevels, vehicle.shieldLevel, vehicle.shieldMaxLevel),
        new(multiplierLevels, buyMultiplierUpgradeReferences, Shop.multScoreLevels,
            vehicle.scoreMultiplierLevel, vehicle.scoreMultiplierMaxLevel),
    ];

    private IEnumerator<Wait> RefreshLater()
    {
        // Only the buttons are refreshed afterwards: new coins change whether a video is offered,
        // not the levels.
        yield return Wait.Seconds(RefreshDelaySeconds);
        RefreshUI();
    }

    private readonly record struct Track(
        Sprite[] Bar, BuyButtonGuiReferences Button, ShopCharacter.ItemData[] Prices, int Level, int MaxLevel);
}
