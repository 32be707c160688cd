/*
 * Checks when road items may appear, by forcing the fields their rules read and placing items just
 * ahead of the player. A refused item ends up inactive as soon as it is placed, so Shows reads the
 * verdict at once. Placing and collecting also change the state that later placements meet, which
 * makes the order of the assertions part of each test. Booster slots stay in place instead: Draw
 * moves the race clock and re-enables the slot to make it choose again.
 */
namespace LootLane.Tests;

public sealed class SpawnRuleTests
{
    [Fact]
    public void Bills_keep_their_spacing_and_pay_by_the_multiplier()
    {
        using var game = TestGame.OnEmptyRoad();
        var run = game.Run;
        (run.billOdds, run.billMultiplyValue, run.billTime, run.raceTime) = (100, 5, 0, run.billMinTime);
        // Odds of 100 leave only the spacing to refuse. The time since billTime equals billMinTime
        // exactly, and that is still too soon.
        Assert.False(Shows(game, "bill"));

        run.raceTime++;
        Assert.True(Shows(game, "bill"));
        Assert.False(Shows(game, "bill"));
        // At the starting speed of 5 the bill 3 ahead is reached in 0.6 s, and one bill times 5
        // pays 5.
        Assert.Equal(5, game.Wait(1).Attributes.bill);

        (run.billOdds, run.raceTime) = (0, 500);
        Assert.False(Shows(game, "bill"));
    }

    [Fact]
    public void A_run_gives_one_magic_box_and_no_loose_shield_but_the_tutorial_shows_both()
    {
        using (var game = TestGame.OnEmptyRoad())
        {
            (game.Run.magicBoxOdds, game.Run.raceTime) = (100, 100);
            Assert.True(Shows(game, "magicBox"));
            Assert.Equal(1, game.Wait(1).Run.magicBoxCount);

            game.Run.raceTime = 500;
            // The odds are still 100, so it is the box already collected that refuses another.
            Assert.False(Shows(game, "magicBox") || Shows(game, "shield"));
        }

        using var tutorial = TestGame.InTutorial();
        Assert.True(Shows(tutorial, "magicBox") && Shows(tutorial, "magicBox") && Shows(tutorial, "shield"));
    }

    [Fact]
    public void Symbols_and_tokens_show_only_while_their_missions_need_them()
    {
        using var game = TestGame.OnEmptyRoad();
        var (daily, weekly) = (DailyMission.Instance, CollectMission.Instance);
        game.Run.collectOdds = 100;
        var stranger = Enumerable.Range(0, 10).First(digit => !daily.IsSymbolInMission($"{digit}"));
        var other = daily.Symbols.First(symbol => symbol != daily.symbol1);
        Assert.False(ShowsLater($"symbol{stranger}"));

        // A symbol can occur more than once in the mission, and each occurrence takes a pickup of
        // its own.
        foreach (var symbol in daily.Symbols.Where(symbol => symbol == daily.symbol1))
        {
            Assert.True(ShowsLater($"symbol{symbol}"));
        }
        Assert.True(daily.symbolDone1);
        Assert.False(ShowsLater($"symbol{daily.symbol1}"));

        weekly.currentAmount = weekly.GetMissionAmount() - 1;
        Assert.True(ShowsLater("token"));
        Assert.False(ShowsLater("token"));

        game.WallClock.Advance(TimeSpan.FromDays(1));
        Assert.False(ShowsLater($"symbol{other}"));

        bool ShowsLater(string name)
        {
            // The jump of 100 keeps spacing out of the verdict, which is read before the wait
            // because driving through the item hides it.
            game.Run.raceTime += 100;
            var shows = Shows(game, name);
            game.Wait(1);
            return shows;
        }
    }

    [Fact]
    public void A_booster_slot_waits_for_its_cooldown_shows_one_candidate_and_leaves_with_it()
    {
        using var game = TestGame.OnEmptyRoad();
        var slot = Slot(game);
        var cooldown = ItemTuning.Current.SlotCooldown;

        // With a cooldown of 10, a draw at 15 fails, one at 15.1 succeeds and one at 25 fails
        // again, being 9.9 after the last.
        Assert.Null(Draw(game, slot, at: cooldown * 1.5f));
        Assert.NotNull(Draw(game, slot, at: cooldown * 1.5f + 0.1f));
        game.Wait(1);

        Assert.Equal(Item.HidingPlace, slot.Position);
        Assert.True(game.Vehicle.boosterTime > 0 || game.Vehicle.IsSprintActive());
        Assert.Null(Draw(game, slot, at: cooldown * 2.5f));
    }

    [Fact]
    public void Draws_skip_kinds_that_are_cooling_down_and_show_nothing_once_all_are()
    {
        using var game = TestGame.OnEmptyRoad();
        var slot = Slot(game);
        // The draws below share one race time, so a positive cooldown here could never run out
        // between them.
        BoosterManager.Instance.boosterTimeTracker[Item.TypeItem.ItemBooster].cooldown = -1;
        // Moving the last share to the first candidate keeps the total and makes the last
        // unreachable.
        slot.boosterTypeProbabilities[0].probability += slot.boosterTypeProbabilities[^1].probability;
        slot.boosterTypeProbabilities[^1].probability = 0;

        var reachable = slot.boosterTypeProbabilities[..^1].Select(candidate => candidate.item).ToHashSet<Item?>();
        // There are as many draws as reachable items, so a repeat or a null would make the sets
        // differ.
        Assert.Equal(reachable, reachable.Select(_ => Draw(game, slot, at: 100)).ToHashSet());
        Assert.Null(Draw(game, slot, at: 100));
    }

    [Theory]
    [InlineData("  nitro: ", "  turbo: ", "nitro")]
    [InlineData("chance: 18", "chance: 19", "more than 100")]
    [InlineData("slowTrafficSpeed: 2", "slowTrafficSpeed: 1", "at least 1.5")]
    public void A_wrong_item_table_is_refused(string text, string mistake, string complaint)
    {
        using var data = new ScratchData().Edit("items.yaml", text, mistake);

        Assert.Matches($"^items.yaml: .*{complaint}", data.RefusalOf(ItemTuning.Register));
    }

    private static bool Shows(TestGame game, string name) => game.Place(name, ahead: 3).Owner.IsActive;

    private static Booster Slot(TestGame game)
    {
        var slot = (Booster)game.Place("booster", ahead: 3);
        slot.appearanceProbability = 100;
        return slot;
    }

    private static Item? Draw(TestGame game, Booster slot, float at)
    {
        game.Run.raceTime = at;
        slot.Disable();
        slot.Enable();
        // SingleOrDefault throws if two candidates show at once, so each draw checks that too.
        return slot.boosterTypeProbabilities.SingleOrDefault(candidate => candidate.item.Owner.IsActive)?.item;
    }
}
