/*
 * Checks what pick-ups, coins and loot do when the player, a magnet or a police car takes them.
 * Most tests place items on an empty road at a distance ahead of the player, run some frames, and
 * read the counters in Attributes and the item's position. An item that has been taken stands at
 * Item.HidingPlace, which is how the tests tell it from one still on the road. Where GetItem is
 * called directly, no frame has to pass.
 */
namespace LootLane.Tests;

public sealed class PickUpTests
{
    /// <summary>
    /// The last column says how many times scoreAddItem the distance must grow by.
    /// </summary>
    [Theory]
    [InlineData("nitro", Item.TypeItem.ItemSprint, 1)]
    [InlineData("magnet", Item.TypeItem.ItemMagnet, 2)]
    [InlineData("scoreX10", Item.TypeItem.ItemMultiplyX10, 1 + 10)]
    [InlineData("coinX5", Item.TypeItem.ItemCoinMultiplyX5, 2)]
    [InlineData("billX2", Item.TypeItem.ItemBillMultiply, 2)]
    public void A_power_up_starts_its_timer_shows_its_bar_and_pays_the_item_bonus(
        string name, Item.TypeItem kind, int bonuses)
    {
        using var game = TestGame.OnEmptyRoad();
        // At distance 0 the item is already on the player, so the next frame takes it.
        var pickUp = (CollectableType)game.Place(name, ahead: 0);
        var before = game.Attributes.distance;

        game.WaitFrames(1);

        Assert.Equal((kind, Item.HidingPlace), (pickUp.itemType, pickUp.Position));
        // The larger of the two timers is the one this item has started, so one check serves all
        // kinds.
        Assert.Equal(pickUp.duration, MathF.Max(game.Vehicle.boosterTime, game.Vehicle.sprintTime), 0.05f);
        // The tolerance of 2 leaves room for what the frame of driving adds by itself.
        Assert.Equal(bonuses * game.Run.scoreAddItem, game.Attributes.distance - before, 2f);

        // Its bar shows its own icon.
        var bars = BoosterTimerViewController.Instance;
        game.WaitFrames(1);
        var icon = kind == Item.TypeItem.ItemSprint ? bars.sprintIcon : bars.boosterIcon;
        Assert.Equal((true, bars.boosterTimerElementsDictionary[kind].iconName),
            (icon.Owner.IsActive, icon.SpriteName));
    }

    [Theory]
    [InlineData("bill", 1, 0, 0)]
    [InlineData("token", 0, 1, 0)]
    [InlineData("magicBox", 0, 0, 1)]
    public void Loot_leaves_the_road_as_it_is_taken_and_counts_once(string name, int bills, int tokens, int boxes)
    {
        using var game = TestGame.OnEmptyRoad();
        (game.Run.billOdds, game.Run.collectOdds, game.Run.magicBoxOdds, game.Run.raceTime) = (100, 100, 100, 500);
        var loot = game.Place(name, ahead: 0);
        // Checked before the frame runs, so that finding the loot in its hiding place below means
        // it was taken, not that it never appeared.
        Assert.True(loot.Owner.IsActive);

        game.WaitFrames(1);

        Assert.Equal(Item.HidingPlace, loot.Position);
        Assert.Equal((bills, tokens, boxes),
            (game.Attributes.bill, CollectMission.Instance.currentAmount, game.Run.magicBoxCount));
    }

