using System.Globalization;

namespace LootLane.Game;

/// <summary>How the screens write numbers.</summary>
public static class Numbers
{
    /// <summary>A whole number with dots between its thousands, such as 12.000.</summary>
    public static string Grouped(long amount) => amount.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', '.');
}
