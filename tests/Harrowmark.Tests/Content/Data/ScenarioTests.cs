/*
 * Holds the scenarios to the rules that link their parts: armies to fiefs, clans to relations,
 * lairs to the settlements around them. Most tests take a finished scenario from ScenarioBook and
 * look at the units, sites or mod it creates. The last one loads a scenario again with one entry
 * altered in the text, and expects the fault to be reported by file and name.
 */
namespace Harrowmark.Tests;

public sealed class ScenarioTests
{
    [Theory]
    [InlineData(EnumMod.Harrowmark_14th)]
    [InlineData(EnumMod.World_13th)]
    public void Fiefs_and_homes_point_at_each_other_within_one_clan(EnumMod mod)
    {
        Scenario scenario = ScenarioBook.Of(mod);
        // The owner and home of a unit are indexes into this joined list, armies first and sites
        // after them. Joining the halves the other way round would make the links point at the
        // wrong units.
        List<ClassGlobalMapUnit> units = [.. scenario.CreateArmies(), .. scenario.Sites.Select(site => site.CreateUnit())];

        Assert.Equal(Clans.Player, units[ClassGlobalMapUnit.PlayerIndex].clan);
        // Follows the link there and back: from a fief to its owner and from the owner's home to
        // the same fief. A negative owner or home means there is none, and such units are passed
        // over.
        Assert.All(units.Where(unit => unit.owner >= 0), fief => Assert.Same(fief, units[units[fief.owner].home]));
        Assert.All(units.Where(unit => unit.home >= 0), army => Assert.Equal(army.clan, units[army.home].clan));
        // The home is used without a check for a negative number, so a bandit army without a lair
        // fails here with an index error.
        Assert.All(units.Where(unit => unit.IsArmy && unit.clan == Clans.Bandits), band => Assert.False(units[band.home].attack));
        // The first set is the one that must contain the other: units may belong only to clans the
        // mod knows, but a clan may have no units.
        Assert.Subset(scenario.CreateMod().all_clans.ToHashSet(), units.Select(unit => unit.clan).ToHashSet());
    }

    /// <summary>
    /// A band come home to its lair sees as far as any army. Lairs keep so far from settlements that hardly one in ten, where
    /// the coast leaves no room, sees the walls of a settlement from home; when they kept only the distance between
    /// settlements, more than half did.
    /// </summary>
    [Theory]
    [InlineData(EnumMod.Harrowmark_14th)]
    [InlineData(EnumMod.World_13th)]
    public void Few_lairs_see_a_settlement_from_home(EnumMod mod)
    {
        var sites = ScenarioBook.Of(mod).Sites;
        var settlements = sites.Where(site => site.Kind != SettlementKind.Lair).ToList();
        var lairs = sites.Where(site => site.Kind == SettlementKind.Lair).ToList();

        // The settlement's radius is taken off, so the distance runs to its edge and not to its
        // centre: a lair 30 from the centre of a town of radius 4 counts as 26 away.
        var watching = lairs.Where(lair => settlements.Exists(settlement =>
            Vector2.Distance(lair.Place, settlement.Place) - settlement.Traits.Radius < Scenario.LeastDistance)).ToList();

        // Whole numbers avoid rounding: of 40 lairs at most 4 may see a settlement, of 39 at most
        // 3. The names of those that do are the failure message.
        Assert.True(10 * watching.Count <= lairs.Count, string.Join(", ", watching.Select(lair => lair.Name)));
    }

    [Theory]
    [InlineData(Clans.England, Clans.France, EnumClanRespectType.War)]
    [InlineData(Clans.Germany, Clans.England, EnumClanRespectType.Union)]
    [InlineData(Clans.Song, Clans.Song, EnumClanRespectType.Union)]
    [InlineData(Clans.Player, Clans.Bandits, EnumClanRespectType.War)]
    [InlineData(Clans.Pirates, Clans.Bandits, EnumClanRespectType.Peace)]
    [InlineData(Clans.Player, Clans.Rus, EnumClanRespectType.Peace)]
    public void Each_pair_of_clans_has_one_relation(int first, int second, EnumClanRespectType state)
    {
        // A set ignores order, so a pair matches whichever clan is named first. A clan paired with
        // itself gives a set of one, which only its relation to itself can equal. Assert.Single
        // fails on a missing relation as well as on a doubled one.
        ClassClanRespect relation = Assert.Single(
            ScenarioBook.Of(EnumMod.Harrowmark_14th).CreateMod().clan_respect,
            pair => new HashSet<int> { (int)pair.clan1, (int)pair.clan2 }.SetEquals([first, second]));

        Assert.Equal(state, relation.state);
    }

    [Fact]
    public void The_thirteenth_century_renames_its_clans_and_offers_only_realms_with_a_king()
    {
        ClassMod mod = ScenarioBook.Of(EnumMod.World_13th).CreateMod();

        Assert.Equal((int)ClanNameText.MongolEmpire, mod.clan_name[Clans.Mongols]);
        Assert.Equal((int)ClanNameText.Jin, mod.clan_name[Clans.Jin]);
        // Except keeps the order of all_clans, so the expected clans must be listed in that order
        // too.
        Assert.Equal([Clans.Rome, Clans.Bandits, Clans.Pirates, Clans.Rebels], mod.all_clans.Except(mod.clans));
    }

    [Theory]
    [InlineData("\"place\": \"Tver\"", "\"place\": \"Atlantis\"", "Atlantis")]
    [InlineData("\"lord\": \"Ivan Kalita\"", "\"lord\": \"Edward III\"", "Edward III")]
    [InlineData("\"place\": \"Tver\"", "\"place\": \"Pskov\"", "Pskov is used 2 times")]
    [InlineData("\"Smolensk\", \"kind\": \"Town\"", "\"Smolensk\", \"kind\": \"Port\"", "Smolensk is a port")]
    [InlineData("\"king\": \"Orhan\"", "\"king\": \"Osman\"", "Rum needs a king")]
    [InlineData("\"place\": \"Pskov\"", "\"at\": \"28.33,57.82\"", "Rus has a Town at 28.33,57.82 with no place")]
    public void A_wrong_entry_is_reported_with_its_file_and_name(string right, string wrong, string expected)
    {
        string path = ScenarioBook.Of(EnumMod.Harrowmark_14th).Path;
        string report;
        try
        {
            // The replacement touches each occurrence in each file the scenario reads through this
            // function. If the text to replace is no longer in the data, nothing is spoilt and the
            // test fails for want of a report.
            var spoilt = new Scenario(EnumMod.Harrowmark_14th, path, file => DataFiles.ReadText(file).Replace(right, wrong));
            report = string.Join('\n', ScenarioCheck.ProblemsOf(spoilt));
        }
        catch (InvalidDataException fault)
        {
            // A wrong entry may stop the constructor or only show up in ScenarioCheck; both ways
            // end in the same report, so a case need not say which it is.
            report = fault.Message;
        }

        Assert.StartsWith(path, report);
        Assert.Contains(expected, report);
    }
}
