using System.Runtime.InteropServices;

namespace LootLane.Desktop;

/// <summary>
/// The C library's allocator, which the driver, the picture painter and the window system share. Left to itself, it
/// raises the size from which it hands a freed block straight back to the system whenever such a block is freed, up to
/// tens of megabytes, so that the launch's large and short-lived blocks (compiled shaders, painted pictures) stay with
/// the process long after. A fixed threshold keeps them handed back.
/// </summary>
public static partial class NativeHeap
{
    // The C library's name for the free memory it may keep at the top of its heap; naming it fixes the other one too.
    private const int TrimThreshold = -1;
    private const int KeptAtTop = 1 << 20;

    public static void HandBackWhatIsFreed()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetOption(TrimThreshold, KeptAtTop);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the setting keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
