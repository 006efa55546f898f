/*
 * Lets soldiers led by their bots choose enemies, find their way, keep their posts and fight, on
 * small fields built for the purpose. Some tests let time run until somebody is wounded; others
 * call FindEnemy once and look at script_enemy straight away. PlainRuleWinner works out the
 * expected choice independently, with LineMeets for sight and BowCovered for the archer's line of
 * fire, so the game's search can be compared with it even in a crowd. Wall and NavigationArea
 * supply the obstacles and the ground that paths may use.
 */
namespace Harrowmark.Tests;

public sealed class BattleAiTests : SkirmishTest
{
    private const int Shiv = 713;
    private const int Club = 718;

    [Theory]
    [InlineData(new[] { Sword, Shield }, new[] { Sword })]
    [InlineData(new[] { Staff }, new[] { Crossbow })]
    [InlineData(new[] { Lance, Shield, Horse }, new[] { Sword })]
    [InlineData(new[] { Sword, Horse }, new[] { Lance, Horse })]
    [InlineData(new[] { Bow, Horse }, new[] { Sword })]
    public void Two_soldiers_find_each_other_and_the_far_stronger_wins(int[] strongArms, int[] weakArms)
    {
        // The two begin 70 metres apart and must first find each other; 5000 health against 200
        // then settles who wins, whatever the weapons.
        var (strong, weak) = (Bot(0, default, strongArms), Bot(1, Ahead(70), weakArms));
        (strong.health, weak.health) = (5000, 200);
        Player.Until(() => weak.death, seconds: 240);
        Assert.False(strong.death);
    }

    [Fact]
    public void The_last_two_men_do_not_wait_for_ever_on_either_side_of_a_tree()
    {
        // The trunk stands between the men, a little off their common line, and either of them
        // losing health proves that they did not stay behind it.
        var tree = new Entity("Tree") { Transform = { Position = new Vector3(0.1f, 2, 0) } };
        tree.Add(new CapsuleShape { Radius = 0.5f, Height = 5 });
        var (one, other) = (Bot(0, Ahead(-4), Sword), Bot(1, Ahead(4), Sword));
        Player.Until(() => one.health + other.health < 2 * Tough, seconds: 40);
    }

    /// <summary>A shiv and a club reach less far than men stand to attack: such pairs once struck the air.</summary>
    [Theory]
    [InlineData(Shiv)]
    [InlineData(Club)]
    public void Two_men_with_the_shortest_weapons_come_near_enough_to_strike_each_other(int arm)
    {
        // Both must be wounded, so it is not enough that one comes within reach of the other; the
        // half metre sideways keeps them from starting exactly in line.
        var (one, other) = (Bot(0, default, arm), Bot(1, new Vector3(0.5f, 0, 5), arm));
        Player.Until(() => one.health < Tough && other.health < Tough, seconds: 30);
    }

    /// <summary>A stair no wider than two men, on which his own men once stood like a wall.</summary>
    [Fact]
    public void The_hero_gets_past_a_man_of_his_own_who_stands_in_a_narrow_way()
    {
        const float width = 1.2f;
        // The middles lie at 0.65 from the axis and the walls are 0.1 thick, so the inner faces
        // are at 0.6 on either side and leave just the 1.2 of width, from Z -2 to 12.
        Wall(new Vector3(-(width / 2) - 0.05f, 1, 5), new Vector3(0.1f, 2, 14));
        Wall(new Vector3((width / 2) + 0.05f, 1, 5), new Vector3(0.1f, 2, 14));
        var (hero, friend) = (Hero(default, Sword), Bot(0, Ahead(3), Sword));
        Keep(() => hero.Run(Vector3.Forward, Vector3.Forward, 0, true), 8);
        var (passer, passed) = (hero.Transform.Position, friend.Transform.Position);
        Assert.True(passer.Z > passed.Z + 1, $"The hero stands at {passer}, his man at {passed}.");
    }

