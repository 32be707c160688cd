/*
 * Checks the quantities that build up during a run: score, coins, speed, race time and the number
 * of police cars. Multipliers and starting values are set by hand, so that expected totals can be
 * worked out exactly. Longer developments are simulated and compared with ranges, since their
 * timing varies.
 */
namespace LootLane.Tests;

public sealed class RunProgressTests
{
    [Fact]
    public void Bonus_points_and_the_road_apply_the_two_boosts_in_opposite_orders()
    {
        using var game = TestGame.OnEmptyRoad();
        (game.Attributes.multiplyValue, game.Vehicle.isMultiply, game.Vehicle.isFullMultiply) = (2, true, true);
        game.Attributes.distance = 0;

        game.Attributes.ScoreAdd(100, ScoreLabels.Item);
        Assert.Equal((300, "ITEM\n+300"), (game.Attributes.distance, game.Gui.textAdd.Text));
        // The 100 points counted threefold, while the next second of road, 5 units at the starting
        // speed, counts fourfold. One factor shared by both would fail here.
        Assert.Equal(300 + 4 * 5, game.Wait(1).Attributes.distance, 0.01f);

        game.Attributes.distance = game.Run.scoreMax - 256;
        // The boosted 300 would end 44 above the maximum. The bonus is then dropped whole, not cut
        // down to fit.
        game.Attributes.ScoreAdd(100, ScoreLabels.Item);
        Assert.Equal(game.Run.scoreMax - 256, game.Attributes.distance);
    }

    [Fact]
    public void A_coin_taken_pays_and_counts_towards_the_runs_coin_missions_at_its_multiplied_worth()
    {
        using var game = TestGame.OnEmptyRoad();
        (game.Run.coinMultiplyValue, game.Run.coinsx2) = (5, true);
        var progress = Missions.Instance.oneRaceMissionsProgress;
        var (coins, counted) = (game.Attributes.coin, progress[Missions.coinsKey]);

        ((Coin)game.Place("coin", ahead: 5)).value = 3;
        game.WaitUntil(() => game.Attributes.coin > coins, seconds: 2);

        // A value of 3, times 5, times 2 for coinsx2, makes 30 in the purse and in the mission
        // alike.
        Assert.Equal((30, 30f), (game.Attributes.coin - coins, progress[Missions.coinsKey] - counted));
    }

    [Fact]
    public void Speed_waits_for_the_end_of_the_chase_and_then_climbs_to_its_top()
    {
        using var game = TestGame.OnEmptyRoad().Wait(9.5f);
        Assert.Equal(5, game.Attributes.speed);

        // Speed stays at 5 while the chase lasts, so the 300 s of climbing are counted from its
        // end.
        game.AfterTheChase().Wait(300);

        Assert.InRange(game.Attributes.speed, 19.89f, 20);
        Assert.Equal(game.Attributes.speed, game.Attributes.GetSpeedWithoutEffects(), 0.01f);
        Assert.Equal(1, GameData.LoadPlayerAchievements());
    }

    [Fact]
    public void A_pause_holds_the_vehicle_and_the_chase_but_not_the_race_clock()
    {
        using var game = TestGame.OnEmptyRoad().Wait(1);
        var before = (game.Player.Position, game.Attributes.distance, game.Attributes.sideHitCounterReset);

        game.Attributes.Pause();
        // The swipe belongs to the check: an unchanged position means that no lane change got
        // through the pause either.
        game.Swipe(Side.Left).Wait(20);

        Assert.Equal(before, (game.Player.Position, game.Attributes.distance, game.Attributes.sideHitCounterReset));
        Assert.True(game.Run.raceTime > 21);
    }

    [Fact]
    public void The_police_grow_to_three_cars_and_then_come_in_waves()
    {
        using var game = TestGame.OnEmptyRoad(police: true);
        game.Attributes.ageless = true;
        // The list starts with the opening car, so the handler always has a last entry to compare
        // with and adds one only when the number changes.
        List<(int Cars, float Time)> changes = [(1, 0)];
        var sawXL = false;
        game.Stepped += () =>
        {
            if (game.Run.numEnemies != changes[^1].Cars) changes.Add((game.Run.numEnemies, game.Run.raceTime));
            // The flag stays set once raised, because this car may have stopped running again by
            // the time the wait ends.
            sawXL |= game.Run.enemyRandomXL!.running;
        };

        game.WaitUntil(() => changes.Count == 5, seconds: 260);

        // Slack widens the upper bounds alone: a change may come late but not early. The second
        // car, for instance, is due between 70 and 94.5 s.
        const float slack = 4.5f;
        Assert.Equal([1, 2, 3, 2, 3], changes.Select(change => change.Cars));
        Assert.InRange(changes[1].Time, 70, 90 + slack);
        Assert.InRange(changes[2].Time, 120, 150 + slack);
        Assert.InRange(changes[3].Time - changes[2].Time, 45, 60 + slack);
        Assert.InRange(changes[4].Time - changes[3].Time, 22.5f, 30 + slack);
        Assert.True(sawXL);
    }
}
