/*
 * Keeps mission progress in the preferences: a done mark per mission, the counters of missions
 * that span several runs, the daily mission with its symbols, and the collect mission. The loaders
 * and savers come in pairs that must agree on a key, so a key changed on one side only loses what
 * players have stored. NumberedKey builds the keys that carry a mission or slot number, while the
 * rest are fixed texts or come from Missions. SaveRace calls SaveMissionsAttributes to copy the
 * live counters out of Missions when a run is banked.
 */
namespace LootLane.Game;

// The mission groups, the daily mission and the weekly one.
public static partial class GameData
{
    /// <summary>What a deadline reads as before it is first set.</summary>
    public const long NoDeadline = -1;

    /// <summary>
    /// The number follows the prefix directly, so mission 7 lives under "Mission7". It is the
    /// mission's index over all groups, not its place in the current one; BuyMission adds the
    /// group's first index before saving.
    /// </summary>
    private static readonly NumberedKey MissionKeys = new("Mission");
    private static readonly NumberedKey SymbolKeys = new("DailyMissionSymbol");
    private static readonly NumberedKey SymbolDoneKeys = new("DailyMissionSymbolDone");
    /// <summary>
    /// Here the number sits between prefix and suffix, as in "CollectMission1Succeed", which keeps
    /// these entries apart from the plain "CollectMission" one.
    /// </summary>
    private static readonly NumberedKey CollectSucceedKeys = new("CollectMission", "Succeed");

    // Boxes are not among them: the shop stores that counter as it opens one.
    private static readonly string[] RunCounterKeys =
    [
        Missions.totalDistKey, Missions.totalPoliceHitsKey, Missions.totalFullMultiplysKey,
        Missions.totalImpulsesKey, Missions.totalShieldsKey,
    ];

    /// <summary>
    /// Only a stored 1 means done; any other number reads as not done.
    /// </summary>
    public static bool LoadMissionDone(int numMission) => Preferences.GetInt(MissionKeys[numMission]) == 1;

    public static void SaveMissionDone(int numMission, bool done) =>
        Preferences.SetInt(MissionKeys[numMission], done ? 1 : 0);

    /// <summary>Stores the counters that grow during a run and carry over to the next.</summary>
    public static void SaveMissionsAttributes()
    {
        // With no Missions object there is nothing to copy, and the stored counters stay as they
        // are.
        if (Missions.instance is not { } missions) return;
        foreach (var key in RunCounterKeys)
        {
            // The stored value is replaced, not added to, so a second call with unchanged progress
            // does no harm. The progress is narrowed to int by clamping: anything above 2147483647
            // is stored as 2147483647 and does not wrap round to a negative count.
            SaveMultipleRacesMissionProgress(key, int.CreateSaturating(missions.GetMultipleRacesMissionProgress(key)));
        }
    }

    /// <summary>
    /// The mission key is itself the preference name. With Missions.totalDistKey this reads the
    /// same entry as LoadTotalDistance, and the same goes for the other totals below.
    /// </summary>
    public static int LoadMultipleRacesMissionProgress(string missionKey) => Preferences.GetInt(missionKey);

    public static void SaveMultipleRacesMissionProgress(string missionKey, int progress) =>
        Preferences.SetInt(missionKey, progress);

    public static int LoadTotalDistance() => Preferences.GetInt(Missions.totalDistKey);
    public static void SaveTotalDistance(int dist) => Preferences.SetInt(Missions.totalDistKey, dist);

    public static int LoadTotalPoliceHits() => Preferences.GetInt(Missions.totalPoliceHitsKey);
    public static void SaveTotalPoliceHits(int hits) => Preferences.SetInt(Missions.totalPoliceHitsKey, hits);

    public static int LoadTotalFullMultiplys() => Preferences.GetInt(Missions.totalFullMultiplysKey);
    public static void SaveTotalFullMultiplys(int amount) => Preferences.SetInt(Missions.totalFullMultiplysKey, amount);

    public static int LoadTotalImpulses() => Preferences.GetInt(Missions.totalImpulsesKey);
    public static void SaveTotalImpulses(int amount) => Preferences.SetInt(Missions.totalImpulsesKey, amount);

    public static int LoadTotalShields() => Preferences.GetInt(Missions.totalShieldsKey);
    public static void SaveTotalShields(int amount) => Preferences.SetInt(Missions.totalShieldsKey, amount);

    /// <summary>
    /// UseBox writes this entry from the count in Missions and flushes it, but only while a mission
    /// on the key is active.
    /// </summary>
    public static int LoadTotalMagicBoxes() => Preferences.GetInt(Missions.totalMagicBoxKey);
    public static void SaveTotalMagicBoxes(int amount) => Preferences.SetInt(Missions.totalMagicBoxKey, amount);

    /// <summary>In local ticks.</summary>
    public static long LoadTimeDailyMission() => Stored.Ticks("DailyMissionTime", NoDeadline);
    /// <summary>
    /// Written as plain digits. The loader accepts no sign, so a saved NoDeadline becomes the text
    /// "-1", fails to parse, and comes back as NoDeadline through the fallback.
    /// </summary>
    public static void SaveTimeDailyMission(long time) => Stored.SetTicks("DailyMissionTime", time);

