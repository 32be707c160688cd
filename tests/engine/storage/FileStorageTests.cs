/*
 * Exercises FileStorage on real files in a temporary folder: what it writes, what it reads back,
 * and how it treats damaged, oversized or unwritable saves. Tests seed the save through SaveCoins
 * or as raw text and then read it through a fresh storage in ReadBack, so results come from the
 * disk and not from an earlier instance's memory. Open sends warnings to the shared list, which
 * tests count at the end. A storage has to be disposed before another is opened on the same path,
 * because a second one is refused meanwhile.
 */
namespace LootLane.Tests;

public sealed class FileStorageTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly List<string> _warnings = [];

    /// <summary>
    /// The saves folder is not made here, so the first storage to write has to make it, and a test
    /// can block that by putting a file at its name.
    /// </summary>
    private string SavePath => Path.Combine(_folder.FullName, "saves", "save.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task The_file_holds_a_whole_snapshot_at_every_moment()
    {
        // The reader below opens the file at once, so one must exist before the writer's first
        // save lands.
        SaveCoins(0);
        using var storage = Open();
        var writer = Task.Run(() =>
        {
            for (var coins = 1; coins <= 60; coins++)
            {
                storage.Write(Snapshot(coins));
                // Waiting only after each third write makes some writes follow closely on others
                // and some start on an idle storage.
                if (coins % 3 == 0) storage.WaitForWrites();
            }
        });

        // What a reader finds at any moment is what a kill at that moment would leave.
        while (!writer.IsCompleted)
        {
            using var file =
                new FileStream(SavePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var seen = System.Text.Json.JsonDocument.Parse(file);
            var save = seen.RootElement;
            // Both entries carry the same number, so a mix of two snapshots would show: a Coin of
            // 7 is only right beside a Note that begins with 7.
            Assert.Equal($"{save.GetProperty("Coin")} 金币", save.GetProperty("Note").GetString());
        }

        await writer;
        // ReadBack opens the same path and would be refused while this storage still held it.
        storage.Dispose();
        // The unfinished 9 at the .tmp name must not be taken for a newer save, so 60 is still
        // what is read.
        File.WriteAllText(SavePath + ".tmp", "{\"Coin\": 9");
        Assert.Equal(Snapshot(60), ReadBack());
        Assert.Empty(_warnings);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("{\"Coin\": 2", true)]
    [InlineData("\0\0\0\0\0\0", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("null", false)]
    public void A_damaged_save_is_kept_aside_and_the_backup_takes_its_place(string damaged, bool hasBackup)
    {
        SaveCoins(1);
        // The second save pushes 1 into the backup, which is then the expected result; without it
        // there is no backup and the storage starts empty.
        if (hasBackup) SaveCoins(2);
        File.WriteAllText(SavePath, damaged);

        var expected = hasBackup ? Snapshot(1) : [];
        Assert.Equal(expected, ReadBack());
        // The second read finds what the first recovery left, and must give the same result
        // without a second warning.
        Assert.Equal(expected, ReadBack());

        Assert.Single(_warnings);
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged1"));
        if (hasBackup) Assert.Contains("\"Coin\": 1", File.ReadAllText(SavePath + ".bak"));
    }

    [Fact]
    public void A_bad_value_reads_as_its_default_and_spares_the_others()
    {
        SaveCoins(0);
        File.WriteAllText(SavePath, """
            {"Coin": "lots", "Bill": 7, "Highscore": 1.5, "Impulse": 99999999999, "Shield": [1], "Tutorial": false,
             "Sound": "maybe", "FirstPlay": "False", "DailyMissionTime": "9000000000000000000", "FreeBoxUsedTime": "-5",
             "CollectMissionTime": "noon", "FreeBoxResetTime": "1234"}
            """);
        using var storage = Open();
        using var app = new App(new Platform { Data = DataFolder.Shipped, Storage = storage });

        // Text, a fraction, a number beyond an int and an array each give 0, while the valid 7
        // beside them is kept.
        Assert.Equal([0, 7, 0, 0, 0],
            [GameData.LoadCoin(), GameData.LoadBill(), GameData.LoadHighScore(),
                GameData.LoadImpulses(), GameData.LoadShields()]);
        // A JSON false is not the text that a flag is read from, so Tutorial stays true, while the
        // text "False" is honoured for FirstPlay.
        Assert.Equal([true, true, false], [GameData.LoadTutorial(), GameData.LoadSound(), GameData.LoadFirstPlay()]);
        // 9000000000000000000 would fit a long and still gives -1, so a time has to be plausible
        // as well as parsable; the negative time gives 0.
        Assert.Equal([-1, -1, 0, 1234],
        [
            GameData.LoadTimeDailyMission(), GameData.LoadTimeCollectMission(),
            GameData.LoadFreeBoxUsedTime(), GameData.LoadFreeBoxResetTime(),
        ]);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_failed_write_warns_once_leaves_the_old_file_and_is_tried_again()
    {
        SaveCoins(1);
        var before = File.ReadAllText(SavePath);
        using var storage = Open();
        using var app = new App(new Platform { Data = DataFolder.Shipped, Storage = storage });

        // A folder that nothing can be made in: a file stands at its name, and the save is moved away meanwhile.
        var folder = Path.GetDirectoryName(SavePath)!;
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "in the way");

        GameData.SaveCoin(2);
        Flush();
        // This second attempt fails as well, and must not add a second warning.
        Flush();
        Assert.StartsWith($"Progress cannot be saved to {SavePath}: ", Assert.Single(_warnings));
        Assert.Equal(before, File.ReadAllText(Path.Combine(folder + ".away", "save.json")));

        File.Delete(folder);
        Directory.Move(folder + ".away", folder);
        Assert.Equal(before, File.ReadAllText(SavePath));
        // No value has changed since the failure, so the 2 can reach the disk only because the
        // failed write is tried again.
        Flush();
        Assert.Contains("\"Coin\": 2", File.ReadAllText(SavePath));

        // Asks for a save, runs a step of the app and waits for the storage, so that the write has
        // succeeded or failed before an assertion looks at the disk.
        void Flush()
        {
            GameData.SaveToDisk();
            app.Step();
            storage.WaitForWrites();
        }
    }

    [Fact]
    public void A_save_as_large_as_may_be_read_is_written_back_so_that_it_can_be_read_again()
    {
        // About 200,000 short entries, written compactly, just under the bound: indented they would be far over it.
        SaveCoins(1);
        var entries = Enumerable.Range(0, 220_000).Select(n => $"\"key{n:D6}\":{n + 100_000}");
        var huge = "{\"Coin\":7," + string.Join(',', entries) + "}";
        // Each entry takes 18 characters and a comma, so the text is 4,180,010 long, against a
        // bound of 4,194,304.
        Assert.InRange(huge.Length, 4_150_000, 4 << 20);
        File.WriteAllText(SavePath, huge);

        using (var storage = Open())
        {
            Assert.Equal(220_001, storage.Read().Count);
            // Coin is replaced and not added, so the count stays at 220,001.
            storage.Write(new Dictionary<string, PreferenceValue>(storage.Read()) { ["Coin"] = new(8, null) });
        }

        Assert.All((string[])[SavePath, SavePath + ".bak"],
            file => Assert.InRange(new FileInfo(file).Length, 0, 4 << 20));
        var again = ReadBack();
        Assert.Equal(220_001, again.Count);
        Assert.Equal(new PreferenceValue(8, null), again["Coin"]);
        Assert.Equal(new PreferenceValue(223_455, null), again["key123455"]);
        Assert.Empty(_warnings);

        // A save of the usual size stays indented, one entry to a line, for a person who edits it.
        SaveCoins(3);
        Assert.Equal("{\n  \"Coin\": 3,\n  \"Note\": \"3 \\u91D1\\u5E01\"\n}", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(11, false)]
    public void A_save_of_exactly_the_largest_size_is_written_and_read_back_whole(int framing, bool indented)
    {
        // The framing of one text entry: indented, {\n  "Note": "…"\n}; compact, {"Note":"…"}.
        var note = new string('n', (4 << 20) - framing);
        using (var storage = Open()) storage.Write(new Dictionary<string, PreferenceValue> { ["Note"] = new(0, note) });

        Assert.Equal(4 << 20, new FileInfo(SavePath).Length);
        // With 11 for framing, the indented form would come to 4,194,309 bytes, five over the
        // bound, so only the compact one fits; with 16 the indented form fits exactly.
        Assert.Equal(indented, File.ReadAllText(SavePath).StartsWith("{\n", StringComparison.Ordinal));
        Assert.Equal(note, ReadBack()["Note"].Text);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Each_save_keeps_the_one_before_as_its_backup_and_a_damaged_one_never_becomes_it()
    {
        using (var storage = Open())
        {
            for (var coins = 1; coins <= 3; coins++)
            {
                storage.Write(Snapshot(coins));
                storage.WaitForWrites();
            }
        }

        Assert.Equal(2, CoinsIn(SavePath + ".bak"));
        File.WriteAllText(SavePath, "{\"Coin\": 9");

        using (var storage = Open())
        {
            Assert.Equal(Snapshot(2), storage.Read());
            storage.Write(Snapshot(4));
            storage.WaitForWrites();
            // The save that 4 replaced was damaged, so the backup stays at 2; only the write of 5
            // moves the good 4 into it.
            Assert.Equal(2, CoinsIn(SavePath + ".bak"));
            storage.Write(Snapshot(5));
        }

        Assert.Equal([5, 4], [CoinsIn(SavePath), CoinsIn(SavePath + ".bak")]);
        Assert.Single(_warnings);
    }

    [Fact]
    public void An_entry_that_cannot_be_read_is_left_out_alone()
    {
        SaveCoins(1);
        File.WriteAllText(SavePath, """
            {"odd\ud800key": 5, "Coin": 4, "Note": "half of a pair: \udc00", "Bill": 6, "deep": [[[[[[[[1]]]]]]]]}
            """);

        // A lone surrogate in a key or a text, and an array as a value, each cost their own entry;
        // the file as a whole does not count as damaged.
        Assert.Equal(new Dictionary<string, PreferenceValue> { ["Coin"] = new(4, null), ["Bill"] = new(6, null) },
            ReadBack());
        Assert.Empty(_warnings);
        Assert.False(File.Exists(SavePath + ".damaged1"));
    }

    /// <summary>
    /// The value decides and not the notation: 1.5e1 is 15, but 2147483648 is one too many for an
    /// int. As a double 1e-999 would turn into 0, yet it is not whole and is left out.
    /// </summary>
    [Theory]
    [InlineData("1e3", 1000)]
    [InlineData("1E+3", 1000)]
    [InlineData("1.5e1", 15)]
    [InlineData("-2.5e1", -25)]
    [InlineData("1.0", 1)]
    [InlineData("2.147483647e9", int.MaxValue)]
    [InlineData("-2.147483648e9", int.MinValue)]
    [InlineData("2.5e9", null)]
    [InlineData("2147483648", null)]
    [InlineData("1.5", null)]
    [InlineData("1e-999", null)]
    [InlineData("1e999", null)]
    public void A_number_is_read_as_it_is_when_it_is_whole_and_an_integer_can_hold_it(string written, int? read)
    {
        SaveCoins(1);
        File.WriteAllText(SavePath, $$"""{"Races": {{written}}, "Coin": 4}""");

        var values = ReadBack();

        Assert.Equal(read, values.TryGetValue("Races", out var races) ? races.Number : null);
        Assert.Equal(new PreferenceValue(4, null), values["Coin"]);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_costs_one_warning()
    {
        File.WriteAllText(Path.GetDirectoryName(SavePath)!, "a file in the folder's way");

        // Opening, writing and disposing all pass without an exception here, and together give one
        // warning.
        SaveCoins(1);

        Assert.Single(_warnings);
    }

    [Fact]
    public void A_second_game_is_refused_until_the_first_ends()
    {
        using (Open()) Assert.Contains(SavePath, Assert.Throws<SaveInUseException>(Open).Message);

        Assert.Empty(ReadBack());
    }

    private static Dictionary<string, PreferenceValue> Snapshot(int coins) =>
        new() { ["Coin"] = new(coins, null), ["Note"] = new(0, $"{coins} 金币") };

    /// <summary>
    /// Parses the file directly, so it can look while a storage holds the save and cannot set off a
    /// recovery.
    /// </summary>
    private static int CoinsIn(string file)
    {
        using var save = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file));
        return save.RootElement.GetProperty("Coin").GetInt32();
    }

    private FileStorage Open() => new(SavePath, _warnings.Add);

    /// <summary>
    /// Disposing the storage finishes the pending write, so the file is in place on return.
    /// </summary>
    private void SaveCoins(int coins)
    {
        using var storage = Open();
        storage.Write(Snapshot(coins));
    }

    /// <summary>
    /// The result is used after its storage is disposed, so it must not depend on the storage being
    /// open.
    /// </summary>
    private IReadOnlyDictionary<string, PreferenceValue> ReadBack()
    {
        using var storage = Open();
        return storage.Read();
    }
}
