/*
 * Checks the fights that the map settles by itself, and what victory and defeat do to armies,
 * fiefs and the player. HitUnit and CreateGlobalFight start a fight and give its tokens a shared
 * marker, with the attackers in units1 and the defenders in units2; the marker lasts until the
 * fight is over. Other tests skip the marker: they call GlobalFight for single bouts, or Loss for
 * the outcome alone. Most of them rely on the war between France and England that the constructor
 * declares.
 */
namespace Harrowmark.Tests;

public sealed class FightTests : CampaignTest
{
    /// <summary>
    /// The constructor of CampaignTest runs before this body and has already started the game, so
    /// there is a relation to change.
    /// </summary>
    public FightTests() => Relate(Clans.France, Clans.England, EnumClanRespectType.War);

    [Fact]
    public void LossesFollowTheOddsAndOnlyThePlayerLearnsFromThem()
    {
        var enemy = Lord(Clans.England);
        // A hundred bouts cost about ten men each, so 3000 a side is enough for neither army to
        // run out and distort the odds.
        Man(Hero, 3000);
        Man(enemy, 3000);
        var (own, theirs) = (0, 0);
        // Both powers are set again before each bout, which holds the odds at three to one
        // whatever the losses do to them.
        for (var bout = 0; bout < 100; bout++)
        {
            (Hero.power, enemy.power) = (300, 100);
            var losses = Game.GlobalFight([Hero], [enemy]);
            (own, theirs) = (own + losses.unit_0.Count, theirs + losses.unit_1.Count);
        }

        // The enemy bears the share of the losses that the hero has of the power: 300 / (300 +
        // 100) of 1000 is 750, give or take the luck of the bouts.
        Assert.InRange(theirs, 700, 800);
        // The hero himself is the one man above 3000, and each entry in the lists of losses stands
        // for one soldier gone from the army.
        Assert.Equal((3001 - own, 1000), (Hero.global_unit.unit_count, own + theirs));
        Assert.Contains(Hero.global_unit.unit, stack => stack.experience > 0);
        Assert.DoesNotContain(enemy.global_unit.unit, stack => stack.experience > 0);
    }

    [Fact]
    public void AConqueredFiefTakesItsLordAlongOnceHisFightIsOver()
    {
        var ((fief, owner), attacker) = (Fief(Clans.France), Lord(Clans.England));
        LeaveOnly(attacker);
        Man(attacker, 5000);
        Man(fief, 5);
        Man(owner, 5);
        // The owner enters his own fief first, so that he is among its defenders when the attacker
        // strikes.
        Game.HitUnit(owner, fief);
        Game.HitUnit(attacker, fief);
        var marker = fief.fight!;
        Assert.Equal([fief, owner], marker.units2);
        // The attacker's lord makes 5001. The defenders are 5 in the fief, 5 with the owner and
        // the owner himself, 11 in all.
        Assert.Equal("5001 VS 11", marker.name_text.Text);

        Player.Until(() => marker.IsDestroyed);
        // The owner changes sides with his fief, and the lists of both clans must follow, not only
        // the clan stored on each token.
        Assert.Equal((Clans.England, Clans.England), (fief.Clan, owner.Clan));
        Assert.Contains(fief.index, Info.clan[Clans.England].building);
        Assert.DoesNotContain(owner.index, Info.clan[Clans.France].unit);
        Assert.True(fief.global_unit.unit_count > 0 && owner.global_unit.unit[0].lord && attacker.script_move!.Enabled);
    }

    [Fact]
    public void NewcomersJoinAFightOnTheirOwnSide()
    {
        var (castle, reliever) = (Settlement(Clans.France, EnumGlobalUnitType.castle), Lord(Clans.France));
        var (first, second) = (Lord(Clans.England), Lord(Clans.England, 1));
        // The first blow opens the fight; the next two find it under way, and the clan of each
        // newcomer decides which side he joins, although all three strike at the same castle.
        Game.HitUnit(first, castle);
        Game.HitUnit(second, castle);
        Game.HitUnit(reliever, castle);
        Assert.Equal([first, second], castle.fight!.units1);
        Assert.Equal([castle, reliever], castle.fight.units2);
        Assert.True(reliever.hide);
    }

