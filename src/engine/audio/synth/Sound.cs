namespace LootLane.Engine;

/// <summary>
/// A stretch of mono sound in the making. Start from <see cref="Synth"/>; every step changes it and returns it.
/// </summary>
/// <param name="loops">Its end runs into its start: whatever is added, echoed or filtered wraps around.</param>
public sealed partial class Sound(float seconds, bool loops = false)
{
    internal const int Rate = AudioClip.SampleRate;

    /// <summary>Contours are read once in this many samples.</summary>
    internal const int ControlSamples = 16;

    // A sound has died away when it has fallen by 60 dB.
    private const float DiedAway = 0.001f;

    public float[] Samples { get; } = new float[CountOf(seconds)];

    public float Seconds => seconds;

    /// <summary>Mixes another sound in, from that second on.</summary>
    public Sound Add(Sound layer, float gain = 1, float at = 0)
    {
        var (samples, place) = (Samples, CountOf(at));
        foreach (var sample in layer.Samples)
        {
            if (place >= samples.Length && !loops) break;
            if (place >= samples.Length) place %= samples.Length;
            samples[place++] += sample * gain;
        }

        return this;
    }

    /// <summary>Mixes in many small sounds at random moments: debris, drops, coins.</summary>
    /// <param name="lastGain">The grains thin out from <paramref name="gain"/> at the start to this at the end.</param>
    public Sound Scatter(int count, float from, float to, float gain, float lastGain, Func<RandomStream, Sound> grain)
    {
        var dice = new RandomStream(count);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + dice.Value) / count;
            var grainGain = Maths.Lerp(gain, lastGain, progress);
            Add(grain(dice), grainGain * dice.Range(0.5f, 1), Maths.Lerp(from, to, progress));
        }

        return this;
    }

    /// <summary>Multiplies by a level.</summary>
    public Sound Shape(Contour level)
    {
        var (samples, gain) = (Samples, level.At(0));
        for (var start = 0; start < samples.Length; start += ControlSamples)
        {
            var step = (level.At(TimeOf(start + ControlSamples)) - gain) / ControlSamples;
            var end = Math.Min(start + ControlSamples, samples.Length);
            for (var i = start; i < end; i++, gain += step) samples[i] *= gain;
        }

        return this;
    }

    /// <summary>The envelope of something struck: a quick rise, then dying away over the whole length.</summary>
    public Sound Struck(float attack = 0.001f) => Shape(Contour.Glide(1, DiedAway, seconds)).Fade(attack, seconds / 10);

    /// <summary>Fades both ends, over those many seconds.</summary>
    public Sound Fade(float attack, float release)
    {
        var (rise, fall) = (Math.Min(CountOf(attack), Samples.Length), Math.Min(CountOf(release), Samples.Length));
        for (var i = 0; i < rise; i++) Samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++) Samples[^(i + 1)] *= Maths.Smooth((float)i / fall);
        return this;
    }

    /// <summary>Scales it so that its highest peak is at that level.</summary>
    public Sound Peak(float level = 1)
    {
        var (samples, highest) = (Samples, float.Epsilon);
        foreach (var sample in samples) highest = MathF.Max(highest, MathF.Abs(sample));
        for (var i = 0; i < samples.Length; i++) samples[i] = samples[i] / highest * level;
        return this;
    }

    /// <summary>A new, shorter sound that loops: what lies beyond its length is cross-faded into its start.</summary>
    public Sound Looped(float length)
    {
        var loop = new Sound(length, loops: true);
        var (count, overlap) = (loop.Samples.Length, Samples.Length - loop.Samples.Length);
        Array.Copy(Samples, loop.Samples, count);
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop.Samples[i] = Samples[i] * rising + Samples[count + i] * falling;
        }

        return loop;
    }

    internal static int CountOf(float seconds) => (int)Math.Round((double)seconds * Rate);

    internal static float TimeOf(int sample) => (float)sample / Rate;
}
