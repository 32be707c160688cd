/*
 * Plays the shipped missions against the counters that are meant to complete them, and checks
 * their order, their texts and what survives a relaunch. Missions come in groups of three, and a
 * finished group raises the score multiplier by one. The long test brings each mission to one
 * short of its amount and then to the amount, using Reach, which sets a level or index, adds
 * distance or repeats an event through CountOne. Others compare totals, kept across runs, with
 * counts that belong to a single run.
 */
namespace LootLane.Tests;

public sealed class MissionTests
{
    private static Missions Groups => Missions.Instance;

    [Fact]
    public void Every_shipped_mission_is_done_by_what_it_asks_for_and_not_by_less()
    {
        using var game = TestGame.InMenu();
        var shop = ShopCharacter.Instance;
        Assert.Equal((20, 16), (Groups.maxMissionGroup, Groups.missions.DistinctBy(mission => mission.key).Count()));

        // The flag is all that the missions know of a run; a real one would add to the counters by itself.
        var run = GameController.Instance;
        foreach (var (k, (key, amount)) in Groups.missions.Index())
        {
            // Missions 0 to 2 are played at multiplier 1, missions 3 to 5 at 2, and so on.
            Assert.Equal(k / 3 + 1, Groups.scoreMultiply);
            Assert.True(Groups.IsMissionKeyActive(key));
            // Keys without an upgrade track are counted as in a run; upgrades are made outside
            // one.
            run.gameplay = Missions.TrackOf(key) is null;

            Reach(k, key, amount - 1);
            game.Step();
            Assert.False(Groups.IsMissionDone(k), $"{key} {amount} came early");

            Reach(k, key, amount);
            game.WaitFrames(2);
            Assert.True(Groups.IsMissionDone(k), $"{key} {amount} never came");
            // Finishing a mission must clear its progress, or a later mission with the same key
            // would start partly done.
            Assert.Equal(0, Groups.missionsProgress.GetValueOrDefault(key));
            // Distance and police hits for a single run feed the totals as well. Clearing these
            // keeps one mission's counts from completing a later one early.
            Groups.missionsProgress[Missions.totalDistKey] = Groups.missionsProgress[Missions.totalPoliceHitsKey] = 0;
        }

        GameData.SaveToDisk();
        game.ComeBackAfterAKill();
        // Sixty missions are twenty groups, so the multiplier ends at 20 + 1 = 21.
        Assert.Equal((true, 21), (Groups.AllMissionsDone(), Groups.scoreMultiply));
        Assert.Equal("HomeScreen", GUIController.Instance.GetActivePanelName());
        Assert.False(game.StartRun().Gui.missionRewardHub.Owner.IsActive, "old groups must not be celebrated again");

        // Levels and the car index are set outright. Distance adds the missing part, so going from
        // 99 to 100 adds 1, and other keys repeat their event until the progress is there.
        void Reach(int mission, string key, int amount)
        {
            if (Missions.TrackOf(key) is { } track) track.Level(shop.purchasesManager.vehicles[0]) = amount;
            else if (key == Missions.useCarKey) shop.carIndex = amount;
            else if (key is Missions.distKey or Missions.totalDistKey)
                Groups.AddDistance(amount - Groups.GetMissionProgress(mission));
            else while (Groups.GetMissionProgress(mission) < amount) CountOne(key);
        }
    }

