using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace LootLane.Engine;

/// <summary>A data file is missing or wrong. The message names the file and is fit to show as it is.</summary>
public sealed class DataException(string file, string problem, long line = 0)
    : Exception(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}");

/// <summary>
/// The folder of tables, texts, pictures and fonts. Files are named relative to it, with forward slashes.
/// </summary>
public sealed class DataFolder(string root)
{
    private static readonly IDeserializer Yaml = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .WithEnforceNullability()
        .WithEnforceRequiredMembers()
        .Build();

    /// <summary>The data that was copied beside the executable.</summary>
    public static DataFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "data"));

    /// <summary>The full path of a file that must exist.</summary>
    public string PathOf(string file)
    {
        var path = Path.Combine(root, file);
        return File.Exists(path) ? path : throw new DataException(file, $"the file is missing from {root}");
    }

    /// <summary>The files of a subfolder, in order of their names.</summary>
    public string[] List(string folder, string pattern)
    {
        var path = Path.Combine(root, folder);
        if (!Directory.Exists(path)) throw new DataException(folder, $"the folder is missing from {root}");
        var files = Directory.GetFiles(path, pattern).Select(file => $"{folder}/{Path.GetFileName(file)}");
        return [.. files.Order(StringComparer.Ordinal)];
    }

    public string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataException(file, failure.Message);
        }
    }

    /// <summary>Reads a YAML table. Unknown keys, repeated keys and missing required members are errors.</summary>
    public T ReadTable<T>(string file) where T : class
    {
        var text = ReadText(file);
        try
        {
            // The deserializer keeps caches of its own, and games may launch side by side.
            lock (Yaml) return Yaml.Deserialize<T?>(text) ?? throw new DataException(file, "the table is empty");
        }
        catch (YamlException failure)
        {
            throw new DataException(file, failure.GetBaseException().Message, failure.Start.Line);
        }
    }
}
