/*
 * Answers the shop's buttons: it opens tabs, buys consumables and boxes, and grants packs in
 * return for a video. Purchases are decided by ShopCharacter, whose Buy methods return whether to
 * play the spark or open the box. Packs, and a box that BuyBox declines, pass a grant callback
 * through OfferVideo to openVideo, so the reward is given when that callback runs, not on the
 * click.
 */
namespace LootLane.Game;

// The buttons of the shop.
public sealed partial class GUICallbacks
{
    public const int PackCoins = 1000, PackBills = 20;

    /// <summary>A pack of coins has been granted and saved.</summary>
    public static event Action? AddCoinsAction
    {
        // Subscribers are held by the shared PackEvents object, which is also where
        // OnClickPackCoins finds them to invoke.
        add => App.Shared<PackEvents>().Coins += value;
        remove => App.Shared<PackEvents>().Coins -= value;
    }

    /// <summary>A pack of bills has been granted and saved.</summary>
    public static event Action? AddBillssAction
    {
        add => App.Shared<PackEvents>().Bills += value;
        remove => App.Shared<PackEvents>().Bills -= value;
    }

    public void AddCoins(int amount) => ShopCharacter.Instance.AddCoins(amount);

    public void AddBills(int amount) => ShopCharacter.Instance.AddBills(amount);

    public void OnClickOpenShop() => OpenContainer(Gui.OpenPanelCoins);

    public void OnClickOpenShopIni() => OpenContainer(Gui.OpenPanelBuyConsum);

    public void OnClickOpenShopCoins() => OpenTab(Gui.panelCoins, OnClickOpenShop);

    public void OnClickOpenShopBills() => OpenTab(Gui.panelBills, () => OpenContainer(Gui.OpenPanelBills));

    public void OnClickOpenShopConsum() => OpenTab(Gui.panelBuyConsum, Gui.OpenPanelBuyConsum);

    public void OnClickOpenShopBox() => OpenTab(Gui.panelBuyBox, Gui.OpenPanelBuyBox);

    public void OnClickMMBuyImpulse()
    {
        if (IsLoaded && ShopCharacter.Instance.BuyImpulse(1)) Gui.ImpulseSpark();
    }

    public void OnClickMMBuyShield()
    {
        if (IsLoaded && ShopCharacter.Instance.BuyShield(1)) Gui.ShieldSpark();
    }

    public void OnClickMMBuyFullMultiply()
    {
        if (IsLoaded && ShopCharacter.Instance.BuyFullMultiply(1)) Gui.FullMultSpark();
    }

    public void OnClickPackCoins() => OfferVideo(() =>
    {
        // The coins are added before the event is raised, so that a listener reading the balance
        // sees the extra 1000.
        AddCoins(PackCoins);
        Log.Info("OnClickPackCoins");
        App.Shared<PackEvents>().Coins?.Invoke();
    });

    public void OnClickPackBills() => OfferVideo(() =>
    {
        AddBills(PackBills);
        Log.Info("OnClickPackBills");
        App.Shared<PackEvents>().Bills?.Invoke();
    });

    public void OnClickMMBuyBox()
    {
        if (!IsLoaded) return;
        // A purchase opens the reward panel at once; otherwise the same OpenBox is handed over as
        // the video's grant.
        if (ShopCharacter.Instance.BuyBox()) OpenBox();
        else OfferVideo(OpenBox);

        static void OpenBox() => Gui.OpenPanelReward(GUIController.RewardType.Box);
    }

    public void OnClickMMOpenBoxInfo()
    {
        if (IsLoaded) Gui.OpenPanelBuyBoxInfo();
    }

    public void OnClickMMCloseBoxInfo()
    {
        if (IsLoaded) Gui.ClosePanelBuyBoxInfo();
    }

    private static void OfferVideo(Action grant)
    {
        if (IsLoaded) Constant.Instance.openVideo(grant);
    }

    private sealed class PackEvents
    {
        public Action? Coins, Bills;
    }
}
