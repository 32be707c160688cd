/*
 * Renders the chase music to one looping sound of 44 bars. Record makes a MainTheme, which holds a
 * tape, a drum kit and the Sequencer that writes to that tape, and has it Perform once. Perform
 * calls Tunes, Chords, Bass and Drums in turn with effects between them; an effect reaches only
 * the parts already on the tape, so moving a call changes the mix. The parts stay together through
 * the section constants and the chord tables, both counted in bars.
 */
namespace LootLane.Content;

/// <summary>The funk chase, in E: groove, verse, chorus, a quiet break, verse and chorus again.</summary>
internal sealed class MainTheme
{
    private const float Tempo = 118, Swing = 0.14f;

    // The bars at which the sections start.
    private const int Groove = 0, Verse = 4, Chorus = 12, Break = 20, SecondVerse = 28, SecondChorus = 36, End = 44;

    // From E down to A, where the second pair of bars of a vamp lies.
    private const int ToA = -7;

    /// <summary>
    /// None of these holds its root, which the bass supplies: E9 is G#, D and F# over the bass's E.
    /// E9 and Em9 differ only in their lowest note, and that G instead of G# turns the chords of
    /// the break to minor.
    /// </summary>
    private const string E9 = "G#3+D4+F#4", A13 = "G3+C#4+F#4", C9 = "Bb3+D4+E4", B9 = "A3+C#4+D#4", Em9 = "G3+D4+F#4";

    private const string Riff = """
        E2 -  .  E2? .  .  E3 .   D3 .  B2 .   .  D3 E3 . |
        E2 -  .  E2? .  .  G2 G#2 .  B2 .  C#3 D3 -  B2 .
        """;

    /// <summary>
    /// The dashes that open the second bar hold the G#5 across the bar line. The last line has no
    /// stroke, so a tune that embeds the hook must add one before its next bar.
    /// </summary>
    private const string Hook = """
        B4  .  D5 .  E5 -  .  E5 .  .  D5  .  E5 .  G5 G#5 |
        -   -  E5 .  .  .  B4 .  D5 -  C#5 .  B4 -  .  .
        """;

    /// <summary>
    /// Four phrases of two bars, with the hook as the first and third, fill the eight bars of a
    /// verse. The rests in the fourth bar leave room for the horns' Answer.
    /// </summary>
    private const string VerseTune = $"""
        {Hook} |
        C#5 .  E5 .   G5 -  .   G5 .  .  F#5 .  E5 .  C5  C#5 |
        -   -  A4 -   .  .  .   .  .  .  .   .  .  .  .   .   |
        {Hook} |
        G5  -  .  G5  .  .  E5  .  D5 -  .   C5 .  .  Bb4 .   |
        B4  -  .  D#5 .  .  F#5 .  A5 -  -   -  .  .  .   .
        """;

    private const string ChorusTune = """
        C#5 -  -  E5  -  -  G#5 -  -   -  F#5 -  E5  -  .   .   |
        F#5 -  -  -   -  -  D#5 -  B4  -  -   -  .   .  B4  C#5 |
        D#5 -  -  F#5 -  -  B5  -  -   -  G#5 -  F#5 -  .   .   |
        G#5 -  -  -   -  -  E5  -  C#5 -  -   -  .   .  .   .   |
        A5  -  -  G#5 -  -  F#5 -  -   -  E5  -  C#5 -  .   .   |
        B4  -  -  D#5 -  -  F#5 -  -   -  G#5 -  F#5 -  .   .   |
        E5  -  -  C#5 -  -  E5  -  -   -  F#5 -  G#5 -  .   .   |
        F#5 -  -  -   -  -  -   -  .   .  E5  .  C#5 .  B4  .
        """;

    private const string BreakTune = """
        .   .  B4  .  D5 .  E5  .  G5  -  .   F#5 .  .  D5  . |
        E5  -  -   -  .  .  .   .  .   .  .   .   B4 .  D5  . |
        C#5 -  .   E5 .  .  F#5 .  G5  -  .   F#5 .  .  E5  . |
        C#5 -  -   -  .  .  A4  .  B4  -  -   -   .  .  .   . |
        .   .  B4  .  D5 .  E5  .  G5  -  .   A5  .  .  B5  . |
        D6  -  .   B5 .  .  A5  .  G5  .  E5  .   .  .  .   . |
        E5  -  .   G5 .  .  Bb5 .  G5  -  .   E5  .  .  D5  . |
        D#5 -  -   -  .  .  F#5 .  B5  -  -   -   .  .  .   .
        """;

    private static readonly string[] VerseChords = [E9, E9, A13, A13, E9, E9, C9, B9];
    private static readonly string[] BreakChords = [Em9, Em9, A13, A13, Em9, Em9, C9, B9];

