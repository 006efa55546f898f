/*
 * Builds the goods trade and the shipyard by laying out widgets and handing them to the component
 * that runs each window. The factory calls yield a node for the layout and, through an out
 * variable, the widget behind it, so the widgets exist before the component that receives them.
 * The two halves of the goods trade are alike and come from Stall as a TradeSide; the shipyard
 * writes its differing halves out in place. AddTo keeps nothing between calls and puts both
 * windows on the stage it is given.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows with a merchant's goods on the left and the player's on the right: the market and the shipyard.</summary>
internal sealed class ExchangeWindows : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        AddGoodsTrade(stage);
        AddShipyard(stage);
    }

    private static void AddGoodsTrade(MapStage stage)
    {
        // Stall 0 is the merchant's and stall 1 the player's, matching inventory_0 and inventory_1
        // below. The deal button is made within the argument, so its widget comes out here while
        // its node goes to the foot of the stall.
        var offered = Stall(
            stage, 0, TradeText.Provisions, TradeText.PurchasePrice, MainButton(out var buy, Icons.Coin).Says(TradeText.Buy));
        var owned = Stall(
            stage, 1, TradeText.YourProvisions, TradeText.SellingPrice, Button(out var sell, Icons.Purse).Says(TradeText.Sell));
        var ledger = Column(
            Balance(out var money).Height(32),
            TextList(out var history),
            Card(Figure(out var spent, Icons.Coin), Figure(out var earned, Icons.Purse)));
        // The ledger keeps its 170 points and the stalls share the rest equally: at most 1180 -
        // 170 - 2 * 20 = 970, so no more than 485 each.
        var layout = Window(Title(MarketMenuText.Trade), out var back,
            Row(offered.Layout.Weight(), ledger.Width(170), owned.Layout.Weight()).Gap(20).Weight());
        history.texture_select = null;
        // Both sides hold the same widget types, so swapping offered and owned would still compile
        // and show one side's price at the other.
        stage.Add(MapWindow.GoodsTrade, layout.Size(1180, 670), new gwn_trade
        {
            button_back = back,
            button_buy = buy,
            button_sell = sell,
            inventory_0 = offered.Goods,
            inventory_1 = owned.Goods,
            lab_buy_price = offered.Price,
            lab_sell_price = owned.Price,
            icon_arrow_buy = offered.Trend,
            icon_arrow_sell = owned.Trend,
            Names = (offered.Name, owned.Name),
            list_history = history,
            lab_money = money,
            lab_buy_money = spent,
            lab_sell_money = earned,
            arrow_up = Icons.Rising,
            arrow_down = Icons.Falling,
            arrow_middle = Icons.Steady,
            red_color = Color.Hex(0xF0A088),
            green_color = Color.Hex(0xBCE098),
        });
    }

    /// <summary>
    /// The caller makes the deal button because the sides differ in its weight, icon and words.
    /// </summary>
    private static TradeSide Stall(MapStage stage, int side, TradeText heading, TradeText priceCaption, WidgetNode deal)
    {
        // The heading is a function of the texts, so it can capitalise the wording of whichever
        // language it is given. The 32 points after the trend image leave room in the row for the
        // percentage.
        var layout = Column(
            Heading(out _).Says(texts => texts.Capitalised(texts.Text(heading))),
            ItemGrid(out var goods, stage.Windows, columns: 6, side, leastRows: 5),
            Card(
                Row(Heading(out var name).Align(TextAlign.Left), Image(out var trend).Bold().Size(44, 32), Space(32)),
                PriceLine(Label(priceCaption), out var price)),
            deal);

        // The percentage stands after its arrow.
        trend.font_position = new Vector2(0.95f, 0);
        return new TradeSide(layout, goods, name, price, trend);
    }

    private static void AddShipyard(MapStage stage)
    {
        var yard = Column(
            Heading(TownMenuText.Ships),
            ItemGrid(out var offer, stage.Windows, columns: 4),
            Card(Label(out var figures).Align(TextAlign.Left), PriceLine(Label(TradeText.Price), out var price)),
            Row(Balance(out var money).Weight(), MainButton(out var buy, Icons.Coin).Says(TradeText.Buy).Width(200)));
        // Index 1 tells this grid from the yard's, as the side number does for the stalls.
        var fleet = Column(
            Heading(TradeText.YourShips),
            ItemGrid(out var owned, stage.Windows, columns: 4, index: 1),
            Card(Figure(out var speed, Icons.Hasten), Figure(out var capacity, Icons.People)),
            Row(
                Label(out var proceeds).Align(TextAlign.Left),
                Button(out var sell, Icons.Purse).Says(TradeText.Sell).Width(200)));
        var layout = Window(Title(TownMenuText.Ships), out var back, Row(yard.Weight(), fleet.Weight()).Gap(24).Weight());
        // The three money labels share a type, so mind the order: lab_money is the balance,
        // lab_money1 the price in the yard, lab_money2 the proceeds beside the sell button.
        stage.Add(MapWindow.Ships, layout.Size(1040, 660), new gwn_shop_ships
        {
            ships = [.. GameTables.Shared.Market.Ships()],
            button_back = back,
            button_buy = buy,
            button_sell = sell,
            inventory_0 = offer,
            inventory_1 = owned,
            info = figures,
            lab_speed = speed,
            lab_capacity = capacity,
            lab_money = money,
            lab_money1 = price,
            lab_money2 = proceeds,
        });
    }

    private sealed record TradeSide(LineNode Layout, gui_inventory Goods, gui_label Name, gui_label Price, gui_label Trend);
}
