/*
 * Shows how full each category is and opens the chosen one. Open passes the choice on through
 * script_windows, which receives the category's items, type and limit and a ban on buying. The
 * shop_sale flag is only read here, and decides both the title and whether the sale window opens
 * instead of a view.
 */
namespace Harrowmark.Game;

/// <summary>The categories of the player's inventory, to look into or, coming from a market, to sell from.</summary>
public sealed class gwn_menu_inventory : MapPanel
{
    /// <summary>In the order of <see cref="EnumInventoryType"/>.</summary>
    public required gui_button2[] button_inv;
    public required gui_button2 button_back;

    public required gui_label Title { get; init; }

    /// <summary>How full each category is.</summary>
    public required gui_label[] Loads { get; init; }

    public override void Activate()
    {
        var title = script_windows.shop_sale ? Text(MarketMenuText.Sell) : Text(TradeText.Inventory);
        Title.text = language.Capitalised(title);
        // The button's position serves as index for the loads, the inventory and its limits, so
        // each of them needs at least as many entries as there are buttons.
        foreach (var (category, button) in button_inv.Index())
        {
            button.text = InventoryCaptions.Of((EnumInventoryType)category, language);
            Loads[category].text = $"{script_info.inventory[category].value.Count} / {script_info.inventory_max[category]}";
        }
    }

    protected override void OnUpdate()
    {
        if (!BackOn(button_back) && PressedAmong(button_inv) is { } category)
        {
            Open((EnumInventoryType)category);
        }
    }

    private void Open(EnumInventoryType category)
    {
        (script_windows.sh_objects, script_windows.shop_cant_buy) = (script_info.Inventory(category), true);
        (script_windows.inventory_type, script_windows.inventory_max) = (category, script_info.inventory_max[(int)category]);
        var view = category == EnumInventoryType.inventory_things ? MapWindow.Equipment : MapWindow.ItemList;
        script_windows.OpenWindow(script_windows.shop_sale ? MapWindow.Sale : view);
    }
}
