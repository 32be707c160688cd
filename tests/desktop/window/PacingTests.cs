/*
 * Feeds a FramePacer the time that display frames took and counts the game frames it hands back,
 * 60 to a second, and maps window pixels onto a 1080 by 1920 screen through Letterbox.
 */
using LootLane.Desktop;

namespace LootLane.Tests;

public sealed class PacingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void Ten_seconds_are_600_frames_on_any_display(int hertz)
    {
        var pacer = new FramePacer();

        var frames = Enumerable.Range(0, hertz * 10).Sum(_ => pacer.FramesFor(TimeSpan.FromSeconds(1.0 / hertz)));

        Assert.Equal(600, frames);
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.FramesFor(TimeSpan.FromSeconds(3)));
        // Three seconds hold 180 frames. What lies above the cap is dropped, not owed, so the next
        // sixtieth brings one frame.
        Assert.Equal(1, pacer.FramesFor(TimeSpan.FromSeconds(1.0 / 60)));
    }

    /// <summary>
    /// Window y runs down, screen y up. At 1540 by 960 the picture is 540 wide between bars of 500,
    /// so x 500 is screen x 0.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1540, 960, 500, 960, 0, 0)]
    [InlineData(270, 1000, 270, 500, 1080, 960)]
    public void A_window_of_any_shape_maps_onto_the_portrait_screen(
        int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), new Letterbox(width, height).ToScreen(x, y));
}
