namespace Harrowmark.Game;

/// <summary>The grid of item slots of every window that deals in items.</summary>
public sealed class gui_inventory : ReportingList
{
    private const float NewMarkShare = 0.4f;

    /// <summary>The choice of a grid in which nothing is chosen.</summary>
    private const int NoSlot = -1;

    /// <summary>Which of a window's two grids this is.</summary>
    public int index;

    /// <summary>The side of a slot, in shares of the screen's width.</summary>
    public float slot_size = 1;

    /// <summary>The margin around an item's picture.</summary>
    public float slot_step;

    public float font_size_nums = 1;

    /// <summary>Columns and rows. The window sets the rows.</summary>
    public Vector2 scale;

    public bool draw_texture = true;
    public bool draw_nums;

    /// <summary>Slots can be chosen.</summary>
    public bool select = true;

    public Picture? texture_not_sell;
    public Picture? texture_new;

    /// <summary>Of the slot numbers.</summary>
    public TextStyle? gui_style_text2;

    public sc_info script_info = null!;

    /// <summary>The item in each slot.</summary>
    public List<int> objects = [];

    /// <summary>Shown instead of the table's price, for as many slots as it has entries.</summary>
    public List<int> price = [];

    /// <summary>The slots before this one are marked as not for sale.</summary>
    public int not_sell_index;

    /// <summary>The slots before this one are numbered.</summary>
    public int inventory_max;

    /// <summary>Rows that are drawn however few the window asks for, so that a short list still fills its frame.</summary>
    public int LeastRows { get; init; }

    protected override Picture? Background => texture ?? (draw_texture ? skin_0?.Box : null);

    public override void Reset()
    {
        base.Reset();
        objects = [];
        price.Clear();
    }

    /// <summary>Dearest first. It empties the list that it was given, so a window that needs its own hands over a copy.</summary>
    public void Sort() => objects = PriceOrder.DearestFirst(objects, item => script_info.objects[item].price);

    /// <summary>Reports the choice as a tap would.</summary>
    public void SelectObject() => Listener?.SelectObject(index, objects, select_num);

    /// <summary>Chooses a slot, or the last filled one before it, and reports it.</summary>
    public void Select(int slot)
    {
        select_num = Math.Max(Math.Min(slot, objects.Count - 1), 0);
        SelectObject();
    }

    /// <summary>
    /// Chooses the slot nearest to <paramref name="near"/> that holds <paramref name="item"/>, so that a choice stays on its
    /// goods when the slots before it fill or empty; when none holds it any more, nothing is chosen. Where nothing was chosen,
    /// the slot is chosen as <see cref="Select"/> does.
    /// </summary>
    public void Follow(int item, int near)
    {
        var slots = Enumerable.Range(0, objects.Count).Where(slot => objects[slot] == item);
        if (item == Items.Nothing)
        {
            Select(near);
        }
        else if (slots.Any())
        {
            Select(slots.MinBy(slot => Math.Abs(slot - near)));
        }
        else
        {
            select_num = NoSlot;
            Listener?.ChooseNothing(index);
        }
    }

    /// <summary>Shows a list itself, in as many slots as it has room for.</summary>
    public void Hold(List<int> items, int capacity)
    {
        (objects, inventory_max) = (items, Math.Max(capacity, items.Count));
        scale.Y = MathF.Ceiling(inventory_max / scale.X);
    }

    /// <summary>Shows a copy of a merchant's list, dearest first, with an empty row after it.</summary>
    public void HoldOffer(IEnumerable<int> items)
    {
        Hold([.. items], capacity: 0);
        Sort();
        scale.Y++;
    }

    protected override void OnCreated() => script_info ??= sc_info.Find();

    protected override void Draw()
    {
        var slots = new CellGrid(scale with { Y = MathF.Max(scale.Y, LeastRows) }, new Vector2(slot_size * Screen.Width));
        DrawFrame();
        BeginScroll(slots.Size);
        if (select_num != NoSlot)
        {
            KeepChoiceBelow(objects.Count);
        }

        for (var slot = 0; slot < slots.Count; slot++)
        {
            if (Gui.IsInView(slots[slot]))
            {
                DrawSlot(slot, slots[slot]);
            }
        }

        Gui.EndScroll();
    }

    private void DrawSlot(int slot, Rect area)
    {
        var tapped = Gui.Button(area);
        if (draw_nums && slot < inventory_max && gui_style_text2 is not null)
        {
            gui_style_text2.FontSize = (int)(font_size_nums * ((font_size + 1) * WidgetUnits.ListFont));
            Gui.Label(area.Moved(WidgetUnits.ShadowOffset(shadow_size) * 2), Digits(slot + 1), gui_style_text2);
        }

        if (slot >= objects.Count || objects[slot] == Items.Nothing)
        {
            return;
        }

        if (select)
        {
            MarkIfChosen(slot, area);
            if (tapped)
            {
                Choose(slot);
                SelectObject();
            }
        }

        PaintItem(slot, script_info.objects[objects[slot]], area);
    }

    private void PaintItem(int slot, ClassObject item, Rect area)
    {
        var margin = WidgetUnits.ShadowOffset(slot_step).X;
        Gui.Draw(area.Inset(margin), item.image);
        Gui.Draw(TopRight(area, share: 0.5f).Inset(margin), slot < not_sell_index ? texture_not_sell : null);
        Gui.Draw(TopRight(area, NewMarkShare), item.newest ? texture_new : null);
        Write(area, Digits(slot < price.Count ? price[slot] : item.price));
    }

    private static Rect TopRight(Rect area, float share) =>
        new(area.Position + new Vector2(area.Width * (1 - share), 0), area.Size * share);
}
