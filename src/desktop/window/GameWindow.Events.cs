/*
 * Turns SDL's events into calls on the game. ReadEvents empties the queue through Handle, which
 * sends pointer, key and text input to the director's Input, changes of the window to sight and
 * buffer, and quitting and pausing to the director itself. Pointer positions pass through ToScreen
 * first, from window coordinates to the game's own. RequestClose puts its event in the same queue,
 * so it takes effect only when that is next read.
 */
using SDL;
using static SDL.SDL3;

namespace Zorblets.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Either modifier will do, so both Ctrl+V and Cmd+V paste.
    /// </summary>
    const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>Does what the close button does. Safe to call from any thread.</summary>
    public static void RequestClose()
    {
        // SDL copies the event into its queue, so a pointer to a local is enough.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Hands the game everything that happened since the last call.</summary>
    public void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Pages open and lists glide under a pointer that stands still.
        if (director.Input is { HasPendingEvents: false } input)
            input.QueueMove(input.Pointer);
    }

    void Handle(in SDL_Event next)
    {
        var input = director.Input;
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                director.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                director.SetPaused(true);
                FollowDirector();
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                director.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                sight.Cover(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                sight.Cover(false);
                buffer.Refresh(resized: false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED:
                sight.Place(IsOnAnyDisplay());
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                sight.Place(IsOnAnyDisplay());
                buffer.Refresh(resized: true);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.QueueMove(ToScreen(next.motion.x, next.motion.y));
                break;
            // Zero means that no button is held. During a drag the leave is ignored, and the
            // pointer keeps its last place.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                input.QueueMove(Input.Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A press in the bars beside the picture would slip past a dialog to the world behind it.
                var point = ToScreen(next.button.x, next.button.y);
                if (new Rect(Vector2.Zero, screen).Contains(point))
                    input.QueuePress(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Unlike a press, a release in the bars counts too, or a press begun in the
                // picture would never end.
                input.QueueRelease(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key:
                input.QueueKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.QueueText(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// True when the window overlaps at least one display, if only by a corner; false too when SDL
    /// cannot list the displays.
    /// </summary>
    bool IsOnAnyDisplay()
    {
        SDL_Rect window, display;
        SDL_GetWindowPosition(buffer.Window, &window.x, &window.y);
        SDL_GetWindowSize(buffer.Window, &window.w, &window.h);
        using var displays = SDL_GetDisplays();
        for (int i = 0; displays is not null && i < displays.Count; i++)
        {
            if (SDL_GetDisplayBounds(displays[i], &display) && SDL_HasRectIntersection(&window, &display))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Scales window units to pixels, then the offset from the viewport's corner to the game's
    /// screen. At density 2, with a viewport of 1600 by 1200 at (100, 0) and a screen of 800 by
    /// 600, (450, 300) becomes (900, 600), then (800, 600), then (400, 300). A point in the bars
    /// lands outside the screen.
    /// </summary>
    Vector2 ToScreen(float x, float y)
    {
        var viewport = Viewport;
        return (new Vector2(x, y) * SDL_GetWindowPixelDensity(buffer.Window) - viewport.Position) * screen / viewport.Size;
    }

    /// <summary>
    /// The order of the arms matters: Backspace stands above the check for repeats, so holding it
    /// goes on deleting, while the keys below it count once per press. Null leaves the key
    /// unqueued; typed characters arrive as text input instead.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        // A held Escape would close one page after another.
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_V when (press.mod & Command) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };
}
