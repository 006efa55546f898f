using System.Globalization;

namespace Harrowmark.Game;

/// <summary>Where the player is: a settlement's name and likeness, the state that holds it, and its garrison.</summary>
public sealed class SettlementCard(
    gui_label name, gui_label likeness, RealmHeading realm, gui_label garrison, Func<sc_global_unit, Picture> portray)
{
    public void Show(sc_global_unit settlement)
    {
        var (record, clan) = (settlement.global_unit, settlement.script_info.clan[settlement.Clan]);
        name.text = record.name_text;
        likeness.texture = portray(settlement);
        realm.Show(clan);
        garrison.text = record.unit_count.ToString(CultureInfo.InvariantCulture);
    }
}
