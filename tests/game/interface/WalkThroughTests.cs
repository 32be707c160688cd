/*
 * Walks through the menus as a player would, pressing buttons by name and letting each screen
 * settle. One test visits the screens in a fixed order and measures the text on each. The other
 * buys, equips and uses items, kills and relaunches the game, and compares what was saved with
 * what was there before. Its steps depend on one another, because each purchase changes the coins
 * and stock that later checks rely on.
 */
using LootLane.Game.Purchases;

namespace LootLane.Tests;

/// <summary>The screens between runs as a whole, by touch alone.</summary>
public sealed class WalkThroughTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Every_screen_can_be_reached_and_left(string language)
    {
        using var game =
            TestGame.InMenu(adjust: platform => platform with { Language = language, IsOnline = () => true }).Wait(4);
        (string Button, string Screen)[] walk =
        [
            ("BttOptions", "Options"), ("BttLeaderboard", "BuyDialog"), ("BttNo", "Options"),
            ("BttGoBack", "HomeScreen"),
            ("BttPlayer", "PlayerCars"), ("BttTabCharacters", "PlayerSkins"), ("BttTabUpgrades", "PlayerUpgrades"),
            ("BttTabVehicles", "PlayerCars"), ("BttMore-bill", "ShopBillsPacks"), ("BttGoBack", "HomeScreen"),
            ("BttMissions", "ScoreMultiplierMissions"), ("BttTabDaily", "DailyMission"),
            ("BttTabWeekly", "WeeklyMissions"),
            ("BttTabGroup", "ScoreMultiplierMissions"), ("BttMore-coin", "ShopCoinsPacks"), ("BttGoBack", "HomeScreen"),
            ("BttShop", "ShopConsumables"), ("BttTabCoins", "ShopCoinsPacks"), ("BttTabBills", "ShopBillsPacks"),
            ("BttTabBox", "ShopBox"), ("BttBoxInfo", "BoxInfoRewards"), ("BttCloseBoxInfo", "ShopBox"),
            ("BttTabGear", "ShopConsumables"), ("BttGoBack", "HomeScreen"),
            ("BttFreeCoins", "ShopCoinsPacks"), ("BttGoBack", "HomeScreen"),
            ("MisterySafe", "Reward"), ("BttBoxInfo", "Reward"), ("BttCloseBoxInfo", "Reward"),
        ];

        foreach (var (button, screen) in walk)
        {
            // The button is on both sides only so that a failure message tells which press led to
            // the wrong screen.
            Assert.Equal((button, screen), (button, game.Choose(button).Gui.GetActivePanelName()));
            Assert.All(LiveLabels(),
                label => Assert.True(label.FittedSize >= 26, $"\"{label.Text}\" is too small to read"));
        }

        // The walk ends on the reward panel with its box unopened, so opening it is also the way
        // back to the home screen.
        Assert.Equal("HomeScreen", game.OpenTheBox().Gui.GetActivePanelName());
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void What_is_bought_and_used_is_still_so_after_a_relaunch()
    {
        using var game = TestGame.InMenu(save: TestGame.TutorialDone().With("Coin", 20000));
        var (shop, catalogue) = (ShopCharacter.Instance, PurchasesManager.Instance);
        var (vehicle, character) = (catalogue.vehicles[1], catalogue.characters[2]);
        // Read before any purchase, because the upgrades bought below raise the saved levels and
        // the checks expect exactly one more.
        var (nitroLevel, shieldLevel) = (vehicle.nitroLevel, vehicle.shieldLevel);

        game.Choose("BttPlayer").SlideCarousel(1).Choose("BttBuy", "BttUpgradeNitro");
        // Returns to the first character and selects it, so that the later selection of the third
        // is a real change and not left over from buying it.
        game.Choose("BttTabCharacters").SlideCarousel(2).Choose("BttBuy").SlideCarousel(-2).Choose("BttSelect");
        Assert.Equal(0, shop.skinIndex);
        game.SlideCarousel(2).Choose("BttSelect", "BttTabUpgrades", "BttUpgradeShield", "BttGoBack");
        game.Choose("BttMissions", "BttSkip2", "BttGoBack");
        game.Choose("BttShop", "BttBuyNitro", "BttBuyNitro", "BttBuyShield", "BttBuyMultiplier");
        // Prices the whole shopping list, including the two nitros and the box bought on the next
        // line. The levels noted earlier pick the price of each upgrade step.
        var spent = vehicle.price + character.price + shop.missionPrice[1] +
                    shop.nitroLevels[nitroLevel].price + shop.shieldLevels[shieldLevel].price +
                    2 * shop.impulse.price + shop.shield.price + shop.fullMultiply.price + shop.box.price;
        game.Choose("BttTabBox", "BttBuyBox");
        Assert.Equal(20000 - spent, GameData.LoadCoin());

        var beforeBoxes = MenuGestures.Belongings();
        game.OpenTheBox();
        var afterBoughtBox = MenuGestures.Belongings();
        game.Choose("BttGoBack", "MisterySafe").OpenTheBox();
        var stock = MenuGestures.Belongings();
        // Three distinct snapshots mean that the bought box and the free one each changed the
        // belongings.
        Assert.Equal(3, new[] { beforeBoxes, afterBoughtBox, stock }.Distinct().Count());

        game.Press("BttPlay").UntilRunning().Press(game.Gui.showConsumiblesBtt);
        game.Choose("BttUseNitro", "BttUseShield", "BttUseMultiplier", "BttCloseConsumables");
        Assert.Same(vehicle.Vehicle, game.Player);
        Assert.Equal((1, 1, true), (game.Run.raceTapTurbo, game.Run.raceShieldHits, game.Vehicle.isFullMultiply));
        // The double tap spends the nitro charge just loaded, so the kill happens in the middle of
        // a run with its items in use.
        Assert.True(game.DoubleTap().Vehicle.IsSprintActive());

        game.Relaunch(killed: true);
        // The shop and the vehicle are fetched again after loading, so the checks read the
        // relaunched game and not objects kept from before.
        game.UntilLoaded();
        (shop, vehicle) = (ShopCharacter.Instance, PurchasesManager.Instance.vehicles[1]);
        Assert.Equal((1, 2, true, true),
            (shop.carIndex, shop.skinIndex, shop.IsPlayerUnlocked(1), shop.IsSkinUnlocked(2)));
        Assert.Equal((nitroLevel + 1, shieldLevel + 1), (vehicle.nitroLevel, vehicle.shieldLevel));
        Assert.Equal((true, 1), (GameData.LoadMissionDone(1), GameData.LoadFreeBoxCount()));
        // Records compare by value, so coins and bills must match as well, with one fewer of each
        // item used in the run.
        Assert.Equal(
            stock with { Nitro = stock.Nitro - 1, Shields = stock.Shields - 1, Multipliers = stock.Multipliers - 1 },
            MenuGestures.Belongings());
    }

    /// <summary>
    /// Evaluated afresh at each call. Objects without a label give null, which OfType drops, and
    /// empty or hidden labels are left out.
    /// </summary>
    private static IEnumerable<Label> LiveLabels() =>
        Scene.Objects.Select(found => found.Get<Label>()).OfType<Label>()
            .Where(label => label is { IsLive: true, Text: not "" });
}
