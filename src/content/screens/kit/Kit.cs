namespace LootLane.Content;

/// <summary>
/// The look that all screens share, as extensions that add a part to a parent widget and return it. Places are pixels
/// from the parent's centre, y up; what is added later is on top.
/// </summary>
public static partial class Kit
{
    /// <summary>Between the edge of the screen, or of a panel, and what is on it.</summary>
    public const int Margin = 40;

    /// <summary>Between neighbours; half and twice of it are the other steps of the scale.</summary>
    public const int Gap = 24;

    public const int Top = Screen.Height / 2 - Margin, Bottom = -Top, Right = Screen.Width / 2 - Margin, Left = -Right;

    public static readonly Color Ink = 0x141B3D, Gold = 0xFFD23D, Mint = 0x8BEA5C, Sky = 0x5CC8FF, Pale = 0xC4D8FF;

    /// <summary>Puts a widget on a new child of the parent.</summary>
    public static T Place<T>(this Widget parent, string name, T widget, float x, float y, int width, int height)
        where T : Widget
    {
        (widget.Width, widget.Height) = (width, height);
        return parent.Owner.AddChild(name, new Vector3(x, y, 0)).Add(widget);
    }

    /// <summary>An invisible widget that holds others; the parent's size unless it is given one.</summary>
    public static Widget Group(
        this Widget parent, string name, float x = 0, float y = 0, int? width = null, int? height = null) =>
        parent.Place(name, new Widget(), x, y, width ?? parent.Width, height ?? parent.Height);

    /// <summary>A picture of data/pictures.</summary>
    public static Sprite Picture(this Widget parent, string name, float x, float y, int width, int height) =>
        parent.Place(name[(name.LastIndexOf('/') + 1)..], new Sprite(name), x, y, width, height);

    public static Sprite Icon(this Widget parent, string name, float x, float y, int size) =>
        parent.Picture($"icons/{name}", x, y, size, size);

    /// <summary>The navy panel with a light rim.</summary>
    public static Sprite Board(this Widget parent, float x, float y, int width, int height) =>
        parent.Picture("kit/panel", x, y, width, height);

    /// <summary>A raised row or tile on a board.</summary>
    public static Sprite Card(this Widget parent, float x, float y, int width, int height) =>
        parent.Picture("kit/card", x, y, width, height);

    /// <summary>A dark hollow in a board.</summary>
    public static Sprite Well(this Widget parent, float x, float y, int width, int height) =>
        parent.Picture("kit/well", x, y, width, height);

    /// <summary>A dark, see-through plate that keeps figures readable over the street.</summary>
    public static Sprite Pill(this Widget parent, float x, float y, int width, int height = 84) =>
        parent.Picture("kit/pill", x, y, width, height);

    /// <summary>Light that turns slowly behind a prize.</summary>
    public static Sprite Rays(this Widget parent, float x, float y, int size, Color color) =>
        parent.Picture("kit/rays", x, y, size, size).Tinted(color).With(new GUIRotation { speed = -0.3f });

    /// <summary>Darkens, and keeps touches from, everything behind.</summary>
    public static Sprite Shade(this Widget screen, float alpha = 0.45f) => screen
        .Place("Shade", new Sprite("kit/plain") { Color = Ink, TakesTouches = true }, 0, 0, Screen.Width, Screen.Height)
        .With(new AlphaTween { To = alpha, Duration = 0.2f }, new FadeIn());

    /// <summary>The blue city that fills a screen. It is drawn before the shop's models, and before any blur.</summary>
    public static Sprite Backdrop(this Widget screen) =>
        screen.Picture("kit/backdrop", 0, 0, Screen.Width, Screen.Height).With(new Curtain()).OnLayer(Layers.Backdrop);

    /// <summary>A pill with an icon on its left end. The label's parent is the pill.</summary>
    public static Label Counter(this Widget parent, string icon, float x, float y, int width = 290)
    {
        const int iconSize = 100;
        var pill = parent.Pill(x, y, width);
        pill.Icon(icon, (iconSize - width) / 2f - 12, 0, iconSize);
        return pill.Text("0", 32, 0, width - iconSize - Gap, 52).Aligned(TextAlignment.Right);
    }

    /// <summary>A progress bar. Its two sprites are children of the slider's object.</summary>
    public static Slider Bar(this Widget parent, float x, float y, int width, int height, Color color)
    {
        const int rim = 8;
        var bar = parent.Group("Bar", x, y, width, height);
        bar.Picture("kit/bar-back", 0, 0, width, height);
        var fill = bar.Picture("kit/bar-fill", 0, 0, width - 2 * rim, height - 2 * rim).Tinted(color);
        return bar.Owner.Add(new Slider { Foreground = fill });
    }

    /// <summary>An object for 3D models, one unit to a pixel, on the layer just above its parent's.</summary>
    public static SceneObject ModelHolder(this Widget parent, string name, float x, float y)
    {
        var holder = parent.Owner.AddChild(name, new Vector3(x, y, 0));
        holder.Layer = parent.Owner.Layer == Layers.GuiOverlay ? Layers.GuiOverlay3D : Layers.Gui3D;
        return holder;
    }

    /// <summary>The sprite that the widget stands on.</summary>
    public static Sprite Parent(this Widget widget) => widget.Owner.Parent!.Require<Sprite>();

    public static T Tinted<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    public static T Named<T>(this T part, string name) where T : Component
    {
        part.Owner.Name = name;
        return part;
    }

    public static T OnLayer<T>(this T part, int layer) where T : Component
    {
        part.Owner.SetLayerOfTree(layer);
        return part;
    }

    public static T Hidden<T>(this T part) where T : Component
    {
        part.Owner.SetActive(false);
        return part;
    }

    /// <summary>Turns anticlockwise.</summary>
    public static T Tilted<T>(this T part, float degrees) where T : Component
    {
        part.Owner.LocalEuler = new Vector3(0, 0, degrees);
        return part;
    }

    /// <summary>Attaches more components to the part's object.</summary>
    public static T With<T>(this T part, params ReadOnlySpan<Component> components) where T : Component
    {
        part.Owner.With(components);
        return part;
    }
}
