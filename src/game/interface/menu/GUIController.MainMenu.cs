/*
 * Moves the screen between the main menu, the options and the start of a run. OpenPanelIni is the
 * way into the menu: it hides everything, refreshes the mail button, the free box, the scene and
 * the high score, and only then shows its panel. OpenPanelOptions stamps openOptionsTime, which
 * OpenPanelIni checks before it lets the options go. The news is a separate panel that
 * OpenPanelNews puts up over a blur. Play clears the screen and hands control to the Play routine
 * of GameController.
 */
namespace LootLane.Game;

// The main menu with its news and free box, and the options.
public sealed partial class GUIController
{
    /// <summary>The tap that opens the options must not also leave them.</summary>
    private const float OptionsGuardSeconds = 0.1f;

    public Label playLabel = null!;
    public SceneObject mailButton = null!;
    public SceneObject facebookButton = null!, twitterButton = null!, googlePlusButton = null!, weiboButton = null!;
    public Label facebookRw = null!, twitterRw = null!, googlePlusRw = null!, weiboRw = null!;
    public bool animIniDone;
    public Button freeBoxButton = null!;
    public Label freeBoxFirstText = null!, freeBoxText = null!;
    public Text3D highscore3D = null!, highscore3D_back = null!;
    public SceneObject soundBttMM = null!, soundBttGP = null!;
    public SceneObject soundOptions = null!, rankingOptions = null!, rateUsOptions = null!;
    /// <summary>
    /// Clock.Time of the last opening of the options. It is only compared while that panel shows,
    /// so the initial -1 is not measured against.
    /// </summary>
    public float openOptionsTime = -1;

    public bool IsPanelNews() => panelNews.IsActive;

    public bool IsPanelRateMe() => false;

    public void OpenPanelIni()
    {
        // With the options opened at 5.00, a call at 5.05 changes nothing, while one at 5.20 goes
        // on to the menu.
        if (IsPanelOptions() && Clock.Time - openOptionsTime < OptionsGuardSeconds) return;

        HideAll();
        EnableMailBtt();
        FreeBox();
        SetSceneIni();
        SetHighScore(GameData.LoadHighScore());
        highscore3D.Owner.SetActive(true);
        highscore3D_back.Owner.SetActive(true);
        panelIni.SetActive(true);

        // The flag keeps the side buttons from sliding again on each return to the menu; the play
        // label below slides every time.
        if (!animIniDone)
        {
            animIniDone = true;
            SlideIn(mailButton, facebookButton, twitterButton, googlePlusButton);
        }

        SlideIn(playLabel.Owner);

        var look = SettingMaterial.Instance;
        look.SnowNormal();
        look.StartRoutine(look.SmoothStartWeather());
        GameData.DisableFirstTimeUseBehaviourIfNecessary();
    }

    /// <summary>
    /// Both texts get the same string, so the copy behind stays in line with the front. The line
    /// break puts the number under the title.
    /// </summary>
    public void SetHighScore(int amount) =>
        highscore3D.Text = highscore3D_back.Text = Localization.Pick("HIGH SCORE\n", "历史最高\n") + amount;

    public void EnableMailBtt()
    {
        var button = mailButton.Require<Button>();
        button.Enabled = true;
        button.DefaultColor = Color.White;
    }

    /// <summary>Shows the news once after an update; a fresh install only records its version.</summary>
    public void OpenPanelNews()
    {
        // Closing the news clears the screen, which would take an unopened box with it.
        if (IsPanelReward()) return;

        // The check must come before UpdateToNewVersion, which records the version that the check
        // depends on.
        if (AppEventHandler.FirstTimeNewVersion())
        {
            AppEventHandler.UpdateToNewVersion();
            panelNews.SetActive(true);
            EnableBlur();
        }
        else if (GameData.LoadBundleVersion().Length == 0) AppEventHandler.UpdateToNewVersion();
    }

    public void ClosePanelNews() => panelNews.SetActive(false);

    /// <summary>Leaves whatever run came before and starts the intro of a new one.</summary>
    public void Play()
    {
        var run = GameController.Instance;
        HideAll();
        run.EndPlaying();
        // The routine is stopped by the name it is started under. Without this, a second tap would
        // leave two intros running side by side.
        run.StopRoutine(nameof(run.Play));
        run.StartRoutine(run.Play(), nameof(run.Play));
    }

    /// <summary>Starts a new period of free boxes when one is due, and refreshes the button.</summary>
    public void FreeBox()
    {
        var shop = ShopCharacter.Instance;
        // The reset precedes the availability check, so a box that falls due now is offered at
        // once.
        if (shop.IsFreeBoxResetTime()) shop.ResetFreeBox();
        if (shop.IsFreeBoxAvailable()) EnableFreeBoxBtt();
        else DisableFreeBoxBtt();
    }

    public void EnableFreeBoxBtt()
    {
        // A saved count of 0 selects the first text and any other count the second, so one of the
        // two is shown, not both.
        var isFirstOfPeriod = GameData.LoadFreeBoxCount() == 0;
        freeBoxButton.Enabled = true;
        freeBoxFirstText.Enabled = isFirstOfPeriod;
        freeBoxText.Enabled = !isFirstOfPeriod;
    }

    public void DisableFreeBoxBtt() => freeBoxFirstText.Enabled = freeBoxText.Enabled = false;

    public void OpenPanelOptions()
    {
        HideAll();
        panelOptions.SetActive(true);
        UpdateSoundBtt();
        SlideIn(soundOptions, rankingOptions, rateUsOptions);
        openOptionsTime = Clock.Time;
    }

    public void UpdateSoundBtt()
    {
        var isOn = GameData.LoadSound();
        // The sound button exists twice, and both copies follow the saved setting. A copy without
        // an ON or OFF child is skipped for that child.
        foreach (var button in (ReadOnlySpan<SceneObject>)[soundBttMM, soundBttGP])
        {
            button.Find("ON")?.SetActive(isOn);
            button.Find("OFF")?.SetActive(!isOn);
        }
    }

    public Dictionary<string, SceneObject> GetSocialButtons() =>
        ByNetwork(facebookButton, twitterButton, googlePlusButton, weiboButton);

    public Dictionary<string, Label> GetSocialRewardLabels() => ByNetwork(facebookRw, twitterRw, googlePlusRw, weiboRw);

    /// <summary>
    /// The four arguments share one type, so a swapped pair would compile and put a button or label
    /// under the wrong key.
    /// </summary>
    private static Dictionary<string, T> ByNetwork<T>(T facebook, T twitter, T googlePlus, T weibo) =>
        new() { ["Facebook"] = facebook, ["Twitter"] = twitter, ["GooglePlus"] = googlePlus, ["Weibo"] = weibo };
}
