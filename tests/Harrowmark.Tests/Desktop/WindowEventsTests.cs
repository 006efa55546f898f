/*
 * Sends real keys, text and mouse motion to a game window through the X display and checks what
 * Input makes of them. The FramePassed handler adds up the typed text and the motion of each frame
 * and then pumps the window's events, so waiting with Player.Until also reads them.
 */
using Harrowmark.Desktop;

namespace Harrowmark.Tests;

[Trait("Category", WindowFactAttribute.Category)]
[Collection(WindowFactAttribute.Category)]
public sealed class WindowEventsTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [WindowFact]
    public void RealKeysTextAndMouseLookReachTheGame()
    {
        using var window = new GameWindow("Test", (800, 600));
        var events = new WindowEvents(window, Player.Engine);
        var outside = XWindow.Of(Environment.ProcessId)!;
        var (typed, motion) = ("", Vector2.Zero);
        Player.FramePassed += () =>
        {
            (typed, motion) = (typed + Input.TypedText, motion + Input.MouseMotion);
            Thread.Sleep(5);
            events.Pump();
        };

        outside.Do("keydown w");
        Player.Until(() => Input.IsHeld(Key.W));
        outside.Do("keyup w");
        Player.Until(() => !Input.IsHeld(Key.W));
        Assert.Equal(((800, 600), ""), (Player.Engine.ScreenSize, typed));

        Input.TextFieldFocused = true;
        Player.WaitFrames(2);
        outside.Do("type Aldric");
        Player.Until(() => typed == "Aldric");

        (Input.TextFieldFocused, Input.PointerCaptured) = (false, true);
        outside.Click(400, 300);
        Player.WaitFrames(20);
        motion = Vector2.Zero;
        outside.Do("mousemove_relative 700 0 mousemove_relative 700 0");
        // The moves add up to 1400 pixels, more than the window's width of 800, which a pointer
        // held back by the window's edge could not give.
        Player.Until(() => motion.X > Screen.Width);
    }
}
