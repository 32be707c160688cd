using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace LootLane.Desktop;

/// <summary>
/// The machine lacks something that the game cannot run without. The message is one sentence for the player.
/// </summary>
public sealed class UnfitMachineException(string message) : Exception(message);

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = Screen.Width / 2;
    public const int DefaultHeight = Screen.Height / 2;

    // Leaves room for the title bar on a display lower than the window.
    private const float LargestShareOfDisplay = 0.94f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="offstage">Hidden, and drawing as fast as it can: for tools.</param>
    public GameWindow(bool offstage = false)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var size = offstage ? new Letterbox(DefaultWidth, DefaultHeight) : LargestThatFits();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
                    SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (offstage) flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(LootLaneGame.Title, size.Width, size.Height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new UnfitMachineException(
                $"{LootLaneGame.Title} needs OpenGL 3.3, which this machine's graphics driver does not offer.");

        DisplayLoss.Watch(_window);
        SDL_SetWindowMinimumSize(_window, DefaultWidth / 3, DefaultHeight / 3);
        SDL_GL_SetSwapInterval(offstage ? 0 : 1);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    /// <summary>Shows the picture in the task bar and the window switcher.</summary>
    public void SetIcon(SKBitmap picture)
    {
        // The window system wants straight alpha, bytes in the order red, green, blue, alpha.
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var straight = new SKBitmap(info);
        if (!picture.PeekPixels().ReadPixels(info, straight.GetPixels(), info.RowBytes, 0, 0)) return;

        var surface = SDL_CreateSurfaceFrom(info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            straight.GetPixels(), info.RowBytes);
        if (surface is null) return;
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>In the units that the mouse is reported in, which on a dense display are not pixels.</summary>
    public Letterbox Layout
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Draws the running game and shows it.</summary>
    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var box = new Letterbox(width, height);
        Renderer.Draw(box.Width, box.Height);
        Renderer.Present(box);
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // Taking the window down would meet the broken connection again, on a line of SDL's that ends the process.
        if (DisplayLoss.HasHappened) return;
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The largest that the game's screen can be drawn in a window on one of the displays, in pixels, or null without
    /// a display, which the window will then report.
    /// </summary>
    public static (int Width, int Height)? LargestScreen()
    {
        try
        {
            StartVideo();
        }
        catch (UnfitMachineException)
        {
            return null;
        }

        var (width, height) = (0, 0);
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var each = 0; each < count; each++)
        {
            var mode = SDL_GetDesktopDisplayMode(displays[each]);
            if (mode is null) continue;
            var box = new Letterbox(
                (int)MathF.Ceiling(mode->w * mode->pixel_density), (int)MathF.Ceiling(mode->h * mode->pixel_density));
            (width, height) = (Math.Max(width, box.Width), Math.Max(height, box.Height));
        }

        SDL_free(displays);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return width > 0 ? (width, height) : null;
    }

    /// <exception cref="UnfitMachineException">There is no display.</exception>
    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Over the drivers named in SDL_VIDEO_DRIVER too, which would otherwise win over the game's choice.
        if (!CanReachWayland)
        {
            var drivers = string.Join(',', VideoDriversBut("wayland"));
            if (drivers == "") throw NoDisplay();
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw NoDisplay();
    }

    /// <summary>
    /// Without a socket handed over, a display named by its full path or a folder for its socket, Wayland cannot be
    /// reached, and its library would only print a complaint about the environment while SDL tries it.
    /// </summary>
    private static bool CanReachWayland =>
        Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is not null ||
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is ['/', ..] ||
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is ['/', ..];

    private static UnfitMachineException NoDisplay() =>
        new($"{LootLaneGame.Title} needs a display, and none was found.");

    /// <summary>Those named in SDL_VIDEO_DRIVER, in its order, or else every driver that SDL has.</summary>
    private static IEnumerable<string> VideoDriversBut(string name)
    {
        IEnumerable<string> drivers =
            Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER")?.Split(',', StringSplitOptions.RemoveEmptyEntries)
                is [_, ..] named
                ? named
                : Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>();
        return drivers.Where(driver => !driver.Equals(name, StringComparison.OrdinalIgnoreCase));
    }

    private static Letterbox LargestThatFits()
    {
        SDL_Rect display;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? new Letterbox(
                Math.Min(DefaultWidth, display.w), Math.Min(DefaultHeight, (int)(display.h * LargestShareOfDisplay)))
            : new Letterbox(DefaultWidth, DefaultHeight);
    }
}
