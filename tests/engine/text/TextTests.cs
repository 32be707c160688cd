/*
 * Checks how the text layout breaks a string into lines, how the platform's language picks the
 * texts, and when Text3D calls its Lettering function. The two wrapping tests first measure a
 * sample with wrapping off, size the box from that width, and then rebuild the lines from the pen
 * positions of the glyphs. The constructor loads the fonts before any of this, since measuring and
 * wrapping both need glyph widths.
 */
namespace LootLane.Tests;

/// <summary>How a text breaks into lines, which language it is shown in, and lettering standing in the world.</summary>
public sealed class TextTests : EngineTest
{
    private const float Size = 40;

    public TextTests() => Fonts.Load(DataFolder.Shipped);

    [Fact]
    public void A_wrapped_text_shares_its_words_out_between_its_lines_instead_of_leaving_one_on_the_last()
    {
        // Room for 1.1 times six words holds six but not seven. Filling each line in turn would
        // give 6 and 1, so the expected 4 and 3 shows that the words are shared out.
        var sixWide = Width(Arranged(string.Join(' ', Enumerable.Repeat("HELLO", 6)), 10_000, wraps: false));

        var lines = Lines(Arranged(string.Join(' ', Enumerable.Repeat("HELLO", 7)), sixWide * 1.1f, wraps: true));

        Assert.Equal(["HELLOHELLOHELLOHELLO", "HELLOHELLOHELLO"], lines);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    public void Chinese_breaks_between_any_two_characters_but_never_before_a_mark_and_loses_none(int charactersWide)
    {
        const string text = "向左滑动，或按键。向右滑动，或按键！";
        // Half a character of slack keeps the last one that fits from being lost to rounding, yet
        // is too little for one more. The 18 characters need three lines even at 7 wide.
        var oneWide = Width(Arranged("向", 10_000, wraps: false));

        var lines = Lines(Arranged(text, oneWide * (charactersWide + 0.5f), wraps: true));

        Assert.Equal(text, string.Concat(lines));
        Assert.True(lines.Count > 2, $"{lines.Count} lines");
        Assert.All(lines, line => Assert.DoesNotContain(line[0], "，。！？：；、）"));
        Assert.All(lines, line => Assert.InRange(line.Length, 1, charactersWide));
    }

    [Theory]
    [InlineData("en", "PLAY", false, "left")]
    [InlineData("zh", "开始", true, "左")]
    public void The_texts_are_shown_in_the_language_the_game_starts_in(
        string code, string play, bool isChinese, string picked)
    {
        // The language is the platform's, so this game takes the place of the stage's own.
        Game.Dispose();
        using var game = new App(new Platform { Data = DataFolder.Shipped, Language = code });

        Assert.Equal((play, isChinese, picked, ""), (Localization.Source.Translate("TEXTOS/TEXTO_35"),
            Localization.IsChinese, Localization.Pick("left", "左"), Localization.Source.Translate("NO/SUCH_TERM")));
    }

    [Fact]
    public void Lettering_in_the_world_is_made_again_only_when_its_text_changes_and_an_empty_one_shows_nothing()
    {
        var camera = Scene.Add(new SceneObject("eye")).Add(new Camera { Layers = LayerMask.Of(0) });
        List<string> made = [];
        var sign = Scene.Add(new SceneObject("sign") { LocalPosition = new(0, 0, 10) }).Add(new Text3D
        {
            Lettering = text =>
            {
                // Noting each call tells a rebuilt mesh from one that is merely drawn again.
                made.Add(text);
                return MeshKit.Make(kit => kit.Box(default, Vector3.One, 0xFFFFFF));
            },
        });
        var list = new DrawList();
        int Drawn()
        {
            list.Fill(camera, pixelScale: 1);
            return list.Opaque.Length;
        }

        // The first count comes before any text is set, hence the leading 0. The repeated "+100"
        // is drawn again without a second call to Lettering.
        var shown = new List<int> { Drawn() };
        foreach (var text in (string[])["+100", "+100", "+250", ""])
        {
            sign.Text = text;
            shown.Add(Drawn());
        }

        Assert.Equal([0, 1, 1, 1, 0], shown);
        Assert.Equal(["+100", "+250"], made);
    }

    private static TextLayout Arranged(string text, float width, bool wraps) =>
        new TextLayout().Arrange(text, new TextBox(new Area(0, -500, width, 500), Size, TextAlignment.Left, wraps));

    /// <summary>From the first pen to the last, with the last character's own width.</summary>
    private static float Width(TextLayout layout)
    {
        var glyphs = layout.Glyphs;
        // Pens stand at the start of each glyph, so their distance leaves out the last advance.
        // The layout must hold at least one glyph.
        return glyphs[^1].Pen.X - glyphs[0].Pen.X + Glyph.Of(glyphs[^1].Character).Advance * Size;
    }

    /// <summary>
    /// Glyphs of one line share a pen height, and Y points up, so descending order puts the top
    /// line first. Grouping keeps the characters of a line in their order.
    /// </summary>
    private static List<string> Lines(TextLayout layout) =>
    [
        .. layout.Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y).OrderByDescending(line => line.Key)
            .Select(line => string.Concat(line.Select(glyph => glyph.Character)))
    ];
}
