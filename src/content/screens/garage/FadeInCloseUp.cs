namespace LootLane.Content;

/// <summary>Fades its widget away while a carousel is in its close-up, to make room for tall hats.</summary>
public sealed class FadeInCloseUp : Component
{
    private const float Seconds = 0.2f;

    /// <summary>Shown during the close-up only.</summary>
    public required SceneObject zoomOutButton;

    private Widget _widget = null!;

    protected override void OnCreate() => _widget = Require<Widget>();

    protected override void OnEnable() => _widget.Alpha = 1;

    protected override void OnAfterFrame() =>
        _widget.Alpha = Math.Clamp(_widget.Alpha + (zoomOutButton.ActiveSelf ? -1 : 1) * Clock.Delta / Seconds, 0, 1);
}
