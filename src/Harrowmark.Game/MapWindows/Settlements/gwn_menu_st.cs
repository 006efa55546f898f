namespace Harrowmark.Game;

/// <summary>The menu of a settlement that the player rules or holds for his king.</summary>
public sealed class gwn_menu_st : SettlementMenu
{
    /// <summary>Leads to the soldiers' menu.</summary>
    public gui_button2? button_solders1;

    /// <summary>Leads to the garrison.</summary>
    public required gui_button2 button_solders;
    public gui_button2? button_control;

    public override void Activate()
    {
        base.Activate();
        button_control?.Enabled = gwn_town_control.LayoutOf(Visited.global_unit) is not null;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        OpenOn(button_solders1, MapWindow.OwnSoldiersMenu);
        OpenOn(button_control, MapWindow.Fortifications);
        if (Pressed(button_solders))
        {
            (script_windows.back_level, script_windows.body_screen_interior) = (script_windows.Current, PreviewBackgrounds.Hall);
            script_windows.OpenWindow(MapWindow.Transfer);
        }
    }
}
