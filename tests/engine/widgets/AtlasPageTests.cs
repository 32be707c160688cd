/*
 * Checks that AtlasPage packs tiles with a margin of one pixel, gives null when a tile finds no
 * room, and starts over after Clear. The places are worked out from each tile's Uv, so the tests
 * look at what a drawing would sample.
 */
using SkiaSharp;

namespace LootLane.Tests;

public sealed class AtlasPageTests
{
    private const int Side = 2048;

    // Pictures and letters of the sizes that the menus paint at half scale.
    private static readonly (int Width, int Height)[] Pictures =
        [(540, 960), (540, 540), (520, 520), (315, 195), (200, 150), (140, 140), (90, 90), (60, 60)];

    /// <summary>
    /// Widths run from 8 to 26 and heights from 14 to 30. The remainders by 19 and 17 repeat
    /// together only after 323 steps, so the 300 sizes all differ; i = 3 gives 10 by 29.
    /// </summary>
    private static readonly (int Width, int Height)[] Letters =
        [.. Enumerable.Range(0, 300).Select(i => (8 + i * 7 % 19, 14 + i * 5 % 17))];

    // They cover a fifth of the page: with the tall pictures first, half of its rows are enough.
    [Theory]
    [InlineData(true, Side / 2)]
    [InlineData(false, Side)]
    public void Tiles_keep_their_margins_apart_within_one_page_and_take_few_rows(bool picturesFirst, int rows)
    {
        var page = new AtlasPage(Side, Side);
        var sizes = picturesFirst ? Pictures.Concat(Letters) : Letters.Concat(Pictures);

        // A tile without room comes back as null, and reading its value then throws and fails the
        // test.
        var places = sizes.Select(size => PlaceOf(page.TryAdd(size.Width, size.Height, _ => { })!.Value)).ToList();

        Assert.All(places, place => Assert.True(SKRectI.Create(Side, Side).Contains(place)));
        for (var i = 0; i < places.Count; i++)
        {
            for (var j = i + 1; j < places.Count; j++)
                Assert.False(places[i].IntersectsWith(places[j]), $"tiles {i} and {j} overlap");
        }
        Assert.InRange(TextureOf(page).HeldHeight, 1, rows);
    }

    [Fact]
    public void The_largest_tile_fills_a_page_until_it_is_cleared()
    {
        var page = new AtlasPage(Side, Side);
        Assert.NotNull(page.TryAdd(WidgetAtlas.LargestTile, WidgetAtlas.LargestTile, _ => { }));
        Assert.Null(page.TryAdd(1, 1, _ => { }));

        page.Clear();

        // One pixel with a margin on each side makes 3 by 3, back in the corner.
        Assert.Equal(SKRectI.Create(0, 0, 3, 3), PlaceOf(page.TryAdd(1, 1, _ => { })!.Value));
    }

    /// <summary>The tile with its margin, in pixels.</summary>
    private static SKRectI PlaceOf(Tile tile) => SKRectI.Inflate(SKRectI.Round(new SKRect(
        tile.Uv.Left * Side, tile.Uv.Top * Side, tile.Uv.Right * Side, tile.Uv.Bottom * Side)), 1, 1);

    /// <summary>
    /// Reaches the texture by adding one more tile, so the page must still have room.
    /// </summary>
    private static Texture TextureOf(AtlasPage page) => page.TryAdd(1, 1, _ => { })!.Value.Texture;
}