    [Fact]
    public void ArmiesInAFieldFightStandInTwoLinesFacingEachOtherAndRejoinTheirTokensAfter()
    {
        var (first, second, reliever) = (Lord(Clans.England), Lord(Clans.England, 1), Lord(Clans.France));
        // The tokens start about one unit apart, so any wider spacing seen below comes from the
        // fight.
        first.PlaceAt(Hero.Position + new Vector3(30, 0, 30));
        second.PlaceAt(first.Position + Vector3.UnitZ);
        reliever.PlaceAt(first.Position + Vector3.UnitX);
        Game.CreateGlobalFight(first, reliever);
        first.fight!.JoinAttackers(second);
        // The body is the figure drawn for an army; it may stand apart from the token's own
        // position while a fight lasts.
        Vector3 Body(sc_global_unit army) => army.script_move!.body.Transform.Position;

        var (west, east) = (Body(first), Body(reliever));
        Assert.True(east.X - west.X > 6, $"{west} and {east} stand too close");
        Assert.True(Vector3.Distance(Body(first), Body(second)) > 4);
        // A positive dot product means that a figure faces the other line to within a right angle.
        Assert.True(Vector3.Dot(first.script_move!.body.Transform.Forward, east - west) > 0);
        Assert.True(Vector3.Dot(reliever.script_move!.body.Transform.Forward, west - east) > 0);

        first.fight.End();
        Assert.All([first, second, reliever], army => Assert.Equal(army.Position, Body(army)));
    }

    [Fact]
    public void ABeatenLordRetreatsHomeUnlessTheEnemyHoldsIt()
    {
        var (lord, victor) = (Fief(Clans.France).Lord, Lord(Clans.England).global_unit);
        var home = Game.TokenOf(lord.global_unit.home);
        lord.Loss(victor);
        Assert.Contains(lord, home.Garrison);

        // With his home in English hands, the second defeat must send him to another settlement
        // that is still French.
        home.NewClan(Clans.England);
        lord.Loss(victor);
        Assert.Equal((true, Clans.France), (lord.hide, lord.script_move!.script_target_build!.Clan));
    }

