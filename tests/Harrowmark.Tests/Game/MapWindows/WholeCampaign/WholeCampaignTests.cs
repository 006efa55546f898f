/*
 * Runs the steps in a fixed order and checks that what they achieved survives a restart. The order
 * carries the state: the new game leaves the level window open for the first points, money comes
 * before hiring, and the oath gives the clan whose enemies the siege looks for. The town and
 * castle are passed on as indices, by which the stock taken before the exit and the one taken
 * after the restart both find their tokens.
 */
namespace Harrowmark.Tests;

/// <summary>
/// One campaign from the main menu to the crown, played with the mouse in a world that goes its own way meanwhile.
/// The steps read the game to decide where to click; money and renown are the only things that they write into it.
/// </summary>
public sealed partial class WholeCampaignTests : EngineTest
{
    private const string HeroName = "Aldric";

    /// <summary>
    /// Looked up at every use, as are the members below that go through it, so after the restart
    /// they reach the game then running.
    /// </summary>
    private sc_global_game Game => sc_global_game.Find();

    private sc_info Info => Game.script_info;

    private global_windows Windows => Game.script_windows;

    private sc_global_unit Hero => Game.script_unit;

    private List<ClassGlobalTypeUnit> Stacks => Hero.global_unit.unit;

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_campaign_is_played_from_the_main_menu_to_tribute_and_kept_over_a_restart()
    {
        StartInFrance();
        SpendTheFirstPoints();
        Info.AddMoney(3_000_000);
        HireTrainers();
        RecruitUntil(() => Hero.global_unit.unit_count >= 20);
        BuyAndWearASword();
        TradeAtAProfit();
        BeatBanditsUntilSomeAreTakenPrisoner();
        UpgradeASoldier();
        var workshop = BuildABusiness();
        ReadItsStatement();
        TalkToALord();
        SwearToFrance();
        var castle = TakeACastle();
        BecomeKing();
        var rival = DeclareWar();
        MakePeaceWith(rival);
        TakeTribute();

        var before = SaveAndTakeStock(workshop, castle);
        Player.Restart();
        Player.StartAtMainMenu().ContinueGame();
        // Compared line by line as text, so a matter needs a line in TakeStock for its survival to
        // be checked.
        Assert.Equal(before, TakeStock(workshop, castle));
    }

    private void StartInFrance()
    {
        Player.StartAtMainMenu().StartNewGame();
        var wizard = Open<gwn_player_menu>();
        var difficulty = Player.PlaceOf(wizard.slider_difficulty);
        // Dragged a full width left from the middle, which is half a width past the end, so that
        // the slider stops at its lowest value, 0.
        Player.Drag(difficulty.Center, difficulty.Center - new Vector2(difficulty.Width, 0));
        Player.Click("Next");
        Player.Fill(wizard.lab_name, HeroName);
        Follow("Next", "FRANCE", "Next", "Hunter");
        Assert.Equal((HeroName, 0, MapWindow.LevelUp), (Info.player_name, Info.difficulty, Windows.Current));
    }

    private void SpendTheFirstPoints()
    {
        var (leadership, points) = (Info.player_unit.lider, Info.score);
        SpendPointsOnLeadership();
        // Without this, a start with no points would pass the sum below having spent nothing.
        Assert.True(points > 0);
        Assert.Equal((leadership + points, 0), (Info.player_unit.lider, Info.score));
    }

    private string[] SaveAndTakeStock(int workshop, int castle)
    {
        // Under a window the world stands still, so that what is noted is what is written.
        OpenFromBar(MenuBarText.Menu);
        // Noted before Exit, because the game has quit after it.
        var stock = TakeStock(workshop, castle);
        Player.Click("Exit");
        Assert.True(Player.Engine.HasQuit);
        return stock;
    }

    /// <summary>What the steps have brought about, one line to a matter.</summary>
    private string[] TakeStock(int workshop, int castle)
    {
        // Twelve men of clan 2 and type 3 read as 12x2/3. Stacks are listed in their own order, so
        // a changed order counts as a difference.
        static string Listed(IEnumerable<ClassGlobalTypeUnit> stacks) =>
            string.Join(' ', stacks.Select(stack => $"{stack.count}x{stack.clan}/{stack.type}"));

        var (hero, army, business) = (Info.player_unit, Hero.global_unit, Game.TokenOf(workshop).Stock.create_buisness[0]);
        return
        [
            $"{Info.player_name}, {army.king} of {Game.PlayerRealm.name_text}, day {Game.time.day}.{Game.time.mounth}",
            $"level {hero.level}, leadership {hero.lider}, wielding {hero.Worn(ArmorSlots.Melee)}",
            $"money {Info.money}, fame {Info.fame}, respect {Info.respect}, trainers {Info.save_info.trainers}",
            $"army {Listed(army.unit)}",
            $"prisoners {Listed(army.prisoner)}",
            .. Info.inventory.Select(pack => $"pack {string.Join(' ', pack.value)}"),
            $"business {business.type}, running {business.start}, {business.animals_count} animals",
            $"castle held by {Game.TokenOf(castle).Clan}",
            .. Info.ScenarioClans.Select(clan =>
                $"{clan.index} at war {Game.AtWar(army.clan, clan.index)}, pays {clan.tribute}, holds {clan.building.Count}"),
        ];
    }
}
