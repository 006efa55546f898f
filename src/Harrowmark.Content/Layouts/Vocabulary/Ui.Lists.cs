namespace Harrowmark.Content;

// Lists of rows. Each fills the room it is given and scrolls when its rows do not fit.
public static partial class Ui
{
    public const float RowHeight = 34;

    /// <summary>How far a ledger's note keeps from the right, in letters, to leave room for the amount.</summary>
    private const float AmountRoom = 6;

    private const int FewestLedgerRows = 3;

    /// <summary>Between a list's sunken box and its rows.</summary>
    private const float WellPadding = 6;

    public static WidgetNode TextList(
        out gui_list list, ISelectionListener? manager = null, int index = 0, float rowHeight = RowHeight) =>
        RowsOf(list = new gui_list(), manager, index, rowHeight);

    public static WidgetNode NameList(out gui_list_box list, ISelectionListener? manager = null, int index = 0) =>
        RowsOf(list = new gui_list_box { box = true }, manager, index, RowHeight);

    /// <summary>An icon and a caption at the left, a coloured amount at the right, and a note between them.</summary>
    /// <remarks>It is as high as its rows, and the note stands in a column beside the amounts.</remarks>
    public static WidgetNode LedgerList(out gui_list2 list, ISelectionListener? manager = null)
    {
        const float LedgerRow = RowHeight + 4;
        var made = list = new gui_list2
        {
            gui_style_text_1 = TextStyles.InList(TextAlign.Right),
            gui_style_text_2 = TextStyles.InList(TextAlign.Right),
        };
        list.gui_style_text_2.Padding = list.gui_style_text_2.Padding with { X = AmountRoom };
        var node = RowsOf(list, manager, index: 0, LedgerRow).Styled(LeaveRoomForIcon);
        list.gui_style_text_0 = list.gui_style_text;
        return HighAsRows(node, made, LedgerRow, FewestLedgerRows);
    }

    /// <summary>A list that is as high as the rows it holds, with room for at least <paramref name="fewest"/>.</summary>
    public static WidgetNode HighAsRows(WidgetNode node, RowList list, float rowHeight, int fewest = 1) =>
        node.HighAs(() => (2 * WellPadding) + (rowHeight * Math.Max(list.RowCount, fewest)));

    public static WidgetNode BarList(out gui_list_bar list)
    {
        const float Height = 52;
        var made = list = new gui_list_bar { box = true, texture_bar_0 = Frames.OchreBarFill, texture_bar_1 = Frames.BarRim };
        return RowsOf(list, manager: null, index: 0, Height, Fit).Align(TextAlign.Center);

        void Fit(Placement place)
        {
            made.text_pos1 = place.ShareOf(0, Height / 4) * 10;
            made.text_pos = -made.text_pos1;

            // In the middle, the number of a neutral bar would straddle the end of its fill.
            made.text_pos1.X = place.Area.Width * 0.4f / Screen.Width * 10;
            made.step = place.ShareOf(0, WellPadding).Y;
        }
    }

    /// <summary>A <see cref="gui_units"/> or <see cref="gui_units2"/>.</summary>
    public static WidgetNode Soldiers(StackList list, ISelectionListener? manager = null, int index = 0)
    {
        list.level_up = Icons.Upgrade;
        return RowsOf(list, manager, index, RowHeight).Styled(LeaveRoomForIcon);
    }

    /// <summary>A <see cref="gui_units_info"/>, <see cref="gui_units_info2"/> or <see cref="gui_clan_towns"/>.</summary>
    public static WidgetNode Groups(GroupList list, ISelectionListener? manager = null)
    {
        (list.script_global_windows, list.texture) = (manager, Frames.Well);
        (list as ArmyList)?.texture_button = Frames.Row;
        return Well(list, Skins.Rows(), (place, view) =>
            list.slot_size = new Vector2(view.X, place.Pixels(LineHeight)) / Screen.Size)
            .Align(TextAlign.Center);
    }

    /// <summary>Messages that lie on the 3D picture.</summary>
    public static WidgetNode MessageList(out gui_list_simple list)
    {
        var made = list = new gui_list_simple();
        var node = Well(list, Skins.Overlay(), (place, view) =>
            made.slot_size = new Vector2(view.X, place.Pixels(LineHeight)) / Screen.Size);
        list.texture_select = null;
        return node.On(Ground.World).Font(TextSize.Small);
    }

    private static void LeaveRoomForIcon(TextStyle style) => style.Padding = style.Padding with { X = 2.2f };

    private static WidgetNode RowsOf(
        RowList list, ISelectionListener? manager, int index, float height, Action<Placement>? fit = null)
    {
        (list.script_global_windows, list.select_index) = (manager, index);
        return Well(list, Skins.Rows(), (place, view) =>
        {
            list.slot_size = new Vector2(view.X / list.scale.X, place.Pixels(height)) / Screen.Size;
            fit?.Invoke(place);
        });
    }

    /// <summary>
    /// Fits a list into a sunken box. <paramref name="fitRows"/> gets the pixels that are left beside the scroll bar.
    /// </summary>
    private static WidgetNode Well(ListWidget list, Skin skin, Action<Placement, Vector2> fitRows)
    {
        (list.skin_0, list.texture_select, list.sound) = (skin, Frames.RowChosen, InterfaceSounds.Tick);
        return Slot(list, Fit, list.gui_style_text = TextStyles.InList()).On(Ground.Parchment);

        void Fit(Placement place)
        {
            var view = place.Area.Inset(place.Pixels(WellPadding));
            var bar = place.Pixels(Skins.ScrollBar);
            list.Fit(view, bar, place.Pixels(WellPadding));
            list.font_size = place.ListFontSize;
            fitRows(place, view.Size - new Vector2(bar, 0));
        }
    }
}