    [Fact]
    public void Coins_wear_the_multipliers_colour_and_pay_its_factor_until_it_ends()
    {
        using var game = TestGame.OnEmptyRoad();
        // One coin stands on the road before the multiplier is taken and another is placed after,
        // as both must wear its colour. They stay untouched in the side lanes; only the coin at 4,
        // behind the multiplier at 2, is paid.
        var waiting = (Coin)game.Place("coin", Lane.Left, ahead: 30);
        var multiplier = (CoinMultiplier)game.Place("coinX5", ahead: 2);
        game.Place("coin", ahead: 4);

        game.Wait(1);
        var later = (Coin)game.Place("coin", Lane.Right, ahead: 30);
        game.WaitFrames(1);

        Assert.Equal(5, game.Attributes.coin);
        Assert.All([waiting, later], coin => Assert.True(coin.multiplierCoin.IsActive && !coin.standardCoin.IsActive));
        Assert.Equal(multiplier.multiplierColor, later.multiplierCoin.Require<MeshRenderer>().Material.Color);
        // One second of the multiplier's time has already gone by, so waiting its full duration
        // surely passes the end.
        game.Wait(multiplier.duration);
        Assert.All([waiting, later], coin => Assert.True(coin.standardCoin.IsActive && !coin.multiplierCoin.IsActive));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(27)]
    public void The_magnet_brings_in_each_coin_of_every_lane_exactly_once(float speed)
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(speed);
        game.Vehicle.Magnet(20);
        // Two coins in each lane, one on the road and one 1.7 above it.
        var coins = Enum.GetValues<Lane>().SelectMany(lane =>
            (Item[])[game.Place("coin", lane, 15), game.Place("coin", lane, 17, height: 1.7f)]).ToList();

        game.Wait(5);

