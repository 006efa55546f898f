namespace Harrowmark.Game;

/// <summary>A list with one row for each stack of soldiers, marked where one of them is ready for promotion.</summary>
public abstract class StackList : RowList
{
    private const float MarkMargin = 0.15f;

    public Picture? level_up;
    public required sc_info script_info;
    public required sc_language language;

    protected abstract List<ClassGlobalTypeUnit> Stacks { get; }

    public override int RowCount => Stacks.Count;

    protected override Picture? Background => texture ?? skin_0?.Box;

    protected abstract string Caption(ClassGlobalTypeUnit stack);

    protected override void PaintRow(int row, Rect area)
    {
        var stack = Stacks[row];
        Write(area, Caption(stack));
        if (stack.experience > stack.experience_max && script_info.SoldierType(stack).next_solder.Length > 0)
        {
            Gui.Draw((area with { Width = area.Height }).Inset(area.Height * MarkMargin), level_up);
        }
    }
}

/// <summary>The stacks of one army, with its lord by name.</summary>
public sealed class gui_units : StackList
{
    public ClassGlobalMapUnit? global_unit;

    protected override List<ClassGlobalTypeUnit> Stacks => global_unit?.unit ?? [];

    public override void Reset()
    {
        base.Reset();
        global_unit = null;
    }

    protected override string Caption(ClassGlobalTypeUnit stack) =>
        stack.lord
            ? StackCaptions.OfLord(global_unit!, language)
            : StackCaptions.Of(stack, script_info, language, withCount: stack.count > 1);
}

/// <summary>Stacks that belong to no army, such as prisoners.</summary>
public sealed class gui_units2 : StackList
{
    public List<ClassGlobalTypeUnit> unit = [];

    protected override List<ClassGlobalTypeUnit> Stacks => unit;

    protected override string Caption(ClassGlobalTypeUnit stack) =>
        StackCaptions.Of(stack, script_info, language, withCount: stack.count > 0);
}
