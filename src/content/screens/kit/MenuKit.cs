using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The parts that the screens between runs have in common.</summary>
public static class MenuKit
{
    public const int TopBarY = Top - 55;

    /// <summary>Where a tab's board stands between the top bar and the tabs.</summary>
    public const int SheetY = -25, SheetWidth = 1000, SheetHeight = 1410;

    public const int RowWidth = 920;

    /// <summary>The tints of a "kit/card-white" row.</summary>
    public static readonly Color RowBlue = 0x4A72E0, RowGreen = 0x3FB35A, RowPast = 0x263670;

    private const float SwaySeconds = 5;

    private static readonly AnimationClip Sway = new AnimationClip("Sway", SwaySeconds, loops: true)
        .Turn("", time => new Vector3(-16, 22 * MathF.Sin(time / SwaySeconds * MathF.Tau), 0));

    /// <summary>The way back to the main menu, in the top left corner.</summary>
    public static void BackButton(this Widget screen, GuiStage stage) =>
        screen.CornerButton("BttGoBack", ButtonColor.Orange, "back", stage.Callbacks.OnClickOpenIni);

    public static void CornerButton(this Widget screen, string name, ButtonColor color, string icon, Action onClick) =>
        screen.IconButton(name, color, icon, Left + 65, TopBarY - 4, onClick, 130);

    /// <summary>Gives a card another colour while it is shown. Add it before what is on the card.</summary>
    public static Sprite Cover(this Sprite card, Color color) =>
        card.Picture("kit/card-white", 0, 0, card.Width, card.Height).Tinted(color);

    /// <summary>The coins and the bills in the top right corner, each with a way to get more.</summary>
    public static void Balances(this Widget screen, GuiStage stage)
    {
        stage.Gui.totalCoins.Add(Balance("coin", -100, 400, stage.Callbacks.OnClickOpenShopCoins).Tinted(Gold));
        stage.Gui.totalBills.Add(Balance("bill", Right - 175, 340, stage.Callbacks.OnClickOpenShopBills).Tinted(Mint));

        Label Balance(string icon, int x, int width, Action more)
        {
            var pill = screen.Pill(x, TopBarY, width);
            pill.Icon(icon, 38 - width / 2f, 0, 100);
            pill.IconButton($"BttMore-{icon}", ButtonColor.Green, "plus", width / 2f - 42, -4, more, 96);
            return pill.Text("0", -4, 0, width - 196, 52);
        }
    }

    /// <summary>The board of a tab under a ribbon. The label's parent is the ribbon; both pop in.</summary>
    public static (Sprite Board, Sprite Ribbon, Label Title) Sheet(this Widget tab, string titleTerm)
    {
        var board = tab.Board(0, SheetY, SheetWidth, SheetHeight);
        var title = board.Heading(titleTerm, 0, SheetHeight / 2 - 30, 860).Popping(0.05f);
        return (board, title.Parent().Popping(), title);
    }

    /// <summary>A green button with a price. Which currency and whether a video would pay is up to the rules.</summary>
    public static BuyButtonGuiReferences PriceButton(
        this Widget parent, string name, float x, float y, int width, int height, Action onClick)
    {
        var button = parent.BlankButton(name, ButtonColor.Green, x, y, width, height, onClick);
        var face = button.Face();
        var (iconSize, fontSize) = (height * 54 / 100, height * 42 / 100);
        var iconX = (iconSize - width) / 2f + height / 6f;
        return new BuyButtonGuiReferences
        {
            Button = button,
            CoinIcon = face.Icon("coin", iconX, FaceY, iconSize).Owner,
            BuckIcon = face.Icon("bill", iconX, FaceY, iconSize).Hidden().Owner,
            GameCurrencyPriceLabel = face.Text("0", iconSize / 2f, FaceY, width - iconSize - height / 2, fontSize),
            RealMoneyPriceLabel = face.Text("", 0, FaceY, width - height / 2, fontSize).Hidden(),
            VideoIcon = face.VideoBadge(),
        };
    }

    /// <summary>The mark on a button's corner that says a video will pay for it.</summary>
    public static SceneObject VideoBadge(this Sprite face) =>
        face.Icon("video", face.Width / 2f - 22, face.Height / 2f - 8, 34 + face.Height / 4).Tilted(-10).Owner;

    /// <summary>Puts a model in a holder, where it pops in at that scale and sways. Returns the holder.</summary>
    public static SceneObject Showing(
        this SceneObject holder, SceneObject model, float scale, string name = "Showpiece")
    {
        holder.AddChild(name).With(
                new ScaleTween { To = new Vector3(scale), Duration = 0.35f, Easing = Ease.Overshoot },
                new RestartTweensOnShow(), new ClipPlayer(Sway) { PlaysAutomatically = true })
            .AddChild(model).SetLayerOfTree(holder.Layer);
        return holder;
    }

    /// <inheritdoc cref="Showing(SceneObject, SceneObject, float, string)"/>
    public static SceneObject Showing(this SceneObject holder, Mesh mesh, float scale, string name = "Showpiece") =>
        holder.Showing(new SceneObject("Model").With(new MeshRenderer(mesh)), scale, name);
}
