/*
 * Checks the paths and nearest places that a NavigationArea finds in a small yard with two
 * storeys. The constructor builds the yard, the gate and the area afresh for each test. FindPath
 * fills the shared list of corners and tells whether the goal was reached. Hiding the gate opens
 * the passage, which is the only change the tests make to the way through.
 */
namespace Harrowmark.Tests;

/// <summary>
/// A wall runs across the yard at z 8 to 11, with a stair up to its walk at x 0 and a gate passage at x 9 to 12.
/// </summary>
public class NavigationTests : EngineTest
{
    private static readonly Vector3 Inside = new(-8, 0, -5);
    private static readonly Vector3 Outside = new(-8, 0, 16);
    private static readonly Vector3 AboveTheGate = new(10.5f, 4, 9.5f);

    private readonly List<Vector3> corners = [];
    private readonly NavigationArea area;
    private readonly Entity gate;

    public NavigationTests()
    {
        Yard.Ground();
        Yard.Stair(steps: 20);
        Yard.Block(new Vector3(-20, 0, 8), new Vector3(9, 4, 11));
        // The lintel leaves the passage 3 high and carries the wall walk across it, so there is
        // walkable ground both below and above the gate.
        Yard.Block(new Vector3(9, 3, 8), new Vector3(12, 4, 11), asMesh: true);
        Yard.Block(new Vector3(12, 0, 8), new Vector3(20, 4, 11));
        gate = Yard.Block(new Vector3(9, 0, 10), new Vector3(12, 3, 10.2f)).Entity;
        gate.Add(new NavigationObstacle());
        area = new Entity("navigation")
            .Add(new NavigationArea { Bounds = new Bounds(new Vector3(-20, -1, -20), new Vector3(20)) });
    }

    [Fact]
    public void The_survey_is_spread_over_updates_and_keeps_an_obstacle_where_it_first_stood()
    {
        Player.WaitFrames(1);
        Assert.False(area.IsSurveyed);

        // Lifts the gate out of the passage before the survey ends. The way must stay shut all the
        // same, until the gate is hidden.
        gate.Transform.Position += Vector3.Up * 50;
        Player.Until(() => area.IsSurveyed);
        Assert.False(area.FindPath(Inside, Outside, corners));
        gate.Shown = false;
        Assert.True(area.FindPath(Inside, Outside, corners));
    }

    [Fact]
    public void A_walker_who_follows_the_path_gets_from_the_yard_up_to_the_wall_walk()
    {
        // Asked without waiting for IsSurveyed, so an answer may not depend on the updates having
        // finished the survey.
        Assert.True(area.FindPath(Inside, AboveTheGate, corners));
        Assert.InRange(corners.Count, 4, 7);

        var walker = Yard.Walker(Inside);
        foreach (var corner in corners)
        {
            Player.Until(() =>
            {
                // Steers along the ground alone and keeps the vertical speed, so that gravity and
                // the stair still decide the walker's height.
                walker.Velocity = ((corner - walker.Transform.Position).Flat.Direction * 3) with { Y = walker.Velocity.Y };
                return walker.Transform.Position.DistanceTo(corner) < 0.5f;
            });
        }

        Assert.True(walker.Transform.Position.DistanceTo(AboveTheGate) < 0.5f);
    }

    [Fact]
    public void The_path_ends_at_the_wall_until_the_gate_opens()
    {
        Assert.False(area.FindPath(Outside, Inside, corners));
        // A failed search still leaves a path in the list, leading as far as the wall's outer
        // side.
        Assert.True(corners[^1].Z > 11);

        gate.Shown = false;

        Assert.True(area.FindPath(Outside, Inside, corners));
        // The height tells the passage from the walk above it, which crosses the same x at 4.
        Assert.Contains(corners, corner => corner is { X: > 9 and < 12, Y: < 0.1f });
    }

    [Fact]
    public void No_path_between_any_two_places_cuts_through_a_wall()
    {
        gate.Shown = false;
        for (var i = 0; i < 300; i++)
        {
            Assert.True(area.FindPath(SomewhereOnTheGround(), SomewhereOnTheGround(), corners));
            // Legs are tested 1 above the ground, which passes under the lintel.
            Assert.All(corners.Zip(corners.Skip(1)), leg =>
                Assert.False(Physics.CastLine(leg.First + Vector3.Up, leg.Second + Vector3.Up, LayerMask.All, out _)));
        }

        // Leaves out z 0 to 12, where a point could fall inside the stair or the wall.
        static Vector3 SomewhereOnTheGround() =>
            new(Chance.Range(-19f, 19f), 0, Chance.Fraction < 0.5f ? Chance.Range(-19f, 0) : Chance.Range(12f, 19f));
    }

    [Fact]
    public void The_nearest_point_and_edge_are_found_on_the_right_storey()
    {
        Assert.Equal(4, area.NearestPoint(AboveTheGate + Vector3.Up, radius: 2)!.Value.Y, tolerance: 0.01f);
        Assert.Null(area.NearestPoint(Inside + (Vector3.Up * 5), radius: 2));
        // The edge is set back from the wall's face at z 8, to leave room for a walker's body.
        Assert.InRange(area.NearestEdge(new Vector3(-8, 0, 5), radius: 10)!.Value.Z, 7.2f, 7.7f);
    }
}
