/*
 * Pumps SDL's event queue into the static Pointer and Keys and into the App. A caller can sleep in
 * Await until something happens, then call Drain, which empties the queue and hands the events in
 * order to Handle. Mouse places go through the window's pixel density and letterbox on the way. A
 * wish to close only sets CloseRequested, which nothing here takes back, so the caller has to look
 * at it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Passes what happens to the window on to the game, event by event, so that no click falls between frames.</summary>
sealed unsafe class WindowEvents(App app, Window window)
{
    public bool CloseRequested { get; private set; }

    /// <summary>
    /// Passing null leaves the event that ends the wait in the queue, so Drain still gets it.
    /// Fractions of a millisecond are cut off: 0.9 ms becomes 0, which returns at once.
    /// </summary>
    public void Await(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    /// <summary>Handles all that is waiting, and says whether the window has lost its picture.</summary>
    public bool Drain()
    {
        var exposed = false;
        SDL_Event news;
        while (SDL_PollEvent(&news))
        {
            // Gathered with "or", so a later event in the same drain cannot wipe out an earlier
            // exposure.
            exposed |= news.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            Handle(news);
        }
        return exposed;
    }

    /// <summary>
    /// Goes by the key's place on the keyboard, whatever the layout. For null, Handle drops the
    /// event.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_A => Key.A,
            SDL_Scancode.SDL_SCANCODE_D => Key.D,
            SDL_Scancode.SDL_SCANCODE_L => Key.L,
            SDL_Scancode.SDL_SCANCODE_S => Key.S,
            SDL_Scancode.SDL_SCANCODE_W => Key.W,
            SDL_Scancode.SDL_SCANCODE_F => Key.F,
            SDL_Scancode.SDL_SCANCODE_G => Key.G,
            _ => null,
        };

    void Handle(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // The button may well come up over another window, where we would never hear of it.
                if (Pointer.Held || Pointer.HasBacklog)
                    Pointer.ReportButton(Pointer.Position, held: false);
                app.SetBackground(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                app.SetBackground(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.ReportMove(OnScreen(news.motion.x, news.motion.y));
                break;
            // The guard covers press and release alike, so other buttons do nothing. A press ends
            // the background state before it is reported.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (news.button.down)
                    app.SetBackground(false);
                Pointer.ReportButton(OnScreen(news.button.x, news.button.y), news.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL when !App.InBackground:
                Pointer.ReportWheel(news.wheel.y);
                break;
            // Auto-repeat is left out, so holding a key down reports it once.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !news.key.repeat && KeyAt(news.key.scancode) is { } key:
                Keys.Report(key, news.key.down);
                break;
        }
    }

    Vector2 OnScreen(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y) * window.PixelDensity);
}
