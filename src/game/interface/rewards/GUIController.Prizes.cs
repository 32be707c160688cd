/*
 * Turns a prize into a visible object and a caption, for boxes and mission rewards alike.
 * ShowPrize picks both from the item kind, fetching a shop model through Hold when the prize is a
 * vehicle or character, and Present then displays them. Nothing here hides an earlier prize, so
 * SetRewardStage has to clear the stage first.
 */
using LootLane.Game.Purchases;
using BoxItem = LootLane.Game.ShopCharacter.BoxItem;

namespace LootLane.Game;

// What the reward panel shows and says for each kind of prize.
public sealed partial class GUIController
{
    public const string PrizeEntranceState = "Start";

    private const string NitroTerm = "TEXTOS/TEXTO_54", MultiplierTerm = "TEXTOS/TEXTO_58";
    private const string ShieldTerm = "TEXTOS/TEXTO_56", ShieldsTerm = "TEXTOS/TEXTO_57";
    private const string CoinsTerm = "TEXTOS/TEXTO_59", BillTerm = "TEXTOS/TEXTO_60", BillsTerm = "TEXTOS/TEXTO_61";
    private const string VehicleTerm = "TEXTOS/TEXTO_116", CharacterTerm = "TEXTOS/TEXTO_117";
    private const string JackpotTerm = "TEXTOS/TEXTO_118";

    public SceneObject boxImpulse = null!, boxShield = null!, boxFullMultiply = null!;
    public SceneObject boxCoin = null!, boxBill = null!, boxPackCoin = null!, boxPackBill = null!;
    public SceneObject vehicleTransformInPanelReward = null!, characterTransformInPanelReward = null!;

    /// <param name="amount">For a vehicle or a character, its index in the catalogue.</param>
    public void ShowPrize(BoxItem item, int amount, Label caption)
    {
        // Only the matching arm runs, so a model is moved just for a vehicle or character. For
        // those two the amount must be a valid index and stays out of the caption.
        var catalogue = PurchasesManager.Instance;
        (SceneObject? prize, string text) = item switch
        {
            BoxItem.Impulse => (boxImpulse, Counted(amount, NitroTerm)),
            BoxItem.Shield => (boxShield, Counted(amount, amount == 1 ? ShieldTerm : ShieldsTerm)),
            BoxItem.FullMultiply => (boxFullMultiply, Counted(amount, MultiplierTerm)),
            BoxItem.Coin => (boxCoin, Counted(amount, CoinsTerm)),
            BoxItem.Bill => (boxBill, Counted(amount, amount == 1 ? BillTerm : BillsTerm)),
            BoxItem.Car => (Hold(catalogue.vehicles[amount], vehicleTransformInPanelReward), Translate(VehicleTerm)),
            BoxItem.Skin =>
                (Hold(catalogue.characters[amount], characterTransformInPanelReward), Translate(CharacterTerm)),
            BoxItem.Superpack_Coins => (boxPackCoin, $"{Translate(JackpotTerm)} {Counted(amount, CoinsTerm)}"),
            BoxItem.Superpack_Bills => (boxPackBill, $"{Translate(JackpotTerm)} {Counted(amount, BillsTerm)}"),
            _ => ((SceneObject?)null, ""),
        };
        // An item kind without an arm leaves the stage and the caption's former text as they were.
        if (prize is not null) Present(prize, caption, text);
    }

    private static string Counted(int amount, string term) => $"{amount} {Translate(term)}";

    /// <summary>
    /// Sets the caption's text but not its visibility, which SetRewardStage or EndBoxOpening
    /// decides. The prize is activated before its entrance state is played on it.
    /// </summary>
    private static void Present(SceneObject prize, Label caption, string text)
    {
        caption.Text = text;
        prize.SetActive(true);
        prize.Require<Animator>().Play(PrizeEntranceState);
    }

    /// <summary>
    /// Moves the catalogue's one model of the entry instead of copying it, so it leaves whatever
    /// holder had it, such as that of the results screen.
    /// </summary>
    private static SceneObject Hold(PurchaseInfo entry, SceneObject holder)
    {
        var model = entry.shopInfo.Model;
        model.SetParent(holder);
        // Reset after the move, since local values are relative to the new parent; a scale of 400
        // from the results screen would otherwise remain.
        model.LocalPosition = Constants.VectorZero;
        model.LocalRotation = Constants.RotationZero;
        model.LocalScale = Constants.VectorOne;
        ShopModels.Show(model, holder.Layer, withShadow: false);
        return holder;
    }
}
