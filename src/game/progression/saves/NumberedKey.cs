namespace LootLane.Game;

/// <summary>A family of keys such as "Mission0", "Mission1". The usual ones are made once, as some are read every frame.</summary>
internal sealed class NumberedKey(string prefix, string suffix = "")
{
    private const int ReadyCount = 100;

    private readonly string[] _ready = [.. Enumerable.Range(0, ReadyCount).Select(number => $"{prefix}{number}{suffix}")];

    public string this[int number] => number is >= 0 and < ReadyCount ? _ready[number] : $"{prefix}{number}{suffix}";
}
