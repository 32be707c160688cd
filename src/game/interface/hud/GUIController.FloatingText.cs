/*
 * Animates one label for bonus texts. TextAdd starts a text or queues it, WaitForTextAdd moves and
 * fades it by one step per call, and ResetFloatingText hides it and then hands the queued text
 * back to TextAdd. The queue holds a single text, so a newer one replaces the one that waits.
 */
namespace LootLane.Game;

// The text that rises and fades for a bonus. One more text can wait behind it.
public sealed partial class GUIController
{
    private const float TextSeconds = 1;
    private const float TextFadeStep = 0.04f;
    private const float HurriedTextFadeStep = 0.1f;
    private const float HurriedCoinTextSeconds = 0.5f;
    private const float HurriedScoreTextSeconds = 0.2f;
    private const float TextLifeOverFadeStart = 2.5f;
    private const int TextRisePixels = 4;

    public Label textAdd = null!;
    public Color scoreAddColor = Color.White, coinsAddColor = Color.White;
    public bool textAdding;

    /// <summary>When the text appeared.</summary>
    public float textAddTime;

    /// <summary>The text's lifetime in seconds.</summary>
    public float scCountDown;

    /// <summary>The alpha that a fading text loses at each refresh.</summary>
    public float incAlpha;

    public int textAddIniTop, textAddIniBottom;
    public float textAddAlpha;
    public string nextTextAdd = "";
    public bool nextTextAddCoins;

    /// <summary>Shows a text, or hurries the one that is showing and takes the place in the queue.</summary>
    public void TextAdd(string text, bool addCoins)
    {
        if (textAdd.Owner.ActiveSelf)
        {
            (nextTextAdd, nextTextAddCoins, incAlpha) = (text, addCoins, HurriedTextFadeStep);
            // The lifetime counts from the text's appearance, so its present age is added to the
            // seconds it may still stay. A coin text that arrives at age 0.3 gives 0.3 + 0.5 =
            // 0.8.
            scCountDown = Clock.Time - textAddTime + (addCoins ? HurriedCoinTextSeconds : HurriedScoreTextSeconds);
            return;
        }

        (textAdding, textAddTime, scCountDown, incAlpha) = (true, Clock.Time, TextSeconds, TextFadeStep);
        LowerFloatingText();
        textAdd.Owner.SetActive(true);
        textAdd.Text = text;
        textAdd.Color = (addCoins ? coinsAddColor : scoreAddColor).WithAlpha(textAddAlpha);
    }

    public void WaitForTextAdd()
    {
        if (!textAdding) return;
        textAdd.TopAnchor.Absolute += TextRisePixels;
        textAdd.BottomAnchor.Absolute += TextRisePixels;
        var age = Clock.Time - textAddTime;
        // Fading starts at 1 / 2.5 = 0.4 seconds for an unhurried text.
        if (age > scCountDown / TextLifeOverFadeStart) textAdd.Alpha = MathF.Max(0, textAdd.Alpha - incAlpha);
        if (age > scCountDown) StartRoutine(ResetFloatingText());
    }

    private IEnumerator<Wait> ResetFloatingText()
    {
        (textAdd.Text, textAddTime, scCountDown, textAdding) = ("", 0, 0, false);
        LowerFloatingText();
        yield return Wait.Frame;
        textAdd.Owner.SetActive(false);
        if (nextTextAdd == "") yield break;

        yield return Wait.Frame;
        // The queue is emptied before TextAdd runs, because TextAdd queues the text again if
        // another one has appeared in the meantime; clearing afterwards would lose it.
        var (text, addCoins) = (nextTextAdd, nextTextAddCoins);
        (nextTextAdd, nextTextAddCoins) = ("", false);
        TextAdd(text, addCoins);
    }

    private void LowerFloatingText() =>
        (textAdd.TopAnchor.Absolute, textAdd.BottomAnchor.Absolute) = (textAddIniTop, textAddIniBottom);

    /// <summary>
    /// Has to run before the first TextAdd, which takes its starting position and alpha from here;
    /// with the default alpha of 0 the text would be invisible.
    /// </summary>
    private void RememberFloatingTextLayout() =>
        (textAddIniTop, textAddIniBottom, textAddAlpha) =
            (textAdd.TopAnchor.Absolute, textAdd.BottomAnchor.Absolute, textAdd.Alpha);
}
