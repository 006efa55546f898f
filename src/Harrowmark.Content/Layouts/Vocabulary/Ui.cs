namespace Harrowmark.Content;

/// <summary>The words that windows are written in (see docs/windows.md); this file holds the frames and lines.</summary>
public static partial class Ui
{
    // In points.
    public const float StandardGap = 10;
    public const float ButtonHeight = 44;
    public const float LineHeight = 28;

    /// <summary>A window with Back, which Esc presses too, in its top left corner. Its body is a column.</summary>
    public static WindowNode Window(WidgetNode title, out gui_button2 back, params LayoutNode[] body) =>
        new(title, BackButton(out back), Column(body));

    public static WidgetNode BackButton(out gui_button2 back)
    {
        var button = Button(out back, Icons.ArrowLeft).Font(TextSize.Small + 2).Says(ButtonText.Back);
        back.hotkey = Key.Escape;
        return button;
    }

    /// <summary>A window that is left only by the buttons of its body.</summary>
    public static WindowNode Window(WidgetNode title, params LayoutNode[] body) => new(title, back: null, Column(body));

    /// <summary>A title that the window's component writes.</summary>
    public static WidgetNode Title(out gui_label label) =>
        Label(out label).Font(TextSize.Title).Colored(Inks.Gold).Bold().Height(Frames.TitleBand - 18);

    /// <summary>
    /// A row as a title, which begins with a capital even where the row was written for the middle of a sentence.
    /// </summary>
    public static WidgetNode Title<TRow>(TRow row)
        where TRow : struct, Enum => Title(out _).Says(texts => texts.Capitalised(texts.Text(row).Trim()));

    public static LineNode Column(params LayoutNode[] children) => new(LayoutAxis.Down, children);

    public static LineNode Row(params LayoutNode[] children) => new(LayoutAxis.Across, children);

    /// <summary>Equal columns, filled row by row.</summary>
    public static LineNode Grid(int columns, params LayoutNode[] cells) => Column([
        .. cells.Chunk(columns).Select(row => Row([
            .. row.Select(cell => new StackNode([cell], cell).Weight()),
            .. Enumerable.Range(0, columns - row.Length).Select(_ => Space()),
        ])),
    ]);

    /// <summary>Nodes over each other in one room, the first at the bottom; each may have a size and a spot of its own.</summary>
    public static StackNode Stack(params LayoutNode[] layers) => new(layers);

    /// <summary>Takes up the room that is left.</summary>
    public static SpaceNode Space() => new();

    /// <summary>Lays a panel over the window that holds it, and dims the window as under one window over another.</summary>
    public static DuskNode Over(LayoutNode content) => new(content);

    public static SpaceNode Space(float points) => new SpaceNode().Size(points);

    /// <summary>A column in a sunken part of the parchment.</summary>
    public static StackNode Card(params LayoutNode[] content) =>
        Framed(Image(Frames.Well), Ground.Parchment, new(14, 10), content);

    /// <summary>A column on a small framed parchment of its own, without a title.</summary>
    public static StackNode Panel(params LayoutNode[] content) =>
        Framed(Slot(new PanelBacking { Picture = Frames.Panel }), Ground.Parchment, new(22, 20), content);

    /// <summary>A column on dark wood, for what stays on screen during play.</summary>
    public static StackNode Plaque(params LayoutNode[] content) =>
        Framed(Slot(new PanelBacking { Picture = Frames.Plaque }), Ground.Wood, new(12, 7), content);

    public static WidgetNode Divider() => Image(Frames.Divider).Height(14);

    /// <summary>
    /// Nodes made alike, whose widgets go into an array: <c>Column(Many(4, out gui_button2[] buttons, Button))</c>.
    /// </summary>
    public static LayoutNode[] Many<T>(int count, out T[] widgets, NodeMaker<T> make)
    {
        widgets = new T[count];
        var nodes = new LayoutNode[count];
        for (var i = 0; i < count; i++)
        {
            nodes[i] = make(out widgets[i]);
        }

        return nodes;
    }

    /// <summary>
    /// Room for any widget. Its transform is set to the room; <paramref name="fit"/> then sets what else depends on it.
    /// </summary>
    /// <param name="style">Its text style, if the layout is to dress it for the ground and to take words such as Bold.</param>
    public static WidgetNode Slot(Component widget, Action<Placement>? fit = null, TextStyle? style = null) =>
        new(widget, style, fit);

    private static StackNode Framed(LayoutNode frame, Ground ground, Vector2 padding, LayoutNode[] content)
    {
        var column = Column(content).Margin(padding.X, padding.Y);
        return new StackNode([frame, column], column, ground);
    }
}

/// <summary>Any word of the vocabulary that makes one widget.</summary>
public delegate LayoutNode NodeMaker<T>(out T widget);
