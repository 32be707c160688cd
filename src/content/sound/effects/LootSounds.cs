using static LootLane.Content.Foley;
using static LootLane.Engine.Contour;
using static LootLane.Engine.Synth;

namespace LootLane.Content;

/// <summary>Money and pick-ups, tuned to the music's key of E. Each recipe fills the blank sound it gets.</summary>
internal static class LootSounds
{
    /// <summary>Nearly a pure tone, and short: it is heard ten times a second.</summary>
    public static Sound Coin(Sound mix) => mix
        .Add(SoftBell("B5", 0.12f), 0.6f).Add(SoftBell("E6", 0.3f), at: 0.04f).Add(Ring(0.05f, 3950, 1, 1.5f), 0.06f);

    /// <summary>One note only, and lower, since the rules raise it coin by coin.</summary>
    public static Sound RisingCoin(Sound mix) => mix
        .Add(SoftBell("B5", 0.32f)).Add(SoftBell("B6", 0.16f), 0.22f, at: 0.025f)
        .Add(Ring(0.05f, 2960, 1, 1.5f), 0.06f);

    /// <summary>A thumb through a wad of notes.</summary>
    public static Sound Bill(Sound mix) => mix
        .Scatter(7, 0, 0.14f, gain: 0.5f, lastGain: 0.8f, dice => Crack(0.04f, dice.Range(2200f, 4200f)))
        .Add(Notes(Band.Chime, "G#5 C#6 G#6", gap: 0.055f, hold: 0.45f), at: 0.08f).Reverb(0.5f, 0.2f);

    public static Sound PowerUp(Sound mix) => mix
        .Add(Sine(0.12f, Glide(260, 900, 0.08f)).Struck(0.004f), 0.7f)
        .Add(Notes(Band.Blip, "E5 G#5 B5 E6", gap: 0.05f, hold: 0.14f), at: 0.02f)
        .Scatter(4, 0.18f, 0.35f, gain: 0.2f, lastGain: 0.08f, Twinkle).Reverb(0.5f, 0.25f);

    /// <summary>Always heard together with <see cref="PowerUp"/>, which it crowns.</summary>
    public static Sound Token(Sound mix) => mix
        .Add(Notes(Band.Vibes, "B5 F#6 G#6 B6", gap: 0.08f, hold: 0), at: 0.16f)
        .Add(Whoosh(0.4f, 2500, 6000), 0.12f).Echo(0.13f, 0.3f, 0.3f).Reverb(0.8f, 0.3f);

    /// <summary>A latch, and something charging up.</summary>
    public static Sound Equip(Sound mix) => mix
        .Add(Knock(520), 0.7f).Add(Clang(0.1f, 1250), 0.5f, at: 0.055f)
        .Add(Saws(0.3f, Glide(165, 660, 0.22f)).LowPass(Glide(500, 4000, 0.25f), 3).Peak().Fade(0.05f, 0.1f),
            0.7f, at: 0.05f)
        .Add(Notes(Band.Chime, "E5 B5", gap: 0, hold: 0.4f), 0.7f, at: 0.27f).Reverb(0.4f, 0.2f);

    public static Sound BagFalling(Sound mix) => mix
        .Add(Sine(0.8f, Glide(1320, 620, 0.8f) * Wobble(11, 0.03f)).Fade(0.08f, 0.4f), 0.4f)
        .Add(Whoosh(0.9f, 500, 1300), 0.4f).Scatter(13, 0, 0.9f, gain: 0.3f, lastGain: 0.45f, Clink);

    public static Sound BagLanding(Sound mix) => mix
        .Add(Thump(0.22f, 84), 0.8f).Add(Crack(0.22f, 450), 0.8f)
        .Scatter(12, 0.005f, 0.1f, gain: 0.4f, lastGain: 0.3f, Clink)
        .Scatter(9, 0.1f, 0.5f, gain: 0.4f, lastGain: 0.1f, Clink).Reverb(0.4f, 0.2f);

    public static Sound BagTaken(Sound mix) => mix
        .Add(Knock(260), 0.6f).Add(Notes(Band.Chime, "E5 G#5 B5 C#6 E6 G#6 B6", gap: 0.05f, hold: 0.55f))
        .Scatter(30, 0, 0.8f, gain: 0.4f, lastGain: 0.08f, Clink).Reverb(0.7f, 0.25f);

    /// <summary>A till: the key, the drawer, the bell and the change.</summary>
    public static Sound Purchase(Sound mix) => mix
        .Add(Knock(620), 0.6f).Add(Crunch(0.09f, 2400), 0.4f, at: 0.03f)
        .Add(Ring(0.6f, Note.Hertz("B6"), 1, 1.004f, 2, 2.76f), 0.8f, at: 0.09f)
        .Add(SoftBell("E6", 0.5f), 0.6f, at: 0.09f)
        .Scatter(5, 0.1f, 0.3f, gain: 0.25f, lastGain: 0.1f, Clink);

    private static Sound SoftBell(string note, float seconds) =>
        Sine(seconds, Note.Hertz(note)).Struck(0.003f)
            .Add(Sine(seconds / 2, Note.Hertz(note) * 2).Struck(0.003f), 0.14f);
}