    [Fact]
    public void A_swordsman_takes_the_nearest_enemy_whom_he_can_see_and_reach()
    {
        Wall(new Vector3(0, 2, 2), new Vector3(2, 4, 0.2f));
        // The top of this pillar is at 4, where the second enemy stands. He can be seen, but
        // height counts fivefold for a swordsman: 6 across and 4 up make about 20.9, beyond his
        // sight of 20.
        Wall(new Vector3(-6, 2, 0), new Vector3(0.6f, 4, 0.6f));
        var man = Bot(0, default, Sword);
        Dummy(1, Ahead(4), Sword);
        Dummy(1, new Vector3(-6, 4, 0), Sword);
        // At 15 metres he can be seen and reached, but the man at 12 is nearer.
        Dummy(1, Ahead(-15), Sword);
        var inTheOpen = Dummy(1, Vector3.Right * 12, Sword);
        man.script_bot!.FindEnemy();
        Assert.Same(inTheOpen, man.script_enemy);
    }

    [Fact]
    public void Of_two_men_as_near_the_earlier_in_the_list_is_taken_past_a_nearer_one_behind_a_wall()
    {
        Wall(new Vector3(0, 2, 2), new Vector3(2, 4, 0.2f));
        var man = Bot(0, default, Sword);
        // He and the man at -6 are equally far away, so the order in which they were added
        // decides. The man at 4 is nearer than both, but the wall hides him.
        var earlier = Dummy(1, Vector3.Right * 6, Sword);
        Dummy(1, Ahead(4), Sword);
        Dummy(1, Vector3.Right * -6, Sword);
        Dummy(1, Ahead(-15), Sword);
        man.script_bot!.FindEnemy();
        Assert.Same(earlier, man.script_enemy);
        Assert.Same(PlainRuleWinner(man), man.script_enemy);
    }

    [Theory]
    [InlineData(Sword)]
    [InlineData(Bow)]
    public void A_soldier_in_a_crowd_takes_whom_reading_every_enemy_in_turn_would_take(int arm)
    {
        // The fixed seed gives the same walls and men on each run, so a failure can be repeated.
        var random = new Random(11);
        for (var i = 0; i < 6; i++)
        {
            Wall(new Vector3(Scatter(random, 20), 2, Scatter(random, 20)), new Vector3(3, 4, 0.3f));
        }

        var man = Bot(0, default, arm);
        for (var i = 0; i < 60; i++)
        {
            // Whole metres on a lattice, so that many stand exactly as far away as another.
            Dummy(1, new Vector3(MathF.Round(Scatter(random, 18)), 0, MathF.Round(Scatter(random, 18))), Sword);
        }

        // From each of the three places the distances and the hidden men differ, so one crowd
        // serves for three separate searches.
        foreach (var place in new[] { default, new Vector3(7, 0, -3), new Vector3(-12, 0, 9) })
        {
            man.Transform.Position = place;
            man.script_bot!.FindEnemy();
            Assert.Same(PlainRuleWinner(man), man.script_enemy);
        }
    }

    [Fact]
    public void An_archer_passes_over_a_man_whom_he_sees_but_could_not_hit()
    {
        // The wall is 1.7 high at 1 metre. The line of sight falls from 2 to 1.5 over 8 metres and
        // passes it at about 1.94, but the lower way of the arrow is blocked.
        Wall(new Vector3(0, 0.85f, 1), new Vector3(2, 1.7f, 0.2f));
        var archer = Bot(0, default, Bow);
        Dummy(1, Ahead(8), Sword);
        var inTheOpen = Dummy(1, Vector3.Right * 12, Sword);
        archer.script_bot!.FindEnemy();
        Assert.Same(inTheOpen, archer.script_enemy);
    }

    [Fact]
    public void A_halted_soldier_stays_and_one_with_a_place_in_a_squad_takes_it()
    {
        var (halted, marching) = (Bot(0, default, Sword), Bot(0, Vector3.Right * 3, Sword));
        // The distant enemy gives both men a reason to leave; the halt and the place in the squad
        // must outweigh him.
        Dummy(1, Ahead(90), Sword);
        var place = new Entity("Place") { Transform = { Position = new Vector3(15, 0, 5), Angles = new Vector3(0, -90, 0) } };
        halted.script_bot!.command_stop = true;
        (marching.script_bot!.squad_target, marching.script_bot.target, marching.script_bot.other_doing) = (place, true, true);
        Player.WaitSeconds(12);
        AssertNear(default, halted.Transform.Position, 0.1f);
        AssertNear(place.Transform.Position, marching.Transform.Position, 0.55f);
        Assert.InRange(marching.Yaw, -96, -84);
    }

