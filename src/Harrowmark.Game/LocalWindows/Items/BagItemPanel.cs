/*
 * Gives its windows a shared way to fill the grid, describe the item that the window manager holds
 * as chosen, and buy it into the bag.
 */
namespace Harrowmark.Game;

/// <summary>A local window with one grid of items, and beside it the particulars of the chosen one.</summary>
public abstract class BagItemPanel : BagPanel
{
    public required gui_inventory inventory;

    public required ItemLabels Particulars { get; init; }

    protected ClassObject ChosenItem => script_info.objects[Chosen];

    protected virtual void Describe()
    {
        // ChosenItem is looked up even when nothing is chosen, so Items.Nothing must be a valid
        // index.
        var figures = new ItemDescription(ChosenItem, language, " - ").ForBag();
        Particulars.Show(script_info, Chosen, Chosen == Items.Nothing ? "" : figures, Owner.money);
    }

    protected void ShowOffer(List<int> items)
    {
        inventory.Reset();
        inventory.HoldOffer(items);
        inventory.Select(0);
        Describe();
    }

    protected void BuyChosen()
    {
        // The checks stop at the first failure, so one press brings at most one refusal.
        if (Chosen != Items.Nothing && CheckPurse(ChosenItem.price) && CheckRoomInBag())
        {
            Bag.Add(Chosen);
            Owner.AddMoney(-ChosenItem.price, draw: true);
            Describe();
        }
    }
}
