/*
 * Empties the window's event queue and turns the events into calls on the game and its input.
 * Pointer positions go through OnCanvas, from window units to pixels to the design canvas, and key
 * presses through KeyOf. GameLoop calls this ahead of each step, so that the step sees the latest
 * input, and also while paused, so that focus changes and a request to close still get through.
 */
using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Input;
using Harlo.Rendering;
using SDL;
using static SDL.SDL_EventType;

namespace Harlo.Desktop.Windowing;

/// <summary>Hands the window's events to the game, with positions on the design canvas.</summary>
sealed class WindowEvents(GameWindow window, GameContext game)
{
    public void Forward()
    {
        while (window.NextEvent(out var next)) Forward(next);
    }

    void Forward(in SDL_Event happening)
    {
        var input = game.Input;
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                game.Close();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                game.SetFocus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MovePointer(null);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(OnCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(OnCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(OnCanvas(happening.button.x, happening.button.y));
                break;
            // A wheel event with x = 1 and y = 0 scrolls by -1, just as y = -1 does.
            case SDL_EVENT_MOUSE_WHEEL:
                // A sideways swipe counts too, for the lists that run from left to right.
                input.Scroll(happening.wheel.y - happening.wheel.x);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            // A key for which KeyOf gives null matches no case and is dropped. Typed characters
            // arrive separately as text events, which depend on GameWindow.TakesText.
            case SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                input.PressKey(key);
                break;
        }
    }

    Vector2 OnCanvas(float x, float y)
    {
        // Read for each event, so that positions follow a resize at once. At a pixel density of 2,
        // the point (100, 50) becomes pixel (200, 100) before the viewport maps it.
        var (width, height) = window.PixelSize;
        return Viewport.Fit(width, height, game.Screen.Orientation).ToCanvas(window.ToPixels(x, y));
    }

    /// <summary>Only erasing repeats while its key is held; a held Escape must not back out of screen after screen.</summary>
    static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Erase,
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        _ => null,
    };
}
