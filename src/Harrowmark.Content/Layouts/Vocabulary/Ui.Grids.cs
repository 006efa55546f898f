namespace Harrowmark.Content;

// Grids of pictures. Their cells share the width of the room that they are given.
public static partial class Ui
{
    private const float CellMargin = 5;

    /// <param name="leastRows">Rows that show however few items there are.</param>
    public static WidgetNode ItemGrid(
        out gui_inventory grid, ISelectionListener? manager, int columns, int index = 0, int leastRows = 1)
    {
        var made = grid = new gui_inventory
        {
            index = index,
            script_global_windows = manager,
            scale = new Vector2(columns, 1),
            LeastRows = leastRows,
            texture_not_sell = Icons.Cross,
            texture_new = Icons.Star,
            gui_style_text2 = TextStyles.InList(TextAlign.TopLeft, Ground.World),
        };
        return Well(grid, Skins.Cells(), (place, view) =>
            (made.slot_size, made.slot_step) = (view.X / columns / Screen.Width, MarginStep(place)))
            .Align(TextAlign.BottomRight).On(Ground.World).Font(TextSize.Small).Bold();
    }

    /// <summary>Pictures with a text above and a price below.</summary>
    /// <param name="aspect">A cell's height in shares of its width.</param>
    /// <param name="margin">Around a picture; a wide one keeps the texts clear of it.</param>
    public static WidgetNode PictureGrid(out gui_inventory_simple grid, int columns, float aspect = 1, float margin = CellMargin)
    {
        var made = grid = new gui_inventory_simple
        {
            scale = new Vector2(columns, 1),
            texture = Frames.Well,
            gui_style_text1 = TextStyles.InList(TextAlign.Top),
        };
        return Well(grid, Skins.Cells(), Fit).Align(TextAlign.BottomRight).Font(TextSize.Small).Bold();

        void Fit(Placement place, Vector2 view) =>
            (made.slot_size, made.slot_step) =
                (new Vector2(1, aspect) * view.X / columns / Screen.Width, MarginStep(place, margin));
    }

    /// <summary>Square pictures, each tinted with its entry's colour.</summary>
    public static WidgetNode Swatches(out gui_inventory_simple1 grid, int columns)
    {
        var made = grid = new gui_inventory_simple1 { scale = new Vector2(columns, 1), box = true, image_color = true };
        return Well(grid, Skins.Cells(), (place, view) =>
            (made.slot_size, made.slot_step) = (made.fon_size = new Vector2(view.X / columns / Screen.Width), MarginStep(place)));
    }

    /// <summary>Cards with a square picture at the left, and beside it the first text over the second or the price.</summary>
    /// <param name="extraButton">The picture of a square button after the last row.</param>
    public static WidgetNode Cards(out gui_inventory_hard grid, float height, int columns = 1, Picture? extraButton = null)
    {
        var made = grid = new gui_inventory_hard
        {
            scale = new Vector2(columns, 1),
            axis = gui_inventory_hard.EnumAxis.width,
            box = true,
            texture_button = extraButton,
        };
        return Well(grid, Skins.Rows(), Fit).Styled(Wrap);

        void Fit(Placement place, Vector2 view)
        {
            var side = place.Pixels(height);
            var width = (view.X - (extraButton is null ? 0 : side)) / columns;
            (made.slot_size, made.fon_size) = (new Vector2(side / Screen.Width), new Vector2(width, side) / Screen.Width);
            made.text_pos1 = new Vector2(side, 0) * 10 / Screen.Width;
            made.text_pos2 = made.price_pos = new Vector2(side, side / 2) * 10 / Screen.Width;
            (made.text_max_size, made.slot_step) = (new Vector2(1 - (side / width), 0.5f), MarginStep(place));
        }
    }

    /// <summary>One slot of a character's equipment, showing a faint picture while nothing is worn in it.</summary>
    public static WidgetNode EquipmentSlot(out gui_inventory_button slot, Picture? whenEmpty = null) =>
        Slot(slot = new gui_inventory_button
        {
            texture_backround = Frames.Cell,
            texture_select = Frames.RowChosen,
            texture_empty = whenEmpty,
            normalColor = Inks.Sepia.WithAlpha(0.3f),
            sound = InterfaceSounds.Tick,
        }).Size(64);

    /// <summary>A row of offers, each with a text above and a price below.</summary>
    public static WidgetNode OfferStrip(out gui_inv_list strip) => Strip(strip = new gui_inv_list
    {
        skin = Skins.Cells(),
        texture_select_back = true,
        gui_style_text_0 = TextStyles.InList(TextAlign.TopLeft, Ground.World),
        gui_style_text_1 = TextStyles.InList(TextAlign.BottomRight, Ground.World),
    });

    /// <summary>A row of icons as high as its room, or a column as wide.</summary>
    public static WidgetNode Strip(IconStrip strip, EnumGuiAxis axis = EnumGuiAxis.x)
    {
        (strip.axis, strip.texture_select, strip.slot_step) = (axis, Frames.RowChosen, 0.04f);
        return Slot(strip, place =>
            (strip.max_slot_size, strip.slot_size) =
                axis == EnumGuiAxis.x ? (place.Share.X, place.Share.Y) : (place.Share.Y, place.Share.X));
    }

    private static float MarginStep(Placement place, float points = CellMargin) =>
        place.Pixels(points) / WidgetUnits.ShadowOffset(1).X;
}
