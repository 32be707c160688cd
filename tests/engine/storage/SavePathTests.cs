using System.Diagnostics;
using System.Net.Sockets;
using System.Reflection;
using Xunit.Sdk;

namespace LootLane.Tests;

/// <summary>Saves at paths that hold something other than a file, or that a stranger has arranged.</summary>
public sealed class SavePathTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly List<string> _warnings = [];

    private string SavePath => Path.Combine(_folder.FullName, "save.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [AsRoot("a device")]
    [InlineData("a named pipe")]
    [InlineData("a socket")]
    [InlineData("a folder")]
    [AsRoot("a link to a device")]
    [InlineData("a link to a named pipe")]
    public async Task A_path_that_holds_no_file_is_refused_and_left_as_it_was(string thing)
    {
        var place = thing.StartsWith("a link to ") ? Path.Combine(_folder.FullName, "thing") : SavePath;
        using var socket = Make(thing.Replace("a link to ", ""), place);
        if (place != SavePath) File.CreateSymbolicLink(SavePath, place);
        var before = Survey();

        // On a thread of its own, so that a save that waits for a pipe's writer fails here rather than hanging.
        var refusal = await Assert.ThrowsAsync<UnusableSaveException>(() => Task.Run(Open).WaitAsync(Patience));

        Assert.Equal($"Progress cannot be kept in {place}: it is {thing.Replace("a link to ", "")}, not a file.",
            refusal.Message);
        Assert.Equal(before, Survey());
        Assert.Empty(_warnings);
    }

    [Theory]
    [InlineData("a link to a file")]
    [InlineData("a dangling link")]
    [InlineData("a link to a link to a file")]
    public void A_link_is_followed_to_the_file_it_names(string link)
    {
        var real = Path.Combine(_folder.FullName, "elsewhere", "real.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        if (link != "a dangling link") SaveCoins(real, 1);
        var between = link == "a link to a link to a file";
        if (between) File.CreateSymbolicLink(Path.Combine(_folder.FullName, "between.json"), real);
        File.CreateSymbolicLink(SavePath, between ? "between.json" : "elsewhere/real.json");

        using (var storage = Open())
        {
            Assert.Equal(link == "a dangling link" ? [] : Snapshot(1), storage.Read());
            storage.Write(Snapshot(2));
            storage.WaitForWrites();
            Assert.Throws<SaveInUseException>(() => Open(real));
        }

        SaveCoins(SavePath, 3);

        Assert.Equal(Snapshot(3), ReadBack(real));
        Assert.Equal("symbolic link", KindOf(SavePath));
        Assert.Equal(["real.json", "real.json.bak", "real.json.lock"], Survey(Path.GetDirectoryName(real)!).Keys);
        Assert.Equal(between ? ["between.json", "elsewhere", "save.json"] : ["elsewhere", "save.json"], Survey().Keys);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_second_game_through_a_hard_link_is_refused()
    {
        SaveCoins(SavePath, 1);
        var madeBefore = Path.Combine(_folder.FullName, "before.json");
        Run("ln", SavePath, madeBefore);

        using (var storage = Open())
        {
            storage.Write(Snapshot(2));
            storage.WaitForWrites();
            var madeAfter = Path.Combine(_folder.FullName, "after.json");
            Run("ln", SavePath, madeAfter);

            Assert.Throws<SaveInUseException>(() => Open(madeBefore));
            Assert.Throws<SaveInUseException>(() => Open(madeAfter));
            Assert.False(File.Exists(madeBefore + ".lock"));
        }

        using (Open(madeBefore)) { }
        Assert.Empty(_warnings);
    }

    [Theory]
    [InlineData("a link to a file")]
    [InlineData("a dangling link")]
    [InlineData("a file half written")]
    public void What_is_left_at_the_temporary_name_never_leads_a_write_elsewhere(string leftover)
    {
        SaveCoins(SavePath, 1);
        var elsewhere = Path.Combine(_folder.FullName, "elsewhere.txt");
        if (leftover == "a link to a file") File.WriteAllText(elsewhere, "someone else's");
        if (leftover == "a file half written") File.WriteAllText(SavePath + ".tmp", "{\"Coin\": 9");
        else File.CreateSymbolicLink(SavePath + ".tmp", elsewhere);

        SaveCoins(SavePath, 2);

        Assert.Equal(Snapshot(2), ReadBack(SavePath));
        Assert.False(Path.Exists(SavePath + ".tmp"));
        Assert.Equal(leftover == "a link to a file" ? "someone else's" : null,
            File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_save_too_large_to_be_one_is_damaged_and_read_no_further()
    {
        SaveCoins(SavePath, 1);
        SaveCoins(SavePath, 2);
        var huge = "{\"Coin\": 5}" + new string(' ', 8 << 20);
        File.WriteAllText(SavePath, huge);

        Assert.Equal(Snapshot(1), ReadBack(SavePath));

        Assert.Equal($"The save {SavePath} is damaged: keeping it as save.json.damaged1 and using its backup.",
            Assert.Single(_warnings));
        Assert.Equal(huge, File.ReadAllText(SavePath + ".damaged1"));
        Assert.Equal(Snapshot(1), ReadBack(SavePath));
    }

    [Theory]
    [InlineData(".bak", "is damaged: keeping it as save.json.damaged1 and starting afresh.")]
    [InlineData(".lock", "is damaged and cannot be kept aside, so it is left as it is, starting afresh")]
    public async Task A_pipe_beside_a_damaged_save_is_never_waited_for(string suffix, string warning)
    {
        SaveCoins(SavePath, 1);
        File.WriteAllText(SavePath, "{\"Coin\": 2");
        File.Delete(SavePath + suffix);
        Run("mkfifo", SavePath + suffix);

        Assert.Empty(await Task.Run(() => ReadBack(SavePath)).WaitAsync(Patience));

        Assert.Contains(warning, Assert.Single(_warnings));
        Assert.Equal("fifo", KindOf(SavePath + suffix));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_kept_aside_is_left_as_it_is_with_one_warning()
    {
        // A copy's name would be longer than the system allows, which stops root as well as anyone.
        var path = Path.Combine(_folder.FullName, new string('s', 245) + ".json");
        SaveCoins(path, 1);
        SaveCoins(path, 2);
        File.WriteAllText(path, "{\"Coin\": 2");
        var before = Survey();

        using (var storage = Open(path))
        {
            storage.WaitForWrites();
            Assert.Equal(Snapshot(1), storage.Read());
            for (var coins = 3; coins < 6; coins++)
            {
                storage.Write(Snapshot(coins));
                storage.WaitForWrites();
                Assert.True(storage.LastWriteFailed);
            }
        }

        Assert.Contains("is damaged and cannot be kept aside, so it is left as it is, using its backup",
            Assert.Single(_warnings));
        Assert.Equal(before, Survey());
        Assert.Equal("{\"Coin\": 2", File.ReadAllText(path));
    }

    [AsRootFact]
    public void A_damaged_save_on_a_full_disk_is_kept_aside_by_the_first_flush_after_room_is_made()
    {
        var disk = Directory.CreateDirectory(Path.Combine(_folder.FullName, "disk")).FullName;
        Run("mount", "-t", "tmpfs", "-o", "size=128k", "tmpfs", disk);
        try
        {
            var path = Path.Combine(disk, "save.json");
            SaveCoins(path, 1);
            SaveCoins(path, 2);
            var damaged = "{\"Coin\": " + new string('9', 40 << 10);
            File.WriteAllText(path, damaged);
            File.WriteAllBytes(Path.Combine(disk, "filler"), new byte[64 << 10]);
            var before = Survey(disk);

            using var storage = Open(path);
            storage.WaitForWrites();
            storage.Write(Snapshot(3));
            storage.WaitForWrites();
            Assert.Contains("cannot be kept aside", Assert.Single(_warnings));
            Assert.Equal(before, Survey(disk));

            File.Delete(Path.Combine(disk, "filler"));
            storage.Write(Snapshot(4));
            storage.WaitForWrites();

            Assert.Equal($"The save {path} is damaged: keeping it as save.json.damaged1 and using its backup.",
                _warnings[^1]);
            Assert.Equal(2, _warnings.Count);
            Assert.Equal(damaged, File.ReadAllText(path + ".damaged1"));
            storage.Dispose();
            Assert.Equal(Snapshot(4), ReadBack(path));
        }
        finally
        {
            Run("umount", disk);
        }
    }

    private static Dictionary<string, PreferenceValue> Snapshot(int coins) => new() { ["Coin"] = new(coins, null) };

    private FileStorage Open() => Open(SavePath);

    private FileStorage Open(string path) => new(path, _warnings.Add);

    private void SaveCoins(string path, int coins)
    {
        using var storage = Open(path);
        storage.Write(Snapshot(coins));
    }

    private IReadOnlyDictionary<string, PreferenceValue> ReadBack(string path)
    {
        using var storage = Open(path);
        return storage.Read();
    }

    /// <summary>Makes the thing at the path. A socket's file outlives it, but it is closed at the end of the test.</summary>
    private static Socket? Make(string thing, string path)
    {
        switch (thing)
        {
            case "a device":
                Run("mknod", path, "c", "1", "3");
                return null;
            case "a named pipe":
                Run("mkfifo", path);
                return null;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            default:
                Directory.CreateDirectory(path);
                return null;
        }
    }

    /// <summary>What the folder holds, by name, each with its kind as the system tells it.</summary>
    private SortedDictionary<string, string> Survey(string? folder = null) => new(
        Directory.GetFileSystemEntries(folder ?? _folder.FullName)
            .ToDictionary(entry => Path.GetFileName(entry), KindOf), StringComparer.Ordinal);

    /// <summary>The kind of the entry itself, a device's numbers included.</summary>
    private static string KindOf(string path) => Run("stat", "-c", "%F %t:%T", path).Replace(" 0:0", "");

    private static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed");
        return output;
    }

    /// <summary>A row that needs root, as making a device does; skipped for anyone else.</summary>
    private sealed class AsRootAttribute : DataAttribute
    {
        private readonly object[] _row;

        public AsRootAttribute(params object[] row)
        {
            _row = row;
            if (!Environment.IsPrivilegedProcess) Skip = "Making a device needs root.";
        }

        public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [_row];
    }

    private sealed class AsRootFactAttribute : FactAttribute
    {
        public AsRootFactAttribute()
        {
            if (!Environment.IsPrivilegedProcess) Skip = "Making a disk needs root.";
        }
    }
}
