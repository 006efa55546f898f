/*
 * Answers the buttons of the settlement's army menu. Recruits and mercenaries come from the stock
 * of the first token in script_windows.unit_1, which must therefore hold one, and go to
 * OfferSoldiers with the price for their kind. Prisoners come from the player's own army instead.
 * The trainer, soldier design, siege shop and back buttons are handled after that chain on every
 * update.
 */
namespace Harrowmark.Game;

/// <summary>What a settlement has to offer an army.</summary>
public sealed class qwn_solders_menu : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_recruit;
    public required gui_button2 button_mercenary;
    public required gui_button2 button_trainer;
    public required gui_button2 button_prisoners;
    public required gui_button2 SiegeShop;

    /// <summary>Only the settlements of the player's own realm raise soldiers to his design.</summary>
    public gui_button2? button_create_soldiers;

    private sc_global_build Stock => script_windows.unit_1[0].Stock;

    protected override void OnUpdate()
    {
        if (Pressed(button_recruit))
        {
            script_windows.OfferSoldiers(Stock.recruit, Economy.RecruitPrice);
        }
        else if (Pressed(button_mercenary))
        {
            script_windows.OfferSoldiers(Stock.mercenary, Economy.MercenaryPrice);
        }
        else if (Pressed(button_prisoners))
        {
            ShowPrisoners(script_info.player_global_unit.prisoner);
        }

        OpenOn(button_trainer, MapWindow.Trainers);
        OpenOn(button_create_soldiers, MapWindow.CustomSoldiers);
        OpenOn(SiegeShop, MapWindow.SiegeShop);
        BackOn(button_back);
    }

    private void ShowPrisoners(List<ClassGlobalTypeUnit> prisoners)
    {
        // An empty list ends here with a message, before the shared units and price are replaced,
        // so whatever they held stays.
        if (prisoners.Count == 0)
        {
            script_windows.ShowMessage(MapMessage.NoPrisoners);
            return;
        }

        (script_windows.units, script_windows.unit_price) = (prisoners, Economy.PrisonerPrice);
        script_windows.body_screen_interior = PreviewBackgrounds.Hall;
        script_windows.OpenWindow(MapWindow.Prisoners);
    }
}
