namespace Harrowmark.Runtime;

/// <summary>What the player has done since the last frame, as the host reports it: in pixels from the top left.</summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    /// <param name="motion">How far the mouse itself moved, which goes on counting while the pointer is captured.</param>
    public void MoveMouse(Vector2 position, Vector2 motion = default) =>
        Events.Enqueue(new InputEvent.MouseMove(position, motion));

    /// <summary>A key or mouse button goes down. While it is held, further reports are the keyboard's repeats.</summary>
    public void Press(Key key) => Events.Enqueue(new InputEvent.KeyChange(key, Down: true));

    public void Release(Key key) => Events.Enqueue(new InputEvent.KeyChange(key, Down: false));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => Events.Enqueue(new InputEvent.Wheel(notches));

    public void Type(string text) => Events.Enqueue(new InputEvent.Typing(text));

    /// <summary>A real finger touches down, moves or (with <paramref name="down"/> false) lifts.</summary>
    public void Finger(long id, Vector2 position, bool down) => Events.Enqueue(new InputEvent.Finger(id, position, down));
}

internal abstract record InputEvent
{
    public sealed record MouseMove(Vector2 Position, Vector2 Motion) : InputEvent;

    public sealed record KeyChange(Key Key, bool Down) : InputEvent;

    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record Typing(string Text) : InputEvent;

    public sealed record Finger(long Id, Vector2 Position, bool Down) : InputEvent;
}
