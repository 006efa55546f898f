namespace Harrowmark.Game;

/// <summary>The menu of one trade of a market, whose buttons each lay out a shelf of goods for sale.</summary>
public sealed class gwn_shop_objects : MapPanel
{
    /// <summary>The goods are listed plainly instead of being tried on.</summary>
    public bool shop2;

    /// <summary>The goods are the settlement's own stock, and each shelf only holds the number of one of its lists.</summary>
    public bool product;

    public required gui_button2 button_back;
    public required gui_button2[] button;

    /// <summary>What every market has on each shelf.</summary>
    public required ClassListInt[] objects;

    /// <summary>Where purchases from each shelf go; it may be shorter than the menu.</summary>
    public EnumInventoryType[] inventory_type = [];

    /// <summary>The trade's tab in a clan's shop.</summary>
    public required int index;

    protected override void OnUpdate()
    {
        if (!BackOn(button_back) && PressedAmong(button) is { } shelf)
        {
            Open(shelf);
        }
    }

    private void Open(int shelf)
    {
        if (shelf < inventory_type.Length)
        {
            script_windows.inventory_type = inventory_type[shelf];
        }

        script_windows.inventory_max = 0;
        script_windows.sh_objects =
            product ? Visited.Stock.product[objects[shelf].value[0]] : [.. objects[shelf].value, .. LocalWares(shelf)];
        script_windows.Panel<gwn_shop2>(MapWindow.ItemList).product = product;
        script_windows.OpenWindow(shop2 ? MapWindow.ItemList : MapWindow.EquipmentShop);
    }

    /// <summary>A town goes on making the goods of the people who founded it.</summary>
    private int[] LocalWares(int shelf) =>
        Visited.ClanOfOrigin.shop.ElementAtOrDefault(index)?.type.ElementAtOrDefault(shelf)?.obj ?? [];
}
