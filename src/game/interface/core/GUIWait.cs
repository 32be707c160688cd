/*
 * Shows a panel with a clock sprite whose fill sweeps down and up between Open and Close, which
 * also switch the camera blur. OnFrame moves the clock only while the panel is active.
 */
namespace LootLane.Game;

/// <summary>The waiting overlay: a clock that empties and refills, in alternate directions.</summary>
public sealed class GUIWait : Component
{
    public required SceneObject cameraGUI, cameraGUI3D, panelWait;
    public required Sprite clock, backClock;
    public Blur? blurGUI, blurGUI3D;
    public float clockDuration = 3;
    /// <summary>
    /// Runs between 0 and clockDuration; its share of the duration is the fill.
    /// </summary>
    public float clockT;

    /// <summary>How much of <see cref="clockDuration"/> passes in a frame.</summary>
    public float clockDelta = 0.025f;

    public bool IsOpen => panelWait.IsActive;

    public void Open()
    {
        panelWait.SetActive(true);
        blurGUI?.Enabled = true;
        (clockT, clock.FillAmount, clock.InvertFill) = (clockDuration, 1, false);
    }

    public void Close()
    {
        panelWait.SetActive(false);
        blurGUI?.Enabled = false;
        blurGUI3D?.Enabled = false;
    }

    protected override void OnCreate() => (blurGUI, blurGUI3D) = (cameraGUI.Get<Blur>(), cameraGUI3D.Get<Blur>());

    protected override void OnFrame()
    {
        if (IsOpen) AdvanceClock();
        else panelWait.SetActive(false);
    }

    private void AdvanceClock()
    {
        clock.FillAmount = clockT / clockDuration;
        // The step is per frame, not per second: 3 / 0.025 makes about 120 frames a sweep. Past
        // either end, the direction flips and clockT restarts one step inside the range.
        clockT += clock.InvertFill ? clockDelta : -clockDelta;
        if (clockT > clockDuration) (clockT, clock.InvertFill) = (clockDuration - clockDelta, false);
        else if (clockT < 0) (clockT, clock.InvertFill) = (clockDelta, true);
    }
}
