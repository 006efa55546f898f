/*
 * Checks the windows through which an army is changed: upgrading, recruiting, prisoners, garrison
 * transfer, trainers, the soldier designer and the siege shop. The constructor crowns the hero,
 * picks a French town and fills the purse. Most tests then set up stacks or stock pools, open a
 * service through Enter or Transfer, click as a player would, and compare counts and money with
 * values taken beforehand. Stacks are changed before the window opens, and list entry 0 is the
 * hero or lord himself, so soldiers start at entry 1.
 */
namespace Harrowmark.Tests;

public sealed class ArmyWindowTests : CampaignTest
{
    /// <summary>
    /// Serves both as the type of a stack and as the index of that soldier in a clan's units.
    /// </summary>
    private const int Swordsman = 1;

    private readonly sc_global_unit town;

    public ArmyWindowTests()
    {
        LeaveOnly();
        Crown();
        town = Settlement(Clans.France, EnumGlobalUnitType.town);
        Info.player_unit.lider = 15;
        Info.AddMoney(500000);
    }

    private gwn_units Army => Windows.Panel<gwn_units>(MapWindow.Army);

    private List<ClassGlobalTypeUnit> Stacks => Hero.global_unit.unit;

    /// <summary>
    /// The row that a stack with clan Player and type 1 refers to.
    /// </summary>
    private ClassGlobalUnit Design => Info.PlayerClan.units[1];

    [Fact]
    public void A_stack_is_upgraded_for_as_long_as_its_experience_lasts()
    {
        // With the hero alone, the stack added next becomes entry 1 of the list.
        Man(Hero, 0);
        var veterans = Stack(Swordsman, 3, experience: 250);
        Hero.AddSolders(veterans);
        // The second possible upgrade, to match entry 1 that is clicked in list_upgrade.
        var target = Info.SoldierType(veterans).next_solder[1];
        var (money, better) = (Info.money, Info.clan[Clans.France].units[target]);
        Player.Click(Windows.button[(int)MenuBarText.Squad]);
        Player.Click(Windows.Panel<gwn_squad_menu>(MapWindow.SquadMenu).button_squad);
        Assert.False(Army.button_upgrade.available || Army.button_recruit.Enabled);

        Player.Click(Army.list, 1);
        Player.Click(Army.button_upgrade);
        Player.Click(Army.list_upgrade, 1);
        // Each upgrade moves one soldier and uses 100 experience: 250 falls to 150, then to 50.
        // With 50 left no further upgrade is possible, so the choice closes by itself.
        Assert.Equal((150, 2, true), (veterans.experience, veterans.count, Army.upgrade.Shown));
        Player.Click(Army.list_upgrade, 1);

        Assert.Equal((50, 1), (veterans.experience, veterans.count));
        Assert.False(Army.upgrade.Shown || Army.button_upgrade.available);
        // Both upgraded soldiers join one stack instead of making two.
        Assert.Equal((target, 2), (Stacks[^1].type, Stacks[^1].count));
        Assert.Equal(money - (2 * better.level * better.price_index * 5), Info.money);
    }

    [Fact]
    public void Another_lords_soldiers_cannot_be_upgraded()
    {
        var lord = Lord(Clans.England);
        // The stack has the same type and experience as one that can be upgraded in the hero's
        // army, so only its owner can be the reason for the missing button.
        lord.global_unit.unit.Insert(1, Stack(Swordsman, 3, experience: 250));
        Windows.InspectSoldiers(lord);
        Player.WaitFrames(2);

        Player.Click(Army.list, 1);

        Assert.False(Player.Sees("Upgrade"));
    }

