/*
 * Stores balances' run gains, scores, first-use state, settings and player flags in Preferences,
 * with truth values passing through Stored as text. SaveRace banks a finished run: it adds the
 * loot to the stored balances, copies the mission counters, and then tests for a new best. The
 * high-score event and the leaderboard flag are not persisted; they live in one Unsaved object
 * fetched through App.
 */
namespace LootLane.Game;

/// <summary>
/// The gateway to everything that outlives a run. Nothing is cached or validated, and unless a writer says otherwise
/// it leaves <see cref="SaveToDisk"/> to its caller.
/// </summary>
public static partial class GameData
{
    /// <summary>
    /// A missing entry marks a first use, and a stored 1 is turned into 0 once the tutorial is off.
    /// </summary>
    private const string FirstUseKey = "IsFirstTimeUse";

    public static event Action? OnNewHighScoreAchieved
    {
        add => App.Shared<Unsaved>().NewHighScore += value;
        remove => App.Shared<Unsaved>().NewHighScore -= value;
    }

    public static bool showingLeaderboard
    {
        get => App.Shared<Unsaved>().ShowingLeaderboard;
        set => App.Shared<Unsaved>().ShowingLeaderboard = value;
    }

    public static void SaveToDisk() => Preferences.Flush();

    /// <summary>Banks the loot, the mission counters and the score of the run that just ended.</summary>
    public static void SaveRace()
    {
        var run = GameAttribute.Instance;
        // Adds to the stored balance and does not clear the run's own count, so a second call for
        // the same run would bank its loot twice. A sum past the int range stays at the limit.
        SaveCoin(Maths.SaturatingAdd(LoadCoin(), run.coin));
        SaveBill(Maths.SaturatingAdd(LoadBill(), run.bill));
        // Comes before the score test because that test returns early for runs without a new best.
        SaveMissionsAttributes();

        // Equalling the best is not a new one: with 500 stored, a run of 500 ends here and raises
        // no event.
        if (run.distance <= LoadHighScore()) return;
        // Saved ahead of the event, so a handler that calls LoadHighScore already gets the new
        // value.
        SaveHighScore(int.CreateSaturating(run.distance));
        App.Shared<Unsaved>().NewHighScore?.Invoke();
    }

    public static int LoadHighScore() => Preferences.GetInt("Highscore");
    public static void SaveHighScore(int score) => Preferences.SetInt("Highscore", score);

    public static int RecordsDone() => Preferences.GetInt("Records");

    /// <summary>Counts a new best score, and flushes.</summary>
    public static void OnRecordAchieved()
    {
        Preferences.SetInt("Records", Maths.SaturatingAdd(RecordsDone(), 1));
        SaveToDisk();
    }

    /// <summary>
    /// The fallback of -1 separates a missing entry from a stored 0 or 1, both of which give false.
    /// On an empty save the tutorial flag reads as true, so the result is true.
    /// </summary>
    public static bool IsFirstLoad() => Preferences.GetInt(FirstUseKey, -1) == -1 && LoadTutorial();

    public static void DisableFirstTimeUseBehaviourIfNecessary()
    {
        // Needs a stored 1 and a finished tutorial. After the 0 is written this test returns
        // early, so repeated calls cost no further flush.
        if (Preferences.GetInt(FirstUseKey) != 1 || LoadTutorial()) return;
        Preferences.SetInt(FirstUseKey, 0);
        SaveToDisk();
    }

    /// <summary>
    /// Sound is on until the player's choice is stored.
    /// </summary>
    public static bool LoadSound() => Stored.Flag("Sound", absent: true);
    public static void SaveSound(bool isEnabled) => Stored.SetFlag("Sound", isEnabled);

    public static bool LoadTutorial() => Stored.Flag("Tutorial", absent: true);
    public static void SaveTutorial(bool isEnabled) => Stored.SetFlag("Tutorial", isEnabled);

    public static bool LoadFirstPlay() => Stored.Flag("FirstPlay", absent: true);
    public static void SaveFirstPlay(bool isFirstTime) => Stored.SetFlag("FirstPlay", isFirstTime);

    public static bool LoadUsedSaveMe() => Stored.Flag("UsedSaveMe");
    public static void SaveUsedSaveMe(bool used) => Stored.SetFlag("UsedSaveMe", used);

    public static bool LoadPlayerConnected() => Stored.Flag("PlayerConnected");
    public static void SavePlayerConnected(bool isPlayerConnected) =>
        Stored.SetFlag("PlayerConnected", isPlayerConnected);

    public static int LoadPlayerConnectionAttemps() => Preferences.GetInt("PlayerConnectionAttemps");
    public static void SavePlayerConnectionAttemps(int attempts) =>
        Preferences.SetInt("PlayerConnectionAttemps", attempts);

    public static int LoadPlayerAchievements() => Preferences.GetInt("PlayerAchievements");
    public static void SavePlayerAchievements(int achievements) =>
        Preferences.SetInt("PlayerAchievements", achievements);

    public static string LoadBundleVersion() => Preferences.GetText("BundleVersion");
    public static void SaveBundleVersion(string version) => Preferences.SetText("BundleVersion", version);

    public static bool IsSocialNetworkRewardClaimed(string socialNetworkName) =>
        Stored.Flag(socialNetworkName + "Button");

    public static void SocialNetworkRewardClaimed(string socialNetworkName, bool enabled) =>
        Stored.SetFlag(socialNetworkName + "Button", enabled);

    private sealed class Unsaved
    {
        /// <summary>
        /// Null while nobody is subscribed, which is why SaveRace raises it with a null check.
        /// </summary>
        public Action? NewHighScore;
        public bool ShowingLeaderboard;
    }
}
