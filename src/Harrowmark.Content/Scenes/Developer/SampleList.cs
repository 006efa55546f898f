/*
 * Draws a fixed set of entries as a scrolling list or grid and lets a click choose one of them.
 * The two factories set the skin, the columns and the row height, and wrap the widget in a slot.
 * The slot hands over a placement, from which Draw takes its area and its scale in pixels. The
 * scroll offset and the chosen index are kept here from one draw to the next.
 */
namespace Harrowmark.Content;

/// <summary>Shows the skin's rows and cells in the gallery, without any game behind them.</summary>
internal sealed class SampleList(Skin skin, int columns, float rowHeight, (string Text, Picture Icon)[] entries) : Widget
{
    private readonly TextStyle style =
        columns == 1 ? TextStyles.InList() : TextStyles.InList(TextAlign.BottomRight, Ground.World);
    private Placement place;
    private Vector2 scroll;
    private int chosen = 1;

    public static WidgetNode Rows() => new SampleList(Skins.Rows(), columns: 1, rowHeight: 40, [
        ("Spearmen (24)", Icons.Spear), ("Archers (18)", Icons.Bow), ("Knights (6)", Icons.Horse), ("Axemen (11)", Icons.Axe),
        ("Guards (9)", Icons.Shield), ("Sailors (30)", Icons.Ship), ("Engineers (4)", Icons.Catapult), ("Scouts (7)", Icons.Eye),
    ]).InSlot();

    public static WidgetNode Cells() => new SampleList(Skins.Cells(), columns: 4, rowHeight: 71, [
        ("120", Icons.Sword), ("340", Icons.Armour), ("85", Icons.Helmet),
        ("40", Icons.Boot), ("12", Icons.Bread), ("65", Icons.Barrel),
    ]).InSlot().Font(TextSize.Small);

    protected override void Draw()
    {
        Gui.UseSkin(skin);
        Gui.Box(place.Area);
        (skin.ScrollBarSize, style.FontSize) = (new Vector2(place.Pixels(Skins.ScrollBar)), place.FontPixels);
        var view = place.Area.Inset(place.Pixels(4));
        // The scroll bar's width comes off before the division, so that the last column does not
        // lie under the bar.
        var size = new Vector2((view.Width - skin.ScrollBarSize.X) / columns, place.Pixels(rowHeight));
        // The row count is rounded up, so that a part-filled last row can be reached: six cells in
        // four columns give (6 + 3) / 4 = 2 rows. The offset that comes back has to be kept, since
        // the next draw starts from it.
        scroll = Gui.BeginScroll(view, scroll, size * new Vector2(columns, (entries.Length + columns - 1) / columns));
        for (var i = 0; i < entries.Length; i++)
        {
            DrawEntry(i, new Rect(size * new Vector2(i % columns, i / columns), size));
        }

        Gui.EndScroll();
    }

    private WidgetNode InSlot() => Ui.Slot(this, placement => place = placement);

    private void DrawEntry(int index, Rect cell)
    {
        if (Gui.Button(cell))
        {
            chosen = index;
            Sound.Play(InterfaceSounds.Tick);
        }

        var isRow = columns == 1;
        // A row keeps its picture in a square at its left end, as wide as the row is high; a grid
        // cell gives it the whole cell.
        Gui.Draw((isRow ? cell with { Width = cell.Height } : cell).Inset(cell.Height / 7), entries[index].Icon);
        Gui.Label(isRow ? cell.Inset(cell.Height * 0.8f, 0) : cell.Inset(0, place.Pixels(3)), entries[index].Text, style);
        // Tested after the button, so a click shows in the same draw, with the frame over picture
        // and text.
        if (index == chosen)
        {
            Gui.Draw(cell, isRow ? Frames.RowChosen : Frames.CellChosen);
        }
    }
}
