/*
 * Shows the offer to continue after a crash and takes it away again. SaveMeOn fills in the prices
 * and puts the offer panel in place of the in-run one, SaveMeUpdate drains the ring, and SaveMeOff
 * reverses the swap and the sound. No bills are taken here: GUICallbacks settles the cost and
 * calls SaveMeOff just before GameController.SaveMe.
 */
namespace LootLane.Game;

// The offer to continue after a crash.
public sealed partial class GUIController
{
    private const string OfferSound = "SaveMe";

    /// <summary>The edges of the bills button, as shares of the width of its row.</summary>
    private static readonly (float Left, float Right) BillsButtonAlone = (0.25f, 0.75f),
        BillsButtonBesideVideo = (0.01f, 0.5f);

    /// <summary>The ring that shows the time left.</summary>
    public Sprite saveMeCountDown = null!;

    public Label saveMeTotalBills = null!, saveMeHighscore = null!;
    public Label saveMeCostBills = null!, saveMeVideoCostBills = null!;
    public SceneObject saveMeVideo = null!;
    public SceneObject? saveMeVideo2;
    public Widget saveMeBucksButtons = null!;

    public bool IsPanelSaveMe() => panelSaveMe.IsActive;

    public void SaveMeOn(float _)
    {
        var run = GameAttribute.Instance;
        var (free, cost) = (Translate("TEXTOS/TEXTO_102"), GameController.Instance.GetSaveMeCost());
        var isFirstEver = !GameData.LoadUsedSaveMe();

        // Both purses count, as PayToContinue draws on savings first and then on the run's bills:
        // 3 saved and 4 picked up show as 7.
        saveMeTotalBills.SetNumber(Maths.SaturatingAdd(GameData.LoadBill(), run.bill));
        saveMeVideoCostBills.Text = free;
        saveMeCostBills.Text = isFirstEver ? free : cost.ToString();
        saveMeVideo.SetActive(!isFirstEver);
        saveMeVideo2?.SetActive(!isFirstEver && GameData.LoadBill() < cost);

        // Alone, the button spans the middle half of its row, 0.25 to 0.75; otherwise it keeps to
        // the left half, clear of the video button.
        var (left, right) = isFirstEver ? BillsButtonAlone : BillsButtonBesideVideo;
        saveMeBucksButtons.LeftAnchor.Set(left, 0);
        saveMeBucksButtons.RightAnchor.Set(right, 0);

        saveMeHighscore.Text = $"{Translate("TEXTOS/TEXTO_52")}\n{Translate("TEXTOS/TEXTO_53")}";
        // An equal distance does not count, but a fraction more does: 1000.4 against a saved 1000
        // shows the label.
        saveMeHighscore.Owner.SetActive(run.distance > GameData.LoadHighScore());

        panelPlay.SetActive(false);
        panelSaveMe.SetActive(true);
        GameController.Instance.TutorialHide();
        SoundManager.Instance.Play(OfferSound);
    }

    /// <summary>
    /// The ring's fill is the share of time left, so 2 seconds out of 5 give 0.4.
    /// </summary>
    public void SaveMeUpdate(float timeLeft) =>
        saveMeCountDown.FillAmount = timeLeft / GameController.Instance.saveMeTime;

    public void SaveMeOff()
    {
        panelPlay.SetActive(true);
        panelSaveMe.SetActive(false);
        SoundManager.Instance.Stop(OfferSound);
    }
}
