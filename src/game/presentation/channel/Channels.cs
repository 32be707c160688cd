namespace LootLane.Game;

/// <summary>The names under which the distribution channels report themselves.</summary>
public static class Channels
{
    public const string None = "none";
    public const string Xiaomi = "xiaomi";
    public const string Oppo = "oppo";
    public const string Vivo = "vivo";
    public const string Hw = "hw";
    public const string HwEdu = "hwedu";
    public const string Overseas = "overseas";

    /// <summary>Where the channels keep a language code. The game's own language does not follow it.</summary>
    public const string LanguageKey = "lang";

    public static IReadOnlyList<string> All { get; } = [Xiaomi, Oppo, Vivo, Hw, HwEdu, Overseas];
}