    [Fact]
    public void A_soldier_follows_the_walkable_area_round_a_wall()
    {
        // The wall reaches from X -12 to 12 and the walkable area from -20 to 20, which leaves 8
        // metres to go round at either end.
        Wall(new Vector3(0, 2, 10), new Vector3(24, 4, 1));
        new Entity("Walkable").Add(new NavigationArea { Bounds = Bounds.Around(Ahead(10), new Vector3(40, 6, 40)) });
        Game.navmesh = Field.Fight.near_battle = true;
        Bot(0, default, Sword);
        var victim = Dummy(1, Ahead(20), Sword);
        Player.Until(() => victim.health < Tough, seconds: 30);
    }

    [Fact]
    public void A_soldier_held_up_in_the_corner_of_a_wall_and_a_ram_that_his_path_knows_nothing_of_gets_round_it()
    {
        Wall(new Vector3(0, 2, 0.5f), new Vector3(40, 4, 1));
        new Entity("Walkable").Add(new NavigationArea { Bounds = Bounds.Around(Ahead(-10), new Vector3(40, 6, 24)) });
        Game.navmesh = Field.Fight.near_battle = true;
        // The wait lets the walkable area be worked out first. The second wall comes after it, so
        // paths still lead through the place where it stands.
        Player.WaitSeconds(1);
        // It fills X -2.45 to 0.05 and Z -7 to 0, where it meets the first wall. The man starts to
        // its right and his victim is to its left, so the way round is past the end at Z -7.
        Wall(new Vector3(-1.2f, 1.3f, -3.5f), new Vector3(2.5f, 2.6f, 7));
        Bot(0, new Vector3(0.4f, 0, -3), Sword);
        var victim = Dummy(1, new Vector3(-12, 0, -3), Sword);
        Player.Until(() => victim.health < Tough, seconds: 40);
    }

    [Fact]
    public void A_post_carries_its_man_until_it_is_gone()
    {
        var post = new Entity("Post") { Transform = { Position = new Vector3(5, 4, 5) } };
        Field.Fight.start_points = true;
        // There is a single post for two men: the first takes it and the second is left without a
        // place.
        Field.Fight.sworder_point[0]._transform.Add(post);
        var (first, second) = (Bot(0, default, Bow), Bot(0, default, Sword));
        // The post is moved after the man has been given it, so standing exactly on it a second
        // later shows that he is carried along.
        post.Transform.Position += Ahead(3);
        Player.WaitSeconds(1);
        Assert.Equal(post.Transform.Position, first.Transform.Position);
        Assert.Equal((true, false), (first.script_bot!.other_doing, second.set_position));

        // A hidden post counts as gone: its man is free for other things and comes down from a
        // height of 4 to the ground.
        post.Shown = false;
        Player.WaitSeconds(1.5f);
        Assert.Equal((false, true), (first.script_bot.other_doing, first.Transform.Position.Y < 0.1f));
    }

