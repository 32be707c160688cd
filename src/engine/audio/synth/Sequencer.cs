namespace LootLane.Engine;

/// <summary>Makes one note that is held for that long; it may ring on after it.</summary>
public delegate Sound Instrument(float hertz, float seconds);

/// <summary>Writes music into a sound, in bars of sixteen steps that are numbered from 0 and parted by "|".</summary>
/// <param name="swing">How late every second step comes, as a share of a step.</param>
public sealed class Sequencer(Sound tape, float beatsPerMinute, float swing = 0)
{
    private const int StepsPerBar = 16;
    private const float GhostGain = 0.3f, PlainGain = 0.7f;

    // No two strokes of a player are equally hard.
    private const float SoftestTouch = 0.88f;

    // A track's notes together are larger than its tape, and most are played in one part of it only: the notes kept
    // for playing again are those played last, up to this many samples.
    private const int KeptSamples = 1 << 20;

    private readonly Dictionary<(Instrument, float Hertz, int Steps), LinkedListNode<Kept>> _notes = [];
    private readonly LinkedList<Kept> _lastPlayed = [];
    private readonly RandomStream _touch = new(1);
    private int _keptSamples;

    public float StepSeconds => SecondsOf(1, beatsPerMinute) / StepsPerBar;

    public static float SecondsOf(int bars, float beatsPerMinute) => bars * 4 * 60 / beatsPerMinute;

    /// <summary>
    /// Plays steps parted by spaces: a note ("E2"), a chord ("E3+G3"), a ghost note ("E2?"),
    /// "-" to hold or "." to rest.
    /// </summary>
    public void Play(Instrument instrument, float gain, int bar, string score, int transpose = 0)
    {
        var steps = StepsOf(score, text => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "." or "-") continue;
            var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            foreach (var name in steps[step].TrimEnd('?').Split('+'))
            {
                var note = NoteOf(instrument, Note.Hertz(name, transpose), length);
                Put(note, steps[step].EndsWith('?') ? gain * GhostGain : gain, bar, step);
            }
        }
    }

    /// <summary>Beats a drum, a character a step: "X" hard, "x" plain, "o" a ghost note, "." a rest.</summary>
    public void Beat(Sound drum, float gain, int bar, string pattern)
    {
        var steps = StepsOf(pattern, text => text.Trim().ToCharArray());
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] == '.') continue;
            Put(drum, gain * steps[step] switch
            {
                'X' => 1,
                'x' => PlainGain,
                'o' => GhostGain,
                _ => throw new FormatException($"\"{steps[step]}\" is not a stroke."),
            }, bar, step);
        }
    }

    private Sound NoteOf(Instrument instrument, float hertz, int steps)
    {
        if (_notes.TryGetValue((instrument, hertz, steps), out var kept))
        {
            _lastPlayed.Remove(kept);
            _lastPlayed.AddFirst(kept);
            return kept.Value.Note;
        }

        var note = instrument(hertz, steps * StepSeconds).Peak();
        _notes[(instrument, hertz, steps)] = _lastPlayed.AddFirst(new Kept((instrument, hertz, steps), note));
        for (_keptSamples += note.Samples.Length; _keptSamples > KeptSamples && _lastPlayed.Count > 1;)
        {
            var oldest = _lastPlayed.Last!.Value;
            _lastPlayed.RemoveLast();
            _notes.Remove(oldest.Key);
            _keptSamples -= oldest.Note.Samples.Length;
        }

        return note;
    }

    private static T[] StepsOf<T>(string score, Func<string, T[]> split) =>
    [
        .. score.Split('|').SelectMany(bar => split(bar) is { Length: StepsPerBar } steps
            ? steps
            : throw new FormatException($"The bar \"{bar.Trim()}\" does not have {StepsPerBar} steps.")),
    ];

    private void Put(Sound sound, float gain, int bar, int step) =>
        tape.Add(sound, gain * _touch.Range(SoftestTouch, 1),
            (bar * StepsPerBar + step + step % 2 * swing) * StepSeconds);

    private sealed record Kept((Instrument, float Hertz, int Steps) Key, Sound Note);
}
