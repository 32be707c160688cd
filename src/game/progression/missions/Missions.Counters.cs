/*
 * Defines the mission keys in three families and keeps the counters for two of them. Game events
 * call the Add and On methods, which raise the one-run counters, the lasting totals or both; IsMet
 * in this class reads them to decide when a mission is done. StartMissionAttributes loads the
 * totals at creation, and ResetMissionAttributes clears just the one-run part.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

// What missions can ask for, and the counters behind them.
public sealed partial class Missions
{
    // Counted within one run.
    public const string distKey = "DISTANCE";
    public const string coinsKey = "COIN";
    public const string billsKey = "BILL";
    public const string policeHitsKey = "POLICE_HIT";
    public const string saveMeKey = "SAVE_ME";
    public const string rampKey = "RAMP";

    // Counted over runs, and saved under these keys.
    public const string totalDistKey = "TOTAL_DISTANCE";
    public const string totalPoliceHitsKey = "TOTAL_POLICE_HIT";
    public const string totalFullMultiplysKey = "USE_FULLMULTIPLY";
    public const string totalMagicBoxKey = "USE_MAGIC_BOX";
    public const string totalImpulsesKey = "USE_IMPULSE";
    public const string totalShieldsKey = "USE_SHIELD";

    // Done by one action: reaching an upgrade level, or driving the vehicle with that index.
    public const string nitroKey = "NITRO";
    public const string shieldKey = "SHIELD";
    public const string multScoreKey = "MULT_SCORE";
    public const string useCarKey = "USE_CAR";

    /// <summary>
    /// These arrays decide how a key is treated. A new key belongs in exactly one of them, since
    /// IsMet looks in the totals first and would never reach a second entry.
    /// </summary>
    private static readonly string[] OneRaceKeys = [distKey, coinsKey, billsKey, policeHitsKey, saveMeKey, rampKey];

    private static readonly string[] MultiRaceKeys =
        [totalDistKey, totalPoliceHitsKey, totalFullMultiplysKey, totalMagicBoxKey, totalImpulsesKey, totalShieldsKey];

    private static readonly string[] OneActionKeys = [nitroKey, shieldKey, multScoreKey, useCarKey];

    /// <summary>
    /// Every key is entered at zero from the start, because += on a missing dictionary key throws.
    /// </summary>
    public readonly Dictionary<string, float> missionsProgress = MultiRaceKeys.ToDictionary(key => key, _ => 0f);
    public readonly Dictionary<string, float> oneRaceMissionsProgress = OneRaceKeys.ToDictionary(key => key, _ => 0f);
    public readonly List<string> oneActionMissions = [.. OneActionKeys];

    public float PoliceHits => missionsProgress[totalPoliceHitsKey];

    /// <summary>
    /// The counter is a float; a value beyond the range of int becomes the nearest int limit
    /// instead of wrapping.
    /// </summary>
    public int TotalMagicBoxesObtained => int.CreateSaturating(missionsProgress[totalMagicBoxKey]);

    /// <summary>
    /// MissionList.Check uses this to reject a key that no counter or action answers to.
    /// </summary>
    public static bool IsKnownKey(string key) =>
        OneRaceKeys.Contains(key) || MultiRaceKeys.Contains(key) || OneActionKeys.Contains(key);

    /// <summary>The upgrade track that a key asks for a level of, or null.</summary>
    public static UpgradeTrack? TrackOf(string key) => key switch
    {
        nitroKey => UpgradeTrack.Nitro,
        shieldKey => UpgradeTrack.Shield,
        multScoreKey => UpgradeTrack.Multiplier,
        _ => null,
    };

    /// <summary>
    /// Accepts only keys counted over runs; "COIN", for example, throws KeyNotFoundException.
    /// </summary>
    public float GetMultipleRacesMissionProgress(string missionKey) => missionsProgress[missionKey];

    public void AddDistance(float distance)
    {
        // One distance feeds both missions for a single run and those over several: after runs of
        // 300 and 200, with a reset between them, the first counter holds 200 and the total has
        // grown by 500.
        oneRaceMissionsProgress[distKey] += distance;
        missionsProgress[totalDistKey] += distance;
    }

    public void OnPoliceHit()
    {
        // A hit counts twice for the same reason, once for the run and once for the total.
        oneRaceMissionsProgress[policeHitsKey]++;
        missionsProgress[totalPoliceHitsKey]++;
    }

    public void AddCoins(float coins) => oneRaceMissionsProgress[coinsKey] += coins;

    public void AddBills(int bills) => oneRaceMissionsProgress[billsKey] += bills;

    public void OnPlayerUsesSaveMe() => oneRaceMissionsProgress[saveMeKey]++;

    public void OnPlayerJumpsRamp() => oneRaceMissionsProgress[rampKey]++;

    public void OnPlayerUsesFullMultiply() => missionsProgress[totalFullMultiplysKey]++;

    public void OnPlayerGetsMagicBox() => missionsProgress[totalMagicBoxKey]++;

    public void OnPlayerUsesImpulse() => missionsProgress[totalImpulsesKey]++;

    public void OnPlayerUsesShield() => missionsProgress[totalShieldsKey]++;

    /// <summary>Starts the one-run counters again.</summary>
    public void ResetMissionAttributes()
    {
        // The values are zeroed rather than the dictionary cleared, so the counting methods still
        // find their keys.
        foreach (var key in OneRaceKeys) oneRaceMissionsProgress[key] = 0;
    }

    /// <summary>Goes back to the saved counters.</summary>
    public void StartMissionAttributes()
    {
        // This overwrites the totals in memory, so counts that were not saved are lost.
        foreach (var key in MultiRaceKeys) missionsProgress[key] = GameData.LoadMultipleRacesMissionProgress(key);
        ResetMissionAttributes();
    }
}
