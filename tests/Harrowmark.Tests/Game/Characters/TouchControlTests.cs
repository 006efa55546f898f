/*
 * Plays the touch controls on the practice lawn with numbered fingers, each of which keeps its own
 * press until it is lifted. Most tests enter through EnterByTouch, whose tap switches the game
 * from the captured pointer to touch. They then read the stick, the view, the hero or the saved
 * preferences.
 */
namespace Harrowmark.Tests;

public sealed class TouchControlTests : LawnTest
{
    private static readonly Vector2 OpenSky = new(700, 200);

    [Theory]
    [InlineData(true, 0.5f, 0.3f, 0, 0)]
    [InlineData(true, 0.7f, -0.3f, 0.7f, -0.3f)]
    [InlineData(true, 1.2f, 1.2f, 1, 1)]
    [InlineData(false, 1.2f, 1.2f, 0, 0)]
    public void TheJoystickHasADeadZoneAndFloatsToTheFinger(bool isFixed, float x, float y, float right, float down)
    {
        EnterByTouch();
        var stick = Hud.joystick;
        stick.statical = isFixed;
        var home = stick.position1;
        // The offset is counted in stick radii. At (0.5, 0.3) its length is 0.58 and gives
        // nothing, at (0.7, -0.3) it is 0.76 and passes unchanged, and 1.2 is cut to 1 on each
        // axis. A floating stick moves under the finger, so no offset is left.
        Finger(1, home + (new Vector2(x, y) * stick.radius_min * stick.scale));
        Assert.InRange(Vector2.Distance(new Vector2(right, down), stick.direction), 0, 0.01f);

        Finger(1, home, down: false);
        Player.WaitFrames();
        Assert.Equal((home, Vector2.Zero), (stick.position1, stick.direction));
    }

    [Fact]
    public void ThreeFingersMoveLookAndStrike()
    {
        var hero = EnterByTouch();
        Finger(1, Hud.joystick.position1);
        Finger(1, Hud.joystick.position1 - new Vector2(0, 70));
        // The finger on the stick has moved by 70, yet only a drag outside the controls may turn
        // the view.
        Assert.Equal(0, View.Heading);

        Finger(2, Hud.but_fire.position1);
        Player.WaitSeconds(0.3f);
        Finger(3, OpenSky);
        Finger(3, OpenSky + new Vector2(300, 0));

        // However long the drag, one frame turns by two units at most.
        Assert.Equal(25, View.Heading, 0.1f);
        Assert.NotEqual(0, hero.kick);
        Assert.True(hero.Transform.Position.Z > 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEditorOpensByItselfOnlyAfterARealTouch(bool touched)
    {
        if (touched)
        {
            Tap();
        }

        Player.WaitSeconds(1);
        Assert.Equal((touched, touched), (Game.pause, Preferences.Has("open_button_opt")));
    }

    [Fact]
    public void AMovedControlIsSavedResetAndLoaded()
    {
        var hero = Lawn.Enter();
        var shield = Hud.ui_but_defence2.Entity;
        var (home, area) = (ControlLayout.PlaceOf(shield), shield.Require<CanvasPlace>().Area);
        Player.Press(Key.Escape);
        Player.Click("Control settings");
        Player.Drag(area.Center, area.Center - new Vector2(128, 0), frames: 30);
        Player.Click("static impact button");
        Player.Click("Save");
        // A drag of 128 pixels lowers the stored X by 0.1, so a whole unit spans 1280 pixels.
        Assert.Equal(home.X - 0.1f, Preferences.GetFloat("defence2pos_x"), 0.001f);
        Assert.True(Preferences.IsOn("fire_static"));

        Player.Click("Reset");
        Player.Click("Back");
        Assert.Equal(home, ControlLayout.PlaceOf(shield));
        Assert.False(Hud.ui_but_dismount.Entity.Shown || Hud.input_horse.Shown || Game.pause);
        Assert.Equal(0, hero.shield_index);

        // Reset put the control back on screen but left the saved layout alone, so loading must
        // bring the shield button to where it was dragged.
        Lawn.Local.Windows.LoadButtonOpt();
        Tap();
        Player.WaitSeconds(Gui.SettleSeconds);
        Finger(2, area.Center - new Vector2(128, 0));
        Assert.Equal(1, hero.shield_index);
    }

    private void Tap()
    {
        Finger(9, OpenSky);
        Finger(9, OpenSky, down: false);
    }

    private sc_man_new EnterByTouch()
    {
        var hero = Lawn.Enter();
        Tap();
        Assert.False(Input.PointerCaptured);
        return hero;
    }
}
