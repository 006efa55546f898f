/*
 * Drives the map windows about the player's own army: food, spirit, camp, orders to lords, banners
 * and looks. A test sets numbers on the shared Info, opens a window through the menu bar or by its
 * number, clicks by label or button field, and then compares Info, the tokens and Windows.Current.
 * March gives its order to the lord in Windows.global_unit_1, so a test sets that first. Tests
 * that need a king call Crown before they open anything.
 */
namespace Harrowmark.Tests;

public sealed class CampWindowTests : CampaignTest
{
    public CampWindowTests() => LeaveOnly();

    private gwn_army Orders => Windows.Panel<gwn_army>(MapWindow.ArmyOrders);

    /// <summary>
    /// The rows fit a piece that feeds a fifth of its price: at 600, two pieces give 240 and 450
    /// becomes 690; at 10 they give 4 and 990 becomes 994. From 790 the sum of 1030 is held at
    /// 1000, and a full 1000 uses up nothing. Spirit rises in the second row alone.
    /// </summary>
    [Theory]
    [InlineData(990, 3, 10, 994, 1, 0)]
    [InlineData(450, 5, 600, 690, 3, 24)]
    [InlineData(100, 5, 600, 340, 3, 0)]
    [InlineData(790, 5, 600, 1000, 3, 0)]
    [InlineData(1000, 2, 600, 1000, 2, 0)]
    public void One_press_eats_at_most_half_the_provisions(int food, int provisions, int price, int fed, int left, int cheer)
    {
        // The list is filled here and counted again at the end, so it has to be the live inventory
        // and not a copy.
        var larder = Info.Inventory(EnumInventoryType.inventory_provisions);
        larder.Clear();
        larder.AddRange(Enumerable.Repeat(Items.FirstTradeGood, provisions));
        (Info.objects[Items.FirstTradeGood].price, Info.food, Info.spirit) = (price, food, 500);
        Open(MenuBarText.Squad, "Food stocks");

        Player.Click("Replenish stocks");

        Assert.Equal((fed, left, 500 + cheer), (Info.food, larder.Count, Info.spirit));
    }

    [Fact]
    public void A_treat_costs_the_same_each_time_and_brings_less()
    {
        var money = Info.money;
        Info.spirit = 500;
        Open(MenuBarText.Squad, "Food stocks");
        Player.Click("Boost fighting spirit");

        Player.Click("Use");
        Player.Click("Use");

        // Two uses cost 3000 together and lift spirit by 22; the second reports +5, which leaves
        // 17 for the first.
        Assert.Equal((522, money - 3000), (Info.spirit, Info.money));
        Assert.True(Player.Sees("Fighting spirit +5"));
    }

    [Fact]
    public void Camp_halts_the_army_and_returns_to_the_map()
    {
        var march = Game.script_unit_move;
        Hero.PlaceAt(Wilderness);
        // The army has to be on the move already, or march.move being false at the end would show
        // nothing.
        march.Go(Hero.Position + (Vector3.Right * 40), null);
        Open(MenuBarText.Squad, "Camp");

        Player.Click("Set up camp");

        Assert.Equal((true, false, ArmyModel.Camp, null), (march.camp, march.move, march.icon_index, Windows.Current));
    }

    [Theory]
    [InlineData(true, Clans.England, EnumDoing.attack)]
    [InlineData(false, Clans.France, EnumDoing.defence)]
    public void The_king_sends_his_lords_to_the_chosen_settlement(bool attack, int owner, EnumDoing doing)
    {
        Crown();
        // Peace all round leaves England as the one enemy. France is then put at war with itself,
        // and the attack list must still hold England alone.
        Info.current_mod.clans.ToList().ForEach(clan => Relate(Clans.France, clan, EnumClanRespectType.Peace));
        Relate(Clans.France, Clans.England, EnumClanRespectType.War);
        Relate(Clans.France, Clans.France, EnumClanRespectType.War);
        Open(MapWindow.ArmyOrders);
        Player.Click(attack ? Orders.button_ac : Orders.button_dc);
        Assert.Equal([Info.clan[owner]], Orders.list.clan);

        var goal = Info.global_unit[Info.clan[owner].building[2]];
        Player.Click($"{goal.name_text} ({goal.unit_count})");
        Player.Click(Orders.button_attack_castle);

        var group = Game.PlayerRealm.clan_ai!.squad[^1];
        Assert.Equal((doing, goal.index, Info.player_unit.lider), (group.doing, group.target_index, group.lords_count));
    }

