/*
 * Starts the game as a process of its own and judges it from outside, by its output, exit code,
 * save file, sound and pixels. Launch gives it a save in the test's scratch folder and a dummy
 * audio driver. WaitFor waits for a line of output, while Quit and WaitForExit yield the exit code
 * and lines. A VirtualDisplay has to exist before the launch, which passes its name on. Until
 * polls for effects that no line announces, and AssertRefused checks that a launch ended in one
 * short, printable line.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace LootLane.Tests;

/// <summary>The real executable. It plays in real time, so these tests have the machine to themselves.</summary>
[CollectionDefinition(nameof(ExecutableTests), DisableParallelization = true)]
[Collection(nameof(ExecutableTests))]
public sealed class ExecutableTests : IDisposable
{
    // How much brighter the pavement makes one edge of the picture when the vehicle drives beside it.
    private const double PavementContrast = 25;

    // The exit code of a bad option or a bad data file.
    private const int BadInput = 2;

    // What the game allows for reading and painting its pictures.
    private const double PictureSeconds = 8;

    /// <summary>
    /// Whole makes a shape cover the full picture, whose size is set in Picture.
    /// </summary>
    private const string Town = "pictures/loading/town.svg", Whole = "width=\"1080\" height=\"1920\"";

    /// <summary>A path of 9000 edges from one side of the picture to the other, top to bottom.</summary>
    private static readonly string Zigzag = "M0 0" + string.Concat(Enumerable.Range(0, 9000).Select(
        edge => FormattableString.Invariant($"L{edge % 2 * 1080} {edge * 1920 / 9000.0:0.##}")));

    /// <summary>
    /// The test framework creates the class anew for each test, so no two tests share a save.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("loot-lane-test");

    private string Save => Path.Combine(_folder.FullName, "save.json");

    /// <summary>
    /// Runs after the test's own using variables are disposed, so the game is let go before its
    /// folder is deleted.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_run_in_the_window_answers_the_mouse_and_the_keys_and_is_saved_on_a_signal()
    {
        File.WriteAllText(Save, """{ "Tutorial": "False", "FirstPlay": "False" }""");
        // Found by running the menu inside this process, before the real game is launched.
        var playButton = PlaceOfPlayButton();
        using var display = new VirtualDisplay();
        using var game = Launch(display.Name, "--verbose");
        game.WaitFor($"Showing {PlayScene.Name}");
        display.Focus();

        // The click is repeated because the menu may not yet take it when the first one arrives; a
        // race noted in the save proves that the run began.
        Until(() => File.ReadAllText(Save).Contains("\"Races\""), retrying: () => display.Click(playButton));
        Until(() => LeftIsBrighterBy() > PavementContrast, retrying: () => display.Key("Left"));
        // The drag goes to the right and brings the vehicle back to the middle, where neither edge
        // is much brighter.
        display.Drag(Gestures.OpenRoad, Gestures.OpenRoad + new Vector2(300, 0));
        // Nothing is retried here, since a second drag would carry the vehicle on into the right
        // lane.
        Until(() => Math.Abs(LeftIsBrighterBy()) < PavementContrast);
        Until(() => LeftIsBrighterBy() < -PavementContrast, retrying: () => display.Key("d"));

        // Losing the focus pauses the run and regaining it resumes the run, so the later pause can
        // only come from Escape.
        display.Unfocus();
        game.WaitFor("Run paused");
        display.Focus();
        game.WaitFor("Run resumed");
        display.Key("Escape");
        game.WaitFor("Run paused");

        // The second game gets the same save as the first, which is still running and must still
        // quit properly afterwards.
        using (var second = Launch(display.Name)) AssertRefused(second, "already running");

        Assert.Equal(0, game.Quit().Code);
        Assert.Contains("TOTAL_DISTANCE", File.ReadAllText(Save));

        // The columns lie 4 pixels in from either edge of a window 540 wide. The result is
        // positive with the pavement on the left and negative with it on the right.
        double LeftIsBrighterBy() => display.Brightness(x: 4) - display.Brightness(x: 535);
    }

    [Theory]
    [InlineData("a closed terminal")]
    [InlineData("a lost display")]
    public void A_closed_terminal_or_a_lost_display_is_a_quit_that_saves(string ending)
    {
        using var display = new VirtualDisplay();
        using var game = Launch(display.Name, "--verbose");
        game.WaitFor($"Showing {PlayScene.Name}");

        // HUP is the signal that a process gets when its terminal closes.
        if (ending == "a closed terminal") Signal.Send("HUP", game.Id);
        else display.Stop();

        // Nothing else asks the game to quit, so it has to end by itself.
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("TOTAL_DISTANCE", File.ReadAllText(Save));
    }

    [Fact]
    public void A_killed_game_leaves_nothing_in_the_temporary_folder()
    {
        // A temporary folder of its own makes any leftover show.
        var temporary = _folder.CreateSubdirectory("temporary");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(["--save", Save, "--verbose"], ("DISPLAY", display.Name),
            ("SDL_AUDIO_DRIVER", "dummy"), ("TMPDIR", temporary.FullName), ("DOTNET_EnableDiagnostics", null));
        game.WaitFor($"Showing {PlayScene.Name}");

        // KILL cannot be caught, so the game has no chance to tidy up. The .NET runtime's
        // diagnostic socket, which lives in TMPDIR by default, would stay behind.
        Signal.Send("KILL", game.Id);
        game.WaitForExit();

        Assert.Empty(temporary.EnumerateFileSystemInfos().Select(entry => entry.Name));
    }

    [Fact]
    public void Without_a_display_or_without_OpenGL_it_says_what_is_missing()
    {
        using (var blind = Launch(display: null)) AssertRefused(blind, "needs a display");

        using var display = new VirtualDisplay();
        // The override makes Mesa report OpenGL 2.1, so the display is there but the version is
        // too low.
        using var old = new GameProcess(["--save", Save],
            ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("SDL_AUDIO_DRIVER", "dummy"));
        AssertRefused(old, "needs OpenGL 3.3");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("wayland-0")]
    public void A_video_driver_that_cannot_start_is_told_in_our_one_line(string? waylandDisplay)
    {
        // Without a folder for its socket, Wayland's library would have said so first.
        using var game = new GameProcess(["--save", Save], ("SDL_VIDEO_DRIVER", "wayland"),
            ("WAYLAND_DISPLAY", waylandDisplay), ("WAYLAND_SOCKET", null), ("XDG_RUNTIME_DIR", null),
            ("SDL_AUDIO_DRIVER", "dummy"));

        // The outcome must be the same whether or not a Wayland display is named, as neither can
        // be reached.
        AssertRefused(game, "needs a display");
    }

    [Fact]
    public void A_save_path_that_the_system_cannot_name_is_refused_in_one_short_line()
    {
        // Far beyond the 255 bytes that common Linux file systems allow for a name.
        var save = Path.Combine(_folder.FullName, new string('s', 100_000));
        using var game = new GameProcess(["--save", save], ("SDL_AUDIO_DRIVER", "dummy"));

        var (code, lines) = game.WaitForExit();

        Assert.Equal(1, code);
        // The path is shortened in the message too, or the line would run to 100,000 characters.
        Assert.Equal($"Progress cannot be kept in {ShortPath.Of(save)}: the name is longer than the system allows.",
            Assert.Single(lines));
    }

    [Fact]
    public void Without_an_audio_device_it_warns_once_and_plays_on()
    {
        using var display = new VirtualDisplay();
        using var game =
            new GameProcess(["--save", Save, "--verbose"], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "none"));

        game.WaitFor("warning: No audio device");
        game.WaitFor($"Showing {PlayScene.Name}");

        var (code, lines) = game.Quit();
        Assert.Equal(0, code);
        // WaitFor has already taken the one warning, so a line about audio among these would be a
        // second.
        Assert.DoesNotContain(lines, line => line.Contains("audio"));
    }

    [Fact]
    public void The_music_reaches_the_device()
    {
        var recording = Path.Combine(_folder.FullName, "heard.raw");
        using var display = new VirtualDisplay();
        // SDL's disk driver writes the sound to a file instead of playing it.
        using var game = new GameProcess(["--save", Save, "--verbose"],
            ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        game.WaitFor($"Showing {PlayScene.Name}");

        // Silence is written as zero bytes, so only bytes that differ from zero count as music.
        Until(() => File.ReadAllBytes(recording).Count(part => part != 0) > AudioClip.SampleRate);
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--language fr", "--language")]
    [InlineData("--save ", "--save")]
    [InlineData("--channel nowhere", "overseas")]
    [InlineData("--data nowhere", "is missing from nowhere")]
    [InlineData("--language a\nb\u001b[2J", "--language takes one of en, zh, and not \"a\\nb\\e[2J\". See --help.")]
    [InlineData("--debug=\u001b]0;title\u0007", "\"\\e]0;title\\x07\" is not a command or an option. See --help.")]
    public void A_bad_option_is_named(string options, string message)
    {
        // Splitting at the space turns "--save " into the option and an empty value. No display is
        // given, which shows that options are checked before one is needed.
        using var game = Launch(display: null, options.Split(' '));
        AssertRefused(game, message, BadInput);
    }

    [Fact]
    public void A_save_path_is_repeated_in_one_line_whatever_it_holds()
    {
        // The name holds an escape, a line feed and a line separator. The last is not a control
        // character to char.IsControl, so only the exact message below proves that it is escaped.
        var save = _folder.CreateSubdirectory("\u001b[31mred\nline\u2028").FullName;
        using var game = new GameProcess(["--save", save], ("SDL_AUDIO_DRIVER", "dummy"));

        AssertRefused(game, $"Progress cannot be kept in {_folder.FullName}/\\e[31mred\\nline\\u2028: it is a folder, "
            + "not a file.", exitCode: 1);
    }

    [Fact]
    public void A_bad_option_value_of_100_000_characters_is_cut_short()
    {
        using var game = Launch(display: null, "--channel", new string('x', 100_000));

        // The value is cut to 60 characters: the first 23, an ellipsis and the last 36.
        AssertRefused(game, $"and not \"{new string('x', 23)}…{new string('x', 36)}\". See --help.", BadInput);
    }

    [Theory]
    [InlineData("run.yaml", "# A comment\nwheels: 5\n", "run.yaml:2: ")]
    [InlineData("fonts/LilitaOne.ttf", "letters", "fonts/LilitaOne.ttf: ")]
    [InlineData("pictures/icons/coin.svg", "<svg>\n<g></svg>", "pictures/icons/coin.svg:2: ")]
    [InlineData("pictures/icons/coin.svg", "<html/>", "pictures/icons/coin.svg: ")]
    [InlineData("pictures/icons/coin.svg", null, "pictures/icons/coin.svg: ")]
    [InlineData("pictures/sky/downtown.svg", "", "pictures/sky/downtown.svg: ")]
    [InlineData("pictures/menu/garage.svg", "<svg>\n<g></svg>", "pictures/menu/garage.svg:2: ")]
    [InlineData("pictures/menu/garage.svg", null, "pictures/menu/garage.svg: the file is missing")]
    [InlineData("pictures/icons/app.svg", "<svg>\n<g></svg>", "pictures/icons/app.svg:2: ")]
    [InlineData("pictures/icons/coin.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="9" height="9">
        <image xlink:href="http://127.0.0.1:PORT/x.png" width="9" height="9"/></svg>
        """, "pictures/icons/coin.svg:2: <image> refers to something outside the picture")]
    [InlineData("road/items/2-traffic.txt", "\u001b[2J\u0007", "road/items/2-traffic.txt:1: this is not a text file")]
    [InlineData("pictures/icons/evil\nname\u001b[31mRED\u001b[0m.svg", "<html/>",
        "pictures/icons/evil\\nname\\e[31mRED\\e[0m.svg: this is not a picture")]
    [InlineData("pictures/icons/\u001b[2J\u001b]0;title\u0007.svg", "<html/>",
        "pictures/icons/\\e[2J\\e]0;title\\x07.svg: this is not a picture")]
    public void A_malformed_or_missing_data_file_is_named(string file, string? contents, string message)
    {
        // Whatever the data holds, the game reaches no server.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system pick a free one, which then replaces PORT in the picture's link.
        listener.Start();
        using var data = new ScratchData();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port.ToString(CultureInfo.InvariantCulture);
        // Null stands for a missing file. Other contents replace a shipped file or, under the odd
        // names, add a new one.
        if (contents is null) File.Delete(data.PathOf(file));
        else File.WriteAllText(data.PathOf(file), contents.Replace("PORT", port));
        using var display = new VirtualDisplay();

        using var game = Launch(display.Name, "--data", data.PathOf(""));

        AssertRefused(game, message, BadInput);
        // Checked after the game has ended. The listener accepts nothing, so a connection would
        // still be waiting here.
        Assert.False(listener.Pending());
    }

    /// <summary>Pictures that take minutes to paint, each of them small and within the bounds on what a picture holds.</summary>
    public static TheoryData<string> Slow => new()
    {
        CopiedZigzag,
        $"<defs><clipPath id=\"c\"><path d=\"{Zigzag}\"/></clipPath></defs>{Repeat(100, $"<rect {Whole} clip-path=\"url(#c)\"/>")}",
        "<defs><radialGradient id=\"g\"><stop stop-color=\"red\"/><stop offset=\"1\" stop-color=\"#00f8\"/></radialGradient>" +
            $"</defs>{Repeat(3900, $"<rect {Whole} fill=\"url(#g)\"/>")}",
        "<defs><pattern id=\"p\" width=\"10\" height=\"10\" patternUnits=\"userSpaceOnUse\" patternTransform=\"scale(1000)\">" +
            $"{Repeat(2000, "<rect width=\"10\" height=\"10\" fill=\"#f004\"/>")}</pattern></defs><rect {Whole} fill=\"url(#p)\"/>",
    };

    [Theory]
    [MemberData(nameof(Slow))]
    public void A_picture_that_would_hold_up_the_launch_is_refused_when_its_time_is_up(string drawing)
    {
        using var data = new ScratchData();
        File.WriteAllText(data.PathOf(Town), Picture(drawing));
        using var display = new VirtualDisplay();
        // Started before the launch, so the time measured includes the start of the process.
        var clock = Stopwatch.StartNew();

        // Lowers the limit to 2 s for this launch, which also gives the number in the message.
        using var game = Launch(display.Name, [("LOOT_LANE_PICTURE_SECONDS", "2")], "--data", data.PathOf(""));
        var (code, lines) = game.WaitForExit();

        // The exit code and the single line are compared together, so a failure shows both.
        Assert.Equal((BadInput, $"{Town}: reading and painting the pictures took more than 2 s"), (code, Assert.Single(lines)));

        // The time up to the check's start, the runtime's own, grows with the load on the machine; the picture itself
        // would hold the launch up for minutes.
        Assert.InRange(clock.Elapsed.TotalSeconds, 2, 2 + 10);
    }

    /// <summary>
    /// The loading screen is drawn while its picture is painted, and the window answers; the window waits for the icon.
    /// </summary>
    [Theory]
    [InlineData("TERM", Town)]
    [InlineData("INT", Town)]
    [InlineData("HUP", Town)]
    [InlineData("TERM", "pictures/icons/app.svg")]
    [InlineData("the close button", Town)]
    public void A_signal_or_the_close_button_ends_a_launch_held_up_by_a_picture_at_once(string signal, string file)
    {
        using var data = new ScratchData();
        File.WriteAllText(data.PathOf(file), Picture(CopiedZigzag));
        using var display = new VirtualDisplay();
        using var game = Launch(display.Name, "--data", data.PathOf(""), "--verbose");
        // With a slow icon the window is not up yet, so there is no scene to wait for and the
        // pause below has to do.
        if (file == Town) game.WaitFor($"Showing {BootScene.Name}");
        // Gives the game time to be in the middle of painting when it is told to end.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var clock = Stopwatch.StartNew();

        if (signal == "the close button") display.Close();
        else Signal.Send(signal, game.Id);

        // Code 0 tells a quit from a refusal for slowness, which would exit with 2. One second of
        // waiting and at most three to end stay below the usual limit of 8.
        Assert.Equal(0, game.WaitForExit().Code);

        // Half a second of grace, then the end; a game that waited for its pictures would take minutes.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 3);
    }

    [Fact]
    public void The_shipped_pictures_are_checked_well_within_their_time()
    {
        using var display = new VirtualDisplay();
        using var game = Launch(display.Name, "--verbose");

        var line = game.WaitFor("Pictures checked");
        var seconds = double.Parse(Regex.Match(line, @"in ([\d.]+) s").Groups[1].Value, CultureInfo.InvariantCulture);

        // A quarter of the limit, 2 s, leaves room for machines four times slower.
        Assert.InRange(seconds, 0, PictureSeconds / 4);
    }

    [Fact]
    public void A_data_file_whose_name_is_not_utf_8_is_named_with_its_bytes_and_not_called_missing()
    {
        using var data = new ScratchData();
        // This is text for bash, which puts in the bytes FF and FE when it expands the name. They
        // are not valid UTF-8, so a .NET string could not carry them there.
        var name = $"{data.PathOf("pictures/icons")}/bad$(printf '\\xff\\xfe').svg";
        Process.Start("bash", ["-c", $"printf '<svg/>' >\"{name}\""]).WaitForExit();
        // The finally block runs before data is disposed, so the file is gone by the time the
        // folder is deleted.
        try
        {
            using var display = new VirtualDisplay();
            using var game = Launch(display.Name, "--data", data.PathOf(""));

            AssertRefused(game, "pictures/icons/bad\\xFF\\xFE.svg: the file's name is not UTF-8 text", BadInput);
        }
        finally
        {
            // The folder's copy cannot remove a file that it cannot name.
            Process.Start("bash", ["-c", $"rm \"{name}\""]).WaitForExit();
        }
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("a hard link to a file outside")]
    [InlineData("a link to a file outside")]
    public void The_launch_notes_are_written_under_no_name_but_the_game_s_own(string there)
    {
        var notes = Path.Combine(_folder.FullName, LaunchProfile.Name);
        var outside = Path.Combine(_folder.CreateSubdirectory("outside").FullName, "notes.txt");
        File.WriteAllText(outside, "someone else's notes, 26b");
        if (there == "a link to a file outside") File.CreateSymbolicLink(notes, outside);
        if (there == "a hard link to a file outside") Process.Start("ln", [outside, notes]).WaitForExit();
        // Taken after the links are made, because a hard link itself changes the outside file's
        // count of names and time of change.
        var before = Fingerprint(outside) + Fingerprint(notes);
        using var display = new VirtualDisplay();

        // The second launch meets whatever the first has left under that name.
        for (var launch = 0; launch < 2; launch++)
        {
            using var game = Launch(display.Name, "--verbose");
            game.WaitFor($"Showing {PlayScene.Name}");
            Assert.Equal(0, game.Quit().Code);
            Assert.Contains("TOTAL_DISTANCE", File.ReadAllText(Save));
        }

        Assert.Equal("someone else's notes, 26b", File.ReadAllText(outside));
        // With nothing in the way the notes are written, from 1000 bytes to 16 MiB. With a link
        // there, both entries must be untouched, down to their times.
        if (there == "nothing") Assert.InRange(new FileInfo(notes).Length, 1000, 1 << 24);
        else Assert.Equal(before, Fingerprint(outside) + Fingerprint(notes));
        // No file whose name starts with a dot may stay behind next to the save.
        Assert.Empty(_folder.GetFiles(".*"));
    }

    /// <summary>The entry itself, a link not followed: inode, names, size, times of change, a link's target.</summary>
    private static string Fingerprint(string path)
    {
        // By default find describes a link rather than its target. For a path that does not exist
        // it prints nothing here, which gives an empty fingerprint.
        var start = new ProcessStartInfo("find", [path, "-printf", "%i %n %s %T+ %C+ %l\n"])
        {
            RedirectStandardOutput = true,
        };
        using var find = Process.Start(start)!;
        // Read to the end before waiting, since find would block on a full pipe if nobody emptied
        // it.
        var output = find.StandardOutput.ReadToEnd();
        find.WaitForExit();
        return output;
    }

    private static Vector2 PlaceOfPlayButton()
    {
        using var game = TestGame.InMenu().Wait(seconds: 2);
        // The place is in the game's own screen units, which VirtualDisplay.Click converts to
        // window pixels.
        return ButtonGestures.FindButton("BttPlay")!.Require<Widget>().OnScreen();
    }

    /// <summary>A refusal is one line, short, and holds nothing that a terminal would act on.</summary>
    private static void AssertRefused(GameProcess game, string message, int? exitCode = null)
    {
        var (code, lines) = game.WaitForExit();
        // Without an expected code this compares the code with itself, and only the check for
        // non-zero below counts.
        Assert.Equal(exitCode ?? code, code);
        Assert.NotEqual(0, code);
        var line = Assert.Single(lines);
        Assert.Contains(message, line);
        Assert.InRange(line.Length, 1, 300);
        Assert.DoesNotContain(line, char.IsControl);
    }

    /// <summary>
    /// Polls for about ten seconds, 100 times 0.1 s. The action runs before the first check and
    /// then on every tenth attempt, about once a second, so it happens at least once even if the
    /// condition already holds.
    /// </summary>
    private static void Until(Func<bool> condition, Action? retrying = null)
    {
        for (var attempt = 0; attempt < 100; attempt++)
        {
            if (attempt % 10 == 0) retrying?.Invoke();
            Thread.Sleep(100);
            if (condition()) return;
        }

        Assert.Fail("The game did not answer.");
    }

    private GameProcess Launch(string? display, params string[] options) => Launch(display, [], options);

    /// <summary>
    /// The test's options follow the save path and its variables follow the defaults. A null
    /// display stands for having none, and Wayland's is always null so that a desktop's own is not
    /// used.
    /// </summary>
    private GameProcess Launch(string? display, (string, string?)[] environment, params string[] options) =>
        new(["--save", Save, .. options],
            [("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]);

    /// <summary>
    /// The path is written once and drawn 100 times, so a small file asks for 900,000 edges.
    /// </summary>
    private static string CopiedZigzag =>
        $"<defs><path id=\"z\" d=\"{Zigzag}\"/></defs>{Repeat(100, "<use href=\"#z\" fill=\"#0003\"/>")}";

    private static string Picture(string drawing) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"1080\" height=\"1920\">{drawing}</svg>";

    private static string Repeat(int times, string part) => string.Concat(Enumerable.Repeat(part, times));
}
