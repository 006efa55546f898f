/*
 * Puts bodies, colliders, hinges and wheels into an empty or simple yard, lets time run, and
 * checks where things end up and what they heard. Expected values mostly follow from three
 * numbers: a walker's radius of 0.3, physics steps of 0.02 seconds and frames of 1/60 second. Ear
 * records contacts and triggers for tests that ask about events, and Gallop renews a body's speed.
 * Several tests run once with box colliders and once with meshes, and both must give the same
 * result.
 */
namespace Harrowmark.Tests;

public class BodyTests : EngineTest
{
    private static readonly Vector3 Run = Vector3.Forward * 3.5f;

    [Fact]
    public void A_walker_climbs_a_slope_and_a_stander_does_not_slide_down_it()
    {
        // Flat up to z 0, then rising 1 for every 2 forward, so the stander's place at z 6 is at
        // height 3.
        Yard.Ground(place => MathF.Max(place.Y, 0) / 2);
        var (walker, stander) = (Yard.Walker(default, Run), Yard.Walker(new Vector3(5, 3, 6)));

        Player.WaitSeconds(4);

        // In 4 seconds the walker covers 14: a height of 7 if that is measured level, or about 6.3
        // if measured along the slope.
        Assert.InRange(walker.Transform.Position.Y, 5, 7);
        Assert.True(stander.Transform.Position.DistanceTo(new Vector3(5, 3, 6)) < 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_climbs_a_stair_and_is_stopped_by_a_wall(bool asMesh)
    {
        Yard.Ground();
        Yard.Stair(steps: 10, asMesh);
        Yard.Block(new Vector3(-1, 0, 4.5f), new Vector3(1, 2, 8), asMesh);
        // A wall 0.6 high on top of the landing, too high to be taken as a step.
        Yard.Block(new Vector3(-1, 2, 7), new Vector3(1, 2.6f, 7.2f), asMesh);
        var walker = Yard.Walker(default, Run);

        Player.WaitSeconds(6);

        // The walker stops with his middle one radius short of the wall, 7 - 0.3 = 6.7, on the
        // landing at height 2.
        Assert.Equal(6.7f, walker.Transform.Position.Z, tolerance: 0.02f);
        Assert.Equal(2, walker.Transform.Position.Y, tolerance: 0.02f);
    }

    /// <summary>
    /// Fifteen rows of ten men, 1 apart, each row shifted by 0.1 so that they do not push in
    /// straight files. Man 23, for example, starts at x 3 - 5 + 0.2 = -1.8 and z -2.
    /// </summary>
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowd_presses_on_a_thin_wall_without_passing_through_it_or_each_other(bool asMesh)
    {
        Yard.Ground();
        Yard.Block(new Vector3(-20, 0, 5), new Vector3(20, 4, 5.1f), asMesh);
        var crowd = Enumerable.Range(0, 150).Select(i =>
            Yard.Walker(new Vector3((i % 10) - 5 + (i / 10 * 0.1f), 0, -i / 10), Run).Transform).ToList();

        Player.WaitSeconds(10);

        // A man touching the wall stands at 4.7, so 0.05 is left for pressing in. The limit on
        // height shows that nobody was squeezed upward.
        Assert.All(crowd, man => Assert.True(man.Position is { Z: < 4.75f, Y: < 0.05f }, $"{man.Position}"));
        // Two men who just touch are 0.6 apart; the crush may bring them closer, but not into one
        // place.
        Assert.All(crowd, man =>
            Assert.True(crowd.Where(other => other != man).Min(other => other.Position.DistanceTo(man.Position)) > 0.35f));
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_although_steps_and_frames_differ()
    {
        var body = new Entity("glider").Add(new Body { Falls = false, Velocity = Vector3.Right * 6 });
        Player.WaitFrames(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position.X;
            Player.WaitFrames();
            // A speed of 6 gives 0.1 in each frame of 1/60 second. Showing the body where the last
            // physics step left it would give uneven strides, since steps are longer than frames.
            Assert.Equal(0.1f, body.Transform.Position.X - before, tolerance: 0.001f);
        }
    }

    [Fact]
    public void A_body_moved_by_hand_between_frames_is_found_where_it_was_put_with_the_colliders_it_carries()
    {
        var glider = new Entity("glider");
        var body = glider.Add(new Body { Falls = false, Velocity = Vector3.Right * 6 });
        var own = glider.Add(new CapsuleShape { Radius = 0.3f });
        var carried = glider.AddChild("shield", Vector3.Up * 3).Add(new CapsuleShape { Radius = 0.3f });
        var found = new List<Collider>();

        for (var frame = 1; frame <= 8; frame++)
        {
            Player.WaitFrames();
            var place = new Vector3(frame * 10, 0, 0);
            body.Transform.Position = place;

            // No step runs between the move and the question, so the colliders must follow at
            // once. The list is used again for each question, and the comparison holds only if
            // Touching replaces what was in it.
            Physics.Touching(place, 0.1f, LayerMask.All, found);
            Assert.Equal([own], found);
            Physics.Touching(place + (Vector3.Up * 3), 0.1f, LayerMask.All, found);
            Assert.Equal([carried], found);
        }
    }

    [Fact]
    public void Forces_add_up_and_a_fast_stone_strikes_a_thin_wall()
    {
        var wall = Yard.Block(new Vector3(-5, -5, 10), new Vector3(5, 5, 10.05f), asMesh: true);
        var stone = new Entity("stone").Add(new Body { Mass = 10, Tumbles = true });
        stone.Entity.Add(new CapsuleShape { Radius = 0.2f });
        var ear = stone.Entity.Add(new Ear());
        stone.AddForce(Vector3.Forward * 15000);
        stone.AddForce(Vector3.Forward * 15000);

        Player.WaitSeconds(0.5f);

        Assert.Equal((ContactStage.Began, wall), (ear.Contacts[0].Stage, ear.Contacts[0].Other));
        // Both forces act for one step: 30000 / 10 * 0.02 = 60. At that speed the stone covers 1.2
        // in a step, far more than the wall's 0.05, so checking only where steps end would miss
        // the wall.
        Assert.Equal(60, ear.Contacts[0].RelativeVelocity.Z, tolerance: 0.1f);
        Assert.True(stone.Transform.Position.Z < 10);
    }

    [Fact]
    public void A_trigger_lets_a_walker_through_and_hears_him_come_stay_and_go()
    {
        Yard.Ground();
        var door = Yard.Block(new Vector3(-1, -1, 2), new Vector3(1, 2, 3));
        door.IsTrigger = true;
        var ear = door.Entity.Add(new Ear());
        Yard.Walker(default, Run);

        Player.WaitSeconds(3);

        // Distinct keeps the order of first appearance, so the many Lasting reports count once and
        // the order is still checked.
        Assert.Equal([ContactStage.Began, ContactStage.Lasting, ContactStage.Ended], ear.Triggers.Distinct());
    }

    [Fact]
    public void A_heavy_box_shoves_a_man_aside_but_not_a_kinematic_one()
    {
        Yard.Ground();
        var (free, posted) = (Yard.Walker(new Vector3(0, 0, 3)), Yard.Walker(new Vector3(0, 0, 10)));
        posted.IsKinematic = true;
        var cart = new Entity("cart").Add(new Body { Mass = 5000, Velocity = Vector3.Forward * 5 });
        cart.Entity.Add(new BoxShape { Size = new Vector3(2, 2, 4), Center = Vector3.Up, Friction = 0 });

        Player.WaitSeconds(1);
        Assert.True(free.Transform.Position.Z > 6);

        // Takes the first man out of the way, so that the cart meets the posted one directly.
        free.Entity.Destroy();
        Player.WaitSeconds(2);
        Assert.Equal(10, posted.Transform.Position.Z);
        // The cart's front is 2 ahead of its middle and stops at the man's near side: 10 - 0.3 - 2
        // = 7.7.
        Assert.InRange(cart.Transform.Position.Z, 7, 7.8f);
    }

    [Fact]
    public void A_galloping_horse_shoves_a_man_who_stands_his_ground_without_passing_into_him()
    {
        Yard.Ground();
        var man = Yard.Walker(new Vector3(0.2f, 0, 3));
        var horse = new Entity("horse").Add(new Body { Mass = 500 });
        horse.Entity.Add(new BoxShape { Size = new Vector3(0.7f, 1.26f, 1.9f), Center = Vector3.Up * 0.63f, Friction = 0 });
        horse.Entity.Add(new Gallop(Vector3.Forward * 8));

        var deepest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Player.WaitFrames();
            var offset = (man.Transform.Position - horse.Transform.Position).Flat;
            // The point of the horse's footprint nearest to the man, which holds as long as the
            // horse does not turn. With an offset of (0.2, 0, 1.2) it is (0.2, 0, 0.95), 0.25
            // away, so the man is 0.3 - 0.25 = 0.05 deep.
            var nearest = Vector3.Clamp(offset, new Vector3(-0.35f, 0, -0.95f), new Vector3(0.35f, 0, 0.95f));
            // With the man's middle inside the footprint the distance is 0 however deep he is, so
            // 1 is added to make the test fail clearly. The worst frame is kept, because the end
            // alone would not show that the horse had passed through him.
            deepest = MathF.Max(deepest, 0.3f - offset.DistanceTo(nearest) + (offset == nearest ? 1 : 0));
        }

        Assert.True(deepest < 0.05f, $"{deepest:0.00} m deep");
        Assert.True(man.Transform.Position.DistanceTo(new Vector3(0.2f, 0, 3)) > 1, "The man was not shoved aside.");
    }

    [Fact]
    public void A_hinged_leaf_swings_back_from_a_light_blow_and_falls_from_a_hard_one()
    {
        var leaf = new Entity("leaf").Add(new Body { Mass = 100 });
        var hinge = leaf.Entity.Add(new Hinge { BreakingForce = 5000 });

        leaf.AddForceAt(Vector3.Forward * 1000, Vector3.Right * 2);
        Player.WaitSeconds(0.15f);
        // Pushing forward on the right of the hinge turns the leaf to a negative angle.
        Assert.True(hinge.Angle < -1);
        Player.WaitSeconds(3);
        Assert.Equal(0, hinge.Angle, tolerance: 0.01f);

        leaf.AddForceAt(Vector3.Forward * 6000, Vector3.Right * 2);
        Player.WaitSeconds(1);
        // Once the hinge has given way nothing holds the leaf, and a free fall of 1 second is
        // about 4.9.
        Assert.True(hinge.IsDestroyed && leaf.Transform.Position.Y < -3);
    }

    [Fact]
    public void Wheels_drive_steer_and_brake()
    {
        Yard.Ground();
        var cart = new Entity("cart").Add(new Body { Mass = 100 });
        // Without friction on the box, the wheel alone has to drive the cart, turn it to the right
        // and bring it to rest.
        cart.Entity.Add(new BoxShape { Center = Vector3.Up / 2, Friction = 0 });
        var front = cart.Entity.AddChild("front", Vector3.Forward).Add(new Wheel { MotorTorque = 50, SteerAngle = 20 });

        Player.WaitSeconds(3);
        (front.MotorTorque, front.BrakeTorque) = (0, 500);
        Player.WaitSeconds(2);

        Assert.True(cart.Transform.Position is { X: > 0.5f, Z: > 3 });
        Assert.True(cart.Velocity.Length() < 0.01f);
    }

    private sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<Contact> Contacts { get; } = [];

        public List<ContactStage> Triggers { get; } = [];

        public void OnContact(in Contact contact) => Contacts.Add(contact);

        public void OnTrigger(ContactStage stage, Collider other) => Triggers.Add(stage);
    }

    /// <summary>Holds its body to one speed, whatever pushes it, as a horse does under its rider.</summary>
    private sealed class Gallop(Vector3 speed) : Component
    {
        protected override void OnUpdate()
        {
            var body = Entity.Require<Body>();
            // Leaves the vertical speed alone, so the body still falls and rests on the ground.
            body.Velocity = speed with { Y = body.Velocity.Y };
        }
    }
}
