/*
 * Checks the windows and keys at the heart of the map screen: rank, messages, notices, level-up,
 * market and the game menu. The tests set Info directly, act through Player as a user would, and
 * then look at the texts on screen, Windows.Current, SaveSlot and whether the engine has quit. Two
 * of them swap in their own pieces, a ShopSpy in place of a panel and a save disk that throws, to
 * see what happens between two steps that the screen does not show in full.
 */
namespace Harrowmark.Tests;

public sealed class CoreWindowTests : CampaignTest
{
    public CoreWindowTests() => LeaveOnly();

    /// <summary>
    /// A MapWindow value added without a panel at its number fails here.
    /// </summary>
    [Fact]
    public void Every_window_number_has_a_panel() =>
        Assert.All(Enum.GetValues<MapWindow>(), number => Assert.NotNull(Windows.window[(int)number]));

    [Fact]
    public void The_developer_keys_and_button_do_nothing_for_a_player()
    {
        // There has to be a save before the keys are pressed, or a wiped one could not be told
        // from one that never existed.
        Info.Save();
        var money = Info.money;

        Array.ForEach([Key.M, Key.L, Key.R], Player.Press);

        Assert.Equal((money, false, true), (Info.money, Info.add_level, SaveSlot.Current.IsSaved));
        Assert.False(Player.Sees("reset"));
    }

    /// <summary>
    /// Each row has one value a single point short, 149, 99 or 9, and the others high enough, so
    /// the refusal must name that one.
    /// </summary>
    [Theory]
    [InlineData(149, 100, 1000, "Need fame more than 150")]
    [InlineData(150, 99, 1000, "Need respect more than 100")]
    [InlineData(150, 100, 9, "Needed the support of lords more 10")]
    public void The_rank_button_says_what_a_lord_lacks(int fame, int respect, int support, string refusal)
    {
        (Info.fame, Info.respect, Info.lord_support) = (fame, respect, support);

        Player.Click(Windows.button_king);

        Assert.True(Player.Sees(refusal));
    }

    [Fact]
    public void A_lord_becomes_warlord_only_by_saying_yes()
    {
        Hero.NewClan(Clans.France);
        Info.fame = Info.respect = Info.lord_support = 1000;
        Player.Click(Windows.button_king);
        Player.Click("Back");
        Assert.False(Game.PlayerHasRank);

        Player.Click(Windows.button_king);
        Player.Click("Yes");

        Assert.Equal(EnumLordRank.warlord, Hero.global_unit.king);
        Assert.True(Player.Sees("You became a warlord"));
    }

    /// <summary>
    /// A purse of 10000 is kept whole. One coin more and about a third remains: 10001 / 3 is
    /// 3333.67, and 3334 is expected.
    /// </summary>
    [Theory]
    [InlineData(10000, 10000)]
    [InlineData(10001, 3334)]
    public void A_king_who_abdicates_leaves_most_of_a_large_purse_behind(int before, int after)
    {
        Crown();
        Info.AddMoney(before - Info.money);
        Windows.Ask(MapQuestion.Abdicate, MapMessage.AskAbdicate);
        Player.WaitFrames();

        Player.Click("Yes");

        Assert.Equal((after, false), (Info.money, Game.PlayerHasRank));
    }

    [Fact]
    public void The_texts_around_a_replaced_message_do_not_reach_the_next()
    {
        Windows.ShowMessage(MapMessage.GarrisonTask, "Hugh ", " of Calais");
        // Another window replaces the message, so it is not left through its own Back button. The
        // names put around it must still be gone when the next message opens.
        Windows.OpenWindow(MapWindow.Status);

        Windows.help_index = MapMessage.NoTasks;
        Windows.OpenWindow(MapWindow.Message);
        Player.WaitFrames();

        Assert.Contains("You have no tasks", Player.TextsSeen);
    }

