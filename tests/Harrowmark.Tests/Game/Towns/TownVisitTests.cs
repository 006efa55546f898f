/*
 * Drives whole visits to a town, from the map or straight into the street, and checks the doors,
 * rooms, staff, animals and passers-by. QuickVisit sets up the businesses: Arrive gives the map's
 * game, Start gives the running town, and Prepare leaves the scene for the test to start. Scenes
 * are replaced along the way, so Town looks the current town up afresh at each use. Rooms are
 * entered by a door or by ActivateInterior, and both take the slot of the business.
 */
namespace Harrowmark.Tests;

public class TownVisitTests : EngineTest
{
    private const int Coop = 1;
    private const int Pigsty = 2;
    private const int Barn = 3;

    private static sc_town Town => Scene.All<sc_town>().Single();

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void From_the_map_the_player_strolls_hires_a_recruit_visits_his_business_and_returns_with_the_recruit()
    {
        var map = new QuickVisit { Businesses = [Coop] }.Arrive();
        var (money, fame, soldiers) = (map.script_info.money, map.script_info.fame, ArmyOf(map).Sum(stack => stack.count));
        map.script_windows.OpenWindow(MapWindow.StreetMenu);
        Player.WaitFrames(2);
        Player.Click(map.script_windows.Panel<gwn_menu_town2>(MapWindow.StreetMenu).button_street!);
        Player.UntilLoaded(SceneNames.Town);
        Player.StrollTo(default);
        Assert.False(Town.interior_activate);
        // One business is owned, so the first of the five doors is shown.
        Assert.Equal([true, false, false, false, false], Town.interior.Select(place => place.door.Entity.Shown));

        var recruit = MeetSoldier();
        (recruit.dialog_want_talk, recruit.dialog_want_fame, recruit.dialog_want_recruit) = (1, 1, 2);
        var (clan, type, unit) = (recruit.script_man.clan, recruit.script_man.type, recruit.script_man.unit);
        var talk = Player.TalkTo(recruit);
        Player.Click("Tell us about yourself");
        // Escape does here what Back does: it leads from the answer to the greeting, where the
        // invitation can be clicked.
        Player.Press(Key.Escape);
        Player.WaitFrames(2);
        Player.Click("Will you go to my squad?");
        Assert.Equal((int)TownReply.Recruited, talk.index);
        Player.Press(Key.Escape);

        Player.EnterBusiness(0);
        Player.LeaveBusiness();
        map = Player.LeaveTown();

        Assert.Equal(Clans.France, clan);
        Assert.Equal(soldiers + 1, ArmyOf(map).Sum(stack => stack.count));
        Assert.Contains(ArmyOf(map), stack => stack.clan == clan && stack.type == type);
        Assert.Equal((money - (unit.price_index * unit.level * 5 / 2), fame + 3), (map.script_info.money, map.script_info.fame));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(Clans.Rus, CastleLook.Manner.Rus)]
    [InlineData(Clans.Song, CastleLook.Manner.Song)]
    [InlineData(Clans.Mongols, CastleLook.Manner.Steppe)]
    [InlineData(Clans.Rum, CastleLook.Manner.Levant)]
    public void A_regions_town_is_raised_in_its_own_kit_with_its_business_doors_where_every_town_has_them(
        int nation, CastleLook.Manner kit)
    {
        // Start runs here, but Select is lazy: the door positions are read in the comparison
        // below, when the second town has already started.
        var western = new QuickVisit { Businesses = [Coop, Barn] }.Start().interior
            .Select(place => place.door.Transform.Position);
        var regional = new QuickVisit { Nation = nation, Businesses = [Coop, Barn] }.Start();

        Assert.Equal(kit, CastleLook.Visited().Kit);
        Assert.Equal(western, regional.interior.Select(place => place.door.Transform.Position));
        Player.EnterBusiness(1);
        Player.LeaveBusiness();
    }

    /// <summary>Snout to snout, two pigs are this long in metres: loose in their pen, none stands in another.</summary>
    [Fact]
    public void The_pigs_loose_in_their_pen_stand_further_apart_than_two_snouts()
    {
        const float snoutToSnout = 1.8f;
        new QuickVisit { Businesses = [Pigsty] }.Start();
        Player.EnterBusiness(0);
        var pigs = Town.interior[0].interior!.Dressing!.animals.Select(pig => pig.Transform.Position.Flat).ToList();
        // Skip(i + 1) pairs each pig with those after it, so none is measured against itself:
        // three pigs give the pairs 0-1, 0-2 and 1-2.
        var nearest = pigs.SelectMany((pig, i) => pigs.Skip(i + 1).Select(other => pig.DistanceTo(other))).Min();
        Assert.True(pigs.Count > 1 && nearest > snoutToSnout, $"{pigs.Count} pigs, the nearest two {nearest:0.00} m apart");
    }

