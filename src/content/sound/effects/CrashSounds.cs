/*
 * Layers Foley noises and plain synth tones into the sounds of impacts. SoundBank passes in a
 * blank sound of the cue's length, then filters the result and scales it to a common peak, so the
 * gains here only balance the layers against each other. The order of the calls matters: Drive,
 * Reverb and the like work on what is already in the mix, and layers added later escape them.
 */
using static LootLane.Content.Foley;
using static LootLane.Engine.Contour;
using static LootLane.Engine.Synth;

namespace LootLane.Content;

/// <summary>Things that fall, collide and blow up. Each recipe fills the blank sound that it is given.</summary>
internal static class CrashSounds
{
    /// <summary>
    /// The scrape starts 0.03 seconds after the blow, and its band slides from 3200 down to 1900
    /// hertz as the cars part.
    /// </summary>
    public static Sound SideSwipe(Sound mix) => mix
        .Add(Thump(0.22f, 92), 0.7f).Add(Clang(0.5f, 345), 0.6f).Add(Crunch(0.28f, 1300))
        .Add(Noise(0.3f).BandPass(Glide(3200, 1900, 0.3f), 6).Shape(Flutter(70, 0.8f)).Peak()
            .Fade(0.02f, 0.24f), 0.45f, at: 0.03f)
        .Drive(1.6f).Reverb(0.4f, 0.2f);

    /// <summary>The blow, the glass, and a hub cap that rolls off and settles.</summary>
    public static Sound Wreck(Sound mix)
    {
        // The calls change mix in place, so the result can be dropped. A lighter second blow lands
        // at 0.27 seconds, and the glass is scattered after Drive so that it stays clear of the
        // distortion.
        mix.Add(Crack(0.1f, 2200), 0.8f).Add(Thump(0.6f, 54)).Add(Crunch(0.85f, 900), 1.5f).Add(Clang(1.1f, 228), 0.6f)
            .Add(Crunch(0.35f, 600), 0.5f, at: 0.27f).Add(Thump(0.25f, 76), 0.5f, at: 0.27f).Drive(2)
            .Scatter(34, 0.03f, 0.85f, gain: 0.3f, lastGain: 0.05f, Shard);
        // Each gap is 0.8 of the last, as with a settling coin. Time moves on by the old gap
        // before it shrinks: taps fall at 0.7, 0.89, 1.042 and so on, ten in all, the last near
        // 1.52 seconds, so its 0.2 seconds fit in the cue's 1.8.
        for (var (time, gap) = (0.7f, 0.19f); gap > 0.025f; time += gap, gap *= 0.8f)
        {
            // The gain follows the gap, from about 0.17 at the first tap to 0.06 at the last.
            mix.Add(Clang(0.2f, 830), 0.04f + gap * 0.7f, time);
        }

        return mix.Reverb(0.8f, 0.25f);
    }

    /// <summary>A ram, and the siren that dies of it.</summary>
    public static Sound Takedown(Sound mix) => mix
        .Add(Crack(0.06f, 2600), 0.8f).Add(Thump(0.32f, 72)).Add(Crunch(0.4f, 1100), 1.2f).Add(Clang(0.5f, 415), 0.6f)
        .Drive(1.8f).Scatter(10, 0.03f, 0.35f, gain: 0.22f, lastGain: 0.06f, Shard)
        .Add(Pulse(0.6f, Glide(1150, 260, 0.6f) * Wobble(13, 0.06f)).LowPass(1900).Fade(0.04f, 0.4f), 0.17f, at: 0.1f)
        .Reverb(0.5f, 0.2f);

    /// <summary>Something light is sent flying, and bounces twice.</summary>
    public static Sound Clatter(Sound mix) => mix
        .Add(Knock(310)).Add(Thump(0.12f, 125), 0.6f).Add(Crack(0.07f, 1700), 0.5f).Drive(1.6f)
        .Add(Knock(430), 0.4f, at: 0.17f).Add(Knock(385), 0.22f, at: 0.29f).Add(Knock(470), 0.1f, at: 0.37f)
        .Reverb(0.35f, 0.2f);

    public static Sound FallingWhistle(Sound mix)
    {
        // One contour steers the tone, its octave and the noise band, so all three fall together,
        // whatever the length of the mix.
        var pitch = Glide(2100, 750, mix.Seconds) * Wobble(8, 0.008f);
        // The swell has fixed times, unlike the pitch: it reaches half volume at 0.08 seconds and
        // full at 0.6, so a much shorter cue would never get loud.
        return mix.Add(Sine(mix.Seconds, pitch)).Add(Sine(mix.Seconds, pitch * 2), 0.08f)
            .Add(Noise(mix.Seconds).BandPass(pitch, 7).Peak(), 0.5f).Shape(Through((0, 0), (0.08f, 0.5f), (0.6f, 1)));
    }

    /// <summary>A safe or a piano meets the road.</summary>
    public static Sound HeavyLanding(Sound mix) => mix
        .Add(Thump(0.7f, 46)).Add(Crunch(0.5f, 650), 1.1f).Add(Rumble(1.1f, Glide(1100, 200, 0.8f)).Fade(0, 1.1f), 0.7f)
        .Add(Notes((hertz, seconds) => Pluck(seconds, hertz).Fade(0, 1),
            "E2 Bb2 F3 B3 C4 F#4", gap: 0.004f, hold: 1.1f), 0.7f)
        .Add(Clang(0.9f, 185), 0.4f).Drive(2).Scatter(14, 0.12f, 0.8f, gain: 0.25f, lastGain: 0.04f, Pebble)
        .Reverb(0.9f, 0.25f);

    /// <summary>
    /// The uneven ratios make the ring sound like a hollow drum and not a note; 1.59, for one, puts
    /// a partial near 393 hertz. The wobble on its volume suggests the barrel rocking.
    /// </summary>
    public static Sound BarrelLanding(Sound mix) => mix
        .Add(Thump(0.18f, 88), 0.5f).Add(Crunch(0.08f, 1300), 0.5f)
        .Add(Ring(0.8f, 247, 1, 1.59f, 2.14f, 2.65f, 3.6f, 4.9f).Shape(Wobble(17, 0.35f)))
        .Add(Clang(0.35f, 262), 0.3f, at: 0.19f).Drive(1.5f).Reverb(0.4f, 0.2f);

    /// <summary>
    /// The boom drops from 130 towards 38 hertz while the rumble's filter closes from 4200 to 380,
    /// so the blast darkens as it fades. The debris comes after Drive, which would otherwise crush
    /// it into the roar.
    /// </summary>
    public static Sound Explosion(Sound mix) => mix
        .Add(Crack(0.14f, 1800), 0.7f).Add(Sine(0.9f, Settle(130, 38, 0.09f)).Struck(), 0.8f)
        .Add(Rumble(1.5f, Settle(4200, 380, 0.25f)).Shape(Glide(1, 0.06f, 1.5f)).Fade(0.004f, 0.7f), 1.6f)
        .Add(Crunch(0.6f, 600), 0.6f).Drive(3)
        .Scatter(22, 0.15f, 1.2f, gain: 0.2f, lastGain: 0.02f, Pebble).Reverb(1.1f, 0.3f);
}
