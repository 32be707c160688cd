using System.Globalization;
using System.Text.RegularExpressions;

namespace LootLane.Engine;

/// <summary>One text in every language, under a key such as "TEXTOS/TEXTO_35".</summary>
public sealed record Term(
    string Key, string File, string Description, IReadOnlyDictionary<string, string> TextByLanguage);

/// <summary>The texts of the game, read from the files of data/texts in order of their names.</summary>
public sealed partial class Localization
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

    /// <summary>
    /// Refuses a text whose placeholders ("{0}" and so on) are not exactly those that the code fills in, in every
    /// language: a missing or malformed one would fail or show wrong once the text is filled in, an extra one always.
    /// </summary>
    /// <param name="filled">The terms that the code fills in, with how many values each is given.</param>
    /// <exception cref="DataException">A text has other placeholders.</exception>
    public void CheckPlaceholders(IReadOnlyDictionary<string, int> filled)
    {
        foreach (var term in _terms.Values)
        {
            var values = filled.GetValueOrDefault(term.Key);
            var placeholders = string.Join(" and ", Enumerable.Range(0, values).Select(index => $"{{{index}}}"));
            var wanted = values == 0 ? "no placeholder such as {0}, as nothing fills it in"
                : $"{placeholders} and nothing else in braces";
            foreach (var (language, text) in term.TextByLanguage)
            {
                if (!HoldsPlaceholders(text, values))
                {
                    throw new DataException(
                        term.File, $"the term {term.Key}: its {language} text must hold {wanted}", LineOf(term));
                }
            }
        }
    }

    /// <summary>The line that names the term, found again only for an error, which the table reader does not keep.</summary>
    private static int LineOf(Term term)
    {
        var lines = App.Platform.Data.ReadText(term.File).Split('\n');
        var line = Array.FindIndex(lines, text => text.StartsWith($"{term.Key}:", StringComparison.Ordinal));
        return line + 1;
    }

    private static bool HoldsPlaceholders(string text, int values)
    {
        if (values == 0) return !Placeholder().IsMatch(text);
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, text, new object?[values]);
        }
        catch (FormatException)
        {
            return false;
        }

        // Formatting refuses an index beyond the values, but not a value that the text leaves out.
        var indices = Placeholder().Matches(text.Replace("{{", "")).Select(found => int.Parse(found.Groups[1].Value,
            CultureInfo.InvariantCulture));
        return indices.Distinct().Count() == values;
    }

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

    [GeneratedRegex(@"\{\s*(\d+)")]
    private static partial Regex Placeholder();

    private sealed class Row
    {
        public string? En { get; set; }

        public string? Zh { get; set; }

        public string Description { get; set; } = "";
    }
}
