namespace LootLane.Tests;

/// <summary>Takes the device's place, and knows by name what would come out of it.</summary>
public sealed class Ears : IAudioOutput
{
    private static readonly Dictionary<AudioClip, string> Names =
        SoundBank.All.ToDictionary(cue => cue.Clip, cue => cue.Name);

    private readonly HashSet<string> _lately = [];

    /// <summary>What was audible in the last frame.</summary>
    public Dictionary<string, Voice> Now { get; } = [];

    public HashSet<string> Ever { get; } = [];

    public Platform Attach(Platform platform) => platform with { Audio = this };

    public void Update(ReadOnlySpan<Voice> voices)
    {
        Now.Clear();
        foreach (var voice in voices)
        {
            if (voice.Gain > 0) Now[Names[voice.Clip]] = voice;
        }

        _lately.UnionWith(Now.Keys);
        Ever.UnionWith(Now.Keys);
    }

    /// <summary>None of the sounds is playing beforehand, and each is heard while the action runs.</summary>
    public void Expect(string names, Action action)
    {
        Assert.Empty(names.Split(' ').Intersect(Now.Keys));
        _lately.Clear();
        action();
        Assert.Empty(names.Split(' ').Except(_lately));
    }
}
