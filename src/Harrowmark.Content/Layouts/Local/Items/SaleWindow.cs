/*
 * Registers the sale window, with the bag's grid on the left and the chosen item's sheet, offer,
 * balance and earnings on the right. ArmourerWindows and FoodSellerWindows both add it, so a
 * change here shows at each of those keepers.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>Selling from the bag to a keeper.</summary>
internal sealed class SaleWindow : ILocalWindowFamily
{
    public void AddTo(LocalStage stage)
    {
        var side = Column(
            ItemSheet.Down(out var sheet, PriceLine(Label(TradeText.SellingPrice).Bold(), out var offer)),
            Row(Balance(out var money).Weight(), Heading(out var earned).Colored(Inks.Leaf).Align(TextAlign.Right)),
            MainButton(out var sell, Icons.Scales).Says(TradeText.Sell));
        var layout = Window(Title(TradeText.Sell), out var back,
            Row(ItemGrid(out var bag, stage.Windows, columns: 4), side.Width(340)).Gap(20).Weight());
        // The sell button goes in as button_buy. The balance label is made apart from the sheet,
        // so sheet.With(money) joins it to the other particulars.
        stage.Add(LocalWindow.Sale, layout.Size(990, 540), new win_sale
        {
            button_back = back,
            button_buy = sell,
            inventory = bag,
            Particulars = sheet.With(money),
            Offer = offer,
            Earnings = earned,
            SaleSound = InterfaceSounds.Coins,
        });
    }
}
