/*
 * Checks what the game works out when the player meets another token: which window opens, who
 * stands on which side, what is at stake and on what ground they fight. The tests prepare the map
 * with the helpers of CampaignTest, call a step of Game, and read the outcome from Windows and
 * Game.script_fight, which the steps share. FightInfo, Booty and SetLandscape are called without a
 * meeting before them, so those tests first fill in the sides, powers or level themselves.
 */
namespace Harrowmark.Tests;

public sealed class EncounterTests : CampaignTest
{
    [Theory]
    [InlineData(EnumGlobalUnitType.army, false, EnumClanRespectType.Peace, MapWindow.ForeignLord)]
    [InlineData(EnumGlobalUnitType.army, false, EnumClanRespectType.War, MapWindow.Encounter)]
    [InlineData(EnumGlobalUnitType.army, true, EnumClanRespectType.Peace, MapWindow.OwnLord)]
    [InlineData(EnumGlobalUnitType.town, false, EnumClanRespectType.Peace, MapWindow.ForeignTown)]
    [InlineData(EnumGlobalUnitType.castle, false, EnumClanRespectType.War, MapWindow.Encounter)]
    [InlineData(EnumGlobalUnitType.castle, true, EnumClanRespectType.Peace, MapWindow.OwnCastle)]
    [InlineData(EnumGlobalUnitType.village, true, EnumClanRespectType.Peace, MapWindow.OwnVillage)]
    public void AMeetingOpensTheWindowThatFits(EnumGlobalUnitType kind, bool asKing, EnumClanRespectType state, MapWindow window)
    {
        var other = kind == EnumGlobalUnitType.army ? Lord(Clans.France) : Settlement(Clans.France, kind);
        Relate(Clans.Player, Clans.France, state);
        // Crown takes the hero out of Clans.Player and into France, so the relation set above is
        // no longer the one between the two who meet.
        if (asKing)
        {
            Crown();
        }

        Game.Visit(other);
        Assert.Equal(window, Windows.Current);
        Assert.Equal(other.IsSettlement ? other.global_unit.type_level : SceneCodes.Field, Windows.level);
    }

    [Fact]
    public void ArmiesNearbyJoinTheSideThatTheyFavourWithTheirEngines()
    {
        // The numbers pick three different lords; without them all three names would mean the same
        // token.
        var (enemy, nearFoe, farFoe) = (Lord(Clans.England), Lord(Clans.England, 1), Lord(Clans.England, 2));
        var ally = Lord(Clans.France);
        Relate(Clans.Player, Clans.England, EnumClanRespectType.War);
        // France needs its own war with England, as the player's war alone gives the French lord
        // no side.
        Relate(Clans.France, Clans.England, EnumClanRespectType.War);
        var field = Wilderness;
        // Wilderness is far from every token, so only these armies can join. Measured from the
        // enemy, the foe at 20 units comes in and the one at 30 stays out.
        foreach (var (army, east) in new[] { (enemy, 0), (nearFoe, 20), (farFoe, 30), (ally, -20) })
        {
            army.PlaceAt(field + (Vector3.Right * east));
        }

        ally.inventory = [Items.Ram, Items.FireStone, Items.SecondCatapult];
        Info.Inventory(EnumInventoryType.inventory_siege_weapons).AddRange([Items.Ram, Items.SecondRam, Items.DefaultCatapult]);
        Game.Visit(enemy);

        Assert.Equal([Hero, ally], Windows.unit_all_0);
        Assert.Equal([enemy.global_unit, nearFoe.global_unit], Game.script_fight.FU_1);
        // The engines of both armies are pooled: one ram from each makes 2, the second ram is the
        // player's, and the ally's single FireStone item counts as 5.
        Assert.Equivalent(new ClassFightTeam { siege_ram = 2, siege_ram2 = 1, fire_stone = 5 }, Game.script_fight.team_set[0]);
        // Catapults are kept as a list, the player's before the ally's, and the player's own are
        // also listed apart.
        Assert.Equal([Items.DefaultCatapult, Items.SecondCatapult], Game.script_fight.siege_weapon_0);
        Assert.Equal([Items.DefaultCatapult], Game.script_fight.siege_weapon_player);
    }

