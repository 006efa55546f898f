namespace Harrowmark.Game;

/// <summary>The menu behind the top bar's Squad button.</summary>
public sealed class gwn_squad_menu : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_squad;
    public required gui_button2 button_info;
    public required gui_button2 button_advisor;
    public required gui_button2 button_camp;

    /// <summary>Leads to the army's spirit, food and stamina.</summary>
    public required gui_button2 Supplies;

    protected override void OnUpdate()
    {
        if (Pressed(button_squad))
        {
            script_windows.ReviewSoldiers();
        }

        OpenOn(Supplies, MapWindow.Squad);
        OpenOn(button_info, MapWindow.Status);
        OpenOn(button_advisor, MapWindow.Advisor);
        OpenOn(button_camp, MapWindow.Camp);
        BackOn(button_back);
    }
}
