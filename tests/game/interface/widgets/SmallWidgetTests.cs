/*
 * Checks small interface components one at a time on a bare root, without starting a game. A test
 * builds a few widgets, attaches the component, steps frames and reads positions, sizes, scales or
 * colours. Step matters because many components do their work only when a frame passes, and timed
 * ones need enough frames to finish; sixty frames make a second. Touches go in through the base
 * class, and what they set off is collected in Seen.
 */
using LootLane.Game.UIRectExtensions;

namespace LootLane.Tests;

public sealed class SmallWidgetTests : WidgetTest
{
    /// <summary>
    /// Twice as wide as high, so fitting inside a square and covering it give different sizes.
    /// </summary>
    private static readonly Texture Wide = new(200, 100, _ => { });

    [Fact]
    public void An_anchored_widget_moves_by_its_centre_and_keeps_its_size()
    {
        var widget = Root.Group("Widget", 0, 0, 80, 40);
        widget.AnchorTo(Root);

        widget.SetAnchorPosition(new Vector2(-120, 30));
        Step();

        Assert.Equal(new Vector2(-120, 30), widget.GetAnchorPosition());
        Assert.Equal((new Vector3(-120, 30, 0), new Vector2(80, 40)), (widget.Owner.LocalPosition, widget.Size));
    }

    [Fact]
    public void Page_dots_spread_evenly_on_both_layers()
    {
        var (back, dot) = (Root.Pill(30, 0, 50), Root.Picture("kit/disc", 0, 0, 20, 20));
        back.AnchorTo(Root);
        dot.AnchorTo(Root);
        // The same check runs for both kinds of widget, so the two pagers must agree on spacing,
        // width and colours.
        Check(new CarouselPagerController { backgroundPanel = back, initItem = dot });
        Assert.Equal(0, back.Owner.LocalPosition.X);

        Check(new CarouselPagerControllerRectUI
        {
            backgroundPanel = Root.Place("Back", new CanvasImage(), 0, 0, 50, 50),
            initItem = Root.Place("Dot", new CanvasImage(Wide), 0, 0, 20, 20),
        });

        void Check<T>(PageDots<T> pager) where T : Widget
        {
            (pager.distanteBetweenItems, pager.panelMargin) = (40, 25);
            // Three dots 40 apart lie at -40, 0 and 40. The panel spans the two gaps plus a margin
            // of 25 at either end: 80 + 50 = 130.
            Root.Owner.Add(pager).Initialize(3);
            Step();
            Assert.Equal([-40, 0, 40], pager.pageItems.Select(item => item.Owner.LocalPosition.X));
            Assert.Equal(130, pager.backgroundPanel.Width);
            Assert.Equal([Color.White, Color.Grey, Color.Grey], pager.pageItems.Select(item => item.Color));
            pager.SetSelectedPage(2);
            Assert.Equal([Color.Grey, Color.Grey, Color.White], pager.pageItems.Select(item => item.Color));
        }
    }

    [Fact]
    public void A_touch_on_the_canvas_does_not_reach_the_button_under_it()
    {
        Root.With(new CanvasEvents(), new BlockGUIEventsController());
        Root.BlankButton("Button", ButtonColor.Green, 0, 0, 600, 160, () => Seen.Add("widget"));
        Root.Place("Image", new CanvasImage(), 0, 0, 100, 100).Owner.Add(new CanvasButton())
            .Clicked += () => Seen.Add("canvas");

        // The image reaches 50 from the centre and the button 300. The first tap hits both and
        // only the canvas may answer; the second, at 200, is over the button alone.
        Tap(0, 0);
        Step();
        Tap(200, 0);

        Assert.Equal("canvas, widget", TakeSeen());
    }

    [Fact]
    public void A_wide_texture_fits_inside_a_panel_and_covers_a_canvas_parent()
    {
        var panel = Root.Place("Panel", new Panel(), 0, 0, 400, 400);
        var fitted = panel.Place("Fitted", new TextureWidget(Wide), 0, 0, 1, 1)
            .With(new EnvelopContentSize { targetRoot = panel.Owner });
        var covering = panel.Place("Covering", new CanvasImage(Wide), 0, 0, 1, 1);
        var fitter = covering.Owner.Add(new AspectRatioFitter());
        covering.With(new EnvelopContentSizeRectUI { image = covering, fitter = fitter });

        // In a square of 400 the 2:1 texture fits at 400 by 200, limited by its width, and covers
        // at 800 by 400, limited by its height.
        Step();

        Assert.Equal((new Vector2(400, 200), new Vector2(800, 400)), (fitted.Size, covering.Size));
    }

