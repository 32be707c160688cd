namespace LootLane.Engine;

/// <summary>
/// Makes the widget on the same object, which is attached first, a button. While <see cref="Component.Enabled"/> is off
/// it looks disabled and swallows its taps.
/// </summary>
public sealed class Button : Component, IPressHandler, ITapHandler
{
    private const float PressedShade = 0.12f;

    public event Action? Clicked;

    /// <summary>Hears every tap that any button accepts, before that button's own handlers.</summary>
    public static event Action<Button>? TapAccepted
    {
        add => App.Shared<Taps>().Accepted += value;
        remove => App.Shared<Taps>().Accepted -= value;
    }

    /// <summary>The button whose handlers are running.</summary>
    public static Button? Current => App.Shared<Taps>().Current;

    /// <summary>Tints the button's own sprite while the button is enabled.</summary>
    public Color DefaultColor { get; set; } = Color.White;

    /// <summary>Tints the button's sprite while it is disabled, unless it has a <see cref="DisabledSprite"/>.</summary>
    public Color DisabledColor { get; set; } = new(0.62f, 0.62f, 0.66f);

    public string? DisabledSprite { get; set; }

    /// <summary>Pixels by which the button, with all that is on it, is drawn lower while it is pressed.</summary>
    public float SinkDepth { get; set; } = 8;

    public bool IsPressed { get; private set; }

    void IPressHandler.OnPress(bool isDown) => IsPressed = isDown;

    void ITapHandler.OnTap()
    {
        var taps = App.Shared<Taps>();
        taps.Current = this;
        taps.Accepted?.Invoke(this);
        Clicked?.Invoke();
        taps.Current = null;
    }

    /// <summary>How the button's own sprite looks in the button's present state.</summary>
    internal (string Name, Color Color) Dress(string name, Color color) =>
        Enabled ? (name, (color * DefaultColor).Darker(IsPressed ? PressedShade : 0))
        : DisabledSprite is null ? (name, color * DisabledColor)
        : (DisabledSprite, Color.White.WithAlpha(color.A));

    protected override void OnAttach() => Require<Widget>().TakesTouches = true;

    protected override void OnDisable() => IsPressed = false;

    private sealed class Taps
    {
        public Action<Button>? Accepted;
        public Button? Current;
    }
}
