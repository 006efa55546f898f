/*
 * Damages a fresh campaign in one way at a time and looks for the matching complaint from
 * WorldConsistency. The undamaged campaign must give no complaints at all, which shows that those
 * in the other test come from the damage. Breakages supplies the name of each damage and part of
 * the expected message, and the switch turns the name into an action.
 */
namespace Harrowmark.Tests;

/// <summary>The check that a loaded campaign is one the game can play.</summary>
public sealed class WorldConsistencyTests : CampaignTest
{
    /// <summary>
    /// Names must match the switch arms letter for letter. The last row has no arm of its own and
    /// is handled by the default one.
    /// </summary>
    public static TheoryData<string, string> Breakages => new()
    {
        { "negative food", "the food is -1" },
        { "no experience needed for a level", "the experience is 0 of 0" },
        { "an item that does not exist", "inventory 0 holds no such item" },
        { "a stack of another realm's soldiers", "have soldiers of type" },
        { "a token nowhere", "stands at" },
        { "a settlement without its businesses", "businesses" },
        { "a clan listing a unit that does not exist", "lists a unit that does not exist" },
    };

    [Fact]
    public void A_new_campaign_is_consistent() => Assert.Empty(WorldConsistency.ProblemsOf(Info));

    [Theory]
    [MemberData(nameof(Breakages))]
    public void Each_breakage_is_named(string breakage, string named)
    {
        var town = Settlement(Clans.France, EnumGlobalUnitType.town);
        // Each index that does not exist is a table's length, the first number past its end: with
        // 10 objects, item 10 is the nearest invalid one.
        Action breaking = breakage switch
        {
            "negative food" => () => Info.food = -1,
            "no experience needed for a level" => () => (Info.experience, Info.experience_max) = (0, 0),
            "an item that does not exist" => () => Info.inventory[0].value.Add(Info.objects.Length),
            "a stack of another realm's soldiers" => () => Hero.global_unit.unit[^1].type = Info.clan[Clans.France].units.Length,
            "a token nowhere" => () => Hero.Transform.Position = new Vector3(float.NaN, 0, 0),
            "a settlement without its businesses" => () => town.Stock.create_buisness = [],
            _ => () => Info.clan[Clans.France].unit.Add(Info.global_unit.Count),
        };

        breaking();

        // One damage may cause several complaints, so it is enough that one of them contains the
        // text.
        Assert.Contains(WorldConsistency.ProblemsOf(Info), problem => problem.Contains(named, StringComparison.Ordinal));
    }
}
