using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LootLane.Tests;

/// <summary>An X server of a test's own, with a mouse and a keyboard worked by xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 540, Height = 1100;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("loot-lane-display");
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    private string Window => Do("search", "--name", LootLaneGame.Title).Trim();

    /// <summary>There is no window manager to do it.</summary>
    public void Focus() => Do("windowfocus", "--sync", Window);

    /// <summary>Gives the focus to the desktop.</summary>
    public void Unfocus() => Do("windowfocus", Do("search", "--maxdepth", "0", "--name", "").Trim());

    public void Key(string name) => Do("key", name);

    /// <summary>Clicks a point of the game's screen, in a window of the usual size.</summary>
    public void Click(Vector2 place) => Do([.. MoveTo(place), "click", "1"]);

    public void Drag(Vector2 from, Vector2 to) =>
        Do([.. MoveTo(from), "mousedown", "1", .. MoveTo(to), "mouseup", "1"]);

    /// <summary>The mean green, from 0 to 255, of one column of pixels, level with the vehicle.</summary>
    public double Brightness(int x)
    {
        const int bytesPerPixel = 4;
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var bytesPerRow = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48));
        var start = dump.Length - Height * bytesPerRow;
        return Enumerable.Range(Height / 2, Height / 5)
            .Average(y => dump[start + y * bytesPerRow + x * bytesPerPixel + 1]);
    }

    /// <summary>Asks the game's window to close, as a window manager does for its close button.</summary>
    public void Close()
    {
        const int clientMessage = 33, longs = 32;
        var display = XOpenDisplay(Name);
        Assert.NotEqual(0, display);
        try
        {
            var window = ulong.Parse(Window.Split('\n')[0]);

            // An event as the library lays it out: kind, window, message, format, then the protocol asked for.
            var message = new long[24];
            (message[0], message[4], message[6]) = (clientMessage, (long)window, longs);
            message[5] = (long)XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
            message[7] = (long)XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
            Assert.NotEqual(0, XSendEvent(display, window, propagate: false, mask: 0, message));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>Ends the server, as the end of a session would, and with it every connection to it.</summary>
    public void Stop()
    {
        if (_server.HasExited) return;

        // Asked to stop rather than killed, so that it takes its socket away.
        Signal.Send("TERM", _server.Id);
        _server.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, ulong window, bool propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    private string[] MoveTo(Vector2 place) =>
        ["mousemove", "--window", Window, $"{(int)(place.X / 2)}", $"{(int)((Screen.Height - place.Y) / 2)}"];

    private string Do(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed");
        return output;
    }
}
