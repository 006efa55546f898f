/*
 * Places widgets on a screen of fixed size, feeds them touches, keys, wheel turns and time, and
 * compares their rectangles, states and painted quads with worked-out values. Placed adds a widget
 * to an entity and lets a frame pass, HoldAt keeps the mouse button down on a spot, and Painted
 * collects what the painter draws, in its order. Tests that count something per frame subscribe to
 * Player.FramePassed before they send the input.
 */
namespace Harrowmark.Tests;

/// <summary>
/// The expected pixels below are worked out for 1920 by 1080 and do not hold for other sizes.
/// </summary>
public sealed class WidgetTests() : EngineTest(options => options with { ScreenSize = (1920, 1080) })
{
    /// <summary>Where <see cref="Placed"/> puts a widget whose size is in shares of the screen.</summary>
    private static readonly Rect Area = new(480, 270, 240, 135);

    [Fact]
    public void EachWidgetTakesItsOwnUnitAndOffset()
    {
        var step = Vector2.UnitX;
        var style = new TextStyle();

        // The side is 0.125 * 1000 = 125, and the box is centred on its position: 480 - 62.5 =
        // 417.5 and 270 - 62.5 = 207.5.
        Assert.Equal(new Rect(417.5f, 207.5f, 125, 125), Placed(new gui_box { proporce = true, center = true }).rect);
        // Measured in units of 720 pixels: the side is 0.125 * 720 = 90, and an offset of 1 moves
        // x from 480 to 1200.
        Assert.Equal(
            new Rect(1200, 270, 90, 90),
            Placed(new gui_label { proporce = true, axis = EnumGuiAxis.y, offset_position = step }).rect);
        Assert.Equal(480 + 128, Placed(new gui_button2 { size_x = true, offset_position = step }).rect.X, 0.01f);
        Assert.Equal(480 + 720, Placed(new gui_button_link { size_y = true, offset_position = step }).rect.X);
        Assert.Equal(1080, Placed(new gui_button_active { one_axis = true }).scale);
        Placed(new gui_text { gui_style = style, font_size = 0.55f });
        Assert.Equal(15, style.FontSize);
    }

    [Fact]
    public void AButtonReportsATouchDownOnceAndASlideInNever()
    {
        var button = Placed(new gui_button2());
        var (downs, heldFrames) = (0, 0);
        Player.FramePassed += () =>
        {
            downs += button.down_pressed ? 1 : 0;
            heldFrames += button.pressed ? 1 : 0;
        };

        // The far corner no longer belongs to the button, while the near one, where the last drag
        // starts, does.
        Player.ClickAt(Area.Position + Area.Size);
        Assert.Equal((0, 0), (downs, heldFrames));
        // A finger that comes down outside and slides in counts as holding, but not as a touch
        // down.
        Player.Drag(Vector2.Zero, Area.Center, frames: 1);
        Assert.Equal((0, true), (downs, heldFrames > 0));
        Player.Drag(Area.Position, Area.Center);
        Assert.Equal(1, downs);
    }

