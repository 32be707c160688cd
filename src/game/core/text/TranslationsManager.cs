namespace LootLane.Game;

/// <summary>Looks up screen texts by their term key.</summary>
public sealed class TranslationsManager
{
    public const string ItemsOwned = "TEXTOS/ITEMS_OWNED", MissionProgress = "TEXTOS/MISSION_PROGRESS";

    /// <summary>
    /// The terms whose texts the game fills in, and how many values each is given as {0}, {1} and so on. Every other
    /// text is shown as it stands.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> FilledTerms = new Dictionary<string, int>
    {
        [ItemsOwned] = 1, // how many the player has: the shop's consumables, the power-up panel
        [MissionProgress] = 1, // how much of a mission is left to do
    };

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

    /// <exception cref="DataException">A text does not hold the placeholders that the game fills in.</exception>
    public static void CheckTexts() => Localization.Source.CheckPlaceholders(FilledTerms);
}
