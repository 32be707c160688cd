/*
 * Checks the panel that hands out prizes, both for boxes, which draw a prize after a press, and
 * for missions, whose reward is already fixed. Most checks compare the player's belongings before
 * and after a step, since a prize is random and only the change can be tested. The waits are
 * placed just before and just after the moments when the panel acts.
 */
using BoxItem = LootLane.Game.ShopCharacter.BoxItem;

namespace LootLane.Tests;

public sealed class RewardPanelTests
{
    /// <summary>
    /// The coins are exactly the price or one short of it. With one short the box still opens and
    /// the coins stay at price - 1, so that way to the box takes none.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_box_is_paid_once_gives_one_prize_after_a_second_and_closes_by_itself(int spareCoins)
    {
        using var game = TestGame.InMenu();
        var (gui, price) = (game.Gui, ShopCharacter.Instance.box.price);
        var closings = 0;
        gui.OnPlayerOpenedBox += () => closings++;
        GameData.SaveCoin(price + spareCoins);

        game.Choose("BttShop", "BttTabBox", "BttBuyBox").Wait(20);
        var paid = MenuGestures.Belongings();
        Assert.Equal((spareCoins < 0 ? price - 1 : 0, true, false),
            (paid.Coins, gui.IsPanelReward(), gui.box3D.IsActive));

        // The second press, 0.8 seconds after the first, must neither hasten the prize nor close
        // the panel. The prize arrives between 0.8 and 1.1 seconds.
        game.Press("Reward").Wait(0.8f).Press("Reward");
        Assert.Equal((true, paid), (gui.IsPanelReward(), MenuGestures.Belongings()));

        game.Wait(0.3f);
        var won = MenuGestures.Belongings();
        Assert.NotEqual(paid, won);

        // The prize is still on show 11.6 seconds after the press and gone by 12.1. Belongings
        // equal to the earlier ones then prove that closing gives nothing more.
        game.Wait(10.5f);
        Assert.Equal((true, false), (gui.textBoxItem.IsLive, gui.box.IsActive));
        game.Wait(0.5f);
        Assert.Equal((1, true, won), (closings, gui.box3D.IsActive, MenuGestures.Belongings()));
    }

    [Theory]
    [InlineData(true, "BttShop", "BttTabBox", "BttBuyBox")]
    [InlineData(false, "MisterySafe")]
    public void A_box_left_unopened_is_there_at_the_next_launch_and_gives_one_prize(bool killed, params string[] way)
    {
        using var game = TestGame.InMenu();
        GameData.SaveCoin(ShopCharacter.Instance.box.price);
        // Half a second is short of the moment when the prize is given, so the box is opened but
        // not yet used up when the game ends.
        game.Choose(way).Press("Reward").Wait(0.5f);
        var paid = MenuGestures.Belongings();

        game.Relaunch(killed);
        Assert.Equal(("Reward", paid), (game.UntilLoaded().Gui.GetActivePanelName(), MenuGestures.Belongings()));
        game.Press("Reward").Wait(1.1f);
        var won = MenuGestures.Belongings();
        Assert.NotEqual(paid, won);

        // Once the prize is given the box is spent, even if the game is killed with the panel
        // still open.
        game.Relaunch(killed: true);
        Assert.Equal(("HomeScreen", won), (game.UntilLoaded().Gui.GetActivePanelName(), MenuGestures.Belongings()));
    }

    [Fact]
    public void Each_prize_has_its_words_and_something_to_show()
    {
        using var game = TestGame.InMenu();
        var gui = game.Gui;
        (BoxItem Item, int Amount, string Text, SceneObject Shown)[] prizes =
        [
            (BoxItem.Impulse, 2, "2 NITRO", gui.boxImpulse),
            (BoxItem.FullMultiply, 1, "1 SCORE BOOST", gui.boxFullMultiply),
            (BoxItem.Shield, 1, "1 SHIELD", gui.boxShield), (BoxItem.Shield, 3, "3 SHIELDS", gui.boxShield),
            (BoxItem.Bill, 1, "1 BILL", gui.boxBill), (BoxItem.Bill, 5, "5 BILLS", gui.boxBill),
            (BoxItem.Coin, 200, "200 COINS", gui.boxCoin),
            (BoxItem.Car, 3, "NEW VEHICLE!", gui.vehicleTransformInPanelReward),
            (BoxItem.Skin, 2, "NEW CHARACTER!", gui.characterTransformInPanelReward),
            (BoxItem.Superpack_Coins, 50000, "JACKPOT! 50000 COINS", gui.boxPackCoin),
            (BoxItem.Superpack_Bills, 100, "JACKPOT! 100 BILLS", gui.boxPackBill),
        ];

        foreach (var (item, amount, text, shown) in prizes)
        {
            gui.OpenPanelReward(GUIController.RewardType.Box);
            gui.ShowPrize(item, amount, gui.textBoxItem);

            Assert.Equal(text, gui.textBoxItem.Text);
            // Shields and bills share an object between two rows, hence Distinct. Single then
            // rejects a prize left visible from an earlier round, and Same rejects the wrong one.
            Assert.Same(shown, Assert.Single(prizes.Select(prize => prize.Shown).Distinct(), IsSeen));
        }

        // A prize counts as seen only if a live mesh in its tree is on the ItemBox layer; being
        // active is not enough.
        static bool IsSeen(SceneObject prize) =>
            prize.GetAllInTree<MeshRenderer>().Any(mesh => mesh is { IsLive: true, Owner.Layer: Layers.ItemBox });
    }

    [Theory]
    [InlineData(GUIController.RewardType.DailyMission, "70 COINS")]
    [InlineData(GUIController.RewardType.Collect, "4 SHIELDS")]
    public void A_missions_reward_is_shown_at_once_and_draws_no_prize(GUIController.RewardType type, string text)
    {
        using var game = TestGame.InMenu();
        var before = MenuGestures.Belongings();
        var (daily, weekly) = (DailyMission.Instance.currentReward, CollectMission.Instance.GetReward());
        (daily.item, daily.amount) = (DailyMission.RewardType.Coin, 70);
        (weekly.item, weekly.amount) = (CollectMission.RewardType.Shield, 4);

        // Opening and closing this panel leaves the belongings as they were: it displays the
        // mission's reward but does not pay it.
        game.Gui.OpenPanelReward(type);
        game.Wait(2);
        Assert.Contains(game.Gui.panelReward.GetAllInTree<Label>(), label => label.IsLive && label.Text == text);

        game.Press("Reward");
        Assert.Equal((false, before), (game.Gui.cameraItemBox.IsActive, MenuGestures.Belongings()));
    }
}
