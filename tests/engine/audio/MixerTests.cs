/*
 * Hands voices to a mixer, renders blocks of interleaved stereo and checks the samples. Hear does
 * both, and the mixer keeps its state between calls, so the order of the Hear calls in a test
 * matters. A voice with a take number it already knows is the same sound going on.
 */
namespace LootLane.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// A constant level, so that a difference between neighbouring samples comes from the mixer.
    /// </summary>
    private static readonly AudioClip Steady = Ready(1, [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);
    /// <summary>
    /// Ten whole cycles, so the end of the clip meets its start without a step.
    /// </summary>
    private static readonly AudioClip Tone = Ready(0.01f, Synth.Sine(0.01f, 1000).Samples);

    private readonly Mixer _mixer = new();

    [Fact]
    public void Starting_part_way_changing_volume_and_stopping_all_glide()
    {
        var voice = new Voice(1, Steady, Seconds: 0.5, Gain: 1, Pitch: 1, Pan: 0, Loops: true);

        float[][] stages = [Hear(voice), Hear(voice with { Gain = 0.2f }), Hear(), Hear(voice)];

        // The last sample of each stage, when its glide is over: 0.5 * 1, 0.5 * 0.2, silence, and
        // 0.5 again.
        Assert.Equal([0.5f, 0.1f, 0, 0.5f], stages.Select(stage => MathF.Round(stage[^1], 4)));
        var left = Left([.. stages.SelectMany(stage => stage)]);
        // The stages are joined so that their seams are checked too. A sudden change from 0.5 to
        // 0.1 would be a step of 0.4.
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Theory]
    [InlineData(0.86f)]
    [InlineData(1.5f)]
    public void A_loop_played_off_its_pitch_is_still_a_clean_tone(float pitch)
    {
        var left = Left(Hear(new Voice(1, Tone, 0, 0.5f, pitch, 0, Loops: true)));

        for (var i = left.Length / 2; i < left.Length; i++)
        {
            // Output comes one block late, so the expected sine starts a block in.
            var seconds = (double)(i - Mixer.BlockFrames) / AudioClip.SampleRate;
            Assert.Equal(0.5 * Math.Sin(Math.Tau * 1000 * pitch * seconds), left[i], tolerance: 0.0003);
        }
    }

    [Fact]
    public void A_sound_on_the_right_keeps_its_attack_and_is_not_repeated_when_the_game_lags_behind_it()
    {
        var voice = new Voice(1, Tone, 0, Gain: 0.5f, Pitch: 1, Pan: 1, Loops: false);

        var heard = Hear(voice);

        Assert.All(Left(heard), sample => Assert.Equal(0, sample));
        // After the one block of delay, the first 32 stereo frames already reach about 0.5 * 1.41,
        // the full level at the far right, so no fade-in has dulled them.
        Assert.InRange(heard[Mixer.BlockSamples..][..64].Max(), 0.69f, 0.71f);
        // The mixer has played all 0.01 seconds of the clip; the same take, reported at 0.005,
        // must not start it again.
        Assert.All(Hear(voice with { Seconds = 0.005 }), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_turned_down_in_time_and_the_level_comes_back()
    {
        var quiet = new Voice(0, Steady, 0, 1, 1, 0, Loops: true);
        Hear(quiet);

        var loud =
            Hear([quiet, .. Enumerable.Range(1, 20).Select(take => new Voice(take, Steady, 0, 1, 1, 0, Loops: false))]);
        for (var i = 0; i < 10; i++) Hear(quiet);

        // Twenty-one voices of 0.5 add up to 10.5. The peak is taken over the whole stretch, so
        // the level must be down before the first loud sample comes out.
        Assert.InRange(loud.Max(), 0.9f, 0.96f);
        Assert.Equal(0.5, Hear(quiet)[^1], tolerance: 0.01);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up_and_joins_in_later()
    {
        var samples = new TaskCompletionSource<float[]>();
        var voice = new Voice(1, new AudioClip(1, () => samples.Task.Result), 0.2, 1, 1, 0, Loops: true);
        // The clip's recipe blocks until the task has a result, so a mixer that waited for samples
        // would hang here.
        Assert.Equal(0, Hear(voice).Max());

        samples.SetResult([.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);
        voice.Clip.WaitForSamples();

        Assert.Equal(0.5, Hear(voice)[^1], tolerance: 0.001);
    }

    private static AudioClip Ready(float seconds, float[] samples)
    {
        var clip = new AudioClip(seconds, () => samples);
        // A clip without its samples is heard as silence, so they are awaited before a test uses
        // it.
        clip.WaitForSamples();
        return clip;
    }

    private static float[] Left(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];

    /// <summary>About a tenth of a second of those voices.</summary>
    private float[] Hear(params Voice[] voices)
    {
        _mixer.Update(voices);
        var heard = new float[35 * Mixer.BlockSamples];
        for (var i = 0; i < heard.Length; i += Mixer.BlockSamples) _mixer.Render(heard.AsSpan(i, Mixer.BlockSamples));
        return heard;
    }
}