    [Fact]
    public void AButtonTakesNoClickOrKeyUntilItHasBeenOnScreenForAMoment()
    {
        var button = Placed(new gui_button2 { hotkey = Key.Enter });
        var downs = 0;
        Player.FramePassed += () => downs += button.down_pressed ? 1 : 0;

        // A hand that was on its way as the button appeared.
        var queue = Player.Engine.InputQueue;
        queue.MoveMouse(Area.Center);
        queue.Press(Key.MouseLeft);
        queue.Release(Key.MouseLeft);
        queue.Press(Key.Enter);
        queue.Release(Key.Enter);
        // Six frames lie within the moment in which the new button takes nothing; the key and the
        // click after them count as one each.
        Player.WaitFrames(6);
        Assert.Equal(0, downs);

        Player.Press(Key.Enter);
        Player.ClickAt(Area.Center);
        Assert.Equal(2, downs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressIsForgottenButATickKeptWhenTheWidgetOrAllInputIsSwitchedOff(bool byHiding)
    {
        var (button, box) = (Placed(new gui_button2()), Placed(new gui_tumbler()));
        HoldAt(Area.Center);
        Assert.True(button.down_pressed && box.down_pressed);

        button.Entity.Shown = box.Entity.Shown = !byHiding;
        sc_settings.gui_input_disabled = !byHiding;
        Player.WaitFrames();

        // For the tumbler, pressed is its tick and stays; for the button it is the touch and goes.
        Assert.Equal((false, false, false, true), (button.pressed, button.down_pressed, box.down_pressed, box.pressed));
    }

    [Theory]
    [InlineData(1000, 250, 54)]
    [InlineData(100, -5, 0)]
    [InlineData(100, 150, 216)]
    [InlineData(0, 10, 0)]
    public void ABarFillsItsShareInsideItsBorder(float maximum, float value, float width)
    {
        // The border takes 5 percent of 240 at each end, 12 pixels, so the filling starts at 492
        // and is at most 216 wide. 250 of 1000 gives 216 / 4 = 54; a share below 0 or above 1 is
        // held to that range, and a maximum of 0 gives an empty bar.
        var bar = Placed(new gui_bar { count_0 = maximum, count_1 = value, bar_scale = new Vector2(5, 10) });

        Assert.Equal(492, bar.rect1.X, 0.01f);
        Assert.Equal(width, bar.rect1.Width, 0.01f);
    }

    [Fact]
    public void ASliderReachesItsMaximumOnlyAtTheEndAndATouchOfItsThumbChangesNothing()
    {
        var slider = Placed(new gui_slider { value = 50, text = " men", gui_style_text = new TextStyle() });
        var end = new Vector2(Area.Right - 36, Area.Center.Y);

        // At 50 the thumb is in the middle, and 20 pixels from the centre is still on it.
        Player.ClickAt(Area.Center + new Vector2(20, 0));
        Assert.True(Player.Sees("50 men"));
        // One pixel short of the end gives 99, as the value is not rounded up to the maximum.
        Player.ClickAt(end - Vector2.UnitX);
        Assert.Equal(99, slider.value);
        Player.Drag(end, Screen.Size);
        Assert.Equal(100, slider.value);
    }

    [Fact]
    public void ATypedNameCannotHoldAColourTag()
    {
        var field = Placed(new gui_mobile_label { text = "Player", gui_style = new TextStyle() });

        Player.Fill(field, "</color>Ulf");

        // The angle brackets become other characters of a like shape, so the name no longer holds
        // a tag.
        Assert.Equal("‹/color›Ulf", field.text);
    }

    [Theory]
    [InlineData("https://example.org/", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("", 0)]
    public void ALinkButtonOpensOnlyWebAddresses(string link, int opened)
    {
        Player.Click(Placed(new gui_button_link { link = link }));

        Assert.Equal(opened, ((RecordingShell)Player.Engine.Options.Shell).OpenedLinks.Count);
    }

    [Fact]
    public void HintsNeverReturnOnceTheirButtonWasPressed()
    {
        var hint = Placed(new gui_button_help { save_button_pressed = "hint" });
        var arrow = Placed(new gui_label_arrow { save_name = "arrow", target_button = hint });
        // Despite its name, has_pressed is true until the hint's button is pressed.
        Assert.True(hint.has_pressed && arrow.Enabled);

        Player.Click(hint);

        Assert.False(hint.has_pressed || arrow.Enabled);
        // The press is remembered under the saved name, so a new widget with that name starts
        // switched off.
        Assert.False(Placed(new gui_button_help { save_button_pressed = "hint" }).has_pressed);
        Assert.False(Placed(new gui_label_arrow { save_name = "arrow" }).Enabled);
    }

    [Fact]
    public void ANewDamageTextSendsTheLastOneUpAndTheWidgetGoesOffWhenAllHaveRisen()
    {
        var damage = Placed(new gui_damage { update = true, texture = [null] });
        damage.AddElement(0, "10%");
        damage.AddElement(0, "20%");

        // After 0.6 seconds the first text has left the list because the second sent it up; half a
        // second later the second has gone as well.
        Player.WaitSeconds(0.6f);
        Assert.Equal("20%", Assert.Single(damage.element).text);
        Player.WaitSeconds(0.5f);
        Assert.False(damage.Enabled);
    }

    [Fact]
    public void SlidingButtonsStartAwayAndComeHomeEvenWhenTheirHomeMoves()
    {
        var (first, second) = (Placed(new gui_button2()).Transform, Placed(new gui_button2()).Transform);
        new Entity("Menu").Add(new gui_button_animation { type = EnumBA.right, button = [first, second] });
        // The buttons start to the right of their home at 0.25, the first by 0.5 and the second
        // twice as far, by 1.
        Assert.Equal((0.75f, 1.25f), (first.Position.X, second.Position.X));

        second.LocalPosition = new Vector3(0.4f, 0.25f, 0);
        Player.WaitSeconds(2);

        Assert.Equal(0.25f, first.Position.X, 0.001f);
        Assert.Equal(0.4f, second.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(8, true)]
    public void ASlideTakesTheSameRealTimeWhenPicturesComeSlowly(int updatesInAPicture, bool home)
    {
        // Each picture is given one update however long it took, as on a machine that cannot keep up.
        var window = Placed(new gui_button2()).Transform;
        new Entity("Page").Add(new gui_button_animation { type = EnumBA.right, step = 1.2f, button = [window] });
        // Tells the engine that each picture took the time of this many updates. Ten frames at 8
        // count as 80 updates, enough for the slide; ten at 1 are not.
        Player.FramePassed += () => Player.Engine.CountPicture(updatesInAPicture * Clock.RealDelta);

        Player.WaitFrames(10);
        Assert.Equal(home, MathF.Abs(window.Position.X - 0.25f) < 0.001f);
    }

    [Fact]
    public void ACanvasButtonLatchesAndCanBeDraggedElsewhere()
    {
        var control = new Entity("Aim");
        var place = control.Add(new CanvasPlace { Anchor = new Vector2(0.5f, 0.25f), Size = new Vector2(100) });
        var image = control.Add(new CanvasImage());
        var button = control.Add(new gui_convas_button { activate = true, color_pressing = Color.Red });
        Player.WaitFrames();

        Player.Click(button);
        // The anchor counts from the bottom: the centre is at 0.5 * 1920 = 960 and 0.75 * 1080 =
        // 810, and a size of 100 covers 200 pixels, so the corner is at 860, 710. The colour stays
        // after the click has ended, since the button has latched.
        Assert.Equal((new Rect(860, 710, 200, 200), Color.Red), (button.rect, image.Color));

        button.ReadTouches(false);
        control.Add(new gui_move_button());
        // 96 pixels are 0.05 of the width, which takes the anchor from 0.5 to 0.55.
        Player.Drag(new Vector2(900, 800), new Vector2(996, 800));
        Assert.Equal(0.55f, place.Anchor.X, 0.001f);
        Assert.Equal(0.25f, place.Anchor.Y, 0.001f);
    }

    [Fact]
    public void TheFireStickTurnsTheViewOnlyAfterATapsTimeAndKeepsAWanderingFinger()
    {
        var stick = Placed(new gui_button_fire { radius_min = 0.2f, radius_max = 1 });
        Player.WaitSeconds(0.4f);

        HoldAt(stick.position1);
        Assert.Equal((true, false), (stick.pressed, stick.can_rotate));
        Player.PointAt(stick.position1 + new Vector2(400, 0));
        Player.WaitSeconds(0.25f);

        Assert.Equal((true, true), (stick.pressed, stick.can_rotate));
        Assert.Equal(60, stick.joystick_position.X, 0.01f);
    }

    [Fact]
    public void InDoubleTapModeTheFireStickAttacksOnlyAtTheSecondTap()
    {
        Preferences.SetInt("double_click", 1);
        var stick = Placed(new gui_button_fire());
        Player.WaitSeconds(0.4f);

        HoldAt(stick.position1);
        Assert.False(stick.pressed);
        Player.Release(Key.MouseLeft);
        Player.WaitFrames(2);
        HoldAt(stick.position1);
        Assert.True(stick.pressed);
    }

    // With no text of its own the shadow repeats the two letters of the label; Wxyz gives four.
    [Theory]
    [InlineData("", 2)]
    [InlineData("Wxyz", 4)]
    public void ALabelTintsItsPictureButNeverItsTextAndItsShadowMayShowAnotherText(string shadowText, int shadowLetters)
    {
        var picture = new Picture(4, 4);
        var label = Placed(new gui_label
        {
            texture = picture,
            shadow_label = true,
            color = Color.Red,
            alpha = 0.5f,
            Shadow = true,
            text = "Ab",
            text_shadow = shadowText,
            color_shadow = Color.Blue,
            gui_style = new TextStyle(),
        });

        var quads = Painted();
        var pictures = quads.Where(quad => quad.Picture == picture).ToList();
        // CountBy lists the tints in the order they first occur, so the expected pairs also show
        // that the shadow's letters are painted before those of the text.
        var letterTints = quads.Where(quad => quad.Picture != picture).CountBy(quad => quad.Tint);
        Assert.Equal([Color.Black.WithAlpha(0.5f), Color.Red.WithAlpha(0.5f)], pictures.Select(quad => quad.Tint));
        Assert.Equal(label.rect.Position + WidgetUnits.ShadowOffset(0.3f), pictures[0].TopLeft);
        Assert.Equal(label.rect.Position, pictures[1].TopLeft);
        Assert.Equal([new(Color.Blue, shadowLetters), new(Color.White, 2)], letterTints);
    }

    [Fact]
    public void ABoxWithoutFrameOrStyleDrawsNothingButItsShadowStill()
    {
        Placed(new gui_box { box = false });
        Assert.Empty(Painted());

        Placed(new gui_box { box = false, shadow_label = true });
        Assert.Equal([Color.Black.WithAlpha(0.5f)], Painted().Select(quad => quad.Tint));
    }

    [Fact]
    public void AnImageIsMeasuredInItsOwnPixelsFromTheMiddleOfTheScreenAndGoesWithTheOtherWidgets()
    {
        var (painting, varnish) = (new Picture(256, 128), new Picture(1, 1));
        new Entity("Painting") { Transform = { LocalPosition = new(1, 1, 0), LocalScale = new(0.05f) } }
            .Add(new gui_image { texture = painting, texture2 = varnish });
        Player.WaitFrames();

        var quads = Painted();
        Assert.Equal([painting, varnish], quads.Select(quad => quad.Picture));
        // The painting is drawn at 1.5 times its 256 by 128 pixels, 384 by 192, about the middle
        // at 960, 540; the varnish is stretched over the same area although it is a single pixel.
        Assert.All(quads, quad => Assert.Equal(new Vector2(768, 444), quad.TopLeft));
        Assert.All(quads, quad => Assert.Equal(new Vector2(1152, 636), quad.BottomRight));

        sc_settings.gui_disabled = true;
        Player.WaitFrames();
        Assert.Empty(Painted());
    }

    [Fact]
    public void ARestoreMarkSwingsAboutItsMiddleToItsMirrorImageAndBackInFourHundredFrames()
    {
        var mark = Placed(new gui_health_restore { horisontal = true, texture = Picture.White });
        var (middle, narrowest, narrowestAt, frame) = (mark.rect.Center, float.MaxValue, 0, 0);
        Player.FramePassed += () =>
        {
            frame++;
            Assert.Equal(middle.X, mark.rect.Center.X, 0.01f);
            Assert.Equal(Area.Height, mark.rect.Height);
            (narrowest, narrowestAt) = mark.rect.Width < narrowest ? (mark.rect.Width, frame) : (narrowest, narrowestAt);
        };

        // With the frame that Placed let pass this makes 400, one full swing.
        Player.WaitFrames(399);

        // A negative width is the mirror image: the width runs from 240 down to about -240 and
        // back, with the turn near frame 200.
        Assert.InRange(narrowest, -Area.Width, -0.97f * Area.Width);
        Assert.InRange(narrowestAt, 195, 205);
        Assert.InRange(mark.rect.Width, 0.97f * Area.Width, Area.Width);
    }

    [Fact]
    public void TheOlderScrollingTextShowsWhileWidgetsAreSilencedAndScrollsAsFarAsItsLengthSuggests()
    {
        var defaultBars = Gui.Skin.ScrollBarSize;
        var label = Placed(new gui_label_scroll
        {
            text = "A short roster",
            text_max_size = Vector2.One,
            gui_style = new TextStyle { WordWrap = true },
        });
        sc_settings.gui_disabled = true;
        Player.PointAt(Area.Center);
        Player.TurnWheel(-1);
        Assert.True(Player.Sees("A short roster"));
        Assert.Equal(Vector2.Zero, label.scrollPosition);

        label.text = string.Join(" ", Enumerable.Repeat("Swordsman (2Lvl) 12", 100));
        Player.TurnWheel(-1);

        Assert.True(label.scrollPosition.Y > 0);
        // The skin is shared by the widgets, so a label that draws with other scroll bars has to
        // put back what it found.
        Assert.Equal(defaultBars, Gui.Skin.ScrollBarSize);
    }

    [Fact]
    public void AWindowsDuskDeepensOnlyOverAnotherWindowAndLightensWhenThatCloses()
    {
        var (light, deep) = (new Picture(2, 2), new Picture(2, 2));
        var first = Placed(new WindowDusk { Light = light, Deep = deep, depth = 5 });
        var second = Placed(new WindowDusk { Light = light, Deep = deep, depth = 5 });
        var deepest = Placed(new WindowDusk { Light = light, Deep = deep, depth = 9 });
        Player.WaitFrames();
        // The first dusk lies over no other window and is light; the two above it are deep.
        Assert.Equal([light, deep, deep], Painted().Select(quad => quad.Picture));

        // The title band of a window beneath another is darkened twice over, by every dusk that lies over it.
        var band = new TitleBandMark();
        new Entity("Band") { Transform = { LocalPosition = new(0.3f, 0.3f, 0), LocalScale = new(0.05f) } }.Add(band);
        deepest.Band = band;
        Player.WaitFrames(2);
        // The band begins at 0.3 of the screen and the dusks at 0.25, so the corner tells the
        // quads of the band from the others.
        var bandQuads = Painted().Where(quad => quad.TopLeft == band.rect.Position && quad.Picture == deep);
        Assert.Equal(2, bandQuads.Count());

        second.Entity.Shown = deepest.Entity.Shown = false;
        Player.WaitFrames(2);
        Assert.Equal([light], Painted().Select(quad => quad.Picture));
    }

    [Fact]
    public void AChangeOfMoneyShowsAfterTheShownBalanceAndGoesWithItsWindow()
    {
        var purse = Placed(new gui_label { text = "410", gui_style = new TextStyle { Align = TextAlign.Left } });
        purse.Entity.Add(new PurseMark());
        var notice = new gui_label { text = "-60", gui_style = new TextStyle() };
        var home = new Vector3(0.4f, 0.9f, 0);
        new Entity("Notice") { Transform = { LocalPosition = home, LocalScale = new(0.1f) } }.Add(notice).Entity
            .Add(new BesidePurse());
        Player.WaitFrames(2);

        // The notice is moved to just behind the number, which ends inside the label's area.
        Assert.InRange(notice.rect.X - purse.rect.X, 1, purse.rect.Width);
        Assert.Equal(purse.rect.Center.Y, notice.rect.Center.Y, 0.5f);
        Assert.Equal(TextAlign.Left, notice.gui_style.Align);

        purse.Entity.Shown = false;
        Player.WaitFrames(2);
        Assert.Equal(home, notice.Transform.LocalPosition);
        Assert.Equal(TextAlign.Center, notice.gui_style.Align);
        Assert.False(notice.Enabled);

        // A change told while no balance shows stays where it was laid out.
        notice.Entity.Require<BesidePurse>().Restart();
        notice.Enabled = true;
        Player.WaitFrames(2);
        Assert.True(notice.Enabled);
        Assert.Equal(home, notice.Transform.LocalPosition);

        // ... until a window's title comes up under it.
        new Entity("Band") { Transform = { LocalPosition = new(0.35f, 0.85f, 0), LocalScale = new(0.3f, 0.1f, 1) } }
            .Add(new TitleBandMark());
        // The band covers 0.35 to 0.65 across and 0.85 to 0.95 down, which takes in the notice's
        // home at 0.4, 0.9.
        Player.WaitFrames(2);
        Assert.False(notice.Enabled);
    }

    private T Placed<T>(T widget)
        where T : Widget
    {
        new Entity("Widget") { Transform = { LocalPosition = new(0.25f, 0.25f, 0), LocalScale = new(0.125f) } }.Add(widget);
        // The widget works out its rectangle and state while a frame runs, so one passes before it
        // is handed back.
        Player.WaitFrames();
        return widget;
    }

    private void HoldAt(Vector2 place)
    {
        Player.PointAt(place);
        Player.Hold(Key.MouseLeft);
        Player.WaitFrames();
    }

    private List<ScreenQuad> Painted()
    {
        var quads = new List<ScreenQuad>();
        Player.Engine.Services.OfType<IScreenPainter>().Single().Paint(quads);
        return quads;
    }
}
