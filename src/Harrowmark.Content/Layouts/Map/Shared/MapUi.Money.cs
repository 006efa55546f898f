using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

// What the player has to spend.
public static partial class MapUi
{
    /// <summary>The player's balance after a purse. It keeps itself up to date.</summary>
    public static LineNode Balance(MapStage stage)
    {
        var figure = Label(out var label).Font(TextSize.Large).Bold().Align(TextAlign.Left);
        return Row(Icon(Icons.Purse, 34), figure.With(new MoneyCaption(label, stage.Info))).Gap(8).Width(160);
    }
}
