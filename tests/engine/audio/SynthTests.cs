/*
 * Judges synthesised sounds by their samples. Strength tells how much of one frequency a sound
 * holds, which serves to find its pitch. The sequencer tests write bars of sixteen steps onto a
 * tape, then look at stretches of that tape.
 */
namespace LootLane.Tests;

public sealed class SynthTests
{
    [Theory]
    [InlineData("A2", 110)]
    [InlineData("Bb3", 233.08f)]
    [InlineData("G#5", 830.61f)]
    public void Every_kind_of_voice_is_in_tune(string note, float hertz)
    {
        var pitch = Note.Hertz(note);
        Sound[] voices =
            [Synth.Saw(1, pitch), Synth.Pulse(1, pitch, 0.3f), Synth.Fm(1, pitch, 1, 1), Synth.Pluck(1, pitch)];

        // Probes 21 frequencies, 0.2% apart and up to 2% off the note; the strongest may lie one
        // step away. A semitone is nearly 6%.
        Assert.All(voices, voice =>
            Assert.InRange(
                Enumerable.Range(-10, 21).MaxBy(step => Strength(voice, hertz * (1 + step * 0.002f))), -1, 1));
    }

    [Fact]
    public void A_high_saw_does_not_fold_back_under_its_own_note()
    {
        // Harmonics beyond half the sample rate come back mirrored as lower tones. The limit of
        // 0.002 is far below a fourteenth, about 0.071.
        var saw = Synth.Saw(1, 3000);

        // Where its fourteenth harmonic would land; a plain ramp has it at a fourteenth.
        Assert.InRange(Strength(saw, AudioClip.SampleRate - 14 * 3000) / Strength(saw, 3000), 0, 0.002);
    }

    [Fact]
    public void On_a_loop_the_last_note_and_its_echo_ring_on_into_the_start()
    {
        var tape = new Sound(Sequencer.SecondsOf(1, 120), loops: true);
        new Sequencer(tape, 120)
            .Play((hertz, seconds) => Synth.Sine(seconds + 0.1f, hertz), 1, 0, ". . . . . . . . . . . . . . A4 -");
        // The bar lasts 2 seconds. The note starts at 1.75 and, with its extra 0.1, rings until
        // 2.1, which is 0.1 on the loop.
        Assert.Equal([true, false, false], SoundingAt(0.05f, 0.3f, 1.7f));

        // Half a second later, the echo sounds from 2.25 to 2.6, which is 0.25 to 0.6 on the loop.
        tape.Echo(0.5f, feedback: 0, mix: 1);
        Assert.Equal([true, true, false], SoundingAt(0.05f, 0.3f, 1.7f));

        // Takes the peak of 200 samples, since a single one may fall where the wave crosses zero.
        bool[] SoundingAt(params float[] times) =>
            [.. times.Select(time => tape.Samples.Skip((int)(time * AudioClip.SampleRate)).Take(200).Max() > 0.5f)];
    }

    [Fact]
    public void A_note_played_again_long_after_it_was_made_is_the_same_note()
    {
        // A bar a second, each a note a semitone higher, more than the sequencer keeps; then the first ones again and the
        // last ones.
        const string Held = "A2 - - - - - - - - - - - - - - -";
        int[] semitones = [.. Enumerable.Range(0, 30), 0, 1, 2, 29, 3, 28];
        var tape = new Sound(Sequencer.SecondsOf(semitones.Length, 240));
        var song = new Sequencer(tape, 240);
        foreach (var (bar, semitone) in semitones.Index())
        {
            song.Play((hertz, seconds) => Synth.Sine(seconds, hertz), 1, bar, Held, transpose: semitone);
        }

        var heard = new Sound(1);
        Assert.All(semitones.Index().Skip(30), played =>
        {
            // A bar lasts one second, as long as heard, so its number times that length is where
            // it starts on the tape.
            Array.Copy(tape.Samples, played.Index * heard.Samples.Length, heard.Samples, 0, heard.Samples.Length);
            Assert.Equal(played.Item, Enumerable.Range(0, 30).MaxBy(each => Strength(heard, Note.Hertz("A2", each))));
        });
    }

    /// <summary>
    /// The first bar has 4 steps instead of 16. The second has all 16, so it is refused for its
    /// note name.
    /// </summary>
    [Theory]
    [InlineData("A4 - - -")]
    [InlineData("H4 . . . . . . . . . . . . . . .")]
    public void A_miswritten_bar_is_refused(string score) => Assert.Throws<FormatException>(() =>
        new Sequencer(new Sound(2), 120).Play((hertz, seconds) => Synth.Sine(seconds, hertz), 1, 0, score));

    /// <summary>
    /// Turns each sample by the phase of the wanted frequency and adds them up, like one term of a
    /// Fourier transform: what matches piles up, the rest largely cancels. The sum grows with the
    /// length, so compare only sounds that are equally long.
    /// </summary>
    private static double Strength(Sound sound, double hertz) => sound.Samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / AudioClip.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
