/*
 * Builds the main menu once, from top to bottom, and hands the parts that change later to the
 * stage's GUIController. Build makes the screen and calls a helper for each group: high score and
 * gifts down the left side, social buttons down the right, the play button, and the hub buttons
 * along the bottom. Clicks go to the stage's callbacks, except on the social buttons, which call
 * SocialRewardController. Parts added later are drawn on top, so the order of calls matters where
 * they overlap.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The logo and the ways into the game, around the vehicle that waits outside the bank.</summary>
public static class MainMenuScreen
{
    /// <summary>
    /// Side buttons are 195 high and 228 apart, which leaves 33 pixels between them. The left
    /// column uses the same steps: high score near step 0, the box at 62, the coins at -166 and the
    /// mail at -394.
    /// </summary>
    private const int SideX = 421, SideTopY = 290, SidePitch = 228, SideWidth = 148, SideHeight = 195;
    private const int HubY = Bottom + 92, HubWidth = 316, PlayY = -604;
    private const int HubHeight = 184, HighScoreWidth = 236;

    public static void Build(GuiStage stage)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        var screen = stage.AddScreen("Home");
        gui.panelIni = screen.Owner;

        // The mask takes the logo's own shape, so the sheen, a child of the logo, shows only on
        // its letters and not across the whole rectangle.
        screen.Picture("menu/logo", 0, 622, 630, 390).Popping()
            .With(new SpriteMask { Texture = ShapeOf("menu/logo", size: 256) }, new GUISpriteMask()).AddSheen();
        screen.CornerButton("BttOptions", ButtonColor.Blue, "gear", callbacks.OnClickOpenOptions);
        screen.Balances(stage);
        AddHighScore(gui, screen);
        AddGifts(stage, screen);
        AddSocialButtons(gui, screen);
        AddPlayButton(stage, screen);

        AddHubButton(screen, "BttPlayer", "garage", "MENU/GARAGE", -1, callbacks.OnClickOpenPlayer);
        AddHubButton(screen, "BttMissions", "missions", "MENU/MISSIONS", 0, callbacks.OnClickOpenMission);
        AddHubButton(screen, "BttShop", "shop", "MENU/SHOP", 1, callbacks.OnClickOpenShopIni);

        // There is no mailbox to write to, so the player never meets this button.
        gui.mailButton = screen.IconButton("BttMail", ButtonColor.Blue, "mail", -SideX, SideTopY - 3 * SidePitch,
            callbacks.OnClickMail).Arriving(-300).Hidden().Owner;
    }

    private static void AddPlayButton(GuiStage stage, Widget screen)
    {
        var button = screen.BlankButton("BttPlay", ButtonColor.Green, 0, PlayY, 656, 210, stage.Callbacks.OnClickPlay)
            .Popping(0.1f);
        // The spark is added before the icon and the term, so the streak passes beneath them.
        var face = button.Face().Sparkling(everySeconds: 3);
        face.Icon("play", -180, FaceY + 2, 124);
        // The bobbing tween starts disabled; playLabel gives other code the label whose tween it
        // can start.
        stage.Gui.playLabel = face.Term("MENU/PLAY", 70, FaceY, 380, 120).Bobbing(10);
    }

    private static void AddHubButton(Widget screen, string name, string icon, string term, int place, Action onClick)
    {
        // Places -1, 0 and 1 give -340, 0 and 340. The pop delays follow the same order, 0.15, 0.2
        // and 0.25 seconds, so the buttons appear from left to right.
        var x = place * (HubWidth + Gap);
        var face = screen.BlankButton(name, ButtonColor.Blue, x, HubY, HubWidth, HubHeight, onClick)
            .Popping(0.2f + 0.05f * place).Face();
        face.Icon(icon, 0, 48, 118);
        face.Term(term, 0, -32, HubWidth - 2 * Gap, 46);
    }

    private static void AddGifts(GuiStage stage, Widget screen)
    {
        var gui = stage.Gui;
        gui.freeBoxButton = SideButton(screen, "MisterySafe", ButtonColor.Orange, "box", -SideX, SideTopY - SidePitch,
            stage.Callbacks.OnClickMMFreeBox);
        var face = gui.freeBoxButton.Face();
        // This caption and the next two share one spot on the face, so they are readable only
        // while one of them shows. The controller gets the first two; the third belongs to its
        // BoxTimer.
        gui.freeBoxFirstText = SideCaption(face).With(new Localize("MENU/FIRST_FREE_BOX")).Pulsing(1.14f);
        gui.freeBoxText = SideCaption(face).With(new Localize("MENU/FREE_BOX")).Pulsing(1.14f);
        SideCaption(face).With(new BoxTimer());

        var coins = SideButton(screen, "BttFreeCoins", ButtonColor.Orange, "coins-3", -SideX,
            SideTopY - 2 * SidePitch, stage.Callbacks.OnClickOpenShop);
        SideCaption(coins.Popping().Face()).With(new Localize("SHOP/COINS"));
        stage.Root.Add(new FreeGameDisplay { bttFreeGame = coins.Owner });
    }

    /// <summary>
    /// Fills a button and a reward label per network. Weibo has place 0, as Facebook does, so both
    /// lie at y 290 and would cover each other if shown together.
    /// </summary>
    private static void AddSocialButtons(GUIController gui, Widget screen)
    {
        (gui.facebookButton, gui.facebookRw) =
            Add("BttFacebook", "social-friends", 0, social => social.OnClickFacebookButton());
        (gui.twitterButton, gui.twitterRw) =
            Add("BttTwitter", "social-chat", 1, social => social.OnClickTwitterButton());
        (gui.googlePlusButton, gui.googlePlusRw) =
            Add("BttGooglePlus", "social-share", 2, social => social.OnClickGoogleButton());
        (gui.weiboButton, gui.weiboRw) = Add("BttWeibo", "social-broadcast", 0, social => social.OnClickWeiboButton());

        (SceneObject, Label) Add(string name, string icon, int place, Action<SocialRewardController> visit)
        {
            // The controller instance is read on the click, not here, so it need not exist while
            // the menu is being built. The arrival tween starts disabled, 300 pixels to the right,
            // and its delay grows by 0.1 seconds per place.
            var face = screen.BlankButton(name, ButtonColor.Blue, SideX, SideTopY - place * SidePitch, SideWidth,
                SideHeight, () => visit(SocialRewardController.Instance)).Arriving(300, 0.1f * place).Face();
            face.Icon(icon, 0, 56, 62);
            face.Term("MENU/FOLLOW", 0, 6, SideWidth - Gap, SmallText);
            face.Icon("coin", -38, -38, 42);
            return (face.Owner, face.Text("", 20, -38, 72, 38).Tinted(Gold));
        }
    }

    private static Button SideButton(Widget screen, string name, ButtonColor color, string icon, int x, int y,
        Action onClick)
    {
        var button = screen.BlankButton(name, color, x, y, SideWidth, SideHeight, onClick);
        button.Face().Icon(icon, 0, 36, 96);
        return button;
    }

    /// <summary>
    /// Starts empty; the caller attaches what fills it, a Localize or a BoxTimer.
    /// </summary>
    private static Label SideCaption(Widget face) => face.Text("", 0, -38, SideWidth - Gap, 38);

    private static void AddHighScore(GUIController gui, Widget screen)
    {
        // Both texts must hang on the sign before Showing gets it, because Showing sets the layer
        // of the whole tree at that moment.
        var sign = new SceneObject("HighScore");
        gui.highscore3D_back = sign.AddChild("Back").Add(new Text3D { Lettering = ScoreLettering.Rim });
        gui.highscore3D = sign.AddChild("Front").Add(new Text3D { Lettering = ScoreLettering.Face });
        // Puts the board's left edge at Left - 12, which is 40 - 12 = 28 pixels from the screen's
        // edge.
        var board = screen.Board(Left - Gap / 2 + HighScoreWidth / 2, SideTopY - 8, HighScoreWidth, 184).Popping();
        board.Icon("trophy", 0, 100, 92);
        board.Note("MENU/HIGH_SCORE", 0, 38, HighScoreWidth - 2 * Gap - 8, 32);
        // An invisible widget as large as the board, 16 pixels below its centre, that serves only
        // as the anchor for the 3D score.
        var plate = board.Group("Plate", 0, -16);
        // The anchor goes on the holder, which Showing returns, and not on the model that pops and
        // sways inside it. The controller's cameraGUI3D must be set before the menu is built.
        screen.ModelHolder("HighScore", 0, 0).Showing(sign, 64)
            .With(new AnchorModelToGUI { anchoredWidget = plate, cameraGUI3D = gui.cameraGUI3D.Require<Camera>() });
    }
}
