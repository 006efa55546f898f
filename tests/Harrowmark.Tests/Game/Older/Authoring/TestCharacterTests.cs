/*
 * Plays the test-character scene with scripted keys and mouse, or calls the man's methods
 * directly, and checks his walking, riding, guarding and losing of weapons. The constructor opens
 * the scene and lets it run for a second before it looks him up, and xUnit builds a new instance
 * for each case, so no wound or lost weapon carries over. Dispose closes the player again.
 */
namespace Harrowmark.Tests;

public sealed class TestCharacterTests : IDisposable
{
    private readonly ScriptedPlayer player = new();
    private readonly sc_man_test man;

    public TestCharacterTests()
    {
        player.Open(TestCharacterScene.SceneName).WaitSeconds(1);
        man = Scene.All<sc_man_test>().Single();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void KeysMoveHimTheWayTheCameraLooksOnFootAndInTheSaddle()
    {
        Assert.True(Input.PointerCaptured);
        // The view is turned first, so that a man who merely ran the way he first faced would miss
        // the camera's heading.
        player.MoveMouseBy(new Vector2(-600, 0));
        Ride();
        player.Press(PlayerKeys.Mount);
        Ride();

        void Ride()
        {
            Vector3 start = man.Transform.Position;
            player.Hold(PlayerKeys.Forward);
            player.WaitSeconds(3);
            player.Release(PlayerKeys.Forward);
            // Height is dropped before measuring, so that a slope adds nothing to the distance or
            // the angle.
            Vector3 way = (man.Transform.Position - start).Flat;
            Assert.InRange(way.Length(), 5, 30);
            Assert.InRange(Maths.TurnBetween(way.Yaw, Scene.All<sc_camera2>().Single().Heading), -10, 10);
        }
    }

    [Fact]
    public void AnAttackLowersTheShieldEndsByItselfAndHarmsNobody()
    {
        var partner = man.script_enemy!;
        partner.Transform.Position = man.Transform.ToWorldPoint(Vector3.Forward);
        player.Press(PlayerKeys.Shield);
        Assert.Equal(1, man.shield_index);
        player.Press(PlayerKeys.Attack);
        // A non-zero kick is an attack under way. It has to begin on the same press that lowers
        // the shield.
        Assert.Equal((0, true), (man.shield_index, man.kick != 0));
        player.Until(() => man.kick == 0, seconds: 2);
        Assert.Equal(partner.health_max, partner.health);
    }

    [Theory]
    [InlineData(50, 1.9f, 0, 0)]
    [InlineData(70, 1.9f, 20, 30)]
    [InlineData(70, 2.9f, 40, 60)]
    [InlineData(70, 5, 40, 60)]
    public void TheShieldCatchesBlowsFromTheFrontAndNoBlowHeals(float bearing, float height, int least, int most)
    {
        var partner = man.script_enemy!;
        // The bearing is in degrees from straight ahead: at 50 the shield takes the blow, at 70 it
        // is passed.
        partner.Transform.Position = man.Transform.Position + Quaternion.FromYaw(bearing).Turn(2 * Vector3.Forward);
        man.Shield(1);
        man.Hit(10, man.Transform.Position + (Vector3.Up * height), HitMaterials.Edge, partner, 0);

        Assert.InRange(100 - man.health, least, most);
        // The row that expects no wound must show the loss on the shield instead, and the others
        // must leave the shield whole.
        Assert.Equal(most == 0, man.shield_health < man.shield_health_max);
    }

    [Fact]
    public void ADeletedWeaponIsNeverTheSelectedOne()
    {
        man.Kick();
        man.WeaponDelete(0);
        // Single also proves that one weapon is left after the deletion in mid-attack.
        Assert.Same(man.weapon.Single(), man.weapon_current);

        man.KickFalse();
        man.WeaponDelete(0);
        man.Kick();
        // With his last weapon gone, a kick must not begin.
        Assert.Equal(0, man.kick);
    }

    [Fact]
    public void LosingHisSwordOnGuardDoesNotLeaveHimStuckBehindTheShield()
    {
        man.Shield(1);
        man.WeaponDelete(0);
        Assert.Equal((true, 0), (man.IsArcher, man.shield_index));
    }

    [Fact]
    public void NeitherABlowFromNobodyNorAKillWithoutLootFails()
    {
        man.Hit(10, default, HitMaterials.Edge, null, 0);
        // The striker is null here, yet the wound must still be dealt.
        Assert.InRange(100 - man.health, 10, 15);

        man.script_enemy!.player = true;
        man.Hit(1000, default, HitMaterials.Edge, man.script_enemy, 0);
        player.WaitSeconds(6);
        // The list must hold him exactly once, six seconds after a blow far above his health.
        Assert.Equal([man.Entity], man.script_game.death_units);
    }
}
