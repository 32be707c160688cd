namespace LootLane.Desktop;

/// <summary>
/// The runtime opens a socket and two pipes in the temporary folder for debuggers and tracers, and takes them away only
/// when the process ends well, so each killed game would leave them behind. Only a variable of the environment tells it
/// to open none, and a game may be started without it; so the game takes their names away itself, and nothing can
/// attach to it later. A debugger that started the game is already connected, and stays so.
/// </summary>
internal static class DiagnosticPorts
{
    private const string Setting = "DOTNET_EnableDiagnostics";

    public static void Close()
    {
        // Either the runtime opened none, or someone wants them.
        if (Environment.GetEnvironmentVariable(Setting) is not null) return;

        var process = Environment.ProcessId;
        var folder = Path.GetTempPath();
        try
        {
            var ports = Directory.EnumerateFiles(folder, $"clr-debug-pipe-{process}-*")
                .Concat(Directory.EnumerateFiles(folder, $"dotnet-diagnostic-{process}-*"));
            foreach (var port in ports) File.Delete(port);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What is left is left as it would have been.
        }
    }
}
