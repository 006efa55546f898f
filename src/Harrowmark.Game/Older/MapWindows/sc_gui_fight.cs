/*
 * Writes both sides' rosters into two scrolling labels, then polls its two buttons on each update.
 * Fighting loads the battle scene, unless the other side is a settlement that is not yet besieged;
 * then the siege menu opens instead and later leads back here.
 */
using static Harrowmark.Game.OlderRoster;

namespace Harrowmark.Game;

/// <summary>The older encounter menu: both sides' soldiers, and the choice to fight or to leave.</summary>
public sealed class sc_gui_fight : Component
{
    public required sc_gui script_gui;

    /// <summary>Fight, then leave.</summary>
    public required gui_button2[] button;
    public required gui_label_scroll label_0;
    public required gui_label_scroll label_1;

    private const int RowHeight = 40;

    /// <summary>
    /// The hub calls this on closing as well as on opening, so it must bear being repeated.
    /// </summary>
    public void Active()
    {
        Fill(label_0, script_gui.units1, blanksAfterHeading: 8);
        Fill(label_1, script_gui.units2, blanksAfterHeading: 13);
    }

    protected override void OnUpdate()
    {
        if (button[0].TakePress())
        {
            Attack();
        }
        else if (button[1].TakePress())
        {
            script_gui.ActivateMenu(false, OlderMenu.Encounter);
        }
    }

    /// <summary>Walls must be besieged first, and the map runs on meanwhile.</summary>
    private void Attack()
    {
        if (script_gui.script_unit2 is { IsSettlement: true, siege: false })
        {
            script_gui.ActivateMenu(false, OlderMenu.Encounter);
            script_gui.ActivateMenu(true, OlderMenu.Siege);
            // Opening the siege menu has just paused the game, so the pause is lifted after that
            // call.
            script_gui.Pause(false);
        }
        else
        {
            sc_gui.LoadLevel();
        }
    }

    private void Fill(gui_label_scroll label, List<sc_global_unit> side, int blanksAfterHeading)
    {
        // Stacks are counted over the whole side: armies of 2 and 3 stacks give 200.
        label.height = RowHeight * StackCount(side);
        label.text = Blanks(6) + Total(side) + string.Concat(side.Select(army =>
            Heading(army) + Blanks(blanksAfterHeading)
            + string.Concat(army.global_unit.unit.Select(Describe)) + "_______________        "));
    }

    private string Describe(ClassGlobalTypeUnit stack) =>
        script_gui.script_info.SoldierType(stack).name + Count(stack) + Blanks(17);
}