    public static int LoadDailyMissionReward() => Preferences.GetInt("DailyMissionReward");
    public static void SaveDailyMissionReward(int i) => Preferences.SetInt("DailyMissionReward", i);

    /// <summary>
    /// A missing or unreadable entry counts as not yet done.
    /// </summary>
    public static bool LoadDailyMissionRewardDone() => Stored.Flag("DailyMissionRewardDone");
    public static void SaveDailyMissionRewardDone(bool isDone) => Stored.SetFlag("DailyMissionRewardDone", isDone);

    /// <summary>Slots count from 1.</summary>
    public static string LoadDailyMissionSymbol(int slot) => Preferences.GetText(SymbolKeys[slot], "0");
    /// <summary>
    /// The numbered variants only fix the slot, so this one and LoadDailyMissionSymbol(1) share the
    /// entry "DailyMissionSymbol1".
    /// </summary>
    public static string LoadDailyMissionSymbol1() => LoadDailyMissionSymbol(1);
    public static string LoadDailyMissionSymbol2() => LoadDailyMissionSymbol(2);
    public static string LoadDailyMissionSymbol3() => LoadDailyMissionSymbol(3);
    public static string LoadDailyMissionSymbol4() => LoadDailyMissionSymbol(4);

    /// <summary>
    /// Leaves the slot's done flag alone, since that is a separate entry. Whoever puts a new symbol
    /// in a slot has to clear the flag as well.
    /// </summary>
    public static void SaveDailyMissionSymbol(int slot, string symbol) => Preferences.SetText(SymbolKeys[slot], symbol);
    public static void SaveDailyMissionSymbol1(string symbol) => SaveDailyMissionSymbol(1, symbol);
    public static void SaveDailyMissionSymbol2(string symbol) => SaveDailyMissionSymbol(2, symbol);
    public static void SaveDailyMissionSymbol3(string symbol) => SaveDailyMissionSymbol(3, symbol);
    public static void SaveDailyMissionSymbol4(string symbol) => SaveDailyMissionSymbol(4, symbol);

    /// <summary>
    /// Slots count from 1 here too: slot 3 is read from "DailyMissionSymbolDone3".
    /// </summary>
    public static bool LoadDailyMissionSymbolDone(int slot) => Stored.Flag(SymbolDoneKeys[slot]);
    public static bool LoadDailyMissionSymbolDone1() => LoadDailyMissionSymbolDone(1);
    public static bool LoadDailyMissionSymbolDone2() => LoadDailyMissionSymbolDone(2);
    public static bool LoadDailyMissionSymbolDone3() => LoadDailyMissionSymbolDone(3);
    public static bool LoadDailyMissionSymbolDone4() => LoadDailyMissionSymbolDone(4);

    public static void SaveDailyMissionSymbolDone(int slot, bool done) => Stored.SetFlag(SymbolDoneKeys[slot], done);
    public static void SaveDailyMissionSymbolDone1(bool isDone) => SaveDailyMissionSymbolDone(1, isDone);
    public static void SaveDailyMissionSymbolDone2(bool isDone) => SaveDailyMissionSymbolDone(2, isDone);
    public static void SaveDailyMissionSymbolDone3(bool isDone) => SaveDailyMissionSymbolDone(3, isDone);
    public static void SaveDailyMissionSymbolDone4(bool isDone) => SaveDailyMissionSymbolDone(4, isDone);

    public static int LoadCollectMission() => Preferences.GetInt("CollectMission");
    public static void SaveCollectMission(int i) => Preferences.SetInt("CollectMission", i);

    public static int LoadCollectAmount() => Preferences.GetInt("CollectAmount");

    /// <summary>Flushes.</summary>
    public static void SaveCollectAmount(int i)
    {
        Preferences.SetInt("CollectAmount", i);
        // The amount has to be stored before this call for the flush to cover it.
        SaveToDisk();
    }

    /// <summary>In local ticks.</summary>
    public static long LoadTimeCollectMission() => Stored.Ticks("CollectMissionTime", NoDeadline);
    /// <summary>
    /// Follows the same text rules as the daily time: digits only, and a value past
    /// DateTime.MaxValue.Ticks reads as NoDeadline.
    /// </summary>
    public static void SaveTimeCollectMission(long time) => Stored.SetTicks("CollectMissionTime", time);

    public static bool LoadCollectMissionRewardDone() => Stored.Flag("CollectMissionRewardDone");
    public static void SaveCollectMissionRewardDone(bool isDone) => Stored.SetFlag("CollectMissionRewardDone", isDone);

    /// <summary>
    /// The index counts from 0 but the stored keys from 1, so index 0 reads
    /// "CollectMission1Succeed". Index 99 asks for number 100, which is past the ready-made keys
    /// and is built on the spot.
    /// </summary>
    public static bool LoadCollectMissionSucceed(int missionIndex) => Stored.Flag(CollectSucceedKeys[missionIndex + 1]);

    /// <summary>
    /// Uses the same shift by one as the loader; changing it in one place would make them use
    /// different entries.
    /// </summary>
    public static void SaveCollectMissionSucceed(int missionIndex, bool isDone) =>
        Stored.SetFlag(CollectSucceedKeys[missionIndex + 1], isDone);
}
