/*
 * Sets FileStorage among real devices, pipes, sockets, folders, links, overlong names and full
 * disks, made through the runtime or by system commands such as mkfifo, ln and mount. A typical
 * test arranges the surroundings, opens and writes saves, and compares Survey or Fingerprint from
 * before and after to show what was left alone. Warnings gather in one list in the order they
 * come, across the storages a test opens. A storage has to be disposed before the same file is
 * opened again, by whatever name. The commands take Linux options, and the tests that need root
 * are skipped for other users.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Reflection;
using Xunit.Sdk;

namespace LootLane.Tests;

/// <summary>Saves at paths that hold something other than a file, or that a stranger has arranged.</summary>
public sealed class SavePathTests : IDisposable
{
    /// <summary>
    /// Limits calls that could block on a pipe; a passing test does not wait this long.
    /// </summary>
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
        // In a link row the thing stands under a name of its own and the save path links to it;
        // otherwise it stands at the save path itself.
        var place = thing.StartsWith("a link to ") ? Path.Combine(_folder.FullName, "thing") : SavePath;
        using var socket = Make(thing.Replace("a link to ", ""), place);
        if (place != SavePath) File.CreateSymbolicLink(SavePath, place);
        var before = Survey();

        // On a thread of its own, so that a save that waits for a pipe's writer fails here rather than hanging.
        var refusal = await Assert.ThrowsAsync<UnusableSaveException>(() => Task.Run(Open).WaitAsync(Patience));

        // The message names the place that the link leads to, not the link, and the kind of thing
        // found there.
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
        // Both targets are relative, so they have to be resolved against the folder that holds the
        // link and not the current directory.
        File.CreateSymbolicLink(SavePath, between ? "between.json" : "elsewhere/real.json");

        using (var storage = Open())
        {
            Assert.Equal(link == "a dangling link" ? [] : Snapshot(1), storage.Read());
            storage.Write(Snapshot(2));
            storage.WaitForWrites();
            // The hold is on the file and not on the name used to open it, so the real path is
            // refused while the storage is open through the link.
            Assert.Throws<SaveInUseException>(() => Open(real));
        }

        SaveCoins(SavePath, 3);

        Assert.Equal(Snapshot(3), ReadBack(real));
        // The save path must still be a link after three openings: replacing the link itself by a
        // new file would cut it off from real.json.
        Assert.Equal("symbolic link", KindOf(SavePath));
        // The backup belongs beside the real file, and nothing else of the game's may stay in
        // either folder.
        Assert.Equal(["real.json", "real.json.bak"], Survey(Path.GetDirectoryName(real)!).Keys);
        Assert.Equal(between ? ["between.json", "elsewhere", "save.json"] : ["elsewhere", "save.json"], Survey().Keys);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_second_game_through_a_hard_link_is_refused()
    {
        SaveCoins(SavePath, 1);
        var madeBefore = Path.Combine(_folder.FullName, "before.json");
        // A hard link is an equal second name for the same file, so comparing or resolving paths
        // cannot reveal it.
        Run("ln", SavePath, madeBefore);

        using (var storage = Open())
        {
            storage.Write(Snapshot(2));
            storage.WaitForWrites();
            var madeAfter = Path.Combine(_folder.FullName, "after.json");
            Run("ln", SavePath, madeAfter);

            var before = Survey();
            // One name was made before the storage opened and wrote, the other after the write, so
            // the refusal has to hold for the file as opened and as last written. The survey shows
            // that a refused opening leaves no entry behind.
            Assert.Throws<SaveInUseException>(() => Open(madeBefore));
            Assert.Throws<SaveInUseException>(() => Open(madeAfter));
            Assert.Equal(before, Survey());
        }

        // The same name opens without a warning once the first storage is disposed.
        using (Open(madeBefore)) { }
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_backup_that_is_still_a_second_name_of_the_save_as_a_killed_game_left_it_is_replaced_quietly()
    {
        SaveCoins(SavePath, 1);
        // Two saves leave 2 in the save and 1 in the backup, and the link made next puts 2 under
        // both names.
        SaveCoins(SavePath, 2);

        // Killed after giving the save the backup's name and before the new save took the save's.
        File.Delete(SavePath + ".bak");
        Run("ln", SavePath, SavePath + ".bak");
        SaveCoins(SavePath, 3);

        Assert.Equal(Snapshot(3), ReadBack(SavePath));
        // Had the third save been written into the shared file, the backup would read 3 as well.
        Assert.Equal(Snapshot(2), ReadBack(SavePath + ".bak"));
        // A link count of 1 shows that the backup no longer shares its file with another name.
        Assert.Equal("1", Run("stat", "-c", "%h", SavePath + ".bak"));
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
        // In the dangling row elsewhere.txt stays absent, so a write that followed the link would
        // create it and break the null expected below.
        if (leftover == "a link to a file") File.WriteAllText(elsewhere, "someone else's");
        if (leftover == "a file half written") File.WriteAllText(SavePath + ".tmp", "{\"Coin\": 9");
        else File.CreateSymbolicLink(SavePath + ".tmp", elsewhere);
        // The fingerprint holds the inode and the times of change, so even a rewrite with the same
        // content would show.
        var left = Fingerprint(SavePath + ".tmp");

        SaveCoins(SavePath, 2);

        Assert.Equal(Snapshot(2), ReadBack(SavePath));
        Assert.Equal(left, Fingerprint(SavePath + ".tmp"));
        Assert.Equal(leftover == "a link to a file" ? "someone else's" : null,
            File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
        Assert.Empty(_warnings);
    }

    /// <summary>A name that a killed game's temporary file of the save would have.</summary>
    private const string Leftover = ".save.json.0123456789abcdef0123456789abcdef.tmp";

    /// <summary>A name as long as a leftover's, which no game of the save would make.</summary>
    private const string NotLeftover = ".save.json.0123456789abcdef0123456789abcdeg.tmp";

    /// <summary>
    /// Each text must match a case in Leave or, for the pipe and the socket, in Make; one that
    /// neither knows would become a folder through Make's default.
    /// </summary>
    private static readonly string[] Leftovers =
    [
        "an empty folder", "a folder holding a file", "a named pipe", "a socket", "a link to a file",
        "a hard link to a file", "a link to a folder", "a dangling link", "a file",
    ];

    /// <summary>
    /// Every name that the game writes beside the save, or once wrote, with anything left at it. A file at the backup's
    /// name is the backup.
    /// </summary>
    public static IEnumerable<object[]> BesideTheSave =>
        from name in (string[])["save.json.tmp", "save.json.bak", "save.json.damaged1", "save.json.too-large1",
            "save.json.lock", Leftover, NotLeftover]
        from leftover in Leftovers
        where (name, leftover) is not ("save.json.bak", "a file")
        select (object[])[name, leftover];

    /// <summary>
    /// Seven names with nine leftovers each, less the one pair that is a real backup, give 62 rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(BesideTheSave))]
    public void Nothing_left_beside_the_save_stops_it_and_nothing_left_there_is_touched(string name, string leftover)
    {
        var path = Path.Combine(_folder.FullName, name);
        var (damaged, tooLarge) = (name == "save.json.damaged1", name == "save.json.too-large1");
        // Only an ordinary file with 32 hex digits in its name is cleared away. NotLeftover has a
        // g among them and must stay, as must a link or a folder at the leftover's own name.
        var removed = (name, leftover) == (Leftover, "a file");
        SaveCoins(SavePath, 1);
        // Here the second save puts 1 into the backup before the save is spoiled, so that 1 is the
        // value to be read in these rows as in the others.
        if (damaged || tooLarge) SaveCoins(SavePath, 2);
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder.FullName, "elsewhere")).FullName;
        // The backup rows have saved only once by now, so the name is still free for the leftover.
        using var socket = Leave(leftover, path, elsewhere);
        // The folder elsewhere is included because a write through a link would change the target
        // and not the entry at the path.
        var left = (removed ? "" : Fingerprint(path)) + Fingerprint(elsewhere);
        // The large text is valid JSON padded with spaces beyond 4 MB, so its size alone rules it
        // out; the other lacks its closing brace.
        var damage = tooLarge ? "{\"Coin\": 2}" + new string(' ', 4 << 20) : "{\"Coin\": 2";
        if (damaged || tooLarge) File.WriteAllText(SavePath, damage);

        using (var storage = Open())
        {
            Assert.Equal(Snapshot(1), storage.Read());
            for (var coins = 3; coins <= 5; coins++)
            {
                storage.Write(Snapshot(coins));
                storage.WaitForWrites();
                // Being unable to keep a backup costs a warning but does not make the write itself
                // fail.
                Assert.False(storage.LastWriteFailed);
            }
        }

        Assert.Equal(Snapshot(5), ReadBack(SavePath));
        // Opening the save again must not repeat or add a warning, as the whole list is compared
        // below.
        Assert.Equal(Snapshot(5), ReadBack(SavePath));
        Assert.Equal(left, (removed ? "" : Fingerprint(path)) + Fingerprint(elsewhere));
        var withoutBackup = $"Progress is saved to {SavePath} without a backup of the save before: save.json.bak ";
        // The whole list is compared, so a row without a case of its own expects silence. The hard
        // link needs its arm ahead of the general one for the backup, and a taken number 1 makes
        // the storage move on to 2.
        Assert.Equal(name switch
        {
            "save.json.bak" when leftover == "a hard link to a file" =>
                [withoutBackup + "is not the game's own: the file has another name too."],
            "save.json.bak" => [withoutBackup + "is not an ordinary file."],
            "save.json.damaged1" =>
                [$"The save {SavePath} is damaged: keeping it as save.json.damaged2 and using its backup."],
            "save.json.too-large1" =>
            [
                $"The save {SavePath} is too large (over 4 MB): keeping it as save.json.too-large2 and using its "
                + "backup.",
            ],
            _ => [],
        }, _warnings);

        // Nothing of the game's own is left beside the save either, and a killed game's leftover is gone.
        List<string> entries = ["elsewhere", "save.json", name];
        // The three writes make a backup in each row except those where something else already
        // stands at its name.
        if (name != "save.json.bak") entries.Add("save.json.bak");
        if (damaged) entries.Add("save.json.damaged2");
        if (tooLarge) entries.Add("save.json.too-large2");
        if (removed) entries.Remove(name);
        // Ordinal order on both sides matches Survey's sorting, whatever the culture of the
        // machine.
        Assert.Equal(entries.Order(StringComparer.Ordinal), Survey().Keys);
        if (damaged) Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged2"));
        if (tooLarge) Assert.Equal(damage, File.ReadAllText(SavePath + ".too-large2"));
    }

    [Fact]
    public void A_save_too_large_to_be_one_is_kept_aside_whole_and_read_no_further()
    {
        SaveCoins(SavePath, 1);
        SaveCoins(SavePath, 2);
        var huge = "{\"Coin\": 5}" + new string(' ', 8 << 20);
        File.WriteAllText(SavePath, huge);

        Assert.Equal(Snapshot(1), ReadBack(SavePath));

        Assert.Equal(
            $"The save {SavePath} is too large (over 4 MB): keeping it as save.json.too-large1 and using its backup.",
            Assert.Single(_warnings));
        // Comparing the full 8 MB shows that the file was not cut at the bound when it was put
        // aside.
        Assert.Equal(huge, File.ReadAllText(SavePath + ".too-large1"));
        Assert.Equal(Snapshot(1), ReadBack(SavePath));
    }

    [Theory]
    [InlineData(".bak", "is damaged: keeping it as save.json.damaged1 and starting afresh.")]
    [InlineData(".damaged1", "is damaged: keeping it as save.json.damaged2 and starting afresh.")]
    public async Task A_pipe_beside_a_damaged_save_is_never_waited_for(string suffix, string warning)
    {
        // One save makes no backup, so neither row has anything to fall back on and both end up
        // empty.
        SaveCoins(SavePath, 1);
        File.WriteAllText(SavePath, "{\"Coin\": 2");
        // Does nothing where the file does not exist, and frees the name for the pipe.
        File.Delete(SavePath + suffix);
        Run("mkfifo", SavePath + suffix);

        // Opening a pipe to read waits until someone opens it to write, and nobody does here, so
        // the time limit turns a hang into a failure.
        Assert.Empty(await Task.Run(() => ReadBack(SavePath)).WaitAsync(Patience));

        Assert.Contains(warning, Assert.Single(_warnings));
        Assert.Equal("fifo", KindOf(SavePath + suffix));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_kept_aside_is_left_as_it_is_with_one_warning()
    {
        // A copy's name would be longer than the system allows, which stops root as well as anyone.
        var path = Path.Combine(_folder.FullName, new string('s', 245) + ".json");
        // The name has 250 characters: .bak makes it 254, within the usual limit of 255, but
        // .damaged1 would make it 259.
        SaveCoins(path, 1);
        SaveCoins(path, 2);
        File.WriteAllText(path, "{\"Coin\": 2");
        var before = Survey();

        using (var storage = Open(path))
        {
            // Lets anything that opening may have queued finish before the save is read and
            // written.
            storage.WaitForWrites();
            Assert.Equal(Snapshot(1), storage.Read());
            for (var coins = 3; coins < 6; coins++)
            {
                storage.Write(Snapshot(coins));
                storage.WaitForWrites();
                // The damaged file is the only copy of its content, so each write has to fail
                // rather than replace it; the three failures add nothing to the one warning.
                Assert.True(storage.LastWriteFailed);
            }
        }

        var shown = ShortPath.Of(path);
        Assert.Equal($"The save {shown} is damaged and cannot be kept aside, so it is left as it is, using its backup "
            + $"and saving nothing until it can be: {shown}: File name too long", Assert.Single(_warnings));
        Assert.Equal(before, Survey());
        Assert.Equal("{\"Coin\": 2", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("a file name of 100,000 characters")]
    [InlineData("a folder name longer than the system allows")]
    public void A_path_that_the_system_cannot_name_is_refused_in_one_short_sentence(string name)
    {
        var path = Path.Combine(_folder.FullName, name switch
        {
            "a file name of 100,000 characters" => new string('s', 100_000),
            _ => Path.Combine(new string('f', 256), "save.json"),
        });
        // Taken before the attempt, to show that a refused path leaves no folder or file behind.
        var before = Survey();

        var refusal = Assert.Throws<UnusableSaveException>(() => Open(path));

        Assert.Equal($"Progress cannot be kept in {ShortPath.Of(path)}: the name is longer than the system allows.",
            refusal.Message);
        // The path alone can be 100,000 characters long, so the message stays this short only
        // because ShortPath cuts it.
        Assert.InRange(refusal.Message.Length, 0, 200);
        Assert.Equal(before, Survey());
    }

    [Fact]
    public void A_warning_about_a_save_deep_in_folders_shows_each_path_cut_short()
    {
        // Deep, but within what the system allows; the damaged copy's name would not be.
        var folder = Path.Combine([_folder.FullName, .. Enumerable.Repeat(new string('f', 200), 15)]);
        // Fifteen folders of 200 characters and their separators make 3,015, and the file adds
        // 251, which leaves the temporary folder's own path enough room under the usual limit of
        // 4,096.
        var path = Path.Combine(folder, new string('s', 245) + ".json");
        SaveCoins(path, 1);
        File.WriteAllText(path, "{\"Coin\": 2");

        Assert.Empty(ReadBack(path));

        var warning = Assert.Single(_warnings);
        Assert.StartsWith($"The save {ShortPath.Of(path)} is damaged and cannot be kept aside", warning);
        Assert.True(warning.Length <= 450, warning);
        Assert.InRange(ShortPath.Of(path).Length, 0, ShortPath.MostShown);
        // The cut must spare the end of the path, which is what tells one save from another in a
        // deep folder.
        Assert.EndsWith(new string('s', 40) + ".json", ShortPath.Of(path));
    }

    [Fact]
    public async Task A_game_that_has_ended_lets_go_of_its_save_while_other_processes_are_being_started()
    {
        // A process being started holds a copy of every open file until it runs its program.
        using var stop = new CancellationTokenSource();
        var starting = Enumerable.Range(0, 4).Select(_ => Task.Factory.StartNew(() =>
        {
            while (!stop.IsCancellationRequested) Run("true");
        }, TaskCreationOptions.LongRunning)).ToArray();
        try
        {
            // Each round opens the save anew, so if a process just being started kept the last
            // round's hold alive, the next opening would throw.
            for (var coins = 0; coins < 400; coins++) SaveCoins(SavePath, coins);
        }
        finally
        {
            // The loops are stopped and awaited even when a save throws, so that they do not run
            // on into other tests.
            await stop.CancelAsync();
            await Task.WhenAll(starting);
        }

        Assert.Equal(Snapshot(399), ReadBack(SavePath));
        Assert.Empty(_warnings);
    }

    [AsRootFact]
    public void A_damaged_save_on_a_full_disk_is_kept_aside_at_once_and_saved_over_once_room_is_made() =>
        OnSmallDisk(kilobytes: 128, disk =>
        {
            var path = Path.Combine(disk, "save.json");
            SaveCoins(path, 1);
            SaveCoins(path, 2);
            var damaged = "{\"Coin\": " + new string('9', 40 << 10);
            File.WriteAllText(path, damaged);
            // Of 128 KB, the damaged save takes 40 and the filler 80, which leaves less than 8 for
            // a note of 20,000 characters.
            File.WriteAllBytes(Path.Combine(disk, "filler"), new byte[80 << 10]);

            // Keeping it aside takes no room, even on a disk too full for the save it is replaced with.
            using var storage = Open(path);
            storage.WaitForWrites();
            storage.Write(new Dictionary<string, PreferenceValue> { ["Note"] = new(0, new string('n', 20_000)) });
            storage.WaitForWrites();
            Assert.True(storage.LastWriteFailed);
            // The order matters: opening reports the damage first, and the failed write adds the
            // second warning.
            Assert.Equal($"The save {path} is damaged: keeping it as save.json.damaged1 and using its backup.",
                _warnings[0]);
            Assert.Contains("No space left on device", _warnings[1]);
            Assert.Equal(damaged, File.ReadAllText(path + ".damaged1"));

            File.Delete(Path.Combine(disk, "filler"));
            storage.Write(Snapshot(4));
            storage.WaitForWrites();

            // The save that succeeds after the filler is gone adds no warning of its own.
            Assert.Equal(2, _warnings.Count);
            // ReadBack needs the hold to be released first; the using then disposes the storage
            // once more.
            storage.Dispose();
            Assert.Equal(Snapshot(4), ReadBack(path));
            Assert.Equal(["save.json", "save.json.bak", "save.json.damaged1"], Survey(disk).Keys);
        });

    [AsRootFact]
    public void A_write_that_finds_the_disk_full_leaves_nothing_half_made() =>
        OnSmallDisk(kilobytes: 64, disk =>
        {
            var path = Path.Combine(disk, "save.json");
            SaveCoins(path, 1);
            var before = Survey(disk);
            using var storage = Open(path);
            for (var attempt = 0; attempt < 3; attempt++)
            {
                // A note of 100,000 characters can never fit on 64 KB, so each of the three
                // attempts runs out of room partway.
                storage.Write(new Dictionary<string, PreferenceValue> { ["Note"] = new(0, new string('n', 100_000)) });
                storage.WaitForWrites();
                Assert.True(storage.LastWriteFailed);
            }

            Assert.StartsWith($"Progress cannot be saved to {path}: ", Assert.Single(_warnings));
            Assert.Contains("No space left on device", _warnings[0]);
            // An unfinished temporary file would show up here as an extra entry.
            Assert.Equal(before, Survey(disk));
            storage.Dispose();
            Assert.Equal(Snapshot(1), ReadBack(path));
        });

    /// <summary>Runs a test on a disk of its own, as small as it asks.</summary>
    private void OnSmallDisk(int kilobytes, Action<string> test)
    {
        // The disk is mounted inside the temporary folder and has to be unmounted before Dispose
        // deletes that folder, hence the finally. A test must close its storages before it
        // returns, since a disk with open files cannot be unmounted.
        var disk = Directory.CreateDirectory(Path.Combine(_folder.FullName, "disk")).FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", disk);
        try
        {
            test(disk);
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

    /// <summary>
    /// Opening is more than a look: it takes hold of the file and puts a damaged one aside, with a
    /// warning.
    /// </summary>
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
                // Binding is what creates the entry at the path. The system allows only about a
                // hundred characters for a socket's path, so the folder's own path has to be
                // short.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            default:
                Directory.CreateDirectory(path);
                return null;
        }
    }

    /// <summary>Leaves something at the path; a link leads into the folder elsewhere. The test closes sockets.</summary>
    private static Socket? Leave(string leftover, string path, string elsewhere)
    {
        switch (leftover)
        {
            case "an empty folder":
                Directory.CreateDirectory(path);
                return null;
            case "a folder holding a file":
                // The file inside would show in the fingerprint if the folder were emptied or
                // replaced.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept.txt"), "kept");
                return null;
            case "a file":
                // The text is damaged and its 9 is saved by no test row, so it could not pass
                // unnoticed for a real save.
                File.WriteAllText(path, "{\"Coin\": 9");
                return null;
            case "a link to a file":
                File.WriteAllText(Path.Combine(elsewhere, "file.txt"), "someone else's");
                File.CreateSymbolicLink(path, Path.Combine(elsewhere, "file.txt"));
                return null;
            case "a hard link to a file":
                File.WriteAllText(Path.Combine(elsewhere, "file.txt"), "someone else's");
                // Both names share one file, so writing into the path would alter the file in
                // elsewhere too.
                Run("ln", Path.Combine(elsewhere, "file.txt"), path);
                return null;
            case "a link to a folder":
                File.CreateSymbolicLink(path, Directory.CreateDirectory(Path.Combine(elsewhere, "folder")).FullName);
                return null;
            case "a dangling link":
                // The target is never made, so a write through the link would add an entry to
                // elsewhere and change its fingerprint.
                File.CreateSymbolicLink(path, Path.Combine(elsewhere, "nothing"));
                return null;
            default:
                return Make(leftover, path);
        }
    }

    /// <summary>
    /// All that a change would alter, for the entry and for everything within it: name, kind, inode, size, times of
    /// change and the target of a link, which is not followed.
    /// </summary>
    private static string Fingerprint(string path) => Run("find", path, "-printf", "%P %y %i %s %T+ %C+ %l\n");

    /// <summary>What the folder holds, by name, each with its kind as the system tells it.</summary>
    private SortedDictionary<string, string> Survey(string? folder = null) => new(
        Directory.GetFileSystemEntries(folder ?? _folder.FullName)
            .ToDictionary(entry => Path.GetFileName(entry), KindOf), StringComparer.Ordinal);

    /// <summary>The kind of the entry itself, a device's numbers included.</summary>
    private static string KindOf(string path) => Run("stat", "-c", "%F %t:%T", path).Replace(" 0:0", "");

    /// <summary>
    /// Runs a program to its end and returns its trimmed output; any exit code but 0 fails the
    /// test. Arguments go over as a list without a shell, so spaces in them need no quoting.
    /// </summary>
    private static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        // Reading to the end comes before waiting, because a program that fills the pipe would
        // otherwise never exit.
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
            // Skip is set on this row alone, so the InlineData rows of the same theory still run
            // without root.
            if (!Environment.IsPrivilegedProcess) Skip = "Making a device needs root.";
        }

        public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [_row];
    }

    private sealed class AsRootFactAttribute : FactAttribute
    {
        /// <summary>
        /// The check runs when the attribute is built, so the mount is not attempted without root.
        /// </summary>
        public AsRootFactAttribute()
        {
            if (!Environment.IsPrivilegedProcess) Skip = "Making a disk needs root.";
        }
    }
}
