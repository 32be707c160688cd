/*
 * Checks which widget a touch reaches and how buttons and drags answer it. The touch helpers put
 * input in the game's queue and step one frame; handlers then write to Seen, and TakeSeen returns
 * what was gathered since it was last called. Buttons made by AddButton record their own name, so
 * the order of the entries shows who was tapped and when.
 */
namespace LootLane.Tests;

public sealed class TouchTests : WidgetTest
{
    [Fact]
    public void The_topmost_widget_takes_the_tap_and_a_disabled_button_swallows_it()
    {
        Button.TapAccepted += button => Seen.Add($"accepted {button.Owner.Name}");
        var front = AddButton(Root.Place("Front", new Panel { Depth = 1 }, 0, 0, 100, 100), "front", width: 100);
        AddButton(Root, "back", width: 300);

        Tap(0, 0);
        // The front button ends at 50 and the back one at 150, so only the latter lies under this
        // point.
        Tap(120, 0);
        // TapAccepted is raised before the button's own action runs.
        Assert.Equal("accepted front, front, accepted back, back", TakeSeen());

        front.Enabled = false;
        Tap(0, 0);
        // Nothing from "back" either: the tap does not fall through to the button below.
        Assert.Equal("", TakeSeen());
    }

    [Fact]
    public void A_button_sinks_while_held_and_does_nothing_when_the_finger_leaves_or_the_touch_is_cancelled()
    {
        var button = AddButton(Root, "button", width: 200);
        var top = DrawnArea().Top;

        TouchDown(0, 0);
        Assert.Equal(top - button.SinkDepth, DrawnArea().Top);
        // The button ends at 100, so the finger is let go outside it. The second touch is never
        // lifted; going to the background cancels it.
        TouchMove(400, 0);
        TouchUp();
        TouchDown(0, 0);
        Game.SetBackground(true);
        Game.SetBackground(false);
        Step();

        Assert.Equal("", TakeSeen());
        Assert.Equal(top, DrawnArea().Top);
    }

    [Fact]
    public void A_button_darkens_while_held_and_brightens_again_when_let_go()
    {
        AddButton(Root, "button", width: 200);
        uint[] Colors()
        {
            var list = new DrawList();
            list.Fill(View, pixelScale: 1);
            // Distinct leaves a single colour only if all corners of the button changed together.
            return [.. list.Overlay.Vertices.ToArray().Select(vertex => vertex.Color).Distinct()];
        }

        var looks = new List<uint[]> { Colors() };
        TouchDown(0, 0);
        looks.Add(Colors());
        TouchUp();
        looks.Add(Colors());

        var (white, held) = (Color.White.PackPremultiplied(), Color.White.Darker(0.12f).PackPremultiplied());
        Assert.Equal([[white], [held], [white]], looks);
    }

    [Fact]
    public void A_drag_starts_after_a_small_threshold_and_loses_no_movement()
    {
        Root.Place("Area", new Widget { TakesTouches = true }, 0, 0, 100, 100).With(new DragSpy(Seen));

        TouchDown(0, 0);
        TouchMove(5, 0);
        TouchMove(30, 0);
        TouchMove(300, 0);
        TouchUp();

        // Moving 5 units starts nothing, but the first report is the full 30 from where the finger
        // went down, not 25.
        Assert.Equal("start, 30, 270, end", TakeSeen());
    }

    /// <summary>
    /// Button.Current is the button whose action is running, which lets one action serve all of
    /// them.
    /// </summary>
    private Button AddButton(Widget parent, string name, int width) =>
        parent.BlankButton(name, ButtonColor.Green, 0, 0, width, 160, () => Seen.Add(Button.Current!.Owner.Name));

    private sealed class DragSpy(List<string> seen) : Component, IDragHandler
    {
        public void OnDragStart() => seen.Add("start");

        public void OnDrag(Vector2 delta) => seen.Add($"{delta.X}");

        public void OnDragEnd() => seen.Add("end");
    }
}