    [Fact]
    public void Lords_who_were_called_to_the_king_attack_at_his_word()
    {
        Crown();
        Hero.PlaceAt(Wilderness);
        // Both orders go through the king's window, the call before the attack. Afterwards at
        // least one lord must be attacking a place less than 25 away from the hero.
        foreach (var order in new[] { Orders.button_here, Orders.button_attack })
        {
            Player.Click(Windows.button_king);
            Player.Click(Windows.Panel<gwn_king>(MapWindow.King).button_army);
            Player.Click(order);
        }

        Assert.Contains(Game.PlayerRealm.unit.Select(Game.TokenOf), lord =>
            lord.script_move is { doing: EnumDoing.attack_now } march && Hero.DistanceTo(march.target_position) < 25);
    }

    [Fact]
    public void Those_who_desert_a_dispirited_army_are_listed()
    {
        Man(Hero, 100);
        Info.spirit = 0;
        // One call need not bring desertion about, so it is repeated until the window shows.
        Retry(Game.Deserters, () => Windows.Current == MapWindow.Deserters);
        Player.WaitFrames(2);

        // The count before is taken as 101, one more than the number given to Man: with 95 left,
        // the list reads All(6).
        Assert.True(Player.Sees($"All({101 - Hero.global_unit.unit_count})"));
    }

    [Fact]
    public void A_realm_without_settlements_gives_no_order_to_defend()
    {
        // Crown is not called here, and both ways to order a defence, the orders window and the
        // march order, must come to nothing.
        var lord = Windows.global_unit_1 = Lord(Clans.France);
        Open(MapWindow.ArmyOrders);
        Player.Click(Orders.button_dc);
        Player.Click("Defend castle");
        Assert.Null(Windows.Current);

        March(attack: false);

        Assert.False(lord.script_move!.move);
        Assert.Empty(Game.PlayerRealm.clan_ai?.squad ?? []);
    }

    [Fact]
    public void A_lord_marches_to_the_first_settlement_when_none_was_chosen()
    {
        Crown();
        var lord = Windows.global_unit_1 = Lord(Clans.France);
        lord.PlaceAt(Wilderness);

        March(attack: false);

        // building holds indexes into Game.unit, so the token is looked up in two steps.
        Assert.Equal(Game.unit[Game.PlayerRealm.building[0]], lord.script_move!.target);
    }

    [Fact]
    public void A_banner_is_bought_once_and_carried_only_when_it_is_used()
    {
        var window = Windows.Panel<gwn_flags>(MapWindow.Banners);
        var money = Info.money;
        Open(MenuBarText.Player, "Flags");

        Player.Click(window.inv_flags, 5);
        var number = window.inv_flags.objects[window.inv_flags.select_num].index;
        Player.Click(window.button_buy);
        Assert.Equal((false, ClassFlag.NoBanner), (window.button_buy.Enabled, Hero.global_unit.flag));
        Player.Click(window.button_use);

        Assert.Equal((number, money - Info.flag[number].price), (Hero.global_unit.flag, Info.money));
    }

    [Fact]
    public void Looks_wrap_round_and_are_brought_into_the_range_of_the_other_sex()
    {
        var (window, body) = (Windows.Panel<gwn_player_face>(MapWindow.Appearance), Info.player_unit.body);
        var heads = Info.head_player[BodyKinds.Man]._transform;
        // The second set has just two heads, so a man's last head lies outside it and must be
        // brought to 0 or 1 when the sex changes.
        Info.head_player = [Info.head_player[BodyKinds.Man], new() { _transform = heads[..2] }];
        (Info.player_unit.man, body[BodyParts.Head].value[0], body[BodyParts.Beard].value[0]) = (BodyKinds.Man, 0, 0);
        Open(MenuBarText.Player, "Character");

        Player.Click(window.button_head_left);
        // A step left from 0 wraps to the last choice, which is 18 for beards; that value must
        // outlast the change of sex.
        Player.Click(window.button_beard_left);
        Player.Click(window.button_face_right);
        Player.Click(window.beard_color, 7);
        Assert.Equal(heads.Length - 1, body[BodyParts.Head].value[0]);
        Player.Click("Female");

        Assert.InRange(body[BodyParts.Head].value[0], 0, 1);
        Assert.Equal((BodyKinds.Woman, 18), (Info.player_unit.man, body[BodyParts.Beard].value[0]));
        Assert.Equal((1, 7), (Info.save_info.player_face, Info.save_info.beard_color));
    }

    private void Open(MenuBarText menu, string entry)
    {
        Player.Click(Windows.button[(int)menu]);
        Player.Click(entry);
    }

    private void Open(MapWindow number)
    {
        Windows.OpenWindow(number);
        Player.WaitFrames(2);
    }

    private void March(bool attack)
    {
        // The flag is set before the window opens, so the panel already has it when Go is clicked.
        Windows.Panel<gwn_gocastle>(MapWindow.MarchOrder).attack = attack;
        Open(MapWindow.MarchOrder);
        Player.Click("Go");
    }
}
