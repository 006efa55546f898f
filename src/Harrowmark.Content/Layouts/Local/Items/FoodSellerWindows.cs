/*
 * Registers the food seller's menu and the two windows it leads to, one for buying and one for
 * selling, which GoodsWindow and SaleWindow build.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The food seller's menu, his shop, and selling to him.</summary>
public sealed class FoodSellerWindows(List<int> goods) : ILocalWindowFamily
{
    public void AddTo(LocalStage stage)
    {
        var layout = Window(Title(EntranceText.FoodShop), out var back,
            MenuEntry(out var buy, Icons.Bread).Says(TradeText.Buy),
            MenuEntry(out var sell, Icons.Scales).Says(TradeText.Sell));
        // The array fixes the meaning of each index: 0 buys and 1 sells.
        stage.Add(LocalWindow.FoodSeller, layout.Width(MenuWidth),
            new win_goodsman { button_back = back, button = [buy, sell], objects = goods });
        new GoodsWindow(EntranceText.FoodShop).AddTo(stage);
        new SaleWindow().AddTo(stage);
    }
}
