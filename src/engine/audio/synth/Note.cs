namespace LootLane.Engine;

/// <summary>Pitches by name: "A4" is 440 hertz, "G#2" is sharp and "Bb3" flat.</summary>
public static class Note
{
    private const string Octave = "C.D.EF.G.A.B";
    private const int SemitonesOfA4 = 57;

    /// <exception cref="FormatException">That is not a note.</exception>
    public static float Hertz(string name, int transpose = 0)
    {
        var accidental = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => 0,
            [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => 1,
            [>= 'A' and <= 'G', 'b', >= '0' and <= '9'] => -1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };
        var semitones = (name[^1] - '0') * Octave.Length + Octave.IndexOf(name[0]) + accidental + transpose;
        return 440 * MathF.Pow(2, (float)(semitones - SemitonesOfA4) / Octave.Length);
    }
}
