/*
 * Checks the shipped sounds with SoundCheck, and SoundCheck itself with sine clips that carry one
 * fault apiece.
 */
namespace LootLane.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public void No_sound_is_silent_clips_or_clicks_and_each_is_as_long_as_the_game_takes_it_to_be()
    {
        foreach (var cue in SoundBank.All) _ = cue.Clip.SamplesIfReady;

        Assert.All(SoundBank.All, cue =>
        {
            Assert.Empty(SoundCheck.FaultsOf(cue.Clip, cue.Loops));
            // The tolerance of one sample allows for rounding the length to whole samples.
            Assert.Equal(cue.Clip.Seconds * AudioClip.SampleRate, cue.Clip.WaitForSamples().Length, tolerance: 1);
        });
    }

    [Theory]
    [InlineData(1, 0.001f, true, "is silent")]
    [InlineData(1, 1.1f, true, "clips")]
    [InlineData(1.0025f, 0.5f, true, "clicks at its seam")]
    [InlineData(1.0025f, 0.5f, false, "clicks at an end")]
    public void The_check_finds_each_fault(float seconds, float peak, bool loops, string fault)
    {
        // At 300 Hz, 1 s holds 300 whole cycles and ends where it began; 1.0025 s holds 300.75 and
        // stops at a trough.
        var clip = new AudioClip(seconds, () => Synth.Sine(seconds, 300).Peak(peak).Samples);
        Assert.Equal([fault], SoundCheck.FaultsOf(clip, loops));
    }
}