    [Fact]
    public void From_its_window_the_player_goes_straight_into_a_business_which_shows_what_it_owns()
    {
        var map = new QuickVisit { Businesses = [Coop, Coop, Barn] }.Arrive();
        // The barn is the third business, reached through the map token of the town; its stock is
        // set before the window opens, so that the room is dressed from it.
        var barn = map.TokenOf(map.script_fight.FU_1[0].index).Stock.create_buisness[2];
        (barn.animals_count, barn.workers_count, barn.provider) = (2, 1, false);
        barn.objects = [Items.ProductShelf, Items.Nothing, Items.FoodShelf, Items.Nothing, Items.Nothing];
        // Keeps the first five products, the number that must later stand on the first piece. It
        // throws if the stock holds fewer than five.
        barn.product.RemoveRange(5, barn.product.Count - 5);
        map.script_windows.OpenWindow(MapWindow.BusinessSlots);
        Player.WaitFrames(2);
        Player.Click(map.script_windows.Panel<gwn_buisnes_empty>(MapWindow.BusinessSlots).button[2]);
        Player.Click(map.script_windows.Panel<gwn_create_buisnese>(MapWindow.Business).button_go_build);
        Player.UntilLoaded(SceneNames.Town);
        var hero = Player.TakeControl();
        Player.WaitSeconds(1);

        var room = Town.interior[2].interior!;
        var dressing = room.Dressing!;
        Assert.Equal(sc_interior.EnumBuisneseType.Cow, room.buisnese_type);
        Assert.InRange(hero.Transform.Position.DistanceTo(room.door_trigger.point.Position), 0, 0.2f);
        Assert.Equal(2, dressing.animals.Count(animal => animal.IsShownInScene));
        Assert.Equal([true, false, false, false, false], dressing.current_object.Select(piece =>
            piece.script_object!.Entity.Shown));
        // The five products that were kept stand on the first piece, counted over its places, and
        // the second piece has none.
        Assert.Equal([5, 0], dressing.current_object[..2].Select(piece =>
            piece.script_object!.pints.Sum(place => place.Children.Count)));
        // One worker is hired, and one person more than that is in the room.
        Assert.Equal(2, room.Entity.AllBelow<sc_bot_town>().Count());
        Assert.DoesNotContain(Town.town_renderers, view => view.Enabled);
    }

    [Fact]
    public void A_room_is_dressed_once_with_as_many_as_fit_and_no_removal_takes_its_staff_or_the_player()
    {
        var town = new QuickVisit().Start();
        var hero = Player.TakeControl();
        (town.create_buisness[0].workers_count, town.create_buisness[0].animals_count) = (99, 99);
        Player.WaitSeconds(3);
        // The room is opened, closed and opened again: had the second opening dressed it anew, the
        // count at the end would be higher.
        town.ActivateInterior(0, true);
        town.ActivateInterior(0, false);
        town.ActivateInterior(0, true);
        Player.WaitFrames(2);
        var room = town.interior[0].interior!;
        // 99 workers are asked for, but the worker points limit how many come; two more people
        // belong to the staff besides.
        var staff = room.Dressing!.worker_points.Length + 2;
        Assert.True(town.script_game.units.Count > staff + 1);

        // With the camera far away the people of the street are out of range, and what remains is
        // the staff and the hero, hence staff + 1.
        town._camera.Position = new Vector3(500);
        town.DeleteMan();

        Assert.Equal(staff + 1, town.script_game.units.Count);
        Assert.Contains(hero.Entity, town.script_game.units);
    }