    [Fact]
    public void Masks_follow_their_widgets_and_aim_the_spark()
    {
        var card = Root.Card(0, 0, 200, 100).With(new SpriteMask(), new GUISpriteMask());
        var half = Root.Group("Half")
            .With(new SpriteMask(), new AdaptMaskToWidget { widget = card, sizePercentage = new Vector2(50) });
        // The spark runs from the top left to the bottom right of the card, at its size times
        // distFactor: 200 and 100 become 400 and 200. Only X and Y are replaced, so the tween's
        // own Z of 1 must survive.
        var spark = new PositionTween { From = Vector3.UnitZ, Enabled = false };
        card.Group("Spark").With(new SpriteMask(), spark, new GUISparkMask { distFactor = 2 });

        Step();

        Assert.Equal((new Vector2(200, 100), new Vector2(100, 50)),
            (card.Require<SpriteMask>().Size, half.Require<SpriteMask>().Size));
        Assert.Equal((new Vector3(-400, 200, 1), new Vector3(400, -200, 0)), (spark.From, spark.To));
    }

    [Fact]
    public void The_grid_grows_the_element_it_is_told_to_centre()
    {
        var strip = Root.Group("Strip");
        Widget[] cards = [.. Enumerable.Range(0, 3).Select(i => strip.Card(800 * i, 0, 100, 100))];
        strip.With(new CenterOnChild());
        var grid = strip.Owner.Add(new GUIGrid { guiCamera = View, minScale = 0.5f, speedScale = 10 });

        grid.FocusOn(2);
        // The growth is gradual, so the grid gets two seconds to settle before the scales are
        // read.
        Step(120);

        Assert.Equal(2, grid.GetFocusedElement());
        Assert.Equal([0.5, 0.5, 1], cards.Select(card => Math.Round(card.Owner.LocalScale.X, 2)));
    }

    [Fact]
    public void The_help_box_is_open_only_while_its_object_is_held()
    {
        var box = Root.Group("Box").Owner;
        Root.Place("Help", new Widget { TakesTouches = true }, 0, 0, 100, 100)
            .With(new HelpboxController { helpBox = box.Add(new ScaleTween { Duration = 0.1f }) });
        // The box must be closed before anyone touches it. Ten frames outlast the tween of 0.1
        // seconds, so the scale has reached its end at each check.
        Step(10);
        Assert.Equal(0, box.LocalScale.X);

        TouchDown(0, 0);
        Step(10);
        Assert.Equal(1, box.LocalScale.X);

        TouchUp();
        Step(10);
        Assert.Equal(0, box.LocalScale.X);
    }

    [Fact]
    public void The_shine_and_the_periodic_tween_wait_between_sweeps()
    {
        var shine = Root.Group("Shine")
            .With(new GUIShineAnimation { disabledTime = 1, displacement = new(100, 0, 0), displacementSpeed = 30 });
        var swept = Root.Group("Swept").Owner;
        var tween = swept.Add(new PositionTween { To = new Vector3(100, 0, 0), Duration = 0.2f });
        swept.Add(new PeriodicTweener { tweener = tween, secondsBetweenTweens = 1 });

        // After 55 frames the shine is still in its first wait, while the tween has done its first
        // sweep and rests at 100. Ten frames later the tween's second sweep is under way.
        Step(55);
        Assert.Equal((0, 100), (shine.Owner.LocalPosition.X, swept.LocalPosition.X));
        Step(10);
        Assert.InRange(swept.LocalPosition.X, 1, 60);
        Step(50);
        // The shine closes in on its goal without having to land on it, hence a range just below
        // 100.
        Assert.InRange(shine.Owner.LocalPosition.X, 99.5f, 100);

        // And so on: the shine a second after each sweep has ended, the tween every second.
        var shines = Watching.Record(() => Step(), seconds: 5, () => shine.Owner.LocalPosition.X).Periods();
        var tweens = Watching.Record(() => Step(), seconds: 5, () => swept.LocalPosition.X).Periods();
        Assert.Equal((4, 4), (shines.Count, tweens.Count));
        Assert.All(shines, frames => Assert.InRange(frames, 61, 75));
        Assert.All(tweens, frames => Assert.InRange(frames, 60, 61));
    }

