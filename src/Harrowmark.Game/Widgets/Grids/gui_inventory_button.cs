namespace Harrowmark.Game;

/// <summary>
/// One slot of a character's equipment. Its window keeps <see cref="TouchWidget.pressed"/> set while it is the current one.
/// </summary>
public sealed class gui_inventory_button : TouchWidget
{
    public float alpha = 1;

    /// <summary>What is worn in the slot.</summary>
    public Picture? texture;

    public Picture? texture_empty;
    public Picture? texture_backround;
    public Picture? texture_select;
    public TextStyle? gui_style_text;

    /// <summary>Tints <see cref="texture_empty"/>.</summary>
    public Color normalColor = Color.White;

    protected override bool IsToggle => true;

    protected override Vector2 ShadowOffset => new(shadow_size);

    /// <summary>Keeps one of a character's slots pressed, and no other.</summary>
    public static void Hold(gui_inventory_button[] slots, int current)
    {
        for (var slot = 0; slot < slots.Length; slot++)
        {
            slots[slot].pressed = slot == current;
        }
    }

    /// <summary>
    /// Follows a character's slot tabs: a pressed one becomes the current slot, and what it wears, or else the item that
    /// was chosen before, the chosen item. Tells whether a tab was pressed, after which the choice wants describing.
    /// </summary>
    public static bool FollowTabs(gui_inventory_button[] slots, ClassGlobalUnit unit, ref int current, ref int chosen)
    {
        var tab = TakeFirstPress(slots);
        if (tab is { } slot)
        {
            current = slot;
            chosen = unit.Worn(slot) == Items.Nothing ? chosen : unit.Worn(slot);
        }

        Hold(slots, current);
        return tab is not null;
    }

    public static void ShowWorn(gui_inventory_button[] slots, ClassGlobalUnit unit, sc_info info)
    {
        foreach (var (slot, tab) in slots.Index())
        {
            tab.texture = unit.Worn(slot) == Items.Nothing ? null : info.objects[unit.Worn(slot)].image;
        }
    }

    protected override void PaintFace()
    {
        Gui.Draw(rect, texture_backround, Color.White.WithAlpha(alpha));
        Gui.Draw(rect, pressed ? texture_select : null);
        var tint = texture is null ? normalColor : Color.White;
        Gui.Draw(rect, texture ?? texture_empty, tint.WithAlpha(tint.A * alpha));
        PaintText(gui_style_text);
    }
}
