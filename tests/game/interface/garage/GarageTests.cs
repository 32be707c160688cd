/*
 * Tests the garage: the carousel of vehicles and characters, the buy buttons, the upgrade tracks
 * and the close-up view. Tests start in the menu, open the garage through its buttons and read the
 * components found under the panels, often through the Selector and Upgrades helpers. Coins are
 * set up in advance to choose between a purchase with coins and one for a video. Carousel
 * positions are catalogue indices that wrap, so a test's slides build on where the earlier ones
 * ended.
 */
using LootLane.Game.Purchases;
using LootLane.Game.UI;

namespace LootLane.Tests;

public sealed class GarageTests
{
    [Fact]
    public void The_carousel_wraps_round_the_catalogue_with_one_model_on_each_slot()
    {
        using var game = TestGame.InMenu();
        game.Choose("BttPlayer");
        var scroll = game.Gui.panelCar.GetInTree<CircularScroll>()!;
        var vehicles = PurchasesManager.Instance.vehicles;
        var last = vehicles.Length - 1;
        // Entry 0 sits in the middle of five slots, so the two on its left wrap to the end of the
        // catalogue.
        Assert.Equal([last - 1, last, 0, 1, 2], scroll.dragElements.Select(slot => slot.Index));

        game.SlideCarousel(-1);
        Assert.Equal([last - 2, last - 1, last, 0, 1], scroll.dragElements.Select(slot => slot.Index));
        var dots = game.Gui.panelCar.GetInTree<CarouselPagerController>()!;
        // The dot in the enabled colour marks the page, and one slide back from entry 0 must light
        // the last.
        Assert.Equal(last, dots.pageItems.FindIndex(dot => dot.Color == dots.enabledSpriteColor));

        // A fling glides on past several entries.
        game.Drag(new(1000, 1300), new(80, 1300), frames: 4).Wait(2);
        // The fling started on the last entry, so any other index shows it moved on; the next
        // check requires it to have stopped on a slot centre.
        Assert.NotEqual(last, scroll.SelectedIndex);
        Assert.Equal(0, scroll.SelectedObject.LocalPosition.X, 0.06);
        Assert.Same(vehicles[scroll.SelectedIndex], Selector(game).SelectedVehicle);
        // The first child of a slot is skipped because it is not the model. Exactly one must
        // remain, and it must belong to the slot's entry.
        Assert.All(scroll.dragElements,
            slot => Assert.Same(vehicles[slot.Index].shopInfo.model, Assert.Single(slot.Owner.Children.Skip(1))));

        // Held from before the screen is left, so that its destruction can be checked afterwards.
        var model = vehicles[scroll.SelectedIndex].shopInfo.model!;
        game.Choose("BttGoBack");
        Assert.True(model.IsDestroyed);
    }

    [Fact]
    public void Only_a_new_vehicle_that_is_still_locked_wears_the_new_badge()
    {
        using var game = TestGame.InMenu(save: TestGame.TutorialDone().With("Coin", 100_000));
        game.Choose("BttPlayer");
        var (vehicles, scroll) = (PurchasesManager.Instance.vehicles, game.Gui.panelCar.GetInTree<CircularScroll>()!);
        var isNew = Array.FindIndex(vehicles, vehicle => vehicle.shopInfo.IsNew);

        List<int> badged = [];
        // One slide per vehicle goes right round the catalogue and ends on entry 0 again, which
        // lets the later slide by isNew land on the new vehicle.
        foreach (var _ in vehicles)
        {
            if (Selector(game).newItemSprite.IsActive) badged.Add(scroll.SelectedIndex);
            game.SlideCarousel(1);
        }
        Assert.Equal([isNew], badged);

        game.SlideCarousel(isNew).Choose("BttBuy");
        Assert.False(Selector(game).newItemSprite.IsActive);
    }

