/*
 * Checks where widgets end up and what they draw: anchors, text fitting, fills, slices, masks and
 * a position tween. Most tests place a widget on Root and compare DrawnArea or Drawn, which fill a
 * new draw list at each call, so a changed property shows without a step. Coordinates count from
 * the middle of the screen with Y up.
 */
namespace LootLane.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void Anchors_follow_their_target_even_while_it_is_scaled_to_nothing()
    {
        var board = Root.Group("Board", 100, 50, 400, 200);
        var inner = board.Group("Inner");
        inner.StretchOver(board, inset: 10);
        inner.LeftAnchor.Set(0.5f, 0);
        // A layout worked out through the board's world scale would collapse here, so sizes must
        // come from the widgets' own units.
        board.Owner.LocalScale = Vector3.Zero;
        board.Width = 600;

        Step();

        // The board spans -300 to 300. The left edge sits at its middle, 0, and the right one at
        // 300 - 10, which gives a width of 290 and a centre of 145; the height is 200 - 2 * 10.
        Assert.Equal(new Vector2(290, 180), inner.Size);
        Assert.Equal(new Vector3(145, 0, 0), inner.Owner.LocalPosition);
    }

    [Theory]
    [InlineData("A rather long line of text that has to break", true, 40)]
    [InlineData("A rather long line", false, 30)]
    [InlineData("向左滑动，或按键。向右滑动，或按键。", true, 40)]
    public void Text_wraps_or_shrinks_into_its_box(string text, bool wraps, int atLeastSize)
    {
        var label = Root.Place("Label", new Label(text) { FontSize = 90, Wraps = wraps }, 0, 0, 300, 200);

        var drawn = DrawnArea();

        // A top of 89 proves that the size came down from 90; the areas below allow 4 units beyond
        // the box.
        Assert.InRange(label.FittedSize, atLeastSize, 89);
        Assert.InRange(drawn.Width, 200, 304);
        Assert.InRange(drawn.Height, 20, 204);
    }

    [Fact]
    public void Text_keeps_to_the_side_it_is_aligned_to_and_its_lines_stack_down_about_the_middle()
    {
        var label = Root.Place("Label", new Label("HELLO") { FontSize = 40 }, 0, 0, 300, 200);
        var shown = new List<Area>();
        foreach (var alignment in (TextAlignment[])[TextAlignment.Left, TextAlignment.Center, TextAlignment.Right])
        {
            label.Alignment = alignment;
            shown.Add(DrawnArea());
        }

        label.Text = "HELLO HELLO";
        (label.Wraps, label.Width) = (true, 150);
        var wrapped = DrawnArea();
        label.Text = "HELLO";
        var firstLine = DrawnArea();

        // The box runs from -150 to 150, so the gap at the left of the first text must match the
        // gap at the right of the last, and a centred text must have equal gaps.
        Assert.Equal(-150, shown[0].Left, tolerance: 2);
        Assert.Equal(shown[0].Left + 150, 150 - shown[2].Right, tolerance: 1);
        Assert.Equal(shown[1].Left + 150, 150 - shown[1].Right, tolerance: 1);
        Assert.All(shown, area => Assert.Equal(-area.Bottom, area.Top, tolerance: 1));
        Assert.Equal(-wrapped.Bottom, wrapped.Top, tolerance: 1);
        // Two lines are taller than one by a single line step, 1.15 times the font size, here 46.
        Assert.Equal(40 * 1.15f, wrapped.Height - firstLine.Height, tolerance: 1);
    }

    [Fact]
    public void Setting_a_number_does_not_allocate()
    {
        var label = Root.Text("", 0, 0, 300);
        // This is the longest text an int can have, 11 characters, so whatever a first call has to
        // allocate is spent before the count starts.
        label.SetNumber(int.MinValue);

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.SetNumber(1234);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("1234", label.Text);
    }

    /// <summary>
    /// A quarter of the 200 wide picture is 50 units, taken from the left or, inverted, from the
    /// right. The radial fill takes the upper right quadrant, or the upper left one when inverted.
    /// </summary>
    [Theory]
    [InlineData(SpriteFill.Horizontal, false, -100, -100, -50, 100)]
    [InlineData(SpriteFill.Horizontal, true, 50, -100, 100, 100)]
    [InlineData(SpriteFill.Radial, false, 0, 0, 100, 100)]
    [InlineData(SpriteFill.Radial, true, -100, 0, 0, 100)]
    public void A_quarter_fill_covers_the_right_quarter(
        SpriteFill fill, bool invert, int left, int bottom, int right, int top)
    {
        Root.Place(
            "Ring", new Sprite("kit/ring") { Fill = fill, InvertFill = invert, FillAmount = 0.25f }, 0, 0, 200, 200);

        Assert.Equal(new Area(left, bottom, right, top), DrawnArea());
    }

    /// <summary>
    /// At 300 by 200 the cuts lie at -150 + 44 = -106 and -100 + 58 = -42. At 60 wide the side
    /// margins need 88, so all four shrink by 60/88: the columns meet at 0 and the bottom margin
    /// becomes about 40, which puts its row at -60.
    /// </summary>
    [Theory]
    [InlineData(300, 200, new[] { -150, -106, 106, 150 }, new[] { -100, -42, 56, 100 })]
    [InlineData(60, 200, new[] { -30, 0, 30 }, new[] { -100, -60, 70, 100 })]
    [InlineData(300, 60, new[] { -150, -124, 124, 150 }, new[] { -30, 4, 30 })]
    public void A_sliced_picture_keeps_its_margins_and_shrinks_them_together_where_they_do_not_fit(
        int width, int height, int[] columns, int[] rows)
    {
        // The green button's margins are 44 at the left, top and right, and 58 at the bottom.
        Root.Place("Button", new Sprite("kit/button-green"), 0, 0, width, height);

        var drawn = Drawn();

        Assert.Equal(columns, drawn.Select(corner => (int)corner.X).Distinct().Order());
        Assert.Equal(rows, drawn.Select(corner => (int)corner.Y).Distinct().Order());
    }

    [Fact]
    public void A_mask_cuts_and_a_parent_fades_what_is_below_it()
    {
        var group = Root.Group("Mask").With(new SpriteMask { Size = new Vector2(100, 60) });
        group.Board(100, 0, 200, 200);
        // The board covers 0 to 200 across and the mask -50 to 50, so 0 to 50 is left, and the
        // mask's 60 units of height.
        Assert.Equal(new Area(0, -30, 50, 30), DrawnArea());

        group.Alpha = 0;
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_tween_waits_plays_stops_and_comes_back()
    {
        var moved = Root.Group("Moved").Owner;
        var tween = moved.Add(new PositionTween { To = new Vector3(60, 0, 0), Delay = 0.5f });

        // Thirty frames are the half second of delay. The next thirty cover half the way, with a
        // tolerance of about one frame's movement.
        Step(30);
        Assert.Equal(0, moved.LocalPosition.X);
        Step(30);
        Assert.Equal(30, moved.LocalPosition.X, tolerance: 1.1);
        Step(40);
        Assert.Equal((60, false), (moved.LocalPosition.X, tween.Enabled));

        tween.PlayReverse();
        // 61 frames are enough only because the way back does not wait for the delay again.
        Step(61);
        Assert.Equal((0, false), (moved.LocalPosition.X, tween.Enabled));
    }
}
