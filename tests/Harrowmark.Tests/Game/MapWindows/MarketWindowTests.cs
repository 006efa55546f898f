/*
 * Checks trading from the menus of a visited settlement: goods, equipment, animals and ships,
 * bought and sold. A test sets the player's pack with Carry, takes the settlement's stock from
 * Visit, walks through the menus with Follow, and then compares money, pack and stock. The lists
 * are held by reference, so they show each trade without being fetched again. Prices and
 * difficulty are fixed first wherever an exact sum is expected.
 */
using static Harrowmark.Game.EnumInventoryType;

namespace Harrowmark.Tests;

public sealed class MarketWindowTests : TownVisitTest
{
    [Fact]
    public void Goods_carried_to_a_dearer_market_bring_a_profit()
    {
        var bread = Item("Bread");
        Info.objects[bread].price = 25;
        var (money, pack) = (Info.money, Carry(inventory_provisions));
        var town = Visit().Stock;
        town.goods = [bread, bread, bread];
        // The figures in goods_price are percentages of an item's own price: 103 makes the bread 3
        // percent dearer than usual, which the window shows in red.
        Array.Fill(town.goods_price, 103);
        Follow("Market", "Trade", "Buy", "Buy");
        var trade = Open<gwn_trade>();
        Assert.Equal(("3%", trade.red_color), (trade.icon_arrow_buy.text, trade.icon_arrow_buy.color));

        var village = Visit(EnumGlobalUnitType.village).Stock;
        village.goods = [];
        Array.Fill(village.goods_price, 120);
        Follow("Market", "Trade", "Sell", "Sell");

        // Bread of 25 costs 25.75 at 103 percent, so two pieces come to 52 in whole coins; at 120
        // percent each brings 30, so two bring 60. Purchases of a kind are added into one entry,
        // and the history outlives the move to the village.
        Assert.Equal(["-52", "+60"], trade.list_history.names);
        Assert.Equal((money + 8, 0, 1, 2), (Info.money, pack.Count, town.goods.Count, village.goods.Count));
    }

    [Fact]
    public void A_choice_stays_on_its_goods_as_trades_move_them_and_is_gone_with_the_last_of_them()
    {
        var (bread, cheese) = (Item("Bread"), Item("Cheese"));
        (Info.objects[bread].price, Info.objects[cheese].price) = (10, 40);
        var pack = Carry(inventory_provisions, [bread]);
        var town = Visit().Stock;
        town.goods = [bread, cheese, cheese];
        Follow("Market", "Trade");
        var trade = Open<gwn_trade>();
        // The upper choice is made in the town's grid and the next in the player's. Slot 1 is
        // cheese whether the town's goods stand as listed or with the dearer first.
        Player.ClickSlot(trade.inventory_0, 1);
        Player.ClickSlot(trade.inventory_1, 0);

        // The dearer cheese bought goes before the bread in the player's grid; the bread that he chose is what he sells.
        Player.Click("Buy");
        Player.Click("Buy");
        // The second purchase takes the last cheese, so the choice on the town's side becomes
        // Nothing while the bread stays chosen on the player's side.
        Assert.Equal((Items.Nothing, bread), (Windows.object_index, Windows.object_index1));
        Assert.False(trade.button_buy.available);
        Player.Click("Sell");

        Assert.Equal([bread, bread], town.goods);
        Assert.Equal([cheese, cheese], pack);
    }

    [Fact]
    public void The_goods_paid_for_are_the_goods_marked_whatever_another_shop_left_chosen()
    {
        var (money, pack) = (Info.money, Carry(inventory_provisions));
        Visit();
        Follow("Market", "Armor", "Costumes");
        Player.ClickSlot(Open<gwn_shop>().inventory, 5);
        Follow("Back", "Back", "Trade");
        var grid = Open<gwn_trade>().inventory_0;
        // Item and price are read before the purchase, which can change the grid and its
        // selection.
        var marked = (grid.objects[grid.select_num], grid.price[grid.select_num]);

        Player.Click("Buy");

        Assert.Equal(marked, (Assert.Single(pack), money - Info.money));
    }

    [Theory]
    [InlineData(inventory_provisions, "Market", "Trade")]
    [InlineData(inventory_things, "Market", "Weapon", "Swords")]
    [InlineData(inventory_things, "Market", "Horse stable", "Horses")]
    [InlineData(inventory_siege_weapons, "Market", "Siege weapons", "Catapults")]
    [InlineData(inventory_business_goods, "Market", "Diversity", "Resources")]
    [InlineData(inventory_ships, "Ships")]
    public void The_last_free_place_can_be_filled_and_no_more(EnumInventoryType category, params string[] way)
    {
        var capacity = Info.inventory_max[(int)category];
        // Bread fills the pack in every category, because only the number of items held matters
        // here. One place is left for the purchase at the end of the way.
        var pack = Carry(category, Enumerable.Repeat(Item("Bread"), capacity - 1));
        var money = Info.money;
        var goods = Visit().Stock.goods;

        // Two of each, so that the choice outlives the first purchase.
        goods.AddRange(goods);
        Follow([.. way, "Buy"]);
        var left = Info.money;

        Player.Click("Buy");

        // The drop in money proves that the first purchase went through, so the refusal comes from
        // the full pack and not from a failed start.
        Assert.True(left < money && Player.Sees("no place in the inventory"));
        Assert.Equal((capacity, left), (pack.Count, Info.money));
    }

