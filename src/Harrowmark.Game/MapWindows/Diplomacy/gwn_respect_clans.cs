/*
 * Shows a chosen clan's respect for the others as a list of bars. Activate fills the list of clans
 * and draws the bars for its selected row, and each later selection redraws them through LoadBars.
 */
namespace Harrowmark.Game;

/// <summary>How a chosen clan stands with each of the others.</summary>
public sealed class gwn_respect_clans : DiplomacyPanel
{
    public required gui_button2 button_back;
    public required gui_list_box list_0;
    public required gui_list_bar list_1;

    public required RealmHeading Chosen { get; init; }

    public override void Activate()
    {
        List(list_0, script_info.ScenarioClans, clan => clan.ShownName);
        LoadBars();
    }

    protected override void OnUpdate()
    {
        if (!BackOn(button_back) && Consume(ref script_windows.select_list_0))
        {
            LoadBars();
        }
    }

    private void LoadBars()
    {
        var chosen = script_info.ScenarioClans.ElementAt(list_0.select_num);
        Chosen.Show(chosen.index, chosen.ShownName);
        list_1.Reset();
        // The chosen clan is left out, having no relation to itself. Respect goes in as it is
        // stored, measured against MaxRespect, with no shift by MinRespect.
        list_1.element.AddRange(script_info.ScenarioClans.Where(other => other != chosen).Select(other => new ClassGUIListBar
        {
            name = other.name_text,
            _color = other.color,
            bar_count_0 = ClassClanRespect.MaxRespect,
            bar_count_1 = script_info.Relation(chosen.index, other.index).respect,
        }));
    }
}
