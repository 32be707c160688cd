/*
 * Shows the shop's four tabs and fills in their prices, owned amounts and the coin and bill
 * balances. Each tab opener first calls OpenPanelShop, which ends a run in play and hides the
 * other screens, and then ShowTab with its own panel and ShopTabs. Consumable and box prices are
 * read from ShopCharacter and pass through SetCost; balances and owned amounts come from GameData.
 * The labels hold copies, so a changed balance or amount shows only after the matching setter runs
 * again.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

// The four tabs of the shop, and the balances that every screen shows.
public sealed partial class GUIController
{
    /// <summary>In units of the interface's camera, which sees two of them from bottom to top.</summary>
    private const float ShopBoxLift = 0.1f;

    public List<Label> totalCoins = [], totalBills = [];
    public Label consTotalCoins = null!;

    public Label[] buyCoinsAmount = [], buyCoinsPrice = [], buyBillsAmount = [], buyBillsPrice = [];
    public ScaleTween coinsShopTitle = null!, coinsShopTitleText = null!;
    public ScaleTween bucksShopTitle = null!, bucksShopTitleText = null!;

    public Label impulsePrice = null!, impulseAmount = null!;
    public SceneObject impulseCoinPrice = null!, impulseBillPrice = null!;
    public Label shieldPrice = null!, shieldAmount = null!;
    public SceneObject shieldCoinPrice = null!, shieldBillPrice = null!;
    public Label fullMultiplyPrice = null!, fullMultiplyAmount = null!;
    public SceneObject fullMultiplyCoinPrice = null!, fullMultiplyBillPrice = null!;
    public SceneObject impulseSpark = null!, shieldSpark = null!, fullmultSpark = null!;

    public Label boxPrice = null!, boxTitleText = null!;
    public SceneObject boxCoinPrice = null!, boxBillPrice = null!;
    public TextureWidget boxBack = null!;
    public Sprite boxTitle = null!;
    public SceneObject box3D = null!;

    private static string? DeviceName => GUIResolution.instance?.GetDevice()?.name;

    /// <summary>
    /// DeviceName is null when there is no GUIResolution or no device, and then, as for any other
    /// name, the scale is 250.
    /// </summary>
    private static float ShopBoxScale => DeviceName switch { "iPhone4" => 300, "iPhone5" => 400, _ => 250 };

    /// <summary>
    /// Built afresh on each read from the current panel, button and spark fields, so a tab added to
    /// the shop needs an entry here.
    /// </summary>
    private Tab[] ShopTabs =>
    [
        new(panelCoins, buyCoinsBtt, coinSpark), new(panelBills, buyBillsBtt, billSpark),
        new(panelBuyConsum, buyConsumBtt, consumSpark), new(panelBuyBox, buyBoxBtt, boxSpark),
    ];

    public bool IsPanelShop() => panelShop.IsActive;

    public bool IsPanelCoins() => panelCoins.IsActive;

    public bool IsPanelBills() => panelBills.IsActive;

    public bool IsPanelBuyConsum() => panelBuyConsum.IsActive;

    public bool IsPanelBuyBox() => panelBuyBox.IsActive;

    public bool PlayerIsOnPremiunScreen() => IsPanelReward() || IsPanelShop();

    public void OpenPanelShop()
    {
        // A run still in play is ended before the shop appears; opening a tab from a menu skips
        // this.
        if (GameController.Instance.gameplay)
        {
            cameraScore.SetActive(false);
            GameController.Instance.EndPlaying();
        }

        // HideAll comes first, since it could otherwise put away the panel that the next line
        // shows.
        HideAll();
        panelShop.SetActive(true);
    }

    public void OpenPanelCoins() => OpenPackTab(panelCoins, coinsShopTitle, coinsShopTitleText);

    public void OpenPanelBills() => OpenPackTab(panelBills, bucksShopTitle, bucksShopTitleText);

    public void OpenPanelBuyConsum()
    {
        OpenPanelShop();
        InitSingleUseItemsCost();
        ShowTab(panelBuyConsum, ShopTabs);
    }

    public void OpenPanelBuyBox()
    {
        OpenPanelShop();
        // The info box is closed here so that the tab starts without it, however it was last left.
        ClosePanelBuyBoxInfo();
        var price = ShopCharacter.Instance.box;
        SetBoxCost(price.price, price.priceType);
        ShowTab(panelBuyBox, ShopTabs);
        PopIn(boxTitle, boxTitleText);
        // The camera sees two units of height, so 0.1 raises the model by a twentieth of the view
        // above the centre of boxBack.
        Set3D(boxBack.WorldCenter + Vector3.UnitY * ShopBoxLift, box3D);
        box3D.LocalScale = new Vector3(ShopBoxScale);
    }

    public void InitSingleUseItemsCost()
    {
        var shop = ShopCharacter.Instance;
        SetImpulseCost(shop.impulse.price, shop.impulse.priceType);
        SetShieldCost(shop.shield.price, shop.shield.priceType);
        SetFullMultiplyCost(shop.fullMultiply.price, shop.fullMultiply.priceType);
        SetImpulseAmount(GameData.LoadImpulses());
        SetShieldAmount(GameData.LoadShields());
        SetFullMultiplyAmount(GameData.LoadFullMultiplys());
    }

    public void SetImpulseCost(int amount, CurrencyType currency) =>
        SetCost(impulsePrice, impulseCoinPrice, impulseBillPrice, amount, currency);

    public void SetShieldCost(int amount, CurrencyType currency) =>
        SetCost(shieldPrice, shieldCoinPrice, shieldBillPrice, amount, currency);

    public void SetFullMultiplyCost(int amount, CurrencyType currency) =>
        SetCost(fullMultiplyPrice, fullMultiplyCoinPrice, fullMultiplyBillPrice, amount, currency);

    public void SetBoxCost(int amount, CurrencyType currency) =>
        SetCost(boxPrice, boxCoinPrice, boxBillPrice, amount, currency);

    public void SetImpulseAmount(int amount) => impulseAmount.Text = string.Format(OwnText, amount);

    public void SetShieldAmount(int amount) => shieldAmount.Text = string.Format(OwnText, amount);

    public void SetFullMultiplyAmount(int amount) => fullMultiplyAmount.Text = string.Format(OwnText, amount);

    public void ImpulseSpark() => SlideIn(impulseSpark);

    public void ShieldSpark() => SlideIn(shieldSpark);

    public void FullMultSpark() => SlideIn(fullmultSpark);

    public void SetTotalCoins(int amount)
    {
        foreach (var label in totalCoins) label.SetNumber(amount);
        consTotalCoins.SetNumber(amount);
    }

    public void SetTotalBills(int amount)
    {
        foreach (var label in totalBills) label.SetNumber(amount);
    }

    public void SetCoinsAndBills()
    {
        SetTotalCoins(GameData.LoadCoin());
        SetTotalBills(GameData.LoadBill());
    }

    public void FillPackLabels()
    {
        var catalogue = PurchasesManager.Instance;
        // Zip stops at the shorter side: with four labels and three packs, the fourth label keeps
        // its old text.
        foreach (var (label, pack) in buyCoinsAmount.Zip(catalogue.coinPacks))
            label.Text = "x" + Numbers.Grouped(pack.coinsAmount);
        foreach (var (label, pack) in buyBillsAmount.Zip(catalogue.buckPacks))
            label.Text = "x" + Numbers.Grouped(pack.bucksAmount);
        // The price labels hold a call to act instead of a number, and each gets it whether or not
        // it has a pack.
        foreach (var label in buyCoinsPrice.Concat(buyBillsPrice)) label.Text = Localization.Pick("BUY", "立即领取");
    }

    private static void SetCost(Label price, SceneObject coinIcon, SceneObject billIcon, int amount,
        CurrencyType currency)
    {
        // The price label must sit directly under an object with a Button, which is enabled each
        // time a cost is set, whatever the balance.
        price.Owner.Parent!.Require<Button>().Enabled = true;
        price.SetNumber(amount);
        // The number is already written by now; a currency other than Coin or Buck only leaves
        // both icons as they were. For Coin, the coin icon is shown and the bill icon hidden.
        if (currency is not (CurrencyType.Coin or CurrencyType.Buck)) return;
        coinIcon.SetActive(currency == CurrencyType.Coin);
        billIcon.SetActive(currency == CurrencyType.Buck);
    }

    private void OpenPackTab(SceneObject panel, ScaleTween title, ScaleTween titleText)
    {
        OpenPanelShop();
        ShowTab(panel, ShopTabs);
        PlayTween(title);
        PlayTween(titleText);
    }
}
