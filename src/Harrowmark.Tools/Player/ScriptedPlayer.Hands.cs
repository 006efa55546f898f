namespace Harrowmark.Tools;

// Mouse and keyboard. Places are GUI pixels, from the top left.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// A widget reads a touch after the updates, its window reacts a frame later, and the result is drawn in the next.
    /// </summary>
    private const int FramesToReact = 3;

    /// <summary>The most that a press waits for what has just appeared, when something keeps appearing.</summary>
    private static readonly int SettleFrames = (int)MathF.Ceiling(Gui.SettleSeconds * Clock.UpdatesPerSecond) + 1;

    public void PointAt(Vector2 place) => Engine.InputQueue.MoveMouse(place);

    public void ClickAt(Vector2 place)
    {
        PointAt(place);
        Press(Key.MouseLeft);
    }

    /// <summary>A finger on the screen itself, not the mouse, touches and lifts.</summary>
    public void Tap(Vector2 place, long finger = 1)
    {
        WaitForTheScreenToSettle();
        Engine.InputQueue.Finger(finger, place, down: true);
        WaitFrames();
        Engine.InputQueue.Finger(finger, place, down: false);
        WaitFrames(FramesToReact);
    }

    /// <summary>Presses and releases a key or mouse button, and lets the game react.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
        WaitFrames(1 + FramesToReact);
    }

    /// <summary>Presses a key while holding another, such as Ctrl or Shift.</summary>
    public void Press(Key modifier, Key key)
    {
        Hold(modifier);
        Press(key);
        Release(modifier);
        WaitFrames();
    }

    /// <summary>Like a player, waits until what has just appeared on screen has been seen.</summary>
    public void Hold(Key key)
    {
        WaitForTheScreenToSettle();
        Engine.InputQueue.Press(key);
    }

    public void Release(Key key) => Engine.InputQueue.Release(key);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointAt(from);
        Hold(Key.MouseLeft);
        WaitFrames();
        for (var frame = 1; frame <= frames; frame++)
        {
            Engine.InputQueue.MoveMouse(Vector2.Lerp(from, to, frame / (float)frames), (to - from) / frames);
            WaitFrames();
        }

        Release(Key.MouseLeft);
        WaitFrames(FramesToReact);
    }

    /// <summary>Moves the mouse without moving the pointer, as when it is captured.</summary>
    public void MoveMouseBy(Vector2 motion) => Engine.InputQueue.MoveMouse(Screen.FlipY(Input.MousePosition), motion);

    public void TurnWheel(float notches)
    {
        Engine.InputQueue.TurnWheel(notches);
        WaitFrames(FramesToReact);
    }

    /// <summary>With the pointer captured, the hands fight or walk and aim at no window.</summary>
    private void WaitForTheScreenToSettle()
    {
        for (var frame = 0; frame < SettleFrames && !Input.PointerCaptured && Gui.IsSettling; frame++)
        {
            WaitFrames();
        }
    }

    public void Type(string text)
    {
        Engine.InputQueue.Type(text);
        WaitFrames(FramesToReact);
    }
}
