/*
 * Shows two grids, each with its own selection in the window manager: select_index and
 * object_index for the bag, select_index1 and object_index1 for the chest. A press moves one item
 * across if the other side has room, and Back closes and saves.
 */
namespace Harrowmark.Game;

/// <summary>Moves items between the bag and the chest at home.</summary>
public sealed class win_inventory2 : BagPanel
{
    public const int ChestCapacity = 45;

    public required gui_button2 button_take;
    public required gui_button2 button_out;

    /// <summary>The bag's grid.</summary>
    public required gui_inventory inventory1;

    /// <summary>The chest's grid.</summary>
    public required gui_inventory inventory2;

    private List<int> Chest => Owner.inventory2;

    public override void Activate()
    {
        ShowBag(inventory1);
        inventory2.Reset();
        inventory2.Hold(Chest, ChestCapacity);
        inventory2.Select(0);
    }

    protected override void OnUpdate()
    {
        // The room is checked last, so a refusal appears only on a press with an item chosen. A
        // chest of 44 takes one more, one of 45 refuses.
        if (Pressed(button_out) && Chosen != Items.Nothing && Unless(Chest.Count >= ChestCapacity, RefusalText.TrunkFull))
        {
            Move(script_windows.select_index, Bag, Chest);
        }
        else if (Pressed(button_take) && script_windows.object_index1 != Items.Nothing && CheckRoomInBag())
        {
            Move(script_windows.select_index1, Chest, Bag);
        }
        else if (Pressed(button_back))
        {
            CloseAndSave();
        }

        (button_out.available, button_take.available) = (Bag.Count > 0, Chest.Count > 0);
    }

    private void Move(int cell, List<int> from, List<int> to)
    {
        // The item is copied before its removal, which shifts later cells down by one. Both grids
        // then select again, since both lists have changed.
        to.Add(from[cell]);
        from.RemoveAt(cell);
        inventory1.Select(script_windows.select_index);
        inventory2.Select(script_windows.select_index1);
    }
}
