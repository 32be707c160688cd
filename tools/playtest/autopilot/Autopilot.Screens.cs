namespace LootLane.Playtest;

// The way from a crash, through the offer, the rewards and the results, into the next run.
public sealed partial class Autopilot
{
    /// <summary>Long enough for a panel to pop in.</summary>
    private const float SecondsBetweenPresses = 0.7f;

    private double _nextPressTime;

    private void UseScreens()
    {
        if (Now < _nextPressTime || GUIController.instance is not { } gui) return;
        _nextPressTime = Now + SecondsBetweenPresses;

        if (gui.IsPanelSaveMe())
        {
            if (GameAttribute.Instance.saveMeCount == 0 || BossManager.Instance.BossIsOnScene) Press("BttSaveMe");
        }
        else if (gui.IsPanelInfoRecord() || gui.IsPanelReward() || gui.IsPanelInfoMission())
            _game.Tap(Gestures.OpenRoad);
        else if (gui.IsPanelPause()) Press("BttResume");
        else if (gui.IsPanelScore() || gui.IsPanelIni()) Press("BttPlay");
    }

    private void Press(string name)
    {
        if (ButtonGestures.FindButton(name) is { } button) _game.Press(button);
    }
}
