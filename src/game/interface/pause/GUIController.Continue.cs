namespace LootLane.Game;

// The offer to continue after a crash.
public sealed partial class GUIController
{
    private const string OfferSound = "SaveMe";

    /// <summary>The ring that shows the time left.</summary>
    public Sprite saveMeCountDown = null!;

    public Label saveMeTotalBills = null!, saveMeCostBills = null!, saveMeVideoCostBills = null!, saveMeHighscore = null!;
    public SceneObject saveMeVideo = null!;
    public SceneObject? saveMeVideo2;
    public Widget saveMeBucksButtons = null!;

    public bool IsPanelSaveMe() => panelSaveMe.IsActive;

    public void SaveMeOn(float _)
    {
        var (texts, run) = (Localization.Source, GameAttribute.Instance);
        var (free, cost) = (texts.Translate("TEXTOS/TEXTO_102"), GameController.Instance.GetSaveMeCost());
        var isFirstEver = !GameData.LoadUsedSaveMe();

        saveMeTotalBills.SetNumber(Maths.SaturatingAdd(GameData.LoadBill(), run.bill));
        saveMeVideoCostBills.Text = free;
        saveMeCostBills.Text = isFirstEver ? free : cost.ToString();
        saveMeVideo.SetActive(!isFirstEver);
        saveMeVideo2?.SetActive(!isFirstEver && GameData.LoadBill() < cost);

        // Alone, the bills button is centred; beside the video button it has the left half.
        saveMeBucksButtons.LeftAnchor.Set(isFirstEver ? 0.25f : 0.01f, 0);
        saveMeBucksButtons.RightAnchor.Set(isFirstEver ? 0.75f : 0.5f, 0);

        saveMeHighscore.Text = $"{texts.Translate("TEXTOS/TEXTO_52")}\n{texts.Translate("TEXTOS/TEXTO_53")}";
        saveMeHighscore.Owner.SetActive(run.distance > GameData.LoadHighScore());

        panelPlay.SetActive(false);
        panelSaveMe.SetActive(true);
        GameController.Instance.TutorialHide();
        SoundManager.Instance.Play(OfferSound);
    }

    public void SaveMeUpdate(float timeLeft) => saveMeCountDown.FillAmount = timeLeft / GameController.Instance.saveMeTime;

    public void SaveMeOff()
    {
        panelPlay.SetActive(true);
        panelSaveMe.SetActive(false);
        SoundManager.Instance.Stop(OfferSound);
    }
}
