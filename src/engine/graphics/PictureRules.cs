using System.Text.RegularExpressions;
using System.Xml;

namespace LootLane.Engine;

/// <summary>
/// What a picture may hold, checked before the picture reader sees it: nothing outside the picture itself, so that the
/// reader never fetches or opens anything, and no more than the game's own pictures need, many times over, so that
/// reading and painting one stays quick.
/// </summary>
internal static partial class PictureRules
{
    public const int MostCharacters = 256 * 1024, MostDepth = 32, MostElements = 4000, MostDrawn = 20_000;

    private const string Declarations = "http://www.w3.org/2000/xmlns/";

    private static readonly XmlReaderSettings Reading = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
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
            throw new DataException(
                file, "a picture may not declare a document type or entities", LineAt(declaration.Index));
        }

        try
        {
            var elements = Read(file, source);
            if (elements.Count > 0 && new Drawing(file, elements).Count(0) > MostDrawn)
                throw new DataException(file, $"the picture would draw more than {MostDrawn} shapes, copies counted");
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

                    var element = new Element(reader.LocalName, reader.Depth > 0 ? open[reader.Depth - 1] : -1);
                    if (element.Parent >= 0) elements[element.Parent].Children.Add(elements.Count);
                    if (!reader.IsEmptyElement) open[reader.Depth] = elements.Count;
                    elements.Add(element);
                    ReadAttributes(file, reader, element);
                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA when reader.Depth > 0 && IsStyle(open[reader.Depth - 1]):
                    CheckStyle(file, reader.Value, lines.LineNumber, element: null);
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
            if (reader.LocalName == "id") element.Id = value;
            else if (reader.LocalName == "href") element.Uses.Add(Inside(file, value, lines.LineNumber, element));
            else CheckStyle(file, value, lines.LineNumber, element);
        }

        reader.MoveToElement();
    }

    /// <summary>Style sheets and attributes, where url() may name a gradient or a pattern of the picture.</summary>
    private static void CheckStyle(string file, string style, int line, Element? element)
    {
        if (style.Contains("@import", StringComparison.OrdinalIgnoreCase))
            throw new DataException(file, "a picture may not import a style sheet", line);

        // An escape could spell a url() that the check below would not see.
        if (style.Contains('\\')) throw new DataException(file, "a picture's styles may not hold a backslash", line);
        foreach (Match url in Url().Matches(style))
        {
            var id = Inside(file, url.Groups["target"].Value.Trim(), line, element);
            element?.Uses.Add(id);
        }
    }

    /// <summary>The id that a reference points at, which must be one within the picture.</summary>
    private static string Inside(string file, string reference, int line, Element? element) =>
        reference is ['#', .. var id] && id.Length > 0
            ? id
            : throw new DataException(file,
                $"{(element is null ? "a style" : $"<{element.Name}>")} refers to something outside the picture;"
                + " only an #id within it may be named", line);

    [GeneratedRegex("<!(DOCTYPE|ENTITY)", RegexOptions.IgnoreCase)]
    private static partial Regex Declaration();

    [GeneratedRegex("""url\(\s*(?:'(?<target>[^']*)'|"(?<target>[^"]*)"|(?<target>[^)]*))""", RegexOptions.IgnoreCase)]
    private static partial Regex Url();

    private sealed class Element(string name, int parent)
    {
        public string Name { get; } = name;

        public int Parent { get; } = parent;

        public List<int> Children { get; } = [];

        public string? Id { get; set; }

        /// <summary>The ids that it draws or paints with: a use's original, a fill's gradient.</summary>
        public List<string> Uses { get; } = [];
    }

    /// <summary>
    /// Counts what a picture draws with every reference followed, as a copy of something that copies a group many times
    /// draws it that many times over.
    /// </summary>
    private sealed class Drawing(string file, List<Element> elements)
    {
        private readonly Dictionary<string, int> _byId = elements.Index().Where(each => each.Item.Id is not null)
            .DistinctBy(each => each.Item.Id).ToDictionary(each => each.Item.Id!, each => each.Index);

        private readonly long[] _counted = new long[elements.Count];
        private readonly bool[] _counting = new bool[elements.Count];

        public long Count(int element)
        {
            if (_counted[element] > 0) return _counted[element];
            if (_counting[element])
                throw new DataException(file, $"<{elements[element].Name}> is drawn within itself, without end");
            _counting[element] = true;
            long count = 1;
            var targets = elements[element].Uses.Select(id => _byId.GetValueOrDefault(id, -1)).Where(at => at >= 0);
            foreach (var part in elements[element].Children.Concat(targets))
                count = Math.Min(count + Count(part), MostDrawn + 1);
            _counting[element] = false;
            return _counted[element] = count;
        }
    }
}
