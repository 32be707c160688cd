namespace LootLane.Game;

/// <summary>
/// Hears every tap on a button, and sends the channel the state code that goes with the button's name.
/// </summary>
public sealed class ButtonStateSender : Component
{
    protected override void OnEnable() => Button.TapAccepted += Send;

    protected override void OnDisable() => Button.TapAccepted -= Send;

    private static void Send(Button button)
    {
        if (StateCodes.OfButton(button.Owner.Name) is { } code) Constant.Instance.changeState(code);
    }
}
