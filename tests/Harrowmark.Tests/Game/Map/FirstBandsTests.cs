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
}
