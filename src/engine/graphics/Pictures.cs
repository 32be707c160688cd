using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace LootLane.Engine;

/// <summary>The pictures of a data folder, each read once and kept. Any thread may paint them.</summary>
internal sealed class Pictures(DataFolder data)
{
    private const string Folder = "pictures", Extension = ".svg";

    // Reading one costs more than painting it, so every size and every game of the folder shares the one reading.
    private readonly ConcurrentDictionary<string, Lazy<Picture>> _read = new();

    /// <param name="name">Its path below data/pictures, without the extension.</param>
    /// <exception cref="DataException">The file is missing or is no drawing.</exception>
    public Picture Of(string name) =>
        (_read.TryGetValue(name, out var known) ? known : _read.GetOrAdd(name, Read)).Value;

    private Lazy<Picture> Read(string name) => new(() => new Picture(data, name));

    /// <summary>Reads every picture of the folder, its subfolders included, a few at a time.</summary>
    /// <exception cref="DataException">A picture is no drawing, or holds more than a picture may.</exception>
    public void ReadAll(int threads)
    {
        var names = data.List(Folder, $"*{Extension}", withSubfolders: true)
            .Select(file => file[(Folder.Length + 1)..^Extension.Length]);
        try
        {
            Parallel.ForEach(names, new ParallelOptions { MaxDegreeOfParallelism = threads }, name => Of(name));
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(
                failures.InnerExceptions.OfType<DataException>().FirstOrDefault() ?? failures.InnerExceptions[0]);
        }
    }
}
