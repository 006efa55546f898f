using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>Words of the layout vocabulary that several of the map's windows share.</summary>
public static partial class MapUi
{
    public const float MenuWidth = 480;
    public const float MenuEntryHeight = 54;

    /// <summary>A window that holds nothing but a column of buttons, one for each icon.</summary>
    public static WindowNode MenuWindow(
        WidgetNode title, out gui_button2 back, out gui_button2[] buttons, params Picture[] icons) =>
        Window(title, out back, MenuEntries(out buttons, icons)).Width(MenuWidth);

    /// <summary>Tall buttons, one for each icon, for a column or a grid.</summary>
    public static LayoutNode[] MenuEntries(out gui_button2[] buttons, params Picture[] icons)
    {
        var made = buttons = new gui_button2[icons.Length];
        return [.. icons.Select((icon, entry) => MenuEntry(out made[entry], icon))];
    }

    public static WidgetNode MenuEntry(out gui_button2 button, Picture icon) =>
        Button(out button, icon).Font(TextSize.Body + 2).Height(MenuEntryHeight);

    /// <summary>A few sentences beside a large icon.</summary>
    public static LineNode Tidings(Picture icon, out gui_label words, float height = 130) =>
        Row(Icon(icon, 84), Paragraph(out words).Font(TextSize.Large).Align(TextAlign.Left)).Gap(24).Height(height);

    /// <summary>An icon, a name and a bar. Lines of one <paramref name="nameWidth"/> form columns.</summary>
    public static LineNode Gauge(Picture icon, WidgetNode name, out gui_bar bar, Color fill, float nameWidth = 190) =>
        Row(Icon(icon, 32), name.Align(TextAlign.Left).Width(nameWidth), Bar(out bar, fill).Height(28));
}
