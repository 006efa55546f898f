/*
 * Tries the building blocks of the windows (rows, stacks, labels, buttons, popups) on a scripted
 * player, along with GuiAudit, which looks for faults in what is on screen. A test builds its
 * widgets, waits for frames so that they are laid out, and then reads their rectangles, clicks or
 * audits them. Reading before the wait would find no finished layout.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Tests;

public sealed class VocabularyTests : EngineTest
{
    /// <summary>
    /// Captions are looked up in the scene's texts, so these must be there before a test builds a
    /// widget.
    /// </summary>
    public VocabularyTests() => GameTexts.AddToScene();

    /// <summary>
    /// Makes a new audit at each reading, so the result is that of the screen as it then stands.
    /// </summary>
    private static IEnumerable<string> Problems => new GuiAudit().Problems();

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(3440, 1440)]
    public void TheGalleryHoldsWhenTheScreenIsResized(int width, int height)
    {
        Player.Open(WidgetGallery.SceneName);
        // The size changes after the gallery is open, so an open window has to lay itself out
        // anew.
        Player.Engine.ScreenSize = (width, height);
        Player.WaitFrames();
        foreach (var page in new[] { "Controls", "Scripts", "Icons", "Question" })
        {
            Player.Click(page);
            Assert.Empty(Problems);
            Player.Click("Back");
        }
    }

    [Fact]
    public void LinesShareRoomByWeightAndPackedOnesCloseUp()
    {
        Row(Button(out var first).Width(200), Button(out var second), Button(out var third).Weight(3))
            .Gap(20).Packed().At(Spot.Bottom).Build("Row");
        Player.WaitFrames();
        // The screen is 1280 wide. Less the fixed 200 and two gaps of 20, 1040 remain for weights
        // 1 and 3: 260 and 780. The second starts at 200 + 20 = 220, the third at 220 + 260 + 20 =
        // 500.
        Assert.Equal([(0, 200), (220, 260), (500, 780)], new[] { first, second, third }.Select(Span));
        Assert.Equal(720, first.rect.Bottom, 0.01f);

        first.Enabled = false;
        Player.WaitFrames();
        // Without the first button and its gap, 1280 - 20 = 1260 is shared by four parts, 315
        // each, and the second moves to the left edge.
        Assert.Equal((0, 315), Span(second));

        static (int, int) Span(gui_button2 button) => ((int)MathF.Round(button.rect.X), (int)MathF.Round(button.rect.Width));
    }

    [Fact]
    public void APopupTakesTheClicksAndTheEscapeKeyFromTheWindowBeneath()
    {
        Stack(
            Window(Title(out _), out var outerBack, Space(), Button(out var covered).Says("Hire"), Space()),
            Window(Title(out _), out var innerBack, Space(200)).Width(500).Grouped(out var popup)).Build("Windows");
        var pressed = new List<gui_button2>();
        // Presses are noted frame by frame, in the order they happen, because the final assertion
        // compares that order.
        Player.FramePassed += () =>
            pressed.AddRange(new[] { outerBack, innerBack, covered }.Where(button => button.down_pressed));
        Player.WaitFrames();

        Assert.False(Player.Sees("Hire"));
        Assert.Throws<ScriptException>(() => Player.Click(covered));
        // A click on a button by name is refused while it is covered, so this one goes to the bare
        // point; it must not reach the button beneath.
        Player.ClickAt(covered.rect.Center);
        Player.Press(Key.Escape);
        popup.Shown = false;
        Player.WaitFrames();
        Player.Click("Hire");
        Player.Press(Key.Escape);

        // The first Escape goes to the popup's back button; once the popup is hidden, the click
        // reaches "Hire" and the second Escape the outer back button.
        Assert.Equal([innerBack, covered, outerBack], pressed);
        Assert.Throws<ScriptException>(() => Player.Click(innerBack));
    }

    [Fact]
    public void CaptionsFollowTheLanguage()
    {
        Label(ButtonText.Back).Build("Caption");
        Player.WaitFrames();

        // The label is already built and shown, so its caption has to change without being built
        // again.
        sc_language.Find().Choose((int)GameLanguage.German);
        Player.WaitFrames();

        Assert.Equal(["Zurück"], Player.TextsSeen);
    }

    [Fact]
    public void TheAuditFindsEachKindOfFault()
    {
        Stack(
            Label(out _).Says("Far too long for so narrow a label").Size(40, 16),
            Label(out var tiny).Says("Tiny").At(Spot.Bottom),
            Button(out _).Says("One").Width(200).At(Spot.Top),
            Button(out _).Says("Two").Width(100).At(Spot.Top),
            Button(out var stray).Width(100)).Build("Faults");
        (tiny.font_size, stray.offset_position) = (0, new Vector2(10, 0));
        Player.WaitFrames();

        // Assert.Collection wants exactly four problems in just this order, so a false alarm fails
        // as well as a missed fault.
        Assert.Collection(
            Problems,
            problem => Assert.EndsWith("is cut off", problem),
            problem => Assert.EndsWith("is only 6 px high", problem),
            problem => Assert.Matches("One.*overlaps.*Two", problem),
            problem => Assert.EndsWith("leaves the screen", problem));
        Assert.Throws<ScriptException>(() => Player.Click(stray));
    }
}
