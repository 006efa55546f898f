/*
 * Fills the settlement card when the menu opens, and turns the buttons that settlements share into
 * offers of soldiers, waiting, leaving or another window. Both derived menus extend Activate and
 * OnUpdate and call the base first, so their own buttons are looked at after these. A button that
 * a panel lacks stays null and is handed to Pressed and OpenOn as it is.
 */
namespace Harrowmark.Game;

/// <summary>What every settlement offers a visitor, whoever rules it. A panel may lack any of the optional buttons.</summary>
public abstract class SettlementMenu : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_mercenary;
    public required gui_button2 button_market;
    public required gui_button2 button_wait;
    public gui_button2? button_recruit;
    public gui_button2? button_ships;
    public gui_button2? button_bis;
    public gui_button2? button_town;
    public gui_label? lab_arena;

    public required SettlementCard Card { get; init; }

    public override void Activate()
    {
        Card.Show(Visited);

        // Every settlement rolls an arena's event, but only a town's streets lead to one.
        lab_arena?.Enabled = button_town is not null && Visited.Stock.arena > 0;
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_back))
        {
            Leave();
        }
        else if (Pressed(button_recruit))
        {
            script_windows.OfferSoldiers(Visited.Stock.recruit, Economy.RecruitPrice);
        }
        else if (Pressed(button_mercenary))
        {
            script_windows.OfferSoldiers(Visited.Stock.mercenary, Economy.MercenaryPrice);
        }
        else if (Pressed(button_wait))
        {
            script_game.script_unit_move.Hide(true, Visited.Entity);
            script_windows.CloseAll();
        }
        else
        {
            // Reached only when none of the buttons above was pressed, so leaving, waiting or an
            // offer of soldiers is not followed by one of these windows in the same update.
            OpenOn(button_market, MapWindow.Market);
            OpenOn(button_ships, MapWindow.Ships);
            OpenOn(button_bis, MapWindow.Shares);
            OpenOn(button_town, MapWindow.StreetMenu);
        }
    }

    private void Leave()
    {
        script_windows.CloseAll();
        script_game.script_unit_move.CreateDefaultIcon();
        script_game.SaveSoon();
    }
}
