/*
 * Shows a list of clans beside the enemies of the chosen one; Activate and every new selection
 * lead to LoadEnemies, which refills the heading and the second list.
 */
namespace Harrowmark.Game;

/// <summary>The clans with which a chosen clan is at war.</summary>
public sealed class gwn_clans : DiplomacyPanel
{
    public required gui_button2 button_back;
    public required gui_list_box list_0;
    public required gui_list_box list_1;
    public required RealmHeading label_0;

    public override void Activate()
    {
        List(list_0, script_info.ScenarioClans);
        LoadEnemies();
    }

    protected override void OnUpdate()
    {
        if (!BackOn(button_back) && Consume(ref script_windows.select_list_0))
        {
            LoadEnemies();
        }
    }

    private void LoadEnemies()
    {
        // The row number serves as a position in ScenarioClans, which holds because list_0 was
        // filled from that same sequence.
        var chosen = script_info.ScenarioClans.ElementAt(list_0.select_num);
        label_0.Show(chosen.index, chosen.name_text + Text(MapText.IsAtWarWith));
        List(list_1, script_game.Related(chosen, EnumClanRespectType.War, script_info.ScenarioClans));
    }
}
