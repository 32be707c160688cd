namespace LootLane.Engine;

/// <summary>One text in every language, under a key such as "TEXTOS/TEXTO_35".</summary>
public sealed record Term(
    string Key, string File, string Description, IReadOnlyDictionary<string, string> TextByLanguage);

/// <summary>The texts of the game, read from the files of data/texts in order of their names.</summary>
public sealed class Localization
{
    public const string English = "English";
    public const string Chinese = "Chinese (Simplified)";

    private readonly OrderedDictionary<string, Term> _terms = [];
    private readonly List<string> _languages = [English, Chinese];

    public Localization()
    {
        CurrentLanguage = App.Platform.Language == "zh" ? Chinese : English;
        foreach (var file in App.Platform.Data.List("texts", "*.yaml")) Read(file);
    }

    public static Localization Source => App.Shared<Localization>();

    public static bool IsChinese => Source.CurrentLanguage == Chinese;

    public string CurrentLanguage { get; set; }

    public IReadOnlyList<string> Languages => _languages;

    public IReadOnlyList<Term> Terms => _terms.Values;

    /// <summary>For the few texts that the code holds itself.</summary>
    public static string Pick(string english, string chinese) => IsChinese ? chinese : english;

    /// <summary>The term's text in the current language; a missing term has none.</summary>
    public string Translate(string key) =>
        _terms.TryGetValue(key, out var term) ? term.TextByLanguage[CurrentLanguage] : "";

    public void RemoveLanguage(string language) => _languages.Remove(language);

    private void Read(string file)
    {
        foreach (var (key, row) in App.Platform.Data.ReadTable<OrderedDictionary<string, Row?>>(file))
        {
            if (row is not { En.Length: > 0, Zh.Length: > 0 })
                throw new DataException(file, $"the term {key} needs a text under both en and zh");
            var texts = new Dictionary<string, string> { [English] = row.En, [Chinese] = row.Zh };
            if (!_terms.TryAdd(key, new Term(key, file, row.Description, texts)))
                throw new DataException(file, $"the term {key} is already in {_terms[key].File}");
        }
    }

    private sealed class Row
    {
        public string? En { get; set; }

        public string? Zh { get; set; }

        public string Description { get; set; } = "";
    }
}
