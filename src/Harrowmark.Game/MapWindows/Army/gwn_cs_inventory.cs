/*
 * Dresses one of the player's soldier types in items whose summed prices must fit a budget.
 * Activate sets the stage, opens the current slot's shelf and draws the design; from then on
 * OnUpdate handles a newly selected item first, then the tabs and buttons. PutOn and the take-off
 * button write straight into the soldier type through Wear, so there is no draft to confirm or
 * cancel. ShowDesign must follow each such write, because the figure, tabs and money figures are
 * redrawn only from there.
 */
namespace Harrowmark.Game;

/// <summary>Equips one of the player's own soldier types, within its budget.</summary>
public sealed class gwn_cs_inventory : PreviewPanel
{
    /// <summary>Each budget level adds this part of the base.</summary>
    private const int BudgetStepDivisor = 5;

    public required gui_label Title;
    public required gui_button2 button_back;
    public required gui_button2 button_take;
    public required gui_button2 button_out;

    /// <summary>One tab for each of the <see cref="ArmorSlots"/>.</summary>
    public required gui_inventory_button[] button_inventory;
    public required gui_inventory inventory;
    public required gui_label ItemName;
    public required gui_label ItemPrice;
    public required gui_label info;
    public required gui_label lab_max_money;
    public required gui_label lab_end_money;
    public required gui_bar bar_money;
    public required DesignerCatalogue Catalogue;

    /// <summary>The base budget of each soldier type.</summary>
    public required int[] max_moneys;

    /// <summary>
    /// Activate reopens this slot instead of resetting it, so the window comes back on the slot
    /// last used.
    /// </summary>
    public int current_inventory;

    /// <summary>The items on offer for each slot.</summary>
    public ClassListInt[] armor => field ??= Catalogue.Build(script_info);

    /// <summary>
    /// Looked up anew on each use, so it follows create_solder_type, which gwn_create_solders sets
    /// to its list row plus one because type 0 is the hero.
    /// </summary>
    public ClassGlobalUnit unit => script_info.PlayerClan.units[script_windows.create_solder_type];

    /// <summary>What the design costs.</summary>
    public int money => Enumerable.Range(0, unit.armor.Length).Sum(slot => PriceOf(unit.Worn(slot)));

    /// <summary>
    /// The step is a whole-number division made before the multiplication: a base of 1003 at level
    /// 2 gives 1003 + 2 * 200 = 1403.
    /// </summary>
    public int max_money => BaseBudget + (script_info.max_price_level * (BaseBudget / BudgetStepDivisor));

    private int BaseBudget => max_moneys[script_windows.create_solder_type];

    public override void Activate()
    {
        Title.text = $"{Text(unit.soldier_type)}-{script_info.PlayerClan.nation}";
        OpenStage(PreviewControls.TurnAndZoom, script_info.player_global_unit.flag);
        OpenSlot(current_inventory);
        ShowDesign();
    }

    protected override void OnUpdate()
    {
        if (Consume(ref script_windows.select_object))
        {
            // Only the highlighted tab moves to the item's slot; the shelf on show stays, so the
            // player does not lose his place in it.
            FollowToSlotOf(script_windows.object_index);
            ShowItem(script_windows.object_index);
        }

        if (PressedAmong(button_inventory) is { } slot)
        {
            OpenSlot(slot);
        }
        else if (Pressed(button_take))
        {
            PutOn(script_windows.object_index);
        }
        else if (Pressed(button_out))
        {
            // No budget check is needed, as an empty slot costs 0.
            unit.Wear(current_inventory, Items.Nothing);
            ShowDesign();
        }

        BackOn(button_back);
    }

    private int PriceOf(int item) => item == Items.Nothing ? 0 : script_info.objects[item].price;

    private void OpenSlot(int slot)
    {
        current_inventory = slot;
        inventory.Reset();
        // A copy, so that changes to the inventory's own list do not reach the catalogue cached in
        // armor.
        inventory.objects = [.. armor[slot].value];
        // Rows needed for X items in a row, with a part row counted whole: 10 items at 4 a row
        // give 2.5, hence 3.
        inventory.scale.Y = MathF.Ceiling(inventory.objects.Count / inventory.scale.X);
        inventory.Sort();
        inventory.SelectObject();
        ShowTabs();
    }

    /// <summary>
    /// An item's type doubles as its slot number, and those below SoldierCount are the slots of a
    /// soldier.
    /// </summary>
    private bool IsWearable(int item) => item != Items.Nothing && script_info.objects[item].type < ArmorSlots.SoldierCount;

    /// <summary>A shelf may hold an item that is worn in another slot than the shelf's own.</summary>
    private void FollowToSlotOf(int item)
    {
        if (IsWearable(item))
        {
            current_inventory = script_info.objects[item].type;
            ShowTabs();
        }
    }

    private void PutOn(int item)
    {
        var slot = script_info.objects[item].type;
        if (!IsWearable(item))
        {
            return;
        }

        // The price of the item being replaced is credited first. With a maximum of 1400, 1300
        // spent and 200 worn in the slot, an item of 300 still fits exactly and one of 301 is
        // refused.
        if (max_money - money + PriceOf(unit.Worn(slot)) < PriceOf(item))
        {
            script_windows.Help(MapWarning.OverBudget);
            return;
        }

        unit.Wear(slot, item);
        ShowDesign();
    }

    private void ShowDesign()
    {
        Portray(unit);
        ShowTabs();
        (bar_money.count_1, bar_money.count_0, bar_money.text) = (money, max_money, $"{money} / {max_money}");
        lab_max_money.text = Valued(TradeText.MaximumAmount, max_money);
        lab_end_money.text = Valued(TradeText.ResidualAmount, max_money - money);
    }

    /// <summary>
    /// Depends on both the worn items and current_inventory, so it has to run after a change to
    /// either.
    /// </summary>
    private void ShowTabs()
    {
        foreach (var (slot, tab) in button_inventory.Index())
        {
            tab.texture = unit.Worn(slot) == Items.Nothing ? null : script_info.objects[unit.Worn(slot)].image;
            tab.pressed = slot == current_inventory;
        }

        button_out.available = unit.Worn(current_inventory) != Items.Nothing;
    }

    private void ShowItem(int item)
    {
        var chosen = item != Items.Nothing;
        ItemName.text = chosen
            ? language.Text(language.object_name, script_info.objects[item].name_index)
            : Text(TradeText.NotChosen);
        ItemPrice.text = Valued(TradeText.Price, PriceOf(item));
        info.text = chosen ? script_info.GetObjectInfo(item, joint: " - ") : "";
    }
}
