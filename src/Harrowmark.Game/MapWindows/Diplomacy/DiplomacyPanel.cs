namespace Harrowmark.Game;

/// <summary>What the windows about other states share.</summary>
public abstract class DiplomacyPanel : MapPanel
{
    /// <summary>The clan that the player belongs to.</summary>
    public int player_clan => script_game.PlayerRealm.index;

    /// <summary>Lists clans by their localised names, or by what <paramref name="nameOf"/> calls them.</summary>
    protected static void List(gui_list_box list, IEnumerable<ClassClan> clans, Func<ClassClan, string>? nameOf = null)
    {
        list.Reset();
        list.element.AddRange(clans.Select(clan =>
            new ClassGUIList { name = nameOf?.Invoke(clan) ?? clan.name_text, index = clan.index, _color = clan.color }));
    }

    /// <summary>The clan of a list's chosen row; none when the list is empty.</summary>
    protected ClassClan? ChosenIn(gui_list_box list) =>
        list.element.ElementAtOrDefault(list.select_num) is { } row ? script_info.clan[row.index] : null;

    /// <summary>The acting clans that are at peace with the player's.</summary>
    protected IEnumerable<ClassClan> ClansAtPeace() =>
        script_game.Related(script_game.PlayerRealm, EnumClanRespectType.Peace, script_game.ActingClans);

    /// <summary>Opens the choice of a clan to declare war on or to make peace with, when one of two buttons is pressed.</summary>
    protected void ChooseClanOn(TouchWidget declareWar, TouchWidget makePeace)
    {
        var war = Pressed(declareWar);
        if (war || Pressed(makePeace))
        {
            script_windows.Panel<gwn_war_peace>(MapWindow.WarOrPeace).war = war;
            script_windows.OpenWindow(MapWindow.WarOrPeace);
        }
    }
}
