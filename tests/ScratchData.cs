using System.Text.RegularExpressions;

namespace LootLane.Tests;

/// <summary>A copy of the shipped data for a test to spoil.</summary>
public sealed class ScratchData : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("loot-lane-data").FullName;

    public ScratchData()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "data");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = PathOf(Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public DataFolder Folder => new(_root);

    public string PathOf(string file) => Path.Combine(_root, file);

    /// <summary>Replaces the first matches of a pattern in a file, by default all of them.</summary>
    public ScratchData Edit(string file, string pattern, string replacement, int count = -1)
    {
        File.WriteAllText(PathOf(file), new Regex(pattern).Replace(File.ReadAllText(PathOf(file)), replacement, count));
        return this;
    }

    /// <summary>Puts a link to the target, named as a link names it, in place of a file or a folder.</summary>
    public ScratchData Link(string file, string target)
    {
        var path = PathOf(file);
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else File.Delete(path);
        File.CreateSymbolicLink(path, target);
        return this;
    }

    /// <summary>The message with which a bare engine on this data refuses to do something.</summary>
    public string RefusalOf(Action load)
    {
        using var app = new App(new Platform { Data = Folder });
        return Assert.Throws<DataException>(load).Message;
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
