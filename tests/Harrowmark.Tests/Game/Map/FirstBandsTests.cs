namespace Harrowmark.Tests;

/// <summary>The outlaws whom a new player meets first, held against the army that he can raise in his first hour.</summary>
public class FirstBandsTests : EngineTest
{
    /// <summary>
    /// Every band of bandits or pirates, even when it has recovered at its haunt, is smaller than the army that a new hero may
    /// lead, and a band of bandits brings neither catapults nor fire stones to a fight in the field.
    /// </summary>
    [Theory]
    [InlineData(EnumMod.Harrowmark_14th)]
    [InlineData(EnumMod.World_13th)]
    public void The_first_bands_are_no_match_for_a_full_army_of_recruits(EnumMod scenario)
    {
        var game = new QuickCampaign { Scenario = scenario }.Start();
        var info = game.script_info;

        var bands = ((int[])[Clans.Bandits, Clans.Pirates])
            .SelectMany(clan => info.clan[clan].unit.Select(game.TokenOf))
            .Where(token => token.global_unit.IsArmy)
            .ToList();

        Assert.NotEmpty(bands);
        var tooLarge = bands.Where(band => band.global_unit.max_units >= info.ArmyLimit);
        Assert.Empty(tooLarge.Select(band => $"{band.global_unit.name}: {band.global_unit.max_units} of {info.ArmyLimit}"));
        var armed = bands.Where(band => band.Clan == Clans.Bandits && band.inventory.Exists(item =>
            info.objects[item].type is ItemKinds.Catapult or ItemKinds.FireStones));
        Assert.Empty(armed.Select(band => band.global_unit.name));
    }

    /// <summary>
    /// Wherever the new-game window starts him, a new player finds a band in the field within half a day's march, on land, no
    /// larger than the volunteers of his first minutes and not so much weaker that it flees from them, at least once in every
    /// quarter of a day of the first two days, and for two starts in three in half the quarters at least.
    /// </summary>
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(EnumMod.Harrowmark_14th)]
    [InlineData(EnumMod.World_13th)]
    public void Every_start_place_has_a_band_to_catch_within_a_short_march(EnumMod scenario)
    {
        var game = new QuickCampaign { Scenario = scenario }.Start();
        var info = game.script_info;
        var starts = info.current_mod.clans.Skip(1).SelectMany(realm => game.SettlementsOf(info.clan[realm])).ToList();
        var looks = starts.ToDictionary(start => start, _ => 0);
        for (var look = 0; look < Looks; look++)
        {
            Player.RunMap(QuarterOfADay);
            var bands = BandsToCatch(game);
            foreach (var start in starts.Where(start => bands.Exists(band => band.DistanceTo(start.Position) < ShortMarch)))
            {
                looks[start]++;
            }
        }

        Assert.Empty(looks.Where(start => start.Value == 0).Select(start => start.Key.global_unit.name));
        Assert.True(looks.Count(start => start.Value >= Looks / 2) >= starts.Count * 2 / 3, string.Join(", ", looks.Values));
    }

    /// <summary>
    /// The English hold Ireland and Britain's edges, where lords soon clear the first bands: a band is still to be caught near
    /// each of their starts on every one of the first six days, as the haunts there send out their bands again.
    /// </summary>
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Every_english_start_has_a_band_to_catch_on_each_of_the_first_six_days()
    {
        var game = new QuickCampaign { Scenario = EnumMod.Harrowmark_14th }.Start();
        var starts = game.SettlementsOf(game.script_info.clan[Clans.England]).ToList();
        var days = starts.ToDictionary(start => start, _ => new bool[Days]);
        for (var look = 0; look < Days * QuartersADay; look++)
        {
            Player.RunMap(QuarterOfADay);
            var bands = BandsToCatch(game);
            foreach (var start in starts.Where(start => bands.Exists(band => band.DistanceTo(start.Position) < ShortMarch)))
            {
                days[start][look / QuartersADay] = true;
            }
        }

        var missed = days.Where(start => !start.Value.All(seen => seen));
        Assert.Empty(missed.Select(start => $"{start.Key.global_unit.name}: {string.Concat(start.Value.Select(Mark))}"));

        static char Mark(bool seen) => seen ? '+' : '-';
    }

    private const int FirstVolunteers = 16;
    private const int Days = 6;
    private const int QuartersADay = 4;
    private const int Looks = 8;

    /// <summary>Six game hours, in the map's seconds.</summary>
    private const float QuarterOfADay = 6;

    /// <summary>Half a day's march of a new player's army, in map units: he makes about 11 a second, and a day is 24 s.</summary>
    private const float ShortMarch = 150;

    /// <summary>A band flees from an army whose strength this share of exceeds its own.</summary>
    private const float Daring = 0.7f;

    /// <summary>
    /// The bands in the field, on land, no larger than the volunteers of a new player's first minutes and not so much weaker
    /// that they flee from them.
    /// </summary>
    private static List<sc_global_unit> BandsToCatch(sc_global_game game)
    {
        var info = game.script_info;
        var volunteer = info.clan[Clans.Rus].units[SoldierRows.Volunteer];
        var hero = game.script_unit.global_unit.unit.Where(stack => stack.lord).Sum(stack => info.SoldierType(stack).level);
        var novice = hero + (FirstVolunteers * volunteer.level);
        return [.. ((int[])[Clans.Bandits, Clans.Pirates]).SelectMany(clan => info.clan[clan].unit.Select(game.TokenOf))
            .Where(band => band.IsInTheField && band.fight is null && !IsAtSea(game, band))
            .Where(band => band.global_unit.unit_count is > 0 and <= FirstVolunteers && band.power >= Daring * novice)];
    }

    private static bool IsAtSea(sc_global_game game, sc_global_unit band) =>
        sc_global_game.FindGround(band.Position, game.lm_global_unit, out var ground) && ground.Tag == MapTags.Water;
}
