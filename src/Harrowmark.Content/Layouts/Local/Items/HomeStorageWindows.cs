/*
 * Registers the chest window, which shows the bag and the chest side by side with a button for
 * each direction, and the window that offers a larger backpack for a fixed price. Both only
 * arrange widgets and pass them to their win_ objects, which receive the stage's windows through
 * the grids or the price as a number.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The chest at home, and the larger bag that is sold there.</summary>
public sealed class HomeStorageWindows : ILocalWindowFamily
{
    /// <summary>
    /// Goes to win_backpack as a number, while the label that displays it is passed separately.
    /// </summary>
    private const int BackpackPrice = 400;

    public void AddTo(LocalStage stage)
    {
        AddChest(stage);
        AddBackpack(stage);
    }

    private static void AddChest(LocalStage stage)
    {
        // The columns of 316 and 508 with the gap of 24 take 848 of the window's 900 units, so a
        // wider grid on either side needs a larger window.
        var bagSide = Column(
            Heading(TradeText.Inventory),
            ItemGrid(out var bag, stage.Windows, columns: 3),
            MainButton(out var give, Icons.ArrowRight).Says(TradeText.Give));
        // The index of 1 tells this grid from the bag's, which keeps the default, as both stand in
        // one window.
        var chestSide = Column(
            Heading(TradeText.Chest),
            ItemGrid(out var chest, stage.Windows, columns: 5, index: 1),
            Button(out var take, Icons.ArrowLeft).Says(TradeText.Take));
        var layout = Window(Title(TradeText.Chest), out var back, Row(bagSide.Width(316), chestSide.Width(508)).Gap(24).Weight());
        // Names are seen from the bag: button_take brings items into it from the chest, and
        // button_out puts them into the chest.
        stage.Add(LocalWindow.Chest, layout.Size(900, 610), new win_inventory2
        {
            button_back = back,
            button_take = take,
            button_out = give,
            inventory1 = bag,
            inventory2 = chest,
        });
    }

    private static void AddBackpack(LocalStage stage)
    {
        var offer = Column(
            Paragraph(out _).Says(TownNoticeText.Backpack).Font(TextSize.Large).Align(TextAlign.Left),
            PriceLine(Label(TradeText.Price), out var price));
        var layout = Window(Title(HomeText.BuyBackpack), out var back,
            Card(Row(Icon(Icons.Backpack, 96), offer.Weight()).Gap(24).Height(104)),
            Row(Balance(out var money).Weight(), MainButton(out var buy, Icons.Coin).Says(TradeText.Buy).Width(220)));
        stage.Add(LocalWindow.Backpack, layout.Width(560),
            new win_backpack { button_back = back, button_ok = buy, label2 = price, money = money, price = BackpackPrice });
    }
}
