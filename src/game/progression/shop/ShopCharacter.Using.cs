/*
 * Runs the use of a consumable as a routine stepped frame by frame. Each routine raises its flag
 * and lowers the count in memory, waits while the run is held, and then has BookUse save the count
 * and tell the missions. The shield also waits for a pending impulse.
 */
namespace LootLane.Game;

// Taking a consumable into a run. The stock drops at the tap; it is saved, and acts, once the run goes on.
public sealed partial class ShopCharacter
{
    /// <summary>The consumable's routine is under way.</summary>
    public bool usingImpulse, usingShield, usingFullMultiply;

    private static bool RunIsHeld => GUIController.Instance.IsPanelConsumibles() || GameAttribute.Instance.pause;

    public IEnumerator<Wait> UseImpulse()
    {
        usingImpulse = true;
        GameController.Instance.raceTapTurbo++;
        impulsesOwned--;

        while (RunIsHeld) yield return Wait.Frame;
        yield return Wait.Frame;

        BookUse(Consumable.Impulse);
        // The flag stays up one frame past the booking, which holds a waiting shield back that
        // much longer.
        yield return Wait.Frame;
        usingImpulse = false;
    }

    public IEnumerator<Wait> UseShield()
    {
        var run = GameController.Instance;
        usingShield = true;
        run.raceShieldHits++;
        shieldsOwned--;
        // The tutorial shows the new count and starts the shield without waiting for the run to go
        // on.
        if (run.tutorial)
        {
            Screens?.SetShieldAmount(shieldsOwned);
            run.Player.StartShield();
        }

        while (RunIsHeld || usingImpulse) yield return Wait.Frame;
        yield return Wait.Frame;

        BookUse(Consumable.Shield);
        run.Player.StartShield();
        usingShield = false;
    }

    public IEnumerator<Wait> UseFullMultiply()
    {
        var run = GameController.Instance;
        usingFullMultiply = true;
        run.raceMultiplyValue++;
        fullMultiplysOwned--;

        while (RunIsHeld) yield return Wait.Frame;
        yield return Wait.Frame;

        BookUse(Consumable.FullMultiply);
        run.Player.FullMultiply();
        usingFullMultiply = false;
    }

    private void BookUse(Consumable consumable)
    {
        Store(consumable);
        // A use is saved in any case, but counted only for an active mission.
        if (Missions.Instance.IsMissionKeyActive(consumable.MissionKey)) consumable.CountUse(Missions.Instance);
    }
}
