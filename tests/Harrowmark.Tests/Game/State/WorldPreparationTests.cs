/*
 * Covers a map started without its settlements, and unit lists rebuilt from the armies held by
 * each clan. The first test lets the map scene prepare itself, while the second calls
 * LoadGlobalUnits and then SetGlobalOwners directly.
 */
namespace Harrowmark.Tests;

/// <summary>The two ways of preparing a map that neither shipped scenario uses.</summary>
public sealed class WorldPreparationTests : SlotTest
{
    [Fact]
    public void A_map_that_loads_no_settlements_still_sorts_its_armies_into_their_clans()
    {
        Player.Engine.Start(SceneNames.Map);
        var info = sc_info.Find();
        // This must be set after the start, when sc_info exists, but before any frames pass.
        info.current_mod.load_map = false;

        Player.WaitFrames();

        Assert.Null(info.script_global_game!.script_global_builds);
        Assert.Equal(info.global_unit.Where(army => army.clan == Clans.France), info.clan[Clans.France].ListedArmies);
        Assert.Equal(MapWindow.NewGame, info.script_global_game.script_windows.Current);
    }

    [Fact]
    public void Armies_authored_in_their_clans_replace_the_list_of_map_units()
    {
        var info = OpenLocalScene();
        ClassGlobalMapUnit[] armies = [info.player_global_unit, new(), new(), new()];
        (info.current_mod.load_global_units, info.current_mod.all_clans) = (true, [0, 2, 1]);
        info.clan.ForEach(clan => clan.ListedArmies.Clear());
        info.clan[0].ListedArmies.Add(armies[0]);
        info.clan[2].ListedArmies.AddRange(armies[1..3]);
        info.clan[1].ListedArmies.Add(armies[3]);
        // No clan lists this town, so it must be gone once the list is rebuilt.
        info.global_unit.Add(new ClassGlobalMapUnit { type = EnumGlobalUnitType.town, owner = 5 });

        info.LoadGlobalUnits();
        info.SetGlobalOwners();

        // The order follows all_clans, 0, 2, 1, and not the clan numbers, so both armies of clan 2
        // come before the one of clan 1.
        Assert.Equal(armies, info.global_unit);
        Assert.Equal([(0, 0), (2, 0), (2, 1), (1, 0)], armies.Select(army => (army.index_clan, army.index_unit)));
    }
}
