/*
 * Passes each button on to another window and keeps no state of its own; war and peace lead to the
 * same window, whose mode ChooseClanOn sets before opening it.
 */
namespace Harrowmark.Game;

/// <summary>A king's menu of dealings with other states.</summary>
public sealed class gwn_diplomacy : DiplomacyPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_war;
    public required gui_button2 button_peace;
    public required gui_button2 button_tribute;
    public required gui_button2 button_respect;

    protected override void OnUpdate()
    {
        CloseOn(button_back);
        ChooseClanOn(button_war, button_peace);
        OpenOn(button_tribute, MapWindow.Tribute);
        OpenOn(button_respect, MapWindow.BuyRespect);
    }
}
