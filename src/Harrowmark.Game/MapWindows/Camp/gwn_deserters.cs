/*
 * Activate reads script_windows.deserter, which must be filled before the window opens. The total
 * counts soldiers, not stacks: stacks of 3 and 5 show as 8.
 */
namespace Harrowmark.Game;

/// <summary>Lists the soldiers who have just left the player's army.</summary>
public sealed class gwn_deserters : MapPanel
{
    public required gui_button2 button_back;
    public required gui_label lab_all;
    public required gui_list list;

    public override void Activate()
    {
        var gone = script_windows.deserter;
        list.Reset();
        list.names.AddRange(gone.Select(stack => StackCaptions.Of(stack, script_info, language, withCount: true)));
        lab_all.text = $"{Text(MapText.All)}({gone.Sum(stack => stack.count)})";
    }

    protected override void OnUpdate() => BackOn(button_back);
}