    [Fact]
    public void An_upgrade_has_its_price_when_the_army_is_reached_through_the_town_that_it_waits_in()
    {
        Man(Hero, 0);
        Hero.AddSolders(Stack(Swordsman, 3, experience: 250));
        // Sends the other armies out of the town, so that the hero's is the one found at entry 1
        // of the town's list.
        town.Garrison.ToList().ForEach(army => army.script_move!.Hide(false, null));
        Game.script_unit_move.Hide(true, town.Entity);
        town.global_unit.unit = [Stack(Swordsman, 1)];
        var money = Info.money;
        Game.GoTo(Hero.Entity, town.Entity);
        Player.WaitFrames(2);
        Player.Click(Windows.Panel<gwn_unit_info>(MapWindow.UnitInfo).list_info, 1);
        Player.Click("Squad");
        Player.Click(Army.list, 1);
        Player.Click("Upgrade");
        Player.Click(Army.list_upgrade);

        // Three stacks are the hero, the remaining swordsmen and the upgraded soldier. The lower
        // purse shows that the upgrade was charged on this way in too.
        Assert.Equal((3, true), (Stacks.Count, Info.money < money));
    }

    [Fact]
    public void A_soldier_of_the_players_design_is_recruited_at_a_mercenarys_price()
    {
        Man(Hero, 0);
        town.Stock.my_soldiers.unit = [new() { clan = Clans.Player, type = 1, count = 2 }];
        // Raises the player to the level of the design, so that the level cap cannot refuse the
        // recruit.
        Info.player_unit.level = Design.level;
        var money = Info.money;
        Enter("Create soldiers");
        Player.Click("Recruit soldiers");
        Player.Click(Army.button_recruit);

        Assert.Equal((Clans.Player, 1, 1), (Stacks[^1].clan, Stacks[^1].type, Stacks[^1].count));
        Assert.Equal(money - (Design.level * Design.price_index * 50), Info.money);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Releasing_the_last_prisoner_closes_the_windows_and_saves_the_respect_it_earned()
    {
        Hero.global_unit.prisoner.Add(Stack(Swordsman, 1));
        Info.respect = 100;
        Enter("Captives");
        Player.Click("Release");
        Assert.Null(Windows.Current);
        // The restart must wait for the save, or the map would open with the state from before the
        // release.
        Player.Until(() => SaveSlot.Current.IsSaved);
        Player.Restart();
        Player.Open(SceneNames.Map);

        Assert.Equal((105, 0), (sc_info.Find().respect, sc_info.Find().player_global_unit.prisoner.Count));
    }

    [Fact]
    public void Recruiting_stops_at_the_squad_limit_and_at_the_level_cap()
    {
        // The highest soldier level the player may hire. At level 10 and difficulty 4, for
        // example, it is 10 - 8 + 8 = 10.
        var cap = Info.player_unit.level - (2 * Info.difficulty) + 8;
        // Finds the first French soldier type above the cap, to stand in the pool as the one that
        // must be refused.
        var tooGood = Array.FindIndex([.. Info.clan[Clans.France].units], type => type.level > cap);
        town.Stock.mercenary.unit = [Stack(Swordsman, 5), Stack(tooGood, 1)];
        Man(Hero, 21);
        var (money, soldier) = (Info.money, Info.clan[Clans.France].units[Swordsman]);
        Enter("Tavern");

        Player.Click(Army.list, 1);
        Player.Click(Army.button_recruit);
        Dismiss("Increase your level");
        Player.Click(Army.list, 0);
        Player.Click(Army.button_recruit);
        Player.Click(Army.button_recruit);
        Dismiss("The squad is full");

        // The hero and 21 soldiers make 22, so one more is taken and the next is refused at 23.
        // The pool drops from 5 to 4 and a single soldier is paid for.
        Assert.Equal((23, 4), (Hero.global_unit.unit_count, town.Stock.mercenary.unit[0].count));
        Assert.Equal(money - (soldier.level * soldier.price_index * 50), Info.money);
    }

    [Fact]
    public void The_last_recruit_closes_the_windows_and_an_empty_pool_only_says_so()
    {
        // A pool of one is emptied by a single recruit, which sets up both halves of the test: the
        // closing window and then the bare notice.
        town.Stock.recruit.unit = [Stack(SoldierRows.Volunteer, 1)];
        Enter("Recruit soldiers");
        Player.Click(Army.button_recruit);
        Assert.Equal((null, true, false), (Windows.Current, Game.lab_save.Enabled, Game.body_screen.Entity.Shown));

        Enter("Recruit soldiers");

        Assert.True(Player.Sees("There are no volunteers"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_was_done_to_prisoners_tells_once_however_the_window_is_left(bool byBack)
    {
        var prisoners = Stack(Swordsman, 6);
        Man(Hero, 0);
        Hero.global_unit.prisoner.Add(prisoners);
        (Info.respect, Info.spirit) = (100, 500);
        var (money, soldier) = (Info.money, Info.SoldierType(prisoners));
        var window = Windows.Panel<gwn_units2>(MapWindow.Prisoners);
        Enter("Captives");

        // Of six prisoners, three are recruited, one is released and one is sold, which leaves one
        // prisoner and an army of four with the hero.
        foreach (var button in new[] { window.button_recruit, window.button_recruit, window.button_recruit, window.button_out })
        {
            Player.Click(button);
        }

        Player.Click(window.button_sale);
        // Respect and spirit do not move while the window is open; the effects are held back until
        // it is left.
        Assert.Equal((100, 500), (Info.respect, Info.spirit));
        if (byBack)
        {
            Player.Press(Key.Escape);
        }

        // After Escape this closes a second time, and the loss of 10 respect and 30 spirit must
        // not be applied again. Without Escape it is the only closing.
        Windows.CloseAll();
        Assert.Equal((90, 470, 1, 4), (Info.respect, Info.spirit, prisoners.count, Hero.global_unit.unit_count));
        Assert.Equal(money + (soldier.level * soldier.price_index * 30), Info.money);
    }

    [Theory]
    [InlineData(RecruitRules.Paid, 1)]
    [InlineData(RecruitRules.Free, 3)]
    public void A_garrison_gives_up_soldiers_under_its_policy_but_never_its_last(int policy, int left)
    {
        Man(Hero, 1);
        town.global_unit.unit = [Stack(Swordsman, 2)];
        town.global_unit.recruit = policy;
        var window = Transfer(town);
        // The hero is selected at first and cannot be given away; entry 1 is his soldier.
        Assert.False(window.button_give_0.available);
        Player.Click(window.list_0, 1);
        Player.Click(window.button_give_0);

        // The refusal normally ends the loop. Five presses are more than the three soldiers in the
        // garrison, so the bound only guards against a refusal that does not come.
        for (var press = 0; press < 5 && !Player.Sees("You can't take"); press++)
        {
            Player.Click(window.button_give_1);
        }

        // Four people are shared out in all. Paid lets the garrison shrink from 3 to its last
        // soldier, while Free lets none go.
        Assert.Equal((left, 4 - left), (town.global_unit.unit_count, Hero.global_unit.unit_count));
    }

    [Fact]
    public void A_lord_cannot_be_taken_from_his_own_army()
    {
        var lord = Lord(Clans.France);
        // Paid would let ordinary soldiers go, so the refusal concerns the lord, who is the entry
        // selected when the window opens.
        lord.global_unit.recruit = RecruitRules.Paid;

        Player.Click(Transfer(lord).button_give_1);

        Assert.True(Player.Sees("You can't take") && lord.global_unit.unit[0].lord);
    }

    [Fact]
    public void Trainers_are_hired_up_to_ten_at_the_wage_that_is_charged_and_dismissed_without_refund()
    {
        var (money, progress, window) = (Info.money, Info.save_info, Windows.Panel<gwn_trainers>(MapWindow.Trainers));
        (progress.trainers, progress.mail_trainers) = (9, true);
        Enter("Hire a trainer");
        Assert.True(Player.Sees("weekly salary - 300"));

        Player.Click(window.button_recruit);
        // The tenth trainer fills the last place, so the button goes dead.
        Assert.False(window.button_recruit.available);
        Player.Click(window.button_mail);
        Player.Click(window.button_sack);

        // Hiring costs 10000 once. Sacking brings the number back to 9 but returns no money.
        Assert.Equal((9, false, money - 10000), (progress.trainers, progress.mail_trainers, Info.money));
    }

    [Fact]
    public void A_design_stays_within_a_budget_that_can_be_raised()
    {
        var designer = Windows.Panel<gwn_cs_inventory>(MapWindow.SoldierDesigner);
        var helmet = designer.armor[ArmorSlots.Helmet].value.MaxBy(item => Info.objects[item].price);
        // Starts from the cheapest helmet, so that changing to the dearest gives the largest rise
        // in cost.
        Design.Wear(ArmorSlots.Helmet, designer.armor[ArmorSlots.Helmet].value.MinBy(item => Info.objects[item].price));
        Info.max_price_level = 4;
        Enter("Create soldiers");
        Player.Click("Edit");
        // The cost of the design with its present helmet swapped for the dearest one.
        var needed = designer.money - Info.objects[Design.Worn(ArmorSlots.Helmet)].price + Info.objects[helmet].price;
        // With this limit the dearest helmet is refused at price level 4 and fits after a single
        // Upgrade.
        designer.max_moneys[1] = (needed / 2) + 5;

        Player.Click("put on");
        Dismiss("Increase the maximum amount.");
        Player.Press(Key.Escape);
        Player.Click("Upgrade");
        // That was the last raise, so no further one is offered.
        Assert.False(Player.Sees("by 20%"));
        Player.Click("Edit");
        Player.Click("put on");
        Assert.Equal((helmet, needed), (Design.Worn(ArmorSlots.Helmet), designer.money));

        Player.Click("to remove");
        Assert.Equal(needed - Info.objects[helmet].price, designer.money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Putting_on_nothing_or_a_remedy_changes_nothing(bool remedy)
    {
        var worn = Design.Worn(ArmorSlots.Helmet);
        // Replaces what the designer offers for the helmet slot, either with nothing or with items
        // that are not helmets.
        Windows.Panel<gwn_cs_inventory>(MapWindow.SoldierDesigner).armor[ArmorSlots.Helmet].value =
            remedy ? [.. GameTables.Shared.Market.Remedies()] : [];
        Enter("Create soldiers");
        Player.Click("Edit");

        Player.Click("put on");

        // The design must wear a helmet to begin with, or an emptied slot would look the same as
        // an untouched one.
        Assert.NotEqual(Items.Nothing, worn);
        Assert.Equal((worn, MapWindow.SoldierDesigner), (Design.Worn(ArmorSlots.Helmet), Windows.Current));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Siege_engines_that_were_bought_are_still_there_when_the_map_is_loaded_again()
    {
        var shop = Windows.Panel<gwn_shop_siege>(MapWindow.SiegeShop);
        var (money, stones) = (Info.money, Hero.fire_stone);
        Enter("Siege weapons");
        foreach (var entry in new[] { 1, 3 })
        {
            Player.Click(shop.button_siege[entry]);
            Player.Click("Buy");
        }

        // Starts the map scene again, so the check below must find the new game object; reading
        // the old one would prove nothing about loading.
        Engine.Current.Start(SceneNames.Map);
        Player.WaitFrames(2);

        var game = sc_global_game.Find();
        // Entry 1 of the shop is the tower and entry 3 the fire stones. The stones appear in the
        // inventory and also add one to the hero's own count.
        Assert.Equal([Items.SiegeTower, Items.FireStone], game.script_info.Inventory(EnumInventoryType.inventory_siege_weapons));
        Assert.Equal((money - shop.price[1] - shop.price[3], stones + 1), (game.script_info.money, game.script_unit.fire_stone));
    }

    private static ClassGlobalTypeUnit Stack(int type, int count, int experience = 0) =>
        new() { clan = Clans.France, type = type, count = count, experience = experience };

    private void Enter(string service)
    {
        // The visit must come before the menu, since the services act on the town being visited.
        Game.Visit(town);
        Windows.OpenWindow(MapWindow.OwnSoldiersMenu);
        Player.WaitFrames(2);
        Player.Click(service);
    }

    private gwn_units_town Transfer(sc_global_unit other)
    {
        // The other side of the transfer has to be set before the window opens, because the window
        // shows what it finds there.
        Windows.global_unit_1 = other;
        Windows.OpenWindow(MapWindow.Transfer);
        Player.WaitFrames(2);
        return Windows.Panel<gwn_units_town>(MapWindow.Transfer);
    }

    private void Dismiss(string notice)
    {
        Assert.True(Player.Sees(notice));
        // Closes the notice so that the next click reaches the window beneath it.
        Player.Press(Key.Escape);
    }
}
