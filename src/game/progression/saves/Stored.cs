using System.Globalization;

namespace LootLane.Game;

/// <summary>
/// How truth values and times are kept in the preferences. A text that does not parse reads as absent.
/// </summary>
internal static class Stored
{
    public static bool Flag(string key, bool absent = false) =>
        bool.TryParse(Preferences.GetText(key), out var flag) ? flag : absent;

    public static void SetFlag(string key, bool flag) => Preferences.SetText(key, flag ? "True" : "False");

    public static long Ticks(string key, long absent) =>
        long.TryParse(Preferences.GetText(key), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= DateTime.MaxValue.Ticks
            ? ticks
            : absent;

    public static void SetTicks(string key, long ticks) =>
        Preferences.SetText(key, ticks.ToString(CultureInfo.InvariantCulture));
}
