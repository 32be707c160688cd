namespace LootLane.Game;

// The button that is offered for a few seconds at the start of a run, and the panel it opens.
public sealed partial class GUIController
{
    public SceneObject showConsumibles = null!;
    public Button showConsumiblesBtt = null!;
    public Label showConsumiblesLabel = null!;

    /// <summary>Seconds for which the button is offered.</summary>
    public float showConsumiblesDuration = 5;

    public float showConsumiblesTime;

    public bool IsShowingConsumiblesBtt() => showConsumibles.ActiveSelf;

    public bool IsPanelConsumibles() => panelConsumibles.IsActive;

    public void ShowConsumiblesBtt()
    {
        if (GameController.Instance.tutorial) return;
        showConsumibles.SetActive(true);
        showConsumiblesTime = 0;
    }

    public void HideConsumiblesBtt() => showConsumibles.SetActive(false);

    public void UpdateConsumiblesBtt()
    {
        if (!IsShowingConsumiblesBtt()) return;
        var run = GameAttribute.Instance;
        showConsumiblesBtt.Enabled = !run.pause;
        showConsumiblesBtt.DefaultColor = showConsumiblesLabel.Color = run.pause ? Color.Grey : Color.White;

        if (GameController.Instance.gameplay) showConsumiblesTime += Clock.Delta;
        if (showConsumiblesTime > showConsumiblesDuration || run.life <= 0) HideConsumiblesBtt();
    }

    public void OpenPanelConsumibles()
    {
        DisablePauseBtt();
        HideConsumiblesBtt();
        UsePowerUpViewController.Instance.StartPanelPowerUps();
        panelConsumibles.SetActive(true);
        GameAttribute.Instance.Pause();
    }

    /// <summary>The run goes on at once, without a countdown.</summary>
    public void ClosePanelConsumibles()
    {
        panelConsumibles.SetActive(false);
        PowerUpDisplayController.Instance.UpdatePowerUps();
        EnablePauseBtt();
        GameAttribute.Instance.Resume();
    }
}
