/*
 * Draws the figures that change during a run. OpenPanelPlay shows the panel and puts unfinished
 * highlights to rest; StartPlaying calls it first and then resets the counters, timer bars and
 * banners for a new run. RefreshRunDisplay copies the current values from GameAttribute and
 * CollectMission, and gives the multiplier's flashing, the consumables button, the wait for
 * resuming and the floating text one step per call. StartScoreX2 and EndScoreX2 frame the time in
 * which the multiplier flashes.
 */
using System.Globalization;

namespace LootLane.Game;

// The in-run display: its counters, the multiplier and the pause button.
public sealed partial class GUIController
{
    private const float FlashSeconds = 0.2f;

    /// <summary>Room for any two integers and the slash between them.</summary>
    private const int CollectTextLength = 24;

    public Label score = null!, coins = null!, bills = null!, collects = null!;
    public Sprite coinIcon = null!, billIcon = null!, collectIcon = null!;
    public SceneObject billIconSpark = null!, collectIconSpark = null!;
    public Label x2score = null!;

    /// <summary>When the multiplier label last changed its colour.</summary>
    public float x2ColorTime;

    public Button pauseBtt = null!;

    private static Controller? Player => GameController.Instance.player.OrNull();

    public bool IsPanelPlay() => panelPlay.IsActive;

    public void OpenPanelPlay()
    {
        HideAll();
        panelPlay.SetActive(true);
        // A highlight that a pause cut short stays as it stood, until the next one plays from its start.
        foreach (var icon in (ReadOnlySpan<Sprite>)[coinIcon, billIcon, collectIcon])
        {
            icon.Get<ScaleTween>()?.Enabled = false;
        }

        foreach (var spark in (ReadOnlySpan<SceneObject>)[billIconSpark, collectIconSpark])
        {
            spark.Require<PositionTween>().ResetToBeginning();
            spark.SetActive(false);
        }

        BoosterTimerViewController.Instance.OpenPanelPlay();
        PowerUpDisplayController.Instance.UpdatePowerUps();
    }

    /// <summary>Opens the display for a new run.</summary>
    public void StartPlaying()
    {
        OpenPanelPlay();
        HideConsumiblesBtt();
        SetActive(false, panelConsumibles, missionRewardHub.Owner, dailyMissionHub.Owner);
        // The tutorial hides the button altogether, while other runs show it greyed out.
        // EnablePauseBtt ends both states, since it activates the object as well as the button.
        if (GameData.LoadTutorial()) pauseBtt.Owner.SetActive(false);
        else DisablePauseBtt();

        ShowScoreReward();
        HideHud();
        GameController.Instance.TutorialHide();
        textAdd.Owner.SetActive(false);
        BoosterTimerViewController.Instance.StartPlaying();
        score.Text = coins.Text = bills.Text = "0";
        collects.Text = "0/0";
        DailyMission.Instance.CheckTimeDailyMission();
        CollectMission.Instance.CheckTimeCollectMission();
    }

    /// <summary>Shows the multiplier that the distance score has now.</summary>
    public void ShowScoreReward() => ShowMultiplier(GameController.Instance.DistanceMultiplier);

    public void StartScoreX2()
    {
        x2score.Owner.SetActive(true);
        ShowMultiplier(GameController.Instance.GetDistanceMultiplier(withPickUp: true));
        // Starts the flash interval now, so the label stays white for the first 0.2 seconds.
        x2ColorTime = Clock.Time;
    }

    public void EndScoreX2()
    {
        ShowMultiplier(GameController.Instance.GetDistanceMultiplier(withPickUp: false));
        // The flashing ends with the pick-up, whichever colour it had reached; even "X1" is shown here.
        x2score.Color = Color.White;
    }

    public void FlashScore()
    {
        // Without a player the pattern fails too, so nothing flashes between runs that have none.
        if (Player is not { isMultiply: true } || Clock.Time - x2ColorTime <= FlashSeconds) return;
        x2score.Color = x2score.Color == Color.White ? Color.Yellow : Color.White;
        x2ColorTime = Clock.Time;
    }

    public void HighlightCoinIcon() => Highlight(coinIcon, spark: null);

    public void HighlightBillIcon() => Highlight(billIcon, billIconSpark);

    public void HighlightCollectIcon() => Highlight(collectIcon, collectIconSpark);

    public void EnablePauseBtt()
    {
        pauseBtt.Enabled = true;
        pauseBtt.Owner.SetActive(true);
        TintPauseButton(pauseBtt.DefaultColor);
    }

    public void DisablePauseBtt()
    {
        pauseBtt.Enabled = false;
        TintPauseButton(pauseBtt.DisabledColor);
    }

    private static void Highlight(Sprite icon, SceneObject? spark)
    {
        PlayTween(icon.Get<ScaleTween>());
        spark?.SetActive(true);
        PlayTween(spark?.Get<PositionTween>());
    }

    private void RefreshRunDisplay()
    {
        updateTime = Clock.Time;
        var run = GameAttribute.Instance;
        score.SetNumber((int)run.distance);
        coins.SetNumber(run.coin);
        bills.SetNumber(run.bill);

        var mission = CollectMission.Instance;
        // A negative index means that no mission is running; the amount is then not looked up, and
        // the target shows as 0.
        var target = mission.currentMission < 0 ? 0 : mission.GetMissionAmount();
        // An int takes at most 11 characters with its sign, so 11 + 1 + 11 = 23 fit into the 24.
        // The buffer lives on the stack, which spares a new string at each refresh.
        Span<char> text = stackalloc char[CollectTextLength];
        text.TryWrite(CultureInfo.InvariantCulture, $"{mission.currentAmount}/{target}", out var length);
        collects.SetText(text[..length]);

        FlashScore();
        UpdateConsumiblesBtt();
        WaitForResume();
        WaitForTextAdd();
    }

    private void ShowMultiplier(int multiplier)
    {
        x2score.Text = $"X{multiplier}";
        // At 1 the colour stays as it was, which is why EndScoreX2 sets white itself after a flash
        // may have left the label yellow.
        if (multiplier > 1) x2score.Color = Color.White;
    }

    private void TintPauseButton(Color color)
    {
        // The button's picture can consist of several sprites, so the whole tree below it is
        // tinted, not just the sprite that the button colours itself.
        foreach (var sprite in pauseBtt.Owner.GetAllInTree<Sprite>()) sprite.Color = color;
    }
}
