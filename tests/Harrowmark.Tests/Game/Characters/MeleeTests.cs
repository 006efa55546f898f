/*
 * Checks when a blow lands, what stops it and what it costs, mostly with two men a set distance
 * apart. Kick starts a swing that plays out over frames until kick is back at 0, whereas Hit and
 * HitEnemy are called for an effect that is read at once. Tough is the health the tests start from
 * and restore, so any lower value means a wound. Further tests cover gates and the footing of a
 * runner.
 */
namespace Harrowmark.Tests;

public sealed class MeleeTests : SkirmishTest
{
    [Fact]
    public void A_blow_lands_once_and_only_when_the_weapon_is_out_in_front()
    {
        var (attacker, victim) = Pair(1.5f);
        for (var blow = 0; blow < 8; blow++)
        {
            (attacker.Transform.Position, victim.Transform.Position, victim.health) = (default, Ahead(1.5f), Tough);
            attacker.Kick();
            Player.Until(() => victim.health < Tough, seconds: 1);
            // Read in the frame of the wound: the weapon hand must be well ahead of the attacker,
            // who was put back at the origin before the swing.
            Assert.InRange(attacker.PositionOf(HumanRig.Right.Item).Z, 0.6f, 1.2f);

            var left = victim.health;
            Player.Until(() => attacker.kick == 0, seconds: 1);
            // Health is compared again when the swing has ended, so a second wound from the same
            // blow would show.
            Assert.Equal(left, victim.health);
        }
    }

    /// <summary>
    /// The last two rows are equally far away, about 1.34, but one enemy stands some 63 degrees off
    /// the front and the other 27, so the angle alone decides between them.
    /// </summary>
    [Theory]
    [InlineData(0, 2.6f, false)]
    [InlineData(0, -1.2f, false)]
    [InlineData(1.2f, 0.6f, false)]
    [InlineData(0.6f, 1.2f, true)]
    public void A_blow_needs_its_enemy_in_front_and_in_reach(float right, float ahead, bool lands)
    {
        var (attacker, victim) = Pair(5);
        victim.Transform.Position = new Vector3(right, 0, ahead);
        attacker.Kick();
        Player.WaitSeconds(1.5f);
        Assert.Equal(lands, victim.health < Tough);
    }

    [Fact]
    public void The_player_strikes_whatever_is_ahead_but_never_a_friend_or_through_a_wall()
    {
        var hero = Hero(default, Sword);
        var friend = Dummy(0, Ahead(1), Sword);
        var foe = Dummy(1, Ahead(1.7f), Sword);
        hero.HitEnemy(0);
        // The friend at 1 stands before the foe at 1.7. He is not hurt, and he also keeps the blow
        // from the foe behind him.
        Assert.Equal((Tough, Tough), (friend.health, foe.health));

        friend.Transform.Position = Ahead(9);
        var wall = Wall(new Vector3(0, 1, 0.8f), new Vector3(2, 2, 0.1f));
        hero.HitEnemy(0);
        Assert.Equal(Tough, foe.health);

        // Hiding the wall is enough to open the way, as neither man has moved.
        wall.Shown = false;
        hero.HitEnemy(0);
        Assert.True(foe.health < Tough);
    }

    [Fact]
    public void Raising_the_shield_or_being_struck_spoils_a_blow()
    {
        var (attacker, victim) = Pair(1.4f);
        foreach (var interrupt in new Action[] { () => attacker.Shield(1), () => attacker.Hit(1, Vector3.Up, 0, victim, 0) })
        {
            attacker.Kick();
            // The interruption must fall inside the swing, before the blow lands; the later 1.5 s
            // would give an unspoiled blow time to wound.
            Player.WaitSeconds(0.3f);
            interrupt();
            Player.WaitSeconds(1.5f);
            Assert.Equal((0, Tough), (attacker.kick, victim.health));
        }
    }

    [Fact]
    public void A_shield_takes_every_frontal_blow_until_it_breaks_and_none_from_behind()
    {
        var guard = Dummy(0, default, Sword, Shield);
        var (before, behind) = (Dummy(1, Ahead(2), Sword), Dummy(1, Ahead(-2), Sword));
        guard.Shield(1);
        Player.WaitSeconds(0.5f);
        // Kept now because the broken shield is gone from the guard by the time its model is
        // looked for among the attachments.
        var model = guard.shield!;
        guard.Hit(40, Vector3.Up, 0, behind, 0);
        Assert.True(guard.health < Tough);

        guard.health = Tough;
        for (var blow = 0; blow < 30 && guard.have_shield; blow++)
        {
            guard.Hit(40, Vector3.Up, 0, before, 0);
        }

        // Full health at the end means that even the blow that broke the shield cost him nothing.
        Assert.Equal((Tough, false, 0), (guard.health, guard.have_shield, guard.shield_index));
        Assert.DoesNotContain(model, guard.Figure.Attachments);
    }

