/*
 * Pins down colour arithmetic and the packed form, in which red is the lowest byte and alpha the
 * highest.
 */
namespace LootLane.Tests;

public sealed class ColorTests
{
    [Fact]
    public void A_colour_reaches_the_renderer_as_four_bytes_red_first_clamped_and_rounded()
    {
        Color orange = 0xFFC83D;
        var glass = new Color(1, 0.5f, 0, 0.5f);

        Assert.Equal(new Color(1, 200 / 255f, 61 / 255f), orange);
        // At alpha 0.5, premultiplying turns red 1 into 0x80 and green 0.5 into 0x40; additive
        // packing keeps these but sets alpha to 0. Shifting red 0.75 by 0.5 gives 1.25, clamped to
        // 0xFF.
        Assert.Equal(
            [0xFF3DC8FFu, 0x80004080u, 0x00004080u, 0xFF80BFFFu, 0xFF804000u],
            [
                orange.Pack(), glass.PackPremultiplied(), glass.PackPremultiplied(additive: true),
                new Color(0.75f, 0.25f, 0).Shifted(0.5f).Pack(), new Color(0.25f, 0.75f, 1).Shifted(-0.5f).Pack(),
            ]);
    }

    [Fact]
    public void Colours_multiply_channel_by_channel_and_darken_or_lighten_keeping_their_alpha()
    {
        Assert.Equal(new Color(0.25f, 0.5f, 0.25f, 0.5f), new Color(0.5f, 0.5f, 1) * new Color(0.5f, 1, 0.25f, 0.5f));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), Color.Black.WithAlpha(0.5f).Lighter(0.5f));
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f, 0.25f), Color.White.WithAlpha(0.25f).Darker(0.25f));
    }
}
