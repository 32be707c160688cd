namespace LootLane.Game;

/// <summary>Looks up screen texts by their term key.</summary>
public sealed class TranslationsManager
{
    public readonly Localization localizationSource = Localization.Source;

    public static TranslationsManager Instance => App.Shared<TranslationsManager>();

    public static TranslationsManager instance => Instance;

    public IReadOnlyList<string> Languages => localizationSource.Languages;

    /// <summary>
    /// The text of a key such as "TEXTOS/TEXTO_35" in the current language; empty when there is no such term.
    /// </summary>
    public string GetTranslationWithFullId(string id) => localizationSource.Translate(id);

    public string GetTranslationWithCategoryAndId(string category, string id) =>
        GetTranslationWithFullId($"{category}/{id}");

    public void RemoveLanguage(string languageName) => localizationSource.RemoveLanguage(languageName);
}
