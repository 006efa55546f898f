/*
 * Checks the conventions of rotation, the places of nested objects and the random draws. Most
 * expected values are worked by hand; for random families of objects, Reckoned multiplies the
 * matrices anew, so that values the engine may have remembered are compared with a fresh result.
 */
namespace Harrowmark.Tests;

public class SpaceAndChanceTests : EngineTest
{
    [Fact]
    public void Yaw_turns_clockwise_and_pitch_looks_down()
    {
        // Forward is positive z and right is positive x, so a yaw of 90 turns one into the other.
        AssertNear(Vector3.Right, Quaternion.FromYaw(90).Turn(Vector3.Forward));
        AssertNear(Vector3.Down, Quaternion.FromAngles(90, 0, 0).Turn(Vector3.Forward));
        AssertNear(new Vector3(1, -2, 3).Direction, Quaternion.Facing(new Vector3(1, -2, 3)).Turn(Vector3.Forward));
    }

    [Fact]
    public void Every_object_of_a_family_knows_its_place_however_moves_and_reads_interleave()
    {
        var family = new List<Entity> { new("root") };
        for (var i = 1; i < 12; i++)
        {
            // Each parent is picked from the members made so far, which gives a tree of varying
            // depth without loops.
            family.Add(Chance.Pick(family).AddChild("member", Chance.InUnitSphere()));
        }

        for (var round = 0; round < 500; round++)
        {
            var moved = Chance.Pick(family).Transform;
            moved.LocalPosition += Chance.InUnitSphere();
            moved.LocalRotation = Quaternion.FromAngles(Chance.InUnitSphere() * 180);
            // Moving one member and reading another shows whether a change reaches its
            // descendants, even when several moves come between two reads of the same object.
            var read = Chance.Pick(family);
            AssertNear(Vector3.Transform(Vector3.Zero, Reckoned(read)), read.Transform.Position);
        }
    }

    /// <summary>
    /// Negative angles wrap, so -30 reads as 330, and a full turn reads as 0. At a pitch of 90, yaw
    /// and roll turn about the same axis, and the whole turn has to be read back as yaw.
    /// </summary>
    [Theory]
    [InlineData(-30, -90, 10, 330, 270, 10)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Angles_read_back_between_0_and_360(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.FromAngles(pitch, yaw, roll).Angles);

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var parent = new Entity("parent");
        var child = parent.AddChild("middle").AddChild("child", Vector3.Forward);
        AssertNear(Vector3.Forward, child.Transform.Position);

        parent.Transform.LocalScale = new Vector3(2);
        parent.Transform.Angles = new Vector3(0, 90, 0);
        parent.Transform.Position = Vector3.Up;
        child.SetParent(null);

        // The child's offset (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and raised to
        // (2, 1, 0). Without a parent, local and world place are the same.
        AssertNear(new Vector3(2, 1, 0), child.Transform.LocalPosition);
        AssertNear(new Vector3(2), child.Transform.LocalScale);
    }

    /// <summary>
    /// Equal bounds give that bound. The second may be the lower one and is still left out: from
    /// -10 to -30 the draws end at -29.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 2)]
    [InlineData(5, 5, 5, 5)]
    [InlineData(-10, -30, -29, -10)]
    public void An_integer_range_leaves_out_its_second_bound(int from, int to, int lowest, int highest)
    {
        // With at most 20 possible values, a thousand draws practically always include both ends.
        var draws = Enumerable.Range(0, 1000).Select(_ => Chance.Range(from, to)).ToList();

        Assert.Equal((lowest, highest), (draws.Min(), draws.Max()));
    }

    [Fact]
    public void One_seed_gives_the_same_draws()
    {
        var first = (Chance.Fraction, Chance.Range(0, 1000));
        Player.Restart();

        // The draws must be made in the same order as before, since each one moves the generator
        // on.
        Assert.Equal(first, (Chance.Fraction, Chance.Range(0, 1000)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 0.01f, $"Expected {expected} but found {actual}");

    /// <summary>The object's matrix, worked out afresh from the local places of it and those above it.</summary>
    private static Matrix4x4 Reckoned(Entity entity)
    {
        var transform = entity.Transform;
        // Own scale, rotation and translation come first and the parent's matrix last; another
        // order would turn or scale the offsets wrongly.
        var own = Matrix4x4.CreateScale(transform.LocalScale) * Matrix4x4.CreateFromQuaternion(transform.LocalRotation)
            * Matrix4x4.CreateTranslation(transform.LocalPosition);
        return entity.Parent is null ? own : own * Reckoned(entity.Parent);
    }
}
