/*
 * Trades goods between a settlement's stock and the player's provisions, one item at a time.
 * OnUpdate turns a press into a history entry (AddBuy or AddSell) and a call of Deal, which moves
 * the item between the two lists, changes the money and refills both grids through Activate2.
 * Prices are not stored with the goods: LocalPrice works them out from the item's price and the
 * settlement's percentage. The chosen items live in script_windows, so buy_price and sell_price
 * change with the choice.
 */
namespace Harrowmark.Game;

/// <summary>The market of trade goods, which buys and sells at one price: profit lies in carrying them elsewhere.</summary>
public sealed partial class gwn_trade : TradePanel
{
    private const EnumInventoryType Provisions = EnumInventoryType.inventory_provisions;
    private const int UsualPercent = 100;

    /// <summary>From this many percent off the usual price, a trend is shown in full colour.</summary>
    private const int StrongTrend = 5;

    public required gui_button2 button_buy;
    public required gui_button2 button_sell;

    // The settlement's goods, and the player's.
    public required gui_inventory inventory_0;
    public required gui_inventory inventory_1;
    public required gui_label lab_money;
    public required gui_label lab_buy_price;
    public required gui_label lab_sell_price;
    public required gui_label icon_arrow_buy;
    public required gui_label icon_arrow_sell;
    public required Picture arrow_up;
    public required Picture arrow_down;
    public required Picture arrow_middle;

    // The colours of a mild trend.
    public Color red_color;
    public Color green_color;

    /// <summary>The names of the chosen goods of the two grids.</summary>
    public required (gui_label Offered, gui_label Owned) Names { get; init; }

    public sc_global_build script_build => Visited.Stock;

    public int buy_price => LocalPrice(script_windows.object_index);

    public int sell_price => LocalPrice(script_windows.object_index1);

    /// <summary>
    /// Zeroing both sums makes the next AddBuy and the next AddSell each start a new history row.
    /// The totals since the map was loaded are kept.
    /// </summary>
    public override void Activate()
    {
        (buy_money, sell_money) = (0, 0);
        Activate2();
        ShowTotals();
    }

    /// <summary>Fills both grids anew.</summary>
    public void Activate2()
    {
        // This limit is shared through script_windows, and gwn_shop_objects sets it to 0, so it is
        // set again at each filling.
        script_windows.inventory_max = script_info.inventory_max[(int)Provisions];
        inventory_0.HoldOffer(script_build.goods);
        // The spread copies the list, so sorting the grid leaves the order of script_info's own
        // list alone.
        inventory_1.Hold([.. script_info.Inventory(Provisions)], script_windows.inventory_max);
        inventory_1.Sort();
        foreach (var grid in (ReadOnlySpan<gui_inventory>)[inventory_0, inventory_1])
        {
            // Comes after the sort, because price and objects have to match slot by slot.
            grid.price = grid.objects.ConvertAll(LocalPrice);
            grid.Select(grid.select_num);
        }

        Describe();
    }

    protected override void OnUpdate()
    {
        if (Consume(ref script_windows.select_object) || Consume(ref script_windows.select_object1))
        {
            Describe();
        }

        if (Pressed(button_buy) && script_windows.object_index != Items.Nothing && CheckPurchase(buy_price, Provisions))
        {
            AddBuy(-buy_price);
            Deal(script_windows.object_index, script_build.goods, script_info.Inventory(Provisions), -buy_price);
        }
        else if (Pressed(button_sell) && script_windows.object_index1 != Items.Nothing)
        {
            // Unlike a purchase, a sale passes no check of money or room: the settlement takes
            // whatever is offered.
            AddSell(sell_price);
            Deal(script_windows.object_index1, script_info.Inventory(Provisions), script_build.goods, sell_price);
        }

        BackOn(button_back);
    }

    /// <summary>Each grid's choice stays on the goods that it was on, wherever a trade moved them.</summary>
    private void Deal(int item, List<int> seller, List<int> buyer, int gain)
    {
        // Saved before anything moves, since Activate2 selects by slot number, and that slot may
        // hold other goods by then. Describe is repeated at the end because Follow can change the
        // choice after Activate2 has drawn the labels.
        var (offered, owned) = (script_windows.object_index, script_windows.object_index1);
        var (offeredSlot, ownedSlot) = (inventory_0.select_num, inventory_1.select_num);
        seller.Remove(item);
        buyer.Add(item);
        script_game.AddMoney(gain, false);
        Activate2();
        inventory_0.Follow(offered, offeredSlot);
        inventory_1.Follow(owned, ownedSlot);
        Describe();
    }

    /// <summary>
    /// Goods that share a type2 share one percentage, where 100 means the usual price.
    /// </summary>
    private int PercentOf(int item) => script_build.goods_price[script_info.objects[item].type2];

    /// <summary>
    /// Rounds up, so a fraction costs a whole coin: a price of 15 at 90 percent is 13.5 and becomes
    /// 14.
    /// </summary>
    private int LocalPrice(int item) => (int)MathF.Ceiling(PriceOf(item) * PercentOf(item) * 0.01f);

    private void Describe()
    {
        var (offered, owned) = (script_windows.object_index, script_windows.object_index1);
        (Names.Offered.text, Names.Owned.text) = (NameOf(offered), NameOf(owned));
        (lab_buy_price.text, lab_sell_price.text) = (Digits(buy_price), Digits(sell_price));
        lab_money.text = Digits(script_info.money);
        (button_buy.available, button_sell.available) = (offered != Items.Nothing, owned != Items.Nothing);
        ShowTrend(icon_arrow_buy, offered, selling: false);
        ShowTrend(icon_arrow_sell, owned, selling: true);
    }

    /// <summary>Green where the price favours the player, red where it does not.</summary>
    private void ShowTrend(gui_label arrow, int item, bool selling)
    {
        // At 93 percent the rise is -7: the arrow points down and reads 7%, in full green for a
        // buyer and full red for a seller. At 97 percent the rise is -3, and the mild colours are
        // used instead.
        var rise = PercentOf(item) - UsualPercent;
        // The arrow is only hidden for Items.Nothing; its percentage is still looked up, so that
        // item needs an entry in objects too.
        arrow.Enabled = item != Items.Nothing;
        arrow.text = $"{Math.Abs(rise)}%";
        arrow.texture = rise > 0 ? arrow_up : rise < 0 ? arrow_down : arrow_middle;
        arrow.color = (selling ? rise : -rise) switch
        {
            >= StrongTrend => Color.Green,
            > 0 => green_color,
            0 => Color.Blue,
            > -StrongTrend => red_color,
            _ => Color.Red,
        };
    }
}
