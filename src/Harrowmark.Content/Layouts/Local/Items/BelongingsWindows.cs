/*
 * Builds the inventory window, the HUD button that opens it, and a hidden strip of six cells for
 * picked-up items. AddTo makes them in that order and sets Opener on the way. The strip is no
 * LocalWindow: it is built straight under the windows' entity and reached through
 * stage.Windows.script_addinv.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The inventory with its button on the HUD, and the strip that shows what is picked up.</summary>
public sealed class BelongingsWindows : ILocalWindowFamily
{
    private const float StripCell = 72;
    private const int StripLength = 6;

    /// <summary>A scene switches it off while the hero may not change his gear.</summary>
    public gui_button2 Opener { get; private set; } = null!;

    /// <summary>
    /// Opener is null until this has run, although its type does not say so, so a scene may only
    /// use it afterwards.
    /// </summary>
    public void AddTo(LocalStage stage)
    {
        AddInventory(stage);
        Opener = HudOpener.Add(stage, LocalWindow.Inventory, Icons.Purse, PlayerKeys.Inventory, position: 0);
        AddStrip(stage);
    }

    private static void AddInventory(LocalStage stage)
    {
        // Sized so that ArmorSlots.Ranged is the last valid index. The array is still empty when
        // Wardrobe receives it, and the same array then goes to win_inventory.
        var tabs = new gui_inventory_button[ArmorSlots.Ranged + 1];
        var wardrobe = ItemCounter.Wardrobe(Title(TradeText.Inventory), stage.Windows, stage.Preview, tabs, columns: 6,
            Button(out var throwAway, Icons.Cross).Says(ItemActionText.ThrowAway).Width(150),
            Button(out var takeOff, Icons.ArrowRight).Says(ItemActionText.TakeOff).Width(166));
        stage.Add(LocalWindow.Inventory, wardrobe.Layout, new win_inventory
        {
            button_back = wardrobe.Back,
            button_take = wardrobe.Main,
            button_out = takeOff,
            button_out1 = throwAway,
            button_inventory = tabs,
            inventory = wardrobe.Grid,
            Particulars = wardrobe.Labels,
            body_screen = stage.Preview,
        });
    }

    private static void AddStrip(LocalStage stage)
    {
        // Unlike the inventory grids of the shops and the chest, this one has no manager, and
        // selection is turned off, as the strip only displays.
        var grid = ItemGrid(out var items, manager: null, StripLength);
        (items.select, items.draw_texture) = (false, false);
        // Six cells of 72 and 28 for the frame make a width of 460, and 72 + 14 makes a height of
        // 86.
        var strip = Stack(grid.Size((StripLength * StripCell) + 28, StripCell + 14).At(Spot.BottomLeft).Margin(12, 60)
                .ShownWith(stage.Game.script_player))
            .Build("Picked up", stage.Windows.Entity, GuiLayer.Hud);
        strip.Shown = false;
        stage.Windows.script_addinv =
            strip.Add(new win_addtoinventory { inventory = items, PickUpSound = EverydaySounds.PickUp });
    }
}
