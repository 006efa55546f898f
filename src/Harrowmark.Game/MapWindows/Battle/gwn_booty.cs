/*
 * Pays out and hands over the booty and captives held in script_game.script_fight. Activate pays
 * the money and fills the item grid and the prisoner list; the buttons then move items into the
 * player's inventory and captives into his army, each move refreshing what is shown. Leaving marks
 * the booty inactive, closes all windows, and ends in either the level-up window or a save.
 */
namespace Harrowmark.Game;

/// <summary>What a victory yields: money, items to pick up and prisoners to lead away.</summary>
public sealed class gwn_booty : MapPanel
{
    /// <summary>
    /// Divides the army's size to give the guard limit: 50 men give 50 / 5 = 10.
    /// </summary>
    private const int GuardsPerPrisoner = 5;
    private const EnumInventoryType Things = EnumInventoryType.inventory_things;

    public required gui_button2 but_back;
    public required gui_button2 but_take;
    public required gui_button2 but_take_all;
    public required gui_button2 but_take_prisoner;
    public required gui_button2 but_take_all_prisoner;
    public required gui_label lab_money;
    public required gui_label lab_prisoner;
    public required gui_inventory inventory;
    public required gui_list prisoner_list;

    public int prisoner_count;

    /// <summary>What this victory has paid; the booty itself is emptied by the payment.</summary>
    private int moneyPaid;

    private ClassBooty Booty => script_game.script_fight.booty;

    private List<ClassGlobalTypeUnit> Captives => script_game.script_fight.prisoner;

    /// <summary>
    /// Can run again for the same victory without paying twice: the first run moves Booty.money
    /// into moneyPaid and sets it to 0, so a second adds 0. After a payment of 200 the label still
    /// reads +200.
    /// </summary>
    public override void Activate()
    {
        // A victor with few men left gets time to march off before the next band nearby comes for him.
        script_game.script_unit.Spare(sc_global_unit.BreathingTime);
        script_info.AddMoney(Booty.money);
        (moneyPaid, Booty.money) = (moneyPaid + Booty.money, 0);
        lab_money.text = $"+{moneyPaid}";

        inventory.Reset();
        inventory.objects = Booty.objects;
        // The added 1 keeps one row in the grid even when there are no objects.
        inventory.scale.Y = (Booty.objects.Count / inventory.scale.X) + 1;
        ChooseItem(0);
        PrisonActivate();
    }

    /// <summary>Leads a whole stack away, unless the army holds more than it can guard already.</summary>
    public void AddPrisoner(int index)
    {
        var army = script_game.player_global_unit;
        // The limit is tested before the stack is added, and only a number above it refuses. With
        // 50 men and 10 prisoners, a stack of 8 is still taken and makes 18; the next stack is
        // refused.
        if (army.prisoner.Sum(stack => stack.count) > army.unit_count / GuardsPerPrisoner)
        {
            script_windows.Help(MapWarning.TooManyPrisoners);
            return;
        }

        var taken = Captives[index];
        Captives.RemoveAt(index);
        // A stack of the same clan and type grows instead of a second entry being added; otherwise
        // the captured stack object itself moves into the army's list.
        if (army.prisoner.Find(stack => stack.clan == taken.clan && stack.type == taken.type) is { } alike)
        {
            alike.count += taken.count;
        }
        else
        {
            army.prisoner.Add(taken);
        }
    }

    /// <summary>
    /// Derives the list, the count and both buttons from Captives, so it has to run after every
    /// change to them, or the selected row would no longer match the index that AddPrisoner
    /// removes.
    /// </summary>
    public void PrisonActivate()
    {
        prisoner_list.Reset();
        prisoner_list.names.AddRange(Captives.Select(stack => StackCaptions.Of(stack, script_info, language, withCount: true)));
        prisoner_count = Captives.Sum(stack => stack.count);
        lab_prisoner.text = $"{Text(MapText.Captives)} ({prisoner_count})";
        but_take_prisoner.available = but_take_all_prisoner.available = Captives.Count > 0;
    }

    protected override void OnUpdate()
    {
        if (Pressed(but_back))
        {
            Leave();
        }
        else if (Pressed(but_take_all))
        {
            TakeAllItems();
        }
        else if (Pressed(but_take) && script_windows.object_index != Items.Nothing)
        {
            TakeChosenItem();
        }
        else if (Pressed(but_take_prisoner) && Captives.Count > 0)
        {
            AddPrisoner(prisoner_list.select_num);
            PrisonActivate();
        }
        else if (Pressed(but_take_all_prisoner))
        {
            TakeAllPrisoners();
        }
    }

    /// <summary>
    /// Zeroes moneyPaid so that the next victory's label starts from nothing. The game is saved
    /// here only if no level-up is waiting.
    /// </summary>
    private void Leave()
    {
        (Booty.active, moneyPaid) = (false, 0);
        script_game.AddInfo();
        script_windows.CloseAll();
        if (script_info.add_level)
        {
            script_windows.OpenWindow(MapWindow.LevelUp);
        }
        else
        {
            script_game.SaveSoon();
        }
    }

    /// <summary>What does not fit is left on the field.</summary>
    private void TakeAllItems()
    {
        foreach (var item in Booty.objects)
        {
            if (!Stow(item))
            {
                // Stow has already shown the full-inventory warning, so going on would only repeat
                // it for each remaining item.
                break;
            }
        }

        // Emptied after the loop, because removing items from the list while foreach walks it
        // would throw.
        Booty.objects.Clear();
        inventory.Reset();
        ChooseItem(0);
    }

    private void TakeChosenItem()
    {
        inventory.SelectObject();
        if (Stow(script_windows.object_index))
        {
            Booty.objects.RemoveAt(script_windows.select_index);
            // The same index now holds the item that followed the taken one, so the choice moves
            // on to it. After the last item is taken, the index equals the new Count.
            ChooseItem(script_windows.select_index);
        }
    }

    private void TakeAllPrisoners()
    {
        // The number of turns is fixed before the first one, because AddPrisoner shortens
        // Captives. A refused stack stays at index 0, and the loop still ends.
        for (var stacks = Captives.Count; stacks > 0; stacks--)
        {
            AddPrisoner(0);
        }

        PrisonActivate();
    }

    /// <summary>
    /// Returns true only once the item has been added. TakeChosenItem relies on this to keep an
    /// item in the booty when there is no room for it.
    /// </summary>
    private bool Stow(int item)
    {
        if (!script_info.HasRoomIn(Things))
        {
            script_windows.Help(MapWarning.InventoryFull);
            return false;
        }

        script_info.AddInventory(Things, item);
        return true;
    }

    /// <summary>
    /// Sets the two item buttons from the current count, so it must follow each change to
    /// Booty.objects.
    /// </summary>
    private void ChooseItem(int cell)
    {
        script_windows.SelectObject(0, Booty.objects, cell);
        but_take.available = but_take_all.available = Booty.objects.Count > 0;
    }
}
