/*
 * Tests which panel counts as active and how the dialog, the waiting clock and the tabs behave
 * around it. The dialog tests collect answers in a list, so both the caller that was answered and
 * the order can be checked. Frame counts matter for the clock and the tab guard, while the
 * readability test inspects the widgets under the GUI without opening a screen.
 */
namespace LootLane.Tests;

public sealed class ScreenManagerTests
{
    [Fact]
    public void A_dialog_covers_the_screen_answers_its_latest_caller_and_restores_its_layout()
    {
        using var game = TestGame.InMenu();
        var (gui, answers) = (game.Gui, new List<string>());
        var yes = gui.dialogYes.Owner.Parent!;

        Dialog.Create("Old", "Replaced").OnComplete += _ => answers.Add("old");
        // Created over the first dialog before any answer, so only this caller may hear of the
        // press; an "old" entry in the list would fail the test.
        Dialog.Create("Note", "One button").OnComplete += answer => answers.Add($"note {answer}");
        game.Wait(1);
        Assert.Equal(0, yes.LocalPosition.X, tolerance: 1);
        // The first search covers the second button of the dialog, the other a button of the
        // screen beneath. The result is null only if neither can be found.
        Assert.Null(ButtonGestures.FindButton("BttNo") ?? ButtonGestures.FindButton("BttPlay"));
        Assert.True(gui.blurGUI!.Enabled && gui.blurGUI3D!.Enabled);
        game.Press("BttYes");

        Dialog.Create("Question", "Two buttons", "Yes", "No").OnComplete += answer => answers.Add($"question {answer}");
        game.Wait(1).Press("BttNo");

        Assert.Equal(["note True", "question False"], answers);
        // The one-button dialog moved this button to the centre, so a dialog with two must put it
        // back at its stored anchor.
        Assert.Equal(gui.dialogYesAnchorLeft, yes.Require<Sprite>().LeftAnchor.Absolute);
        Assert.Equal(("HomeScreen", false), (gui.GetActivePanelName(), gui.blurGUI.Enabled));
    }

    [Fact]
    public void The_waiting_clock_empties_then_refills_the_other_way_until_everything_is_hidden()
    {
        using var game = TestGame.InMenu();
        var clock = game.Gui.guiWait.clock;

        game.Gui.OpenPanelWait();
        game.WaitFrames(91);
        Assert.Equal((0.25, false), (Math.Round(clock.FillAmount, 2), clock.InvertFill));
        game.WaitFrames(60);
        // Rounds to the nearest twentieth, accepting about 0.225 to 0.275. The fill matches the
        // earlier check, so InvertFill is what tells refilling from emptying.
        Assert.Equal((0.25, true), (Math.Round(clock.FillAmount * 20) / 20, clock.InvertFill));
        Assert.Equal("Waiting", game.Gui.GetActivePanelName());

        game.Gui.HideAll();
        Assert.Equal("Unknown", game.Gui.GetActivePanelName());
    }

    [Theory]
    [InlineData(nameof(GUICallbacks.OnClickOpenPlayer), nameof(GUICallbacks.OnClickOpenPlayerSkin), "PlayerCars",
        "PlayerSkins")]
    [InlineData(nameof(GUICallbacks.OnClickOpenMission), nameof(GUICallbacks.OnClickOpenMissionDaily),
        "ScoreMultiplierMissions", "DailyMission")]
    [InlineData(nameof(GUICallbacks.OnClickOpenShop), nameof(GUICallbacks.OnClickOpenShopBills), "ShopCoinsPacks",
        "ShopBillsPacks")]
    public void The_tap_that_opens_a_screen_cannot_also_open_a_tab_in_that_frame(
        string openScreen, string openTab, string opened, string tabbed)
    {
        using var game = TestGame.InMenu().Wait(1);
        // Calls the handler by name, since attribute data can carry only constants. No frame
        // passes between two calls, as when one tap reaches two buttons.
        void Click(string handler) => typeof(GUICallbacks).GetMethod(handler)!.Invoke(GUICallbacks.Instance, null);

        Click(openScreen);
        Click(openTab);
        // The second click came in the frame that opened the screen and must be ignored; one frame
        // later the same click works.
        Assert.Equal(opened, game.Gui.GetActivePanelName());

        game.WaitFrames(1);
        Click(openTab);
        Assert.Equal(tabbed, game.Gui.GetActivePanelName());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Every_picture_paints_and_every_text_is_readable(string language)
    {
        const int smallestFontSize = 26;
        using var game = TestGame.InMenu(adjust: platform => platform with { Language = language });
        var widgets = game.Gui.Owner.GetAllInTree<Widget>();

        // Except drops the empty name and duplicates too, so each picture is drawn once, and one
        // pixel that is not fully transparent is enough to pass.
        Assert.All(widgets.OfType<Sprite>().Select(sprite => sprite.SpriteName).Except([""]),
            name => Assert.Contains(Texture.FromSvg(name, 16, 16).Bitmap.Pixels, pixel => pixel.Alpha > 0));
        // Offenders are turned into text before the check, so a failure lists them. An empty label
        // counts only if it has a term to translate.
        Assert.Empty(widgets.OfType<Label>()
            .Where(label => label.FittedSize < smallestFontSize ||
                (label.Text == "" && label.Get<Localize>() is { Term: not "" }))
            .Select(label => $"{label.Owner}: {label.Text} at {label.FittedSize}"));
    }
}
