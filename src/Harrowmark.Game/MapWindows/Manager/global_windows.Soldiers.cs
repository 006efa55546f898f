namespace Harrowmark.Game;

// The ways into the army window.
public sealed partial class global_windows
{
    /// <summary>Opens the army window on the player's own soldiers.</summary>
    public void ReviewSoldiers()
    {
        (global_unit, unit_price) = (script_info.player_global_unit, Economy.UpgradePrice);
        body_screen_interior = PreviewBackgrounds.Camp;
        OpenWindow(MapWindow.Army);
    }

    /// <summary>Opens the army window on a token's soldiers, with none to recruit.</summary>
    public void InspectSoldiers(sc_global_unit token)
    {
        (global_unit, units_recruit, back_level) = (token.global_unit, false, Current);

        // The player's own can be upgraded from here too, and not at whatever factor was last set, which may be none.
        unit_price = token.player ? Economy.UpgradePrice : unit_price;
        OpenWindow(MapWindow.Army);
    }

    /// <summary>Offers a settlement's pool at a soldier price of <see cref="Economy"/>, or says that nobody will join.</summary>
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
