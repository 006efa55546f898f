using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>What the player does in this frame. Positions are pixels with y from the bottom.</summary>
public static class Input
{
    /// <summary>Real fingers, and the mouse while its left button is down and the pointer is free; oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.Tracker.Touches);

    public static bool HasSeenRealTouch => State.HasSeenRealTouch;

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>How far the mouse moved in this frame (y up), also while the pointer is captured.</summary>
    public static Vector2 MouseMotion => State.MouseMotion;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => State.Wheel;

    public static string TypedText => State.TypedText;

    /// <summary>
    /// Every key stroke of this frame with the keyboard's repeats, even while a text field has the focus, each with the
    /// modifiers that were down as it was struck.
    /// </summary>
    public static ReadOnlySpan<KeyStroke> Strokes => CollectionsMarshal.AsSpan(State.Strokes);

    /// <summary>The host hides and holds the pointer, and the mouse is no touch. A scene load frees it.</summary>
    public static bool PointerCaptured
    {
        get => State.PointerCaptured;
        set => State.PointerCaptured = value;
    }

    /// <summary>While set, the host takes text and no key reads as held, pressed or released.</summary>
    public static bool TextFieldFocused
    {
        get => State.TextFieldFocused;
        set => State.TextFieldFocused = value;
    }

    private static InputState State => Engine.Current.Input;

    public static bool IsHeld(Key key) => Acts(key) && State.Held.Contains(key);

    public static bool WasPressed(Key key) => Acts(key) && State.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Acts(key) && State.Released.Contains(key);

    /// <summary>Like <see cref="WasPressed"/>, but whoever asks later in this frame finds the press gone.</summary>
    public static bool TakePress(Key key) => Acts(key) && State.Pressed.Remove(key);

    /// <summary>Like <see cref="Wheel"/>, but whoever asks later in this frame finds it still.</summary>
    public static float TakeWheel()
    {
        var notches = State.Wheel;
        State.Wheel = 0;
        return notches;
    }

    /// <summary>A cheat or developer key, which works only in developer mode.</summary>
    public static bool DeveloperPressed(Key key) => Engine.DeveloperMode && WasPressed(key);

    /// <summary>-1, 0 or 1, from a pair of opposite keys.</summary>
    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    private static bool Acts(Key key) => key >= Key.MouseLeft || !State.TextFieldFocused;
}
