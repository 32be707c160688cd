namespace LootLane.Playtest;

// From wherever the meddling ended back into a run, by what the screen offers and nothing else.
public sealed partial class Monkey
{
    private const float PatienceSeconds = 45, SecondsBetweenTaps = 0.5f;

    /// <summary>How much road shows that a run really goes on.</summary>
    private const float ProofDistance = 10;

    /// <summary>The buttons that lead towards the road, the most direct first.</summary>
    private static readonly string[] WaysForward =
    [
        "BttNo", "BttYes", "BttLater", "BttNotReally",
        "BttCloseNews", "BttCloseBoxInfo", "BttCloseConsumables", "BttResume",
        "BttPlay", "BttGoBack",
    ];

    private void FindTheWayBack()
    {
        // A tap that is still on its way may yet quit the game.
        _game.WaitFrames(Clock.FramesPerSecond / 2);
        if (_game.App.HasQuit) Relaunch(killed: false);

        var (end, driven) = (Now + PatienceSeconds, 0f);
        var lesson = GameController.instance is { tutorial: true } run ? run.tutorialStep : (int?)null;
        while (driven < ProofDistance ||
               (GameController.Instance is { tutorial: true } still && still.tutorialStep == lesson))
        {
            if (Now > end) throw new SoakException($"there is no way forward from {Situation.Describe()}");
            if (Autopilot.IsDriving && !Situation.IsCovered) driven += Drive();
            else TapTheWayForward();
        }
    }

    private float Drive()
    {
        var vehicle = GameController.Instance.Player.Owner;
        var before = vehicle.Position.Z;
        _autopilot.Act();
        return MathF.Max(0, vehicle.Position.Z - before);
    }

    private void TapTheWayForward()
    {
        var button = WaysForward.Select(ButtonGestures.FindButton).FirstOrDefault(found => found is { Enabled: true });
        _game.Tap(button?.Require<Widget>().OnScreen() ?? Gestures.OpenRoad).Wait(SecondsBetweenTaps);
    }
}
