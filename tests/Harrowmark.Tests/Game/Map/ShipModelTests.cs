/*
 * Checks which model an army shows and where its body is drawn, which near a shore may differ from
 * where its token stands. The tests move a token by hand and call FollowGround, or use moves that
 * must update the model themselves, then compare icon, body and token.
 */
namespace Harrowmark.Tests;

/// <summary>An army at sea shows as a ship, and one on land as marching men, wherever its models stand.</summary>
public sealed class ShipModelTests : CampaignTest
{
    // Points of a ship's hull about its middle, a little inside its ends and sides.
    private const float Keel = 3.6f;
    /// <summary>
    /// Half the width, as Keel is half the length: the tested hull is 7.2 by 2.8.
    /// </summary>
    private const float Beam = 1.4f;

    public ShipModelTests() => LeaveOnly();

    [Fact]
    public void A_ship_by_a_shore_is_drawn_out_from_it_and_at_sea_where_its_token_is()
    {
        var shore = Game.SettlementsOf(Info.clan[Clans.England])
            .SelectMany(town => Grid(town.Position, reach: 48))
            .Where(point => IsWater(point) && Ring(point, radius: 2).Any(near => !IsWater(near)))
            .Where((_, index) => index % 5 == 0)
            .Take(10)
            .ToList();
        // Too few shore points would let the loop pass while testing little.
        Assert.True(shore.Count >= 6);

        var (march, sea) = (Hero.script_move!, OpenSea);
        foreach (var point in shore.Append(sea))
        {
            Hero.Transform.Position = point;
            march.FollowGround();

            var body = march.body.Transform;
            Assert.Equal(ArmyModel.Ship, march.icon_index);
            Assert.Equal(point.Ground, Hero.Position.Ground);
            Assert.All(Hull(body), corner => Assert.True(IsWater(corner), $"{corner} of a ship at {point} is on land"));
            // At sea the body may not shift at all; by a shore it may move up to 2 * 3.6 + 1 =
            // 8.2.
            Assert.InRange(Vector2.Distance(body.Position.Ground, point.Ground), 0, point == sea ? 0 : 2 * Keel + 1);
        }
    }

    [Fact]
    public void A_fleet_drawn_up_on_land_shows_men_and_a_beaten_one_its_refuge_s_model()
    {
        var (fief, lord) = Fief(Clans.France);
        var (march, sea) = (lord.script_move!, OpenSea);
        lord.Transform.Position = sea;
        march.FollowGround();
        Assert.Equal(ArmyModel.Ship, march.icon_index);

        lord.StandInLine(Game.GetPosition(fief.Position), Vector3.Right);
        Assert.Equal(ArmyModel.Land, march.icon_index);
        // Leaving the line must bring the lord back to the sea point he held before StandInLine.
        lord.FightFalse();
        Assert.Equal((ArmyModel.Ship, sea.Ground), (march.icon_index, march.body.Transform.Position.Ground));

        lord.Loss(Lord(Clans.England).global_unit);
        Assert.False(IsWater(lord.Position));
        Assert.Equal(ArmyModel.Land, march.icon_index);
    }

    /// <summary>
    /// Yields nine points, three along by three across, turned with the body, so land under the
    /// middle is found as well as under the corners.
    /// </summary>
    private static IEnumerable<Vector3> Hull(Transform body) =>
        from along in new[] { -Keel, 0, Keel }
        from across in new[] { -Beam, 0, Beam }
        select body.Position + (body.Forward * along) + (body.Right * across);
}
