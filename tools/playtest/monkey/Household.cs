/*
 * Turns a seed into a starting platform, so that the same seed gives the same mixture again.
 * Furnish picks a save, a language, a channel and a network state by remainders of the seed, and
 * notes the first three in the tally. The saves are factories, so each platform gets storage of
 * its own to write to.
 */
using LootLane.Desktop;

namespace LootLane.Playtest;

/// <summary>The save, the language and the channel with which a seed's monkey starts.</summary>
internal static class Household
{
    private static readonly (string Name, Func<MemoryStorage> Make)[] Saves =
    [
        ("fresh", () => new MemoryStorage()),
        ("poor", () => TestGame.TutorialDone().With("UsedSaveMe", "True")),
        ("rich", Rich),
        ("updated", () => TestGame.TutorialDone().With("BundleVersion", "0.1").With("Coin", 3000).With("Bill", 3)),
        ("rewardsDue", RewardsDue),
    ];

    /// <summary>The cycles share no factor, so that neighbouring seeds soon meet every mixture.</summary>
    public static Platform Furnish(Platform platform, int seed, Tally seen)
    {
        // The mask clears the sign bit, so a negative seed still gives a valid index. Turn 8 gives
        // save 3 (updated), zh, a channel because 8 % 7 is 1, and no network because 8 % 11 is 8.
        var turn = int.MaxValue & seed;
        var save = Saves[turn % Saves.Length];
        var language = turn % 2 == 0 ? "zh" : "en";
        var channel = turn % 7 < 2 ? Channels.All[turn / 2 % Channels.All.Count] : null;
        seen.Note($"save.{save.Name}");
        seen.Note($"language.{language}");
        seen.Note($"channel.{channel ?? Channels.None}");
        return platform with
        {
            Storage = save.Make(),
            Language = language,
            Channel = channel is null ? null : new ChannelStandIn(channel, platform.Data),
            IsOnline = () => turn % 11 < 5,
        };
    }

    private static MemoryStorage Rich()
    {
        var save = TestGame.TutorialDone().With("Coin", 2_000_000).With("Bill", 2000);
        // The result of With is dropped, which relies on it changing the save in place.
        foreach (var owned in (int[])[1, 3, 7]) save.With($"Player_{owned}", "True").With($"Skin_{owned}", "True");
        return save;
    }

    /// <summary>The first run ends with every panel that a run can earn.</summary>
    private static MemoryStorage RewardsDue()
    {
        // Counted from a new clock, as the driver's own clock starts out the same way.
        var tomorrow = $"{new ManualClock().LocalNow.AddDays(1).Ticks}";
        var save = TestGame.TutorialDone().With("Coin", 50_000).With("DailyMissionTime", tomorrow)
            .With("CollectMissionTime", tomorrow).With("CollectAmount", 1000).With("Mission1", 1).With("Mission2", 1);
        for (var slot = 1; slot <= DailyMission.SlotCount; slot++) save.With($"DailyMissionSymbolDone{slot}", "True");
        return save;
    }
}
