using System.CommandLine;
using System.Globalization;

namespace LootLane.Desktop;

internal static class Program
{
    private const int Failure = 1;
    private const int BadUsage = 2;
    private const string IconPicture = "icons/app";
    private const int IconSize = 128;

    /// <summary>
    /// What reading and painting every picture once may take: the shipped ones take under a second here. A setting of
    /// the same name shortens it, for tests of pictures that would never be done.
    /// </summary>
    private const double PictureSeconds = 8;

    private const string PictureSecondsSetting = "LOOT_LANE_PICTURE_SECONDS";

    private static int Main(string[] arguments)
    {
        DiagnosticPorts.Close();
        var command = Options.Command();
        command.SetAction(Play);
        var options = command.Parse(arguments);
        if (options.Errors.Count == 0) return options.Invoke();
        Console.Error.WriteLine(Usage.ProblemWith(options));
        return BadUsage;
    }

    private static int Play(ParseResult options)
    {
        var verbose = options.GetValue(Options.Verbose);
        try
        {
            Run(options, WriteLog);
            return 0;
        }
        catch (DataException wrong)
        {
            // A data folder is handed to the game as an option is, and refused the same way.
            Console.Error.WriteLine(wrong.Message);
            return BadUsage;
        }
        catch (Exception expected)
            when (expected is SaveInUseException or UnusableSaveException or UnfitMachineException)
        {
            Console.Error.WriteLine(expected.Message);
            return Failure;
        }
        catch (Exception fault)
        {
            WriteLog(LogLevel.Error, fault.ToString());
            Console.Error.WriteLine($"{LootLaneGame.Title} had to stop because of the fault above.");
            return Failure;
        }

        void WriteLog(LogLevel level, string line)
        {
            if (verbose || level > LogLevel.Info)
                Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {line}");
        }
    }

    private static double PictureDeadlineSeconds() =>
        double.TryParse(Environment.GetEnvironmentVariable(PictureSecondsSetting), NumberStyles.Float,
            CultureInfo.InvariantCulture, out var seconds) && seconds > 0 ? seconds : PictureSeconds;

    private static void Run(ParseResult options, Action<LogLevel, string> writeLog)
    {
        using var signals = new QuitSignals();
        var data = options.GetValue(Options.Data) is { } folder ? new DataFolder(folder) : DataFolder.Shipped;
        var saveFile = options.GetValue(Options.Save) ?? Machine.DefaultSaveFile;
        using var storage = new FileStorage(saveFile, warning => writeLog(LogLevel.Warning, warning));
        using var profile = new LaunchProfile(storage);
        using var speakers = new Speakers(new Mixer(SoundBank.MasterGain));
        using var app = LootLaneGame.Launch(new Platform
        {
            Data = data,
            Storage = storage,
            Audio = speakers,
            Channel = options.GetValue(Options.Channel) is { } channel ? new ChannelStandIn(channel, data) : null,
            Clock = new Machine(),
            Language = options.GetValue(Options.Language) ?? Machine.Language,
            Debug = options.GetValue(Options.Debug),
            IsOnline = Machine.IsOnline,
            OpenUrl = Machine.OpenWebPage,
            WriteLog = writeLog,
            PictureDeadline = TimeSpan.FromSeconds(PictureDeadlineSeconds()),
            LargestScreen = GameWindow.LargestScreen(),
            PicturesOverran = overrun =>
            {
                // Whatever the reader or the painter is doing, it will not be waited for.
                Console.Error.WriteLine(overrun.Message);
                ProcessEnd.Now(BadUsage);
            },
        });

        // The icon is the first drawing that the picture reader meets, and warming it up is slow: it does so beside
        // the opening of the window.
        var icon = Texture.FromSvg(IconPicture, IconSize, IconSize);
        var painting = Task.Run(() => icon.Bitmap);
        using var window = new GameWindow();
        window.SetIcon(painting.GetAwaiter().GetResult());
        Log.Info($"Drawing with {window.Renderer.Driver}");
        if (speakers.TryOpen()) _ = SoundBank.PrepareInBackground();
        new GameLoop(window, app, signals).Run();
    }
}
