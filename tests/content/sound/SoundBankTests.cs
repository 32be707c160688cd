namespace LootLane.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public void No_sound_is_silent_clips_or_clicks_and_each_is_as_long_as_the_game_takes_it_to_be()
    {
        foreach (var cue in SoundBank.All) cue.Clip.Prepare();

        Assert.All(SoundBank.All, cue =>
        {
            var samples = cue.Clip.WaitForSamples();
            Assert.Empty(SoundCheck.FaultsOf(samples, cue.Loops));
            Assert.Equal(cue.Clip.Seconds * AudioClip.SampleRate, samples.Length, tolerance: 1);
        });
    }

    [Theory]
    [InlineData(1, 0.001f, true, "is silent")]
    [InlineData(1, 1.1f, true, "clips")]
    [InlineData(1.0025f, 0.5f, true, "clicks at its seam")]
    [InlineData(1.0025f, 0.5f, false, "clicks at an end")]
    public void The_check_finds_each_fault(float seconds, float peak, bool loops, string fault) =>
        Assert.Equal([fault], SoundCheck.FaultsOf(Synth.Sine(seconds, 300).Peak(peak).Samples, loops));
}
