using System.Diagnostics;

namespace LootLane.Playtest;

public static class Signal
{
    /// <summary>Sends the signal of that name, such as TERM, and returns once it is sent.</summary>
    public static void Send(string name, int process)
    {
        using var kill = Process.Start("kill", [$"-{name}", $"{process}"]);
        kill.WaitForExit();
    }
}
