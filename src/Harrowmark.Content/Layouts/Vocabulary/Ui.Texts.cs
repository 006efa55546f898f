namespace Harrowmark.Content;

// Texts and pictures.
public static partial class Ui
{
    /// <summary>One centred line.</summary>
    public static WidgetNode Label(out gui_label label) => Written(label = new gui_label()).Height(LineHeight);

    public static WidgetNode Label<TRow>(TRow row)
        where TRow : struct, Enum => Label(out _).Says(row);

    /// <summary>A label for the fields that ask for a <see cref="gui_text"/>.</summary>
    public static WidgetNode PlainText(out gui_text text) => Written(text = new gui_text()).Height(LineHeight);

    /// <summary>A red line over a part of a window.</summary>
    public static WidgetNode Heading(out gui_label label) =>
        Label(out label).Font(TextSize.Large).Colored(Inks.Red).Bold().Height(32);

    public static WidgetNode Heading<TRow>(TRow row)
        where TRow : struct, Enum => Heading(out _).Says(row);

    /// <summary>Running text that takes the room that is left.</summary>
    public static WidgetNode Paragraph(out gui_label label) =>
        Written(label = new gui_label()).Styled(Wrap).Align(TextAlign.TopLeft);

    /// <summary>Centred running text in a sunken box.</summary>
    public static WidgetNode TextBox(out gui_box box) =>
        Written(box = new gui_box { skin_0 = Skins.Rows() }).Styled(Wrap).Styled(Pad).On(Ground.Parchment);

    /// <summary>Running text of any length in a sunken box that scrolls.</summary>
    public static WidgetNode ScrollText(out gui_box_scroll box)
    {
        var style = new TextStyle { Align = TextAlign.TopLeft };
        var made = box = new gui_box_scroll { skin_0 = Skins.Rows(), gui_style = style, shadow_size = 0 };
        return Slot(box, place => made.scroll_size = place.ShareOf(Skins.ScrollBar, Skins.ScrollBar) * 10, style)
            .Styled(Wrap).Styled(Pad).On(Ground.Parchment);
    }

    public static WidgetNode NameField(out gui_mobile_label field) =>
        Written(field = new gui_mobile_label { texture = Frames.Field })
            .Styled(style => style.Padding = new Vector2(0.6f, 0)).Align(TextAlign.Left).On(Ground.Parchment).Height(40);

    /// <summary>A picture that the window's component sets, in the room that is left.</summary>
    public static WidgetNode Image(out gui_label label, Picture? picture = null) =>
        Written(label = new gui_label { texture = picture });

    public static WidgetNode Image(Picture picture) => Image(out _, picture);

    /// <summary>A picture in a gilt frame, on leather.</summary>
    public static StackNode Portrait(out gui_label label, Picture? picture = null) =>
        new([Image(Frames.Cell).Margin(-2), Image(out label, picture), Image(Frames.Gilt)], ground: Ground.World);

    public static WidgetNode Icon(Picture icon, float side = LineHeight) => Image(icon).Size(side);

    /// <summary>A figure after its icon, such as a price after a coin. The icon goes when the label is switched off.</summary>
    public static LineNode Figure(out gui_label label, Picture icon)
    {
        var figure = Label(out label).Align(TextAlign.Left);
        return Row(Icon(icon).ShownWith(label), figure).Gap(6);
    }

    /// <summary>The player's balance after a purse. A change of money shows beside it.</summary>
    public static LineNode Purse(out gui_label label)
    {
        var figure = Label(out label).Align(TextAlign.Left).With(new PurseMark());
        return Row(Icon(Icons.Purse).ShownWith(label), figure).Gap(6);
    }

    public static WidgetNode CanvasPicture(out CanvasImage image, Picture? picture = null) =>
        Slot(image = new CanvasImage { Picture = picture });

    public static WidgetNode CanvasLabel(out CanvasText text) =>
        Slot(text = new CanvasText(), style: text.Style).Height(LineHeight);

    private static WidgetNode Written(TextWidget widget) => Slot(widget, style: widget.gui_style = new TextStyle());

    private static void Wrap(TextStyle style) => style.WordWrap = true;

    private static void Pad(TextStyle style) => style.Padding = new Vector2(0.7f, 0.5f);
}