    [Fact]
    public void A_shelf_holds_common_and_local_wares_and_trying_on_changes_nothing()
    {
        var helmet = Info.player_unit.Worn(ArmorSlots.Helmet);
        int[] wares = [.. GameTables.Shared.Market.Armour()[1].value, .. Info.clan[Clans.France].shop[0].type[1].obj];
        Visit();
        // The shelf is opened twice, so wares added again on a second opening would make the list
        // too long.
        Follow("Market", "Armor", "Helmets", "Back", "Helmets");
        var shop = Open<gwn_shop>();

        Player.ClickSlot(shop.inventory, 1);

        Assert.Equal(wares.Order(), shop.inventory.objects.Order());
        Assert.Equal(
            (shop.inventory.objects[1], helmet), (shop.unit.Worn(ArmorSlots.Helmet), Info.player_unit.Worn(ArmorSlots.Helmet)));
    }

    [Fact]
    public void A_baggage_animal_leaves_the_stock_and_adds_room_until_it_is_sold()
    {
        // The test starts without animals, so that 60 is the room to which the pack must return.
        Carry(inventory_baggage_animals);
        var stock = Visit().Stock.product[3];
        var offered = stock.Count;
        Follow("Market", "Diversity", "Baggage animals", "Buy", "Back");
        Assert.Equal(offered - 1, stock.Count);
        Assert.True(Info.inventory_max[0] > 60);

        Follow("Back", "Sell", "Baggage animals", "Sell all", "Back");

        Assert.Equal(60, Info.inventory_max[0]);
    }

    [Fact]
    public void A_shipyard_buys_back_cheaply_and_never_the_last_ship()
    {
        Info.difficulty = 1;
        var (money, fleet) = (Info.money, Carry(inventory_ships, Item("Fishing boat")));
        Visit();
        Follow("Ships", "Buy", "Back");
        var flagship = fleet[1];
        Assert.Equal(flagship, Info.PlayerClan.ships[0]);

        Follow("Ships", "Sell");

        var price = Info.objects[flagship].price;
        // The ship comes back at an eighth of its price: one bought for 800 would return 100 and
        // leave the player 700 poorer.
        Assert.Equal((Item("Fishing boat"), money - price + (price / 8)), (Assert.Single(fleet), Info.money));
        // The click has to throw rather than do nothing: with one ship left, the button cannot be
        // clicked.
        Assert.Throws<ScriptException>(() => Player.Click(Open<gwn_shop_ships>().button_sell));
    }

    [Fact]
    public void Selling_off_ships_keeps_one_and_updates_the_fleet()
    {
        Carry(inventory_ships, Item("Cog"), Item("Junk"));
        // The capacity is first worked out for both ships, so the last check passes only if the
        // sale works it out again.
        Info.ColculateShips();
        Visit();

        Follow("Market", "Sell", "Ships", "Sell all", "Back");

        Assert.Equal((int)Info.objects[Item("Cog")].Figure(1), Info.overall_capacity);
    }

    [Fact]
    public void Each_sale_fetches_less_and_protected_items_stay()
    {
        var (knife, cap) = (Item("Hunting knife"), Item("Felt cap"));
        (Info.difficulty, Info.objects[knife].price) = (0, 300);
        var pack = Carry(inventory_things, [cap, .. Enumerable.Repeat(knife, 5)]);
        var money = Info.money;
        Visit();
        Follow("Market", "Sell", "Things");
        var sale = Open<gwn_sale>();

        Player.Click(sale.button_lock_plus);
        Player.Click(sale.button_sale_mode);
        // One item is locked from the front of the pack, so the click on the cap in slot 0 sells
        // nothing and only the knife in slot 1 goes. Priced at 300, it fetches 100; the other four
        // bring 95, 90, 85 and 79, which makes 449 in all.
        Player.ClickSlot(sale.inventory, 0);
        Player.ClickSlot(sale.inventory, 1);
        Assert.Equal(money + 100, Info.money);
        Follow("Sell all", "Back");

        Assert.Equal(
            (cap, money + 100 + 95 + 90 + 85 + 79, 1), (Assert.Single(pack), Info.money, Info.inventory_not_sell_index[0]));
    }
}
