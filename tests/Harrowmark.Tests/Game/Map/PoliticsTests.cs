/*
 * Checks how realms go to war, make peace, rebel, demand tribute and give the hero tasks, and how
 * scores and news follow. Each test sets relations, respect or the hero's clan by hand, runs the
 * game's own rule, then reads the clan data, the open window or the saved task. Where one call of
 * a rule may change nothing, it is run again, through Retry or in a counted loop, in some tests
 * with its starting values set anew each time.
 */
namespace Harrowmark.Tests;

public sealed class PoliticsTests : CampaignTest
{
    [Fact]
    public void QueuedWarsAreDeclaredOneAtATimeAndEndTribute()
    {
        // Respect is written here for the pair (Player, France) and read below as (France,
        // Player), so both orders must reach the same relation. War takes it from -95 to -100.
        var france = Info.clan[Clans.France];
        (france.tribute, Info.Relation(Clans.Player, Clans.France).respect) = (5, -95);
        // Three lords of two clans: the second French lord must not bring up a second French news
        // window, since the next one shown is England's.
        Game.DeclareWar(Hero, [Lord(Clans.France), Lord(Clans.France, 1), Lord(Clans.England)]);
        Player.WaitFrames(5);
        Assert.Equal((MapWindow.WarNews, Clans.France, 2), (Windows.Current, Windows.clan_0, Game.script_fight.war.Count));
        Assert.Equal((0, 5, -100), (france.tribute, france.war_time, Info.Relation(Clans.France, Clans.Player).respect));

        Windows.CloseAll();
        // The two waits stay separate: the first frame after closing shows no window, and the next
        // already brings England's news.
        Player.WaitFrames();
        Assert.Null(Windows.Current);
        Player.WaitFrames();
        Assert.Equal((MapWindow.WarNews, Clans.England), (Windows.Current, Windows.clan_0));

        // Peace must lift respect from -100 by 10 to 29 points, hence the range.
        Game.MakesPeaceSingle(Clans.Player, Clans.France, WarReasonText.MutualConsent, "");
        Assert.InRange(Info.Relation(Clans.France, Clans.Player).respect, -90, -71);
        Assert.False(Game.AtWar(Clans.France, Clans.Player));
    }

