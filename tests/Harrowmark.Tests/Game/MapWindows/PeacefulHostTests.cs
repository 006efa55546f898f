/*
 * Checks that an attack on a peaceful town can be called off until the battle setup's own fight
 * button is clicked. The constructor visits an English town that is not at war with the player, so
 * a test starts in the ForeignTown window. From there the way leads through Encounter to
 * BattleSetup, and the tests look at the war queue, the save slot and the scene to be loaded.
 */
namespace Harrowmark.Tests;

/// <summary>Attacking a town at peace, whose guest the player is: two windows stand between the menu and the siege.</summary>
public sealed class PeacefulHostTests : CampaignTest
{
    private readonly sc_global_unit host;

    public PeacefulHostTests()
    {
        LeaveOnly();
        host = Settlement(Clans.England, EnumGlobalUnitType.town);
        Assert.NotEqual(EnumClanRespectType.War, Info.Relation(Clans.Player, Clans.England).state);
        Game.Visit(host);
        Player.WaitFrames(2);
        Assert.Equal(MapWindow.ForeignTown, Windows.Current);
    }

    private sc_fight_info Battle => Game.script_fight;

    [Fact]
    public void Fight_or_squad_shows_the_sides_and_the_set_up_before_any_battle_and_back_starts_none()
    {
        var encounter = Windows.Panel<gwn_fight>(MapWindow.Encounter);
        var setup = Windows.Panel<gwn_fight_set>(MapWindow.BattleSetup);
        // The scene number is noted before the first click, so that any change on the way to the
        // setup and back shows up.
        var scene = Preferences.GetInt(PreferenceKeys.LoadLevel);

        Player.Click("Fight / Squad");
        Assert.Equal(MapWindow.Encounter, Windows.Current);
        Assert.Same(host, Windows.unit_1[0]);
        Assert.True(encounter.button_fight.Enabled && encounter.button_auto_fight.Enabled);
        Player.Click("Back");
        Assert.Equal(MapWindow.ForeignTown, Windows.Current);

        Player.Click("Fight / Squad");
        Player.Click(encounter.button_fight);
        Assert.Equal(MapWindow.BattleSetup, Windows.Current);
        Player.Click(setup.button_back);

        // Back from the setup leads out to the map, while Back from the encounter returned to the
        // town's menu.
        Assert.Equal((null, 0, false), (Windows.Current, Battle.war.Count, SaveSlot.Current.IsSaved));
        Assert.NotEqual(EnumClanRespectType.War, Info.Relation(Clans.Player, Clans.England).state);
        Assert.Equal(scene, Preferences.GetInt(PreferenceKeys.LoadLevel));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Only_the_set_ups_fight_begins_the_siege_and_queues_the_war_on_the_host()
    {
        Player.Click("Fight / Squad");
        Player.Click(Windows.Panel<gwn_fight>(MapWindow.Encounter).button_fight);
        Player.Click(Windows.Panel<gwn_fight_set>(MapWindow.BattleSetup).button_fight);

        // The check on each war would pass on an empty queue, so the queue must be shown to hold
        // something first.
        Assert.NotEmpty(Battle.war);
        Assert.All(Battle.war, war => Assert.Equal((Clans.England, Clans.Player), (war.clan_0, war.clan_1)));
        Assert.Equal(host.global_unit.type_level, Preferences.GetInt(PreferenceKeys.LoadLevel));
    }
}
