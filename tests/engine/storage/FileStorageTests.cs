namespace LootLane.Tests;

public sealed class FileStorageTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly List<string> _warnings = [];

    private string SavePath => Path.Combine(_folder.FullName, "saves", "save.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task The_file_holds_a_whole_snapshot_at_every_moment()
    {
        SaveCoins(0);
        using var storage = Open();
        var writer = Task.Run(() =>
        {
            for (var coins = 1; coins <= 60; coins++)
            {
                storage.Write(Snapshot(coins));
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
            Assert.Equal($"{save.GetProperty("Coin")} 金币", save.GetProperty("Note").GetString());
        }

        await writer;
        storage.Dispose();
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
        if (hasBackup) SaveCoins(2);
        File.WriteAllText(SavePath, damaged);

        var expected = hasBackup ? Snapshot(1) : [];
        Assert.Equal(expected, ReadBack());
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

        Assert.Equal([0, 7, 0, 0, 0],
            [GameData.LoadCoin(), GameData.LoadBill(), GameData.LoadHighScore(),
                GameData.LoadImpulses(), GameData.LoadShields()]);
        Assert.Equal([true, true, false], [GameData.LoadTutorial(), GameData.LoadSound(), GameData.LoadFirstPlay()]);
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

        // A temporary file that cannot be made.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        GameData.SaveCoin(2);
        Flush();
        Flush();
        Assert.Single(_warnings);
        Assert.Equal(before, File.ReadAllText(SavePath));

        obstacle.Delete();
        Flush();
        Assert.Contains("\"Coin\": 2", File.ReadAllText(SavePath));

        void Flush()
        {
            GameData.SaveToDisk();
            app.Step();
            storage.WaitForWrites();
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_costs_one_warning()
    {
        File.WriteAllText(Path.GetDirectoryName(SavePath)!, "a file in the folder's way");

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

    private FileStorage Open() => new(SavePath, _warnings.Add);

    private void SaveCoins(int coins)
    {
        using var storage = Open();
        storage.Write(Snapshot(coins));
    }

    private IReadOnlyDictionary<string, PreferenceValue> ReadBack()
    {
        using var storage = Open();
        return storage.Read();
    }
}
