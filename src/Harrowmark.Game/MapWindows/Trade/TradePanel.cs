namespace Harrowmark.Game;

/// <summary>A window that deals in the items of one or two grids.</summary>
public abstract class TradePanel : MapPanel
{
    public required gui_button2 button_back;

    protected string NameOf(int item) => script_info.NameOfChoice(item);

    protected int PriceOf(int item) => script_info.objects[item].price;

    /// <summary>Whether a purchase can go ahead; if not, the player is told why.</summary>
    protected bool CheckPurchase(int price, EnumInventoryType category) => CanAfford(price) && CheckRoomIn(category);

    protected bool CheckRoomIn(EnumInventoryType category)
    {
        var hasRoom = script_info.HasRoomIn(category);
        if (!hasRoom)
        {
            script_windows.Help(MapWarning.InventoryFull);
        }

        return hasRoom;
    }
}
