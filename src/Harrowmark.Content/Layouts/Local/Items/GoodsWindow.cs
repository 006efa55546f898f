using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The shop for food and remedies, which <see cref="windows.OpenGoods"/> stocks and opens.</summary>
public sealed class GoodsWindow(EntranceText keeper = EntranceText.Doctor) : ILocalWindowFamily
{
    public void AddTo(LocalStage stage)
    {
        var stall = ItemCounter.Stall(Title(keeper), stage.Windows);
        stage.Add(LocalWindow.Goods, stall.Layout, new win_shop_goods
        {
            button_back = stall.Back,
            button_buy = stall.Main,
            inventory = stall.Grid,
            Particulars = stall.Labels,
        });
    }
}
