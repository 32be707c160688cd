/*
 * Maps what the player owns to named entries in Preferences, directly for numbers and through
 * Stored for flags and times. Nothing is cached or checked here: each load reads the entry again,
 * and callers keep balances and levels in range. The savers only set their entry, apart from
 * SavePackUnlocked, which also flushes; after the others, the caller has to call SaveToDisk when
 * the change must be on disk.
 */
namespace LootLane.Game;

// What the player owns: balances, consumables, vehicles, characters, upgrades and free boxes.
public static partial class GameData
{
    /// <summary>
    /// These prefixes are part of the save format. Changing one makes the entries of existing
    /// players unreachable, so their vehicles or levels would seem to be gone.
    /// </summary>
    private static readonly NumberedKey CarKeys = new("Player_");
    private static readonly NumberedKey BoxCarKeys = new("PlayerBox_");
    private static readonly NumberedKey SkinKeys = new("Skin_");
    private static readonly NumberedKey NitroKeys = new("Nitro_");
    private static readonly NumberedKey ShieldKeys = new("Shield_");
    private static readonly NumberedKey MultScoreKeys = new("MultScore_");

    public static int LoadCoin() => Preferences.GetInt("Coin");
    /// <summary>
    /// The new balance replaces the old one; to add 50 to 200, the caller must pass 250.
    /// </summary>
    public static void SaveCoin(int coin) => Preferences.SetInt("Coin", coin);

    public static int LoadBill() => Preferences.GetInt("Bill");
    public static void SaveBill(int bill) => Preferences.SetInt("Bill", bill);

    public static int LoadImpulses() => Preferences.GetInt("Impulse");
    public static void SaveImpulses(int owned) => Preferences.SetInt("Impulse", owned);

    public static int LoadShields() => Preferences.GetInt("Shield");
    public static void SaveShields(int owned) => Preferences.SetInt("Shield", owned);

    public static int LoadFullMultiplys() => Preferences.GetInt("FullMultiply");
    public static void SaveFullMultiplys(int owned) => Preferences.SetInt("FullMultiply", owned);

    public static int LoadSelectPlayer() => Preferences.GetInt("SelectPlayer");
    /// <summary>
    /// Stores an index without checking that it exists or is unlocked.
    /// </summary>
    public static void SaveSelectPlayer(int ind) => Preferences.SetInt("SelectPlayer", ind);

    public static int LoadSelectSkin() => Preferences.GetInt("SelectSkin");
    public static void SaveSelectSkin(int ind) => Preferences.SetInt("SelectSkin", ind);

    public static bool LoadNoAds() => Stored.Flag("NoAds");
    public static void SaveNoAds(bool isUnlocked) => Stored.SetFlag("NoAds", isUnlocked);

    public static bool LoadCoinsx2() => Stored.Flag("Coinsx2");
    public static void SaveCoinsx2(bool isUnlocked) => Stored.SetFlag("Coinsx2", isUnlocked);

    public static bool LoadUnlockCar(int i) => Stored.Flag(CarKeys[i]);
    public static void SaveUnlockCar(bool isEnabled, int i) => Stored.SetFlag(CarKeys[i], isEnabled);

    /// <summary>
    /// Kept apart from the LoadUnlockCar flag; VehicleData.Init accepts either one as unlocking the
    /// vehicle.
    /// </summary>
    public static bool LoadUnlockCarBox(int i) => Stored.Flag(BoxCarKeys[i]);
    public static void SaveUnlockCarBox(bool isEnabled, int i) => Stored.SetFlag(BoxCarKeys[i], isEnabled);

    public static bool LoadUnlockSkin(int i) => Stored.Flag(SkinKeys[i]);
    public static void SaveUnlockSkin(bool isEnabled, int i) => Stored.SetFlag(SkinKeys[i], isEnabled);

    public static int LoadNitroLevel(int nplayer) => Preferences.GetInt(NitroKeys[nplayer]);
    /// <summary>
    /// The level comes first and the index second. Both are ints, so swapped arguments compile: (3,
    /// 7) stores level 3 for index 7, not the reverse. The shield and multiplier savers share this
    /// order.
    /// </summary>
    public static void SaveNitroLevel(int level, int nplayer) => Preferences.SetInt(NitroKeys[nplayer], level);

    public static int LoadShieldLevel(int nplayer) => Preferences.GetInt(ShieldKeys[nplayer]);
    public static void SaveShieldLevel(int level, int nplayer) => Preferences.SetInt(ShieldKeys[nplayer], level);

    public static int LoadMultScoreLevel(int nplayer) => Preferences.GetInt(MultScoreKeys[nplayer]);
    public static void SaveMultScoreLevel(int level, int nplayer) => Preferences.SetInt(MultScoreKeys[nplayer], level);

    /// <summary>
    /// The id itself is the key, with no prefix, so a pack must not be called "NoAds", "Coin" or
    /// any other name used as a key here.
    /// </summary>
    public static bool IsPackUnlocked(string packDataId) => Stored.Flag(packDataId);

    /// <summary>Flushes.</summary>
    public static void SavePackUnlocked(string packDataId, bool isUnlocked)
    {
        Stored.SetFlag(packDataId, isUnlocked);
        SaveToDisk();
    }

    /// <summary>A box has been handed over, and its prize has not been drawn yet.</summary>
    public static bool LoadBoxWaiting() => Stored.Flag("BoxWaiting");
    /// <summary>
    /// Raising and clearing this flag does not flush, so the caller decides which other changes
    /// reach the disk together with it.
    /// </summary>
    public static void SaveBoxWaiting(bool isWaiting) => Stored.SetFlag("BoxWaiting", isWaiting);

    public static int LoadFreeBoxCount() => Preferences.GetInt("FreeBoxCount");
    public static void SaveFreeBoxCount(int i) => Preferences.SetInt("FreeBoxCount", i);

    /// <summary>In UTC ticks; 0 when no free box was ever taken.</summary>
    public static long LoadFreeBoxUsedTime() => Stored.Ticks("FreeBoxUsedTime", absent: 0);
    /// <summary>
    /// Takes the time from the clock itself. It is UTC, while the mission deadlines are local: at
    /// two hours ahead of UTC the same moment differs by 72,000,000,000 ticks, so the two must not
    /// be compared directly.
    /// </summary>
    public static void SaveFreeBoxUsedTime() => Stored.SetTicks("FreeBoxUsedTime", Clock.UtcNow.Ticks);

    /// <summary>In UTC ticks; 0 before the first period.</summary>
    public static long LoadFreeBoxResetTime() => Stored.Ticks("FreeBoxResetTime", absent: 0);
    /// <summary>
    /// Stored separately from the time a box was taken, so saving one leaves the other as it was.
    /// </summary>
    public static void SaveFreeBoxResetTime() => Stored.SetTicks("FreeBoxResetTime", Clock.UtcNow.Ticks);
}
