/*
 * Gives the text before a score or coin number in the current pick of two languages; each label
 * ends in a line break and a plus, so Coins + 5 puts +5 under COINS.
 */
namespace LootLane.Game;

/// <summary>What a floating text says before its number.</summary>
public static class ScoreLabels
{
    public static string Item => Localization.Pick("ITEM\n+", "道具\n+");

    public static string Obstacle => Localization.Pick("OBSTACLE\n+", "障碍物\n+");

    public static string Enemy => Localization.Pick("ENEMY\n+", "敌人\n+");

    public static string Ramp => Localization.Pick("RAMP\n+", "斜坡\n+");

    public static string RampBus => Localization.Pick("RAMP BUS\n+", "斜坡 巴士\n+");

    public static string Fall => Localization.Pick("FALL\n+", "坠落\n+");

    public static string Coins => Localization.Pick("COINS\n+", "金币\n+");
}
