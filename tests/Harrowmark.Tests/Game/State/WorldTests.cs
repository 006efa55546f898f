/*
 * Checks the campaign that CampaignTest provides: first how its units are linked, placed and
 * supplied, then how crowns pass when lords change clan. The last tests cover a scenario with a
 * missing relation and the saving of extreme looks. Tests of crowns change clans and ranks step by
 * step, so the order of their calls is part of what they check.
 */
namespace Harrowmark.Tests;

public sealed class WorldTests : CampaignTest
{
    [Fact]
    public void A_new_world_is_linked_manned_and_equipped()
    {
        Assert.Equal((12, 1, Info.current_mod.year), (Game.time.hour, Game.time.day, Game.time.year));
        Assert.Equal(Info.current_mod.clans, Info.clan_ai.Select(council => council.clan.index));
        // The three stored indexes, for clan, type and unit, must lead back to the very same
        // object, not to an equal copy.
        Assert.All(
            Info.global_unit,
            unit => Assert.Same(unit, Info.clan[unit.index_clan].global_unit[unit.index_type].global_unit[unit.index_unit]));
        Assert.All(Info.global_unit.Where(unit => unit.IsArmy), army => Assert.Same(army.commander, army.unit[0]));
        Assert.All(Info.clan[Clans.England].ListedArmies.Where(army => army.home >= 0), army =>
        {
            // An army with a home belongs to the owner of that home and starts within 15 units of
            // it.
            Assert.Same(army, Game.OwnerOf(Info.global_unit[army.home]));
            Assert.InRange((army.script_unit!.Position - Game.TokenOf(army.home).Position).Flat.Length(), 0, 15);
        });

        // Clans without a king hold -1 and would have no token to look up. Bandits are checked
        // separately below.
        var kings = Info.ScenarioClans
            .Where(clan => clan.king >= 0 && clan.index != Clans.Bandits)
            .Select(clan => Game.TokenOf(clan.king));
        Assert.All(kings, king => Assert.InRange(king.inventory.Count(item => item == Items.FireStone), 5, 14));
        Assert.All(Info.clan[Clans.Bandits].unit.Select(Game.TokenOf), band => Assert.InRange(band.inventory.Count, 0, 1));
    }

    [Fact]
    public void A_generated_army_is_near_the_middle_of_its_size_range()
    {
        // For a range of 30 to 50 the middle is 40, so 20 to 56 men pass.
        var large = Info.global_unit.Where(unit => unit.attack && unit.min_units >= 30 && unit.clan != Clans.Player).ToList();

        // Assert.All passes on an empty list, so this guards against a filter that matches
        // nothing.
        Assert.NotEmpty(large);
        Assert.All(large, unit => Assert.InRange(unit.unit_count / ((unit.min_units + unit.max_units) / 2f), 0.5f, 1.4f));
    }

    [Fact]
    public void A_crown_passes_to_the_first_plain_lord_but_never_to_the_player()
    {
        var france = Info.clan[Clans.France];
        var (king, heir) = (Game.TokenOf(france.king), Lord(Clans.France));
        Hero.NewClan(Clans.France);
        // Sorting puts the hero where his index belongs and not last, so he is not passed over
        // merely for having joined late.
        france.unit.Sort();

        king.NewClan(Clans.England);
        Assert.Equal(
            (heir.index, EnumLordRank.king, EnumLordRank.lord),
            (france.king, heir.global_unit.king, king.global_unit.king));

        // Crowning the hero directly is allowed, and takes the crown from the heir.
        Info.SetKing(Hero, EnumLordRank.king);
        Assert.Equal((Hero.index, EnumLordRank.lord), (france.king, heir.global_unit.king));
    }

    [Fact]
    public void A_king_who_leaves_no_heir_is_forgotten_by_his_old_clan()
    {
        Info.SetKing(Hero, EnumLordRank.king);
        Hero.NewClan(Clans.France);
        Assert.Equal(-1, Info.PlayerClan.king);
        // The hero now holds a rank in France. If his old clan still remembered him as king,
        // crowning the newcomer there would take this rank away, which the last assertion would
        // catch.
        Info.SetKing(Hero, EnumLordRank.warlord);

        var newcomer = Lord(Clans.England);
        newcomer.NewClan(Clans.Player);
        Info.SetKing(newcomer, EnumLordRank.king);

        Assert.Equal(EnumLordRank.warlord, Hero.global_unit.king);
    }

    /// <summary>
    /// Even a clan's relation to itself is required, so removing that single entry is enough.
    /// </summary>
    [Fact]
    public void A_scenario_that_lacks_a_relation_is_rejected()
    {
        Info.current_mod.clan_respect.Remove(Info.Relation(Clans.France, Clans.France));

        Assert.Throws<InvalidDataException>(() => ClanTables.Build(Info));
    }

    [Fact]
    public void Whatever_looks_a_start_history_gives_can_be_saved()
    {
        var histories = Info.clan.SelectMany(clan => clan.player_history).ToList();
        // The highest number found in any history is the hardest case for the save's limits. The
        // beard takes the highest hair colour too.
        Info.save_info.hair_color = Info.save_info.beard_color = histories.Max(history => history.hair_color.Max());
        foreach (var (part, worn) in Info.player_unit.body.Index())
        {
            worn.value[0] = histories.Max(history => history.body[part].value.Max());
        }

        Assert.True(Info.TrySave());
    }
}
