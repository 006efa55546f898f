/*
 * Shows the bag's grid, the tabs of worn items and a preview of the hero, and changes the bag and
 * the worn items through the owner. Each update first follows the choice made in the grid or on a
 * tab, then carries out at most one command. Eating and throwing away wait for a yes, which
 * reaches a later update through the window manager. Changes of dress show in the preview at once,
 * but the character in the scene is rebuilt only on leaving.
 */
namespace Harrowmark.Game;

/// <summary>The hero beside his bag, whose items he can put on, take off, use up or throw away.</summary>
public sealed class win_inventory : BagItemPanel
{
    public required gui_button2 button_take;
    public required gui_button2 button_out;
    public required gui_button2 button_out1;

    /// <summary>One tab for each slot of what is worn on foot.</summary>
    public required gui_inventory_button[] button_inventory;
    public required sc_body_screen body_screen;

    /// <summary>Putting something on has the character rebuilt.</summary>
    public bool create_body = true;

    /// <summary>The character is rebuilt when the window closes.</summary>
    public bool create_player;

    /// <summary>The slot whose tab is held.</summary>
    public int current_inventory;

    public ClassGlobalUnit unit => script_info.player_unit;

    private int Cell => script_windows.select_index;

    public override void Activate()
    {
        script_game.player.Alive()?.Shown = false;
        body_screen.Activate(
            true, PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure, ClassFlag.NoBanner, PreviewBackgrounds.Hall);
        ShowBag(inventory);
        ShowHero();
    }

    protected override void OnSwitchedOff() => body_screen.Hide();

    protected override void OnUpdate()
    {
        FollowChoice();
        if (Pressed(button_take) && Bag.Count > 0)
        {
            UseChosenCell();
        }
        else if (Pressed(button_out1) && Bag.Count > 0)
        {
            inventory.SelectObject();
            script_windows.question?.Activate(ItemQuestionText.ThrowAway);
        }
        else if (Consume(ref script_windows.question_pressed) && Bag.Count > 0)
        {
            CarryOutAnswer();
        }
        else if (Pressed(button_out) && unit.Worn(current_inventory) != Items.Nothing)
        {
            TakeOff();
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
            // A wearable item's type doubles as its slot number, so choosing one in the grid also
            // moves to its tab. Other items leave the tab as it was.
            var isWorn = Chosen != Items.Nothing && ItemKinds.IsWornOnFoot(ChosenItem.type);
            current_inventory = isWorn ? ChosenItem.type : current_inventory;
            Describe();
        }

        if (gui_inventory_button.FollowTabs(button_inventory, unit, ref current_inventory, ref script_windows.object_index))
        {
            Describe();
        }

        button_out.available = unit.Worn(current_inventory) != Items.Nothing;
        button_take.available = button_out1.available = Bag.Count > 0;
    }

    private void UseChosenCell()
    {
        inventory.SelectObject();
        // Food is only asked about here and is eaten in CarryOutAnswer. Wearable items go on at
        // once, and a press on anything else does nothing more.
        if (ChosenItem.type == ItemKinds.Food)
        {
            script_windows.question?.Activate(ItemQuestionText.Use);
        }
        else if (ItemKinds.IsWornOnFoot(ChosenItem.type))
        {
            Owner.PutOn(Cell);
            // The |= keeps an earlier request to rebuild, even if create_body is off by now.
            create_player |= create_body;
            inventory.Select(Cell);
            ShowHero();
        }
    }

    private void CarryOutAnswer()
    {
        if (script_windows.question_index == ItemQuestionText.Use)
        {
            Owner.Swallow(script_info.objects[Bag[Cell]]);
        }

        // Both answers end here: eaten food leaves the bag just as a discarded item does. Swallow
        // comes first because it needs the item still in its cell.
        Owner.RemoveFromBag(Cell);
        inventory.Select(Cell);
    }

    private void TakeOff()
    {
        if (CheckRoomInBag())
        {
            Owner.TakeOff(current_inventory);
            // The choice may have come from a tab, so it is set back to the bag's selected cell
            // before ShowHero describes it.
            script_windows.object_index = Bag[Cell];
            create_player = true;
            ShowHero();
        }
    }

    private void ShowHero()
    {
        body_screen.ShowHero(unit, mounted: false);
        gui_inventory_button.ShowWorn(button_inventory, unit, script_info);
        Describe();
    }

    private void Leave()
    {
        CloseAndSave();
        script_game.player.Alive()?.Get<sc_man>()?.attack = false;
        // Consuming the flag means that a later visit without changes of dress does not rebuild
        // the character again.
        if (Consume(ref create_player))
        {
            script_game.CreatePlayer(unit);
        }
    }
}
