/*
 * Checks the result window of a battle and the ways out of it. Each test starts from a mustered
 * quick battle between four French on the hero's side and four English. Losses are not fought out
 * but written in as lists, either passed to CalculateLoss or put into fight.unit_loss before the
 * window is opened.
 */
namespace Harrowmark.Tests;

public sealed class BattleWindowTests : EngineTest
{
    private readonly sc_fight fight;

    public BattleWindowTests()
    {
        fight = new QuickBattle { Own = new(Clans.France, 4), Enemy = new(Clans.England, 4) }.Start();
        Player.UntilMustered(fight);
    }

    private static windows Windows => Scene.All<windows>().Single();

    private static win_fight_loss Result => Windows.Panel<win_fight_loss>(LocalWindow.BattleResult);

    /// <summary>
    /// With no losses of his own, each dead enemy brings 2 spirit and 5 stamina: 7 dead give 14 and
    /// 35. Ten dead give 50 stamina beside 25 allies, but half of it when allies match the 40 he
    /// led. The huge case shows that neither sum is capped or wraps round.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 40, 25, 12, 50)]
    [InlineData(3, 10, 40, 40, 12, 25)]
    [InlineData(1, 0, 20, 0, -2, 0)]
    [InlineData(0, 7, 0, 9, 14, 35)]
    [InlineData(0, 150_000, 20, 0, 300_000, 750_000)]
    public void The_losses_become_spirit_and_stamina(int own, int enemy, int led, int allies, int spirit, int stamina)
    {
        var info = fight.script_fi!.info;
        (info.player_count, info.friend_count) = (led, allies);

        Result.CalculateLoss(new ClassAutoFightUnit { unit_0 = Dead(Clans.France, own), unit_1 = Dead(Clans.England, enemy) });

        Assert.Equal((spirit, stamina), (info.spirit, info.stamina));
    }

    [Fact]
    public void A_retreat_lists_the_dead_by_kind_and_can_be_taken_back_while_both_sides_stand()
    {
        // The two English are split by a Frenchman, so the expected (2) and (1) prove grouping by
        // kind and not by neighbouring entries.
        fight.unit_loss.unit_1 = [.. Dead(Clans.England, 1), .. Dead(Clans.France, 1), .. Dead(Clans.England, 1)];
        Player.Press(PlayerKeys.Menu);
        Assert.False(Player.Sees("Save"));

        Player.Click("Retreat");
        Assert.True(Player.Sees(Windows.language.Text(MapText.Defeat)));
        Assert.Equal(["(2)", "(1)"], Result.list_1.names.Select(row => row[^3..]));
        Player.Click("Back");
        Assert.Null(Windows.Current);

        // As many dead as the enemy started with leaves one side empty, so Escape must no longer
        // close the result.
        fight.unit_loss.unit_1 = Dead(Clans.England, fight.unit_start_count_1);
        fight.BackFight();
        Player.WaitFrames(2);
        Player.Press(Key.Escape);
        Assert.Equal(LocalWindow.BattleResult, Windows.Current);
    }

    [Fact]
    public void The_hero_is_listed_among_the_fallen_by_his_name()
    {
        var hero = new ClassGlobalTypeUnit { clan = Clans.Player, type = SoldierRows.Hero };
        var info = Windows.script_info;
        info.player_unit.name = "Aldric";

        Result.CalculateLoss(new ClassAutoFightUnit { unit_0 = [hero, .. Dead(Clans.France, 2)], unit_1 = [] });

        var french = info.language.Text(info.language.unit_type, (int)info.clan[Clans.France].units[0].soldier_type);
        // The hero's row is his bare name; the others are merged into one row of type, nation and
        // count.
        Assert.Equal(["Aldric", $"{french}-{info.clan[Clans.France].nation}(2)"], Result.list_0.names);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_way_to_the_main_menu_drops_the_hand_over()
    {
        Player.Press(PlayerKeys.Menu);

        Player.Click(Windows.Panel<win_menu>(LocalWindow.Menu).button[(int)GameMenuText.Menu]);

        Player.UntilLoaded(SceneNames.MainMenu);
        // The search runs in the newly loaded scene, so it fails if the object outlived the
        // change.
        Assert.Null(Scene.Find(ObjectNames.FightInfo));
    }

    /// <summary>
    /// The list repeats one and the same object, which is enough for counting; changing one entry
    /// would change them all.
    /// </summary>
    private static List<ClassGlobalTypeUnit> Dead(int clan, int count) =>
        [.. Enumerable.Repeat(new ClassGlobalTypeUnit { clan = clan }, count)];
}
