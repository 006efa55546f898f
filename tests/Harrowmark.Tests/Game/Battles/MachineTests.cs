/*
 * Sets catapults and towers against dummies, walls and each other, and checks whom they aim at,
 * how they drive and what their stones and wrecks do. Catapult and Tower spawn the machines, and
 * the machines then act by themselves while the scripted player lets time pass. Side 0 is the
 * shooter's and side 1 the enemy's in nearly all of these scenes. A target is known to have been
 * hit when its health falls below Tough.
 */
namespace Harrowmark.Tests;

public sealed class MachineTests : SkirmishTest
{
    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(95)]
    public void A_catapult_turns_to_its_target_and_its_stone_lands_near_him(float distance)
    {
        var target = Dummy(1, new Vector3(distance, 0, 0));
        // Set to 0 in the tests that count on where a stone lands, here within 3.5 of the man at
        // each of the three distances.
        Catapult(0, Vector3.Zero).accuracy = 0;
        AssertNear(target.Transform.Position, NextImpact(), within: 3.5f);
    }

    [Fact]
    public void A_catapult_drives_into_range_and_holds_its_fire_near_its_own_men()
    {
        var catapult = Catapult(0, Ahead(-55));
        Dummy(1, Ahead(55));
        // The friend stands 3 from the enemy. The catapult must have driven from -55 to beyond -30
        // and still hold no target because of him.
        var friend = Dummy(0, Ahead(52));
        Player.WaitSeconds(20);
        Assert.True(catapult.enemy is null && catapult.Transform.Position.Z > -30);

        // Once he is about 20 to the side, a stone must fly within ten seconds.
        friend.Transform.Position = new Vector3(20, 0, 52);
        Player.Until(() => Scene.All<sc_stone>().Any(), seconds: 10);
    }

    [Fact]
    public void Two_carts_driving_for_men_across_from_each_other_keep_a_berth_between_them()
    {
        // The carts start 4 apart, and each has its mark on the far side of the other, so their
        // straight ways cross.
        var carts = new[] { Catapult(0, new Vector3(-2, 0, -55)), Catapult(0, new Vector3(2, 0, -55)) };
        var marks = new[] { Dummy(1, new Vector3(40, 0, 60)), Dummy(1, new Vector3(-40, 0, 60)) };
        foreach (var (cart, mark) in carts.Zip(marks))
        {
            (cart.target_enemy, cart.script_man_target) = (mark.Entity, mark);
            (cart.target_position, cart.target) = (mark.Transform.Position, true);
        }

        var nearest = float.MaxValue;
        for (var look = 0; look < 60; look++)
        {
            Player.WaitSeconds(0.25f);
            // Looks four times a second for 15 seconds and keeps the smallest distance seen, so a
            // near miss in the middle of the drive counts too.
            nearest = MathF.Min(nearest, carts[0].Transform.Position.Flat.DistanceTo(carts[1].Transform.Position.Flat));
        }

        // Both must have come at least 10 forward, since carts that stood still would keep their
        // berth without any steering.
        Assert.All(carts, cart => Assert.InRange(cart.Transform.Position.Z, -45, 0));
        Assert.InRange(nearest, 3.5f, float.MaxValue);
    }

    [Fact]
    public void A_stone_kills_everyone_close_by_of_the_other_side_only()
    {
        var catapult = Catapult(0, Ahead(-50));
        // Four men at yaws of 0, 90, 180 and 270 degrees, each 1.2 from where the stone comes
        // down.
        var crowd = Enumerable.Range(0, 4).Select(man => Dummy(1, Quaternion.FromYaw(90 * man).Turn(Ahead(1.2f)))).ToList();
        crowd.ForEach(man => man.health = 100);
        var (friend, bystander) = (Dummy(0, new Vector3(1.5f, 0, 1.5f)), Dummy(1, Ahead(3.5f)));

        Ballistics.Hurl(catapult.bullet!,
            new Entity("Sky") { Transform = { Position = Vector3.Up } }.Transform, catapult.script_siege, 500, 0, 0);
        Player.WaitSeconds(1);
        Assert.All(crowd, man => Assert.True(man.death));
        // The friend, about 2.1 away, and the enemy at 3.5 must both be untouched.
        Assert.Equal((Tough, Tough), (friend.health, bystander.health));
    }

    [Fact]
    public void A_wrecked_machine_bursts_once_and_is_no_target_while_it_is_hidden()
    {
        var (catapult, wreck) = (Catapult(0, Vector3.Zero), Catapult(1, Ahead(50)).script_siege);
        wreck.de_activate = true;
        Player.Until(() => catapult.enemy == wreck.target_point);

        wreck.Damage(wreck.health_max);
        // The damage has already destroyed the machine. A second death must add no second heap of
        // wreckage.
        wreck.Death();
        Assert.Single(Scene.Entities, entity => entity.Name == "Wreckage");
        Player.WaitSeconds(5.5f);
        Assert.True(catapult.enemy is null && Scene.Find("Wreckage") is null);
    }

    [Fact]
    public void A_fallen_stone_tower_leaves_stones_and_boards_of_a_hand_or_a_body_lying_flat_on_the_ground()
    {
        var tower = Tower(Towers.StoneTower);
        Player.WaitSeconds(1);
        tower.Entity.Require<sc_siege>().Death();
        // Long enough for the pieces to come to rest, yet before the wreckage is cleared away.
        Player.WaitSeconds(2.9f);

        // The heap also may hold children without a body, and those are not pieces that fall.
        var pieces = Scene.Find("Wreckage")!.Children.Where(piece => piece.Get<Body>() is not null).ToList();
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece =>
        {
            var size = piece.Require<MeshView>().Mesh.Bounds.Size;
            Assert.InRange(MathF.Max(size.X, size.Z), 0.1f, 1.3f);
            // Allows a tilt of about 11 degrees from flat.
            Assert.True(piece.Transform.Rotation.Turn(Vector3.Up).Y > 0.98f, $"{piece.Transform.Rotation} is not lying flat");
            // The middle of a piece may be no higher than its own thickness, so it neither hangs
            // in the air nor lies under the ground.
            Assert.InRange(piece.Transform.Position.Y, 0, size.Y);
        });
    }

    [Fact]
    public void An_arrow_tower_passes_over_a_hidden_man_for_one_that_it_sees()
    {
        var tower = Tower(Towers.ArrowTower);
        // The wall stands between the tower and the man at 15, while the line to the one at 25 is
        // open. The nearer man is thus the hidden one.
        Wall(new Vector3(0, 10, 12), new Vector3(6, 20, 1));
        var (hidden, seen) = (Dummy(1, Ahead(15)), Dummy(1, new Vector3(25, 0, 0)));
        Player.Until(() => seen.health < Tough, seconds: 30);
        Assert.Equal((seen.Entity, Tough), (tower.enemy, hidden.health));
    }

    [Fact]
    public void A_stone_tower_wrecks_a_machine_before_it_turns_on_men()
    {
        var tower = Tower(Towers.StoneTower);
        // The machine is farther off than the man, 66 against 60, so a tower that went by distance
        // would choose wrongly. It is disabled to keep it from driving or shooting.
        var (man, catapult) = (Dummy(1, Ahead(60)), Catapult(1, new Vector3(-66, 0, 0)));
        (tower.accuracy, catapult.Enabled, catapult.script_siege.health_max) = (0, false, 300);
        Player.Until(() => catapult.IsDestroyed, seconds: 40);
        Assert.Equal(Tough, man.health);

        Player.Until(() => man.health < Tough, seconds: 30);
    }

    [Fact]
    public void A_stone_tower_leaves_a_machine_in_the_shelter_of_a_wall_for_a_man_in_the_open()
    {
        Tower(Towers.StoneTower).accuracy = 0;
        Wall(new Vector3(0, 5, 30), new Vector3(12, 10, 1));
        // Nearer than the man, 34 against 45, and a machine besides, so nothing but the wall
        // speaks against it.
        var sheltered = Catapult(1, Ahead(34));
        sheltered.Enabled = false;
        var man = Dummy(1, new Vector3(45, 0, 0));
        Player.Until(() => man.health < Tough, seconds: 30);
        Assert.Equal(sheltered.script_siege.health_max, sheltered.script_siege.health);
    }

    [Fact]
    public void A_stone_tower_that_keeps_its_target_throws_again_as_soon_as_its_arm_is_wound()
    {
        Tower(Towers.StoneTower).accuracy = 0;
        Dummy(1, Ahead(50));
        // A stone is seen on many frames but counted once. Three or four in 1200 frames, or 20
        // seconds, leave no room for a long pause between throws.
        var thrown = new HashSet<sc_stone>();
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            Player.WaitFrames(1);
            thrown.UnionWith(Scene.All<sc_stone>());
        }

        Assert.InRange(thrown.Count, 3, 4);
    }

    private static sc_tower Tower(Template kind)
    {
        var tower = kind.Spawn(Vector3.Up * 8).Require<sc_tower>();
        tower.SetTower(true, Material.Plain, Material.Plain, 0);
        return tower;
    }

    private sc_catapult Catapult(int team, Vector3 place)
    {
        var catapult = Game.script_info.objects[Items.DefaultCatapult].Model(0)!.Spawn(place).Require<sc_catapult>();
        // The side is set after the spawn and before the next frame runs, so the catapult does not
        // look for targets on the wrong side.
        catapult.script_siege.team = team;
        return catapult;
    }

    private Vector3 NextImpact()
    {
        Player.Until(() => Scene.All<sc_stone>().Any(), seconds: 20);
        // Works for a single stone in the air and fails if there are more.
        var stone = Scene.All<sc_stone>().Single();
        Player.Until(() => stone.IsDestroyed);
        // The stone is destroyed where it strikes, and its transform still holds that last place.
        return stone.Transform.Position;
    }
}