    [Fact]
    public void A_notice_takes_the_clicks_and_the_first_Esc_from_the_window_under_it()
    {
        Windows.OpenWindow(MapWindow.Status);
        Windows.Help(MapWarning.SquadFull);
        Player.WaitFrames(2);
        // The notice covers the button, so the click cannot reach it and throws.
        Assert.Throws<ScriptException>(() => Player.Click(Windows.Panel<gwn_info>(MapWindow.Status).button_back));

        Player.Press(Key.Escape);
        Assert.Equal((false, MapWindow.Status), (Player.Sees("The squad is full"), Windows.Current));
        Player.Press(Key.Escape);
        Assert.Null(Windows.Current);
    }

    [Fact]
    public void A_message_leads_to_a_level_that_is_due_whose_points_are_spent_however_it_is_left()
    {
        Info.AddLevel();
        (Info.score, Info.player_unit.health) = (2, 995);
        var plus = Windows.Panel<gwn_level>(MapWindow.LevelUp).Sheet.button_plus;
        Player.Click(Windows.button_task);
        Player.Click("Back");

        Player.Click(plus[0]);
        // One point goes into each button: the first is then used up while the second still takes
        // a point, and with no points left all are disabled.
        Assert.Equal((false, true), (plus[0].Enabled, plus[1].Enabled));
        Player.Click(plus[1]);
        Assert.DoesNotContain(plus, button => button.Enabled);
        // The window is closed from outside and not by its own button, and the level must still
        // count as dealt with.
        Windows.CloseAll();

        Assert.Equal((1005, 0, false), (Info.player_unit.health, Info.score, Info.add_level));
    }

    [Fact]
    public void The_market_sets_the_shop_modes_before_the_shop_fills_itself()
    {
        var shop = new ShopSpy();
        // The spy has to take the panel's place before the shop is opened from the market.
        Windows.window[(int)MapWindow.SiegeShopMenu] = new Entity("Shop").Add(shop).Entity;
        Windows.OpenWindow(MapWindow.Market);
        Player.WaitFrames();

        Player.Click("Siege weapons");

        Assert.Equal((true, EnumInventoryType.inventory_siege_weapons), shop.Modes);
    }

    [Fact]
    public void Exit_saves_and_quits()
    {
        Player.Press(Key.Escape);
        Player.Click("Exit");

        Assert.True(SaveSlot.Current.IsSaved && Player.Engine.HasQuit);
    }

    [Fact]
    public void Exit_stays_when_the_save_fails_and_a_second_exit_while_the_player_is_told_gives_the_play_up()
    {
        // The handler throws on a change to the disk, which makes the save behind Exit fail.
        Engine.Service<SaveDisk>().Changing = _ => throw new IOException("The disk is full.");

        Player.Press(Key.Escape);
        Player.Click("Exit");
        Player.WaitFrames();

        Assert.False(Player.Engine.HasQuit);
        Assert.True(Player.Sees("The disk is full."));

        // The failure message is still open here; leaving a second time quits, and the play stays
        // unsaved.
        Player.Press(Key.Escape);
        Player.Click("Exit");

        Assert.True(Player.Engine.HasQuit);
        Assert.False(SaveSlot.Current.IsSaved);
    }

    [Fact]
    public void Menu_leaves_without_saving_and_drops_the_battle_record()
    {
        Player.Press(Key.Escape);
        Player.Click(Windows.Panel<gwn_menu>(MapWindow.GameMenu).button[(int)GameMenuText.Menu]);
        Player.UntilScene(SceneNames.MainMenu);

        Assert.False(SaveSlot.Current.IsSaved);
        Assert.Null(Scene.Find(ObjectNames.FightInfo));
    }

    private sealed class ShopSpy : MapPanel
    {
        public (bool Sale, EnumInventoryType Goods) Modes { get; private set; }

        /// <summary>
        /// Copies the modes at the moment of activation, so a mode set after the shop opens would
        /// be missed and fail the test.
        /// </summary>
        public override void Activate() => Modes = (script_windows.shop_sale, script_windows.inventory_type);
    }
}
