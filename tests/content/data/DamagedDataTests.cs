/*
 * Checks how the game loads a data folder that has been altered. A test makes a ScratchData copy,
 * spoils or replaces a file in it, then starts a game on it up to the menu and examines the
 * DataException, or expects none where the change is harmless. The theory tables hold the cases,
 * and the small string builders at the end produce pictures that break one limit at a time. The
 * copy is deleted on disposal, so the shipped data stays untouched.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using SkiaSharp;

namespace LootLane.Tests;

/// <summary>Data that a stranger could hand the game, each refused by name on the way to the menu.</summary>
public sealed class DamagedDataTests
{
    /// <summary>
    /// Paths are relative to the data folder. They also go unescaped into the expected patterns,
    /// where their dots match any character.
    /// </summary>
    private const string Coin = "pictures/icons/coin.svg", Traffic = "road/items/2-traffic.txt";
    private const string Texts = "texts/messages.yaml", Police = "police.yaml", Run = "run.yaml", Items = "items.yaml";
    private const string Picture = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="10" height="10">{0}</svg>
        """;

    /// <summary>
    /// Link is a marker that the test compares with the pattern column, never a regular expression
    /// to search for. In Whole, (?s) lets the dot cross line breaks, so one match takes the entire
    /// file.
    /// </summary>
    private const string Link = "(a link to)", Whole = "(?s).*", ItemsOwned = "the term TEXTOS/ITEMS_OWNED: its";
    private const string Finite = "expected a finite number$";

    /// <summary>
    /// The rows are built when the property is read, by which time the static Zigzag further down
    /// is set; an initialiser here would run before it and see null. Sizes are chosen to pass one
    /// limit and stay within others: Copies(6) asks for 10^6 = 1,000,000 shapes against 20,000,
    /// while Copies(3, Zigzag) draws only 1,000 shapes but about 2,000 points in each, some
    /// 2,000,000 against 1,000,000. Other rows step just over the edge, as with 17 results against
    /// 16 or 9 layers against 8.
    /// </summary>
    public static TheoryData<string, string, string, string> Damages => new()
    {
        // file, what is found there, what replaces it, and what the refusal must say
        { Coin, Whole, Svg(Nested(100_000)), $"^{Coin}: the picture is larger than 256 KB$" },
        { Coin, Whole, Svg(Nested(32)), $"^{Coin}:1: the picture nests deeper than 32$" },
        { Coin, Whole, Svg(string.Concat(Enumerable.Repeat("<g/>", 5000))), "holds more than 4000 elements" },
        { Coin, Whole, Svg(Copies(levels: 6)), "would draw more than 20000 shapes" },
        { Coin, Whole, Svg(Copies(levels: 3, Zigzag)), $"^{Coin}: the picture would draw more than 1000000 points, copies" },
        { Coin, Whole, Svg(Results(17)), $"^{Coin}:1: a filter names more than 16 results to keep$" },
        { Coin, Whole, Svg("""<g id="a"><use href="#a"/></g>"""), "<g> is drawn within itself" },
        { Coin, Whole, Svg("""<use href="b.svg#a"/>"""), "<use> refers to something outside the picture; only an #id" },
        { Coin, Whole, Svg("""<use href="data:image/png;base64,AAAA"/>"""), "<use> refers to something outside the" },
        { Coin, Whole, Svg("""<rect fill="url(http://127.0.0.1/a#b)"/>"""), "<rect> refers to something outside" },
        { Coin, Whole, Svg("""<rect style="fill: url( '#a' ); stroke:url(b.svg#c)"/>"""), "<rect> refers to" },
        { Coin, Whole, Svg("<style>@import 'a.css';</style>"), "may not import a style sheet" },
        { Coin, Whole, Svg("<style>rect { fill: url(a.png) }</style>"), "a style refers to something outside" },
        { Coin, Whole, Svg(@"<style>rect { fill: u\72l(a.png) }</style>"), "styles may not hold a backslash" },
        { Coin, Whole, """<?xml-stylesheet href="a.css"?>""" + Svg(""), "may not hold processing instructions" },
        { Coin, Whole, "<!DOCTYPE svg [<!ENTITY a SYSTEM \"/etc/hosts\">]>\n" + Svg("&a;"), ":1: a picture may not" },
        { Coin, Whole, "<!-- -->\n<!DOCTYPE svg [ ]>\n" + Svg(""), $"^{Coin}:2: a picture may not declare entities" },
        { Coin, Whole, Svg("<g><text>$1</text></g>"), $"^{Coin}:1: <text>: a picture may not hold text" },
        { Coin, Whole, Svg("<textPath>a</textPath>"), "<textPath>: a picture may not hold text" },
        { Coin, Whole, Svg("<tspan>a</tspan>"), "<tspan>: a picture may not hold text" },
        { Coin, Whole, Svg("<tref/>"), "<tref>: a picture may not hold text" },
        { Coin, Whole, Svg("<altGlyph>a</altGlyph>"), "<altGlyph>: a picture may not hold text" },
        { Coin, Whole, Svg(Image("image/png", "AAAA")), $"^{Coin}:1: <image> holds an image that cannot be read$" },
        { Coin, Whole, Svg(Image("image/gif", Png(4, 4))), "<image> holds no PNG, JPEG or WebP image in base64" },
        { Coin, Whole, Svg(Image("image/png", Png(3000, 1))), "holds an image of 3000 × 1 pixels; at most 2046 × 2046$" },
        { "pictures/menu/garage.svg", "</defs>", "</def>", @"^pictures/menu/garage.svg:\d+: " },
        { Coin, Whole, Svg(Sheet("filter: ur<![CDATA[l(http://127.0.0.1/x.svg#f) }]]>")), "a style refers" },
        { Coin, Whole, Svg(Sheet("fill: ur<!-- -->l(#a) }")), "a style sheet may not name a part" },
        { Coin, Whole, Svg("""<use href="#nothere"/>"""), $"^{Coin}:1: #nothere is named, but no part of the picture" },
        { Coin, Whole, Svg("""<use xlink:href="#nothere"/>"""), "#nothere is named, but no part of the picture" },
        { Coin, Whole, Svg("""<rect fill="url(#nothere)"/>"""), "#nothere is named, but no part of the picture" },
        { Coin, Whole, Svg(Chain((id, last) => $"<linearGradient id=\"{id}\" href=\"#{last}\"/>")), Reach },
        { Coin, Whole, Svg(Chain((id, last) => $"<clipPath id=\"{id}\" clip-path=\"url(#{last})\"/>")), Reach },
        { Coin, Whole, Svg(Chain((id, last) => $"<pattern id=\"{id}\"><g fill=\"url(#{last})\"/></pattern>")), Reach },
        { Coin, Whole, Svg(Repeat(9, "<g opacity=\".5\">") + Full + Repeat(9, "</g>")), "more than 8 layers at once" },
        { "pictures/icons/loop", Link, "..", "^pictures/icons/loop: this is a link to a folder; of links, only one" },
        { "pictures/icons", Link, "../kit", "^pictures/icons: this is a link to a folder" },
        { Coin, Link, Path.Combine(AppContext.BaseDirectory, "data", Coin), $"^{Coin}: this link leads outside" },
        { Run, Link, Path.Combine(AppContext.BaseDirectory, "data", Run), "^run.yaml: this link leads outside" },
        { Texts, @"You have \{0}", "You have {0", $@"^{Texts}:48: {ItemsOwned} English text must hold \{{0}}" },
        { Texts, @"拥有 \{0} 个", "拥有 {0} 个 {1}", $@"{ItemsOwned} Chinese .* must hold \{{0}} and nothing else" },
        { Texts, @"\{0} to go", "to go", @"TEXTOS/MISSION_PROGRESS: its English text must hold \{0}" },
        { Texts, "en: PLAY", "en: 'PLAY {0}'", "TEXTOS/TEXTO_35: its English text must hold no placeholder" },
        { Police, "obstacleSpeed: 16", "obstacleSpeed: .inf", $"^{Police}:11: falling.obstacleSpeed: {Finite}" },
        { Police, "coinBagSpeed: 14", "coinBagSpeed: 1e999", $"^{Police}:12: falling.coinBagSpeed: {Finite}" },
        { "look.yaml", "daySeconds: 60", "daySeconds: .nan", $"^look.yaml:9: daySeconds: {Finite}" },
        { Run, "pitch: 18.5", "pitch: steep", "^run.yaml:5: chase.pitch: expected a number$" },
        { Run, "(?s)chase:.*?\n(?=\\S)", "chase: 5\n", @"^run.yaml:\d+: chase: expected keys and values$" },
        { Run, Whole, "5\n", "^run.yaml:1: expected keys and values$" },
        { Run, "pitch: 18.5", "pitch: [18.5]", "^run.yaml:5: chase.pitch: expected a number$" },
        { Run, "pitch: 18.5", "pitch: 18.5\n  tilt: 3", "^run.yaml:6: chase.tilt: there is no such key$" },
        { Run, "  pitch: 18.5\n", "", "^run.yaml:.*pitch must be given" },
        { Items, "slotChance: 85", "slotChance: 101", "^items.yaml: slotChance must be from 0 to 100$" },
        { Items, "slotCooldown: 12", "slotCooldown: -1", "^items.yaml: slotCooldown cannot be negative$" },
        { Police, "between: 75", "between: -75", "^police.yaml: bosses: firstAfter and between must be 0 or more$" },
        { Police, "percentPerFrame: 2", "percentPerFrame: 200", "^police.yaml: bosses: percentPerFrame must be" },
        { "look.yaml", "cloudDarkeningPerStep: .*", "cloudDarkeningPerStep: -1", "^look.yaml: cloudDarkening" },
        { Items, "coinValue: 1", "coinValue: 99999999999", "^items.yaml:2: coinValue: expected a whole number$" },
        { Traffic, Whole, "\u0001\u0002 road\u001b[2J", $"^{Traffic}:1: this is not a text file" },
        { Texts, "PLAY", "PL\u0000AY", $"^{Texts}:1: this is not a text file" },
        { Texts, "have ", "have \u0007", $"^{Texts}:48: this is not a text file: it holds the control character 0x07" },
        { Texts, Whole, new string('#', (1 << 20) + 1), $"^{Texts}: the file is larger than 1 MB$" },
    };

    /// <summary>
    /// The message column is a regular expression, so a row may give just a fragment, or anchor it
    /// with ^ and $ to fix the whole line.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_data_is_refused_in_one_line_that_names_it(
        string file, string pattern, string replacement, string message)
    {
        using var data = new ScratchData();
        // A link row replaces the path itself, and its target is resolved from the link's own
        // folder: ".." at pictures/icons/loop means pictures.
        if (pattern == Link) data.Link(file, replacement);
        else data.Edit(file, pattern, replacement, count: 1);

        var refusal = RefusalOf(data);

        Assert.Matches(message, refusal);
        Assert.DoesNotContain('\n', refusal);
        // The refusal is meant for a player: it may not leak .NET type names, nested types written
        // as Outer+Inner, assembly versions, or raw control characters that a terminal could obey.
        // This is why a bad character has to be named as 0x07 and not echoed.
        Assert.DoesNotMatch(@"System\.|LootLane\.|\w\+\w|Version=|[\x00-\x08\x1B]", refusal);
    }

    /// <summary>Pictures as drawing programs write them, and texts as editors save them.</summary>
    public static TheoryData<string, string, string> Ordinary => new()
    {
        { Coin, "^", "<?xml version=\"1.0\"?>\n<!DOCTYPE svg PUBLIC \"-//W3C//DTD SVG 1.1//EN\" " +
            "\"http://www.w3.org/Graphics/SVG/1.1/DTD/svg11.dtd\">\n" },
        { Coin, "^", "\uFEFF" },
        { Run, "^", "\uFEFF" },
        { Coin, "</svg>", $"<g filter=\"url(#inner)\"><circle cx=\"64\" cy=\"64\" r=\"40\"/></g>{InnerShadows(4)}</svg>" },
        { Coin, Whole, Svg(Image("image/png", Png(4, 4))) },
        { Coin, Whole, Svg(Image("image/png", Png(2046, 2046))) },
    };

    /// <summary>
    /// Guards against limits that are too strict. The pattern ^ matches only at the start of the
    /// file, so those rows insert a prefix. Four inner shadows name ten results (none, s0, and an a
    /// and an s for each shadow), within the limit of 16, and the 2046 × 2046 image lies exactly on
    /// its limit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ordinary))]
    public void Ordinary_art_and_text_are_read_and_drawn(string file, string pattern, string replacement)
    {
        using var data = new ScratchData().Edit(file, pattern, replacement, count: 1);
        // Reaching the menu is itself a check, because a refusal would throw here.
        using var game = TestGame.InMenu(adjust: platform => platform with { Data = data.Folder });
        // The unaltered coin is the yardstick: a harmless prefix must give identical bytes, an
        // added filter must change the sampled pixel.
        using var shipped = PaintingOf(DataFolder.Shipped, Coin);

        using var painting = PaintingOf(data.Folder, Coin);

        // A bare document type or a byte order mark changes nothing in the picture; the image paints its own red.
        if (replacement.Contains("image/png")) Assert.Equal(SKColors.Red, painting.GetPixel(8, 8));
        else if (replacement.Contains("filter")) Assert.NotEqual(shipped.GetPixel(32, 32), painting.GetPixel(32, 32));
        else Assert.Equal(shipped.Bytes, painting.Bytes);
    }

    [Fact]
    public void Bytes_that_are_not_utf8_are_named_with_their_line_and_never_shown()
    {
        using var data = new ScratchData();
        var garbage = new byte[2048];
        // A fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(garbage);
        File.WriteAllBytes(data.PathOf(Traffic), [.. "a\nb\n"u8, .. garbage]);

        Assert.Equal($"{Traffic}:3: this is not a text file: it holds bytes that are not UTF-8", RefusalOf(data));
    }

    /// <summary>
    /// Opening a named pipe for reading blocks until something opens it for writing, so the loader
    /// has to look at the kind of file before it opens it. The test calls the mkfifo program and
    /// needs a system that has it.
    /// </summary>
    [Fact]
    public async Task A_pipe_in_place_of_a_file_is_refused_without_waiting_for_a_writer()
    {
        using var data = new ScratchData();
        // The path must be free first, since mkfifo will not replace an existing file.
        File.Delete(data.PathOf(Traffic));
        // Waiting for the exit ensures that the pipe exists before the load begins.
        using (var mkfifo = Process.Start("mkfifo", data.PathOf(Traffic))) await mkfifo.WaitForExitAsync();

        // A launch that waited on the pipe would time out here.
        var refusal = await Task.Run(() => RefusalOf(data)).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal($"{Traffic}: this is not an ordinary file", refusal);
    }

    /// <summary>
    /// Each image goes through two rounds of formatting: its own {0} takes the port, then the
    /// result fills the picture. The four cases are two web addresses, a file address and a
    /// relative path; the number matters as a port only in the first two.
    /// </summary>
    [Theory]
    [InlineData("<image xlink:href=\"http://127.0.0.1:{0}/x.png\" width=\"10\" height=\"10\"/>")]
    [InlineData("<image href=\"https://127.0.0.1:{0}/x.png\" width=\"10\" height=\"10\"/>")]
    [InlineData("<image xlink:href=\"file:///{0}/x.png\" width=\"10\" height=\"10\"/>")]
    [InlineData("<image xlink:href=\"x{0}.png\" width=\"10\" height=\"10\"/>")]
    public void A_picture_that_points_outside_itself_is_refused_before_anything_is_fetched(string image)
    {
        // Port 0 lets the system pick a free one, which can be read only after Start.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        using var data = new ScratchData();
        File.WriteAllText(data.PathOf(Coin), string.Format(Picture, string.Format(image, port)));

        // Runs the picture check alone on a bare engine, without going on to the menu as the other
        // refusals here do.
        var refusal = data.RefusalOf(PictureCheck.Finish);

        Assert.StartsWith($"{Coin}:1: <image> refers to something outside the picture", refusal);
        // A fetch from the web addresses would have left a connection waiting in the listener's
        // queue. An empty queue shows that the refusal came without one.
        Assert.False(listener.Pending());
    }

    /// <summary>
    /// The first game shows that an unaltered copy is accepted. The second passes only if it does
    /// not read the coin again, since the file has been overwritten in between.
    /// </summary>
    [Fact]
    public void The_shipped_data_passes_and_its_pictures_are_read_once_for_every_game()
    {
        using var data = new ScratchData();
        // ScratchData.Folder makes a new DataFolder at each read, so one instance is kept and
        // handed to both games.
        var folder = data.Folder;
        using (var first = TestGame.InMenu(adjust: platform => platform with { Data = folder }))
        {
            File.WriteAllText(data.PathOf(Coin), "<html/>");
        }

        // A folder's pictures never change, so a second game on it neither reads nor refuses them again.
        using var second = TestGame.InMenu(adjust: platform => platform with { Data = folder });
    }

    /// <summary>
    /// Passes when no exception is thrown, the counterpart of the rows above whose links lead
    /// outside the folder or to a folder.
    /// </summary>
    [Fact]
    public void A_link_to_a_file_inside_the_folder_is_followed()
    {
        // The target counts from pictures/icons, so it is pictures/kit/panel.svg, still within the
        // data.
        using var data = new ScratchData().Link(Coin, "../kit/panel.svg");

        using var game = TestGame.InMenu(adjust: platform => platform with { Data = data.Folder });
    }

    /// <summary>
    /// Starts a whole game up to the menu, unlike ScratchData.RefusalOf, which runs a given action
    /// on a bare engine. Assert.Throws accepts exactly DataException, so another exception type, or
    /// a load that succeeds, fails the test.
    /// </summary>
    private static string RefusalOf(ScratchData data) => Assert.Throws<DataException>(() =>
    {
        using var game = TestGame.InMenu(adjust: platform => platform with { Data = data.Folder });
    }).Message;

    /// <summary>
    /// The content is passed as an argument and not as part of the format, so the braces of a style
    /// sheet need no escaping.
    /// </summary>
    private static string Svg(string inside) => string.Format(Picture, inside);

    /// <summary>
    /// Paints onto a fixed 64 × 64 bitmap in a fixed pixel format, so that two results can be
    /// compared byte by byte. The caller disposes of the bitmap.
    /// </summary>
    private static SKBitmap PaintingOf(DataFolder data, string file)
    {
        var bitmap = new SKBitmap(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Picture takes a name without folder and extension: pictures/icons/coin.svg becomes
        // icons/coin.
        new Picture(data, file["pictures/".Length..^".svg".Length]).Paint(canvas, 64, 64);
        return bitmap;
    }

    /// <summary>
    /// The declared type and the content are separate, so a row can make them disagree, such as PNG
    /// bytes announced as a GIF.
    /// </summary>
    private static string Image(string type, string base64) =>
        $"<image width=\"10\" height=\"10\" href=\"data:{type};base64,{base64}\"/>";

    /// <summary>A PNG of red pixels.</summary>
    private static string Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        // PNG is lossless, so the red survives encoding and the drawn pixel can be compared
        // exactly.
        return Convert.ToBase64String(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    /// <summary>A filter of inner shadows as a drawing program writes it, six steps for each shadow.</summary>
    private static string InnerShadows(int count) =>
        "<defs><filter id=\"inner\"><feFlood flood-opacity=\"0\" result=\"none\"/>" +
        "<feBlend in=\"SourceGraphic\" in2=\"none\" result=\"s0\"/>" + string.Concat(Enumerable.Range(1, count).Select(
            at => $"<feColorMatrix in=\"SourceAlpha\" values=\"0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 127 0\" result=\"a{at}\"/>" +
                $"<feOffset dy=\"{at}\"/><feGaussianBlur stdDeviation=\"2\"/>" +
                $"<feComposite in2=\"a{at}\" operator=\"arithmetic\" k2=\"-1\" k3=\"1\"/>" +
                "<feColorMatrix values=\"0 0 0 0 1 0 0 0 0 1 0 0 0 0 1 0 0 0 .5 0\"/>" +
                $"<feBlend in2=\"s{at - 1}\" result=\"s{at}\"/>")) + "</filter></defs>";

    /// <summary>
    /// Chain makes 70 links against this limit of 64. Its elements are hardly nested in the text,
    /// so the depth shows up only when references are followed.
    /// </summary>
    private const string Reach = "nests deeper than 64, its references followed";

    /// <summary>
    /// Covers the whole 10 × 10 picture, giving the nested half-transparent groups something to
    /// draw.
    /// </summary>
    private const string Full = "<rect width=\"10\" height=\"10\"/>";

    /// <summary>
    /// Opens the rule but leaves its closing brace to the caller, so that a CDATA section or a
    /// comment can split the word url and still hold the end of the rule.
    /// </summary>
    private static string Sheet(string rule) => $"<style>rect {{ {rule}</style>";

    private static string Repeat(int times, string part) => string.Concat(Enumerable.Repeat(part, times));

    /// <summary>Seventy parts, each referring to the one before it.</summary>
    private static string Chain(Func<string, string, string> part) =>
        "<g id=\"c0\"/>" + string.Concat(Enumerable.Range(1, 70).Select(at => part($"c{at}", $"c{at - 1}")));

    /// <summary>
    /// A depth of 2 gives &lt;g&gt;&lt;g&gt;&lt;/g&gt;&lt;/g&gt;, seven characters a level. At
    /// 100,000 that is 700,000 characters, so the 256 KB limit answers before the depth does; at 32
    /// the root element adds the level that goes over.
    /// </summary>
    private static string Nested(int depth) =>
        string.Concat(Enumerable.Repeat("<g>", depth)) + string.Concat(Enumerable.Repeat("</g>", depth));

    /// <summary>A path of two thousand points.</summary>
    private static readonly string Zigzag = $"<path id=\"l0\" d=\"M0 0{Repeat(1000, "L9 1L1 9")}\"/>";

    /// <summary>A filter that keeps as many results as asked, to merge them at its end.</summary>
    private static string Results(int count) => "<filter id=\"f\">" +
        string.Concat(Enumerable.Range(0, count).Select(at => $"<feOffset dx=\"{at}\" result=\"r{at}\"/>")) + "<feMerge>" +
        string.Concat(Enumerable.Range(0, count).Select(at => $"<feMergeNode in=\"r{at}\"/>")) + "</feMerge></filter>";

    /// <summary>Each level copies the one before ten times: a few bytes can ask for millions of shapes.</summary>
    private static string Copies(int levels, string first = "<rect id=\"l0\" width=\"1\" height=\"1\"/>") =>
        $"<defs>{first}" + string.Concat(
        Enumerable.Range(1, levels).Select(level => $"<g id=\"l{level}\">" +
            string.Concat(Enumerable.Repeat($"<use href=\"#l{level - 1}\"/>", 10)) + "</g>")) + "</defs>" +
        $"<use href=\"#l{levels}\"/>";
}
