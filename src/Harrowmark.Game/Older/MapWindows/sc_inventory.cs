/*
 * Shows an army's baggage as a scrolling grid of buttons and reports the pressed entry to the hub.
 * The equipment column then reads that choice from the hub and swaps the item with the worn one.
 * Both parts are shown and hidden together, and get their army and soldier when the menu first
 * becomes active.
 */
namespace Harrowmark.Game;

/// <summary>The older inventory: the baggage beside the chosen soldier's equipment.</summary>
public sealed class sc_gui_inventory : Component
{
    public required sc_gui script_gui;
    public required sc_inventory inventory_ob;
    public required sc_man_inventory inventory_man_ob;

    public void Activate(bool _activate) => Entity.Shown = inventory_ob.Entity.Shown = inventory_man_ob.Entity.Shown = _activate;

    protected override void OnFirstActive()
    {
        inventory_ob.unit = script_gui.script_unit;
        inventory_man_ob.unit = script_gui.ChosenType;
    }
}

/// <summary>The older grid of an army's baggage. Its measures are shares of the screen.</summary>
public sealed class sc_inventory : Widget
{
    public required sc_gui script_gui;
    public sc_global_unit? unit;

    /// <summary>Columns and rows.</summary>
    public Vector2 scale;
    public Vector2 slot_size = Vector2.One;
    public Vector2 scroll_size = new(0.1f);

    /// <summary>How far the background reaches beyond the grid.</summary>
    public Vector2 back_round_size = new(0.01f);
    public Picture? texture;
    public Picture? texture_select;
    public Skin? skin_0;
    public Vector2 scrollPosition;
    public int select_num;

    protected override void Draw()
    {
        // The view is larger than the grid's own size by the thickness of the scroll bars.
        var view = new Rect(LocalPlace * Screen.Size, (LocalSize + scroll_size) * Screen.Size);
        Vector2 margin = back_round_size * Screen.Size;
        // Negative insets widen the area, so the background reaches past the view.
        Gui.Draw(view.Inset(-margin.X, -margin.Y), texture);
        Gui.UseSkin(skin_0);
        Gui.Skin.ScrollBarSize = scroll_size * Screen.Size;

        // Both sides of a cell come from the screen's width, which keeps it square: 0.05 on 1000
        // pixels gives 50 by 50.
        var cells = new CellGrid(scale, new Vector2(slot_size.X * Screen.Width));
        scrollPosition = Gui.BeginScroll(view, scrollPosition, cells.Size);
        for (int i = 0; i < (int)scale.X * (int)scale.Y; i++)
        {
            DrawCell(i, cells[i]);
        }

        Gui.EndScroll();
    }

    private void DrawCell(int index, Rect cell)
    {
        // Drawn before the check, so cells past the end of the baggage still show as buttons, but
        // pressing them does nothing.
        bool isPressed = Gui.Button(cell);
        if (unit is null || index >= unit.inventory.Count)
        {
            return;
        }

        Gui.Draw(cell, script_gui.script_info.objects[unit.inventory[index]].image);
        // The hub's flag is cleared after an exchange, so select_num alone does not mean that
        // something is chosen.
        Gui.Draw(cell, script_gui.inventory_select && index == select_num ? texture_select : null);
        if (isPressed)
        {
            script_gui.SelectInventory(select_num = index);
        }
    }
}