    // A major 7, B 7, G sharp minor 7, C sharp minor 7, then up the scale from F sharp minor 7 to B suspended.
    private static readonly (string Notes, int SemitonesFromE)[] ChorusChords =
    [
        ("G#3+C#4+E4", -7), ("A3+D#4+F#4", -5), ("B3+D#4+F#4", -8), ("B3+E4+G#4", -3),
        ("A3+C#4+E4", 2), ("B3+D#4+F#4", 4), ("C#4+E4+G#4", 5), ("A3+C#4+E4", -5),
    ];

    private readonly Sound _tape = new(Seconds, loops: true);
    private readonly DrumKit _drums = new();
    private readonly Sequencer _song;

    /// <summary>
    /// The Sequencer is made here because a field initialiser can't refer to _tape, another
    /// instance field; the tape exists by the time this body runs.
    /// </summary>
    private MainTheme() => _song = new Sequencer(_tape, Tempo, Swing);

    public static float Seconds => Sequencer.SecondsOf(End, Tempo);

    public static Sound Record() => new MainTheme().Perform();

    // What is on the tape first gets the most space: the tunes echo, the chords ring, bass and drums stay dry.
    private Sound Perform()
    {
        Tunes();
        _tape.Echo(3 * _song.StepSeconds, feedback: 0.3f, mix: 0.2f);
        Chords();
        _tape.Reverb(1.3f, mix: 0.3f);
        Bass();
        Drums();
        return _tape.Drive(1.3f);
    }

    private void Tunes()
    {
        _song.Play(Band.Brass, 0.36f, Verse, VerseTune);
        _song.Play(Band.Brass, 0.2f, Verse, VerseTune, transpose: -12);
        _song.Play(Band.Lead, 0.21f, Chorus, ChorusTune);
        _song.Play(Band.Vibes, 0.28f, Break, BreakTune);
        _song.Play(Band.Lead, 0.21f, SecondVerse, VerseTune);
        _song.Play(Band.Brass, 0.34f, SecondChorus, ChorusTune);
        _song.Play(Band.Lead, 0.14f, SecondChorus, ChorusTune, transpose: -12);
        _song.Play(Band.Vibes, 0.07f, SecondChorus, ChorusTune, transpose: 12);

        // The horns answer where the tune rests.
        const string Answer = ". . . . . . G4+C#5+E5 . . G4+C#5+E5 . . A4+C#5+F#5 - . .";
        // These are bars 3, 7 and 31, the fourth of each section. The answer enters on step 6, and
        // in the verses the tune has been silent since step 4.
        foreach (var section in (int[])[Groove, Verse, SecondVerse]) _song.Play(Band.Brass, 0.17f, section + 3, Answer);
        _song.Play(Band.Brass, 0.17f, Groove, "G#4+D5+E5 - - . . . . . . . . . . . . .");
        _song.Play(Band.Brass, 0.17f, Groove + 1, ". . . . . . . . . . G4+C#5 . G#4+D5 - . .");
    }

    private void Chords()
    {
        // The groove has only four bars and takes the first half of the verse's chords, two bars
        // of E9 and two of A13, just as the bass plays its riff in E and then in A.
        for (var bar = 0; bar < Verse - Groove; bar++) Vamp(Groove + bar, VerseChords[bar]);
        // One pass serves five sections, since the verses, the choruses and the break are all
        // eight bars long and each chord table has eight entries.
        for (var bar = 0; bar < 8; bar++)
        {
            Vamp(Verse + bar, VerseChords[bar]);
            Vamp(SecondVerse + bar, VerseChords[bar]);
            Comp(Band.ElectricPiano, 0.11f, Break + bar, BreakChords[bar], "* - - - - - * - - - . . . . *? .");
            if (bar >= 4)
            {
                Comp(Band.WahGuitar, 0.1f, Break + bar, BreakChords[bar], ". . * *? . . * *? . . * *? . * . *?", 12);
            }

            foreach (var start in (int[])[Chorus, SecondChorus])
            {
                var chord = ChorusChords[bar].Notes;
                Comp(Band.Strings, 0.075f, start + bar, chord, "* - - - - - - - - - - - - - - -");
                Comp(Band.ElectricPiano, 0.09f, start + bar, chord, "* - . * - . * - . . * . * - . .");
                Comp(Band.WahGuitar, 0.1f, start + bar, chord, ". . * *? . . * *? . . * *? . . * *?", 12);
            }
        }
    }

    private void Vamp(int bar, string chord)
    {
        // Counts from the start of the song, not of the section, so the pairs come out right only
        // while the vamped sections start on even bars, as 0, 4 and 28 do.
        var isFirstOfPair = bar % 2 == 0;
        // Comp puts the chord in place of each star and leaves the rest alone, so with E9 a "*?"
        // becomes "G#3+D4+F#4?" and the mark stays on the chord.
        Comp(Band.ElectricPiano, 0.11f, bar, chord,
            isFirstOfPair ? "* - . . . . * . . . . * - - . ." : ". . * . . . . * - - . . . . * .");
        Comp(Band.WahGuitar, 0.13f, bar, chord,
            isFirstOfPair ? ". *? * . * *? . * . *? * . * . *? *?" : ". *? . * * . *? . *? * . *? * . . *?", 12);
    }

