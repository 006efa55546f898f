/*
 * Opens the battle set-up for a field battle, a sea battle, a storm and a defence, and compares
 * the options on screen with those expected. Meet arranges the armies and brings up the encounter
 * window, and OpenSetUp goes on from there to the set-up. The constructor makes England the enemy
 * of the hero's France, which the meetings rely on. Two further tests cover what carries over from
 * one set-up to the next and what happens to stored preferences.
 */
namespace Harrowmark.Tests;

/// <summary>The battle set-up offers only the options that act on the battle at hand.</summary>
public sealed class BattleSetupOfferTests : CampaignTest
{
    private const string Catapults = "Catapult";
    private const string Rams = "Battering RAM";
    private const string Towers = "Siege tower";
    private const string FireStones = "Fire stones";
    private const string Aboard = "Player: Siege tower";
    private const string Distance = "Battle distance";
    private const string Placement = "placement of troops";
    private const string Heading = "Siege weapons";

    /// <summary>
    /// The search keeps this order, so each expected list must name its options in the same order.
    /// </summary>
    private static readonly string[] Options = [Catapults, Rams, Towers, FireStones, Aboard, Distance, Placement, Heading];

    public BattleSetupOfferTests()
    {
        LeaveOnly();
        Crown();
        Relate(Clans.France, Clans.England, EnumClanRespectType.War);
    }

    public enum Battle
    {
        InTheField,
        AtSea,
        StormingACastle,
        DefendingACastle,
    }

    [Theory]
    [InlineData(Battle.InTheField, new[] { Catapults, FireStones, Distance, Placement, Heading })]
    [InlineData(Battle.AtSea, new string[0])]
    [InlineData(Battle.StormingACastle, new[] { Catapults, Rams, Towers, FireStones, Aboard, Heading })]
    [InlineData(Battle.DefendingACastle, new string[0])]
    public void Only_what_takes_part_in_the_battle_is_offered(Battle battle, string[] offered)
    {
        OpenSetUp(battle);

        Assert.Equal(offered, Options.Where(Player.Sees));
        Assert.True(Player.Sees("Battle size") && Player.Sees("Infighting"));
    }

    [Fact]
    public void What_one_battle_left_out_comes_back_for_the_next()
    {
        // The sea battle hides all eight options, so whatever shows up for the storm must have
        // been brought back.
        OpenSetUp(Battle.AtSea);
        Player.Press(Key.Escape);
        OpenSetUp(Battle.StormingACastle);

        Assert.Equal([Catapults, Rams, Towers, FireStones, Aboard, Heading], Options.Where(Player.Sees));
    }

    [Fact]
    public void An_option_that_is_not_offered_keeps_its_stored_value()
    {
        // One value is off and the other on, so hidden options that were reset to either state
        // would be noticed.
        Preferences.SetOn(PreferenceKeys.RamsActive, false);
        Preferences.SetOn(PreferenceKeys.FightTime, true);
        OpenSetUp(Battle.AtSea);
        Player.Click(Windows.Panel<gwn_fight_set>(MapWindow.BattleSetup).button_fight);

        Assert.Equal((false, true), (Preferences.IsOn(PreferenceKeys.RamsActive), Preferences.IsOn(PreferenceKeys.FightTime)));
        // The sea scene is stored as the next to load, which shows that the button really went
        // through and had its chance to write the preferences.
        Assert.Equal(SceneCodes.Sea, Preferences.GetInt(PreferenceKeys.LoadLevel));
    }

    private void OpenSetUp(Battle battle)
    {
        Meet(battle);
        Player.Click(Windows.Panel<gwn_fight>(MapWindow.Encounter).button_fight);
        Assert.Equal(MapWindow.BattleSetup, Windows.Current);
    }

    private void Meet(Battle battle)
    {
        var enemy = Lord(Clans.England);
        // Brings the lord out of any settlement he is staying in, so that he can be met on the
        // map.
        enemy.script_move!.Hide(false, null);
        // France holds the castle when the hero defends it; otherwise it is English and can be
        // stormed.
        var castle = Settlement(battle == Battle.DefendingACastle ? Clans.France : Clans.England, EnumGlobalUnitType.castle);
        switch (battle)
        {
            case Battle.InTheField or Battle.AtSea:
                enemy.PlaceAt(battle == Battle.AtSea ? OpenSea : Wilderness);
                Game.Visit(enemy);
                break;
            case Battle.StormingACastle:
                Game.Visit(castle);
                break;
            case Battle.DefendingACastle:
                Hero.PlaceAt(castle.Position);
                // The hero must be inside the castle before the siege begins, so that the player
                // is offered the choice to defend it.
                Game.script_unit_move.Hide(true, castle.Entity);
                enemy.PlaceAt(castle.Position);
                Game.CreateGlobalFight(enemy, castle);
                Player.WaitFrames();
                Player.Click("Defend");
                break;
        }

        Player.WaitFrames();
        // All four ways must end at the same window, because OpenSetUp clicks its fight button
        // next.
        Assert.Equal(MapWindow.Encounter, Windows.Current);
    }
}
