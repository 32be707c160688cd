namespace LootLane.Content;

/// <summary>Green goes or buys, orange is a second choice, blue gets about the screens, red closes.</summary>
public enum ButtonColor { Green, Orange, Blue, Red }

// Thick, glossy buttons that turn grey while they are disabled.
public static partial class Kit
{
    public const int ButtonHeight = 160, IconButtonSize = 140;

    /// <summary>A button's face lies this far above its centre, because of the lip below it.</summary>
    public const int FaceY = 10;

    /// <summary>A button with nothing on it; add to its <see cref="Face"/>.</summary>
    public static Button BlankButton(
        this Widget parent, string name, ButtonColor color, float x, float y, int width, int height, Action onClick)
    {
        var face = parent.Picture($"kit/button-{color.ToString().ToLowerInvariant()}", x, y, width, height).Named(name);
        var button = face.Owner.Add(new Button { DisabledSprite = "kit/button-grey" });
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(
        this Widget parent, string name, ButtonColor color, string icon, float x, float y, Action onClick,
        int size = IconButtonSize)
    {
        var button = parent.BlankButton(name, color, x, y, size, size + FaceY, onClick);
        button.Face().Icon(icon, 0, FaceY, size * 62 / 100);
        return button;
    }

    /// <summary>A button with an icon on its left, and a term's text in the rest.</summary>
    public static Button TextButton(
        this Widget parent, string name, ButtonColor color, string icon, string term, float x, float y, int width,
        Action onClick, int height = ButtonHeight)
    {
        var button = parent.BlankButton(name, color, x, y, width, height, onClick);
        var (iconSize, fontSize) = (height * 58 / 100, ButtonText * height / ButtonHeight);
        var iconEnd = Gap + iconSize;
        button.Face().Icon(icon, iconEnd - (iconSize + width) / 2f, FaceY, iconSize);
        button.Face().Term(term, (iconEnd - Gap) / 2f, FaceY, width - iconEnd - 2 * Gap, fontSize);
        return button;
    }

    public static Sprite Face(this Button button) => button.Require<Sprite>();

    /// <summary>The first label on the button.</summary>
    public static Label Caption(this Button button) => button.Owner.GetInTree<Label>()!;
}
