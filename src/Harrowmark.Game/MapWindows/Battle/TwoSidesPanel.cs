/*
 * Fills both army lists and both realm headings from script_windows on activation. Subclasses
 * extend Activate through base.Activate() and answer the buttons themselves. unit_all_1 must not
 * be empty, since its first token names the other realm.
 */
namespace Harrowmark.Game;

/// <summary>A window that shows both sides of an encounter, the player's first.</summary>
public abstract class TwoSidesPanel : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_fight;
    public required gui_units_info list_info_0;
    public required gui_units_info list_info_1;
    public required RealmHeading OwnRealm;
    public required RealmHeading OtherRealm;

    public override void Activate()
    {
        list_info_0.Show(script_windows.unit_0);
        list_info_1.Show(script_windows.unit_1);
        OwnRealm.Show(script_game.PlayerRealm);
        OtherRealm.Show(script_info.clan[script_windows.unit_all_1[0].Clan]);
    }
}
