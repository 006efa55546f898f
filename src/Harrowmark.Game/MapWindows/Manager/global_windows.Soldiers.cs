namespace Harrowmark.Game;

// The ways into the army window.
public sealed partial class global_windows
{
    /// <summary>Opens the army window on the player's own soldiers.</summary>
    public void ReviewSoldiers()
    {
        (global_unit, unit_price) = (script_info.player_global_unit, SoldierPrices.Upgrade);
        body_screen_interior = PreviewBackgrounds.Camp;
        OpenWindow(MapWindow.Army);
    }

    /// <summary>Offers a settlement's pool at one of the <see cref="SoldierPrices"/>, or says that nobody wants to join.</summary>
    public void OfferSoldiers(ClassGlobalMapUnit pool, int priceFactor)
    {
        if (pool.unit.Count == 0)
        {
            ShowMessage(MapMessage.NoVolunteers);
            return;
        }

        (global_unit, unit_price, units_recruit) = (pool, priceFactor, true);
        body_screen_interior = PreviewBackgrounds.Hall;
        OpenWindow(MapWindow.Army);
    }
}