    [Fact]
    public void Besiegers_hold_their_positions_until_the_way_is_open_and_the_dead_give_theirs_back()
    {
        var battle = Field.Fight;
        (battle.castle, battle.tactic_team) = (true, 1);
        // Side 1 defends, with a post for a swordsman and one for an archer, and side 0 has one
        // place to wait before the attack. With one man for each, nobody competes for a place.
        battle.points_sworder.Add(Ahead(60));
        battle.points_archer.Add(Ahead(150));
        battle.points_attack.Add(Ahead(10));
        var (attacker, swordsman, archer) = (Besieger(0, Sword, Shield), Besieger(1, Sword), Besieger(1, Bow));
        Player.WaitSeconds(15);
        AssertNear(Ahead(10), attacker.Transform.Position, 1.1f);
        AssertNear(Ahead(60), swordsman.Transform.Position, 0.1f);
        Assert.Equal(1, attacker.shield_index);
        Assert.InRange(attacker.Yaw, battle.attack_angle - 6, battle.attack_angle + 6);

        archer.Death();
        // A post leaves the list when a man takes it, so finding it there again shows that his
        // death gave it back.
        Assert.Equal([Ahead(150)], battle.points_archer);

        // This opens the way. The attacker must then pass Z 50, close to the swordsman at 60, who
        // still counts as defending.
        battle.can_attack = true;
        Player.Until(() => attacker.Transform.Position.Z > 50, seconds: 25);
        Assert.True(swordsman.tactic_defence);
    }

    /// <summary>
    /// Both flags are set directly after spawning, before a frame has passed, so the bot's first
    /// decision is already that of a siege.
    /// </summary>
    private sc_man_new Besieger(int team, params int[] items)
    {
        var man = Field.Spawn(Field.Type(items), team, default, 0, Driver.Ai);
        man.tactic_defence = man.script_bot!.castle = true;
        return man;
    }

    /// <summary>
    /// Spreads evenly from -most up to, but not including, most: a draw of 0.75 with most 20 gives
    /// (0.75 - 0.5) * 2 * 20 = 10.
    /// </summary>
    private static float Scatter(Random random, float most) => (random.NextSingle() - 0.5f) * 2 * most;

    /// <summary>
    /// The rule the search keeps, read plainly: every living enemy within sight in the order of the side's list, a nearer one
    /// taking over only if a line from 2 above the searcher to 1.5 above him meets him first (and an archer can shoot him).
    /// </summary>
    private sc_man_new? PlainRuleWinner(sc_man_new man)
    {
        bool shoots = man.IsArcher;
        // An archer of accuracy 20 sees 50 metres, a man without a bow 20. The sight is also the
        // first best distance, so a man exactly at its limit is not taken.
        float sight = shoots ? man.unit.accuracy + 30 : 20;
        // For a man who must walk to his enemy a difference in height counts five times, so one
        // standing 4 higher is already 20 away.
        var weights = new Vector3(1, shoots ? 1 : 5, 1);
        var (best, bestDistance) = ((sc_man_new?)null, sight);
        foreach (var entity in Game.team_units[man.team_enemy]._transform)
        {
            var foe = entity.Get<sc_man_new>()!;
            float distance = ((entity.Transform.Position - man.Transform.Position) * weights).Length();
            // The comparison is strict, which leaves the earlier of two equally distant men in
            // place. The rays come last, and are cast just for a living man who is nearer than the
            // best so far.
            if (!foe.death && distance < bestDistance && LineMeets(man, entity, 2, 1.5f) && !(shoots && BowCovered(man, entity)))
            {
                (best, bestDistance) = (foe, distance);
            }
        }

        return best;
    }

    private static bool LineMeets(sc_man_new man, Entity target, float eyeHeight, float targetHeight)
    {
        // The way is the whole distance to the target and its length limits the ray, so nothing
        // behind him can be met. A searcher's own horse is passed over, and a hit counts if it
        // belongs to the target's root.
        var eye = man.Transform.Position + (Vector3.Up * eyeHeight);
        var way = target.Transform.Position + (Vector3.Up * targetHeight) - eye;
        return man.CastPastOwnHorse(new Ray(eye, way), way.Length(), man.script_game.layer_mask_unit, out var met)
            && met.Entity.Root == target.Root;
    }

    private static bool BowCovered(sc_man_new man, Entity target)
    {
        Vector3 from = man.Transform.Position, to = target.Transform.Position, bow = Vector3.Up * Combatant.ShotHeight;
        // Men are not in this mask, so cover here means scenery and props. From 20 metres on the
        // line is not tested and the target counts as uncovered.
        var cover = LayerMask.Of(LocalLayers.Scenery, LocalLayers.Props);
        return from.DistanceTo(to) < 20 && Physics.CastLine(from + bow, to + bow, cover, out _);
    }
}
