using System.Diagnostics;

namespace LootLane.Tests;

/// <summary>An X server of a test's own, with a mouse and a keyboard worked by xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1100x24") { RedirectStandardOutput = true, RedirectStandardError = true })!;

    public VirtualDisplay() => Name = $":{_server.StandardOutput.ReadLine()}";

    public string Name { get; }

    private string Window => Do("search", "--name", LootLaneGame.Title).Trim();

    /// <summary>There is no window manager to do it.</summary>
    public void Focus() => Do("windowfocus", "--sync", Window);

    public void Key(string name) => Do("key", name);

    /// <summary>Clicks a point of the game's screen, in a window of the usual size.</summary>
    public void Click(Vector2 place) => Do([.. MoveTo(place), "click", "1"]);

    public void Drag(Vector2 from, Vector2 to) => Do([.. MoveTo(from), "mousedown", "1", .. MoveTo(to), "mouseup", "1"]);

    public void Dispose()
    {
        // Asked to stop rather than killed, so that it takes its socket away.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }

    private string[] MoveTo(Vector2 place) =>
        ["mousemove", "--window", Window, $"{(int)(place.X / 2)}", $"{(int)((Screen.Height - place.Y) / 2)}"];

    private string Do(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed");
        return output;
    }
}
