using System.Globalization;

namespace LootLane.Engine;

/// <summary>
/// A path, or any name or value that a message repeats, as the message shows it: in one line, whatever it holds, and
/// cut short in its middle when a stranger made it long.
/// </summary>
public static class ShortPath
{
    /// <summary>The most that a message shows of a path: its start, to tell where, and its end, to tell what.</summary>
    public const int MostShown = 100;

    private const string Cut = "…";

    public static string Of(string path) => Of(path, MostShown);

    /// <summary>The text escaped, and cut short to at most <paramref name="most"/> characters.</summary>
    public static string Of(string text, int most)
    {
        var shown = Pieces(text).ToList();
        if (shown.Sum(piece => piece.Length) <= most) return string.Concat(shown);

        // An escape, and a pair of surrogates that stand for one character, are never cut in two.
        var start = (most - Cut.Length) * 2 / 5;
        var end = most - Cut.Length - start;
        var last = Within(Enumerable.Reverse(shown), end).Reverse();
        return $"{string.Concat(Within(shown, start))}{Cut}{string.Concat(last)}";
    }

    /// <summary>
    /// The text with every character that could break a line, move the cursor or hide what follows written as an
    /// escape: control characters, separators of lines and paragraphs, invisible formatting and halves of surrogate
    /// pairs. A name's bytes that were not UTF-8 reach the game as U+FFFD, and are shown as such.
    /// </summary>
    public static string Escape(string text) => string.Concat(Pieces(text));

    private static IEnumerable<string> Within(IEnumerable<string> pieces, int most)
    {
        var length = 0;
        foreach (var piece in pieces)
        {
            length += piece.Length;
            if (length > most) yield break;
            yield return piece;
        }
    }

    private static IEnumerable<string> Pieces(string text)
    {
        for (var at = 0; at < text.Length; at++)
        {
            var character = text[at];
            if (char.IsHighSurrogate(character) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
            {
                var pair = text.Substring(at++, 2);
                var hidden = IsHidden(CharUnicodeInfo.GetUnicodeCategory(pair, 0));
                yield return hidden ? $"\\U{char.ConvertToUtf32(pair, 0):X8}" : pair;
            }
            else
            {
                yield return character switch
                {
                    '\n' => "\\n",
                    '\r' => "\\r",
                    '\t' => "\\t",
                    '\u001b' => "\\e",
                    '\uFFFD' => "\\uFFFD",
                    _ when character < 0x100 && char.IsControl(character) => $"\\x{(int)character:X2}",
                    _ when IsHidden(char.GetUnicodeCategory(character)) => $"\\u{(int)character:X4}",
                    _ => character.ToString(),
                };
            }
        }
    }

    private static bool IsHidden(UnicodeCategory category) => category is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned;
}
