/*
 * Handles the clicks of the main menu and the options, mostly by opening a panel of the GUI
 * controller. Handlers that do something wait for IsLoaded, so early clicks have no effect. The
 * leaderboard button is the one with a second stage: its dialog reports the answer to
 * OnDialogComplete.
 */
namespace LootLane.Game;

// The buttons of the main menu and the options.
public sealed partial class GUICallbacks
{
    public void OnClickPlay()
    {
        if (!IsLoaded || !ShopCharacter.Instance.IsCurrentPlayerUnlocked()) return;
        // In that case the click opens the news instead of a run, and the player has to press play
        // again afterwards.
        if (AppEventHandler.FirstTimeNewVersion())
        {
            Gui.OpenPanelNews();
            return;
        }

        Gui.cameraScore.SetActive(false);
        Gui.Play();
    }

    public void OnClickOpenIni()
    {
        if (IsLoaded) Gui.OpenPanelIni();
    }

    public void OnClickMMCloseNews()
    {
        if (!IsLoaded) return;
        Gui.DisableBlur();
        Gui.OpenPanelIni();
    }

    public void OnClickOpenOptions()
    {
        if (IsLoaded) Gui.OpenPanelOptions();
    }

    public void OnClickSound()
    {
        if (!IsLoaded) return;
        // Inverts the stored setting and writes it to disk before the sound itself changes, so the
        // choice outlasts the session.
        var isOn = !GameData.LoadSound();
        GameData.SaveSound(isOn);
        GameData.SaveToDisk();
        if (isOn) SoundManager.Instance.UnMute();
        else SoundManager.Instance.Mute();
        Gui.UpdateSoundBtt();
    }

    public void OnClickOMLeaderboard()
    {
        // The dialog is only for players who are not signed in.
        if (!IsLoaded || AppEventHandler.IsPlayerGameCenterAuthenticated()) return;
        var texts = Localization.Source;
        var dialog = Dialog.Create(texts.Translate("TEXTOS/TEXTO_44"), texts.Translate("TEXTOS/TEXTO_45"),
            texts.Translate("TEXTOS/TEXTO_50"), texts.Translate("TEXTOS/TEXTO_51"));
        dialog.OnComplete += OnDialogComplete;
    }

    /// <summary>The answer to the leaderboard dialog.</summary>
    public void OnDialogComplete(bool accepted)
    {
        if (!accepted) return;
        GameData.showingLeaderboard = true;
        if (!AppEventHandler.Instance.isPlayerConnectedGooglePlay) AppEventHandler.Instance.NotifyAdShown();
    }

    public void OnClickMMFreeBox()
    {
        if (!IsLoaded) return;
        if (ShopCharacter.Instance.IsFreeBoxAvailable()) ShopCharacter.Instance.FreeBox();
        else Gui.OpenPanelBuyBox();
    }

    // These four have nothing behind them in this build, so the screens keep their buttons hidden.
    public void OnClickTermsOfService() { }

    public void OnClickPrivacyPolicy() { }

    public void OnClickMail() { }

    public void OnClickGPShare() { }
}
