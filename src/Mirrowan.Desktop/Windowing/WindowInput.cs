/*
 * Feeds the scene's Input from SDL events, one per call of Handle, with pointer positions turned
 * into canvas coordinates first and events of no interest dropped. The state kept between calls is
 * whether the left button is held, which decides if leaving the window counts as the pointer going
 * away. Cancel clears that state along with the scene's input.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mirrowan.Desktop.Windowing;

/// <summary>Turns a window's events into a scene's input. SDL reports the first finger on a touch screen as a mouse.</summary>
sealed class WindowInput(GameWindow window, Input input)
{
    static readonly InputEvent PointerLeft = new(InputKind.Move, new Vector2(-1));

    bool isDown;

    public void Cancel()
    {
        // The release may never arrive after a cancel, and a button still thought held would keep
        // later leave events from the scene.
        isDown = false;
        input.Feed(new InputEvent(InputKind.Cancel));
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Feed(new InputEvent(InputKind.Move, window.ToCanvas(happening.motion.x, happening.motion.y)));
                break;
            // The release goes first, at the place where the finger lifted, and only then the move
            // away, so that a tap ends where it was made.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isDown = happening.button.down;
                input.Feed(new InputEvent(isDown ? InputKind.Press : InputKind.Release, window.ToCanvas(happening.button.x, happening.button.y)));

                // A lifted finger hovers over nothing.
                if (!isDown && happening.button.which == SDL_TOUCH_MOUSEID)
                    input.Feed(PointerLeft);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isDown:
                input.Feed(PointerLeft);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Feed(new InputEvent(InputKind.Wheel, new Vector2(happening.wheel.x, happening.wheel.y)));
                break;
            // Repeats of a held key are dropped, so holding F1 gives one KeyDown; a key that KeyOf
            // answers with null doesn't match.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happening.key.repeat && KeyOf(happening.key.key) is { } key:
                input.Feed(new InputEvent(happening.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
                break;
        }
    }

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_F2 => Key.F2,
        _ => null,
    };
}