    /// <summary>Every region's hall is built and dressed, and a town's doors lead only into the hall of its own manner.</summary>
    [Theory]
    [InlineData(BuildingStyle.Western, CastleLook.Manner.Western)]
    [InlineData(BuildingStyle.Russian, CastleLook.Manner.Rus)]
    [InlineData(BuildingStyle.Chinese, CastleLook.Manner.Song)]
    [InlineData(BuildingStyle.Japanese, CastleLook.Manner.Japan)]
    [InlineData(BuildingStyle.Steppe, CastleLook.Manner.Steppe)]
    [InlineData(BuildingStyle.Islamic, CastleLook.Manner.Levant)]
    [InlineData(BuildingStyle.Indian, CastleLook.Manner.India)]
    public void A_business_opens_onto_a_hall_in_the_manner_of_its_town(BuildingStyle style, CastleLook.Manner manner)
    {
        var town = new QuickVisit { Style = style, Businesses = [Barn, Coop] }.Start();
        Assert.All(town.interior, place => Assert.Equal(BusinessRoom.PathOf(manner), place.interior_name));

        town.ActivateInterior(1, true);
        Player.WaitFrames(2);
        var room = town.interior[1].interior!;
        Assert.True(room.Entity.Shown);
        Assert.Single(room.buisnese, kind => kind.current is { Shown: true });
        Assert.True(room.Dressing!.current!.Shown);
    }

    /// <summary>
    /// Three ways to have no room: slot 1 holds no business, slot 7 lies beyond the five doors, and
    /// slot 0 is given a template that does not exist.
    /// </summary>
    [Theory]
    [InlineData(1, BusinessRoom.Path)]
    [InlineData(7, BusinessRoom.Path)]
    [InlineData(0, "Interiors/Missing")]
    public void A_visit_to_a_room_that_is_not_there_begins_in_the_street(int slot, string template)
    {
        new QuickVisit { Businesses = [Coop] }.Prepare();
        // The slot is stored between Prepare and Start, so that it is in place when the town
        // begins.
        Preferences.SetInt(PreferenceKeys.TownInterior, slot);
        Engine.Current.Start(SceneNames.Town);
        Town.interior[0].interior_name = template;

        Assert.InRange(Player.TakeControl().Transform.Position.Y, -1, 1);
        // The town keeps the slot that was asked for, although nobody is inside.
        Assert.Equal(slot, Town.buisnese_point);
        Assert.False(Town.interior_activate);
    }

    [Fact]
    public void Townspeople_appear_only_in_the_ring_and_only_below_the_limit_and_walk_without_trouble()
    {
        var town = new QuickVisit().Start();
        Player.Until(() => Scene.All<sc_man_collider>().Any());
        Assert.All(Scene.All<sc_man_collider>(), marker =>
            Assert.InRange(marker.point._position.DistanceTo(town._camera.Position), town.distance_min, town.distance_max));

        var watch = new StreetWatch(town);
        Player.FramePassed += watch.Observe;
        Player.WaitSeconds(20);
        var walker = town.script_game.units.Select(unit => unit.Get<sc_bot_town>())
            .First(person => person is { go_to_target: true })!;
        // The point he heads for must be a neighbour of the one he came from, so his way follows
        // the links of the network.
        Assert.Contains(walker.point!.index, walker.point_old!.near_point);

        // Sets the limit to the number already there, so CreateMan must add no marker.
        town.man_max = town.script_game.units.Count;
        var markers = Scene.All<sc_man_collider>().Count();
        town.CreateMan();
        Assert.Equal(markers, Scene.All<sc_man_collider>().Count());
        Assert.True(watch.PeopleSeen > 20);
    }

    private static List<ClassGlobalTypeUnit> ArmyOf(sc_global_game map) => map.script_info.player_global_unit.unit;

    /// <summary>Waits until a soldier comes by, and clears the streets of everybody else.</summary>
    private sc_bot_town MeetSoldier()
    {
        var (game, hero) = (Town.script_game, Player.TakeControl());
        sc_bot_town? Soldier() => game.units.Select(unit => unit.Get<sc_bot_town>()).FirstOrDefault(person =>
            person is { dialog_type_man: ClassTownMan.Recruitable }
                && person.Transform.Position.DistanceTo(hero.Transform.Position) < 5);
        Player.Until(() => Soldier() is not null, seconds: 200);
        var soldier = Soldier()!;
        // Stopped before the deletion, or newcomers could take the place of those removed.
        Town.create_mans = false;
        // FindAll returns a list of its own, so DeleteUnit may take units out of game.units while
        // ForEach runs over the copy.
        game.units.FindAll(unit => unit != hero.Entity && unit != soldier.Entity).ForEach(game.DeleteUnit);
        return soldier;
    }
}
