/*
 * Feeds mouse, finger and key events to the engine and checks what Input reports in the following
 * frames. Events give y from the top of the screen, while Input counts it from the bottom, so
 * expected values are turned over against a height of 720. Tests that need the history of touches
 * read the list gathered here; the others ask Input directly.
 */
namespace Harrowmark.Tests;

public class InputTests : EngineTest
{
    private readonly List<Touch> touches = [];

    /// <summary>
    /// Input.Touches shows the current frame alone, so it is copied after each frame to keep stages
    /// that are gone by the end of a test.
    /// </summary>
    public InputTests() => Player.FramePassed += () => touches.AddRange(Input.Touches);

    [Fact]
    public void Two_clicks_within_one_frame_are_two_touches_counted_from_the_bottom()
    {
        foreach (var place in new Vector2[] { new(10, 20), new(30, 40) })
        {
            Player.PointAt(place);
            Player.Hold(Key.MouseLeft);
            Player.Release(Key.MouseLeft);
        }

        // The four stages come out one after another, none merged or lost, with y at 720 - 20 =
        // 700 and 720 - 40 = 680.
        Player.WaitFrames(6);

        Assert.Equal(
            [(TouchStage.Began, 700f), (TouchStage.Ended, 700f), (TouchStage.Began, 680f), (TouchStage.Ended, 680f)],
            touches.Select(touch => (touch.Stage, touch.Position.Y)));
        Assert.False(Input.HasSeenRealTouch);
    }

    [Fact]
    public void Real_fingers_keep_their_numbers_and_report_their_motion()
    {
        var queue = Player.Engine.InputQueue;
        queue.Finger(77, new Vector2(10, 10), down: true);
        queue.Finger(99, new Vector2(50, 50), down: true);
        queue.Finger(77, new Vector2(10, 10), down: false);
        Player.WaitFrames(2);
        // Reporting a finger as down again while it is down is a motion, not a new touch. It keeps
        // number 1 although finger 77 has gone, and going from y 50 to 40 counts as 10 upward.
        queue.Finger(99, new Vector2(55, 40), down: true);
        Player.WaitFrames();

        var moved = new Touch(1, TouchStage.Moved, new Vector2(55, 680), new Vector2(5, 10), IsMouse: false);
        Assert.Equal([moved with { BeganAt = Clock.RealDelta }], Input.Touches.ToArray());
        Assert.True(Input.HasSeenRealTouch);
    }

    [Fact]
    public void A_captured_mouse_is_buttons_and_motion_but_no_touch()
    {
        Input.PointerCaptured = true;
        Player.MoveMouseBy(new Vector2(4, -3));
        Player.Hold(Key.MouseLeft);

        Player.WaitFrames();

        Assert.True(Input.WasPressed(Key.MouseLeft));
        Assert.Equal(new Vector2(4, 3), Input.MouseMotion);
        Assert.Empty(touches);
    }

    [Fact]
    public void No_key_acts_in_a_text_field_and_no_cheat_outside_developer_mode()
    {
        Player.Hold(Key.M);
        Player.WaitFrames();
        Assert.True(Input.WasPressed(Key.M));
        Assert.False(Input.DeveloperPressed(Key.M));

        Input.TextFieldFocused = true;
        // No frame passes after the focus is set, so the press seen above must be hidden at once.
        Assert.False(Input.WasPressed(Key.M) || Input.IsHeld(Key.M));
    }
}
