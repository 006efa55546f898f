using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

// Items and money.
public static partial class MapUi
{
    /// <summary>The player's money, after a purse.</summary>
    public static LineNode Balance(out gui_label money) =>
        Row(Icon(Icons.Purse, 34), Label(out money).Font(TextSize.Large).Bold().Align(TextAlign.Left).With(new PurseMark()))
            .Gap(8);

    /// <summary>A balance that keeps itself up to date.</summary>
    public static LineNode Balance(MapStage stage)
    {
        var line = Balance(out var money);
        return Row(line.Weight(), Slot(new MoneyCaption(money, stage.Info)).Size(0)).Gap(0).Width(160);
    }

    /// <summary>A caption, and at the end of its line a sum of money.</summary>
    public static LineNode PriceLine(WidgetNode caption, out gui_label price) =>
        Row(caption.Align(TextAlign.Left), Label(out price).Bold().Align(TextAlign.Right).Width(70), Icon(Icons.Coin)).Gap(6);
}
