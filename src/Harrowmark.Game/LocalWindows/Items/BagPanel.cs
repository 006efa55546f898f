namespace Harrowmark.Game;

/// <summary>A window that deals with the bag and the purse that the player has for one scene.</summary>
public abstract class BagPanel : LocalPanel
{
    public required gui_button2 button_back;

    protected sc_player Owner => script_windows.script_player;

    protected List<int> Bag => Owner.inventory;

    protected int Chosen => script_windows.object_index;

    /// <summary>Whether the purse covers a price; if not, the player is told.</summary>
    protected bool CheckPurse(int price) => Unless(Owner.money < price, RefusalText.NoMoney);

    /// <summary>Whether the bag takes one more item; if not, the player is told.</summary>
    protected bool CheckRoomInBag() => Unless(Owner.IsBagFull, RefusalText.InventoryFull);

    protected bool Unless(bool isRefused, RefusalText reason)
    {
        if (isRefused)
        {
            script_windows.helpbox?.Activate(reason);
        }

        return !isRefused;
    }

    protected void ShowBag(gui_inventory grid)
    {
        grid.Reset();
        grid.Hold(Bag, Owner.max_inventory);
        grid.Select(0);
    }

    protected override bool HidesHero => true;

    protected void CloseAndSave()
    {
        script_windows.CloseAll();
        script_game.Save();
    }
}
