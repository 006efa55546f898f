/*
 * Shows the player's army beside the visited one and moves one soldier per press between them.
 * Giving goes straight to Move, while taking passes through Take, which may refuse. Move ends in
 * Show, which brings both chosen rows back into range and redraws both sides, so the row numbers
 * held by the window manager are valid for the next press.
 */
namespace Harrowmark.Game;

/// <summary>Moves soldiers, one at a time, between the player's army and a garrison or a lord's army.</summary>
public sealed class gwn_units_town : StacksPanel
{
    // The player's side is 0, and the other 1.
    public required gui_units list_0;
    public required gui_units list_1;
    public required gui_label label_count_0;
    public required gui_label label_count_1;
    public required gui_button2 button_give_0;
    public required gui_button2 button_give_1;
    public required gui_label OwnName;
    public required gui_label OtherName;

    public override void Activate()
    {
        OpenStage(PreviewControls.None);
        Bind(list_0, OwnName, Army);
        Bind(list_1, OtherName, Visited);
        (script_windows.list_index_0, script_windows.list_index_1) = (0, 0);
        (script_windows.select_list_0, script_windows.select_list_1) = (false, false);
        Show(theirs: false);
    }

    protected override void OnUpdate()
    {
        if (Consume(ref script_windows.select_list_0))
        {
            Show(theirs: false);
        }

        // Handled second, so if both lists were selected in one frame the other side's choice ends
        // up on the stage.
        if (Consume(ref script_windows.select_list_1))
        {
            Show(theirs: true);
        }

        // Room in the squad is checked only for taking, as giving makes the player's army smaller.
        if (Pressed(button_give_0))
        {
            Move(Army, script_windows.list_index_0, Visited);
        }
        else if (Pressed(button_give_1) && CheckSquadRoom())
        {
            Take(script_windows.list_index_1);
        }

        BackOn(button_back);
    }

    private void Bind(gui_units list, gui_label name, sc_global_unit side)
    {
        list.Reset();
        list.global_unit = side.global_unit;
        name.text = StackCaptions.OfLord(side.global_unit, language);
    }

    private void Take(int row)
    {
        var stacks = Visited.global_unit.unit;
        // True for no stacks, or for a single stack of one man. A single stack of two, or two
        // stacks of one, can still spare somebody.
        var wouldBeEmpty = stacks is [] or [{ count: <= 1 }];
        // The emptiness test stands before stacks[row], so an empty list is not indexed.
        if (Visited.global_unit.recruit == RecruitRules.Free || wouldBeEmpty || stacks[row].lord)
        {
            script_windows.Help(MapWarning.CannotTakeSoldiers);
            return;
        }

        Move(Visited, row, Army);
    }

    private void Move(sc_global_unit giver, int row, sc_global_unit taker)
    {
        // Added before the removal, after which the row may hold another stack or none.
        taker.AddSoldersSingle(giver.global_unit.unit[row], false);
        giver.RemoveSolders(row);
        // The stage stays with the giver, so repeated presses keep showing the stack being drawn
        // from.
        Show(theirs: giver != Army);
    }

    /// <param name="theirs">The stage shows the other side's choice instead of the player's.</param>
    private void Show(bool theirs)
    {
        // Both rows are settled because a move can shorten a list: if row 3 of four stacks
        // disappears, the choice falls back to row 2.
        var own = Settle(list_0, ref script_windows.list_index_0, Army.global_unit.unit);
        var other = Settle(list_1, ref script_windows.list_index_1, Visited.global_unit.unit);
        Present(theirs ? other : own);
        ShowSquad();
        (label_count_0.text, label_count_1.text) = (Total(Army.global_unit.unit), Total(Visited.global_unit.unit));

        // The first row is the hero.
        button_give_0.available = script_windows.list_index_0 > 0;
    }
}
