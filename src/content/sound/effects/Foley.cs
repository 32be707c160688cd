using static LootLane.Engine.Contour;
using static LootLane.Engine.Synth;

namespace LootLane.Content;

/// <summary>The everyday noises that the effects are layered from. Each peaks at 1.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow, driven so that small speakers hint at it too.</summary>
    public static Sound Thump(float seconds, float hertz) =>
        Sine(seconds, Settle(hertz * 3.2f, hertz, 0.035f)).Struck().Drive(3).HighPass(hertz * 1.3f).Peak();

    /// <summary>The first instant of a blow, or a click when it is very short.</summary>
    public static Sound Crack(float seconds, float hertz) =>
        Noise(seconds, (int)hertz).BandPass(hertz, 0.8f).Struck(0.0005f).Peak();

    /// <summary>A struck metal panel.</summary>
    public static Sound Clang(float seconds, float hertz) =>
        Ring(seconds, hertz, 1, 1.47f, 2.09f, 2.56f, 3.39f, 4.33f, 5.71f, 7.1f).Drive(2);

    /// <summary>Metal that crumples.</summary>
    public static Sound Crunch(float seconds, float hertz) => Noise(seconds, (int)hertz)
        .BandPass(Glide(hertz * 1.6f, hertz * 0.6f, seconds) * Flutter(70, 0.4f), 1.4f)
        .Shape(Flutter(90, 0.95f, seed: 2)).Shape(Glide(1, 0.03f, seconds)).Fade(0.001f, seconds / 3)
        .Drive(4).LowPass(6000).Peak();

    /// <summary>Something hollow, of wood or plastic.</summary>
    public static Sound Knock(float hertz) =>
        Ring(0.16f, hertz, 1, 1.72f, 2.9f).Add(Crack(0.03f, hertz * 4), 0.5f).Drive(1.8f);

    /// <summary>Air rushing past; it is loudest, and highest, a third of the way through.</summary>
    public static Sound Whoosh(float seconds, float low, float high) => Noise(seconds, (int)high)
        .BandPass(Through((0, low), (seconds / 3, high), (seconds, low)), 1.6f).LowPass(high * 2)
        .Fade(seconds / 3, seconds * 2 / 3).Peak();

    public static Sound Rumble(float seconds, Contour hertz) =>
        Noise(seconds, seed: 7).LowPass(hertz).LowPass(hertz).HighPass(35).Shape(Flutter(14, 0.5f)).Peak();

    /// <summary>Rubber sliding on asphalt.</summary>
    public static Sound Squeal(float seconds, Contour hertz) => Saw(seconds, hertz * Flutter(60, 0.035f))
        .Add(Saw(seconds, hertz * 1.19f * Flutter(47, 0.04f, seed: 2)), 0.6f).Add(Noise(seconds), 0.9f)
        .BandPass(hertz * 1.3f, 1.8f).LowPass(4500).Shape(Flutter(28, 0.35f, seed: 3)).Peak();

    /// <summary>An engine, by the rate at which it fires.</summary>
    public static Sound Motor(float seconds, Contour hertz) => Saw(seconds, hertz * Flutter(35, 0.025f))
        .Add(Pulse(seconds, hertz * 0.5f, width: 0.3f), 0.6f).Add(Noise(seconds), 0.4f)
        .Boost(hertz * 4, gain: 2.5f).Drive(2.5f).LowPass(1800).HighPass(50).Peak();

    public static Sound Clink(RandomStream dice) =>
        Ring(dice.Range(0.12f, 0.28f), dice.Range(2100f, 3600f), 1, 1.68f, 2.41f);

    public static Sound Shard(RandomStream dice) =>
        Ring(dice.Range(0.04f, 0.15f), dice.Range(3000f, 6200f), 1, 1.37f, 1.9f);

    public static Sound Pebble(RandomStream dice) => Crack(dice.Range(0.02f, 0.07f), dice.Range(500f, 2400f));

    /// <summary>A high note of the music's own pentatonic scale.</summary>
    public static Sound Twinkle(RandomStream dice) =>
        Ring(0.35f, Note.Hertz(dice.Pick(["B6", "C#7", "E7", "F#7", "G#7"])), 1);

    /// <summary>Notes in turn, each held for <paramref name="hold"/> seconds; all at once without a gap.</summary>
    public static Sound Notes(Instrument instrument, string names, float gap, float hold)
    {
        var notes = Array.ConvertAll(names.Split(' '), name => instrument(Note.Hertz(name), hold));
        var run = new Sound(gap * (notes.Length - 1) + notes[^1].Seconds);
        for (var i = 0; i < notes.Length; i++) run.Add(notes[i], at: i * gap);
        return run.Peak();
    }
}
