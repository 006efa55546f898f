/*
 * Checks that the townsfolk chosen for a building style come from the right part of the Townsfolk
 * clan's unit list, and that at least one of them can wear a garment typical of that style.
 */
namespace Harrowmark.Tests;

public sealed class TownsfolkTests
{
    [Theory]
    [InlineData(BuildingStyle.Western, "Merchant's gown", false)]
    [InlineData(BuildingStyle.Southern, "Friar's habit", false)]
    [InlineData(BuildingStyle.Russian, "Fur cap", true)]
    [InlineData(BuildingStyle.Islamic, "Turban", true)]
    [InlineData(BuildingStyle.Steppe, "Sheepskin deel", true)]
    [InlineData(BuildingStyle.Indian, "Dhoti", true)]
    [InlineData(BuildingStyle.Chinese, "Bamboo hat", true)]
    [InlineData(BuildingStyle.Japanese, "Kosode", true)]
    public void TheStreetsOfATownAreWalkedByThePeopleOfItsStyle(BuildingStyle style, string worn, bool ownPeople)
    {
        var tables = GameTables.Shared;
        var townsfolk = tables.Realms.CreateClan(tables.Realms.All[Clans.Townsfolk]);
        var kinds = Townsfolk.Kinds(Townsfolk.StyleOf(CastleLook.Of(style)));
        var item = tables.Items.Named(worn, nameof(TownsfolkTests)).Index;

        // Every place of the nine is filled, the stall keepers' too, and only by people of the town's own style.
        Assert.Equal(9, kinds.Count);
        // Types 0 to 8 are the people shared by the Western and Southern styles; the other styles
        // must draw only on units from 9 to the end of the list.
        Assert.All(kinds, kind => Assert.InRange(kind.type, ownPeople ? 9 : 0, ownPeople ? townsfolk.units.Length - 1 : 8));
        Assert.Contains(kinds, kind => townsfolk.units[kind.type].armor.Any(slot => slot.value.Contains(item)));
    }
}
