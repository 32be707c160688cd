namespace LootLane.Game;

// The prompt's three panels, and the answers that are given on them.
public sealed partial class RateMePanel
{
    private const float HideDelaySeconds = 0.6f;
    private const string HideRoutine = nameof(HideSoon);

    /// <summary>Each has a scale tween and an alpha tween.</summary>
    public required SceneObject MainPanel, FeedbackPanel, RatingPanel;

    /// <summary>Switched on while the prompt shows.</summary>
    public required SceneObject panelRateMe;

    private Tween[] _mainTweens = [], _feedbackTweens = [], _ratingTweens = [];

    public void Rate()
    {
        _completed = true;
        Save();
        Answer();
    }

    public void Feedback()
    {
        GUICallbacks.Instance.OnClickMail();
        Answer();
    }

    public void OpenFeedbackPanel() => PlayForward(_feedbackTweens);

    public void OpenRatingPanel() => PlayForward(_ratingTweens);

    public void CloseMainPanel() => PlayReverse(_mainTweens);

    public void CloseFeedbackPanel()
    {
        PlayReverse(_feedbackTweens);
        Answer();
    }

    public void CloseRatingPanel()
    {
        PlayReverse(_ratingTweens);
        Answer();
    }

    private static Tween[] TweensOf(SceneObject panel) => [panel.Require<ScaleTween>(), panel.Require<AlphaTween>()];

    private static void PlayForward(Tween[] tweens) => Array.ForEach(tweens, tween => tween.PlayForward());

    private static void PlayReverse(Tween[] tweens) => Array.ForEach(tweens, tween => tween.PlayReverse());

    private void TakeTweens() => (_mainTweens, _feedbackTweens, _ratingTweens) =
        (TweensOf(MainPanel), TweensOf(FeedbackPanel), TweensOf(RatingPanel));

    // A second tap on a panel that is shrinking away must not answer the next prompt.
    private void Answer() => _userAnswer = _isOpen;

    private void Open()
    {
        _isOpen = true;
        StopRoutine(HideRoutine);
        panelRateMe.SetActive(true);
        PlayForward(_mainTweens);
    }

    private void Close()
    {
        _isOpen = false;
        StartRoutine(HideSoon(), HideRoutine);
    }

    private IEnumerator<Wait> HideSoon()
    {
        yield return Wait.Seconds(HideDelaySeconds);
        panelRateMe.SetActive(false);
    }
}
