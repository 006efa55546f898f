/*
 * Tests the shipped data tables and the check that guards them. Two tests damage the text of data
 * files on its way into TablesCheck and look for the problem it should report. The others build
 * game objects from the shared tables and examine them: that edits stay within one copy, that
 * promotions lead to better equipment, that offered items exist, and that item numbers stay put.
 */
namespace Harrowmark.Tests;

public class GameTablesTests
{
    /// <summary>
    /// The tests share this one instance, so an edit that reached it would show in the others as
    /// well.
    /// </summary>
    private static readonly GameTables Tables = GameTables.Shared;

    /// <summary>
    /// Each row gives a file, the text to replace, its replacement and a part of the expected
    /// message. The second value must match the file's text to the letter, spaces included: if it
    /// is not found, nothing is damaged, the message does not come and the row fails.
    /// </summary>
    [Theory]
    [InlineData("Realms/England.json", "\"Yew longbow\"", "\"Yew lnogbow\"", "no item \"Yew lnogbow\"")]
    [InlineData("Realms/England.json", "\"Yew longbow\"", "\"Falchion\"", "\"Falchion\" is not a Bow")]
    [InlineData("Realms/England.json", "\"nation\"", "\"natoin\"", "natoin")]
    [InlineData("Realms/England.json", "blue lion", "blue badger", "no charge badger")]
    [InlineData(
        "Realms/England.json", "\"from\": \"swordsman\"", "\"from\": \"knight_swordsman\"", "knight_recruit: no earlier line")]
    [InlineData("Realms/England.json", "[\"bow\"]", "[\"bow\", \"sword\"]", "archer: a soldier never changes weapons")]
    [InlineData("Realms/England.json", "\"knight_swordsman\": 6", "\"knight_swordsman\": 600", "its armies average level")]
    [InlineData("Items/Western.json", "\"index\": 251", "\"index\": 250", "Mail coif: index 250 is taken")]
    [InlineData(
        "Items/Western.json", "\"price\": 800, \"stats\": [11]", "\"price\": 80, \"stats\": [11]", "Kettle hat: is better than")]
    [InlineData("Items/Campaign.json", "\"stats\": [8, 30]", "\"stats\": [8]", "Fishing boat: needs 2 stats")]
    [InlineData("Items/Provisions.json", "goods/apples", "goods/pears", "Apples: there is no model")]
    [InlineData("Tables/Businesses.json", "\"rent\": 150", "\"rent\": 9000", "Coop: repays itself")]
    [InlineData("Items/Japanese.json", "\"Jingasa\", \"grade\": 2", "\"Jingasa\", \"grade\": 1", "too few grades of Helmet")]
    public void AWrongEntryIsReportedWithItsFile(string file, string right, string wrong, string expected)
    {
        // The check reads its files through this function, so the damage exists only in memory,
        // and only in the named file.
        var problems = TablesCheck.ProblemsIn(path =>
            path == file ? DataFiles.ReadText(path).Replace(right, wrong, StringComparison.Ordinal) : DataFiles.ReadText(path));

        // One and the same problem must begin with the file's name and contain the expected text.
        Assert.Contains(problems, problem => problem.StartsWith(file, StringComparison.Ordinal) && problem.Contains(expected));
    }

    [Fact]
    public void AHeadThatDoesNotExistIsReportedWithTheRealmsThatUseIt()
    {
        // No path is tested here, so the change is made in whichever files contain this list; the
        // assertion then looks for one realm's message in full.
        var problems = TablesCheck.ProblemsIn(path => DataFiles.ReadText(path).Replace("[3, 6, 11]", "[3, 6, 99]"));

        Assert.Contains("Realms/Ainu.json: recruit: needs a head, hair and a beard that exist.", problems);
    }

    [Fact]
    public void WhatOneSceneEditsDoesNotReachTheNext()
    {
        var played = InfoObject.Create(Tables);
        // The helmet is noted before it is taken off, since it is what the second copy must still
        // wear.
        int helmet = played.clan[Clans.Player].units[1].Worn(ArmorSlots.Helmet);
        played.clan[Clans.Player].units[1].Wear(ArmorSlots.Helmet, Items.Nothing);
        played.player_unit.body[BodyParts.Hair].value[0] = 99;
        played.PlayerClan.ships[0] = 99;
        // The edits reach into nested objects, arrays and a list on purpose, because a copy that
        // shared any of these with the tables would pass the change on.
        played.clan[Clans.France].squad_type[0].procent.Add(0);
        played.flag[1].buyed = true;

        var next = InfoObject.Create(Tables);

        Assert.Equal(helmet, next.PlayerClan.units[1].Worn(ArmorSlots.Helmet));
        // Asks only that the edit is absent, so the test does not depend on which hair the data
        // gives.
        Assert.NotEqual(99, next.player_unit.body[BodyParts.Hair].value[0]);
        Assert.Equal(Items.DefaultShip, next.PlayerClan.ships[0]);
        Assert.Empty(next.clan[Clans.France].squad_type[0].procent);
        Assert.False(next.flag[1].buyed);
    }

    [Fact]
    public void ALineIsPromotedStepByStepIntoBetterPiecesInItsRealmsColours()
    {
        var england = Tables.Realms.CreateClans()[Clans.England];
        // The next_solder entries are row numbers in the clan's own units, so each step looks up
        // the next soldier there. The volunteer may have several ways on, and the first is
        // followed; after that, Single also asserts that there is just one.
        var plain = england.units[england.units[SoldierRows.Volunteer].next_solder[0]];
        var expert = england.units[Assert.Single(plain.next_solder)];
        var elite = england.units[Assert.Single(expert.next_solder)];

        Assert.Equal(EnumSoldierTypes.archer_elite, elite.soldier_type);
        // An empty list marks the end of the line, so the elite soldier has no further promotion.
        Assert.Empty(elite.next_solder);
        Assert.Equal(
            ["Yew longbow", "Welsh longbow", "Great yew bow"],
            new[] { plain, expert, elite }.Select(unit => Worn(unit, ArmorSlots.Ranged).Name));
        Assert.Equal("body/gambeson colour=white trim=red device=cross", Worn(expert, ArmorSlots.Costume).Look);
    }

    [Fact]
    public void NothingOffersAGapOfTheItemTable()
    {
        // Gathers the item numbers a clan can hand out, from its shop, its booty and its player
        // histories, into one list.
        var offered = Tables.Realms.CreateClans().SelectMany(clan => (int[])
        [
            .. clan.shop.SelectMany(tab => tab.type).SelectMany(entry => entry.obj),
            .. clan.booty.SelectMany(loot => loot.value),
            .. clan.player_history.SelectMany(past => past.inventory.Concat(past.inventory_main)).SelectMany(list => list.value),
        ]);

        // A gap gives null, and null > 0 is false, so a missing item fails here just as one with a
        // price of 0 does.
        Assert.All(offered, item => Assert.True(Tables.Items.At(item)?.Price > 0));
    }

    // Saved games store these numbers.
    [Theory]
    [InlineData("Kettle hat", 253)]
    [InlineData("Knight's surcoat (France)", 1073)]
    [InlineData("Junk (Jin)", 1390)]
    public void AnItemKeepsItsIndex(string name, int index) => Assert.Equal(index, Tables.Items.Named(name).Index);

    /// <summary>
    /// The slot must hold an item that the table knows; otherwise the callers' use of Name or Look
    /// throws.
    /// </summary>
    private static ItemEntry Worn(ClassGlobalUnit unit, int slot) => Tables.Items.At(unit.Worn(slot))!;
}
