/*
 * Passes clicks on to the code that does the work: opening and closing go to the GUI controller,
 * using and buying to UsePowerUpViewController. These calls are made only while IsLoaded holds.
 */
namespace LootLane.Game;

// The buttons of the consumables panel.
public sealed partial class GUICallbacks
{
    public void OnClickGPOpenConsumibles()
    {
        if (IsLoaded) Gui.OpenPanelConsumibles();
    }

    public void OnClickGPCloseConsumibles()
    {
        if (IsLoaded) Gui.ClosePanelConsumibles();
    }

    public void OnClickGPUseImpulse()
    {
        if (IsLoaded) UsePowerUpViewController.Instance.UseNitro();
        var run = GameController.Instance;
        // In a tutorial run the click also reports the nitro step as done, after the request to
        // use the nitro.
        if (run.tutorial) run.TutorialStepDone(GameController.TutorialStep.Nitro, "DoubleTap");
    }

    public void OnClickGPBuyImpulse()
    {
        if (IsLoaded) UsePowerUpViewController.Instance.BuyNitro();
    }

    public void OnClickGPUseShield()
    {
        if (IsLoaded) UsePowerUpViewController.Instance.UseShield();
    }

    public void OnClickGPBuyShield()
    {
        if (IsLoaded) UsePowerUpViewController.Instance.BuyShield();
    }

    public void OnClickGPUseFullMultiply()
    {
        if (IsLoaded) UsePowerUpViewController.Instance.UseFullMultiply();
    }

    public void OnClickGPBuyFullMultiply()
    {
        if (IsLoaded) UsePowerUpViewController.Instance.BuyFullMultiply();
    }
}
