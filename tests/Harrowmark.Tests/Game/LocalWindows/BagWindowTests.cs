/*
 * Plays the windows that move items and money: shops, sale, bag, chest, backpack and loot strip.
 * Tests put items straight into the scene player's bag, open a window, click its buttons and
 * compare what each holder has afterwards. Three holders matter: Owner carries the purse and bag
 * of the scene, Info keeps the campaign's record, and Hero is the unit in that record with what he
 * wears. The save slots are prepared before the lawn is built, and the hero's helmet is removed
 * before he enters.
 */
namespace Harrowmark.Tests;

public sealed class BagWindowTests : EngineTest
{
    private static readonly Market Market = GameTables.Shared.Market;
    /// <summary>
    /// Hood and Cap come from the same group of the armourer's stock and share the helmet slot,
    /// which the tests of swapping rely on.
    /// </summary>
    private static readonly int Hood = Market.Armour()[1].value[0];
    private static readonly int Cap = Market.Armour()[1].value[1];
    private static readonly int Bread = Market.Meals()[0];

    private readonly PracticeLawn lawn;

    public BagWindowTests()
    {
        SaveSlot.PrepareAll();
        lawn = new PracticeLawn(Player, new ArmourerWindows(ShopNameText.Armourer, Market.Armour()), new GoodsWindow(),
            new BelongingsWindows(), new HomeStorageWindows());
        // With a bare head the first helmet put on sends nothing back to the bag, so the contents
        // that tests expect are exact.
        Hero.Wear(ArmorSlots.Helmet, Items.Nothing);
        lawn.Enter();
    }

    private windows Windows => lawn.Local.Windows;

    private sc_player Owner => lawn.Local.Player;

    private sc_info Info => lawn.Local.Info;

    private ClassGlobalUnit Hero => Info.player_unit;

    /// <summary>
    /// This list belongs to the campaign and is separate from Owner.inventory, the bag carried in
    /// the scene.
    /// </summary>
    private List<int> Things => Info.Inventory(EnumInventoryType.inventory_things);

    private win_inventory Inventory => Windows.Panel<win_inventory>(LocalWindow.Inventory);

    [Theory]
    [InlineData(-1, 0, RefusalText.NoMoney)]
    [InlineData(0, 12, RefusalText.InventoryFull)]
    [InlineData(0, 11, null)]
    public void A_purchase_needs_the_price_and_a_place_in_the_bag(int spare, int held, RefusalText? refusal)
    {
        Owner.inventory.AddRange(Enumerable.Repeat(Bread, held));
        Open(LocalWindow.Armourer);
        Player.Click("Helmets");
        var (item, balance) = (Windows.object_index, Info.money);
        // The purse is set from the price of the item the shop has chosen, so -1 leaves him one
        // coin short and 0 is exactly enough.
        var purse = Owner.money = Info.objects[item].price + spare;

        Player.Click("Buy");

        Assert.Equal(refusal, Windows.ShowsNotice ? Windows.helpbox!.info_num : null);
        // The bag holds 12: with 11 inside the purchase makes it 12 and empties the purse, while a
        // refusal leaves both as they were.
        Assert.Equal(refusal is null ? (0, held + 1) : (purse, held), (Owner.money, Owner.inventory.Count));
        // The shop's own figure wears the chosen item whether or not it was bought; the hero's
        // record and the campaign's money do not change.
        Assert.Equal(item, Windows.Panel<win_shop>(LocalWindow.Shop).unit.Worn(ArmorSlots.Helmet));
        Assert.Equal((Items.Nothing, balance), (Hero.Worn(ArmorSlots.Helmet), Info.money));
    }

    [Fact]
    public void Sales_pay_half_and_add_up_until_nothing_is_left_to_choose()
    {
        (Info.objects[Hood].price, Info.objects[Cap].price) = (25, 7);
        Owner.inventory.AddRange([Hood, Cap]);
        Open(LocalWindow.Sale);
        var sale = Windows.Panel<win_sale>(LocalWindow.Sale);

        // Nothing is picked between the clicks, so the sale itself must move on to the next item.
        Player.Click(sale.button_buy);
        Player.Click(sale.button_buy);

        // Halves are rounded down: 25 gives 12 and 7 gives 3, together 15 on top of the 500 he
        // started with.
        Assert.Equal((515, "+15", "not chosen"), (Owner.money, sale.Earnings.text, sale.Particulars.Name.text));
    }

