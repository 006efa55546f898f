/*
 * Drives the hero on the practice lawn with simulated keys, mouse and touch, and checks what he,
 * the view and the on-screen controls do. Each test enters the lawn first, since the hero, View,
 * Controller and Hud are read only after that. Held keys stay down until they are released, so
 * later steps often act while an earlier key is still held. Frames or seconds are waited out where
 * an effect needs time, and the camera tests build walls from bare box shapes.
 */
namespace Harrowmark.Tests;

public sealed class DesktopControlTests : LawnTest
{
    [Fact]
    public void OneCanMoveLookAndStrikeAtOnce()
    {
        var hero = Lawn.Enter();
        Player.Hold(Key.W);
        Player.Hold(Key.MouseLeft);
        Player.MoveMouseBy(new Vector2(600, 0));
        Player.WaitSeconds(0.9f);

        // The mouse turns the view to nearly a right angle, so walking forward now carries the
        // hero along X, which is what the position check relies on.
        Assert.InRange(View.Heading, 70, 90);
        Assert.Equal(View.Heading, hero.Yaw, 1f);
        Assert.True(hero.Transform.Position.X > 1);
        Assert.NotEqual(0, hero.kick);
    }

    [Fact]
    public void TheShieldIsUpWhileTheButtonIsHeldAndReturnsAfterABlow()
    {
        var hero = Lawn.Enter();
        Player.Hold(Key.MouseRight);
        Player.WaitSeconds(0.2f);
        Assert.Equal(1, hero.shield_index);

        // The right button is still held: the blow lowers the shield at once, and it must come
        // back up without a new press.
        Player.Press(Key.MouseLeft);
        Assert.Equal((0, true), (hero.shield_index, hero.kick != 0));
        Player.Until(() => hero.shield_index == 1, seconds: 2);

        Player.LetGo();
        Assert.Equal(0, hero.shield_index);
    }

    [Fact]
    public void ThePointerIsHeldOnlyDuringPlayAndTheTouchControlsWaitForAFinger()
    {
        var hero = Lawn.Enter();
        // Runs on each frame from here on, so the rule is checked through the menu, the pauses and
        // the L key below.
        Player.FramePassed += () => Assert.Equal(!Game.pause && Controller.cursor_lock, Input.PointerCaptured);
        Player.WaitFrames(5);
        Assert.False(Hud.joystick.IsRunning);

        Player.Press(Key.Escape);
        Assert.Equal(LocalWindow.Menu, Lawn.Local.Windows.Current);
        Player.Click("Continue");
        // The click on the menu button must not reach the hero as a blow.
        Assert.Equal(0, hero.kick);

        Player.Press(Key.Escape);
        Player.Press(Key.Escape);
        Assert.False(Game.pause);

        Player.Press(Key.L);
        Assert.False(Input.PointerCaptured);
        // Freeing the pointer alone does not bring up the touch controls; it takes the finger put
        // down and lifted below, after which the shield button can be clicked.
        Assert.False(Hud.joystick.IsRunning || Hud.ui_but_defence2.IsRunning);

        Finger(1, Screen.Size / 2);
        Finger(1, Screen.Size / 2, down: false);
        Player.Click(Hud.ui_but_defence2);
        Assert.Equal(1, hero.shield_index);
    }

