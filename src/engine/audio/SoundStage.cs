using System.Runtime.InteropServices;

namespace LootLane.Engine;

/// <summary>Keeps the live sources' time and tells the platform's output what is sounding.</summary>
internal sealed class SoundStage
{
    private readonly List<Voice> _voices = [];
    private long _takes;

    public List<AudioSource> Sources { get; } = [];

    public long NextTake() => ++_takes;

    public void FinishFrame()
    {
        if (App.Platform.Audio is { } output) output.Update(CollectVoices());
        foreach (var source in Sources) source.Advance();
    }

    /// <summary>For when frames stop coming; the next frame brings the sounds back where they were.</summary>
    public static void Silence() => App.Platform.Audio?.Update([]);

    private ReadOnlySpan<Voice> CollectVoices()
    {
        _voices.Clear();
        if (AudioListener.Paused) return [];
        foreach (var source in Sources)
        {
            if (source is { IsPlaying: true, Clip: { } clip }) _voices.Add(source.ToVoice(clip));
        }

        return CollectionsMarshal.AsSpan(_voices);
    }
}