    [Fact]
    public void A_bare_guard_parries_two_blows_in_three()
    {
        var (guard, foe) = Pair(2);
        var parried = 0;
        for (var blow = 0; blow < 600; blow++)
        {
            (guard.health, guard.shielding) = (Tough, 1);
            guard.Hit(40, Vector3.Up, 0, foe, 0);
            parried += guard.health == Tough ? 1 : 0;
        }

        // Two thirds of 600 is 400, and 40 either way is about three and a half standard
        // deviations. Health and guard are set again before each blow, so one result does not
        // affect the next.
        Assert.InRange(parried, 360, 440);
    }

    [Fact]
    public void An_attack_strikes_once_whether_it_is_seen_unseen_or_both()
    {
        var (attacker, victim) = Pair(1.4f);
        var wounds = 0;
        // Runs after each frame: notes a wound, then restores health and places, so that a second
        // wound in a later frame would be counted too.
        Player.FramePassed += () =>
        {
            wounds += victim.health < Tough ? 1 : 0;
            (attacker.Transform.Position, victim.Transform.Position, victim.health) = (default, Ahead(1.4f), Tough);
        };
        attacker.AddLODController();
        (bool Before, bool After)[] watched = [(false, false), (true, false), (false, true), (true, true)];
        // The first flag says whether the men are in view as the swing starts, the second whether
        // they are after the wound. Changing it mid-swing must neither repeat the blow nor lose
        // it.
        foreach (var (before, after) in watched)
        {
            wounds = 0;
            Watch(before);
            attacker.Kick();
            Player.Until(() => wounds > 0, seconds: 2);
            Assert.Equal(!before, attacker.lod);
            Watch(after);
            Player.Until(() => attacker.kick == 0, seconds: 3);
            Assert.Equal(1, wounds);
        }

        // The camera stays 8 behind the attacker and looks either towards him or directly away.
        void Watch(bool seen) => Field.Look(Ahead(-8), seen ? default : Ahead(-20));
    }

    [Fact]
    public void A_man_pressing_on_a_gate_hacks_at_it()
    {
        var door = Wall(new Vector3(0, 1.5f, 1), new Vector3(4, 3, 0.4f));
        door.Tag = LocalTags.Gate;
        var gate = door.Add(new Gate());
        var man = Dummy(0, default, Sword);
        Keep(() => man.Run(Vector3.Forward, Vector3.Forward, 0, true), seconds: 6);
        Assert.True(man.hit_gate && gate.Harm > 0);

        // Running away from the gate has to clear the flag that pressing on it set.
        Keep(() => man.Run(-Vector3.Forward, -Vector3.Forward, 0, true), seconds: 2);
        Assert.False(man.hit_gate);
    }

    [Fact]
    public void A_runners_planted_foot_stays_where_it_is()
    {
        var man = Dummy(0, default, Sword);
        Player.FramePassed += () => man.Run(Vector3.Forward, Vector3.Forward, 0, true);
        Player.WaitSeconds(3);
        Assert.InRange(man.now_speed, 3.2f, 3.6f);

        var track = new List<Vector3>();
        Keep(() => track.Add(man.PositionOf(HumanRig.Left.Foot)), seconds: 3);
        var lowest = track.Min(foot => foot.Y);
        // A foot counts as planted when it is within 0.01 of its lowest height in two successive
        // frames. Its movement per frame times the updates per second gives its slip, which must
        // stay far below the running speed of about 3.4.
        var slips = track.Zip(track.Skip(1)).Where(step => MathF.Max(step.First.Y, step.Second.Y) < lowest + 0.01f)
            .Select(step => MathF.Abs(step.Second.Z - step.First.Z) * Clock.UpdatesPerSecond);
        Assert.InRange(slips.Average(), 0, 0.5f);
    }

    private (sc_man_new Attacker, sc_man_new Victim) Pair(float apart)
    {
        // Enemy is set for the attacker alone; the victim is given no target.
        var (attacker, victim) = (Dummy(0, default, Sword), Dummy(1, Ahead(apart), Sword));
        attacker.Enemy(victim);

        // At this level he never gives his enemy the warning to block.
        attacker.level = -10;
        return (attacker, victim);
    }

    /// <summary>
    /// Adds up the damage it receives, so the test can tell that the man's blows reached it.
    /// </summary>
    private sealed class Gate : Component, IBreakableGate
    {
        public float Harm { get; private set; }

        public void Damage(float _damage) => Harm += _damage;
    }
}
