/*
 * Renders the boss music to one looping sound of 24 bars. Record lays the tunes on a tape through
 * a Sequencer, then has Harmony add chords bar by bar, then adds the bass and calls Drums. An
 * effect reaches only what is on the tape when it is called, so the order sets the mix: the tunes
 * get echo and reverb, the chords reverb alone, bass and drums neither, and the closing drive
 * works on the sum.
 */
namespace LootLane.Content;

/// <summary>The boss fight, fast, and in E minor to cross-fade with the main theme: threat, climb, threat.</summary>
internal static class BossTheme
{
    private const float Tempo = 152;
    private const int Threat = 0, Climb = 8, SecondThreat = 16, End = 24;

    /// <summary>
    /// Eight bars of 16 steps, parted by strokes, to match the distance from Threat to Climb and
    /// from SecondThreat to End. A ninth bar would run past its section.
    /// </summary>
    private const string ThreatTune = """
        E4  -  .  E4  .  .  G4  .  B4  -  -  -  Bb4 -  B4  - |
        E5  -  -  -   -  -  D5  -  B4  -  -  -  .   .  .   . |
        C5  -  .  C5  .  .  B4  .  G4  -  -  -  E4  -  G4  - |
        F#4 -  -  -   -  -  A4  -  D#4 -  -  -  .   .  .   . |
        E4  -  .  E4  .  .  G4  .  B4  -  -  -  Bb4 -  B4  - |
        G5  -  -  -   -  -  F#5 -  E5  -  -  -  .   .  .   . |
        F5  -  .  F5  .  .  E5  .  C5  -  -  -  A4  -  C5  - |
        B4  -  -  -   -  -  D#5 -  F#5 -  -  -  .   .  .   .
        """;

    private const string ClimbTune = """
        A4  -  -  -  -  -  C5  -  E5  -  -  -  -   -  D5 C5 |
        B4  -  -  -  -  -  G4  -  E4  -  -  -  .   .  G4 -  |
        A4  -  -  -  -  -  C5  -  E5  -  -  -  A5  -  -  -  |
        G5  -  -  -  -  -  F#5 -  E5  -  -  -  .   .  .  .  |
        E5  -  -  E5 -  -  G5  -  -   -  E5 -  C5  -  .  .  |
        F#5 -  -  F#5 - -  A5  -  -   -  F#5 - D5  -  .  .  |
        B5  -  -  -  -  -  A5  -  F#5 -  -  -  D#5 -  -  -  |
        B4  -  -  -  -  -  -   -  .   .  .  .  .   .  .  .
        """;

    private static readonly Chord Em = new("G3", "B3", "E4", 0), C = new("G3", "C4", "E4", -4);
    private static readonly Chord D = new("A3", "D4", "F#4", -2), B = new("F#3", "B3", "D#4", -5);
    private static readonly Chord F = new("A3", "C4", "F4", 1), Am = new("A3", "C4", "E4", -7);

    /// <summary>
    /// Indexed by bar, so it needs End entries: three rows of eight. The named chords must stay
    /// above it, since static fields are set in the order of the text and would still be null here.
    /// </summary>
    private static readonly Chord[] Chords =
    [
        Em, Em, C, B, Em, Em, F, B,
        Am, Em, Am, Em, C, D, B, B,
        Em, Em, C, B, Em, Em, F, B,
    ];

    public static float Seconds => Sequencer.SecondsOf(End, Tempo);

    public static Sound Record()
    {
        var tape = new Sound(Seconds, loops: true);
        var song = new Sequencer(tape, Tempo);
        song.Play(Band.Brass, 0.36f, Threat, ThreatTune);
        song.Play(Band.Brass, 0.2f, Threat, ThreatTune, transpose: -12);
        song.Play(Band.FuzzLead, 0.24f, Climb, ClimbTune);
        song.Play(Band.FuzzLead, 0.22f, SecondThreat, ThreatTune);
        song.Play(Band.Brass, 0.2f, SecondThreat, ThreatTune, transpose: -12);
        tape.Echo(3 * song.StepSeconds, feedback: 0.3f, mix: 0.2f);

        for (var bar = 0; bar < End; bar++) Harmony(song, bar);
        tape.Reverb(1.4f, mix: 0.3f);

        var drums = new DrumKit();
        for (var bar = 0; bar < End; bar++)
        {
            const string Gallop = "E2 . E2 E2 E3 . E2 E2 E2 . E2 E2 E3 . B2 E2";
            // The riff is written in E and moved to the chord's root: bar 2 is C, and -4 turns E2
            // into C2.
            song.Play(Band.GrowlBass, 0.3f, bar, Gallop, Chords[bar].SemitonesFromE);
            Drums(song, drums, bar);
        }

        return tape.Drive(1.3f);
    }

    private static void Harmony(Sequencer song, int bar)
    {
        var (low, middle, high, _) = Chords[bar];
        var chord = $"{low}+{middle}+{high}";
        song.Play(Band.Strings, 0.07f, bar, $"{chord} - - - - - - - - - - - - - - -");
        var stabs = $"{chord} . . {chord} . . {chord} . . . . . . . . .";
        if (bar is < Climb or >= SecondThreat) song.Play(Band.Brass, 0.1f, bar, stabs);
        if (bar < Climb) return;
        // Groups the notes in 3, 3 and 2, so that groups start on steps 0, 3 and 6, where the
        // brass stabs fall; played twice, the eight notes fill the bar.
        var arpeggio = $"{high} {low} {middle} {high} {low} {middle} {high} {middle}";
        song.Play(Band.Blip, 0.13f, bar, $"{arpeggio} {arpeggio}", transpose: 12);
    }

    private static void Drums(Sequencer song, DrumKit drums, int bar)
    {
        var (fills, climbs) = (bar % 4 == 3, bar is >= Climb and < SecondThreat);
        if (bar % 4 == 0) song.Beat(drums.Crash, 0.2f, bar, "X...............");
        if (fills) drums.Fill(song, 0.45f, bar);
        song.Beat(drums.Kick, 0.55f, bar, climbs ? "X...X...X...X..." : "X..x..x.X.x...x.");
        // In each fourth bar the snare stops after step 7, since Fill strikes the same drum from
        // step 8.
        song.Beat(drums.Snare, 0.48f, bar, fills ? "....X..o........" : "....X..o....X.oo");
        song.Beat(drums.Hat, 0.2f, bar, "XoxoXoxoXoxoXoxo");
        if (climbs) song.Beat(drums.OpenHat, 0.16f, bar, "..x...x...x...x.");
    }

    private sealed record Chord(string Low, string Middle, string High, int SemitonesFromE);
}
