/*
 * Switches the tutorial's overlay and the two timed signals on and off. The countdown and the
 * start signal share ShowFor, a routine that shows an object, waits and hides it. The countdown
 * runs under a name so that it can be aborted; the end of the tutorial leads to the start signal
 * and brings back the pause button.
 */
namespace LootLane.Game;

// The tutorial's overlay, the countdown and the start signal.
public sealed partial class GUIController
{
    private const string CountDownSound = "CountDown";
    private const string CountDownRoutine = "DisableCountDown";
    private const float CountDownSeconds = 4;
    private const float GoSeconds = 2;

    public SceneObject tutorial = null!;
    public Sprite tutorialBack = null!;
    public Label tutorialText = null!;
    public SceneObject countDownAnim = null!, goAnim = null!;

    public void EnableTutorial() => tutorial.SetActive(true);

    public void DisableTutorial() => tutorial.SetActive(false);

    public void EnableTutorialBack() => tutorialBack.Enabled = true;

    public void DisableTutorialBack() => tutorialBack.Enabled = false;

    public void EnableTutorialText(string text) => (tutorialText.Enabled, tutorialText.Text) = (true, text);

    public void DisableTutorialText() => tutorialText.Enabled = false;

    public void OnTutorialFinished()
    {
        DisableTutorial();
        EnableGo();
        EnablePauseBtt();
    }

    public void EnableCountDown()
    {
        // Without this, the earlier routine would hide the new countdown too soon: restarted after
        // 3 seconds, it would vanish 1 second later.
        if (countDownAnim.ActiveSelf) AbortCountDown();
        SoundManager.Instance.Play(CountDownSound);
        StartRoutine(ShowFor(countDownAnim, CountDownSeconds), CountDownRoutine);
    }

    public void AbortCountDown()
    {
        SoundManager.Instance.Stop(CountDownSound);
        StopRoutine(CountDownRoutine);
        // The stopped routine no longer reaches its own hiding step, so it is done here.
        countDownAnim.SetActive(false);
    }

    public void EnableGo()
    {
        SoundManager.Instance.Play("Go");
        StartRoutine(ShowFor(goAnim, GoSeconds));
    }

    private static IEnumerator<Wait> ShowFor(SceneObject signal, float seconds)
    {
        signal.SetActive(true);
        yield return Wait.Seconds(seconds);
        signal.SetActive(false);
    }
}
