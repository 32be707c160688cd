using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace LootLane.Engine;

/// <summary>
/// What a picture may hold, checked before the picture reader sees it: a reference only to a part of the picture
/// itself, and no more than the reader's stack and the memory of a game can take. What a picture costs to paint is not
/// guessed here: the launch measures it (see <see cref="PictureCheck"/>). The reader would resolve nothing outside the
/// picture anyway; this check is there to name the line.
/// </summary>
internal static partial class PictureRules
{
    /// <summary>
    /// Bounds on what the reader keeps of a picture, many times what the game's own pictures hold: its tree, one
    /// command for each shape that it draws, copies counted, and the layers that painting opens at once.
    /// </summary>
    public const int MostCharacters = 256 * 1024, MostDepth = 32, MostElements = 4000, MostDrawn = 20_000;

    /// <summary>The reader keeps some twenty bytes for each point of a path, copies counted.</summary>
    public const int MostPoints = 1_000_000;

    /// <summary>Each result that a filter names is kept, as large as the picture, until the filter is done.</summary>
    public const int MostResults = 16;

    /// <summary>How deep the reader goes with every reference followed: a few hundred would end its stack.</summary>
    public const int MostReach = 64;

    private const string Declarations = "http://www.w3.org/2000/xmlns/";

    /// <summary>The elements of text, which the reader could only draw with a typeface of the system.</summary>
    private static readonly HashSet<string> Lettering = ["text", "tspan", "textPath", "tref", "altGlyph"];

    private static readonly XmlReaderSettings Reading = new()
    {
        // A document type names no more than the kind of document; one that declares anything is refused below.
        DtdProcessing = DtdProcessing.Ignore,
        XmlResolver = null,
        MaxCharactersFromEntities = 0,
        MaxCharactersInDocument = MostCharacters,
    };

    /// <exception cref="DataException">The picture breaks a rule, or is no XML.</exception>
    public static void Check(string file, string source)
    {
        if (source.Length > MostCharacters)
            throw new DataException(file, $"the picture is larger than {MostCharacters / 1024} KB");
        if (Declaration().Match(source) is { Success: true } declaration)
        {
            throw new DataException(file, "a picture may not declare entities or a document type of its own",
                LineAt(declaration.Index));
        }

        try
        {
            var elements = Read(file, source);
            if (elements.Count == 0) return;
            var drawing = new Drawing(file, elements);
            var cost = drawing.Of(0, reach: 1);
            if (cost.Shapes > MostDrawn)
                throw new DataException(file, $"the picture would draw more than {MostDrawn} shapes, copies counted");
            if (cost.Points > MostPoints)
                throw new DataException(file, $"the picture would draw more than {MostPoints} points, copies counted");
        }
        catch (XmlException failure)
        {
            throw new DataException(file, failure.Message, failure.LineNumber);
        }

        int LineAt(int index) => 1 + source.AsSpan(0, index).Count('\n');
    }