    /// <summary>Plays the chord wherever the rhythm has a star.</summary>
    private void Comp(Instrument instrument, float gain, int bar, string chord, string rhythm, int transpose = 0) =>
        _song.Play(instrument, gain, bar, rhythm.Replace("*", chord), transpose);

    private void Bass()
    {
        const string Sparse = "E2 - - - . . . E2? E2 . . . . . D2 . | E2 - - - . . . E2? . . B2 . D3 . E3 .";
        const string Turnaround =
            "C2 - . C2? . . C3 . Bb2 . G2 . . E2 G2 . | B1 - . B1? . . B2 . A2 . F#2 . B1 . D2 D#2";
        Line(Groove, Riff);
        Line(Groove + 2, Riff, ToA);
        foreach (var (start, riff) in ((int, string)[])[(Verse, Riff), (Break, Sparse), (SecondVerse, Riff)])
        {
            // Four phrases of two bars: E, A, E, then the turnaround, which is written at its own
            // pitch on C and B and so isn't transposed.
            Line(start, riff);
            Line(start + 2, riff, ToA);
            Line(start + 4, riff);
            Line(start + 6, Turnaround);
        }

        foreach (var (bar, chord) in ChorusChords.Index())
        {
            const string Octaves = "E2 - E3 . . E2? E3 . E2 - . E2 E3 . B2 E3?";
            // The shift moves the riff from E to the chord's root: in the third bar, -8 takes E2
            // down to G#1.
            Line(Chorus + bar, Octaves, chord.SemitonesFromE);
            Line(SecondChorus + bar, Octaves, chord.SemitonesFromE);
        }

        void Line(int bar, string score, int transpose = 0) => _song.Play(Band.FunkBass, 0.36f, bar, score, transpose);
    }

    private void Drums()
    {
        for (var bar = 0; bar < End; bar++)
        {
            // End counts as a section start because the song loops and its last bar leads back to
            // the groove. Bars 3, 11, 19, 27, 35 and 43 therefore get the fill.
            var endsSection = bar + 1 is Verse or Chorus or Break or SecondVerse or SecondChorus or End;
            var isSecond = bar % 2 == 1;
            if (bar is Groove or Verse or Chorus or SecondVerse or SecondChorus)
            {
                Beat(_drums.Crash, 0.2f, "X...............");
            }

            // The congas are laid over whichever beat is chosen below, and run on from the break
            // through the second verse.
            if (bar is >= Break and < SecondChorus)
            {
                Beat(_drums.HighConga, 0.16f, "..x..o.x..x..o.o");
                Beat(_drums.LowConga, 0.18f, "......x.......x.");
            }

            // Must be tested first: bar 19 also belongs to the chorus and would otherwise get its
            // beat instead of the fill. Snare and hats stop after step 7, where Fill takes over.
            if (endsSection)
            {
                Play(kick: "X..x..x.x.......", snare: "....X..o........",
                    hat: "x.xox.xo........", open: "................");
                _drums.Fill(_song, 0.42f, bar);
            }
            else if (bar is >= Break and < Break + 4)
            {
                // Only bars 20 to 23 are this quiet; 24 to 26 drop through to the verse beats
                // below, in step with the guitar's return in Chords.
                Play(kick: "X.......x.......", snare: "....o.......o...",
                    hat: "x.o.x.o.x.o.x.oo", open: "................");
            }
            else if (bar is (>= Chorus and < Break) or >= SecondChorus)
            {
                Play(kick: "X...X...X...X...", snare: "....x..o....x..o",
                    hat: "xo.oxo.oxo.oxo.o", open: "..x...x...x...x.");
                Beat(_drums.Clap, 0.3f, isSecond ? "....X.......X.x." : "....X.......X...");
            }
            else if (isSecond)
            {
                Play(kick: "X..x...x..X.....", snare: ".o..X..o.o..Xo.x",
                    hat: "XoxoXoxoXoxoXo..", open: "..............X.");
            }
            else
            {
                Play(kick: "X.....x...X..x..", snare: "....X..o.o..X..o",
                    hat: "XoxoXoxoXoxoXoxo", open: "................");
            }

            void Beat(Sound drum, float gain, string pattern) => _song.Beat(drum, gain, bar, pattern);

            void Play(string kick, string snare, string hat, string open)
            {
                Beat(_drums.Kick, 0.55f, kick);
                Beat(_drums.Snare, 0.46f, snare);
                Beat(_drums.Hat, 0.24f, hat);
                Beat(_drums.OpenHat, 0.17f, open);
            }
        }
    }
}
