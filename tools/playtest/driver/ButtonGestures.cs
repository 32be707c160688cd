namespace LootLane.Playtest;

/// <summary>Presses buttons as a player does: with a tap at their place on the screen.</summary>
public static class ButtonGestures
{
    private const float PopInSeconds = 2;

    /// <summary>Where the middle of a widget is on the screen.</summary>
    public static Vector2 OnScreen(this Widget widget) =>
        Camera.All.Last(camera => camera.Layers.Has(widget.Owner.Layer)).WorldToScreen(widget.WorldCenter).AsVector2();

    /// <summary>Whether a touch on the middle of the button would reach it.</summary>
    public static bool CanBeTouched(this Button button) =>
        button.Require<Widget>() is { IsLive: true } widget && EventCamera.WidgetAt(widget.OnScreen()) == widget;

    /// <summary>The button of that name that a touch would reach now, if there is one.</summary>
    public static Button? FindButton(string name) =>
        Scene.Objects.Where(found => found.IsActive && found.Name == name)
            .Select(found => found.Get<Button>()).FirstOrDefault(button => button is not null && button.CanBeTouched());

    private static bool IsArriving(SceneObject? part) => part is not null &&
        (part.Components.Any(found => found is Tween { IsLive: true, Style: TweenStyle.Once }) ||
         IsArriving(part.Parent));

    extension<T>(T game) where T : GameDriver
    {
        /// <summary>Waits for the button to pop in, if it is doing so, and taps it.</summary>
        /// <exception cref="TimeoutException">The button is hidden or covered.</exception>
        public T Press(Button button) =>
            game.WaitUntil(() => button.CanBeTouched() && !IsArriving(button.Owner),
                    PopInSeconds, $"a way to touch {button.Owner}")
                .Tap(button.Require<Widget>().OnScreen());

        /// <summary>The same for the button on an object of that name.</summary>
        public T Press(string name) =>
            game.WaitUntil(() => FindButton(name) is not null, PopInSeconds, $"a way to touch {name}")
                .Press(FindButton(name)!);
    }
}
