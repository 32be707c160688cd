/*
 * Steps the language, wipes the preferences or loads the first scene on request, and keeps the
 * label on the current language.
 */
namespace LootLane.Game;

/// <summary>The buttons of the debug panel.</summary>
public sealed class DebugController : Component
{
    public required Label currentLanguageLabel;

    public void ChangeLanguage()
    {
        var texts = Localization.Source;
        // An unlisted language has index -1, so the first is chosen; with three languages, the
        // last gives 3, which wraps to 0.
        var next = texts.Languages.ToList().IndexOf(texts.CurrentLanguage) + 1;
        texts.CurrentLanguage = texts.Languages[next % texts.Languages.Count];
        ShowLanguage();
    }

    public void ResetData() => Preferences.DeleteAll();

    public void Reload() => Scene.LoadFirst();

    public void ConsumeBuys()
    {
        ResetData();
        Reload();
    }

    /// <summary>There are no advertisements to test.</summary>
    public void OpenAdTest() { }

    protected override void OnFirstFrame() => ShowLanguage();

    private void ShowLanguage() => currentLanguageLabel.Text = Localization.Source.CurrentLanguage;
}
