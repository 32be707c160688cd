using System.CommandLine;
using System.Diagnostics;
using LootLane.Desktop;

namespace LootLane.Playtest;

/// <summary>
/// Measures a frame's step and drawing on a <see cref="BusyStretch"/>, then the real executable's launch.
/// </summary>
internal static class BenchCommand
{
    private const float WarmUpSeconds = 60, StepSeconds = 120, DrawSeconds = 20, SurveySeconds = 20;
    private const int Launches = 5;
    private const int BytesPerMegabyte = 1 << 20;

    public static Command Create()
    {
        var command = new Command("bench", "Measure the game on a busy stretch at top speed");
        command.SetAction(_ =>
        {
            var (firstLaunchSeconds, launchSeconds, launched) = MeasureExecutable();

            // One game, with its sounds and every theme drawn, so that this process holds what a long game holds.
            using var window = new GameWindow(offstage: true);
            SoundBank.PrepareInBackground().Wait();
            using var stretch = new BusyStretch();
            Preloader.Start().Wait();
            var theme = Enumerable.Range(0, Streets.Themes.Count).MaxBy(each => MeanTriangles(window, stretch, each));
            stretch.MoveTo(theme);
            var (stepMs, bytesPerFrame) = MeasureSteps(stretch);
            var (drawMs, triangles, drawCalls) = MeasureDrawing(window, stretch);
            var peakMegabytes = Math.Max(launched.Peak, Memory.Of(Environment.ProcessId).Peak);
            return Report.Print(
                new
                {
                    stepMedianMs = Percentile(stepMs, 50),
                    stepP99Ms = Percentile(stepMs, 99),
                    bytesPerFrame,
                    drawMedianMs = Percentile(drawMs, 50),
                    drawP99Ms = Percentile(drawMs, 99),
                    triangles = Percentile(triangles, 50),
                    drawCalls = Percentile(drawCalls, 50),
                    launchSeconds,
                    firstLaunchSeconds,
                    peakMegabytes,

                    // The launched game once it has settled, and what its memory is made of: its own, the files
                    // mapped (libraries, the driver's compiler, the runtime's code), and what it shares.
                    settledMegabytes = launched.Resident,
                    ownMegabytes = launched.Own,
                    fileMegabytes = launched.Files,
                    sharedMegabytes = launched.Shared,

                    // Of this process, which has drawn every theme: the runtime's heap and the textures' pixels,
                    // those kept by the textures and those handed to the driver.
                    heapMegabytes = GC.GetGCMemoryInfo().TotalCommittedBytes / BytesPerMegabyte,
                    pixelMegabytes = Texture.HeldBytes / BytesPerMegabyte,
                    driverTextureMegabytes = window.Renderer.TextureBytes / BytesPerMegabyte,
                    theme,
                    driver = window.Renderer.Driver,
                },
                failed: false);
        });
        return command;
    }

    private static double MeanTriangles(GameWindow window, BusyStretch stretch, int theme)
    {
        stretch.MoveTo(theme);
        return Enumerable.Range(0, (int)SurveySeconds).Average(_ =>
        {
            stretch.Play(seconds: 1);
            window.Draw();
            return window.Renderer.Statistics.Triangles;
        });
    }

