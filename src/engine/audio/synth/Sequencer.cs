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

    private readonly Dictionary<(Instrument, float Hertz, int Steps), Sound> _notes = [];
    private readonly RandomStream _touch = new(1);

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
                var hertz = Note.Hertz(name, transpose);
                if (!_notes.TryGetValue((instrument, hertz, length), out var note))
                {
                    _notes[(instrument, hertz, length)] = note = instrument(hertz, length * StepSeconds).Peak();
                }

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

    private static T[] StepsOf<T>(string score, Func<string, T[]> split) =>
    [
        .. score.Split('|').SelectMany(bar => split(bar) is { Length: StepsPerBar } steps
            ? steps
            : throw new FormatException($"The bar \"{bar.Trim()}\" does not have {StepsPerBar} steps.")),
    ];

    private void Put(Sound sound, float gain, int bar, int step) =>
        tape.Add(sound, gain * _touch.Range(SoftestTouch, 1),
            (bar * StepsPerBar + step + step % 2 * swing) * StepSeconds);
}
