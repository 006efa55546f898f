/*
 * Checks that shortcuts typed into a real window by another process all reach a text field, even
 * when they come faster than the window's events are read. XWindow sends the keys,
 * WindowEvents.Pump takes them in bunches from inside the FramePassed handler, and the Writer
 * component draws the field in each gui pass and keeps its text in a captured variable.
 */
using Harrowmark.Desktop;

namespace Harrowmark.Tests;

[Trait("Category", WindowFactAttribute.Category)]
[Collection(WindowFactAttribute.Category)]
public sealed class RealShortcutTests : EngineTest
{
    /// <summary>A slow machine: the window's events are read once for this many updates.</summary>
    private const int UpdatesPerPicture = 8;

    private static readonly Rect Field = new(300, 280, 200, 40);

    [WindowFact]
    public void ShortcutsSentFasterThanThePicturesAllEditTheFieldJustClickedInto()
    {
        using var window = new GameWindow("Test", (800, 600));
        var events = new WindowEvents(window, Player.Engine);
        var outside = XWindow.Of(Environment.ProcessId)!;
        var (text, style, updates) = ("Aldric", new TextStyle(), 0);
        new Entity("Field").Add(new Writer(() => text = Gui.TextField(Field, text, style)));
        Player.FramePassed += () =>
        {
            if (updates++ % UpdatesPerPicture == 0)
            {
                Thread.Sleep(30);
                events.Pump();
            }
        };

        Player.WaitSeconds(2 * Gui.SettleSeconds);
        outside.Click((int)Field.Center.X, (int)Field.Center.Y);
        Player.Until(() => Input.TextFieldFocused);
        Player.WaitFrames(2 * UpdatesPerPicture);
        outside.Do("key ctrl+a ctrl+c End ctrl+v Home");
        outside.Do("type X");
        Player.Until(() => text.StartsWith('X'), seconds: 5);

        // Copying "Aldric" and pasting it at the end doubles it; Home then puts the X in front.
        Assert.Equal("XAldricAldric", text);
    }

    private sealed class Writer(Action draw) : Component
    {
        protected override void OnGuiPass() => draw();
    }
}
