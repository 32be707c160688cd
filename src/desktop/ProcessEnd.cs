using System.Runtime.InteropServices;

namespace LootLane.Desktop;

/// <summary>
/// Ends the game at once, from any thread. The usual way out runs the libraries' own clean-up, the driver's shader
/// compiler's and the picture painter's among them, while other threads may still be working in them, and the process
/// can then crash on its way out instead of ending with its code.
/// </summary>
internal static partial class ProcessEnd
{
    public static void Now(int code)
    {
        Console.Out.Flush();
        Console.Error.Flush();
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) ExitAtOnce(code);
        Environment.Exit(code);
    }

    // The C library's way out that runs none of the libraries' clean-up.
    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int code);
}