    [Fact]
    public void Missions_rise_steadily_and_their_texts_say_what_they_ask_for()
    {
        const int spelledOutFrom = 1_000_000;
        using var game = TestGame.InMenu();
        var texts = Localization.Source.Terms;

        foreach (var sameKey in Groups.missions.GroupBy(mission => mission.key, mission => mission.amount))
        {
            // Equality with the distinct, sorted list means that amounts for one key rise
            // strictly: both a repeat and a drop fail.
            Assert.Equal(sameKey.Distinct().Order(), sameKey);
        }

        Assert.Equal(ShopCharacter.Instance.missionPrice.Order(), ShopCharacter.Instance.missionPrice);
        foreach (var (k, (key, amount)) in Groups.missions.Index())
        {
            // The query is deferred and runs just for use-car missions, so an amount that is no
            // vehicle index is never looked up as one.
            var name = texts.Where(term => term.Key == ShopCharacter.VehicleNameTerm(amount));
            // Terms are matched to missions by position, so the mission texts must come first and
            // in mission order.
            foreach (var (language, text) in texts[k].TextByLanguage)
            {
                // The spaces around the number stop 10 from matching inside 100, and the one added
                // to the text lets a number match at its very end.
                if (key == Missions.useCarKey) Assert.Contains(name.Single().TextByLanguage[language], text);
                else if (amount is > 1 and < spelledOutFrom) Assert.Contains($" {amount} ", $"{text} ");
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Totals_carry_over_a_relaunch_and_one_run_counts_do_not(bool killed)
    {
        using var game = TestGame.OnEmptyRoad();
        Groups.OnPoliceHit();
        Groups.OnPlayerJumpsRamp();

        // A kill keeps what was already flushed, so the game first goes out of sight for a moment;
        // a normal relaunch needs no such help.
        if (killed) game.LookAway(TimeSpan.FromSeconds(1));
        game.Relaunch(killed);
        game.UntilLoaded();

        Assert.Equal((1, 0), (Groups.PoliceHits, Groups.oneRaceMissionsProgress[Missions.rampKey]));
    }

    [Fact]
    public void A_box_opened_counts_towards_its_mission_across_a_kill()
    {
        using var game = TestGame.InMenu();
        var boxes = Groups.missions.FindLastIndex(mission => mission.key == Missions.totalMagicBoxKey);
        // Dividing and multiplying by 3 gives the first mission of the group, for example 6 for
        // mission 7. Marking all before it as done makes this group active.
        for (var k = 0; k < boxes / 3 * 3; k++) GameData.SaveMissionDone(k, true);
        game.Relaunch();
        game.UntilLoaded().Wait(1);
        Assert.True(Groups.IsMissionKeyActive(Missions.totalMagicBoxKey));

        ShopCharacter.Instance.UseBox();
        game.WaitFrames(2).Relaunch(killed: true);

        game.UntilLoaded().Wait(1);
        Assert.Equal(1, Groups.GetMissionProgress(boxes));
    }

    [Fact]
    public void A_total_reached_in_a_run_starts_again_from_nothing_after_a_kill()
    {
        // Three finished missions open the second group, and 14,000 + 1,000 = 15,000 is enough for
        // its total distance.
        using var game = TestGame.OnEmptyRoad(save: WithMissionsDone(3).With(Missions.totalDistKey, 14_000));
        var total = Groups.missions.FindIndex(mission => mission.key == Missions.totalDistKey);

        Groups.AddDistance(1000);
        game.WaitFrames(2);
        Assert.True(Groups.IsMissionDone(total));

        game.Relaunch(killed: true);
        game.UntilLoaded();
        Assert.Equal(0, Groups.GetMultipleRacesMissionProgress(Missions.totalDistKey));
    }

    private static MemoryStorage WithMissionsDone(int count) =>
        Enumerable.Range(0, count).Aggregate(TestGame.TutorialDone(), (save, k) => save.With($"Mission{k}", 1));

    /// <summary>
    /// Keys without an arm of their own open a box, so a new counted key needs an arm here or Reach
    /// would wait for progress that box openings do not bring.
    /// </summary>
    private static void CountOne(string key) => (key switch
    {
        Missions.coinsKey => () => Groups.AddCoins(1),
        Missions.billsKey => () => Groups.AddBills(1),
        Missions.policeHitsKey or Missions.totalPoliceHitsKey => Groups.OnPoliceHit,
        Missions.saveMeKey => Groups.OnPlayerUsesSaveMe,
        Missions.rampKey => Groups.OnPlayerJumpsRamp,
        Missions.totalFullMultiplysKey => Groups.OnPlayerUsesFullMultiply,
        Missions.totalImpulsesKey => Groups.OnPlayerUsesImpulse,
        Missions.totalShieldsKey => Groups.OnPlayerUsesShield,
        _ => (Action)(() => ShopCharacter.Instance.UseBox()),
    })();
}
