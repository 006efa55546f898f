namespace Harrowmark.Game;

/// <summary>A window that lists stacks of soldiers and shows the chosen one on the stage.</summary>
public abstract class StacksPanel : PreviewPanel
{
    public required gui_button2 button_back;

    /// <summary>The player's soldiers against the most that he can lead.</summary>
    public required gui_bar bar_squad;

    /// <summary>The type on the stage.</summary>
    public ClassGlobalUnit? unit;

    protected sc_global_unit Army => script_game.script_unit;

    /// <summary>Keeps a list and the manager's record of its choice on a row that exists, and returns that row's stack.</summary>
    protected static ClassGlobalTypeUnit? Settle(StackList list, ref int row, List<ClassGlobalTypeUnit> stacks)
    {
        list.select_num = row = Math.Max(Math.Min(row, stacks.Count - 1), 0);
        return stacks.ElementAtOrDefault(row);
    }

    protected static void TakeOne(ClassGlobalTypeUnit stack, List<ClassGlobalTypeUnit> stacks)
    {
        if (--stack.count <= 0)
        {
            stacks.Remove(stack);
        }
    }

    protected int PriceOf(ClassGlobalUnit soldier) => Economy.SoldierPrice(soldier, script_windows.unit_price);

    protected string Total(List<ClassGlobalTypeUnit> stacks) => $"{Text(MapText.All)}({stacks.Sum(stack => stack.count)})";

    protected string NameOf(ClassGlobalTypeUnit stack) => StackCaptions.Of(stack, script_info, language, withCount: false);

    protected void ShowSquad()
    {
        var (size, limit) = (Army.global_unit.unit_count, script_info.ArmyLimit);
        (bar_squad.count_1, bar_squad.count_0, bar_squad.text) = (size, limit, $"{Text(MenuBarText.Squad)}  {size} / {limit}");
    }

    /// <summary>Puts a soldier of a stack on the stage, or clears it.</summary>
    protected void Present(ClassGlobalTypeUnit? stack)
    {
        unit = stack is null ? null : script_info.SoldierType(stack);
        body_screen.Entity.Shown = unit is not null;
        if (unit is not null)
        {
            Portray(unit);
        }
    }

    /// <summary>The last one on offer has gone.</summary>
    protected void CloseAndSave()
    {
        script_windows.CloseAll();
        script_game.SaveSoon();
    }
}
