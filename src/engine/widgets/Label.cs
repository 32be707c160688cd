using System.Globalization;

namespace LootLane.Engine;

public enum TextAlignment { Left, Center, Right }

/// <summary>Text in the widget's rectangle, centred from top to bottom. It shrinks until it fits.</summary>
public sealed class Label(string text = "") : Widget
{
    private readonly TextLayout _layout = new();
    private char[] _characters = text.ToCharArray();
    private int _length = text.Length;
    private string? _text = text;

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    public int FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Breaks long lines between words. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far a copy of the outline is dropped, as a share of the font size.</summary>
    public float Shadow { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The font size at which the text fits.</summary>
    public float FittedSize => Layout.FontSize;

    private ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    private TextLayout Layout => _layout.Arrange(Characters, new TextBox(Area, FontSize, Alignment, Wraps));

    private protected override bool IsPainted => _length > 0;

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters)) return;
        if (characters.Length > _characters.Length) _characters = new char[characters.Length * 2];
        characters.CopyTo(_characters);
        _length = characters.Length;
        _text = null;
        _layout.Invalidate();
    }

    /// <summary>Shows a plain decimal integer without making a string.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    private protected override void Paint(in WidgetPainter painter)
    {
        var layout = Layout;

        // The outline lies under the whole letter and would muddy one that fades, so it fades much sooner.
        var rimAlpha = OutlineColor.A * MathF.Pow(Alpha, 6);
        var (stroke, rim) = (Outline * layout.FontSize, painter.Pack(OutlineColor.WithAlpha(rimAlpha)));
        if (Shadow > 0) PaintGlyphs(painter, layout, stroke, Shadow * layout.FontSize, rim);
        if (Outline > 0) PaintGlyphs(painter, layout, stroke, 0, rim);
        PaintGlyphs(painter, layout, 0, 0, painter.Pack(Color));
    }

    private static void PaintGlyphs(in WidgetPainter painter, TextLayout layout, float stroke, float drop, uint color)
    {
        foreach (var (character, pen) in layout.Glyphs)
        {
            var (tile, box) = painter.Atlas.GlyphOf(character, layout.FontSize, stroke);
            var origin = painter.Snap(pen) - painter.Snap(new Vector2(0, drop));
            painter.Use(tile.Texture);
            painter.Quad(Area.Around(origin + box.Center, new Vector2(box.Width, box.Height)), tile.Uv, color);
        }
    }
}
