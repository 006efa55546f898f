/*
 * Sells items of the open category and lowers the settlement's price index as it goes. The items
 * at the front of the list, as many as not_sell_index says, are protected: Protect keeps that
 * count in range, and sales start at or after it. Single and complete sales both go through Sell.
 * The count is written back to script_info only on leaving.
 */
namespace Harrowmark.Game;

/// <summary>Sells from one category of the inventory to a settlement, which pays less with every item.</summary>
public sealed class gwn_sale : ItemPanel
{
    public required gui_button2 button_lock_plus;
    public required gui_button2 button_lock_minus;
    public required gui_button2 button_sale;
    public required gui_button2 button_sale_all;

    /// <summary>While it is on, a tap on an item sells it.</summary>
    public required gui_tumbler button_sale_mode;

    /// <summary>Earned since the window was opened.</summary>
    public int money;

    public required gui_label Offer { get; init; }

    public required gui_label Earnings { get; init; }

    public required SoundClip SaleSound { get; init; }

    public sc_global_build build_script => Visited.Stock;

    /// <summary>What an item's price is divided by.</summary>
    public int sell_price => Economy.SaleDivisorPerDifficulty * (script_info.difficulty + 1);

    private int Category => (int)script_windows.inventory_type;

    private List<int> Goods => script_info.Inventory(script_windows.inventory_type);

    /// <summary>
    /// With a protected count of 3, cells 0 to 2 are refused and cell 3 is the first that can be
    /// sold.
    /// </summary>
    private bool CanSellChosen => Chosen != Items.Nothing && script_windows.select_index >= inventory.not_sell_index;

    public override void Activate()
    {
        (money, Earnings.Enabled, button_sale_mode.pressed) = (0, false, false);
        ShowGoods();
        Protect(script_info.inventory_not_sell_index[Category]);
    }

    /// <summary>Sells every item that is not protected.</summary>
    public void SellAll()
    {
        if (inventory.not_sell_index < Goods.Count)
        {
            Sell(inventory.not_sell_index, Goods.Count - inventory.not_sell_index);
            ShowGoods();
        }
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_sale_all))
        {
            SellAll();
        }
        else if ((Pressed(button_sale) || (button_sale_mode.pressed && script_windows.select_object)) && CanSellChosen)
        {
            Sell(script_windows.select_index, 1);
            inventory.Select(script_windows.select_index);
        }
        else if (Pressed(button_lock_plus))
        {
            Protect(inventory.not_sell_index + 1);
        }
        else if (Pressed(button_lock_minus))
        {
            Protect(inventory.not_sell_index - 1);
        }

        // Consumed only after the sale mode above has looked at the flag; taken any earlier, a tap
        // would no longer sell.
        if (Consume(ref script_windows.select_object))
        {
            Describe();
        }

        if (Pressed(button_back))
        {
            Leave();
        }
    }

    protected override void Describe()
    {
        base.Describe();
        Offer.text = Digits(OfferFor(Chosen));
        (button_sale.available, button_sale_all.available) = (CanSellChosen, inventory.not_sell_index < Goods.Count);
    }

    /// <summary>
    /// The cast to float keeps the fraction until the end, where it is cut off. A price of 50, a
    /// divisor of 4 and an index of 3 give 12.5 * 3 = 37.5, paid as 37.
    /// </summary>
    private int OfferFor(int item) => (int)(build_script.price_index * ((float)PriceOf(item) / sell_price));

    private void ShowGoods()
    {
        inventory.Reset();
        inventory.Hold(Goods, script_windows.inventory_max);
        inventory.Select(0);
    }

    private void Protect(int count)
    {
        // The length of the list is applied last and so wins over the minimum: a minimum of 3 with
        // only 2 items left gives 2.
        inventory.not_sell_index = Math.Min(Math.Max(count, script_info.inventory_not_sell_min[Category]), Goods.Count);
        Describe();
    }

    private void Sell(int first, int count)
    {
        foreach (var item in Goods.GetRange(first, count))
        {
            // Reckoned before the index falls, so the first item is paid at the present index and
            // later ones at what the earlier sales have left of it.
            var proceeds = OfferFor(item);
            build_script.price_index -= build_script.price_index > Economy.LowestSaleIndex ? Economy.SaleIndexFall : 0;
            script_info.AddMoney(proceeds);
            money += proceeds;
        }

        Goods.RemoveRange(first, count);
        Sound.Play(SaleSound);
        (Earnings.text, Earnings.Enabled) = ($"+{money}", true);
    }

    private void Leave()
    {
        script_info.inventory_not_sell_index[Category] = inventory.not_sell_index;
        script_info.ColculateShips();
        script_info.ColculateInventoryMax();
        script_windows.Back();
    }
}
