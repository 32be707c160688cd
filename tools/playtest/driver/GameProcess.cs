using System.Collections.Concurrent;
using System.Diagnostics;

namespace LootLane.Playtest;

/// <summary>The real executable in a process of its own, and what it writes to stderr.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly BlockingCollection<string> _unread = [];

    /// <summary>The game built beside this program.</summary>
    /// <param name="environment">Variables to set; a null value removes one.</param>
    public GameProcess(IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
        : this(Path.Combine(AppContext.BaseDirectory, "LootLane.dll"), arguments, environment)
    {
    }

    /// <param name="executable">The game's main assembly.</param>
    /// <param name="arguments">Its options.</param>
    /// <param name="environment">Variables to set; a null value removes one.</param>
    public GameProcess(
        string executable, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [executable, .. arguments])
        {
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null) _unread.CompleteAdding();
            else _unread.Add(line.Data);
        };
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>Reads on to the next line that holds the text.</summary>
    /// <returns>That line.</returns>
    public string WaitFor(string text)
    {
        List<string> passed = [];
        while (_unread.TryTake(out var line, Patience))
        {
            if (line.Contains(text)) return line;
            passed.Add(line);
        }

        throw new TimeoutException($"The game never wrote \"{text}\". It wrote:\n{string.Join('\n', passed)}");
    }

    /// <summary>The exit code, and the lines that have not been read.</summary>
    public (int Code, string[] Lines) WaitForExit() => _process.WaitForExit(Patience)
        ? (_process.ExitCode, [.. _unread.GetConsumingEnumerable()])
        : throw new TimeoutException("The game did not exit.");

    /// <summary>Asks the game to quit, as a player closing its window would, and waits until it has.</summary>
    /// <returns>What <see cref="WaitForExit"/> returns.</returns>
    public (int Code, string[] Lines) Quit()
    {
        Signal.Send("TERM", Id);
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
