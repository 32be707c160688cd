namespace LootLane.Engine;

/// <summary>A text, or an integer when <paramref name="Text"/> is null.</summary>
public readonly record struct PreferenceValue(int Number, string? Text);

/// <summary>Where snapshots of the <see cref="Preferences"/> are kept.</summary>
public interface IPreferenceStorage
{
    /// <summary>
    /// The last snapshot did not reach the disk, so the next flush must write even if nothing changed.
    /// </summary>
    bool LastWriteFailed { get; }

    IReadOnlyDictionary<string, PreferenceValue> Read();

    /// <summary>Takes over a snapshot and may finish writing it later.</summary>
    void Write(IReadOnlyDictionary<string, PreferenceValue> snapshot);

    void WaitForWrites();
}

/// <summary>Storage that lasts as long as the object: hand it to a second game to play a relaunch.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    private Dictionary<string, PreferenceValue> _saved = [];

    public bool LastWriteFailed => false;

    public MemoryStorage With(string key, int number) => With(key, new PreferenceValue(number, null));

    public MemoryStorage With(string key, string text) => With(key, new PreferenceValue(0, text));

    public IReadOnlyDictionary<string, PreferenceValue> Read() => _saved;

    public void Write(IReadOnlyDictionary<string, PreferenceValue> snapshot) => _saved = new(snapshot);

    public void WaitForWrites() { }

    private MemoryStorage With(string key, PreferenceValue value)
    {
        _saved[key] = value;
        return this;
    }
}
