namespace Harrowmark.Game;

/// <summary>A plain list of items: a shop's shelf, or one category of the player's inventory to look at.</summary>
public sealed class gwn_shop2 : ItemPanel
{
    /// <summary>The map is paused, so the frames for which a price stays on its money label are counted here.</summary>
    private const int PriceFrames = 30;

    public required gui_button2 button_buy;

    /// <summary>What is bought leaves the list.</summary>
    public bool product;

    // A price is on the money label, and for how many frames it has been.
    public bool buy;
    public float buy_timer;

    public required gui_label Title { get; init; }

    public override void Activate()
    {
        Title.text = script_windows.shop_cant_buy
            ? InventoryCaptions.Of(script_windows.inventory_type, language)
            : Text(TownMenuText.Market);
        inventory.Reset();
        Activate2();
    }

    /// <summary>Fills the grid anew, and keeps the chosen position.</summary>
    public void Activate2()
    {
        button_buy.Enabled = !script_windows.shop_cant_buy;
        inventory.Hold([.. script_windows.sh_objects], script_windows.inventory_max);
        if (button_buy.Enabled)
        {
            inventory.Sort();
        }

        inventory.Select(inventory.select_num);
        Describe();
    }

    protected override void OnUpdate()
    {
        if (Consume(ref script_windows.select_object))
        {
            Describe();
        }

        if (Pressed(button_buy) && BuyChosen(script_windows.inventory_type))
        {
            (buy, buy_timer) = (true, 0);
            TakeFromStock();
        }

        if (buy && ++buy_timer > PriceFrames)
        {
            (buy, buy_timer) = (false, 0);
            script_game.MoneyVisualFalse();
        }

        if (Pressed(button_back))
        {
            script_info.ColculateInventoryMax();
            script_windows.Back();
        }
    }

    private void TakeFromStock()
    {
        if (product)
        {
            script_windows.sh_objects.Remove(Chosen);
            Activate2();
        }
    }
}
