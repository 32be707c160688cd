/*
 * Copies the rate from FrameRateController to a label, rewriting it only when the number changes.
 */
namespace LootLane.Game;

/// <summary>Shows the measured frame rate.</summary>
public sealed class FPSDisplay : Component
{
    private const float SmoothRate = 30;

    public required Label label;

    /// <summary>
    /// Null until something is shown, so a first rate of 0 is written too.
    /// </summary>
    private float? _shownRate;

    protected override void OnAfterFrame()
    {
        var rate = FrameRateController.Instance.m_lastFramerate;
        if (rate == _shownRate) return;
        _shownRate = rate;
        label.Text = $"{rate:G7} fps";
        label.Color = rate > SmoothRate ? Color.Green : Color.Red;
    }
}
