/*
 * Dresses one unit of the player's clan by moving items between its worn slots and the list of the
 * open category. Each update first follows the chosen cell or tab, then handles one button or the
 * answer to the question about using an item. Changes to the list end in Refresh, which shows the
 * figure, the tabs and the grid again. The army is brought into line with the unit only on
 * leaving.
 */
namespace Harrowmark.Game;

/// <summary>The hero beside his belongings, which he can put on, take off or use up.</summary>
public sealed class gwn_inventory : ItemPanel
{
    public required gui_button2 button_take;
    public required gui_button2 button_out;

    /// <summary>One tab for each of the <see cref="ArmorSlots"/>.</summary>
    public required gui_inventory_button[] button_inventory;

    /// <summary>The soldier type of the player's clan that is dressed.</summary>
    public int unit_index = SoldierRows.Hero;
    public EnumInventoryType inventory_index = EnumInventoryType.inventory_things;

    /// <summary>The slot whose tab is held.</summary>
    public int current_inventory;

    /// <summary>Where the item that was asked about lies; the return from the question chooses the first again.</summary>
    private int consumable;

    public ClassGlobalUnit unit => script_info.PlayerClan.units[unit_index];

    public sc_body_screen body_screen => script_game.body_screen;

    private List<int> Belongings => script_info.Inventory(inventory_index);

    public override void Activate()
    {
        var banner = script_game.player_global_unit.flag;
        body_screen.Activate(true, PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure, banner, PreviewBackgrounds.Camp);
        inventory.Reset();
        Refresh(0);
    }

    protected override void OnSwitchedOff() => body_screen.Hide();

    protected override void OnUpdate()
    {
        FollowChoice();
        if (Pressed(button_take) && Belongings.Count > 0)
        {
            UseChosenCell();
        }
        else if (Pressed(button_out) && unit.Worn(current_inventory) != Items.Nothing)
        {
            TakeOff();
        }
        else if (script_windows.TakeAnswer(MapQuestion.UseItem))
        {
            Belongings.RemoveAt(consumable);
            Refresh(consumable);
        }
        else if (Pressed(button_back))
        {
            Leave();
        }
    }

    private void FollowChoice()
    {
        if (Consume(ref script_windows.select_object))
        {
            // The type is read before the check for Items.Nothing, so that value too has to be a
            // valid index into the objects.
            var slot = script_info.objects[Chosen].type;
            // An empty choice, or an item whose type has no tab, leaves the current slot as it
            // was, which keeps it a valid index for the tabs.
            current_inventory = Chosen != Items.Nothing && slot < button_inventory.Length ? slot : current_inventory;
            Describe();
        }

        if (gui_inventory_button.FollowTabs(button_inventory, unit, ref current_inventory, ref script_windows.object_index))
        {
            Describe();
        }

        // Set on each update, since the current slot can change through a tab as well as through
        // an item.
        button_out.available = unit.Worn(current_inventory) != Items.Nothing;
    }

    private void UseChosenCell()
    {
        inventory.SelectObject();
        var kind = script_info.objects[Chosen].type;
        if (kind == ItemKinds.Food)
        {
            consumable = script_windows.select_index;
            script_windows.Ask(MapQuestion.UseItem, Text(ItemQuestionText.Use), then: MapWindow.Equipment);
        }
        else if (kind < ArmorSlots.HeroCount)
        {
            // An item that is neither food nor of a type below HeroCount is left where it lies.
            PutOn(kind, script_windows.select_index);
        }
    }

    private void PutOn(int slot, int cell)
    {
        var worn = unit.Worn(slot);
        unit.Wear(slot, Belongings[cell]);
        // An item that was already worn takes the new one's cell, so a swap needs no room. With
        // items 7 and 9, putting on 9 while wearing 4 leaves 7 and 4; with an empty slot it leaves
        // only 7.
        if (worn == Items.Nothing)
        {
            Belongings.RemoveAt(cell);
        }
        else
        {
            Belongings[cell] = worn;
        }

        Refresh(cell);
    }

    private void TakeOff()
    {
        // Taking off makes the list one longer, so unlike PutOn it has to check for room first.
        if (CheckRoomIn(inventory_index))
        {
            Belongings.Add(unit.Worn(current_inventory));
            unit.Wear(current_inventory, Items.Nothing);
            Refresh(script_windows.select_index);

            // The emptied slot stays the current one.
            script_windows.select_object = false;
        }
    }

    /// <summary>
    /// The cell can lie just past the end: using up the last of three items passes cell 2 when only
    /// cells 0 and 1 remain.
    /// </summary>
    private void Refresh(int cell)
    {
        body_screen.ShowHero(unit, mounted: true);
        gui_inventory_button.ShowWorn(button_inventory, unit, script_info);
        inventory.Hold(Belongings, script_windows.inventory_max);
        inventory.Select(cell);
        button_take.available = Belongings.Count > 0;
        Describe();
    }

    private void Leave()
    {
        script_windows.Back();
        script_info.MountArmyLike(unit);
        script_game.script_unit_move.CreateDefaultIcon();
        script_game.script_unit.ColculateSolders();
    }
}
