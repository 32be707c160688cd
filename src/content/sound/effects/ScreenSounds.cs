using static LootLane.Content.Foley;
using static LootLane.Engine.Contour;
using static LootLane.Engine.Synth;

namespace LootLane.Content;

/// <summary>The signals and jingles of the screens. Each recipe fills the blank sound that it is given.</summary>
internal static class ScreenSounds
{
    /// <summary>A beep with each figure of 3, 2, 1, and the start signal with the "GO" that follows them.</summary>
    public static Sound CountDown(Sound mix)
    {
        for (var second = 0; second < 3; second++)
            mix.Add(Beep("B4", 0.2f), 0.6f, second).Add(Knock(494), 0.3f, second);
        return mix.Reverb(0.4f, 0.2f).Add(Go(new Sound(0.75f)).Fade(0, 0.1f).Peak(), at: 3);
    }

    public static Sound Go(Sound mix) => mix
        .Add(Beep("E5", 0.45f), 0.5f).Add(Notes(Band.Brass, "E4 B4 G#5 B5", gap: 0, hold: 0.42f))
        .Add(Thump(0.2f, 82), 0.5f).Add(DrumKit.Cymbal(0.7f, lowest: 4500), 0.25f).Reverb(0.6f, 0.25f);

    /// <summary>One second of a clock over a heartbeat. It loops, since the offer can be held and resumed.</summary>
    public static Sound LastChance(Sound mix)
    {
        for (var tick = 0; tick < 4; tick++) mix.Add(Knock(tick % 2 == 0 ? 1320 : 988), 0.55f, tick / 4f);
        return mix.Add(Thump(0.22f, 62), 0.6f).Add(Thump(0.2f, 70), 0.45f, at: 0.22f)
            .Add(Beep("B4", 0.14f), 0.25f).Reverb(0.4f, 0.2f);
    }

    /// <summary>A counter that whirrs for as long as the figures run.</summary>
    public static Sound Tally(Sound mix)
    {
        string[] notes = ["E6", "B5", "G#6", "B5", "E6", "B5", "F#6", "B5"];
        foreach (var (index, note) in notes.Index())
        {
            var time = index * mix.Seconds / notes.Length;
            mix.Add(Ring(0.1f, Note.Hertz(note), 1, 2), index % 2 == 0 ? 1 : 0.7f, time)
                .Add(Crack(0.012f, 3200), 0.3f, time);
        }

        return mix;
    }

    public static Sound Fanfare(Sound mix)
    {
        var (song, drums) = (new Sequencer(mix, beatsPerMinute: 150), new DrumKit());
        const string Last = "E4+B4+E5+G#5";
        song.Play(Band.Brass, 0.3f, 0, $"G#4+B4 G#4+B4 G#4+B4 B4+E5 - . G4+C5+E5 - A4+D5+F#5 - {Last} - - - - -");
        song.Play(Band.FunkBass, 0.35f, 0, ". . . E2 - . C2 - D2 - E2 - - - - -");
        song.Beat(drums.Snare, 0.3f, 0, "xoxX..x.xxX.....");
        song.Beat(drums.Crash, 0.25f, 0, "..........X.....");
        return mix.Scatter(12, 1, 1.9f, gain: 0.14f, lastGain: 0.04f, Twinkle).Reverb(1.2f, 0.35f);
    }

    /// <summary>The box rattles faster and faster, and bursts after a second, when its prize appears.</summary>
    public static Sound BoxOpening(Sound mix)
    {
        const float BurstTime = 1;
        for (var (time, gap) = (0f, 0.15f); time < BurstTime - 0.05f; time += gap, gap = MathF.Max(0.04f, gap * 0.85f))
        {
            mix.Add(Knock(240 + 260 * time), 0.4f + 0.2f * time, time);
        }

        return mix
            .Add(Saws(BurstTime, Glide(165, 660, BurstTime)).LowPass(Glide(400, 3000, BurstTime), 2)
                .Fade(0.9f, 0.04f), 0.16f)
            .Add(Sine(0.14f, Glide(220, 1100, 0.06f)).Struck(), 0.9f, BurstTime).Add(Crack(0.2f, 2400), 0.6f, BurstTime)
            .Add(Thump(0.2f, 95), 0.6f, BurstTime).Reverb(0.5f, 0.2f);
    }

    public static Sound Prize(Sound mix) => mix
        .Add(Notes(Band.Chime, "B4 E5 G#5 B5 D#6 F#6 B6", gap: 0.045f, hold: 1))
        .Add(Notes(Band.Strings, "E4 B4 F#5 G#5", gap: 0, hold: 0.8f).Fade(0, 0.7f), 0.7f)
        .Scatter(14, 0.25f, 1.1f, gain: 0.25f, lastGain: 0.05f, Twinkle).Reverb(1.2f, 0.35f);

    private static Sound Beep(string note, float seconds) =>
        Pulse(seconds, Note.Hertz(note)).LowPass(2400).Shape(Settle(1, 0.6f, 0.06f)).Peak().Fade(0.004f, 0.07f);
}