    [Fact]
    public void The_goods_shop_tells_a_remedy_from_a_meal()
    {
        Windows.OpenGoods([Market.Remedies()[0], Bread]);
        Player.WaitFrames(2);
        Assert.True(Player.Sees("Calories - 18"));

        Player.ClickSlot(Windows.Panel<win_shop_goods>(LocalWindow.Goods).inventory, 1);
        Assert.True(Player.Sees("Restores health  15 % gradually"));
    }

    [Fact]
    public void What_is_put_on_changes_places_with_what_was_worn_and_reaches_the_character()
    {
        var before = lawn.Local.Game.player;
        OpenInventoryWith(Hood, Cap);

        // The first click puts on the hood and leaves the cap; the second puts on the cap and
        // returns the hood to the bag.
        Player.Click(Inventory.button_take);
        Assert.Equal([Cap], Owner.inventory);
        Player.Click(Inventory.button_take);
        Assert.Equal([Hood], Owner.inventory);
        Player.Press(Key.Escape);

        Assert.Equal(Cap, Hero.Worn(ArmorSlots.Helmet));
        // Changing clothes replaces the character, so a reference to Game.player taken earlier no
        // longer points to the one in the scene.
        Assert.NotSame(before, lawn.Local.Game.player);
        Assert.True(lawn.Local.Game.player!.Shown);
    }

    [Theory]
    [InlineData(ItemKinds.Horse)]
    [InlineData(ItemKinds.Ram)]
    [InlineData(ItemKinds.SiegeTower)]
    public void What_has_no_slot_is_not_put_on(int kind)
    {
        var item = Array.FindIndex(Info.objects, entry => entry.type == kind);
        OpenInventoryWith(item);

        Player.Click(Inventory.button_take);

        Assert.Equal([item], Owner.inventory);
        // The refusal comes without a question, so nothing waits for an answer.
        Assert.False(Windows.question!.Entity.Shown);
    }

    [Fact]
    public void What_is_taken_off_stays_in_the_campaign_until_it_is_worn_again_or_given_up()
    {
        Things.Clear();
        OpenInventoryWith();
        Player.Click(Inventory.button_inventory[ArmorSlots.Melee]);
        Player.Click(Inventory.button_out);
        // The weapon goes to the campaign's list and not to the bag, and putting it on again takes
        // it out of there.
        Assert.Equal([Items.DefaultWeapon], Things);

        Player.Click(Inventory.button_take);
        Assert.Empty(Things);

        Player.Click(Inventory.button_out);
        Player.Click(Inventory.button_out1);
        Player.Click("Yes");
        // Both lists are joined to show that the thrown item did not merely move from one to the
        // other.
        Assert.Empty(Things.Concat(Owner.inventory));
    }

    [Fact]
    public void With_a_full_bag_nothing_comes_off_and_a_throw_shows_the_item_that_goes()
    {
        OpenInventoryWith([Hood, .. Enumerable.Repeat(Bread, 11)]);
        Player.Click(Inventory.button_inventory[ArmorSlots.Melee]);
        Player.Click(Inventory.button_out);
        Assert.Equal((true, Items.DefaultWeapon), (Windows.ShowsNotice, Hero.Worn(ArmorSlots.Melee)));
        Player.Press(Key.Escape);

        Player.Click(Inventory.button_out1);
        // The worn weapon was the last thing picked, but the throw concerns the hood in the bag,
        // and its name must show before the hero agrees.
        Assert.Equal(Info.NameOfChoice(Hood), Inventory.Particulars.Name.text);
        Player.Click("Yes");
        Assert.DoesNotContain(Hood, Owner.inventory);
    }

