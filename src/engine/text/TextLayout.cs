/*
 * Arrange tries font sizes downwards, breaking the text afresh at each, then evens out wrapped
 * lines and turns them into the pen positions that Glyphs exposes. Line widths are kept in shares
 * of the font size and scaled to the box only in Place. The result is remembered by box and not by
 * text, so Invalidate must come before Arrange when only the text has changed.
 */
using System.Runtime.InteropServices;

namespace LootLane.Engine;

internal readonly record struct TextBox(Area Area, float FontSize, TextAlignment Alignment, bool Wraps);

/// <summary>Breaks a text into lines at the largest size that fits its box, and keeps the result.</summary>
internal sealed class TextLayout
{
    // Shares of the font size.
    private const float LineHeight = 1.15f;
    private const float CapitalHeight = 0.7f;
    private const float Tracking = 0.025f;
    private const float BalanceStep = 0.5f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 8;
    private const char FirstIdeograph = '\u2E80';
    private const string NeverStartsALine = "，。！？：；、）";

    private readonly List<(char Character, Vector2 Pen)> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private TextBox? _box;

    public float FontSize { get; private set; }

    /// <summary>Each visible character with the left end of its baseline.</summary>
    public ReadOnlySpan<(char Character, Vector2 Pen)> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public void Invalidate() => _box = null;

    public TextLayout Arrange(ReadOnlySpan<char> text, TextBox box)
    {
        if (_box == box) return this;
        _box = box;
        FontSize = box.FontSize;
        // From 30 this goes to 28, then 26. It stops at the first size of 8 or less, even if the
        // text still does not fit.
        while (!TryBreak(text, box, box.Area.Width / FontSize) && FontSize > SmallestSize)
            FontSize = MathF.Floor(FontSize * ShrinkStep);
        if (box.Wraps && _lines.Count > 1) Balance(text, box);
        Place(text, box);
        return this;
    }

    private static float AdvanceOf(char character) => Glyph.Of(character).Advance + Tracking;

    private static bool CanBreakBefore(ReadOnlySpan<char> text, int index) =>
        text[index] == ' ' || (text[index] >= FirstIdeograph && !NeverStartsALine.Contains(text[index]));

    private bool TryBreak(ReadOnlySpan<char> text, TextBox box, float room)
    {
        var fits = true;
        _lines.Clear();
        for (var start = 0; start < text.Length;)
        {
            var (end, width) = EndOfLine(text, start, box.Wraps ? room : float.PositiveInfinity);
            _lines.Add((start, end, width));
            fits &= width <= room;
            // A space or line feed at the break is dropped, but an ideograph there opens the next
            // line.
            start = end < text.Length && text[end] is ' ' or '\n' ? end + 1 : end;
        }

        // Three lines at size 20 need (1 + 2 * 1.15) * 20 = 66.
        return fits && (1 + (_lines.Count - 1) * LineHeight) * FontSize <= box.Area.Height;
    }

    /// <summary>Narrows the lines as far as their number allows, so that the last is not left with one word.</summary>
    private void Balance(ReadOnlySpan<char> text, TextBox box)
    {
        var (count, room) = (_lines.Count, box.Area.Width / FontSize);
        while (room > BalanceStep && TryBreak(text, box, room - BalanceStep) && _lines.Count == count)
            room -= BalanceStep;
        // The loop's last try may have failed and left its lines behind, so the accepted width is
        // broken again.
        TryBreak(text, box, room);
    }

    private static (int End, float Width) EndOfLine(ReadOnlySpan<char> text, int start, float room)
    {
        (int, float)? lastBreak = null;
        var (end, width) = (start, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            // Without end > start, a line opening with an ideograph could end empty and TryBreak
            // would never advance.
            if (end > start && CanBreakBefore(text, end)) lastBreak = (end, width);
            width += AdvanceOf(text[end]);
            // With no break behind it, an overlong word runs on, and its width makes TryBreak
            // report a misfit.
            if (width > room && lastBreak is { } found) return found;
        }

        return (end, width);
    }

    private void Place(ReadOnlySpan<char> text, TextBox box)
    {
        _glyphs.Clear();
        // One line at size 20 has its baseline 7 below the centre, which centres capitals 14 high.
        var y = box.Area.Center.Y + ((_lines.Count - 1) * LineHeight - CapitalHeight) * FontSize / 2;
        foreach (var (start, end, width) in _lines)
        {
            // The alignment's number counts halves of the spare width: 0 is left, 1 centred, 2
            // right. The tracking after the last character is not part of the visible width.
            var x = box.Area.Left + (box.Area.Width - (width - Tracking) * FontSize) * (int)box.Alignment / 2;
            foreach (var character in text[start..end])
            {
                if (character != ' ') _glyphs.Add((character, new Vector2(x, y)));
                x += AdvanceOf(character) * FontSize;
            }

            y -= LineHeight * FontSize;
        }
    }
}
