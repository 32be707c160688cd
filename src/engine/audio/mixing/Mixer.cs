namespace LootLane.Engine;

/// <summary>
/// Turns the game's voices into stereo samples. The game's thread says what should sound and the device's thread asks
/// for blocks, so a slow frame leaves no gap.
/// </summary>
/// <param name="masterGain">Applied to the sum, ahead of the limiter.</param>
public sealed class Mixer(float masterGain = 1) : IAudioOutput
{
    /// <summary>Pairs of a left and a right sample in a block.</summary>
    public const int BlockFrames = 128;

    public const int BlockSamples = 2 * BlockFrames;

    private readonly Lock _gate = new();
    private readonly List<MixerChannel> _channels = [];
    private readonly Limiter _limiter = new(BlockSamples);

    public void Update(ReadOnlySpan<Voice> voices)
    {
        lock (_gate)
        {
            foreach (var channel in _channels) channel.Release();
            foreach (var voice in voices) ChannelFor(voice)?.Follow(voice, masterGain);
        }
    }

    /// <summary>Writes the next <see cref="BlockSamples"/> samples, left and right in turn.</summary>
    public void Render(Span<float> block)
    {
        block.Clear();
        lock (_gate)
        {
            foreach (var channel in _channels) channel.AddTo(block);
        }

        _limiter.Apply(block);
    }

    /// <summary>Null while the clip is still being made; it then joins in where the game has got to.</summary>
    private MixerChannel? ChannelFor(in Voice voice)
    {
        MixerChannel? free = null;
        foreach (var channel in _channels)
        {
            if (channel.Take == voice.Take) return channel;
            if (channel.Take is null) free = channel;
        }

        if (voice.Clip.SamplesIfReady is not { } samples) return null;
        if (free is null) _channels.Add(free = new MixerChannel());
        free.Start(voice, samples);
        return free;
    }
}