    [Fact]
    public void Meals_feed_and_remedies_heal()
    {
        Info.objects[Bread].info = [5];
        OpenInventoryWith(Bread, Market.Remedies()[0]);

        // The same two clicks serve both items, because once the first is used up the choice
        // passes to the other.
        for (var i = 0; i < 2; i++)
        {
            Player.Click(Inventory.button_take);
            Player.Click("Yes");
        }

        Assert.Equal((85, 5, 55, 45), (Owner.satiety, Owner.health_add, Owner.stamina, Owner.medicament));
        Assert.Empty(Owner.inventory);
    }

    [Fact]
    public void The_chest_takes_forty_five_items_and_gives_them_back()
    {
        Owner.inventory.AddRange([Hood, Cap]);
        Owner.inventory2.AddRange(Enumerable.Repeat(Bread, 44));
        Open(LocalWindow.Chest);

        // The chest holds 45, so the hood fills the last place and the cap is refused. Taking one
        // loaf then leaves 44, with the hood at the end.
        Player.Click("To give");
        Player.Click("To give");
        Assert.Equal((true, RefusalText.TrunkFull), (Windows.ShowsNotice, Windows.helpbox!.info_num));
        Player.Press(Key.Escape);
        Player.Click("Take");

        Assert.Equal([Cap, Bread], Owner.inventory);
        Assert.Equal((44, Hood), (Owner.inventory2.Count, Owner.inventory2[^1]));
    }

    [Fact]
    public void A_backpack_is_kept_for_later_scenes()
    {
        Open(LocalWindow.Backpack);
        Player.Click("Buy");
        Assert.Equal((100, 18), (Owner.money, Owner.max_inventory));

        // A second lawn builds a new player, so the 18 places must come from what was kept outside
        // the first scene.
        Assert.Equal(18, new PracticeLawn(Player).Local.Player.max_inventory);
    }

    [Fact]
    public void Loot_fills_the_bag_and_passes_over_the_strip()
    {
        var strip = Windows.script_addinv!;
        Owner.inventory.AddRange(Enumerable.Repeat(Bread, 9));
        lawn.Local.Game.AddToInventory([Hood, Cap]);
        // The strip lets go of one item in about 130 frames, so the cap alone is left now and
        // nothing after the same wait again.
        Player.WaitFrames(130);
        Assert.Equal([Cap], strip.inventory.objects);
        Player.WaitFrames(130);
        Assert.False(strip.Entity.Shown);

        lawn.Local.Game.AddToInventory([Hood, Cap, Cap]);
        Player.WaitFrames(2);
        // The bag already held 11, so the hood takes the twelfth place and the two caps bring up
        // the notice.
        Assert.Equal((12, Hood), (Owner.inventory.Count, Owner.inventory[^1]));
        Assert.Equal((true, false), (Windows.ShowsNotice, Input.PointerCaptured));
        Player.Press(Key.Escape);
        Assert.Equal((false, null), (Windows.ShowsNotice, Windows.Current));
    }

    [Fact]
    public void The_hero_steps_out_of_the_picture_while_a_shop_or_his_bag_is_open_and_back_once_it_closes()
    {
        var hero = lawn.Local.Game.player!;
        foreach (var number in (LocalWindow[])[LocalWindow.Armourer, LocalWindow.Sale, LocalWindow.Chest, LocalWindow.Backpack])
        {
            Open(number);
            Assert.False(hero.Shown, $"{number} leaves the hero in view");
        }

        Open(LocalWindow.Armourer);
        Player.Click("Helmets");
        // One press leaves the shop altogether instead of going back to the armourer's first
        // window.
        Player.Press(Key.Escape);
        Player.WaitFrames(2);

        Assert.Equal((null, true), (Windows.Current, hero.Shown));
    }

    private void OpenInventoryWith(params int[] items)
    {
        // The items go in before the key is pressed, so the window finds them when it opens.
        Owner.inventory.AddRange(items);
        Player.Press(PlayerKeys.Inventory);
        Player.WaitFrames(2);
    }

    private void Open(LocalWindow number)
    {
        Windows.Open(number);
        Player.WaitFrames(2);
    }
}
