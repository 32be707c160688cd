namespace LootLane.Tests;

/// <summary>How a message shows a path or a value that a stranger made: in one line, and cut short when long.</summary>
public sealed class ShortPathTests
{
    public static TheoryData<string, string> Shown => new()
    {
        // what a message repeats, and how it shows it
        { "saves/save.json", "saves/save.json" },
        { new string('a', 100), new string('a', 100) },
        { new string('a', 50) + new string('b', 51), new string('a', 39) + "…" + new string('a', 9) + new string('b', 51) },
        { "a\nb\r\t\u001b[2J\u0007\u0085\uFFFD", @"a\nb\r\t\e[2J\x07\x85\uFFFD" },
        { "line\u2028para\u2029zero\u200Bwidth", @"line\u2028para\u2029zero\u200Bwidth" },
        { "金币 😀 \uE000 \U000F0000 \u0378", @"金币 😀 \uE000 \U000F0000 \u0378" },
        { "half \uD800 of \uDC00 a pair\uD83D", @"half \uD800 of \uDC00 a pair\uD83D" },

        // an escape and a pair of surrogates are never cut in two, which leaves the line a little shorter
        { new string('a', 38) + "\n" + new string('a', 100), new string('a', 38) + "…" + new string('a', 60) },
        { new string('b', 100) + "😀" + new string('c', 59), new string('b', 39) + "…" + new string('c', 59) },
    };

    [Theory]
    // Rows are not sent between processes, which would turn a half of a surrogate pair into U+FFFD.
    [MemberData(nameof(Shown), DisableDiscoveryEnumeration = true)]
    public void A_long_or_odd_text_is_shown_in_one_line_of_at_most_a_hundred_characters(string text, string shown) =>
        Assert.Equal(shown, ShortPath.Of(text));
}
