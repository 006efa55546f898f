using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The labels of a chosen item's particulars, and the two ways of laying them out.</summary>
internal sealed record ItemSheet(gui_label Picture, gui_label Name, gui_label Figures, gui_label PriceCaption, gui_label Price)
{
    /// <summary>A low card to go under a grid.</summary>
    public static StackNode Across(out ItemSheet sheet)
    {
        var card = Card(Row(
            Portrait(out var picture).Size(104),
            Column(
                Row(Heading(out var name).Align(TextAlign.Left), PriceLine(Label(out var caption), out var price).Width(180)),
                Paragraph(out var figures).Height(76)).Gap(0).Weight()).Gap(16));
        sheet = new ItemSheet(picture, name, figures, caption, price);
        return card;
    }

    /// <summary>A tall card to go beside a grid.</summary>
    public static StackNode Down(out ItemSheet sheet, params LayoutNode[] footer)
    {
        var card = Card([
            Heading(out var name),
            Image(out var picture).Margin(0, 16).Weight(),
            Paragraph(out var figures).Align(TextAlign.Center).Height(76),
            PriceLine(Label(out var caption), out var price),
            .. footer,
        ]);
        sheet = new ItemSheet(picture, name, figures, caption, price);
        return card.Weight();
    }

    public ItemLabels With(gui_label money) => new(Picture, Name, Figures, PriceCaption, Price, money);
}
