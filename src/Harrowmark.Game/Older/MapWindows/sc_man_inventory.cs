namespace Harrowmark.Game;

/// <summary>The pictures of one equipment slot: its ground, and what it shows while it is empty.</summary>
public sealed record ClassGUIManInventory(Picture? texture_0, Picture? texture_1);

/// <summary>The older column of equipment slots, which takes the item chosen in the baggage.</summary>
public sealed class sc_man_inventory : Widget
{
    public required sc_gui script_gui;

    /// <summary>In the order of <see cref="ArmorSlots"/>.</summary>
    public ClassGUIManInventory[] inventory = [];

    /// <summary>The top right corner, in shares of the screen.</summary>
    public Vector2 _position = Vector2.One;

    /// <summary>A slot's side, in shares of the screen's height.</summary>
    public float size = 0.167f;

    /// <summary>The soldier type that is being equipped.</summary>
    public ClassGlobalUnit? unit;
    public ButtonFace? gui_style;
    public Picture? tex_select;

    private List<int> Baggage => script_gui.script_unit.inventory;

    private ClassObject[] Catalogue => script_gui.script_info.objects;

    protected override void Draw()
    {
        float side = size * Screen.Height;
        Vector2 corner = _position * Screen.Size;
        for (int slot = 0; unit is not null && slot < inventory.Length; slot++)
        {
            DrawSlot(unit, slot, new Rect(corner.X - side, corner.Y + (side * slot), side, side));
        }
    }

    private void DrawSlot(ClassGlobalUnit soldier, int slot, Rect area)
    {
        bool isPressed = Gui.Button(area, gui_style);
        Gui.Draw(area, inventory[slot].texture_0);
        if (inventory[slot].texture_1 is { } empty)
        {
            Gui.Draw(area, soldier.Worn(slot) is var worn and not Items.Nothing ? Catalogue[worn].image : empty);
        }

        int entry = script_gui.inventory_select_num;
        if (script_gui.inventory_select && entry < Baggage.Count && Catalogue[Baggage[entry]].type == slot)
        {
            Gui.Draw(area, tex_select);
            if (isPressed)
            {
                Exchange(soldier, slot, entry);
            }
        }
    }

    private void Exchange(ClassGlobalUnit soldier, int slot, int entry)
    {
        int worn = soldier.Worn(slot);
        soldier.Wear(slot, Baggage[entry]);
        Baggage[entry] = worn;
        if (worn == Items.Nothing)
        {
            Baggage.RemoveAt(entry);
        }

        script_gui.UpdateInventory(soldier);
        script_gui.inventory_select = false;
    }
}