    [Fact]
    public void KeysChooseViewPaceAndWeaponButCheatsAreOff()
    {
        var hero = Lawn.Enter();
        Player.Press(Key.V);
        Player.Hold(Key.Shift);
        Player.Press(Key.Control);
        Assert.Equal((sc_camera2.ZoomView, 0.5f), (View.index, hero.speed));

        Player.Release(Key.Shift);
        Player.TurnWheel(1);
        Assert.Equal(Controller.cameras[1], View.index);
        Assert.True(hero.IsArcher);
        Assert.False(Hud.ui_but_defence2.Entity.Shown);

        Array.ForEach([Key.K, Key.M, Key.P], Player.Press);
        // Full health and shield, and no stored satiety, show that the three cheat keys had no
        // effect on them.
        Assert.Equal((hero.health_max, hero.shield_health_max), (hero.health, hero.shield_health));
        Assert.False(Preferences.Has("satiety"));
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 25)]
    public void TheHeroKillsWithSwordOrBowAndEarnsExperience(bool bow, float distance)
    {
        Lawn.Enter();
        // Turning the wheel by 0 keeps the sword, and by 1 brings out the bow. A bow kill counts
        // in both kills and kills_bow.
        Player.TurnWheel(bow ? 1 : 0);
        var enemy = Lawn.AddSoldier(Teams.Enemy, new Vector3(-distance, 0, 3));
        Player.FightUntil(() => enemy.death, seconds: 40);

        Assert.Equal(1, Game.script_info.save_info.kills);
        Assert.Equal(bow ? 1 : 0, Game.script_info.save_info.kills_bow);
        Assert.True(Game.script_info.experience > 0);
    }

    [Fact]
    public void TheAimAssistTurnsTheViewUnlessTheMouseDoes()
    {
        Lawn.Enter();
        var enemy = Lawn.AddSoldier(Teams.Enemy, new Vector3(2, 0, 6));
        Player.Hold(Key.MouseRight);
        for (var frame = 0; frame < 60; frame++)
        {
            // Nudges of 1 and -1 cancel out, so the mouse is in use on all 60 frames without
            // turning the view itself. An enemy is already picked as target, yet the heading must
            // stay at 0.
            Player.MoveMouseBy(new Vector2(frame % 2 == 0 ? 1 : -1, 0));
            Player.WaitFrames();
        }

        Assert.Same(enemy, Controller.script_man_enemy);
        Assert.Equal(0, Maths.TurnBetween(0, View.Heading), 0.5f);
        Player.WaitSeconds(2);
        // The enemy's bearing is taken from the origin, where the hero still stands: about 18
        // degrees for a man at (2, 0, 6).
        Assert.Equal(enemy.Transform.Position.Yaw, View.Heading, 1f);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void OnlyAFreeHorseIsMountedAndTheViewSurvivesDismounting()
    {
        var hero = Lawn.Enter();
        var horse = Lawn.AddHorse(new Vector3(0.9f, 0, 0));
        // The horse is within reach but has a rider, so it must not be offered until he dismounts.
        horse.Carry(Lawn.AddSoldier(Teams.Player, new Vector3(20, 0, 0)));
        Player.WaitSeconds(2);
        Assert.Null(Controller.script_near_horse);

        horse.Dismount();
        Player.Mount(horse);
        Player.GoTo(new Vector3(20, 0, 40), within: 4);
        Player.LookAt(new Vector3(500, 0, 0));
        Player.Until(() => Hud.ui_but_dismount.Entity.Shown);
        var heading = View.Heading;
        Player.Press(Key.F);
        Player.Until(() => !hero.horse);
        Player.WaitFrames(2);
        // Compared as a turn, so that headings on either side of a full circle still count as
        // close.
        Assert.Equal(0, Maths.TurnBetween(heading, View.Heading), 3f);
    }

    [Fact]
    public void ARingShowsWhereToStandForMounting()
    {
        var hero = Lawn.Enter();
        var ring = Controller.StirrupMark!;
        // This horse is too far off to bring up the ring; the next, 5 away, does.
        Lawn.AddHorse(new Vector3(30, 0, 0));
        Player.WaitFrames(3);
        Assert.False(ring.Shown);

        Lawn.AddHorse(new Vector3(4, 0, 3));
        Player.Until(() => ring.Shown);
        Player.GoTo(ring.Transform.Position, within: 0.3f);
        Player.Press(Key.F);
        Player.Until(() => hero.horse, seconds: 5);
        Assert.False(ring.Shown);
    }

    [Fact]
    public void TheCameraKeepsInFrontOfAWall()
    {
        Lawn.Enter();
        new Entity("Wall").Add(new BoxShape { Center = new Vector3(0, 5, -2), Size = new Vector3(20, 10, 1) });
        Player.WaitFrames(3);
        // The wall's near face is at -1.5, so the lens must stop at least 0.1 short of it.
        Assert.InRange(View.main_camera.Transform.Position.Z, -1.4f, -0.5f);
    }

    [Fact]
    public void TheCameraDoesNotSlipThroughASlitTooNarrowForItsPicture()
    {
        const float WallZ = -2;
        Lawn.Enter();
        Player.WaitFrames(3);
        var (head, arm) = (View.ray_point.Transform.Position, View.camera_transform.Transform.Position);
        // Finds where the line from head to camera crosses the wall's plane and centres the gap
        // there. Blocks 10 wide set 5.15 to either side leave an opening of 0.3, which a single
        // ray along that line would pass through.
        var slit = Vector3.Lerp(head, arm, (WallZ - head.Z) / (arm.Z - head.Z));
        foreach (var side in (float[])[-1, 1])
        {
            var center = new Vector3(slit.X + (side * 5.15f), 5, WallZ);
            new Entity("Merlon").Add(new BoxShape { Center = center, Size = new Vector3(10, 10, 1) });
        }

        Player.WaitFrames(3);
        Assert.InRange(View.main_camera.Transform.Position.Z, WallZ + 0.5f, 0);
    }

    [Fact]
    public void WithAWallAtHisBackTheCameraLooksDownOverItRatherThanSitInHisHelmet()
    {
        Lawn.Enter();
        // The wall's near face is 0.6 behind him and its top is at 3, so the lens can keep its
        // distance only by rising above it.
        new Entity("Wall").Add(new BoxShape { Center = new Vector3(0, 1.5f, -1.1f), Size = new Vector3(20, 3, 1) });
        Player.WaitFrames(3);

        var lens = View.main_camera.Transform;
        var head = View.ray_point.Transform.Position;
        Assert.True(lens.Position.DistanceTo(head) > 3 && lens.Position.Y > 3, $"The lens is at {lens.Position}.");
        // A product of 0.95 keeps his head within about 18 degrees of the middle of the picture.
        Assert.InRange(Vector3.Dot(lens.Forward, Vector3.Normalize(head - lens.Position)), 0.95f, 1);
    }
}
