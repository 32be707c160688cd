/*
 * Plays silent clips and inspects the voices that reach the stage, which is itself the audio
 * output. A voice carries its take, place and gain, so the tests need no rendered sound.
 */
namespace LootLane.Tests;

public sealed class AudioSourceTests : EmptyStage
{
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void A_sound_lasts_its_length_at_its_pitch(float pitch, bool loops, bool stillPlaying)
    {
        var source = Play(new AudioSource(Silence(1)) { Pitch = pitch, Loops = loops });

        // At pitch 2 a clip of one second is over after 0.5, so at 0.75 it is heard only if it
        // loops.
        Run(0.75f);

        Assert.Equal(stillPlaying, source.IsPlaying);
        Assert.Equal(stillPlaying ? 1 : 0, Heard.Length);
    }

    [Fact]
    public void A_pause_keeps_the_take_and_its_place_while_a_restart_is_a_new_take()
    {
        var source = Play(new AudioSource(Silence(1)));
        Run(0.5f);
        var take = Heard[0].Take;

        source.Pause();
        // Longer than the clip, so a pause that let its time run on would leave nothing to resume.
        Run(2);
        Assert.Empty(Heard);

        source.Resume();
        Run();
        Assert.Equal((take, 0.5), (Heard[0].Take, Math.Round(Heard[0].Seconds, 3)));

        source.Play();
        Run();
        Assert.NotEqual(take, Heard[0].Take);
    }

    [Theory]
    [InlineData(0, 0.4f)]
    [InlineData(15, 0.2f)]
    [InlineData(31, 0)]
    public void Gain_takes_in_the_listener_and_the_distance(float distance, float gain)
    {
        AudioListener.Volume = 0.5f;
        Play(new AudioSource(Silence(1)) { Volume = 0.8f, MaxDistance = 30 }).Position = new(0, 0, distance);

        Run();

        // Halfway to MaxDistance half of 0.5 * 0.8 is left, 0.2. Beyond it the gain is 0, yet the
        // voice is still sent.
        Assert.Equal(gain, Heard[0].Gain, 3);
    }

    [Fact]
    public void A_paused_listener_holds_loops_and_does_not_save_up_short_sounds()
    {
        AudioListener.Paused = true;
        Play(new AudioSource(Silence(5)) { Loops = true });
        Play(new AudioSource(Silence(1)));
        Run(2);
        Assert.Empty(Heard);

        AudioListener.Paused = false;
        Run();
        // Exactly one voice: the loop begins at its start once the pause lifts, and the short
        // sound played meanwhile is gone.
        Assert.True(Heard is [{ Loops: true, Seconds: 0 }]);

        Game.SetBackground(true);
        // Going to the background empties the output at once, without another step.
        Assert.Empty(Heard);
    }

    private static AudioSource Play(AudioSource source)
    {
        Put(source).Play();
        return source;
    }
}
