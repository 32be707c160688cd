using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The logo and the ways into the game, around the vehicle that waits outside the bank.</summary>
public static class MainMenuScreen
{
    private const int SideX = 421, SideTopY = 190, SidePitch = 228, SideWidth = 148, SideHeight = 195;
    private const int HubY = Bottom + 105, HubWidth = 316, PlayY = -560;
    private const int HighScoreY = 196;

    public static void Build(GuiStage stage)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        var screen = stage.AddScreen("Home");
        gui.panelIni = screen.Owner;

        screen.Picture("menu/logo", 0, 615, 672, 416).Popping()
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
        gui.mailButton = screen.IconButton("BttMail", ButtonColor.Blue, "mail", -SideX, SideTopY - 2 * SidePitch,
            callbacks.OnClickMail).Arriving(-300).Hidden().Owner;
    }

    private static void AddPlayButton(GuiStage stage, Widget screen)
    {
        var button = screen.BlankButton("BttPlay", ButtonColor.Green, 0, PlayY, 660, 240, stage.Callbacks.OnClickPlay)
            .Popping(0.1f);
        var face = button.Face().Sparkling(everySeconds: 3);
        face.Icon("play", -190, FaceY + 2, 136);
        stage.Gui.playLabel = face.Term("MENU/PLAY", 70, FaceY, 380, 132).Bobbing(10);
    }

    private static void AddHubButton(Widget screen, string name, string icon, string term, int place, Action onClick)
    {
        var face = screen.BlankButton(name, ButtonColor.Blue, place * (HubWidth + Gap), HubY, HubWidth, 210, onClick)
            .Popping(0.2f + 0.05f * place).Face();
        face.Icon(icon, 0, 62, 150);
        face.Term(term, 0, -36, HubWidth - 2 * Gap, 50);
    }

    private static void AddGifts(GuiStage stage, Widget screen)
    {
        var gui = stage.Gui;
        gui.freeBoxButton = SideButton(screen, "MisterySafe", ButtonColor.Orange, "box", -SideX, SideTopY,
            stage.Callbacks.OnClickMMFreeBox);
        var face = gui.freeBoxButton.Face();
        gui.freeBoxFirstText = SideCaption(face).With(new Localize("MENU/FIRST_FREE_BOX")).Pulsing(1.14f);
        gui.freeBoxText = SideCaption(face).With(new Localize("MENU/FREE_BOX")).Pulsing(1.14f);
        SideCaption(face).With(new BoxTimer());

        var coins = SideButton(screen, "BttFreeCoins", ButtonColor.Orange, "coins-3", -SideX, SideTopY - SidePitch,
            stage.Callbacks.OnClickOpenShop);
        SideCaption(coins.Popping().Face()).With(new Localize("SHOP/COINS"));
        stage.Root.Add(new FreeGameDisplay { bttFreeGame = coins.Owner });
    }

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
            var face = SideButton(screen, name, ButtonColor.Blue, icon, SideX, SideTopY - place * SidePitch,
                () => visit(SocialRewardController.Instance)).Arriving(300, 0.1f * place).Face();
            face.Icon("coin", -38, -36, 42);
            return (face.Owner, face.Text("", 20, -36, 72, 38));
        }
    }

    private static Button SideButton(Widget screen, string name, ButtonColor color, string icon, int x, int y,
        Action onClick)
    {
        var button = screen.BlankButton(name, color, x, y, SideWidth, SideHeight, onClick);
        button.Face().Icon(icon, 0, 36, 96);
        return button;
    }

    private static Label SideCaption(Widget face) => face.Text("", 0, -38, SideWidth - Gap, 38);

    private static void AddHighScore(GUIController gui, Widget screen)
    {
        var sign = new SceneObject("HighScore");
        gui.highscore3D_back = sign.AddChild("Back").Add(new Text3D { Lettering = ScoreLettering.Rim });
        gui.highscore3D = sign.AddChild("Front").Add(new Text3D { Lettering = ScoreLettering.Face });
        var plate = screen.Pill(0, HighScoreY, 380, 126).Popping();
        screen.ModelHolder("HighScore", 0, HighScoreY).Showing(sign, 76)
            .With(new AnchorModelToGUI { anchoredWidget = plate, cameraGUI3D = gui.cameraGUI3D.Require<Camera>() });
    }
}
