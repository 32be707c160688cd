/*
 * Drives a price button by switching its icons and its two labels. SetPrice and DisableButton both
 * end in Show, which sets the whole state afresh, so nothing lingers from the call before.
 * HideButton only switches the object off, and the next SetPrice or DisableButton brings it back.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>A button that shows a price with its currency, or a message in place of one.</summary>
public sealed class BuyButtonGuiReferences
{
    public required Button Button;
    public required Label GameCurrencyPriceLabel, RealMoneyPriceLabel;
    public required SceneObject CoinIcon, BuckIcon;
    public SceneObject? VideoIcon;
    public Sprite? buttonSpriteComponent;

    public Sprite ButtonSpriteComponent => buttonSpriteComponent ??= Button.Require<Sprite>();

    public void SetPrice(ShopCharacter.ItemData item) => SetPrice(item.priceType, item.price.ToString());

    public void SetPrice(CurrencyType currency, string priceText)
    {
        if (currency == CurrencyType.RealMoney)
        {
            // For real money the price text goes unused: the label gets a fixed message, and the
            // video icon is on whatever the balance.
            Show(enabled: true, currency: null, "立即解锁", offersVideo: true);
            return;
        }

        // A currency other than coins is compared with the bills. The video icon needs text that
        // parses as a whole number above the balance: 500 against 300 shows it, 500 against 500
        // does not, and text that fails to parse leaves it off.
        var balance = currency == CurrencyType.Coin ? GameData.LoadCoin() : GameData.LoadBill();
        Show(enabled: true, currency, priceText,
            offersVideo: int.TryParse(priceText, out var price) && balance < price);
    }

    public void DisableButton(string message) => Show(enabled: false, currency: null, message, offersVideo: false);

    public void HideButton() => Button.Owner.SetActive(false);

    private void Show(bool enabled, CurrencyType? currency, string text, bool offersVideo)
    {
        Button.Owner.SetActive(true);
        Button.Enabled = enabled;
        CoinIcon.SetActive(currency == CurrencyType.Coin);
        BuckIcon.SetActive(currency == CurrencyType.Buck);
        VideoIcon?.SetActive(offersVideo);
        GameCurrencyPriceLabel.Owner.SetActive(currency is not null);
        RealMoneyPriceLabel.Owner.SetActive(currency is null);
        (currency is null ? RealMoneyPriceLabel : GameCurrencyPriceLabel).Text = text;
    }
}
