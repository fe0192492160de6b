/*
 * Turns a player's act or a change of focus into an SDL event and puts it in SDL's queue, where
 * the game's loop finds it among the system's own. Do and Focus each fill a zeroed event, mark it
 * with the window's id and give it to Push, which throws if the queue doesn't take it.
 */
using Mirrowan.Desktop.Windowing;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mirrowan.Tools;

/// <summary>Gives a window what a player does there as the system would: events in its queue, for the game's loop to take.</summary>
sealed unsafe class WindowHand(GameWindow window)
{
    public void Do(InputEvent happening)
    {
        var made = new SDL_Event();
        // The happening's point is on the canvas, while SDL's mouse events carry window
        // coordinates.
        var at = window.FromCanvas(happening.Point);
        switch (happening.Kind)
        {
            case InputKind.Press or InputKind.Release:
                // SDL_Event is a union read by its type, so the type and the member filled must
                // belong together, and the type must agree with the down flag.
                made.type = (uint)(happening.Kind == InputKind.Press ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP);
                (made.button.windowID, made.button.button, made.button.down, made.button.clicks) = (window.Id, (byte)SDLButton.SDL_BUTTON_LEFT, happening.Kind == InputKind.Press, 1);
                (made.button.x, made.button.y) = (at.X, at.Y);
                break;
            case InputKind.Move:
                made.type = (uint)SDL_EVENT_MOUSE_MOTION;
                (made.motion.windowID, made.motion.x, made.motion.y) = (window.Id, at.X, at.Y);
                break;
            case InputKind.KeyDown or InputKind.KeyUp:
                made.type = (uint)(happening.Kind == InputKind.KeyDown ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP);
                (made.key.windowID, made.key.key, made.key.down) = (window.Id, KeyCodeOf(happening.Key), happening.Kind == InputKind.KeyDown);
                break;
            default:
                throw new ArgumentException($"A player's hand doesn't make {happening.Kind}", nameof(happening));
        }

        Push(made);
    }

    public void Focus(bool isFocused)
    {
        var made = new SDL_Event { type = (uint)(isFocused ? SDL_EVENT_WINDOW_FOCUS_GAINED : SDL_EVENT_WINDOW_FOCUS_LOST) };
        made.window.windowID = window.Id;
        Push(made);
    }

    /// <summary>
    /// A key without a code here throws before anything is queued.
    /// </summary>
    static SDL_Keycode KeyCodeOf(Key key) => key switch
    {
        Key.Escape => SDL_Keycode.SDLK_ESCAPE,
        Key.F1 => SDL_Keycode.SDLK_F1,
        _ => throw new ArgumentException($"No key on the keyboard is {key}", nameof(key)),
    };

    static void Push(SDL_Event made)
    {
        // SDL copies the event into its queue, so the address of this parameter need not outlive
        // the call.
        if (!SDL_PushEvent(&made))
            throw new BenchException($"the window's queue took no event: {SDL_GetError()}");
    }
}
