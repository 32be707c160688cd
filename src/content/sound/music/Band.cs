using static LootLane.Engine.Contour;
using static LootLane.Engine.Synth;

namespace LootLane.Content;

/// <summary>The pitched instruments of the music and the jingles; each is an <see cref="Instrument"/>.</summary>
internal static class Band
{
    /// <summary>A round fundamental under a popping top, so that small speakers carry the line too.</summary>
    public static Sound FunkBass(float hertz, float seconds) => Saw(seconds, hertz)
        .LowPass(Settle(2600, 380 + hertz, 0.06f), resonance: 1.8f).Add(Sine(seconds, hertz), -0.55f)
        .Shape(Settle(1, 0.6f, 0.12f)).Drive(1.4f).Fade(0.003f, 0.025f);

    public static Sound GrowlBass(float hertz, float seconds) => Saws(seconds, hertz, detune: 0.007f)
        .LowPass(Settle(2000, 450, 0.05f), resonance: 1.5f).Drive(2.2f).LowPass(2400).Fade(0.003f, 0.025f);

    /// <summary>A choked string through a wah pedal.</summary>
    public static Sound WahGuitar(float hertz, float seconds) => Pluck(seconds, hertz, brightness: 5000)
        .Boost(Through((0, 700), (0.05f, 1900), (0.2f, 900)), gain: 4, resonance: 3).HighPass(300).Drive(1.8f)
        .LowPass(5000).Fade(0.002f, seconds * 0.45f);

    public static Sound ElectricPiano(float hertz, float seconds) =>
        Fm(seconds + 0.08f, hertz, ratio: 1, depth: Settle(2.2f, 0.7f, 0.2f))
            .Add(Ring(0.12f, hertz * 7, 1), 0.1f).HighPass(120).Shape(Settle(1, 0.2f, 0.45f)).Fade(0.002f, 0.09f);

    /// <summary>Scoops up to the note and opens, as a blown horn does.</summary>
    public static Sound Brass(float hertz, float seconds) =>
        Saws(seconds + 0.03f, Settle(hertz * 0.975f, hertz, 0.018f) * Vibrato(0.006f))
            .LowPass(Through((0, 700), (0.035f, 4200), (0.22f, 2400)), resonance: 1.1f)
            .Shape(Settle(1, 0.72f, 0.1f)).Fade(0.008f, 0.06f);

    /// <summary>A soft, singing synthesiser.</summary>
    public static Sound Lead(float hertz, float seconds) =>
        Pulse(seconds + 0.04f, Settle(hertz * 0.985f, hertz, 0.02f) * Vibrato(0.009f), width: 0.36f)
            .LowPass(Settle(hertz * 6, hertz * 3, 0.15f)).Shape(Settle(1, 0.7f, 0.15f)).Fade(0.006f, 0.07f);

    public static Sound FuzzLead(float hertz, float seconds) =>
        Saws(seconds + 0.03f, hertz * Vibrato(0.012f), detune: 0.005f)
            .LowPass(2600, resonance: 1.4f).Drive(2).LowPass(4200).Fade(0.005f, 0.05f);

    public static Sound Strings(float hertz, float seconds) =>
        Saws(seconds + 0.15f, hertz, detune: 0.005f).LowPass(2200).HighPass(220).Fade(0.12f, 0.25f);

    public static Sound Vibes(float hertz, float seconds) =>
        Ring(seconds + 0.9f, hertz, 1, 4).LowPass(hertz * 3).Shape(Wobble(5.5f, 0.2f));

    /// <summary>A small bright bell.</summary>
    public static Sound Chime(float hertz, float seconds) => Ring(seconds, hertz, 1, 2, 3.01f, 5.4f).LowPass(6000);

    public static Sound Blip(float hertz, float seconds) =>
        Pulse(seconds * 2.5f, hertz).LowPass(Settle(4500, 1200, 0.05f)).Struck(0.002f);

    // Only notes that are held get one.
    private static Contour Vibrato(float depth) => Wobble(5.6f, Through((0.14f, 0), (0.4f, depth)));
}
