/*
 * Keeps the sounds in two forms: an array for work on a whole type of sound, and a dictionary for
 * lookup by name.
 */
namespace LootLane.Game.Audio;

/// <summary>Every sound and music track of the game, by name.</summary>
public sealed class AudioLibrary(params Audio[] entries)
{
    public readonly Audio[] audioLibrary = entries;

    /// <summary>
    /// When two entries share a name, the first wins the lookup; the other is reached only through
    /// the array. Names are read once, here, so renaming an entry later does not move its key.
    /// </summary>
    private readonly Dictionary<string, Audio> _byName =
        entries.DistinctBy(entry => entry.name).ToDictionary(entry => entry.name);

    public Audio? this[string audioName] => GetAudioWithName(audioName);

    /// <summary>The first entry with that name, or null.</summary>
    public Audio? GetAudioWithName(string audioName) => _byName.GetValueOrDefault(audioName);

    public void Init()
    {
        foreach (var entry in audioLibrary) entry.Init();
    }

    public void PauseAllOfType(Type type)
    {
        foreach (var entry in AllOf(type)) entry.Pause();
    }

    public void ResumeAllOfType(Type type)
    {
        foreach (var entry in AllOf(type)) entry.Resume();
    }

    public IEnumerable<Audio> AllOf(Type type) => audioLibrary.Where(entry => entry.type == type);
}
