/*
 * Builds the noises of cars from Foley layers, as recipes that SoundBank turns into clips. All are
 * single sounds except NitroBurn, which has to repeat without a seam and so is made longer than
 * its loop. Effects apply to the layers before them in a chain, so moving a Drive or Reverb
 * changes what it colours.
 */
using static LootLane.Content.Foley;
using static LootLane.Engine.Contour;
using static LootLane.Engine.Synth;

namespace LootLane.Content;

/// <summary>Engines, tyres and horns. Each recipe fills the blank sound that it is given.</summary>
internal static class DrivingSounds
{
    /// <summary>
    /// The whoosh peaks a third of the way in, at about 0.07 seconds. The faint squeal runs from
    /// 0.03 to 0.14, inside it.
    /// </summary>
    public static Sound LaneChange(Sound mix) => mix
        .Add(Whoosh(0.22f, 450, 1900))
        .Add(Squeal(0.11f, Glide(1250, 1050, 0.11f)).Fade(0.02f, 0.07f), 0.16f, at: 0.03f);

    public static Sound NitroIgnition(Sound mix) => mix
        .Add(Crack(0.08f, 3000), 0.6f).Add(Thump(0.4f, 62), 0.6f, at: 0.02f)
        .Add(Noise(0.9f).BandPass(Glide(500, 4200, 0.5f), 1.5f).Peak().Fade(0.05f, 0.75f), 1.3f)
        .Add(Motor(0.8f, Glide(70, 210, 0.6f)).Fade(0.03f, 0.5f), 0.55f)
        .Drive(1.6f).Reverb(0.7f, 0.25f);

    /// <summary>A jet's roar over a screaming engine.</summary>
    public static Sound NitroBurn(Sound mix)
    {
        // Every layer gets 0.3 seconds more than the loop, so a cue of 2 seconds is rendered at
        // 2.3 and Looped brings the sum back to 2.
        var seconds = mix.Seconds + 0.3f;
        // The layers are added to the rumble and not to mix, so that Looped treats them as one
        // sound before it goes in.
        return mix.Add(Rumble(seconds, 600)
            .Add(Noise(seconds).BandPass(2200 * Flutter(9, 0.2f)).LowPass(5000).Peak(), 0.4f)
            .Add(Motor(seconds, 165 * Wobble(1.5f, 0.015f)), 0.25f)
            .Add(Sine(seconds, 1976 * Flutter(6, 0.008f)), 0.02f).Looped(mix.Seconds));
    }

    /// <summary>
    /// Two bumps, the second 0.08 seconds later, higher and at half the gain, make the car settle
    /// instead of simply hitting the road.
    /// </summary>
    public static Sound Landing(Sound mix) => mix
        .Add(Thump(0.28f, 68)).Add(Thump(0.2f, 84), 0.5f, at: 0.08f).Add(Crunch(0.18f, 600), 0.7f)
        .Add(Squeal(0.12f, Glide(1300, 950, 0.12f)).Fade(0.005f, 0.09f), 0.3f, at: 0.01f)
        .Add(Sine(0.35f, Glide(200, 260, 0.3f) * Wobble(21, 0.12f)).Struck(), 0.3f, at: 0.06f);

    /// <summary>
    /// The motor climbs to 165 hertz by 0.55 seconds, falls to 112 by 0.68 and climbs again, which
    /// sounds like a change of gear. The squeal is highest at 0.15 and over by 1.25.
    /// </summary>
    public static Sound WheelSpin(Sound mix) => mix
        .Add(Squeal(1.25f, Through((0, 820), (0.15f, 1120), (0.8f, 1020), (1.25f, 760))).Fade(0.03f, 0.6f))
        .Add(Motor(1.6f, Through((0, 60), (0.55f, 165), (0.68f, 112), (1.6f, 170))).Fade(0.04f, 0.8f), 0.5f)
        .Reverb(0.7f, 0.25f);

    /// <summary>
    /// The second bang follows at 0.14 seconds, duller and weaker. Echo comes after Drive, so the
    /// repeats are of the distorted bangs.
    /// </summary>
    public static Sound Backfire(Sound mix) => mix
        .Add(Crack(0.3f, 1100), 1.6f).Add(Thump(0.25f, 85), 0.8f)
        .Add(Crack(0.2f, 800), 0.7f, at: 0.14f).Add(Thump(0.14f, 105), 0.4f, at: 0.14f)
        .Drive(2.5f).Echo(0.11f, 0.25f, 0.2f).Reverb(0.7f, 0.35f);

    /// <summary>A short blast and a long one, on two reeds a third apart.</summary>
    public static Sound Horn(Sound mix)
    {
        // The first blast ends at 0.17 seconds, leaving a gap of 0.07. The second ends at 0.68,
        // which leaves 0.22 of the 0.9 second cue for the reverb.
        return mix.Add(Blast(0.17f)).Add(Blast(0.44f), at: 0.24f).Reverb(0.5f, 0.25f);

        // The boost at 1100 hertz comes before Drive, so that band distorts the most; the later
        // filters shape the result.
        static Sound Blast(float seconds) => Reed(seconds, "E4").Add(Reed(seconds, "G#4"), 0.85f)
            .Boost(1100, gain: 2).Drive(2).Boost(2400, gain: 1.6f).LowPass(3600).HighPass(250).Fade(0.01f, 0.04f);

        // The pitch starts 7 percent flat and settles quickly onto the note: E4, at about 329.6
        // hertz, begins near 306.6.
        static Sound Reed(float seconds, string note) =>
            Pulse(seconds, Note.Hertz(note) * Settle(0.93f, 1, 0.015f), width: 0.22f);
    }
}
