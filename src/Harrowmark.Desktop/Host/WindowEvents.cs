/*
 * Once per turn of the game loop, Pump brings the window's mouse and text modes in line with the
 * game, empties SDL's event queue into the engine's input queue, and then passes on the window's
 * size. Keys and mouse buttons go through KeyMap first, and positions are turned into pixels on
 * the way.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Harrowmark.Desktop;

/// <summary>Hands what happens at the window to an engine, and makes the window do what the game asks of it.</summary>
public sealed unsafe class WindowEvents(GameWindow window, Engine engine)
{
    private InputQueue Queue => engine.InputQueue;

    public void Pump()
    {
        FollowGame();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        // Read after the events are drained, so that a resize among them already counts for the
        // updates that follow.
        engine.ScreenSize = window.PixelSize;
    }

    private void FollowGame()
    {
        // SDL is called only when its mode differs from what the game wants, not with every
        // picture.
        if (Input.PointerCaptured != SDL_GetWindowRelativeMouseMode(window.Handle))
        {
            SDL_SetWindowRelativeMouseMode(window.Handle, Input.PointerCaptured);
        }

        if (Input.TextFieldFocused != SDL_TextInputActive(window.Handle))
        {
            _ = Input.TextFieldFocused ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            // A quit that arrives once the engine has quit matches no case and is dropped.
            case SDL_EVENT_QUIT when !engine.HasQuit:
                engine.RequestClose();
                break;
            // This must stand before the general key case. Repeats are kept out, or holding the
            // key would flip the mode again and again.
            case SDL_EVENT_KEY_DOWN when happening.key is { scancode: SDL_Scancode.SDL_SCANCODE_F11 } key && !key.repeat:
                window.SwitchFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Report(KeyMap.KeyOf(happening.key.scancode), happening.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Queue.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                var motion = happening.motion;
                Queue.MoveMouse(ToPixels(motion.x, motion.y), new Vector2(motion.xrel, motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer is moved first, so that the click lands where the button event
                // happened.
                Queue.MoveMouse(ToPixels(happening.button.x, happening.button.y));
                Report(KeyMap.KeyOf(happening.button.Button), happening.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Queue.TurnWheel(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // A cancelled finger counts as lifted, so no touch stays down.
                ReportFinger(happening.tfinger, down: happening.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
        }
    }

    private void Report(Key? key, bool down)
    {
        // A key that KeyMap does not know is null and fails both tests.
        if (key is { } known && down)
        {
            Queue.Press(known);
        }
        else if (key is { } released)
        {
            Queue.Release(released);
        }
    }

    /// <summary>Fingers on a touch pad are no touches of the screen; they move the mouse.</summary>
    private void ReportFinger(SDL_TouchFingerEvent finger, bool down)
    {
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            // SDL gives finger positions as shares of the window, 0 to 1, so half way across a
            // screen 1280 wide becomes 640.
            Queue.Finger((long)finger.fingerID, new Vector2(finger.x, finger.y) * Screen.Size, down);
        }
    }

    /// <summary>
    /// Mouse positions come in window units: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);
}
