/*
 * Runs a shipyard window with two grids, the ships on offer and the player's fleet. Activate fills
 * the offer from ships, which the caller must set beforehand, and calls Activate2 to refill the
 * fleet and redraw the labels. OnUpdate then polls the buttons: a deal changes script_info first
 * and calls Activate2 after it. The choices made in the grids are read back through
 * script_windows, as Offered and Owned.
 */
namespace Harrowmark.Game;

/// <summary>A shipyard, which sells ships and buys back all but the player's last.</summary>
public sealed class gwn_shop_ships : TradePanel
{
    private const EnumInventoryType Fleet = EnumInventoryType.inventory_ships;

    private static readonly string Gap = new(' ', 28);

    /// <summary>The items on offer.</summary>
    public List<int> ships = [];
    public required gui_button2 button_buy;
    public required gui_button2 button_sell;

    // The offer, and the player's fleet.
    public required gui_inventory inventory_0;
    public required gui_inventory inventory_1;

    /// <summary>The chosen offer's speed and capacity.</summary>
    public required gui_label info;
    public required gui_label lab_speed;
    public required gui_label lab_capacity;

    // The balance, the chosen offer's price, and what the chosen own ship would fetch.
    public required gui_label lab_money;
    public required gui_label lab_money1;
    public required gui_label lab_money2;

    /// <summary>What a ship's price is divided by when it is sold.</summary>
    public int sell_price => Economy.ShipSaleDivisorPerDifficulty * (script_info.difficulty + 1);

    private int Offered => script_windows.object_index;

    private int Owned => script_windows.object_index1;

    /// <summary>
    /// Whole-number division drops the remainder: with a divisor of 3, a ship priced at 1000
    /// fetches 333. The divisor grows with difficulty + 1, so difficulty 2 pays about a third of
    /// what difficulty 0 does.
    /// </summary>
    private int Proceeds => PriceOf(Owned) / sell_price;

    public override void Activate()
    {
        inventory_0.Reset();
        inventory_0.HoldOffer(ships);
        inventory_0.Select(0);
        Activate2();
    }

    /// <summary>Fills the player's side anew.</summary>
    public void Activate2()
    {
        inventory_1.Reset();
        inventory_1.Hold([.. script_info.Inventory(Fleet)], script_info.inventory_max[(int)Fleet]);
        inventory_1.Sort();
        inventory_1.Select(0);
        // Has to come before Describe, which prints the overall speed and capacity held by
        // script_info.
        script_info.ColculateShips();
        button_sell.available = script_info.Inventory(Fleet).Count > 1;
        Describe();
    }

    protected override void OnUpdate()
    {
        // If both flags are up, || stops at the first, and the second is served on the next
        // update.
        if (Consume(ref script_windows.select_object) || Consume(ref script_windows.select_object1))
        {
            Describe();
        }

        if (Pressed(button_buy) && Offered != Items.Nothing && CheckPurchase(PriceOf(Offered), Fleet))
        {
            script_info.AddInventory(Fleet, Offered);
            script_game.AddMoney(-PriceOf(Offered), true);
            Activate2();
        }
        else if (Pressed(button_sell) && script_info.Inventory(Fleet).Remove(Owned))
        {
            // Paid before Activate2, which selects slot 0 anew, while Owned still names the ship
            // just sold. Remove returns false if the fleet holds no such ship, and then nothing is
            // paid.
            script_info.AddMoney(Proceeds);
            Activate2();
        }
        else if (Pressed(button_back))
        {
            // The clan's first ship becomes the head of the sorted grid, or Items.DefaultShip if
            // the grid is empty.
            script_info.PlayerClan.ships[0] = inventory_1.objects.FirstOrDefault(Items.DefaultShip);
            script_windows.Back();
        }
    }

    private void Describe()
    {
        var (offer, soldiers) = (script_info.objects[Offered], script_game.player_global_unit.unit_count);
        info.text = Valued(ItemStatText.Speed, offer.Figure(0)) + Gap + Valued(TradeText.Capacity, offer.Figure(1));
        lab_speed.text = Valued(TradeText.OverallSpeed, FormattableString.Invariant($"{script_info.overall_speed:0.0}"));
        lab_capacity.text = Valued(TradeText.OverallCapacity, $"{soldiers} / {script_info.overall_capacity}");
        lab_money.text = Digits(script_info.money);
        lab_money1.text = Digits(offer.price);
        lab_money2.text = Valued(TradeText.SellingPrice, Proceeds);
    }
}
