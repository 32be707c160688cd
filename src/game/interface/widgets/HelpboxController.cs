namespace LootLane.Game;

/// <summary>Opens a help box for as long as its object is held down.</summary>
public sealed class HelpboxController : Component, IPressHandler
{
    public required ScaleTween helpBox;

    public void OpenHelpbox() => helpBox.PlayForward();

    public void CloseHelpbox() => helpBox.PlayReverse();

    public void OnPress(bool isDown)
    {
        if (isDown) OpenHelpbox();
        else CloseHelpbox();
    }

    protected override void OnEnable() => CloseHelpbox();
}
