using System.Diagnostics;

namespace LootLane.Tests;

public sealed class KillTests : IDisposable
{
    private const int Saves = 8, KillsPerSave = 25;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task Two_hundred_kills_of_a_process_that_is_flushing_leave_two_hundred_whole_saves_and_no_leftovers()
    {
        var killsMidWrite = await Task.WhenAll(Enumerable.Range(0, Saves).Select(save =>
            Task.Factory.StartNew(() => KillAgainAndAgain(save), TaskCreationOptions.LongRunning)));

        Assert.NotEqual(0, killsMidWrite.Sum());
    }

    /// <summary>
    /// Each process starts on what the last one left, and removes the temporary files that it left. Returns how many
    /// died with a file half made.
    /// </summary>
    private int KillAgainAndAgain(int save)
    {
        var (folder, dice) = (Path.Combine(_folder.FullName, $"{save}"), new RandomStream(save));
        var path = Path.Combine(folder, "save.json");

        // Another save's in the same folder, which only a game that holds that save may remove.
        var others = Path.Combine(folder, $".other.json.{Guid.NewGuid():N}.tmp");
        Directory.CreateDirectory(folder);
        File.WriteAllText(others, "{}");
        var leftovers = 0;
        for (var kill = 0; kill < KillsPerSave; kill++)
        {
            var promised = FlushUntilKilled(path, TimeSpan.FromMilliseconds(dice.Range(0, 12)));
            leftovers += Directory.GetFiles(folder, ".save.json.*.tmp").Length;

            using var storage = new FileStorage(path, Assert.Fail);
            Assert.Equal(FlushCommand.KeyCount, storage.Read().Count);
            Assert.InRange(Assert.Single(storage.Read().Values.Distinct()).Number, promised, promised + 1);
            Assert.Equal([others], Directory.GetFiles(folder, ".*"));
        }

        return leftovers;
    }

    /// <summary>Returns the last number that the process reported as saved.</summary>
    private static int FlushUntilKilled(string path, TimeSpan afterFirstSave)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FlushCommand).Assembly.Location, "flush", path])
        {
            RedirectStandardOutput = true,

            // A killed runtime would leave its debugger's pipes in the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        };
        using var process = Process.Start(start)!;
        var first = process.StandardOutput.ReadLine();
        Thread.Sleep(afterFirstSave);
        process.Kill();
        process.WaitForExit();
        return int.Parse($"{first}\n{process.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
    }
}
