/*
 * Synthesises the drums for both themes, once for each new kit: the property initialisers render
 * them, and later reads return the same sound. Add changes a sound in place, as the loop in Cymbal
 * relies on, so an Add chained to a drum elsewhere would alter its later beats too. Fill plays a
 * roll through the Sequencer it is handed.
 */
using static LootLane.Engine.Contour;
using static LootLane.Engine.Synth;

namespace LootLane.Content;

/// <summary>A set of drums, each peaking at 1.</summary>
internal sealed class DrumKit
{
    public Sound Kick { get; } = Sine(0.32f, Settle(170, 52, 0.022f)).Struck()
        .Add(Noise(0.02f).BandPass(2800).Struck(), 0.5f).Drive(1.8f);

    public Sound Snare { get; } = new Sound(0.45f)
        .Add(Noise(0.28f, seed: 2).HighPass(900).LowPass(8000).Struck())
        .Add(Sine(0.16f, Settle(290, 196, 0.012f)).Struck(), 0.9f).Add(Ring(0.1f, 335, 1, 1.6f), 0.3f)
        .Drive(1.8f).Reverb(0.5f, 0.3f).Fade(0, 0.1f).Peak();

    /// <summary>
    /// Three bursts, 9 and then 10 milliseconds apart, blur into one clap; different seeds keep
    /// them from being copies of the same noise.
    /// </summary>
    public Sound Clap { get; } = new Sound(0.4f)
        .Add(Noise(0.04f, seed: 3).Struck()).Add(Noise(0.04f, seed: 4).Struck(), at: 0.009f)
        .Add(Noise(0.22f, seed: 5).Struck(), at: 0.019f).BandPass(1400, 1.3f).Reverb(0.6f, 0.4f).Fade(0, 0.1f).Peak();

    public Sound Hat { get; } = Cymbal(0.09f, lowest: 7000);

    public Sound OpenHat { get; } = Cymbal(0.4f, lowest: 6500);

    public Sound Crash { get; } = Cymbal(2.4f, lowest: 3800);

    public Sound HighTom { get; } = Tom(165);

    public Sound LowTom { get; } = Tom(110);

    public Sound HighConga { get; } = Ring(0.18f, 330, 1, 1.5f, 2.3f);

    public Sound LowConga { get; } = Ring(0.26f, 247, 1, 1.5f, 2.3f);

    /// <summary>Hiss over a cluster of clashing tones.</summary>
    public static Sound Cymbal(float seconds, float lowest)
    {
        var metal = Noise(seconds, seed: 6);
        foreach (var hertz in (float[])[317, 467, 563, 743, 881]) metal.Add(Pulse(seconds, hertz), 0.4f);
        // The tones lie below 900 Hz, so this kit's cymbals keep chiefly their overtones. The
        // second filter steepens the cut, and Peak comes last because filtering changes the level.
        return metal.HighPass(lowest).HighPass(lowest * 0.7f).LowPass(12000).Struck().Peak();
    }

    /// <summary>Tumbles down the drums over the second half of a bar.</summary>
    public void Fill(Sequencer song, float gain, int bar)
    {
        song.Beat(Snare, gain, bar, "........XoxX....");
        song.Beat(HighTom, gain, bar, "............Xx..");
        song.Beat(LowTom, gain, bar, "..............XX");
    }

    private static Sound Tom(float hertz) => Sine(0.4f, Settle(hertz * 1.6f, hertz, 0.04f)).Struck()
        .Add(Noise(0.05f).BandPass(1500).Struck(), 0.5f).Drive(1.4f);
}
