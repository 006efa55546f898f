/*
 * The chosen index ties everything together: it selects the ware, its price, its caption and its
 * button, so Wares, price, button_siege and SiegeShopText must keep the same order. A press on an
 * entry changes the index, and a purchase goes through CheckPurchase and then Buy. Both end in
 * Activate, which redraws the captions and the counts.
 */
namespace Harrowmark.Game;

/// <summary>The siege engineer, who sells rams, towers and fire stones.</summary>
public sealed class gwn_shop_siege : TradePanel
{
    /// <summary>The item behind each entry, in the order of <see cref="SiegeShopText"/>.</summary>
    public static readonly IReadOnlyList<int> Wares = [Items.Ram, Items.SiegeTower, Items.SecondRam, Items.FireStone];

    private const EnumInventoryType Category = EnumInventoryType.inventory_siege_weapons;
    private const string FireStoneKey = "fire_stone";

    public required gui_button2 button_buy;

    /// <summary>One for each entry; it says how many the player has.</summary>
    public required gui_button2[] button_siege;
    public required gui_label lab_price;
    public required gui_label lab_info;
    public required gui_label Description;
    public required int[] price;

    /// <summary>The chosen entry.</summary>
    public int index;

    public override void Activate()
    {
        lab_info.text = Text((SiegeShopText)index);
        lab_price.text = $"{Text(TradeText.Price)} {price[index]}";
        Description.text = script_info.GetObjectInfo(Wares[index]);
        foreach (var (entry, button) in button_siege.Index())
        {
            button.select = entry == index;
            // Counts the baggage anew each time, so the number is right after a purchase without
            // being tracked here.
            button.text = Digits(script_info.Inventory(Category).Count(item => item == Wares[entry]));
        }
    }

    protected override void OnUpdate()
    {
        if (PressedAmong(button_siege) is { } entry)
        {
            index = entry;
            Activate();
        }
        else if (Pressed(button_buy) && CheckPurchase(price[index], Category))
        {
            Buy(Wares[index]);
        }

        BackOn(button_back);
    }

    private void Buy(int item)
    {
        script_info.AddMoney(-price[index]);
        script_info.AddInventory(Category, item);
        // Fire stones are counted in three more places besides the baggage: on the unit, in the
        // save data and in Preferences.
        if (item == Items.FireStone)
        {
            // The unit's count is raised first and the new value is copied: from 3, both become 4.
            script_info.save_info.fire_stone = ++script_game.script_unit.fire_stone;
            Preferences.SetInt(SaveSlot.Current.Key(FireStoneKey), script_info.save_info.fire_stone);
        }

        // Saved only after the money, the baggage and the fire stones have all changed, so the
        // save holds the whole purchase.
        script_info.Save();
        Activate();
    }
}
