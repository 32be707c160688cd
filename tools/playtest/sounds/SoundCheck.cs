namespace LootLane.Playtest;

/// <summary>What can be told about a sound without ears.</summary>
public static class SoundCheck
{
    private const int WindowSamples = AudioClip.SampleRate / 5;
    private const int SeamSamples = 64;
    private const float SmallSpeakerHertz = 200;
    private const float Quiet = 0.03f, Rest = 0.002f;

    public static float Decibels(float level) => 20 * MathF.Log10(level);

    /// <summary>
    /// The root mean square of the loudest fifth of a second, without the bass that a laptop cannot play.
    /// </summary>
    public static float Loudest(AudioClip clip)
    {
        var sound = new Sound(clip.Seconds + 1);
        Unpack(clip).CopyTo(sound.Samples, 0);
        var samples = sound.HighPass(SmallSpeakerHertz).Samples;
        double sum = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= WindowSamples) sum -= samples[i - WindowSamples] * samples[i - WindowSamples];
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / WindowSamples);
    }

    public static IEnumerable<string> FaultsOf(AudioClip clip, bool loops)
    {
        var samples = Unpack(clip);
        if (!samples.All(sample => MathF.Abs(sample) < 1)) yield return "clips";
        if (Loudest(clip) < Quiet) yield return "is silent";
        if (loops && ClicksAtSeam(samples)) yield return "clicks at its seam";
        if (!loops && MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) > Rest) yield return "clicks at an end";
    }

    private static float[] Unpack(AudioClip clip) =>
        Array.ConvertAll(clip.WaitForSamples(), sample => sample / AudioClip.FullScale);

    // The step across the seam must be no steeper than the steps that lead up to it.
    private static bool ClicksAtSeam(float[] samples)
    {
        var steepest = Enumerable.Range(1, SeamSamples).Max(back => MathF.Abs(samples[^back] - samples[^(back + 1)]));
        return MathF.Abs(samples[0] - samples[^1]) > 1.5f * steepest + Rest;
    }
}