    [Fact]
    public void ThePlayerInsideABesiegedCastleIsAskedToDefendAndCountsOnce()
    {
        LeaveOnly();
        var (castle, besieger) = (Settlement(Clans.France, EnumGlobalUnitType.castle), Lord(Clans.England));
        Hero.NewClan(Clans.France);
        Relate(Clans.France, Clans.England, EnumClanRespectType.War);
        Hero.PlaceAt(castle.Position);
        // Hiding the hero with the castle's entity puts him inside it, so he is both the player
        // and part of the garrison.
        Game.script_unit_move.Hide(true, castle.Entity);
        besieger.PlaceAt(castle.Position + (Vector3.Right * 5));

        Game.HitUnit(besieger, castle);
        Assert.Equal((MapWindow.Defence, besieger), (Windows.Current, Windows.global_unit_1));

        // The hero now takes up the fight himself. He must appear once, ahead of the castle, and
        // the level must be the castle's although he struck at an army in the open.
        Game.HitUnit(Hero, besieger);
        Assert.Equal([Hero, castle], Windows.unit_0);
        Assert.Equal((sc_fight_info.PlayerSide, SceneCodes.Castle), (Game.script_fight.team, Windows.level));
    }

    /// <summary>
    /// The rows follow the gap between the sides, 1 - own power / 1000: fame is 100 + 100 × gap and
    /// respect 200 × gap. A power of 500 leaves a gap of 0.5, hence 150 and 100; 1200 would make it
    /// negative, and it counts as 0.
    /// </summary>
    [Theory]
    [InlineData(500, 150, 100)]
    [InlineData(0, 200, 200)]
    [InlineData(1200, 100, 0)]
    public void TheWeakerSideHasMoreFameToWin(int ownPower, int fame, int respect)
    {
        (Windows.unit_all_0, Windows.unit_all_1) = ([Hero], [Lord(Clans.England)]);
        (Hero.power, Lord(Clans.England).power) = (ownPower, 1000);
        Game.FightInfo();
        Assert.Equal((fame, respect), (Game.script_fight.info.fame, Game.script_fight.info.respect));
    }

    [Fact]
    public void BootyIsPaidByTheHeadButLootGoesOnlyToThePlayersOwnMen()
    {
        var (fight, enemy) = (Game.script_fight, Lord(Clans.England));
        // Man leaves the lord in place, so 119 volunteers make 120 heads: ten coins for each give
        // 1200, and one object for each gives 120.
        Man(enemy, 119);
        Info.difficulty = 0;
        (fight.FU_0, fight.FU_1) = ([Hero.global_unit], [enemy.global_unit]);
        Game.Booty();
        Assert.Equal((1200, 120), (fight.booty.money, fight.booty.objects.Count));
        // Man enlists volunteers of France in any army, so the prisoners from this English one are
        // counted as French.
        Assert.InRange(fight.prisoner.Single(stack => stack.clan == Clans.France).count, 10, 40);

        fight.FU_0 = [Lord(Clans.France).global_unit];
        // Booty starts afresh on each call: the money is 1200 again, not 2400, and the objects and
        // prisoners of the first call are gone.
        Game.Booty();
        Assert.Equal((1200, 0, 0), (fight.booty.money, fight.booty.objects.Count, fight.prisoner.Count));
    }

    [Fact]
    public void AFieldBattleTakesItsGroundFromTheMapAndBecomesASeaBattleOnWater()
    {
        var town = Game.buildings.First(settlement => settlement.global_unit.type_level == SceneCodes.BigTown);
        // A landscape of -1 lies outside the valid range, so the check below passes only if
        // SetLandscape has chosen one.
        Hero.PlaceAt(town.Position);
        (Windows.level, Game.script_fight.landscape) = (SceneCodes.Field, -1);
        Game.SetLandscape();
        Assert.InRange(Game.script_fight.landscape, 0, MapTags.Landscapes.Length - 1);
        Assert.Equal((SceneCodes.Field, sc_fight_info.TownBackdrop), (Windows.level, Game.script_fight.fon_castle));

        Hero.PlaceAt(OpenSea);
        Game.SetLandscape();
        Assert.Equal((SceneCodes.Sea, sc_fight_info.TownBackdrop), (Windows.level, Game.script_fight.fon_castle));
    }
}