    private static List<Element> Read(string file, string source)
    {
        List<Element> elements = [];
        var open = new int[MostDepth + 1];
        var sheet = new StringBuilder();
        var sheetLine = 0;
        using var reader = XmlReader.Create(new StringReader(source), Reading);
        var lines = (IXmlLineInfo)reader;
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element:
                    if (reader.Depth >= MostDepth)
                        throw new DataException(file, $"the picture nests deeper than {MostDepth}", lines.LineNumber);
                    if (elements.Count == MostElements)
                    {
                        throw new DataException(
                            file, $"the picture holds more than {MostElements} elements", lines.LineNumber);
                    }

                    if (Lettering.Contains(reader.LocalName))
                    {
                        throw new DataException(file,
                            $"<{reader.LocalName}>: a picture may not hold text, which the game writes itself",
                            lines.LineNumber);
                    }

                    var parent = reader.Depth > 0 ? elements[open[reader.Depth - 1]] : null;
                    var element = new Element(reader.LocalName, reader.Depth > 0 ? open[reader.Depth - 1] : -1);
                    parent?.Children.Add(elements.Count);
                    if (!reader.IsEmptyElement) open[reader.Depth] = elements.Count;
                    elements.Add(element);
                    ReadAttributes(file, reader, element);
                    if (parent is { Name: "filter" } && element.Result is { } result && parent.Results.Add(result)
                        && parent.Results.Count > MostResults)
                    {
                        throw new DataException(
                            file, $"a filter names more than {MostResults} results to keep", lines.LineNumber);
                    }

                    if (element.Name == "style") sheetLine = lines.LineNumber;
                    break;

                // The reader joins the pieces of a style sheet, whatever splits them, so the check reads them joined.
                case XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace
                    when reader.Depth > 0 && IsStyle(open[reader.Depth - 1]):
                    sheet.Append(reader.Value);
                    break;
                case XmlNodeType.EndElement when IsStyle(open[reader.Depth]):
                    CheckSheet(file, sheet.ToString(), sheetLine);
                    sheet.Clear();
                    break;
                case XmlNodeType.ProcessingInstruction:
                    throw new DataException(file, "a picture may not hold processing instructions", lines.LineNumber);
            }
        }

        return elements;

        bool IsStyle(int element) => elements[element].Name == "style";
    }

    private static void ReadAttributes(string file, XmlReader reader, Element element)
    {
        var lines = (IXmlLineInfo)reader;
        while (reader.MoveToNextAttribute())
        {
            if (reader.NamespaceURI == Declarations) continue;
            var value = reader.Value.Trim();
            if (reader.LocalName == "id")
            {
                element.Id = value;
            }
            else if (reader.LocalName == "result")
            {
                element.Result = value;
            }
            else if (reader.LocalName is "d" or "points")
            {
                element.Points = 1 + NumbersIn(value) / 2;
            }
            else if (reader.LocalName == "href" && element.Name == "image" && value.StartsWith("data:"))
            {
                EmbeddedImages.Check(file, value, lines.LineNumber);
            }
            else if (reader.LocalName == "href")
            {
                element.Uses.Add(new Use(Inside(file, value, lines.LineNumber, element), lines.LineNumber));
            }
            else
            {
                CheckStyle(file, value, lines.LineNumber, element, reader.LocalName);
            }
        }

        reader.MoveToElement();
    }

    /// <summary>A style sheet may name nothing: what it would paint with is not the check's to follow.</summary>
    private static void CheckSheet(string file, string sheet, int line)
    {
        CheckStyle(file, sheet, line, element: null, property: null);
        if (Url().IsMatch(sheet))
        {
            throw new DataException(file,
                "a style sheet may not name a part of the picture; an element's own attributes may", line);
        }
    }

    /// <summary>Attributes and style sheets, where url() may name a gradient, a filter or a mask.</summary>
    /// <param name="property">The attribute's name, or null for a style, where each declaration names its own.</param>
    private static void CheckStyle(string file, string style, int line, Element? element, string? property)
    {
        if (style.Contains("@import", StringComparison.OrdinalIgnoreCase))
            throw new DataException(file, "a picture may not import a style sheet", line);

        // An escape could spell a url() that the check below would not see.
        if (style.Contains('\\')) throw new DataException(file, "a picture's styles may not hold a backslash", line);
        foreach (Match url in Url().Matches(style))
        {
            var use = new Use(Inside(file, url.Groups["target"].Value.Trim(), line, element), line);
            element?.Uses.Add(use);
        }
    }

    private static int NumbersIn(string data)
    {
        var (count, inNumber) = (0, false);
        foreach (var character in data)
        {
            var isPart = char.IsAsciiDigit(character) || character == '.';
            if (isPart && !inNumber) count++;
            inNumber = isPart;
        }

        return count;
    }

    /// <summary>The id that a reference points at, which must be one within the picture.</summary>
    private static string Inside(string file, string reference, int line, Element? element) =>
        reference is ['#', .. var id] && id.Length > 0
            ? id
            : throw new DataException(file,
                $"{(element is null ? "a style" : $"<{element.Name}>")} refers to something outside the picture;"
                + " only an #id within it may be named", line);

    /// <summary>An entity, or a document type with declarations of its own; a bare one, as drawing programs write, is fine.</summary>
    [GeneratedRegex(@"<!ENTITY|<!DOCTYPE[^>\[]*\[", RegexOptions.IgnoreCase)]
    private static partial Regex Declaration();

    [GeneratedRegex("""url\(\s*(?:'(?<target>[^']*)'|"(?<target>[^"]*)"|(?<target>[^)]*))""", RegexOptions.IgnoreCase)]
    private static partial Regex Url();

    /// <summary>A reference to an element of the picture, and the line that makes it.</summary>
    private readonly record struct Use(string Id, int Line);

    private sealed class Element(string name, int parent)
    {
        public string Name { get; } = name;

        public int Parent { get; } = parent;

        public List<int> Children { get; } = [];

        public string? Id { get; set; }

        /// <summary>The points of its path, or of its polygon.</summary>
        public long Points { get; set; }

        /// <summary>The name under which a step of a filter keeps what it painted.</summary>
        public string? Result { get; set; }

        /// <summary>For a filter, the results that its steps name.</summary>
        public HashSet<string> Results { get; } = [];

        /// <summary>What it draws or paints with: a use's original, a fill's gradient, a filter.</summary>
        public List<Use> Uses { get; } = [];
    }

    /// <summary>What the reader keeps of an element, with what it refers to.</summary>
    /// <param name="Reach">How deep it goes, its references followed.</param>
    private readonly record struct Cost(long Shapes, long Points, int Reach);

    /// <summary>
    /// Adds up what a picture draws with every reference followed, as a copy of something that copies a group many
    /// times draws it that many times over.
    /// </summary>
    private sealed class Drawing(string file, List<Element> elements)
    {
        private readonly Dictionary<string, int> _byId = elements.Index().Where(each => each.Item.Id is not null)
            .DistinctBy(each => each.Item.Id).ToDictionary(each => each.Item.Id!, each => each.Index);

        private readonly Cost?[] _known = new Cost?[elements.Count];
        private readonly bool[] _adding = new bool[elements.Count];

        /// <param name="reach">How deep the element itself lies, references followed.</param>
        public Cost Of(int element, int reach)
        {
            if (_known[element] is { } known) return Within(known, reach);
            if (reach > MostReach) throw TooDeep();
            if (_adding[element])
                throw new DataException(file, $"<{elements[element].Name}> is drawn within itself, without end");
            _adding[element] = true;
            var each = elements[element];
            var (shapes, points, depth) = (1L, each.Points, 1);
            foreach (var part in each.Children.Concat(each.Uses.Select(Target)))
            {
                var cost = Of(part, reach + 1);
                shapes = Math.Min(shapes + cost.Shapes, MostDrawn + 1);
                points = Math.Min(points + cost.Points, MostPoints + 1);
                depth = Math.Max(depth, 1 + cost.Reach);
            }

            _adding[element] = false;
            return Within((_known[element] = new Cost(shapes, points, depth)).Value, reach);
        }

        private Cost Within(Cost cost, int reach) => reach - 1 + cost.Reach <= MostReach ? cost : throw TooDeep();

        private DataException TooDeep() =>
            new(file, $"the picture nests deeper than {MostReach}, its references followed");

        private int Target(Use use) => _byId.TryGetValue(use.Id, out var target)
            ? target
            : throw new DataException(file, $"#{use.Id} is named, but no part of the picture has that id", use.Line);

    }
}
