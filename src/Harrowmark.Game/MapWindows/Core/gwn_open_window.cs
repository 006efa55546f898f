namespace Harrowmark.Game;

/// <summary>A market's menu, which tells the shop that it opens what the player has come for.</summary>
public sealed class gwn_open_window : gwn_simple_windows
{
    /// <summary>The category that each button's shop serves; it may be shorter than the menu.</summary>
    public EnumInventoryType[] inventory_type = [];

    protected override void Open(int entry)
    {
        (script_windows.shop_cant_buy, script_windows.shop_sale) = (false, true);
        if (entry < inventory_type.Length)
        {
            script_windows.inventory_type = inventory_type[entry];
        }

        base.Open(entry);
    }
}
