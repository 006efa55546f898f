/*
 * Draws the player's stacks as a scrolling column of buttons, beside a panel with the chosen
 * soldier's level and power. The choice itself lives in the hub as unit_select: a press writes it,
 * and the equipment column and the panel follow through ChosenType.
 */
namespace Harrowmark.Game;

/// <summary>The older army list: a button for each stack, which shows its soldier.</summary>
public sealed class sc_gui_units : Widget
{
    public required sc_gui script_gui;
    public required sc_man_inventory inventory_man_ob;
    public required sc_gui_info info_ob;
    public Skin? style_0;
    public ButtonFace? button_style_0;
    public Vector2 scrollPosition;

    public void Activate(bool _activate) => Entity.Shown = inventory_man_ob.Entity.Shown = info_ob.Entity.Shown = _activate;

    /// <summary>
    /// Passed on at each update so that the equipment column follows the choice; ChosenType falls
    /// back to the last stack when the index is too high.
    /// </summary>
    protected override void OnUpdate() => inventory_man_ob.unit = script_gui.ChosenType;

    protected override void Draw()
    {
        (float width, float rowHeight) = (Screen.Width / 3.5f, Screen.Height / 8);
        var row = new Rect(0, 0, 0.86f * width, rowHeight);
        // On a screen of 1400 by 800 the width is 400 and a row 100 high, so the view starts at
        // 960, 120 and is 520 high.
        var view = new Rect(Screen.Width - (1.1f * width), 1.2f * rowHeight, width, 0.65f * Screen.Height);
        Gui.UseSkin(style_0);
        scrollPosition = Gui.BeginScroll(view, scrollPosition, new Vector2(row.Width, rowHeight * script_gui.Stacks.Count));
        for (int i = 0; i < script_gui.Stacks.Count; i++)
        {
            DrawStack(i, row with { Y = rowHeight * i }, indent: width / 10);
        }

        // Choice leaves its tint behind, yellow if the last row is the chosen one, so it is set
        // back for whatever is drawn next.
        Gui.Tint = Color.White;
        Gui.EndScroll();
    }

    private void DrawStack(int index, Rect row, float indent)
    {
        ClassGlobalTypeUnit stack = script_gui.Stacks[index];
        ClassGlobalUnit type = script_gui.script_info.SoldierType(stack);
        if (sc_gui_scroll.Choice(row, index == script_gui.unit_select, button_style_0))
        {
            script_gui.UpdateInventory(type);
            // Set after the figure is dressed; the highlight moves when the rows are next drawn.
            script_gui.unit_select = index;
        }

        script_gui.DrawText2(indent, row.Y + (row.Height / 4), type.name + OlderRoster.Count(stack), 0);
    }
}

/// <summary>The level and the strength of the soldier chosen in the older army list.</summary>
public sealed class sc_gui_info : Widget
{
    public required sc_gui script_gui;

    public ClassGlobalUnit class_unit => script_gui.ChosenType;

    protected override void Draw()
    {
        script_gui.DrawText2(Screen.Width / 10, Screen.Height / 3, $"Level - {class_unit.level}", 1);
        script_gui.DrawText2(Screen.Width / 25, Screen.Height / 2.3f, $"Power - {class_unit.power}", 1);
    }
}
