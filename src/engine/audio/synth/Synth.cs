namespace LootLane.Engine;

/// <summary>The raw sounds that recipes start from. Lengths are in seconds and pitches in hertz.</summary>
public static class Synth
{
    // A partial above this would fold back into the audible range.
    private const float HighestPartial = 18000;

    public static Sound Sine(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Sound Saw(float seconds, Contour hertz) => Oscillate(seconds, hertz, Ramp);

    /// <param name="width">The share of a cycle that is high: hollow at a half, reedy when narrow.</param>
    public static Sound Pulse(float seconds, Contour hertz, float width = 0.5f) =>
        Oscillate(seconds, hertz, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>
    /// Two saws a little out of tune with each other, which sound like a section rather than one player.
    /// </summary>
    public static Sound Saws(float seconds, Contour hertz, float detune = 0.004f) =>
        Saw(seconds, hertz * (1 - detune)).Add(Saw(seconds, hertz * (1 + detune)), 0.7f, at: 0.0013f);

    public static Sound Noise(float seconds, int seed = 1)
    {
        var (sound, dice) = (new Sound(seconds), new RandomStream(seed));
        foreach (ref var sample in sound.Samples.AsSpan()) sample = dice.Range(-1f, 1f);
        return sound;
    }

    /// <summary>A sine whose phase is pushed about by another at <paramref name="ratio"/> times its pitch.</summary>
    public static Sound Fm(float seconds, float hertz, float ratio, Contour depth)
    {
        var sound = Sine(seconds, hertz * ratio).Shape(depth);
        var (samples, step) = (sound.Samples, Math.Tau * hertz / Sound.Rate);
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)Math.Sin(i * step + samples[i]);
        return sound;
    }

    /// <summary>A plucked string: a burst of noise going round a loop that dulls it.</summary>
    public static Sound Pluck(float seconds, float hertz, float brightness = 4000)
    {
        const float Sustain = 0.992f;
        var period = Sound.Rate / hertz;
        var sound = new Sound(seconds).Add(Noise(1 / hertz, (int)hertz)).LowPass(brightness).HighPass(hertz / 2);

        // Averaging two neighbours delays by half a sample; the fraction that is left keeps the string in tune.
        var (samples, whole, fraction) = (sound.Samples, (int)(period - 0.5f), (period - 0.5f) % 1);
        for (var i = whole + 2; i < samples.Length; i++)
        {
            var back = i - whole;
            var delayed = (1 - fraction) * samples[back] + samples[back - 1] + fraction * samples[back - 2];
            samples[i] += Sustain / 2 * delayed;
        }

        return sound.Peak();
    }

    /// <summary>
    /// A struck object that rings at those multiples of its pitch, each later one softer and shorter.
    /// </summary>
    public static Sound Ring(float seconds, float hertz, params ReadOnlySpan<float> partials)
    {
        var sound = new Sound(seconds);
        for (var i = 0; i < partials.Length && hertz * partials[i] < HighestPartial; i++)
        {
            sound.Add(Sine(seconds / (1 + 0.35f * i), hertz * partials[i]).Struck(), 1 / (1 + 0.7f * i));
        }

        return sound.Peak();
    }

    private static Sound Oscillate(float seconds, Contour hertz, Func<float, float, float> wave)
    {
        var sound = new Sound(seconds);
        var (samples, phase, step) = (sound.Samples, 0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Sound.ControlSamples == 0) step = hertz.At(Sound.TimeOf(i)) / Sound.Rate;
            samples[i] = wave((float)phase, step);
            phase += step;
            if (phase >= 1) phase--;
        }

        return sound;
    }

    // The jump is rounded over a sample on each side, which takes out most of the aliasing.
    private static float Ramp(float phase, float step)
    {
        var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }
}
