using LootLane.Game.Purchases;
using BoxItem = LootLane.Game.ShopCharacter.BoxItem;

namespace LootLane.Game;

// What the reward panel shows and says for each kind of prize.
public sealed partial class GUIController
{
    public const string PrizeEntranceState = "Start";

    public SceneObject boxImpulse = null!, boxShield = null!, boxFullMultiply = null!;
    public SceneObject boxCoin = null!, boxBill = null!, boxPackCoin = null!, boxPackBill = null!;
    public SceneObject vehicleTransformInPanelReward = null!, characterTransformInPanelReward = null!;

    /// <param name="amount">For a vehicle or a character, its index in the catalogue.</param>
    public void ShowPrize(BoxItem item, int amount, Label caption)
    {
        var catalogue = PurchasesManager.Instance;
        (SceneObject? prize, string text) = item switch
        {
            BoxItem.Impulse => (boxImpulse, Counted("TEXTOS/TEXTO_54")),
            BoxItem.Shield => (boxShield, Counted(amount == 1 ? "TEXTOS/TEXTO_56" : "TEXTOS/TEXTO_57")),
            BoxItem.FullMultiply => (boxFullMultiply, Counted("TEXTOS/TEXTO_58")),
            BoxItem.Coin => (boxCoin, Counted("TEXTOS/TEXTO_59")),
            BoxItem.Bill => (boxBill, Counted(amount == 1 ? "TEXTOS/TEXTO_60" : "TEXTOS/TEXTO_61")),
            BoxItem.Car =>
                (Hold(catalogue.vehicles[amount], vehicleTransformInPanelReward), Translate("TEXTOS/TEXTO_116")),
            BoxItem.Skin =>
                (Hold(catalogue.characters[amount], characterTransformInPanelReward), Translate("TEXTOS/TEXTO_117")),
            BoxItem.Superpack_Coins => (boxPackCoin, Superpack("TEXTOS/TEXTO_59")),
            BoxItem.Superpack_Bills => (boxPackBill, Superpack("TEXTOS/TEXTO_61")),
            _ => ((SceneObject?)null, caption.Text),
        };

        caption.Text = text;
        prize?.SetActive(true);
        prize?.Require<Animator>().Play(PrizeEntranceState);

        string Counted(string term) => $"{amount} {Translate(term)}";
        string Superpack(string term) => $"{Translate("TEXTOS/TEXTO_118")} {Counted(term)}";
    }

    private static SceneObject Hold(PurchaseInfo entry, SceneObject holder)
    {
        var model = entry.shopInfo.Model;
        model.SetParent(holder);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = Vector3.One;
        model.SetLayerOfTree(holder.Layer);
        model.SetActive(true);
        return holder;
    }
}
