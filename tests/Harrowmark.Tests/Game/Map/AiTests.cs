/*
 * Checks how the clans' armies choose whom to chase, when they must leave the player alone, and
 * how a clan's campaign is raised, fought and saved. The constructor leaves France and England as
 * the one pair at war, and tests that need the player hunted add his war with England. Most place
 * armies at known distances, call the bot or clan directly or run the map, and then read targets,
 * timers and the open window.
 */
namespace Harrowmark.Tests;

public sealed class AiTests : CampaignTest
{
    public AiTests()
    {
        // Peace has to be made before the war below, or it would wipe that war out. A clan's
        // relation to itself is left alone.
        Info.current_mod.clan_respect.FindAll(pair => pair.clan1 != pair.clan2)
            .ForEach(pair => pair.state = EnumClanRespectType.Peace);
        Relate(Clans.France, Clans.England, EnumClanRespectType.War);
    }

    private sc_clan_ai England => Info.clan[Clans.England].clan_ai!;

    /// <summary>
    /// Seven tenths of the enemy's 150 is 105, which is just enough, while 104 is not. At a
    /// distance of 31 even a power of 1000 does not help, because the enemy is out of sight.
    /// </summary>
    [Theory]
    [InlineData(105, 20, true)]
    [InlineData(104, 20, false)]
    [InlineData(1000, 31, false)]
    public void AnArmyAttacksWhatItSeesWithSevenTenthsOfItsStrength(int power, int distance, bool attacks)
    {
        var (army, enemy) = (Lord(Clans.England), Lord(Clans.France));
        army.PlaceAt(Wilderness);
        enemy.PlaceAt(army.Position + (Vector3.Right * distance));
        (army.power, enemy.power) = (power, 150);
        army.Bot!.FindEnemy();
        Assert.Equal(attacks, army.script_move!.script_target == enemy);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void ABeatenPlayerIsLeftAloneAtHisRefugeUntilHisBreathingTimeHasRunOnTheMap()
    {
        Relate(Clans.Player, Clans.England, EnumClanRespectType.War);
        var band = Lord(Clans.England);
        LeaveOnly(band);
        band.script_move!.Hide(false, null);
        Hero.Loss(band.global_unit);
        band.power = 1000;
        Game.Pause(true, 0);
        // A second of frames passes while the map is paused, and the respite must not shrink: it
        // runs on map time.
        Player.WaitFrames(Clock.UpdatesPerSecond);
        Assert.Equal(sc_global_unit.BreathingTime, Hero.spared);

        Game.Pause(false, 1);
        // The band is set back to 10 units from him each second, well within sight, so the respite
        // alone protects him. The loop ends one second short of it, and the wait below covers the
        // moment it runs out.
        for (var second = 1; second < sc_global_unit.BreathingTime; second++)
        {
            DismissNews();
            band.PlaceAt(Hero.Position + (Vector3.Right * 10));
            Player.WaitFrames(Clock.UpdatesPerSecond);
            Assert.True(Hero.fight is null && Windows.Current != MapWindow.Encounter, $"caught after {second} s");
        }

        Player.Until(
            () =>
            {
                DismissNews();
                band.PlaceAt(Hero.Position + (Vector3.Right * 10));
                return band.script_move.script_target == Hero || Windows.Current == MapWindow.Encounter;
            },
            seconds: 15,
            what: "the band to come for him once his time is up");
    }

    /// <summary>A band twice his size catches the player; he turns away, or he has just won a fight.</summary>
    [Theory]
    [InlineData("turns away", sc_global_unit.WithdrawalTime)]
    [InlineData("has won", sc_global_unit.BreathingTime)]
    public void APlayerWhoTurnsAwayOrHasJustWonIsNotHuntedAtOnce(string deed, float respite)
    {
        Relate(Clans.Player, Clans.England, EnumClanRespectType.War);
        var band = Lord(Clans.England);
        band.script_move!.Hide(false, null);
        Hero.PlaceAt(Wilderness);
        (band.power, Hero.power) = (1000, 500);
        band.PlaceAt(Hero.Position + (Vector3.Right * 10));
        band.Bot!.FindEnemy();
        Player.Until(() => Windows.Current == MapWindow.Encounter, seconds: 5, what: "the band to catch him");
        Player.WaitFrames(2);
        if (deed == "turns away")
        {
            Player.Click(Windows.Panel<gwn_fight>(MapWindow.Encounter).button_back);
        }
        else
        {
            // No fight is fought here: opening the booty window and leaving it stands for a
            // victory, and leaving it is what must grant the longer respite.
            Windows.OpenWindow(MapWindow.Booty);
            Player.WaitFrames(2);
            Player.Click(Windows.Panel<gwn_booty>(MapWindow.Booty).but_back);
        }

        Assert.Null(Windows.Current);
        Assert.Equal(respite, Hero.spared, 0.1f);
        March.Go(Game.GetPosition(Hero.Position - (Vector3.Right * 300)), null);
        for (var second = 1; second < respite; second++)
        {
            DismissNews();
            Player.WaitFrames(Clock.UpdatesPerSecond);
            Assert.True(Hero.fight is null && Windows.Current != MapWindow.Encounter, $"caught {second} s after he {deed}");
        }

        // He marched away from the band, and at the end of the respite he must be beyond its
        // sight, or it would hunt him again at once.
        Assert.True(band.DistanceTo(Hero.Position) > 30, "still in the band's sight");
    }

    /// <summary>A band that lost sight of him marches on to where he is; when he is spared, it gives up the chase.</summary>
    [Fact]
    public void AnArmyAlreadyOnItsWayToThePlayerLetsHimGoWhenHeIsSpared()
    {
        Relate(Clans.Player, Clans.England, EnumClanRespectType.War);
        var band = Lord(Clans.England);
        LeaveOnly(band);
        band.script_move!.Hide(false, null);
        Hero.PlaceAt(Wilderness);
        band.PlaceAt(Hero.Position + (Vector3.Right * 40));
        band.script_move.GoTo(Hero);
        band.Bot!.StopBusy();
        Player.WaitFrames(2);
        // The band has no enemy and marches on the order from GoTo alone, from 40 units off, where
        // it cannot see him. Being spared must therefore cancel the march too, not just the choice
        // of an enemy.
        Assert.Null(band.Bot.enemy);

        Hero.Spare(sc_global_unit.WithdrawalTime);
        for (var second = 1; second < sc_global_unit.WithdrawalTime; second++)
        {
            DismissNews();
            Player.WaitFrames(Clock.UpdatesPerSecond);
            Assert.True(Hero.fight is null && Windows.Current != MapWindow.Encounter, $"caught after {second} s");
        }
    }

    private sc_global_move March => Game.script_unit_move;

    /// <summary>Closes the news of a war or a peace elsewhere, which pauses the map, as a player reads and closes it.</summary>
    private void DismissNews()
    {
        // An open encounter is left alone, because the tests take it as the sign that he was
        // caught; closing it here would hide the failure.
        if (Windows.Current is { } shown && shown != MapWindow.Encounter)
        {
            Game.DismissWindows();
        }
    }

    [Fact]
    public void ACampaignWaitsBeforeItsTargetIsAnsweredAndIsReleasedWhenTheFightStarts()
    {
        England.Attack(true, Vector3.Zero, EnumDoing.attack, 30, null, false, 0);
        var group = Assert.Single(England.squad);
        var target = group.target!;
        Assert.Equal((Clans.France, false), (target.Clan, target.IsVillage));
        // The 30 given to Attack is a percentage, rounded down: 7 armies send 2. The check on the
        // first two armies below needs at least that many.
        Assert.Equal(England.clan.unit.Count * 30 / 100, group.unit.Count);
        Assert.Contains(News, line => line.EndsWith(target.global_unit.name_text, StringComparison.Ordinal));
        Assert.Equal(EnumDoing.defence, Assert.Single(Info.clan[Clans.France].clan_ai!.squad).doing);

        group.unit[0].script_move!.Stop();
        Game.HitUnit(England.clan.unit.Select(Game.TokenOf).Except(group.unit).First(), target);
        Player.WaitFrames();
        // The army that was stopped stays idle, while the next one turns to attack_now, although
        // the army that struck the target does not belong to the group.
        Assert.Equal([EnumDoing.idle, EnumDoing.attack_now], group.unit.Take(2).Select(army => army.script_move!.doing));

        // Setting the timer to its limit skips the rest of the campaign's time, so the next frame
        // must dissolve the group.
        group.timer = group.timer_max;
        Player.WaitFrames();
        Assert.Empty(England.squad);
    }

    [Fact]
    public void AClanThatHasMadePeaceFindsNoTarget()
    {
        Assert.NotNull(England.FindNearEnemy());
        Relate(Clans.France, Clans.England, EnumClanRespectType.Peace);
        Assert.Null(England.FindNearEnemy());
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void SavedGroupsMarchAgainAfterALoadAndAimlessOnesAreDropped()
    {
        // This group has no target and no armies, so it must be gone after the load. The real one
        // therefore stands at index 1 before saving.
        England.squad.Add(new ClassClanSquad { doing = EnumDoing.attack });
        England.Attack(false, Vector3.Zero, EnumDoing.attack, 50, null, false, 7);
        var target = England.squad[1].target_index;
        Info.Save();

        Player.Open(SceneNames.Map).RunMap(seconds: 1.1f);
        var group = Assert.Single(sc_info.Find().clan[Clans.England].clan_ai!.squad);
        // Loading builds new objects, so the target is recognised by its index.
        Assert.Equal(target, group.target!.index);
        // Attack was given 7 as its last argument; finding 7 to 8 here shows that the timer was
        // carried over and not begun anew.
        Assert.InRange(group.timer, 7, 8);
        Assert.All(group.unit, army => Assert.True(army.script_move is { move: true, doing: EnumDoing.attack }));
    }

    [Fact]
    public void WithNoWanderAreaAnArmyOnlyEverGoesHome()
    {
        var army = Lord(Clans.England);
        Game.target.Clear();
        Retry(army.Bot!.MoveTimer, () => army.script_move!.move);
        Assert.Equal(Clans.England, army.script_move!.script_target!.Clan);
    }
}
