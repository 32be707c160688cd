/*
 * Runs the panel's three rows, each with a use button, a buy button, a price and an owned count.
 * StartPanelPowerUps resets the rows at each opening, and Refresh then sets a row from what the
 * player owns, what the run has taken and what the vehicle's level allows. A successful purchase
 * goes straight on to Use, which starts the shop's spending routine, marks the level bar and
 * refreshes the row. The upgrade bars are kept by UpgradesPowerUpController on the same object.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>The panel from which the player takes nitro, shields and multipliers into a run.</summary>
public sealed class UsePowerUpViewController : Singleton<UsePowerUpViewController>
{
    public required PowerUp nitro, shield, multiplier;
    public PowerUp[] powerUps = [];
    public Color backgroundNormalColor, backgroundUsedColor;
    public Color buttonTextDisabledColor, buttonTextEnabledColor;
    public UpgradesPowerUpController upgradesPowerUpController = null!;
    public string? ownText;

    /// <summary>
    /// Looked up once and then kept; after a change of language, ownText has to be null for the new
    /// text to be fetched.
    /// </summary>
    public string OwnText =>
        ownText ??= TranslationsManager.Instance.GetTranslationWithFullId(TranslationsManager.ItemsOwned);

    private static ShopCharacter Shop => ShopCharacter.Instance;

    private static GameController Run => GameController.Instance;

    public void StartPanelPowerUps()
    {
        // Refresh only ever dims the buttons, so the enabled colour has to be restored here before
        // UpdateAllPowerUps runs.
        foreach (var row in powerUps)
        {
            row.ShowUsed(false, backgroundNormalColor);
            row.ColorButtons(buttonTextEnabledColor);
        }

        nitro.price.SetNumber(Shop.impulse.price);
        shield.price.SetNumber(Shop.shield.price);
        multiplier.price.SetNumber(Shop.fullMultiply.price);
        upgradesPowerUpController.SetUpgradeLevels(PurchasesManager.Instance.vehicles[Shop.carIndex]);
        UpdateAllPowerUps();
    }

    public void UpdateAllPowerUps()
    {
        UpdateNitro();
        UpdateShield();
        UpdateFullMultiply();
    }

    public void UpdateNitro() =>
        Refresh(nitro, Shop.impulsesOwned, Run.raceTapTurbo, GameData.LoadNitroLevel(Shop.carIndex));

    public void UpdateShield() =>
        Refresh(shield, Shop.shieldsOwned, Run.raceShieldHits, GameData.LoadShieldLevel(Shop.carIndex));

    // The run's multiplier starts at 1, before any has been taken.
    public void UpdateFullMultiply() =>
        Refresh(multiplier, Shop.fullMultiplysOwned, Run.raceMultiplyValue - 1,
            GameData.LoadMultScoreLevel(Shop.carIndex));

    public void UseNitro() => Use(nitro, Shop.UseImpulse(), upgradesPowerUpController.UpdateNitroLevel, UpdateNitro);

    public void UseShield() => Use(shield, Shop.UseShield(), upgradesPowerUpController.UpdateShieldLevel, UpdateShield);

    public void UseFullMultiply() =>
        Use(multiplier, Shop.UseFullMultiply(), upgradesPowerUpController.UpdateMultiplierLevel, UpdateFullMultiply);

    // A purchase turned into a video leaves the panel as it is; what the video grants shows at the next opening.
    public void BuyNitro()
    {
        // The shop's answer decides: only on true is the unit just bought also used, so one click
        // both buys and takes it.
        if (Shop.BuyImpulse(1)) UseNitro();
    }

    public void BuyShield()
    {
        if (Shop.BuyShield(1)) UseShield();
    }

    public void BuyFullMultiply()
    {
        if (Shop.BuyFullMultiply(1)) UseFullMultiply();
    }

    protected override void OnCreate()
    {
        powerUps = [nitro, shield, multiplier];
        // The nitro row's text colour serves all three rows and must be read before a refresh can
        // dim it.
        buttonTextEnabledColor = nitro.useButtonText.Color;
        upgradesPowerUpController = Require<UpgradesPowerUpController>();
    }

    /// <summary>
    /// Does not check stock or room itself; it relies on the button states that Refresh has set.
    /// The refresh comes last, so that it sees the counts as the started routine has left them by
    /// then.
    /// </summary>
    private void Use(PowerUp row, IEnumerator<Wait> spend, Action markBar, Action refresh)
    {
        Shop.StartRoutine(spend);
        SoundManager.Instance.Play("UseItem");
        markBar();
        row.ShowUsed(true, backgroundUsedColor);
        refresh();
    }

    private void Refresh(PowerUp row, int owned, int taken, int limit)
    {
        // With a limit of 3, 2 taken leave room and 3 do not. Stock decides which button is shown,
        // while room decides whether either can be pressed.
        var hasRoom = taken < limit;
        row.amount.Text = string.Format(OwnText, owned);
        row.amount.Owner.SetActive(owned > 0);
        row.useButton.Owner.SetActive(owned > 0);
        row.buyButton.Owner.SetActive(owned <= 0);
        row.useButton.Enabled = row.buyButton.Enabled = hasRoom;
        if (!hasRoom) row.ColorButtons(buttonTextDisabledColor);
    }

    /// <summary>The widgets of one consumable's row.</summary>
    public sealed class PowerUp
    {
        public required Button useButton, buyButton;
        public required Label price, amount, useButtonText, buyButtonText;
        public required Sprite background, buyButtonIcon;
        public GUIRotation[] rays = [];

        internal void ColorButtons(Color color) =>
            useButtonText.Color = buyButtonText.Color = buyButtonIcon.Color = color;

        internal void ShowUsed(bool used, Color backgroundColor)
        {
            background.Color = backgroundColor;
            foreach (var ray in rays) ray.Enabled = used;
        }
    }
}
