/*
 * Draws armies as the groups of a GroupList, with one row for each stack and the sum of the
 * armies' counts in the heading. ArmyList reaches an army by its group number through Army, and
 * leaves the captions and the answer to a tap to its subclasses. gui_units_info reads its armies
 * through map tokens, and a tap there chooses the group and tells the Listener. gui_units_info2
 * holds the armies themselves and lets taps pass without effect.
 */
namespace Harrowmark.Game;

/// <summary>Several armies with their stacks, under the count of them all.</summary>
public abstract class ArmyList : GroupList
{
    public bool draw_texture = true;

    /// <summary>Lies behind each stack.</summary>
    public Picture? texture_button;

    public required sc_info script_info;
    public required sc_language language;

    public int unit_count => Enumerable.Range(0, GroupCount).Sum(group => Army(group).unit_count);

    /// <summary>
    /// The skin's box stands in when no texture is set; with draw_texture off there is no
    /// background at all.
    /// </summary>
    protected override Picture? Background => draw_texture ? texture ?? skin_0?.Box : null;

    protected abstract ClassGlobalMapUnit Army(int group);

    protected abstract string Caption(ClassGlobalMapUnit army, ClassGlobalTypeUnit stack);

    protected virtual void OnTapped(int group)
    {
    }

    protected override int RowsIn(int group) => Army(group).unit.Count;

    protected override Color ColorOf(int group) => script_info.clan[Army(group).clan].color;

    protected override void DrawGround(int group, Rect area)
    {
        // The button is drawn before the mark, which therefore lies over it. The tap is acted on
        // last, so a newly chosen group is marked from the next pass on.
        var tapped = Gui.Button(area);
        MarkIfChosen(group, area);
        if (tapped)
        {
            OnTapped(group);
        }
    }

    protected override void DrawRow(int group, int row, Rect area)
    {
        Gui.Draw(Plate(area), texture_button);
        Write(area, Caption(Army(group), Army(group).unit[row]));
    }
}

/// <summary>The armies of some map tokens, one of which can be chosen.</summary>
public sealed class gui_units_info : ArmyList
{
    public List<sc_global_unit> global_unit = [];

    protected override int GroupCount => global_unit.Count;

    protected override string Heading => GroupCount == 0 ? "" : $"{language.Text(MapText.All)}({unit_count})";

    public override void Reset()
    {
        base.Reset();
        // Takes a new list instead of clearing the old one, which may belong to the caller of
        // Show.
        global_unit = [];
    }

    /// <summary>Starts afresh on a list of tokens, whose later changes it follows.</summary>
    public void Show(List<sc_global_unit> tokens)
    {
        // Has to come before the assignment, because it replaces global_unit with an empty list.
        Reset();
        global_unit = tokens;
    }

    protected override ClassGlobalMapUnit Army(int group) => global_unit[group].global_unit;

    protected override string CaptionOf(int group) => $"{Army(group).name_text}({Army(group).unit_count})";

    /// <summary>
    /// A lord's row bears the army's name. Other rows show a count only above 1, so a stack of 12
    /// ends in "(12)" and a single soldier has no number.
    /// </summary>
    protected override string Caption(ClassGlobalMapUnit army, ClassGlobalTypeUnit stack) =>
        stack.lord ? StackCaptions.OfLord(army, language) : StackCaptions.Of(
            stack, script_info, language, withCount: stack.count > 1);

    protected override void OnTapped(int group)
    {
        Choose(group);
        // Reports as list 0 whatever select_index holds, unlike ChooseAndReport.
        Listener?.SelectList(group, index: 0);
    }
}

/// <summary>The armies of one side of a battle, only to be looked at.</summary>
public sealed class gui_units_info2 : ArmyList
{
    public List<ClassGlobalMapUnit> global_unit = [];

    protected override int GroupCount => global_unit.Count;

    protected override string Heading => GroupCount == 0 ? "" : $"{language.Text(MapText.All)} ({unit_count})";

    public override void Reset()
    {
        base.Reset();
        global_unit = [];
    }

    protected override ClassGlobalMapUnit Army(int group) => global_unit[group];

    protected override string CaptionOf(int group) => $"{Army(group).name}({Army(group).unit_count})";

    protected override string Caption(ClassGlobalMapUnit army, ClassGlobalTypeUnit stack) =>
        StackCaptions.Of(stack, script_info, language, withCount: true);
}
