/*
 * Drains the window's event queue on each Pump and handles the events in arrival order. Quitting
 * and changes of focus or size go straight to the app. Everything else counts as input and reaches
 * the queue only while the app is in the foreground, with pointer positions converted by the
 * window's Layout and keys by KeyAt.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace LootLane.Desktop;

/// <summary>Turns the window's events into the game's: touches, keys, going to the background and quitting.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, App app, InputQueue input)
{
    /// <summary>
    /// Either flag alone keeps the game in the background, so a window restored without focus stays
    /// there until it gains it.
    /// </summary>
    private bool _unfocused;
    private bool _minimised;

    /// <summary>Handles everything that has happened, first waiting that long for something to.</summary>
    /// <returns>Whether anything had.</returns>
    public bool Pump(int waitMilliseconds = 0)
    {
        SDL_Event next;
        if (!SDL_WaitEventTimeout(&next, waitMilliseconds)) return false;
        // The wait has already taken the first event off the queue, so it is handled before
        // polling for more.
        do Handle(next);
        while (SDL_PollEvent(&next));
        return true;
    }

    // By place on the keyboard rather than by letter, so that steering stays under the left hand in every layout.
    private static Key? KeyAt(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_A or SDL_SCANCODE_LEFT => Key.A,
        SDL_SCANCODE_D or SDL_SCANCODE_RIGHT => Key.D,
        SDL_SCANCODE_Q or SDL_SCANCODE_SPACE => Key.Q,
        SDL_SCANCODE_ESCAPE => Key.Back,
        _ => null,
    };

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _unfocused = happening.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                app.SetBackground(_unfocused || _minimised);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _minimised = happening.Type == SDL_EVENT_WINDOW_MINIMIZED;
                app.SetBackground(_unfocused || _minimised);
                break;
            default:
                // Read afresh for each event, so input queued behind a focus loss is dropped
                // within the same pump.
                if (!app.InBackground) HandleInput(happening);
                break;
        }
    }

    private void HandleInput(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // Points in the bars are not clamped: with Left 300 and Width 400, x 100 gives -0.5 of
            // the screen's width.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                input.TouchDown(window.Layout.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.TouchMove(window.Layout.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                input.TouchUp();
                break;
            // A held key sends repeated downs, of which only the first passes; unmapped keys give
            // null and match neither case.
            case SDL_EVENT_KEY_DOWN when !happening.key.repeat && KeyAt(happening.key.scancode) is { } pressed:
                input.KeyDown(pressed);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(happening.key.scancode) is { } released:
                input.KeyUp(released);
                break;
        }
    }
}
