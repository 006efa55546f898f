/*
 * Commands squads as a player does, through the lists, the mouse and the keys of the tactics view,
 * and measures where men, posts and camera end up. Deploy or Muster first puts an army on the
 * field; Player.Command then opens the view for a category, and its Chosen squad takes the
 * formation and the order picked from the lists. Two tests go straight to AddSquad, which makes a
 * squad without the view's lists. Distances have tolerances, because men walk to their posts and
 * may push one another.
 */
namespace Harrowmark.Tests;

public sealed class SquadTests : BattleTest
{
    /// <summary>In metres: a post in a line is a man's width and more from the next.</summary>
    private const float HairsBreadth = 0.1f;

    /// <summary>
    /// Reached through the player's squad menu on each read, so it needs a fight that is already on
    /// the field.
    /// </summary>
    private sc_squad_controll Tactics => Fight.script_game.script_player.squad_menu!.Require<sc_squad_controll>();

    /// <summary>
    /// Slots run down a file before the next begins, so slot divided by rows gives the file and the
    /// remainder the row. Ten in four rows have two full files and are shifted by half a file and
    /// by 1.5 rows: slot 9 is file 2, row 1, hence x = 2 - 0.5 = 1.5 and z = 1 - 1.5 = -0.5. The
    /// last case multiplies such offsets by a spacing of 4.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1, -0.5f, -1.5f)]
    [InlineData(9, 4, 1, 1.5f, -0.5f)]
    [InlineData(9, 2, 4, 8, 2)]
    public void A_grid_of_ten_is_filled_file_by_file(int slot, int rows, float spacing, float x, float z) =>
        Assert.Equal(new Vector3(x, 0, z), sc_squad_soldiers.GridSlot(slot, 10, rows, spacing));