    [Fact]
    public void The_rays_turn_a_little_each_frame_round_and_round_until_they_are_switched_off()
    {
        var rays = Root.Group("Rays").With(new GUIRotation { speed = 3 });

        var angles = Watching.Record(() => Step(), seconds: 5, () => rays.Owner.LocalEuler.Z);

        // The sum brings a step across the full circle back to a small signed angle: from 359 to 2
        // gives 2 - 359 + 540 = 183, and 183 - 180 = 3.
        var turns = angles.Zip(angles.Skip(1), (before, after) => (after - before + 540) % 360 - 180);
        Assert.All(turns, degrees => Assert.Equal(3, degrees, tolerance: 0.01));
        rays.Require<GUIRotation>().Enabled = false;
        var still = rays.Owner.LocalEuler.Z;
        Step(10);
        Assert.Equal(still, rays.Owner.LocalEuler.Z);
    }

    [Fact]
    public void Showing_an_object_again_fades_it_in_and_sets_its_animation()
    {
        var animator = new Animator(new AnimatorGraph().State("Idle", new AnimationClip("Idle", 1)));
        var widget = Root.Group("Faded")
            .With(new AlphaTween { Enabled = false }, new FadeIn())
            .With(animator, new PlayerMenuAnimations { animation = 2 });
        // This frame lets the components start, so that what follows tests showing the object
        // again and not its first appearance.
        Step();

        widget.Owner.SetActive(false);
        widget.Owner.SetActive(true);
        Step(30);

        // Thirty frames are half a second, and an alpha of 0.5 puts the fade halfway through.
        Assert.Equal(0.5, widget.Alpha, tolerance: 0.02);
        Assert.Equal(2, animator.GetFloat("animation"));
    }

    [Fact]
    public void A_model_is_pinned_over_its_widget_in_another_camera()
    {
        var other = Scene.Add(new SceneObject("Other") { LocalPosition = new Vector3(50, 0, 0) }).Add(new Camera());
        var pinned = new AnchorModelToGUI { anchoredWidget = Root.Group("Back", 200, -300), cameraGUI3D = other };
        Scene.Add(new SceneObject("Model").With(pinned));

        Step();

        var seenAt = other.WorldToScreen(pinned.Position);
        // The widget lies 200 right of and 300 below the screen's centre at 540, 960, which gives
        // 740, 660. The other camera stands 50 to the side, so a model merely copying the widget's
        // position would miss.
        Assert.InRange(Vector3.Distance(seenAt, new Vector3(740, 660, other.NearClip + 2)), 0, 0.1f);
    }

    /// <summary>
    /// The screen's aspect is 0.5625. iPhone5 and Same aspect tie at about 0.5634 and the first in
    /// the list wins; its height is 1136 times a pixelSize of 2, or 2272. When both orientations
    /// count, Turned matches exactly on its side, and its longer edge, 1920, serves as the height.
    /// </summary>
    [Theory]
    [InlineData(false, "iPhone5", 2272, true)]
    [InlineData(true, "Turned", 1920, false)]
    public void The_nearest_device_sets_the_roots_height_and_picks_the_texture(
        bool both, string device, int height, bool isPhone)
    {
        GUIResolution.Device[] devices =
        [
            new() { name = "iPad", width = 768, height = 1024 },
            new() { name = "iPhone5", width = 640, height = 1136, pixelSize = 2 },
            new() { name = "Same aspect", width = 1280, height = 2272 },
            new() { name = "Turned", width = 1920, height = 1080 },
        ];
        Scene.Add(new SceneObject("Devices")
            .With(new GUIResolution { deviceList = devices, useForBothLandscapePortrait = both }));
        var picture = Root.With(new GUIRefresh()).Place("Picture", new TextureWidget(), 0, 0, 1, 1)
            .With(new GUITextureResolution { iphone = Wide });

        Step();

        Assert.Equal(device, GUIResolution.Instance.GetDevice()?.name);
        Assert.Equal((2f / height, isPhone), (Root.Owner.LocalScale.Y, picture.Texture == Wide));
    }
}