        // An equal count rules out both a missed coin and one paid twice; useAbsorb must be off
        // again so that the coin can be used anew.
        Assert.Equal(coins.Count, game.Attributes.coin);
        Assert.All(coins, coin => Assert.Equal((Item.HidingPlace, false), (coin.Position, coin.useAbsorb)));
    }

    [Fact]
    public void A_coin_cleared_away_in_mid_flight_is_free_for_its_next_use()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Vehicle.Magnet(20);
        var coin = game.Place("coin", Lane.Left, ahead: 15);
        // The flight has to be under way when Disable comes, or nothing would be interrupted.
        game.WaitUntil(() => coin.useAbsorb);

        coin.Disable();
        coin.Enable();
        // No frame runs in between, so the reused coin has to be hidden at once, with nothing of
        // the old flight holding it.
        coin.HideObj();

        Assert.Equal(Item.HidingPlace, coin.Position);
    }

    [Fact]
    public void Coins_over_a_ramp_climb_in_pitch_to_a_limit_and_fall_back_after_three_seconds()
    {
        using var game = TestGame.OnEmptyRoad();
        // The sound is replaced by one that the test holds, so that its pitch can be read.
        var sound = CoinSoundManager.Instance.coinGetPitch = new(Game.Audio.Type.Gameplay,
            game.Player.Add(new AudioSource()));
        game.Place("coin", ahead: 0);
        Assert.Equal((1, 1), (game.WaitFrames(1).Attributes.coin, sound.Pitch));

        game.Place("ramp", ahead: 2);
        game.WaitUntil(() => game.Player.Position.Y > 0.6f);
        List<float> pitches = [];
        for (var i = 0; i < 11; i++)
        {
            // Placed at the player's present height, each coin is taken in the very next step,
            // while the vehicle is still over the ramp.
            game.Place("coin", ahead: 0, height: game.Player.Position.Y);
            game.Step();
            pitches.Add(MathF.Round(sound.Pitch, 2));
        }

        // Each coin adds 0.05, so the tenth reaches 1 + 10 * 0.05 = 1.5 and the eleventh stays
        // there. Rounding to two places takes out the float error of the sums.
        Assert.Equal([1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.3f, 1.35f, 1.4f, 1.45f, 1.5f, 1.5f], pitches);
        game.Wait(3.1f);
        Assert.Equal(1, sound.Pitch);
    }

    [Fact]
    public void A_pick_up_spins_and_pulses_once_the_player_is_near_and_is_at_rest_again_when_cleared()
    {
        using var game = TestGame.OnEmptyRoad();
        var near = (CollectableType)game.Place("magnet", Lane.Left, ahead: 20);
        var far = (CollectableType)game.Place("magnet", Lane.Left, ahead: 120);

        game.WaitFrames(30);
        // The model turns by about one degree a frame, and after 30 frames the plate is near its
        // smallest, a third of its size. The pick-up 120 ahead has not begun to move.
        Assert.Equal(30, near.model!.LocalEuler.Y, 1.5f);
        Assert.InRange(near.back!.LocalScale.Y, 0.3f, 0.5f);
        Assert.Equal(Quaternion.Identity, far.model!.LocalRotation);

        near.Disable();
        // Clearing must undo the turn and the scale, or the next use would start in the middle of
        // a pulse.
        Assert.Equal((0, Vector3.One), (near.model.LocalEuler.Y, near.back.LocalScale));
    }

    [Fact]
    public void A_pick_ups_plate_shrinks_grows_back_and_rests_half_a_second_over_and_over()
    {
        // At a standstill the pick-up stays equally near for the whole recording, so its pulse is
        // not broken off.
        using var game = TestGame.OnEmptyRoad().AtSpeed(0);
        var plate = ((CollectableType)game.Place("magnet", Lane.Left, ahead: 20)).back!;

        var scales = game.Record(seconds: 6, () => plate.LocalScale.Y);

        // To a third of its size and back by 4 % a frame takes about 29 frames each way, with a frame to turn.
        (int Move, int Fewest, int Most)[] cycle = [(-1, 28, 30), (0, 1, 1), (1, 28, 30), (0, 30, 32)];
        // Turns the scales into runs of shrinking (-1), resting (0) and growing (1), and drops
        // those before the first shrink so that the index modulo 4 matches the cycle.
        var moves = scales.Zip(scales.Skip(1), (before, after) => MathF.Sign(after - before)).WholeSpans()
            .SkipWhile(move => move.Look != -1).ToList();
        // Eight runs are two full cycles of about 90 frames each.
        Assert.True(moves.Count >= 8, $"{moves.Count} moves in 6 s");
        Assert.All(moves.Select((move, index) => (Seen: move, Expected: cycle[index % cycle.Length])), pair =>
        {
            Assert.Equal(pair.Expected.Move, pair.Seen.Look);
            Assert.InRange(pair.Seen.Frames, pair.Expected.Fewest, pair.Expected.Most);
        });
    }

    [Fact]
    public void The_abracadabra_booster_pays_the_item_bonus_and_starts_nothing()
    {
        using var game = TestGame.OnEmptyRoad();
        var booster = Scene.Add(new SceneObject("Abracadabra")).Add(new AbracadabraBooster());
        booster.Enable();
        var before = game.Attributes.distance;

        game.Vehicle.GetItem(booster);

        // With no frame of driving in between, the bonus is all that is added, hence the narrow
        // tolerance.
        Assert.Equal(game.Run.scoreAddItem, game.Attributes.distance - before, 0.01f);
        Assert.Equal((Item.HidingPlace, 0), (booster.Position, game.Vehicle.boosterTime));
    }

    [Fact]
    public void The_players_magnet_takes_a_coin_over_from_a_police_cars()
    {
        using var game = TestGame.OnEmptyRoad();
        var car = game.SendPolice(EnemyManager.Instance.randomEnemies[0], Controller.Position.Right, ahead: 25);
        var coin = (Coin)game.Place("coin", Lane.Left, ahead: 5);
        // The coin is already on its way to the car when the player's magnet starts; the one coin
        // counted shows that it changed its target.
        coin.StartRoutine(coin.UseAbsorb(car));

        game.Vehicle.Magnet(5);

        Assert.Equal(1, game.Wait(2).Attributes.coin);
    }

    /// <summary>
    /// Car and coin share a lane and a distance, so only their distance from the player decides: 45
    /// is still near enough, 60 is not, and there the coin stays where it was.
    /// </summary>
    [Theory]
    [InlineData(25, true)]
    [InlineData(45, true)]
    [InlineData(60, false)]
    public void A_police_car_takes_a_coin_it_touches_near_the_player_and_pays_nobody(float ahead, bool taken)
    {
        using var game = TestGame.OnEmptyRoad();
        var car = game.SendPolice(EnemyManager.Instance.randomEnemies[0], Controller.Position.Left, ahead);
        var coin = game.Place("coin", Lane.Left, ahead);
        var place = coin.Position;

        car.GetItem(coin);

        Assert.Equal((taken ? Item.HidingPlace : place, 0), (coin.Position, game.Attributes.coin));
    }
}
