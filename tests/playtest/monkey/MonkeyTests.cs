/*
 * Tests the random player and the checks that watch it. Whole soaks must finish without a failure
 * and give the same hash alone as in parallel, while the other tests plant a fault and expect the
 * matching SoakException. The checks are attached to the game's Stepped event, so what they throw
 * comes out of the wait that is stepping the game.
 */
namespace LootLane.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_short_monkey_soak_is_clean_and_the_same_side_by_side_as_alone()
    {
        var soaks = new Soak[5];
        // Each seed writes only its own slot, so the array needs no lock.
        Parallel.For(0, soaks.Length, seed => soaks[seed] = Soak.Play(seed, minutes: 2, monkey: true));

        Assert.All(soaks, soak => Assert.Null(soak.Failure));
        Assert.Superset(
            new HashSet<string> { "screen.home", "screen.pause", "screen.dialog", "monkey.backgrounds", "runs" },
            soaks.SelectMany(soak => soak.Seen.Keys).ToHashSet());
        var alone = Soak.Play(seed: 2, minutes: 2, monkey: true);
        // Seed 2 is played again with nothing beside it. State leaking between parallel games
        // would make the hashes differ.
        Assert.Equal(soaks[2].Hash, alone.Hash);
        Assert.Equal(soaks[2].Seen, alone.Seen);
    }

    [Fact]
    public void The_monkey_fails_a_game_whose_buttons_are_covered()
    {
        using var game = TestGame.InMenu();
        // Opens the waiting panel again on each step, so the monkey cannot find a moment when the
        // buttons are free.
        game.Stepped += game.Gui.OpenPanelWait;
        var monkey = new Monkey(game, seed: 1, []) { StaysInOneLaunch = true };

        var failure = Assert.Throws<SoakException>(() => monkey.Play(seconds: 1));

        Assert.Contains("no way forward from [home", failure.Message);
    }

    [Fact]
    public void The_referee_names_each_fault_that_is_planted_in_a_run()
    {
        (string Problem, Action<TestGame> Plant)[] faults =
        [
            ("a balance is negative", _ => GameData.SaveBill(-1)),
            ("the screen is blank", _ => Camera.Main!.Enabled = false),
            ("paused with no panel", game => game.Attributes.Pause()),
            ("goes on behind a panel", game => game.Gui.OpenPanelWait()),
            ("the sound differs", _ => AudioListener.Volume = 0),
        ];
        foreach (var (problem, plant) in faults)
        {
            using var game = TestGame.OnEmptyRoad();
            game.Stepped += new Referee([]).Check;

            // Fifteen frames pass under the referee before the fault is planted, so a complaint
            // about a healthy game would fail here, outside Assert.Throws.
            plant(game.WaitFrames(15));

            Assert.Contains(problem, Assert.Throws<SoakException>(() => game.WaitFrames(15)).Message);
        }
    }

    [Fact]
    public void The_leak_watch_names_a_handler_list_that_keeps_growing_and_nothing_else()
    {
        using var game = TestGame.InMenu().Wait(5);
        var watch = new LeakWatch(secondsBetweenCounts: 1, countsPerSpell: 1);
        game.Stepped += () => game.Run.OnPlay += () => { };
        game.Stepped += () => watch.Check(game.App);

        var failure = Assert.Throws<SoakException>(() => game.Wait(30));

        // The pattern is anchored at the end, so a second name after OnPlay would fail the test.
        Assert.Matches(@"growing: GameController\.OnPlay \([\d, ]+\)$", failure.Message);
    }
}
