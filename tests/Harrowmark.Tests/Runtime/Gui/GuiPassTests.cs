/*
 * Runs small GUI drawings inside a live engine and checks what they paint and how they answer to
 * pointer and keys. A test hands an action to Drawing, which wraps it in a component that runs it
 * in the GUI pass. Results come back through local variables the action captures, or through
 * Painted, which collects the quads in the order they are painted. Input goes through Player, and
 * its effect shows once frames have passed.
 */
namespace Harrowmark.Tests;

public sealed class GuiPassTests : EngineTest
{
    private static readonly Rect Area = new(100, 100, 200, 100);

    [Fact]
    public void LowerDepthIsPaintedLastAndEachComponentStartsAfresh()
    {
        Drawing(() =>
        {
            Gui.Depth = -1;
            Gui.Rotate(90, Area.Position);
            Gui.Draw(Area, Picture.White, Color.Red);
        });
        Drawing(() => Gui.Draw(Area with { Width = -50 }, Picture.White));

        var quads = Painted();

        // The red quad was drawn by the earlier component, yet its depth of -1 puts it last. White
        // stands unturned at the default depth, so neither setting leaked into the second
        // component.
        Assert.Equal([Color.White, Color.Red], quads.Select(quad => quad.Tint));
        // A negative width mirrors the picture: its right edge lies at 100 - 50 = 50.
        Assert.Equal(new Vector2(50, 100), quads[0].TopRight);
        // The unturned corner (300, 100) is 200 to the right of the pivot, and a quarter turn with
        // y pointing down puts it 200 below, at (100, 300). Rounding removes the error of the
        // rotation.
        Assert.Equal(new Vector2(100, 300), Vector2.Round(quads[1].TopRight));
    }

    [Fact]
    public void ASharedStyleCountsAsItWasWhenEachLabelWasDrawn()
    {
        var style = new TextStyle();
        Drawing(() =>
        {
            style.Color = Color.Yellow;
            Gui.Label(Area, "a", style, Color.Red);
            style.Color = Color.Blue;
            Gui.Label(Area, "b", style, Color.White);
        });

        // The style's colour is multiplied by the tint: yellow by red leaves red, blue by white
        // leaves blue. Had the first label read the style only when painted, it would have used
        // blue.
        Assert.Equal([Color.Red, Color.Blue], Painted().Select(quad => quad.Tint));
    }

    [Fact]
    public void AButtonCountsOnlyAPressThatBeginsAndEndsOnItAndIsNotCovered()
    {
        var (taps, covered) = (0, false);
        Drawing(() => taps += Gui.Button(Area) ? 1 : 0);
        Drawing(() => Gui.Shield(covered ? Area : default));

        Player.ClickAt(Area.Center);
        Player.Drag(Area.Center, Vector2.Zero);
        Player.Drag(Vector2.Zero, Area.Center);
        covered = true;
        // The shield has to be drawn over the button in a frame before the click can find it
        // there.
        Player.WaitFrames();
        Player.ClickAt(Area.Center);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void AScrollViewAnswersToWheelDragAndBarAndADragChoosesNoRow()
    {
        var (scroll, chosen) = (Vector2.Zero, -1);
        Drawing(() =>
        {
            scroll = Gui.BeginScroll(Area, scroll, new Vector2(180, 500));
            for (var row = 0; row < 10; row++)
            {
                chosen = Gui.Button(new Rect(0, row * 50, 180, 50)) ? row : chosen;
            }

            Gui.EndScroll();
        });

        // This point lies below the view, which ends at y 200, but where row 2 would be if the
        // content were not clipped. Neither the click nor the wheel may act there.
        Player.ClickAt(new Vector2(150, 220));
        Player.TurnWheel(-1);
        Assert.Equal((Vector2.Zero, -1), (scroll, chosen));

        // The content follows the pointer by 80, so press and release both fall on content y 90,
        // in row 1. Only the rule that a drag is no click keeps that row from being chosen.
        Player.Drag(new Vector2(150, 190), new Vector2(150, 110), frames: 4);
        Assert.Equal((new Vector2(0, 80), -1), (scroll, chosen));

        Player.TurnWheel(-1);
        // One notch adds 48 to the 80, so the click lands on content y 110 - 100 + 128 = 138, in
        // row 2.
        Player.ClickAt(new Vector2(150, 110));
        Assert.Equal((128, 2), (scroll.Y, chosen));

        // At x 292 the pointer is beyond the content, which ends at 280, and so on the bar.
        // Pulling far past the end stops at 500 - 100 = 400.
        Player.Drag(new Vector2(292, 130), new Vector2(292, 600));
        Assert.Equal(400, scroll.Y);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndHoldsTheKeysOnlyWhileItShows()
    {
        var (text, style) = ("Al😀", new TextStyle());
        var field = Drawing(() => text = Gui.TextField(Area, text, style));
        Player.Type("unheard");

        Player.Click(field);
        // Removes the whole emoji, although it takes two chars in the string. The caret then moves
        // between A and l, where the newline and the control character are dropped and only r and
        // x arrive.
        Player.Press(Key.Backspace);
        Player.Press(Key.Left);
        Player.Engine.InputQueue.Type("r\n\u0007x");
        Player.Press(Key.Backspace);
        Assert.Equal(("Arl", true), (text, Input.TextFieldFocused));

        field.Enabled = false;
        Player.WaitFrames();
        Assert.False(Input.TextFieldFocused);
    }

    [Fact]
    public void ATextFieldTakesTheEditingKeysOfADesktop()
    {
        var (text, style) = ("Aldric", new TextStyle());
        var shell = (RecordingShell)Player.Engine.Options.Shell;
        shell.Clipboard = "of York";
        var field = Drawing(() => text = Gui.TextField(Area, text, style));
        Player.Click(field);

        Player.Press(Key.Home);
        Player.Type("Sir ");
        Player.Press(Key.End);
        Player.Type(" ");
        Player.Press(Key.Control, Key.V);
        Assert.Equal("Sir Aldric of York", text);

        Player.Press(Key.Shift, Key.Home);
        Player.Press(Key.Control, Key.C);
        Player.Type("Brother");
        Assert.Equal(("Brother", "Sir Aldric of York"), (text, shell.Clipboard));

        Player.Press(Key.Control, Key.A);
        Player.Press(Key.Control, Key.V);
        Player.Press(Key.Shift, Key.Left);
        // Removes just the selected k, and not the character before it as well.
        Player.Press(Key.Backspace);
        Assert.Equal("Sir Aldric of Yor", text);
    }

    private Component Drawing(Action draw)
    {
        // The action runs again in each GUI pass, so anything that must last between frames
        // belongs in the caller's variables.
        var component = new Entity("Drawing").Add(new Draughtsman(draw));
        Player.WaitFrames();
        return component;
    }

    private List<ScreenQuad> Painted()
    {
        var quads = new List<ScreenQuad>();
        Player.Engine.Services.OfType<IScreenPainter>().Single().Paint(quads);
        return quads;
    }

    private sealed class Draughtsman(Action draw) : Component
    {
        protected override void OnGuiPass() => draw();
    }
}
