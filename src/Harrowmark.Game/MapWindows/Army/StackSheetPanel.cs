namespace Harrowmark.Game;

/// <summary>A window of one list of soldier stacks, with the sheet of the chosen one's type beside the stage.</summary>
public abstract class StackSheetPanel : StacksPanel
{
    public required gui_label label_count;
    public required SoldierSheet Sheet;

    protected sealed override void OnUpdate()
    {
        if (Consume(ref script_windows.select_list_0))
        {
            ShowChoice();
        }

        if (Pressed(button_back))
        {
            script_game.CheckExperience(mail: false);
            script_windows.Back();
        }
        else
        {
            Deal();
        }
    }

    /// <summary>Shows the list's choice, on the stage and on the sheet.</summary>
    protected abstract void ShowChoice();

    /// <summary>Answers the window's own buttons in a frame in which it is not left.</summary>
    protected abstract void Deal();

    /// <summary>The sheet's heading for a stack.</summary>
    protected virtual string SheetName(ClassGlobalTypeUnit stack) => NameOf(stack);

    /// <summary>Keeps the list on a row that exists and shows that row's stack, of which it returns the record.</summary>
    protected ClassGlobalTypeUnit? ShowChosen(StackList list, List<ClassGlobalTypeUnit> stacks)
    {
        var stack = Settle(list, ref script_windows.list_index_0, stacks);
        Present(stack);
        ShowSquad();
        label_count.text = Total(stacks);
        Sheet.Root.Shown = stack is not null;
        if (stack is not null && unit is not null)
        {
            Sheet.Show(SheetName(stack), unit, PriceOf(unit), script_info);
        }

        return stack;
    }
}
