using System.IO.Enumeration;
using System.Text;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;
using YamlDotNet.Serialization.NodeDeserializers;

namespace LootLane.Engine;

/// <summary>
/// A data file is missing or wrong. The message names the file and is fit to show as it is: one line, however the file
/// is named and whatever the problem repeats of it.
/// </summary>
public sealed class DataException(string file, string problem, long line = 0)
    : Exception(line > 0 ? $"{Shown(file)}:{line}: {Told(problem)}" : $"{Shown(file)}: {Told(problem)}")
{
    // Room for the file's name and the line's number within a line of 300 characters.
    private const int MostTold = 180;

    private static string Shown(string file) => ShortPath.Of(file);

    private static string Told(string problem) => ShortPath.Of(problem, MostTold);
}

/// <summary>
/// The folder of tables, texts, pictures and fonts. Files are named relative to it, with forward slashes.
/// </summary>
public sealed class DataFolder(string root)
{
    /// <summary>Far beyond any table, text or picture of the game: a bound on what a stranger's file costs.</summary>
    private const int MostTextBytes = 1 << 20;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static readonly IDeserializer Yaml = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .WithEnforceNullability()
        .WithEnforceRequiredMembers()
        .WithNodeDeserializer(scalars => new PlainScalars(scalars), where => where.InsteadOf<ScalarNodeDeserializer>())
        .WithNodeDeserializer(new Mismatch(), where => where.OnBottom())
        .Build();

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private Pictures? _pictures;

    /// <summary>The data that was copied beside the executable.</summary>
    public static DataFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "data"));

    /// <summary>The pictures of this folder, each read once: they never change.</summary>
    internal Pictures Pictures => _pictures ?? KeepPictures();

    /// <summary>
    /// The full path of a file that must exist, and be an ordinary file: a pipe or a device is never read. The folder
    /// is a tree: a link to a file inside it is followed, and no other.
    /// </summary>
    public string PathOf(string file)
    {
        var path = Path.Combine(root, file);
        var folders = file.Split('/')[..^1];
        for (var depth = 1; depth <= folders.Length; depth++)
        {
            if (RegularFile.At(Path.Combine([root, .. folders[..depth]])) == FileKind.Link)
                throw new DataException(string.Join('/', folders[..depth]), LinkToFolder);
        }

        CheckLink(file, path);
        return RegularFile.Behind(path) switch
        {
            FileKind.File => path,
            FileKind.Missing => throw new DataException(file, $"the file is missing from {ShortPath.Of(root)}"),
            _ => throw new DataException(file, "this is not an ordinary file"),
        };
    }

    /// <summary>
    /// The files of a subfolder that match a pattern such as *.svg, in order of their names. The listing follows no
    /// link to a folder, which could lead back into the data or out of it without end.
    /// </summary>
    public string[] List(string folder, string pattern, bool withSubfolders = false)
    {
        var path = Path.Combine(root, folder);
        if (RegularFile.At(path) == FileKind.Link) throw new DataException(folder, LinkToFolder);
        if (!Directory.Exists(path))
            throw new DataException(folder, $"the folder is missing from {ShortPath.Of(root)}");
        List<string> files = [];
        Add(folder, path);
        return [.. files.Order(StringComparer.Ordinal)];

        void Add(string name, string where)
        {
            foreach (var entry in new DirectoryInfo(where).EnumerateFileSystemInfos())
            {
                var inner = $"{name}/{entry.Name}";
                var kind = RegularFile.At(entry.FullName);

                // The system hands over such a name with its odd bytes replaced, and nothing has that name.
                if (kind == FileKind.Missing && entry.Name.Contains('\uFFFD'))
                {
                    throw new DataException($"{name}/{RegularFile.NameAsShown(where, entry.Name)}",
                        "the file's name is not UTF-8 text, and the game names files only in UTF-8");
                }

                if (kind == FileKind.Link && RegularFile.Behind(entry.FullName) == FileKind.Folder)
                    throw new DataException(inner, LinkToFolder);
                if (kind == FileKind.Folder && withSubfolders) Add(inner, entry.FullName);
                if (kind == FileKind.Folder || !FileSystemName.MatchesSimpleExpression(pattern, entry.Name)) continue;
                CheckLink(inner, entry.FullName);
                files.Add(inner);
            }
        }
    }

    private const string LinkToFolder =
        "this is a link to a folder; of links, only one to an ordinary file inside the data folder is followed";

    /// <summary>A link is followed only to a file inside the folder.</summary>
    private void CheckLink(string file, string path)
    {
        // A link that leads nowhere is a missing file, which reading it says.
        if (RegularFile.At(path) != FileKind.Link || RegularFile.RealPath(path) is not { } target) return;
        var folder = Path.TrimEndingDirectorySeparator(RegularFile.RealPath(root) ?? root);
        if (!target.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new DataException(file, "this link leads outside the data folder");
    }

    private Pictures KeepPictures()
    {
        Interlocked.CompareExchange(ref _pictures, new Pictures(this), null);
        return _pictures;
    }

    /// <summary>A file of UTF-8 text. Anything else is refused by name and never shown: it may be any bytes.</summary>
    public string ReadText(string file)
    {
        byte[] bytes;
        try
        {
            // Opened without waiting, in case the file was swapped for a pipe since it was looked at.
            using var stream = RegularFile.OpenToRead(PathOf(file));
            if (stream.Length > MostTextBytes)
                throw new DataException(file, $"the file is larger than {MostTextBytes >> 20} MB");
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataException(file, failure.Message);
        }

        // The encoding's own preamble is empty, as it writes none.
        var start = bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        string text;
        try
        {
            text = Utf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException failure)
        {
            var line = 1 + bytes.AsSpan(0, Math.Max(0, start + failure.Index)).Count((byte)'\n');
            throw new DataException(file, "this is not a text file: it holds bytes that are not UTF-8", line);
        }

        for (var at = 0; at < text.Length; at++)
        {
            if (!char.IsControl(text[at]) || text[at] is '\t' or '\n' or '\r') continue;
            var line = 1 + text.AsSpan(0, at).Count('\n');
            var character = $"0x{(int)text[at]:X2}";
            throw new DataException(file, $"this is not a text file: it holds the control character {character}", line);
        }

        return text;
    }

    /// <summary>
    /// Reads a YAML table. Unknown keys, repeated keys, missing required members and numbers that are not finite are
    /// errors, and each is told in the words of the table: its key and what was expected there.
    /// </summary>
    public T ReadTable<T>(string file) where T : class
    {
        var text = ReadText(file);
        var keys = new KeyTrail(new Parser(new StringReader(text)));
        try
        {
            // The deserializer keeps caches of its own, and games may launch side by side.
            lock (Yaml) return Yaml.Deserialize<T?>(keys) ?? throw new DataException(file, "the table is empty");
        }
        catch (YamlException failure)
        {
            throw new DataException(file, keys.Explain(failure), failure.Start.Line);
        }
    }
}
