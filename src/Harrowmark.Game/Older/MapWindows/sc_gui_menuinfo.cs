/*
 * Builds one long text about the other side when the hub calls Active, and waits for one of two
 * buttons. Both close the menu; the go button also sends the player's army after the other one.
 */
using static Harrowmark.Game.OlderRoster;

namespace Harrowmark.Game;

/// <summary>The older menu that tells of another army, and offers to march on it.</summary>
public sealed class sc_gui_menuinfo : Component
{
    public required sc_gui script_gui;
    public required gui_label_scroll label;
    public required gui_button2 button_go;
    public required gui_button2 button_back;

    private const int RowHeight = 50;
    private const string Rule = "    _______________________    ";

    public void Active()
    {
        List<sc_global_unit> side = script_gui.units2;
        (label.scrollPosition, label.height) = (Vector2.Zero, RowHeight * StackCount(side));
        label.text = Blanks(4) + Total(side) + string.Concat(side.Select(Describe)) + Rule;
    }

    protected override void OnUpdate()
    {
        // Kept in a local because both the closing and the march depend on this one press.
        bool marches = button_go.TakePress();
        if (marches || button_back.TakePress())
        {
            script_gui.ActivateMenu(false, OlderMenu.OtherArmy);
        }

        if (marches)
        {
            // Closing came first and has lifted the pause by now.
            script_gui.script_unit.script_move?.Go(Vector3.Zero, script_gui.script_unit2?.Entity);
        }
    }

    private string Describe(sc_global_unit army) =>
        Rule + Heading(army) + Blanks(14) + string.Join(Blanks(26), army.global_unit.unit.Select(Describe));

    private string Describe(ClassGlobalTypeUnit stack)
    {
        ClassGlobalUnit type = script_gui.script_info.SoldierType(stack);
        // A level 3 stack of 12 reads as its name, then (3Lvl) (12); a single soldier has no
        // count.
        return $"{type.name} ({type.level}Lvl) {Count(stack)}";
    }
}