    private static (List<double> Milliseconds, long BytesPerFrame) MeasureSteps(BusyStretch stretch)
    {
        stretch.Play(WarmUpSeconds);

        List<double> milliseconds = [];
        long started = 0, allocatedBefore = 0, bytes = 0;
        stretch.Game.Stepping += () =>
            (allocatedBefore, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        stretch.Game.Stepped += () =>
        {
            var elapsed = Stopwatch.GetElapsedTime(started);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            milliseconds.Add(elapsed.TotalMilliseconds);
        };
        stretch.Play(StepSeconds);
        return ([.. milliseconds], bytes / milliseconds.Count);
    }

    private static (List<double> Milliseconds, List<double> Triangles, List<double> DrawCalls) MeasureDrawing(
        GameWindow window, BusyStretch stretch)
    {
        List<double> milliseconds = [], triangles = [], drawCalls = [];
        stretch.Game.Stepped += () =>
        {
            var started = Stopwatch.GetTimestamp();
            window.Draw();
            window.Renderer.Finish();
            milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            triangles.Add(window.Renderer.Statistics.Triangles);
            drawCalls.Add(window.Renderer.Statistics.DrawCalls);
        };
        stretch.Play(DrawSeconds);
        return (milliseconds, triangles, drawCalls);
    }

    /// <summary>
    /// The time from starting the process to the first drawing of the menu, for the first launch beside a new save and
    /// the median of the launches that follow, and the game's memory once it has run.
    /// </summary>
    private static (double FirstLaunchSeconds, double LaunchSeconds, Memory Launched) MeasureExecutable()
    {
        var folder = Directory.CreateTempSubdirectory("loot-lane-bench");
        try
        {
            var save = Path.Combine(folder.FullName, "save.json");
            File.WriteAllText(save, """{ "Tutorial": "False", "FirstPlay": "False" }""");
            // The runtime's notes of what a launch compiles are kept beside the save, written as it quits, and read by
            // the next launch (see Program.Run). The first launch goes without them.
            var seconds = Enumerable.Range(0, 1 + Launches).Select(_ =>
            {
                var watch = Stopwatch.StartNew();
                using var menu = Launch(save);
                var elapsed = watch.Elapsed.TotalSeconds;
                menu.Quit();
                return elapsed;
            }).ToList();

            // A fresh save goes straight into a run, with no need for a click.
            using var run = Launch(Path.Combine(folder.FullName, "fresh.json"));
            Thread.Sleep(TimeSpan.FromSeconds(DrawSeconds));
            return (Math.Round(seconds[0], 3), Percentile(seconds[1..], 50), Memory.Of(run.Id));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        static GameProcess Launch(string save)
        {
            var game = new GameProcess(Played, ["--save", save, "--verbose"], ("SDL_AUDIO_DRIVER", "dummy"));
            game.WaitFor($"Showing {PlayScene.Name}");
            return game;
        }
    }

    /// <summary>What ./play runs, which ./playtest publishes before a bench.</summary>
    private static string Played
    {
        get
        {
            var published = Path.GetFullPath(
                Path.Combine(AppContext.BaseDirectory, "../../../publish/LootLane.Desktop/release/LootLane.dll"));
            return File.Exists(published)
                ? published
                : throw new FileNotFoundException("Run the bench through ./playtest, which publishes the game.");
        }
    }

    private static double Percentile(List<double> samples, int percent) =>
        Math.Round(samples.Order().ElementAt((samples.Count - 1) * percent / 100), 3);

    /// <summary>A process's memory in megabytes: its peak and its present, and on Linux what the present is made of.</summary>
    private sealed record Memory(long Peak, long Resident, long? Own, long? Files, long? Shared)
    {
        private const int BytesPerKilobyte = 1 << 10;

        public static Memory Of(int id)
        {
            var process = Process.GetProcessById(id);
            var (peak, resident) = (process.PeakWorkingSet64, process.WorkingSet64);
            var status = $"/proc/{id}/status";
            Dictionary<string, long> parts = [];
            if (File.Exists(status))
            {
                foreach (var line in File.ReadLines(status))
                {
                    if (line.Split(':', 2) is [var name and ("RssAnon" or "RssFile" or "RssShmem"), var value])
                        parts[name] = long.Parse(value.Trim().Split(' ')[0]) * BytesPerKilobyte;
                }
            }

            return new Memory(Megabytes(peak), Megabytes(resident),
                Part("RssAnon"), Part("RssFile"), Part("RssShmem"));

            long? Part(string name) => parts.TryGetValue(name, out var bytes) ? Megabytes(bytes) : null;
        }

        private static long Megabytes(long bytes) => bytes / BytesPerMegabyte;
    }
}