    [Fact]
    public void TheVictorsDoNotHuntTheBeatenPlayerToHisRefuge()
    {
        var (victor, bystander) = (Lord(Clans.England), Lord(Clans.Germany));
        foreach (var lord in new[] { victor, bystander })
        {
            // A lord may be inside a settlement, so each is brought out before he is placed and
            // sent after the hero.
            lord.script_move!.Hide(false, null);
            lord.PlaceAt(Hero.Position);
            lord.script_move.GoTo(Hero);
        }

        (victor.Bot!.enemy, bystander.Bot!.enemy) = (Hero.Entity, null);
        Hero.Loss(victor.global_unit);

        // The victor still stands where the hero was beaten, so this distance is how far the hero
        // has fled.
        Assert.True(Hero.DistanceTo(victor.Position) > 30);
        Assert.Equal((null, false), (victor.Bot.enemy, victor.script_move!.move));
        // The bystander marched at the hero too, but neither beat him nor had him as its enemy, so
        // its march goes on.
        Assert.True(bystander.script_move!.move);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void ACastleWonInAPlayedBattleFallsOnTheReturnAndTheBootyIsShown()
    {
        var castle = Settlement(Clans.England, EnumGlobalUnitType.castle);
        castle.global_unit.start_loss = ClassGlobalMapUnit.PlayerIndex;
        Game.script_fight.booty.active = true;
        // The map opened below is a new scene with a game of its own, so what was set here has to
        // be saved first.
        Assert.True(Info.TrySave());

        Player.Open(SceneNames.Map);
        var game = sc_global_game.Find();
        Player.Until(() => game.script_windows.Current == MapWindow.Booty);
        Player.RunMap(seconds: 1.5f);

        // The castle is looked up by its index, because the token held above belongs to the
        // earlier scene.
        var taken = game.TokenOf(castle.index).global_unit;
        Assert.Equal((Clans.Player, ClassGlobalMapUnit.None), (taken.clan, taken.start_loss));
    }

    [Fact]
    public void ABeatenArmyWithNowhereToGoStaysAndGetsItsLordBack()
    {
        var (army, shelter) = (Lord(Clans.France), Settlement(Clans.France, EnumGlobalUnitType.castle));
        // These steps close each way out: the army sits in a French castle, then leaves that clan,
        // is at war with everyone and has no home. Clearing its stacks removes even the lord, so
        // the one man counted afterwards is the lord given back.
        Game.HitUnit(army, shelter);
        army.NewClan(Clans.Player);
        Info.current_mod.clan_respect.ForEach(relation => relation.state = EnumClanRespectType.War);
        army.global_unit.unit.Clear();
        (army.global_unit.home, army.global_unit.lord_death) = (ClassGlobalMapUnit.None, 1);
        var position = army.Position;

        army.Loss(Lord(Clans.England).global_unit);
        Assert.Equal((position, 1, false), (army.Position, army.global_unit.unit_count, army.hide));
        Assert.Empty(shelter.friend);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void AKingIsShownWhatHisRealmHasTakenAndPaysForItsRecruits()
    {
        Crown();
        var castle = Settlement(Clans.England, EnumGlobalUnitType.castle);
        castle.Loss(Hero.global_unit);
        Assert.Equal((MapWindow.TownLoss, castle), (Windows.Current, Windows.global_town_loss));

        var (money, soldiers) = (Info.money, castle.global_unit.unit_count);
        castle.global_unit.recruit = RecruitRules.Paid;
        castle.AddSoldersOldClan(0, 2);
        Assert.True(Info.money < money);

        castle.global_unit.squad = ClassGlobalMapUnit.None;
        castle.AddSoldersOldClan(0, 2);
        // The soldiers were counted before the first call, so the two calls together add just one
        // man, although the first was already paid for.
        Assert.Equal(soldiers + 1, castle.global_unit.unit_count);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void ABesiegedTownKeepsItsNameAmongItsBesiegersAndThePlayerWhoComes()
    {
        var town = Settlement(Clans.France, EnumGlobalUnitType.town);
        var besiegers = Info.clan[Clans.England].unit.Select(Game.TokenOf).Take(5).ToList();
        // The besiegers keep their bots, while every other computer army is kept from joining or
        // crowding the siege.
        LeaveOnly(besiegers.ToArray());
        foreach (var (i, lord) in besiegers.Index())
        {
            lord.script_move!.Hide(false, null);
            // Each lord stands one unit further out than the last, from 2 to 6 beyond the town's
            // scale, so that their labels compete for the same space.
            lord.PlaceAt(town.Position - (Vector3.Right * (town.global_unit.scale + 2 + i)));
            Game.HitUnit(lord, town);
        }

        var marker = town.fight!;
        Hero.PlaceAt(marker.Transform.Position + new Vector3(0, 0, 6));
        Player.WaitSeconds(3);
        Game.DrawNames();
        marker.InCamera();
        Player.WaitSeconds(0.1f);

        var camera = Game.script_camera.main_camera;
        // A separate layout is painted from what the camera gathers, so the test can read where
        // each label was placed.
        var (list, layout) = (new DrawList(new PoseStore()), new WorldTextLayout());
        list.Gather(camera);
        layout.Paint(camera, list.Texts, []);

        var shown = layout.Placed.ConvertAll(placed => placed.Label);
        Assert.Contains(marker.name_text, shown);
        Assert.All(besiegers.Append(town).Append(Hero), token => Assert.Contains(token.name_text_mesh, shown));
        // Each label is compared with all the others, so showing every name by letting two overlap
        // would fail too.
        Assert.All(layout.Placed, placed =>
            Assert.DoesNotContain(layout.Placed, other => other != placed && other.Area.Overlaps(placed.Area)));
    }
}
