/*
 * Answers the game's questions about the computer through .NET and SDL: save path, language, time,
 * network and web pages.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace LootLane.Desktop;

/// <summary>What the computer itself can tell the game or do for it.</summary>
internal sealed class Machine : ISystemClock
{
    /// <summary>
    /// DoNotVerify gives the path even if the data folder does not exist yet.
    /// </summary>
    public static string DefaultSaveFile => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "loot-lane", "save.json");

    public static unsafe string Language
    {
        get
        {
            int count;
            // Only the first preference counts: Chinese listed after English gives "en". The array
            // is freed after its text has been compared.
            var locales = SDL_GetPreferredLocales(&count);
            var isChinese = count > 0 && Marshal.PtrToStringUTF8((nint)locales[0]->language) == "zh";
            SDL_free(locales);
            return isChinese ? "zh" : "en";
        }
    }

    public DateTime LocalNow => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;

    /// <summary>Asks the network cards only; nothing is sent.</summary>
    public static bool IsOnline() => NetworkInterface.GetIsNetworkAvailable();

    public static void OpenWebPage(Uri address)
    {
        // Other schemes never reach SDL, since the test stops at the first failure; either failure
        // is only logged.
        if (address.Scheme is not ("http" or "https") || !SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}.");
    }
}
