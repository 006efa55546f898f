/*
 * Checks the inventory window opened from the map's menu bar: putting items on, taking them off
 * and using them up. A test fills the hero's pack with Carry, opens a category through
 * OpenCategory, and then compares what the hero wears with the list that Carry returned, which the
 * window changes in place. Clicks find their buttons mostly by the text on them.
 */
using static Harrowmark.Game.EnumInventoryType;

namespace Harrowmark.Tests;

public sealed class EquipmentWindowTests : TownVisitTest
{
    private readonly int cap = Item("Felt cap");
    private readonly int hood = Item("Wool hood");

    [Fact]
    public void An_item_fills_an_empty_slot_or_changes_places_with_the_one_worn()
    {
        // The slot has to start empty: the first click then only moves the cap out of the pack,
        // while the second must give the cap back for the hood.
        Info.player_unit.Wear(ArmorSlots.Helmet, Items.Nothing);
        var pack = Carry(inventory_things, cap, hood);
        OpenCategory("Things");

        Player.Click("put on");
        Assert.Equal((cap, hood), (Info.player_unit.Worn(ArmorSlots.Helmet), Assert.Single(pack)));
        Player.Click("put on");
        Assert.Equal((hood, cap), (Info.player_unit.Worn(ArmorSlots.Helmet), Assert.Single(pack)));
    }

    [Fact]
    public void The_army_rides_while_the_hero_does()
    {
        Info.player_unit.Wear(ArmorSlots.Horse, Items.Nothing);
        Carry(inventory_things, Item("Stolen nag"));
        OpenCategory("Things");
        Follow("put on", "Back");
        Assert.Equal(2, Hero.global_unit.squad);

        Follow("Things", "to remove", "Back");

        Assert.Equal((0, false), (Hero.global_unit.squad, Game.body_screen.IsRunning));
    }

    [Fact]
    public void Nothing_is_taken_off_into_a_full_pack()
    {
        Info.player_unit.Wear(ArmorSlots.Helmet, hood);
        // The pack is filled to its limit, so the hood has nowhere to go and must stay on the
        // head.
        Carry(inventory_things, Enumerable.Repeat(cap, Info.inventory_max[0]));
        OpenCategory("Things");

        Player.Click("to remove");

        Assert.Equal((hood, true), (Info.player_unit.Worn(ArmorSlots.Helmet), Player.Sees("no place")));
    }

    [Fact]
    public void A_consumable_is_used_up_only_after_a_question_of_its_own()
    {
        var pack = Carry(inventory_things, cap, Item("Bandages"), hood);
        OpenCategory("Things");
        var grid = Open<gwn_inventory>().inventory;
        // Slot 1 holds the bandages, between cap and hood, so using up the wrong item would show
        // in the final list.
        Player.ClickSlot(grid, 1);
        Player.Click("put on");
        Assert.Equal(Game.language.Text(ItemQuestionText.Use), Open<gwn_help>().label.text);
        Player.Click("Back");
        Assert.Equal(3, pack.Count);

        Player.ClickSlot(grid, 1);
        Follow("put on", "Yes");

        Assert.Equal([cap, hood], pack);
    }

    [Fact]
    public void Other_categories_are_only_looked_at_in_their_own_order()
    {
        var fleet = Carry(inventory_ships, Item("Fishing boat"), Item("Junk"));

        OpenCategory("Ships");

        Assert.Equal(fleet, Open<gwn_shop2>().inventory.objects);
        Assert.False(Player.Sees("Buy"));
    }

    private void OpenCategory(string category)
    {
        Player.Click(Windows.button[(int)MenuBarText.Inventory]);
        Player.Click(category);
    }
}
