/*
 * Checks how a texture gives up its pixels and gets them back, and what it hands the renderer.
 * Each test paints areas over a small texture, then reads it in one of three ways: as a whole
 * bitmap, as patches, or as one changed rectangle. Counted supplies a green texture with a live
 * count of whole paintings, so a test can tell a repaint from kept pixels. Reading Bitmap may
 * itself cause a painting, so the order of reads and counts matters.
 */
using SkiaSharp;

namespace LootLane.Tests;

public sealed class TextureTests
{
    private const int Side = 8;
    private static readonly SKRectI Left = SKRectI.Create(0, 0, 4, Side), Corner = SKRectI.Create(5, 5, 2, 2);

    [Fact]
    public void Pixels_that_were_let_go_are_painted_again_alike_with_what_was_painted_over()
    {
        var (texture, paintings) = Counted();
        texture.PaintOver(Left, Fill(SKColors.Red));
        var first = texture.Bitmap.Pixels;

        texture.LetGo();
        texture.Prepare();
        // The count is read before Bitmap is touched again: neither LetGo nor Prepare has raised
        // it, and the read below brings it to two.
        Assert.Equal(1, paintings());

        Assert.Equal(first, texture.Bitmap.Pixels);
        Assert.Equal(SKColors.Red, texture.Bitmap.GetPixel(3, 0));
        Assert.Equal(2, paintings());
    }

    [Fact]
    public void Painting_over_let_go_pixels_hands_the_renderer_just_that_area()
    {
        var (texture, _) = Counted();
        // Reading the bitmap first makes sure there are pixels to let go of.
        _ = texture.Bitmap;
        texture.LetGo();
        texture.PaintOver(Corner, Fill(SKColors.Red));
        texture.PaintOver(Left, Fill(SKColors.Blue));

        Assert.True(texture.TryTakePatch(out var at, out var corner));
        Assert.True(texture.TryTakePatch(out _, out var left));
        Assert.False(texture.TryTakePatch(out _, out _));
        Assert.Equal((new SKPointI(5, 5), 2, 2), (at, corner.Width, corner.Height));
        Assert.All(corner.Pixels, pixel => Assert.Equal(SKColors.Red, pixel));

        // The whole picture painted again agrees with what the renderer was handed.
        var whole = texture.Bitmap;
        Assert.Equal(SKColors.Red, whole.GetPixel(6, 6));
        Assert.Equal(SKColors.Blue, whole.GetPixel(3, 7));
        Assert.Equal(SKColors.Green, whole.GetPixel(4, 0));
        // Pixels run row by row, so an index modulo 8 is the column; columns 0 to 3 of 8 rows give
        // the 32 pixels of the left patch in the same order.
        Assert.Equal(left.Pixels, whole.Pixels.Where((_, i) => i % Side < 4));
    }

    [Fact]
    public void A_painting_over_forgets_those_it_covers()
    {
        var (texture, _) = Counted();
        var cornerPaintings = 0;
        // This painter just counts its calls; the blue one covers its whole area, so it must not
        // run even when the bitmap is built.
        texture.PaintOver(Corner, canvas => cornerPaintings++);
        texture.PaintOver(SKRectI.Create(Side, Side), Fill(SKColors.Blue));
        Assert.True(texture.IsPaintedOver);

        Assert.All(texture.Bitmap.Pixels, pixel => Assert.Equal(SKColors.Blue, pixel));
        Assert.Equal(0, cornerPaintings);
    }

    [Fact]
    public void Pixels_painted_into_directly_are_kept()
    {
        var (texture, paintings) = Counted();
        var bitmap = texture.Bitmap;
        using (var canvas = new SKCanvas(bitmap)) canvas.Clear(SKColors.Red);
        texture.MarkChanged(Corner);
        texture.MarkChanged(Left);

        // The renderer takes what was painted once, as one area.
        Assert.Equal(SKRectI.Create(0, 0, 7, Side), texture.TakeChanges());
        Assert.Equal(SKRectI.Empty, texture.TakeChanges());
        texture.LetGo();

        Assert.Same(bitmap, texture.Bitmap);
        Assert.Equal(SKColors.Red, texture.Bitmap.GetPixel(5, 5));
        Assert.Equal(1, paintings());
        Assert.False(texture.IsPaintedOver);
    }

    [Fact]
    public void A_blank_texture_is_handed_over_as_patches_and_held_down_to_where_they_reach()
    {
        var texture = new Texture(Side, 1024);
        texture.PaintOver(SKRectI.Create(0, 250, 4, 20), Fill(SKColors.Red));
        texture.PaintOver(Corner, Fill(SKColors.Blue));
        // The lowest painted row ends at 250 + 20 = 270, and 512 of the 1024 rows are held for it.
        Assert.Equal(512, texture.HeldHeight);

        texture.HandOverInPatches();
        texture.PaintOver(SKRectI.Create(0, 1000, 4, 24), Fill(SKColors.Green));

        Assert.Equal(1024, texture.HeldHeight);
        var patches = new List<(SKPointI, SKColor)>();
        while (texture.TryTakePatch(out var at, out var pixels)) patches.Add((at, pixels.GetPixel(0, 0)));
        Assert.Equal(
            [(new(0, 250), SKColors.Red), (new(5, 5), SKColors.Blue), (new(0, 1000), SKColors.Green)], patches);
    }

    /// <summary>A green texture, and how many times it was painted whole.</summary>
    private static (Texture Texture, Func<int> Paintings) Counted()
    {
        // Both lambdas capture this one variable, so the returned function reads the current count
        // and not a copy.
        var paintings = 0;
        return (new Texture(Side, Side, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Green);
        }), () => paintings);
    }

    /// <summary>
    /// Clear fills whatever the canvas is clipped to, so the colour keeps to an area only because
    /// PaintOver confines the canvas.
    /// </summary>
    private static Action<SKCanvas> Fill(SKColor color) => canvas => canvas.Clear(color);
}
