/*
 * Keeps two stacks of two slots each, one for the charge counters and one for the timer bars.
 * OnCreate records the slots from the anchors that the widgets have in the scene; later calls move
 * a widget by giving it the anchors of a slot. Counters are shown only while there are charges,
 * and the top slot is filled first.
 */
namespace LootLane.Game;

/// <summary>Shows the run's nitro and shield charges, and stacks them and the timer bars without a gap.</summary>
public sealed class PowerUpDisplayController : Singleton<PowerUpDisplayController>
{
    public required Widget powerUpImpulse, powerUpShield, nitroTimer, boosterTimer;
    public required Label powerUpImpulseAmount, powerUpShieldAmount;
    public PowerUpDisplayPosition powerUpTopAnchor, powerUpBottomAnchor;
    public PowerUpDisplayPosition boosterTimerTopAnchor, boosterTimerBottomAnchor;

    /// <summary>
    /// The nitro counter goes first, because the shield picks its slot by whether that counter is
    /// visible.
    /// </summary>
    public void UpdatePowerUps()
    {
        UpdatePowerUpImpulse();
        UpdatePowerUpShield();
    }

    public void UpdatePowerUpImpulse() =>
        ShowCharges(powerUpImpulse, powerUpImpulseAmount, GameController.Instance.raceTapTurbo);

    public void UpdatePowerUpShield()
    {
        var charges = GameController.Instance.raceShieldHits;
        if (charges > 0) (powerUpImpulse.Owner.ActiveSelf ? powerUpBottomAnchor : powerUpTopAnchor).Take(powerUpShield);
        ShowCharges(powerUpShield, powerUpShieldAmount, charges);
    }

    public void SetNitroTimerPosition(bool isOtherActive) => PlaceBar(nitroTimer, boosterTimer, isOtherActive);

    public void SetBoosterTimerPosition(bool isOtherActive) => PlaceBar(boosterTimer, nitroTimer, isOtherActive);

    /// <summary>
    /// Must run before anything is moved, since the present anchors become the slots.
    /// </summary>
    protected override void OnCreate()
    {
        (powerUpTopAnchor, powerUpBottomAnchor) = (new(powerUpImpulse), new(powerUpShield));
        (boosterTimerTopAnchor, boosterTimerBottomAnchor) = (new(nitroTimer), new(boosterTimer));
    }

    private static void ShowCharges(Widget counter, Label amount, int charges)
    {
        counter.Owner.SetActive(charges > 0);
        if (charges <= 0) return;
        GUIController.PlayTween(counter.Get<ScaleTween>());
        amount.SetNumber(charges);
    }

    /// <summary>
    /// The bottom slot is used only if the other bar is up and holds the top one. If the other bar
    /// is up but sits at the bottom, this bar takes the free top slot.
    /// </summary>
    private void PlaceBar(Widget bar, Widget other, bool isOtherActive) =>
        (isOtherActive && boosterTimerTopAnchor.Holds(other) ? boosterTimerBottomAnchor : boosterTimerTopAnchor)
            .Take(bar);

    /// <summary>A slot: the very anchors of the widget that the scene put there.</summary>
    public readonly struct PowerUpDisplayPosition(Widget widget)
    {
        public readonly AnchorPoint topAnchor = widget.TopAnchor, bottomAnchor = widget.BottomAnchor;

        public bool Holds(Widget other) => other.TopAnchor == topAnchor && other.BottomAnchor == bottomAnchor;

        public void Take(Widget other) => (other.TopAnchor, other.BottomAnchor) = (topAnchor, bottomAnchor);
    }
}