    [Fact]
    public void RebellionsSpareVillagesBigTownsAndTheLastThreeSettlements()
    {
        Info.difficulty = 4;
        // Owners are copied before the loop because settlements change clan in place. Pairing them
        // up again by index relies on the list keeping its order.
        var before = Game.buildings.ConvertAll(settlement => settlement.Clan);
        for (var attempt = 0; attempt < 3000; attempt++)
        {
            Game.Rebels();
        }

        var lost = Game.buildings.Zip(before).Where(change => change.First.Clan != change.Second).ToList();
        // Assert.All passes on an empty list, so without this check a run with no rebellion would
        // prove nothing.
        Assert.NotEmpty(lost);
        // The former owner must still hold three settlements at the end: a realm with four may
        // lose one, a realm with three none.
        Assert.All(lost, change => Assert.True(
            change.First is { Clan: Clans.Rebels, IsVillage: false, global_unit.type_level: not SceneCodes.BigTown }
            && Info.clan[change.Second].building.Count >= 3
            && Game.AtWar(change.Second, Clans.Rebels)));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void AKingWhoGrowsFastIsAttackedByANeighbour(int growth, bool attacked)
    {
        Crown();
        var (france, enemies) = (Game.PlayerRealm, Game.ClanEnemyCount(Game.PlayerRealm));
        for (var attempt = 0; attempt < 30; attempt++)
        {
            // The history is refilled on each pass, so the realm always seems to have grown by
            // exactly the given number: with 10 settlements and a growth of 3, it holds five
            // entries of 7. Three is enough to bring a new enemy, two is not.
            france.stat_buildings = [.. Enumerable.Repeat(france.building.Count - growth, 5)];
            Game.AddPoliticalStats();
        }

        Assert.Equal((attacked, 5), (Game.ClanEnemyCount(france) > enemies, france.stat_buildings.Count));
    }

    [Fact]
    public void TributeIsDemandedOnlyByALargeUnfriendlyRealmAtPeace()
    {
        Crown();
        foreach (var realm in Game.ActingClans.Where(realm => realm.index != Clans.France))
        {
            // Respect 9 lies below the limit and 10 does not. England gets 9 as well, yet the
            // demand must come from Germany, which is set at peace with France.
            Info.Relation(realm.index, Clans.France).respect = realm.index is Clans.Germany or Clans.England ? 9 : 10;
        }

        Relate(Clans.France, Clans.Germany, EnumClanRespectType.Peace);
        Retry(Game.Tribute, () => Windows.Current == MapWindow.TributeDemand);

        var demand = Windows.Panel<gwn_tribute_aply>(MapWindow.TributeDemand);
        // The sum demanded is the rate times the hundredths of profit: a rate of 10 on profits of
        // 200 and 300 gives 10 * (2 + 3) = 50.
        var hundredths = Game.SettlementsOf(Game.PlayerRealm).Sum(settlement => settlement.global_unit.profit / 100);
        Assert.Equal((Clans.Germany, demand.tribute * hundredths), (demand.clan, demand.money));
    }

    [Fact]
    public void AGrudgeEndsInWarUnderEitherRule()
    {
        (int, Action)[] grudges = [(Clans.Rus, Game.DeclareWarClan), (Clans.Rebels, Game.DeclareWarClanOld)];
        foreach (var (clan, rule) in grudges)
        {
            Relate(clan, Clans.Player, EnumClanRespectType.Peace);
            // Respect is put back to -91 before each try, so every run of the rule starts from the
            // same grudge.
            Retry(() => { Info.Relation(clan, Clans.Player).respect = -91; rule(); }, () => Game.AtWar(clan, Clans.Player));
            Assert.Equal((clan, WarReasonText.BadRelations), (Windows.clan_0, Windows.war_reason));
        }
    }

    [Fact]
    public void TheAdvisorsQueriesPassOverAlliesTheLandlessAndThoseWhoPay()
    {
        var (france, poland) = (Info.clan[Clans.France], Info.clan[Clans.Poland]);
        foreach (var realm in Info.ScenarioClans.Where(realm => realm != france))
        {
            Relate(Clans.France, realm.index, realm.index == Clans.Player ? EnumClanRespectType.War : EnumClanRespectType.Union);
        }

        // Allies are not counted as friends, so that count is 0. The player's clan does count as
        // an enemy, yet HighClanEnemy does not return it.
        Assert.Equal((null, null, 0, 1), Advice());

        Relate(Clans.France, Clans.Poland, EnumClanRespectType.Peace);
        Relate(Clans.France, Clans.England, EnumClanRespectType.War);
        Assert.Equal((poland, Info.clan[Clans.England], 1, 2), Advice());
        Assert.Same(poland, Game.ClanTribute(france));
        // Any tribute already being paid, even 1, takes Poland out of the choice.
        poland.tribute = 1;
        Assert.Null(Game.ClanTribute(france));

        (ClassClan?, ClassClan?, int, int) Advice() =>
            (Game.LowClanFriend(france), Game.HighClanEnemy(france), Game.ClanFriendCount(france), Game.ClanEnemyCount(france));
    }

    [Fact]
    public void FameFreezesAtItsTopWhileRespectDoesNotAndTheNewsTellsWhatWasAsked()
    {
        // Fame stops at 1000 and then ignores the loss, which leaves no news line either, while
        // respect falls to 950. The news still says +2000, the amount asked for and not the amount
        // gained.
        Game.AddFame(2000);
        Game.AddFame(-50);
        Game.AddRespect(1000);
        Game.AddRespect(-50);
        Assert.Equal((1000, 950), (Info.fame, Info.respect));
        Assert.Equal(
            ["Fame<color=green> +2000</color>", "Respect<color=green> +1000</color>", "Respect<color=red> -50</color>"],
            News);
    }

    [Fact]
    public void ALossReadsAsBadNewsWhateverItsKindAndAGainInItsKindsColour()
    {
        var support = Game.color_info[(int)NewsColor.LordSupport];
        Info.spirit = Info.lord_support = 500;
        Game.AddSpirit(-40);
        Game.AddSpirit(40);
        Game.AddThrone(-5);
        Game.AddLordSupport(-30);
        Game.AddLordSupport(30);
        Assert.Equal(
            [NewsInks.Bad, NewsInks.Good, NewsInks.Bad, NewsInks.Bad, support],
            Game.list_info.element.Select(row => row.color));
    }

    [Fact]
    public void AGarrisonTaskHandsOverTheSettlementUntilItIsFilled()
    {
        Hero.NewClan(Clans.France);
        Relate(Clans.France, Clans.England, EnumClanRespectType.Peace);
        // ResetTask clears the task of the last try, so that AddTask can draw again until it gives
        // the garrison task.
        Retry(() => { Game.ResetTask(); Game.AddTask(); }, () => Info.save_info.task_type == LordTask.FillGarrison);
        // Both are kept in locals because they are checked after the task has ended. The goal is a
        // total, not an addition: a garrison of 30 asks for 50.
        var (castle, marker) = (Game.task_castle!, Game.target_task!);
        Assert.Equal((true, castle.global_unit.unit_count + 20), (castle.player_controll, Info.save_info.task_num));

        Man(castle, Info.save_info.task_num);
        Game.CheckTask();
        Player.WaitFrames();
        Assert.Equal((10, 20, 0), (Info.respect, Info.throne, Info.lord_support));
        Assert.True(marker.IsDestroyed && !castle.player_controll && Info.save_info.task_info == "");
    }

    [Theory]
    [InlineData(true, 21, 110, 120, 110)]
    [InlineData(false, 8, 80, 90, 95)]
    public void ACampaignIsServedOnlyByBeingThere(bool present, int checks, int respect, int throne, int support)
    {
        var castle = Settlement(Clans.England, EnumGlobalUnitType.castle);
        Hero.NewClan(Clans.France);
        // The task is given while the hero stands 151 away, a distance that counts as absent. The
        // second case leaves him there.
        Hero.Transform.Position = castle.Position + (Vector3.Right * 151);
        (Info.respect, Info.throne, Info.lord_support) = (100, 100, 100);
        Retry(() => Game.MillitaryCampaign(Game.PlayerRealm, castle.global_unit), () => Game.task_castle == castle);
        Hero.Transform.Position = present ? castle.Position : Hero.Position;
        for (var check = 0; check < checks; check++)
        {
            // The task must still stand before each check, so it cannot end before the 21st when
            // he is present or the 8th when he is not. From 100 each, the scores then move by +10,
            // +20, +10 or by -20, -10, -5.
            Assert.Equal(LordTask.Campaign, Info.save_info.task_type);
            Game.CheckTask();
        }

        Assert.Equal((respect, throne, support), (Info.respect, Info.throne, Info.lord_support));
    }

    [Fact]
    public void ARealmWithoutAKingGivesNoTasks()
    {
        Hero.NewClan(Clans.France);
        Game.PlayerRealm.king = ClassGlobalMapUnit.None;
        for (var attempt = 0; attempt < 100; attempt++)
        {
            Game.AddTask();
        }

        Assert.Equal(LordTask.None, Info.save_info.task_type);
    }
}