    [Fact]
    public void The_vehicle_on_show_turns_round_and_round_at_an_even_pace()
    {
        using var game = TestGame.InMenu();
        var slot = game.Choose("BttPlayer").Gui.panelCar.GetInTree<CircularScroll>()!.SelectedElement;

        var headings = game.Record(seconds: 16, () => slot.Owner.LocalRotation);

        // The angle between successive headings is twice the arc cosine of their dot product. The
        // absolute value is needed because q and -q are the same rotation, and the minimum keeps a
        // rounding excess over 1 from giving NaN.
        var turns = headings.Zip(headings.Skip(1), (before, after) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(before, after)))) * 180 / MathF.PI);
        // The speed is per second, so one frame's share is the turn expected between any two
        // neighbouring samples.
        var perFrame = slot.AnglesRotationPerSecond / Clock.FramesPerSecond;
        Assert.All(turns, degrees => Assert.Equal(perFrame, degrees, tolerance: 0.05));
    }

    /// <summary>
    /// With exactly the price in hand no video is offered; one coin short, it is.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void A_locked_vehicle_shows_its_price_and_hides_its_upgrades_until_it_is_bought(int spareCoins,
        bool offersVideo)
    {
        using var game = TestGame.InMenu();
        var price = (int)PurchasesManager.Instance.vehicles[1].price;
        GameData.SaveCoin(price + spareCoins);

        game.Choose("BttPlayer").SlideCarousel(1);
        var (selector, buy) = (Selector(game), Selector(game).buyButtonReferences);
        Assert.Equal(($"{price}", true, offersVideo),
            (buy.GameCurrencyPriceLabel.Text, buy.CoinIcon.IsActive, buy.VideoIcon!.IsActive));
        // The upgrades of a locked vehicle are parked beyond the right edge of the screen, and
        // come into view after the purchase.
        Assert.True(Upgrades(game).buyNitroUpgradeReferences.Button.Face().OnScreen().X > Screen.Width);
        var level = GameData.LoadNitroLevel(1);
        // Called directly because the button is out of reach, to show that the purchase itself is
        // refused and not only hidden.
        Upgrades(game).BuyNitroUpgrade();
        Assert.Equal(level, GameData.LoadNitroLevel(1));

        game.Choose("BttBuy");
        Assert.Equal((false, false, true),
            (buy.Button.IsLive, selector.selectItemButton.IsLive, selector.itemSelectedWidget.IsLive));
        // Exact money is spent down to 0, while the purchase by video leaves the price - 1 coins
        // untouched.
        Assert.Equal((1, offersVideo ? price - 1 : 0), (ShopCharacter.Instance.carIndex, GameData.LoadCoin()));
        Assert.InRange(Upgrades(game).buyNitroUpgradeReferences.Button.Face().OnScreen().X, 0, Screen.Width);
    }

    [Fact]
    public void An_entry_without_a_game_price_is_offered_for_a_video()
    {
        using var game = TestGame.InMenu();
        // Changed before the garage opens, so that the buy button is first filled in with this
        // currency.
        PurchasesManager.Instance.vehicles[1].currency = CurrencyType.RealMoney;

        var buy = Selector(game.Choose("BttPlayer").SlideCarousel(1)).buyButtonReferences;

        Assert.Equal(("立即解锁", true, false, false),
            (buy.RealMoneyPriceLabel.Text, buy.VideoIcon!.IsActive, buy.CoinIcon.IsActive,
                buy.GameCurrencyPriceLabel.IsLive));
    }

    [Theory]
    [InlineData(100000)]
    [InlineData(0)]
    public void A_track_fills_to_the_vehicles_maximum_by_coins_or_by_video(int coins)
    {
        using var game = TestGame.InMenu(save: TestGame.TutorialDone().With("Coin", coins));
        game.Choose("BttPlayer");
        var (upgrades, vehicle) = (Upgrades(game), PurchasesManager.Instance.vehicles[0]);

        // Presses once more than the track has levels, so at least one press falls on a full track
        // and must not push the level past the maximum.
        for (var press = 0; press <= vehicle.nitroMaxLevel; press++) game.Choose("BttUpgradeNitro");

        var button = upgrades.buyNitroUpgradeReferences;
        Assert.Equal(vehicle.nitroMaxLevel, GameData.LoadNitroLevel(0));
        Assert.Equal(vehicle.nitroMaxLevel,
            upgrades.nitroLevels.Count(mark => mark.Color == upgrades.unlockedLevelColor));
        Assert.Equal((false, "MAX", false),
            (button.Button.Enabled, button.RealMoneyPriceLabel.Text, button.CoinIcon.IsActive));
    }

    [Fact]
    public void Each_track_shows_a_mark_per_level_evenly_spaced_across_its_bar()
    {
        using var game = TestGame.InMenu();
        var upgrades = Upgrades(game.Choose("BttPlayer"));
        var shop = ShopCharacter.Instance;

        foreach (var (marks, bar, levels) in new[]
                 {
                     (upgrades.nitroLevels, upgrades.nitroLevelsContainer, shop.NitroMaxLevel),
                     (upgrades.shieldLevels, upgrades.shieldLevelsContainer, shop.ShieldMaxLevel),
                     (upgrades.multiplierLevels, upgrades.multiplierLevelsContainer, shop.MultiplierMaxLevel),
                 })
        {
            var box = bar.Area;
            var areas = marks.Select(mark => mark.Area.Converted(mark.Owner, bar.Owner)).ToArray();
            // Lists the bar's left edge, both edges of each mark and the bar's right edge, so
            // neighbouring pairs alternate between gap and mark, starting and ending with a gap.
            var edges = areas.SelectMany(area => new[] { area.Left, area.Right }).Prepend(box.Left).Append(box.Right);
            var spans = edges.Zip(edges.Skip(1), (left, right) => right - left).ToArray();
            // A mark is spriteSize gaps wide, and there is one gap more than there are marks. With
            // 4 levels and a spriteSize of 3, that makes 4 * 3 + 5 = 17 gaps, the same as 4 * (3 +
            // 1) + 1.
            var gap = box.Width / (levels * (upgrades.spriteSize + 1) + 1);

            Assert.Equal(levels, marks.Length);
            // Even positions are gaps and odd ones are marks, as the list of edges starts at the
            // bar itself.
            Assert.All(spans.Select((span, i) => (span, i)), seen =>
                Assert.Equal(seen.i % 2 == 0 ? gap : gap * upgrades.spriteSize, seen.span, tolerance: 1));
            Assert.All(areas, area => Assert.Equal((box.Bottom + 4, box.Top - 6), (MathF.Round(area.Bottom), MathF.Round(area.Top))));
        }
    }

    [Fact]
    public void In_the_close_up_a_drag_turns_the_model_which_turns_back_afterwards()
    {
        using var game = TestGame.InMenu();
        game.Choose("BttPlayer", "BttZoom");
        var scroll = game.Gui.panelCar.GetInTree<CircularScroll>()!;
        var heading = scroll.SelectedObject.LocalEuler.Y;
        Assert.NotEqual(game.Gui.cameraShopIniPos, game.Gui.cameraShop.Position);

        // The same gesture that moves the carousel by one entry must here turn the model and leave
        // the selection at 0.
        game.SlideCarousel(1);
        Assert.Equal(0, scroll.SelectedIndex);
        // DeltaAngle takes the short way round, so a heading that crosses 360 is not mistaken for
        // a large turn.
        Assert.True(MathF.Abs(Maths.DeltaAngle(heading, scroll.SelectedObject.LocalEuler.Y)) > 90);

        // autoRotate coming back on marks the end of the turn back, so the heading is compared at
        // that moment, before the model spins away from it.
        game.Press("BttZoomOut").WaitUntil(() => scroll.SelectedElement.autoRotate, seconds: 1);
        Assert.Equal(heading, scroll.SelectedObject.LocalEuler.Y, 0.1);
        Assert.Equal(game.Gui.cameraShopIniPos, game.Wait(0.5f).Gui.cameraShop.Position);
    }

    [Fact]
    public void A_model_flung_just_before_the_close_up_is_left_glides_on_while_it_turns_back()
    {
        using var game = TestGame.InMenu();
        game.Choose("BttPlayer", "BttZoom").Wait(1);
        var scroll = game.Gui.panelCar.GetInTree<CircularScroll>()!;
        var rotator = game.Gui.panelCar.GetInTree<RotateModelWithDrag>()!;
        var heading = scroll.SelectedObject.LocalEuler.Y;

        // The drag covers 340 pixels in 4 frames, fast enough to leave the model gliding, and the
        // close-up is left without a wait.
        var half = new Vector2(170, 0);
        game.Drag(CarouselGestures.OnCarousel + half, CarouselGestures.OnCarousel - half, frames: 4)
            .Press("BttZoomOut");
        var glide = rotator.lastDeltaDrag;
        Assert.NotEqual(0, glide);
        game.WaitFrames(1);
        // A value that changes within one frame shows the glide is still running during the turn
        // back, which must end at the old heading all the same.
        Assert.NotEqual(glide, rotator.lastDeltaDrag);

        game.WaitUntil(() => scroll.SelectedElement.autoRotate, seconds: 2);
        Assert.Equal(heading, scroll.SelectedObject.LocalEuler.Y, 0.1);
    }

    [Theory]
    [InlineData]
    [InlineData("BttTabCharacters")]
    public void A_garage_left_in_the_close_up_comes_back_with_its_tabs_and_a_moving_carousel(params string[] wayToTab)
    {
        using var game = TestGame.InMenu();
        // Without a tab the array is empty and Choose only waits, so the case stays on the
        // vehicles. The garage is left straight from the close-up, without zooming out.
        game.Choose("BttPlayer").Choose(wayToTab).Choose("BttZoom", "BttGoBack", "BttPlayer");
        Assert.InRange(game.Gui.buySkinBtt.Face().OnScreen().Y, 50, 200);

        game.Choose(wayToTab).SlideCarousel(1);

        // Vehicles and characters each have a carousel. Single throws unless exactly one is live,
        // and its index shows that the slide moved it.
        Assert.Equal(1,
            game.Gui.panelPlayer.GetAllInTree<CircularScroll>().Single(scroll => scroll.IsLive).SelectedIndex);
        Assert.Equal(game.Gui.cameraShopIniPos, game.Gui.cameraShop.Position);
    }

    [Fact]
    public void A_button_in_a_grid_buys_the_entry_that_has_the_focus()
    {
        using var game = TestGame.InMenu(save: TestGame.TutorialDone().With("Coin", 100_000));
        var strip = game.Gui.panelIni.Require<Widget>().Group("Strip");
        // An empty card off to the left makes the centred card entry 1, so buying entry 0 by
        // default would be noticed.
        strip.Card(-800, 0, 10, 10);
        strip.Card(0, 0, 10, 10).BlankButton("BttCar", ButtonColor.Green, 0, 0, 200, 100,
            GUICallbacks.Instance.OnClickMMBuyCar);
        strip.With(new CenterOnChild(), new GUIGrid { guiCamera = game.Gui.cameraGUI.Require<Camera>() });
        // This button belongs to the strip and not to a card, yet it must buy entry 1 as well,
        // because the focus decides and not the button's place.
        strip.BlankButton("BttSkin", ButtonColor.Green, 0, -200, 200, 100, GUICallbacks.Instance.OnClickMMBuySkin);

        game.Choose("BttCar", "BttSkin");

        Assert.Equal((1, 1), (ShopCharacter.Instance.carIndex, ShopCharacter.Instance.skinIndex));
    }

    private static VehicleSelectorOnCircularScroll Selector(TestGame game) =>
        game.Gui.panelCar.Require<VehicleSelectorOnCircularScroll>();

    private static UpgradesController Upgrades(TestGame game) => game.Gui.panelCar.Require<UpgradesController>();
}
