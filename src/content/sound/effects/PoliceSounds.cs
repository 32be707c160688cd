using static LootLane.Content.Foley;
using static LootLane.Engine.Contour;
using static LootLane.Engine.Synth;

namespace LootLane.Content;

/// <summary>Alarms, sirens and the law. Each recipe fills the blank sound that it is given.</summary>
internal static class PoliceSounds
{
    /// <summary>The doors burst open, coins spill and the alarm bell hammers away.</summary>
    public static Sound BankAlarm(Sound mix)
    {
        const float StrokesPerSecond = 17, RingingSeconds = 2.7f;
        var bell = Ring(0.6f, Note.Hertz("B5"), 1, 2.02f, 2.71f, 3.93f, 5.2f).Add(Crack(0.01f, 3500), 0.5f);
        var dice = new RandomStream(1);
        for (var time = 0f; time < RingingSeconds; time += 1 / StrokesPerSecond)
            mix.Add(bell, dice.Range(0.7f, 1), time);
        return mix.Peak(0.75f).Shape(Through((1.3f, 1), (3.2f, 0.25f)))
            .Add(Thump(0.35f, 70), 0.8f, at: 0.15f).Add(Knock(190), 0.7f, at: 0.15f)
            .Add(Crunch(0.25f, 900), 0.5f, at: 0.15f)
            .Scatter(16, 0.3f, 1.3f, gain: 0.2f, lastGain: 0.06f, Clink).Reverb(0.9f, 0.3f);
    }

    /// <summary>Two slow wails and a few yelps, mellow enough to live with.</summary>
    public static Sound Siren(Sound mix)
    {
        const float Low = 622, High = 1245, Overlap = 0.03f;
        var pitch = Through(
            (0, Low), (0.8f, High), (1.8f, Low), (2.6f, High), (3.6f, Low),
            (3.75f, High), (3.9f, Low), (4.05f, High), (4.2f, Low), (4.35f, High), (4.5f, Low),
            (4.65f, High), (mix.Seconds, Low));
        return mix.Add(Pulse(mix.Seconds + Overlap, pitch, width: 0.42f).LowPass(1900).Looped(mix.Seconds))
            .Reverb(0.6f, 0.2f);
    }

    /// <summary>Two whoops, then "Pull over!" through a loudhailer.</summary>
    public static Sound PullOver(Sound mix)
    {
        var whoop = Pulse(0.19f, Glide(480, 1400, 0.17f)).LowPass(2400).Fade(0.01f, 0.03f);
        return mix.Add(whoop, 0.3f).Add(whoop, 0.3f, at: 0.22f).Add(Crack(0.04f, 2000), 0.25f, at: 0.48f)
            .Add(Shout().HighPass(380).Boost(1800, gain: 2).Drive(3).LowPass(3400), 0.8f, at: 0.55f)
            .Echo(0.14f, 0.25f, 0.22f).Reverb(0.6f, 0.2f);
    }

    /// <summary>The boss roars off, to a little tune of triumph.</summary>
    public static Sound Retreat(Sound mix) => mix
        .Add(Motor(1.9f, Through((0, 55), (0.5f, 140), (0.62f, 100), (1.3f, 150), (1.9f, 120)))
            .LowPass(Glide(2400, 350, 1.9f)).Fade(0.05f, 1.4f), 0.7f)
        .Add(Squeal(0.5f, Glide(1150, 850, 0.5f)).Fade(0.02f, 0.35f), 0.5f)
        .Add(Notes(Band.Brass, "B4 E5 G#5", gap: 0.1f, hold: 0.08f), 0.6f, at: 0.4f)
        .Add(Notes(Band.Brass, "E5 G#5 B5", gap: 0, hold: 0.45f), 0.9f, at: 0.7f).Reverb(0.9f, 0.3f);

    // A buzzing throat behind three moving resonances of the mouth, which pass through p, u, l, o, v and er.
    private static Sound Shout()
    {
        const float Seconds = 0.9f;
        var pitch = Through((0, 175), (0.2f, 165), (0.36f, 215), (0.52f, 195), (Seconds, 120)) * Flutter(40, 0.015f);
        var first = Through(
            (0.04f, 420), (0.1f, 480), (0.2f, 360), (0.3f, 590), (0.46f, 440), (0.53f, 280), (0.62f, 500));
        var second = Through(
            (0.04f, 900), (0.1f, 1050), (0.2f, 820), (0.3f, 1020), (0.46f, 820), (0.53f, 1100), (0.62f, 1350));
        var third = Through((0.1f, 2300), (0.2f, 2700), (0.3f, 2450), (0.53f, 2250), (0.66f, 1680));
        var breath = Through(
            (0.03f, 0), (0.06f, 1), (0.14f, 0.9f), (0.21f, 0.4f), (0.29f, 1), (0.45f, 0.9f), (0.51f, 0.08f),
            (0.55f, 0.08f),
            (0.61f, 0.9f), (0.76f, 0.6f), (Seconds, 0));
        return Formant(first, 6).Add(Formant(second, 9), -0.9f).Add(Formant(third, 12), 0.7f).Shape(breath).Peak()
            .Add(Crack(0.05f, 800), 0.5f).Add(Whoosh(0.08f, 2500, 3200), 0.04f, at: 0.49f);

        Sound Formant(Contour hertz, float sharpness) =>
            Saw(Seconds, pitch).Add(Noise(Seconds), 0.1f).BandPass(hertz, sharpness);
    }
}
