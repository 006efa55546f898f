namespace Harrowmark.Game;

/// <summary>A window with one grid of items, and beside it the particulars of the chosen one.</summary>
public abstract class ItemPanel : TradePanel
{
    public required gui_inventory inventory;

    public required ItemLabels Particulars { get; init; }

    protected int Chosen => script_windows.object_index;

    protected virtual void Describe() =>
        Particulars.Show(script_info, Chosen, script_info.GetObjectInfo(Chosen), script_info.money);

    /// <summary>Buys the chosen item into a category, and tells whether that was possible.</summary>
    protected bool BuyChosen(EnumInventoryType category)
    {
        if (Chosen == Items.Nothing || !CheckPurchase(PriceOf(Chosen), category))
        {
            return false;
        }

        script_info.AddInventory(category, Chosen);
        script_game.AddMoney(-PriceOf(Chosen), true);
        Describe();
        return true;
    }
}
