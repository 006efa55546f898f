/*
 * Plays the fighter's and the horse's animation graphs and checks what comes out: the events
 * raised, where the man ends up and how the bones move. Man builds a fighter whose listener writes
 * each event into the shared list heard and resets the parameters behind a clip when its ending
 * event arrives. The tests set parameters, let time pass through Player or by stepping the
 * animator, and then read heard, the transform or the pose.
 */
using static Harrowmark.Game.HumanParameters;

namespace Harrowmark.Tests;

public sealed class MotionTests : EngineTest
{
    /// <summary>
    /// The leading space joins this to the pattern before it, since EventsOf puts one space between
    /// names.
    /// </summary>
    private const string Ending = " KickFalse";

    private readonly List<string> heard = [];

    [Theory]
    [InlineData(WeaponClasses.OneHanded, "DefenceEnemy HitEnemy(Invoke)?", "DefenceEnemy HitHorse HitHorseFalse")]
    [InlineData(WeaponClasses.Pole, "DefenceEnemy HitEnemy(Invoke)?", "DefenceEnemy HitHorse HitHorseFalse")]
    [InlineData(WeaponClasses.TwoHanded, "DefenceEnemy HitEnemy(Invoke)?", "DefenceEnemy HitHorse HitHorseFalse")]
    [InlineData(WeaponClasses.Hafted, "DefenceEnemy HitEnemy(Invoke)?", "DefenceEnemy HitHorse HitHorseFalse")]
    [InlineData(WeaponClasses.Bow, "ActivateArrow BowReleaseSound Shoot ActivateArrowFalse", null)]
    [InlineData(WeaponClasses.Crossbow, "ActivateArrow Shoot ActivateArrowFalse BowReleaseSound", null)]
    public void Every_attack_raises_its_events_in_order_and_ends(int weaponClass, string onFoot, string? mounted)
    {
        foreach (int attack in Attacks.OnFoot()[weaponClass].value)
        {
            // The anchors make the pattern cover the whole string, so a missing, extra or
            // misplaced event fails; HitEnemy and HitEnemyInvoke are both accepted.
            Assert.Matches($"^{onFoot}{Ending}$", EventsOf(attack, riding: false));
        }

        // A null pattern means that the same events are expected mounted as on foot, as for the
        // bow.
        Assert.Matches($"^{mounted ?? onFoot}{Ending}$", EventsOf(Attacks.Mounted()[weaponClass], riding: true));
    }

    [Fact]
    public void A_blow_taken_or_death_cuts_an_attack_short()
    {
        foreach (AnimationParameter interruption in new[] { Hit, Death })
        {
            Animator man = Man();
            man.Values.Set(Kick, Attacks.Overhead);
            Player.WaitSeconds(0.3f);
            man.Values.Set(interruption, true);
            Player.WaitSeconds(0.5f);

            Assert.DoesNotContain(HumanEvents.HitEnemyInvoke, heard);
            // Both men write to the same list, so the first is disabled before the second is made.
            man.Enabled = false;
        }
    }

    [Fact]
    public void Mounting_carries_a_man_from_beside_the_horse_onto_its_seat_and_dismounting_back()
    {
        Animator man = Man();
        var beside = new Vector3(-0.8f, 0, 0);
        man.Transform.Position = beside;
        foreach ((int doing, Vector3 goal) in new[] { (Mounting, HorseRig.SeatPlace), (Dismounting, beside) })
        {
            // The listener turns root motion off when each move ends, so it is set again for the
            // way back.
            man.RootMotion = true;
            man.Values.Set(Doing, doing);
            Player.WaitSeconds(2);
            Assert.InRange(man.Transform.Position.DistanceTo(goal), 0, 0.01f);
        }

        Assert.Equal([HumanEvents.Mount, HumanEvents.Dismount], heard);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(0, 1)]
    [InlineData(0, -0.5f)]
    [InlineData(1, 0)]
    [InlineData(0.5f, 0.5f)]
    public void A_planted_foot_keeps_pace_with_the_ground(float sideways, float forward)
    {
        Animator man = Man();
        man.Values.Set(Sideways, sideways);
        man.Values.Set(Forward, forward);

        AssertPlanted(man, HumanRig.Left.Foot, new Vector3(sideways, 0, forward) * RunningSpeed);
    }

    [Theory]
    [InlineData(1.4f)]
    [InlineData(3.3f)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_planted_hoof_keeps_pace_with_the_ground(float speed)
    {
        Animator horse = new Entity("Horse").Add(new Animator(HorseGraph.Graph));
        // Drive reaches 1 at a speed of 5: 1.4 gives 0.28, while 5 and 8 both give 1 and differ
        // only in Speed.
        horse.Values.Set(HorseParameters.Drive, MathF.Min(speed / 5, 1));
        horse.Values.Set(HorseParameters.Speed, speed);

        AssertPlanted(horse, HorseRig.Legs[0].Hoof, Vector3.Forward * speed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_dead_lie_on_the_ground_on_the_side_away_from_the_blow(int fromFront)
    {
        Animator man = Man();
        man.Values.Set(DeathDirection, fromFront);
        man.Values.Set(Death, true);
        Player.WaitSeconds(4);

        Assert.All(man.Pose.ToArray(), bone => Assert.InRange(bone.Position.Y, -0.02f, 0.35f));
        Assert.Equal(fromFront == 1 ? -1 : 1, MathF.Sign(man.Pose[HumanRig.Head].Position.Z));
    }

    // Over the lowest sixth of its path, the foot must move backward as fast as the body moves on.
    private static void AssertPlanted(Animator animator, int bone, Vector3 velocity)
    {
        const float Step = 0.004f;
        var path = new List<Vector3>();
        for (int i = 0; i < 1000; i++)
        {
            animator.Advance(Step);
            path.Add(animator.Pose[bone].Position);
        }

        // Pairs are formed before the sorting, so each still holds two consecutive steps. A
        // planted foot's velocity cancels the body's: -2 and 2 leave a slip of 0. Of 999 pairs,
        // the 166 that start lowest are averaged.
        float slip = path.Zip(path.Skip(1)).OrderBy(pair => pair.First.Y).Take(path.Count / 6)
            .Average(pair => (((pair.Second - pair.First) / Step) + velocity).Flat.Length());
        Assert.InRange(slip, 0, velocity.Length() * 0.2f);
    }

    private string EventsOf(int attack, bool riding)
    {
        heard.Clear();
        Animator man = Man();
        man.Values.Set(Horse, riding);
        man.Values.Set(Kick, attack);
        Player.WaitSeconds(4);
        return string.Join(' ', heard);
    }

    /// <summary>An animator with the answers that a character gives to the events that end a clip.</summary>
    private Animator Man()
    {
        Animator animator = new Entity("Man").Add(new Animator(HumanGraphs.Fighter));
        animator.Listener = moment =>
        {
            heard.Add(moment.Name);
            // These three names end an attack, a mounting or a dismounting; the tests expect each
            // once, so the parameters go back to rest here.
            if (moment.Name is HumanEvents.KickFalse or HumanEvents.Mount or HumanEvents.Dismount)
            {
                animator.Values.Set(Kick, 0);
                animator.Values.Set(Doing, DoingNothing);
                animator.RootMotion = false;
            }
        };
        return animator;
    }
}
