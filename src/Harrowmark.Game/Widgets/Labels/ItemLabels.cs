using System.Globalization;
using System.Text.RegularExpressions;

namespace Harrowmark.Game;

/// <summary>The labels in which a window, of the map or of a local scene, shows one item and the money at hand.</summary>
public sealed partial record ItemLabels(
    gui_label Picture, gui_label Name, gui_label Figures, gui_label PriceCaption, gui_label Price, gui_label Money)
{
    /// <param name="figures">The item's description in one line; each figure of it is given a line of its own.</param>
    public void Show(sc_info info, int item, string figures, int money)
    {
        Picture.texture = info.objects[item].image;
        Name.text = info.NameOfChoice(item);
        Figures.text = GapBetweenFigures().Replace(figures, "\n");
        PriceCaption.text = info.language.Text(TradeText.Price);
        Price.text = info.objects[item].price.ToString(CultureInfo.InvariantCulture);
        Money.text = money.ToString(CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"\.? {4,}|\.$")]
    private static partial Regex GapBetweenFigures();
}
