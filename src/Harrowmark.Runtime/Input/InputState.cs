/*
 * BeginFrame clears what belongs to one frame, then hands queued events to Apply in order until
 * one is refused. The refused event and those behind it stay queued for the next frame, so their
 * order holds. Held, MousePosition and touches still down carry over between frames. The left
 * mouse button also drives a touch in Tracker under MouseId.
 */
namespace Harrowmark.Runtime;

/// <summary>Turns the host's queue of events into the state of one frame.</summary>
internal sealed class InputState
{
    private int screenHeight;

    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> Pressed { get; } = [];
    public HashSet<Key> Released { get; } = [];
    public List<KeyStroke> Strokes { get; } = [];
    public TouchTracker Tracker { get; } = new();
    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseMotion { get; private set; }
    public float Wheel { get; set; }
    public string TypedText { get; private set; } = "";
    public bool HasSeenRealTouch { get; private set; }
    public bool PointerCaptured { get; set; }
    public bool TextFieldFocused { get; set; }

    public void BeginFrame(InputQueue queue, int height)
    {
        screenHeight = height;
        Pressed.Clear();
        Released.Clear();
        Strokes.Clear();
        Tracker.BeginFrame();
        (MouseMotion, Wheel, TypedText) = (default, 0, "");

        // An event that would undo one of this frame stays queued, so a press and release within a frame is still a click.
        while (queue.Events.TryPeek(out var next) && Apply(next))
        {
            // Removed only once accepted. A refused event is applied again next frame, so a
            // refusal must come before anything is added up.
            queue.Events.Dequeue();
        }
    }

    private bool Apply(InputEvent next)
    {
        switch (next)
        {
            case InputEvent.MouseMove move:
                return MoveMouse(move);
            case InputEvent.KeyChange change:
                return change.Down ? Press(change.Key) : Release(change.Key);
            case InputEvent.Finger finger:
                HasSeenRealTouch = true;
                return Tracker.Report(finger.Id, FromBottom(finger.Position), finger.Down);
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.Typing typing:
                TypedText += typing.Text;
                break;
        }

        return true;
    }

    private bool MoveMouse(InputEvent.MouseMove move)
    {
        var position = FromBottom(move.Position);
        // The touch is asked first: if it began in this frame the move waits, and its motion is
        // not counted twice.
        if (Tracker.IsDown(TouchTracker.MouseId) && !Tracker.Report(TouchTracker.MouseId, position, down: true))
        {
            return false;
        }

        MousePosition = position;
        MouseMotion += move.Motion with { Y = -move.Motion.Y };
        return true;
    }

    private bool Press(Key key)
    {
        // A text field takes a frame's strokes before its text, so a stroke that came after the text waits.
        if (Released.Contains(key) || (TextFieldFocused && TypedText.Length > 0))
        {
            return false;
        }

        // Repeats are recorded too. Held is read before the key joins it, so Control's own first
        // stroke has Control false.
        Strokes.Add(new KeyStroke(key, Held.Contains(Key.Control), Held.Contains(Key.Shift)));
        // Add is false for a repeat, so only the first stroke counts as a press.
        if (Held.Add(key))
        {
            Pressed.Add(key);
            if (key == Key.MouseLeft && !PointerCaptured)
            {
                Tracker.Report(TouchTracker.MouseId, MousePosition, down: true);
            }
        }

        return true;
    }

    private bool Release(Key key)
    {
        // Strokes include repeats, so a repeat also delays the release to the next frame.
        if (Strokes.Exists(stroke => stroke.Key == key))
        {
            return false;
        }

        if (Held.Remove(key))
        {
            Released.Add(key);
            if (key == Key.MouseLeft)
            {
                // Does nothing if the press came while the pointer was captured, since no touch
                // began.
                Tracker.Report(TouchTracker.MouseId, MousePosition, down: false);
            }
        }

        return true;
    }

    /// <summary>
    /// With a height of 1080, 100 from the top becomes 980.
    /// </summary>
    private Vector2 FromBottom(Vector2 position) => position with { Y = screenHeight - position.Y };
}
