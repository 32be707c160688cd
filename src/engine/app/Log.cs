/*
 * Hands lines to the running game's platform, so logging throws on a thread without one.
 */
namespace LootLane.Engine;

public enum LogLevel { Info, Warning, Error }

public static class Log
{
    public static void Info(string line) => App.Platform.WriteLog(LogLevel.Info, line);

    public static void Warning(string line) => App.Platform.WriteLog(LogLevel.Warning, line);
}
