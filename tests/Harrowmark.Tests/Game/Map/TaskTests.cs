/*
 * Checks how a lord's tasks change respect, throne and lord support. The constructor puts the hero
 * in France's clan and sets the three standings to 100, so the expected tuples read as gains and
 * losses. A task is drawn through Retry until the wanted one comes up, its outcome is forced on
 * the map, and CheckTask then settles it.
 */
namespace Harrowmark.Tests;

public sealed class TaskTests : CampaignTest
{
    public TaskTests()
    {
        Hero.NewClan(Clans.France);
        (Info.respect, Info.throne, Info.lord_support) = (100, 100, 100);
    }

    private (int Respect, int Throne, int Support) Standing => (Info.respect, Info.throne, Info.lord_support);

    [Theory]
    [InlineData(true, 110, 120)]
    [InlineData(false, 70, 90)]
    public void TheKingAsksForTheNearestEnemyVillage(bool taken, int respect, int throne)
    {
        // ResetTask comes first in each attempt, so a task of another type is dropped before the
        // next draw.
        Retry(() => { Game.ResetTask(); Game.AddTask(); }, () => Info.save_info.task_type == LordTask.CaptureVillage);
        var (village, heartland) = (Game.task_castle!, Game.MiddleClanPos(Game.PlayerRealm));
        Assert.True(village.IsVillage && Game.AtWar(Clans.France, village.Clan));
        Assert.DoesNotContain(
            Game.SettlementsOf(Info.clan[village.Clan]),
            other => other.IsVillage && other.DistanceTo(heartland) < village.DistanceTo(heartland));
        Assert.EndsWith(Game.FindNearBuild(village.index)!.global_unit.name_text, Info.save_info.task_info);

        if (taken)
        {
            village.Loss(Hero.global_unit);
        }

        Retry(Game.CheckTask, () => Game.task_castle is null);
        Assert.Equal((respect, throne, 100), Standing);
    }

    [Fact]
    public void ADefenceCountsOnlyQuietTimeAndFailsWithItsCastle()
    {
        var castle = Settlement(Clans.France, EnumGlobalUnitType.castle);
        void Invite() =>
            Retry(() => Game.DefenceCampaign(Game.PlayerRealm, castle.global_unit), () => Game.task_castle == castle);
        Hero.PlaceAt(castle.Position + (Vector3.Right * 35));
        Invite();
        Game.CreateGlobalFight(Lord(Clans.England), castle);
        // These 30 checks fall during the siege and earn nothing. After the fight ends, 25 quiet
        // checks still pay nothing and the 26th pays 10, 20 and 10.
        Check(times: 30);
        castle.fight!.End();
        Check(times: 25);
        Assert.Equal((100, 100, 100), Standing);
        Check(times: 1);
        Assert.Equal((110, 120, 110), Standing);

        Invite();
        // Losing the castle costs 20, 10 and 5 at the next check.
        castle.NewClan(Clans.England);
        Check(times: 1);
        Assert.Equal((90, 110, 105), Standing);
    }

    private void Check(int times)
    {
        for (var check = 0; check < times; check++)
        {
            Game.CheckTask();
        }
    }
}
