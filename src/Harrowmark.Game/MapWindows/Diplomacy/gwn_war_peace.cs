/*
 * Offers the clans that the player can turn against or settle with, depending on war. Activate
 * fills the list and the parallel clan indices, OnUpdate follows the selection, and the go button
 * passes the choice to the confirmation window. Nothing is declared here.
 */
namespace Harrowmark.Game;

/// <summary>The choice of a clan to declare war on, or to make peace with.</summary>
public sealed class gwn_war_peace : DiplomacyPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_go;
    public required gui_list list;

    /// <summary>Set by whoever opens the window.</summary>
    public bool war;

    /// <summary>The clan of each row.</summary>
    public List<int> clan = [];

    public required gui_label Title { get; init; }

    public required RealmHeading Chosen { get; init; }

    public override void Activate()
    {
        // The state looked for is the opposite of the one wanted: war is declared on clans at
        // peace, and peace made with those at war.
        var state = war ? EnumClanRespectType.Peace : EnumClanRespectType.War;
        var offered = script_game.Related(script_game.PlayerRealm, state, script_info.ScenarioClans).ToList();
        list.Reset();
        list.names.AddRange(offered.Select(other => other.name_text));
        list.colors.AddRange(offered.Select(other => other.color));
        // Built from the same sequence as the names and colours, so a row number finds its clan.
        clan = [.. offered.Select(other => other.index)];
        Title.text = button_go.text = Text(war ? KingText.DeclareWar : KingText.MakePeace);
        button_go.available = clan.Count > 0;
        script_windows.SelectList(0, 0);
    }

    protected override void OnUpdate()
    {
        // The count is tested first because an empty list has no row to index; chosen is then null
        // and the go button does nothing.
        var chosen = clan.Count > 0 ? script_info.clan[clan[script_windows.list_index_0]] : null;
        if (Consume(ref script_windows.select_list_0))
        {
            Chosen.Show(chosen);
        }

        if (!BackOn(button_back) && Pressed(button_go) && chosen is not null)
        {
            // The confirmation window reads clan_1 and war when it activates, so both are set
            // before it opens.
            script_windows.clan_1 = chosen.index;
            script_windows.Panel<gwn_wp_aply>(MapWindow.WarOrPeaceConfirmation).war = war;
            script_windows.OpenWindow(MapWindow.WarOrPeaceConfirmation);
        }
    }
}
