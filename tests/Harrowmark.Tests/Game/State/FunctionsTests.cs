/*
 * Checks three independent helpers: angle wrapping, the direction of a rotation, and the copying
 * of a unit's equipment.
 */
namespace Harrowmark.Tests;

public sealed class FunctionsTests
{
    /// <summary>
    /// The range includes -180 but not 180: 540 - 360 gives 180, which comes back as -180.
    /// </summary>
    [Theory]
    [InlineData(720, 0)]
    [InlineData(-720, 0)]
    [InlineData(181, -179)]
    [InlineData(540, -180)]
    [InlineData(725, 5)]
    [InlineData(-370, -10)]
    [InlineData(-900, -180)]
    public void Any_angle_comes_back_within_half_a_turn(float angle, float wrapped) =>
        Assert.Equal(wrapped, Functions.AngleSingle180(angle));

    /// <summary>
    /// The signs matter: the third column would have X * Z + Y * W in its first term.
    /// </summary>
    [Fact]
    public void Direction_is_the_third_row_of_the_rotation()
    {
        var angles = new Vector3(20, 70, -35);
        var q = Quaternion.FromAngles(angles);
        var row =
            new Vector3(2 * ((q.X * q.Z) - (q.Y * q.W)), 2 * ((q.Y * q.Z) + (q.X * q.W)), (2 * ((q.Z * q.Z) + (q.W * q.W))) - 1);

        Assert.True(row.DistanceTo(Functions.Direction(angles)) < 1e-5f);
    }

    [Fact]
    public void Dressing_a_copy_leaves_the_hero_alone()
    {
        var hero = new ClassGlobalUnit { lider = 9, armor = [new(7)], body = [new(2)], next_solder = [4, 5], booty = [1] };

        var copy = Functions.CopyCGU(hero);
        copy.Wear(ArmorSlots.Helmet, 8);
        // A shared body entry would turn the hero's 2 into 3.
        copy.body[0].value[0]++;

        Assert.Equal((7, 2), (hero.Worn(ArmorSlots.Helmet), hero.body[0].value[0]));
        Assert.Equal((0, 0), (copy.lider, copy.booty.Count));
        Assert.Equal([0, 0], copy.next_solder);
    }
}
