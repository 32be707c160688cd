namespace LootLane.Game;

/// <summary>Keys such as "Mission0" and "Mission1", made ahead because some are read in every frame.</summary>
internal sealed class NumberedKey(string prefix, string suffix = "")
{
    private const int ReadyCount = 100;

    private readonly string[] _ready =
        [.. Enumerable.Range(0, ReadyCount).Select(number => $"{prefix}{number}{suffix}")];

    public string this[int number] => number is >= 0 and < ReadyCount ? _ready[number] : $"{prefix}{number}{suffix}";
}