    [Fact]
    public void The_categories_divide_the_army_and_never_take_the_hero()
    {
        Deploy(new Troops(Clans.France, 40) { Catapults = 2 });
        // A category without men may yield no squad; the empty list then makes it count as zero in
        // the sums.
        List<sc_man_new> Men(SquadCategory category) => Tactics.script_squad.AddSquad(category)?.man ?? [];
        int Count(params SquadCategory[] categories) => categories.SelectMany(Men).Distinct().Count();

        Assert.Equal(40, Count(SquadCategory.Soldiers));
        // The two categories are counted apart and then added, so a man who stood in both would
        // push the sum over 40. The hero would do so too, as he comes on top of the 40 troops.
        Assert.Equal(40, Count(SquadCategory.Foot) + Count(SquadCategory.Horse));
        Assert.Equal(Count(SquadCategory.Foot), Count(SquadCategory.FootMelee) + Count(SquadCategory.FootArchers));
        Assert.Equal(Count(SquadCategory.HorseMelee), Count(SquadCategory.HorseSwords) + Count(SquadCategory.HorseSpears));
        Assert.NotEmpty(Men(SquadCategory.FootArchers));
        Assert.All(Men(SquadCategory.FootArchers), man => Assert.True(man.IsArcher && !man.horse));
        Assert.All(Men(SquadCategory.FootSpears), man => Assert.Equal(WeaponClasses.Pole, man.weapon_current.info.type2));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_drag_on_the_field_marches_a_line_there_and_turns_it()
    {
        Deploy(Foot(Clans.France, 16));
        Player.Command(SquadCategory.Foot);
        Player.Choose(Tactics.list_squad_type, (int)SquadFormation.OpenLine);
        Player.Choose(Tactics.list_squad_command, (int)SquadOrder.GoTo);
        var (camera, squad) = (Tactics.main_camera, Tactics.Chosen!);
        // The camera's place is kept because a drag also moves the ground when no destination is
        // being asked for; under GoTo it has to leave the view alone.
        var (goal, view) = (Fight.MiddleOf(Teams.Player) + new Vector3(15, 0, 12), camera.Transform.Position);
        // The press sets the goal and the 6 metres to the right set the heading, which is why the
        // men are expected to face about 90 degrees afterwards.
        Player.Drag(camera.PlaceOf(goal), camera.PlaceOf(goal + (Vector3.Right * 6)));
        Player.WaitSeconds(22);

        Assert.Equal(view, camera.Transform.Position);
        Assert.InRange((squad.MiddlePos() - goal).Flat.Length(), 0, 2.5f);
        // Man and point are matched by their place in the two lists, so this fails if the men
        // stand in a good line but at one another's posts.
        Assert.All(squad.man.Zip(squad.point), pair =>
            Assert.InRange((pair.First.Transform.Position - pair.Second.Transform.Position).Flat.Length(), 0, 1.5f));
        Assert.All(squad.man, man => Assert.InRange(man.Transform.Angles.Y, 80, 100));
    }

    [Fact]
    public void A_line_that_holds_where_it_was_formed_faces_the_enemys_side()
    {
        Deploy(Foot(Clans.France, 16));
        var squad = Player.Command(SquadCategory.Foot).Chosen!;
        Player.Choose(Tactics.list_squad_type, (int)SquadFormation.Line);
        Player.Choose(Tactics.list_squad_command, (int)SquadOrder.Hold);
        Player.WaitSeconds(8);
        Assert.InRange(squad.Transform.Forward.AngleTo(Fight.friend_point!.Transform.Forward.Flat), 0, 1);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_loose_squad_breaks_off_its_attack_to_hold_or_to_follow()
    {
        Muster(Foot(Clans.France, 10), Foot(Clans.England, 5));
        // With their bots disabled the enemies do not act for themselves, which leaves the squad's
        // own orders to decide where it goes.
        Fight.Men(Teams.Enemy).ToList().ForEach(man => man.script_bot!.Enabled = false);
        var squad = Tactics.script_squad.AddSquad(SquadCategory.Foot)!;
        squad.Command(SquadOrder.Advance);
        squad.Command(SquadOrder.Attack);
        Player.WaitSeconds(12);

        squad.Command(SquadOrder.Hold);
        // One second is granted for coming to a stop before the halting place is measured; over
        // the next seven the middle may drift half a metre.
        Player.WaitSeconds(1);
        var halt = squad.MiddlePos();
        Player.WaitSeconds(7);
        Assert.InRange(squad.MiddlePos().DistanceTo(halt), 0, 0.5f);

        squad.Command(SquadOrder.Follow);
        Player.WaitSeconds(25);
        var hero = Fight.script_game.player!.Transform;
        // The place of a following squad is 10 metres in front of the hero, so it is reckoned from
        // where he stands and faces now.
        Assert.InRange(squad.MiddlePos().DistanceTo(hero.Position + (hero.Forward * 10)), 0, 3);
    }

    [Fact]
    public void A_squad_that_is_wiped_out_goes_with_its_marker_and_its_lists()
    {
        Deploy(Foot(Clans.France, 5));
        var squad = Player.Command(SquadCategory.Foot).Chosen!;
        // Noted before the men fall: a formation chosen for a squad with nobody alive must not
        // shift its marker. Squad and marker outlast the men for a while, and are looked for again
        // after 11 seconds.
        var place = squad.Transform.Position;
        Slay(squad.man);
        Player.Choose(Tactics.list_squad_type, (int)SquadFormation.Block);
        Assert.Equal(place, squad.Transform.Position);

        Player.WaitSeconds(11);
        Assert.True(squad.IsDestroyed && squad.target_point.IsDestroyed);
        Assert.False(Tactics.list_squad_command.Enabled);
        Player.Command(SquadCategory.Foot);
        Assert.True(Player.Sees("none on the field"));
    }

    [Fact]
    public void Only_catapults_alone_are_offered_targets_and_one_survives_a_line()
    {
        Deploy(Foot(Clans.France, 15) with { Catapults = 1 });
        Player.TakeControl();
        Player.UntilMustered(Fight);
        // Everyone includes the men on foot, so the catapults' own list stays disabled; it opens
        // when the catapults are chosen by themselves.
        Assert.False(Player.Command(SquadCategory.Everyone).list_catapult_command.Enabled);

        Player.Command(SquadCategory.Catapults);
        Player.Choose(Tactics.list_squad_type, (int)SquadFormation.Line);
        Player.Choose(Tactics.list_catapult_command, (int)CatapultTarget.Men);
        var catapult = Scene.All<sc_catapult>().Single();
        Assert.Equal(CatapultTarget.Men, catapult.target_type);

        // Its post is the place where the order found it; a man brushing past may have nudged it since by a hair.
        var post = catapult.squad_target!.Transform.Position.Flat;
        Assert.InRange(post.DistanceTo(catapult.Transform.Position.Flat), 0, HairsBreadth);
    }

    [Fact]
    public void Two_catapults_in_a_line_take_posts_abreast_and_keep_apart()
    {
        Deploy(Foot(Clans.France, 15) with { Catapults = 2 });
        Player.TakeControl();
        Player.UntilMustered(Fight);
        Player.Command(SquadCategory.Catapults);
        Player.Choose(Tactics.list_squad_type, (int)SquadFormation.Line);
        Player.WaitSeconds(12);

        var carts = Scene.All<sc_catapult>().ToList();
        var (first, second) = (carts[0].Transform.Position.Flat, carts[1].Transform.Position.Flat);
        var size = carts[0].Entity.Require<BoxShape>().Size;
        // The carts' middles must be at least the longer side of their box apart, while the posts
        // they were given lie about 5 metres from each other.
        Assert.InRange(first.DistanceTo(second), MathF.Max(size.X, size.Z), float.MaxValue);
        Assert.InRange(carts[0].squad_target!.Transform.Position.DistanceTo(carts[1].squad_target!.Transform.Position), 4, 6);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_ground_follows_the_mouse_within_bounds_and_Tab_brings_the_battle_back()
    {
        Deploy(Foot(Clans.France, 5));
        var camera = Player.Command(SquadCategory.Foot).main_camera;
        var (spot, hero) = (Fight.MiddleOf(Teams.Player), Fight.script_game.player!.Transform.Position);
        // A point of the screen 200 to the right of the men and 100 off in height; after the drag
        // the same spot of ground must appear within 25 of it.
        var pulledTo = camera.PlaceOf(spot) + new Vector2(200, -100);
        Player.Drag(camera.PlaceOf(spot), pulledTo);
        Assert.InRange(Vector2.Distance(pulledTo, camera.PlaceOf(spot)), 0, 25);

        // Wheel and key are both worked far enough to run into their bounds, so the values can be
        // compared exactly with the limits. The hero's place is checked as well, since D must move
        // the view and not him.
        Player.TurnWheel(-40);
        Player.Hold(Key.D);
        Player.WaitSeconds(3);
        Player.Release(Key.D);
        Assert.Equal((Tactics.zoom_max.Y, Tactics.size_max_x.Y), (camera.OrthographicSize, camera.Transform.Position.X));
        Assert.InRange(Fight.script_game.player.Transform.Position.DistanceTo(hero), 0, 0.5f);

        Player.Press(Key.Tab);
        Player.WaitFrames(2);
        Assert.Same(Tactics.script_camera.main_camera, Camera.Main);
        Assert.True(Fight.script_game.input.Shown && Tactics.weather!.Shown);
    }

    /// <summary>Brings the player's side onto the field, while the enemy waits.</summary>
    private void Deploy(Troops own)
    {
        // The battle is held back until the player declares himself ready; the ready button
        // running is the sign that the men are in place and can be commanded.
        Open(new QuickBattle { Own = own, Enemy = Foot(Clans.England, 5), StartsFar = true, WaitsForReady = true });
        Player.Until(() => Fight.script_game.script_input.but_ready_fight.IsRunning);
        Player.WaitSeconds(1.5f);
    }
}
