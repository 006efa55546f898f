namespace Harrowmark.Tests;

/// <summary>
/// Each kind of business, set up through its window with every place filled, a supplier and a seller, earns from its
/// second week and repays what its goods and hands cost within a few weeks of the game's own calendar.
/// </summary>
public sealed class BusinessPaybackTests : CampaignTest
{
    private const int Coop = 1;
    private const int Slot = 0;
    private const int LongestPayback = 8;

    /// <summary>A week of a few sales may only pay its costs.</summary>
    private const int WeeksToEarn = 2;

    /// <summary>Longer than the daily production waits for its turn.</summary>
    private const float AfterTheDaysWork = 3.5f;

    public BusinessPaybackTests()
    {
        // The hero alone draws no wages, so the balance moves only with the business; its statement falls on the sixth day.
        LeaveOnly();
        Man(Hero, 0);
        Game.time.day1 = 0;
    }

    public static TheoryData<int> Kinds => [.. Enumerable.Range(1, GameTables.Shared.Businesses.Count)];

    private sc_global_unit Town => Settlement(Clans.France, EnumGlobalUnitType.town);

    private ClassBuildBuisnes Business => Town.Stock.create_buisness[Slot];

    private gwn_create_buisnese Window => Windows.Panel<gwn_create_buisnese>(MapWindow.Business);

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_business_set_up_as_its_window_asks_earns_within_two_weeks_and_repays_itself_within_eight(int type)
    {
        var before = Info.money;
        BuyMakingsOf(type);

        SetUpAndRepay(type, before);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_coop_bought_shelf_by_shelf_in_the_markets_of_france_repays_itself_as_well()
    {
        var before = Info.money;
        var kind = Info.buisnese_create[Coop];
        List<int> wanted =
        [
            .. kind.resources.SelectMany(need => Enumerable.Repeat(need.value, need.count)),
            .. kind.objects,
            .. Enumerable.Repeat(kind.animals_index, kind.animals_count),
        ];
        foreach (var market in Game.SettlementsOf(Info.clan[Clans.France]).Where(place => !place.IsVillage))
        {
            Player.BuySundries(Game, market, wanted);
            if (wanted.Count == 0)
            {
                break;
            }
        }

        Assert.Empty(wanted);
        SetUpAndRepay(Coop, before);
    }

    private void SetUpAndRepay(int type, int before)
    {
        SetUp(type);
        var setUp = Info.money;
        var weeks = 0;
        do
        {
            RunAWeek();
            Assert.True(++weeks < WeeksToEarn || Info.money > setUp, $"kind {type} earned nothing in {weeks} weeks");
        }
        while (weeks < LongestPayback && Info.money < before);

        Assert.True(Info.money >= before, $"kind {type} had not repaid its {before - setUp} after {weeks} weeks");
    }

    /// <summary>The market sells business goods at their price, as many as its stock holds.</summary>
    private void BuyMakingsOf(int type)
    {
        var goods = Info.Inventory(EnumInventoryType.inventory_business_goods);
        var carried = goods.Count;
        Game.GiveMakingsOf(type, animals: Info.buisnese_create[type].animals_count, food: 0);
        Info.AddMoney(-goods.Skip(carried).Sum(item => Info.objects[item].price));
    }

    private void SetUp(int type)
    {
        var kind = Info.buisnese_create[type];
        Game.Visit(Town);
        Player.WaitFrames(2);
        Player.Choose(TownMenuText.Town);
        Player.Choose(TownMenuText.CreateProduction);
        Player.Click(Windows.Panel<gwn_buisnes_empty>(MapWindow.BusinessSlots).button[Slot]);
        Player.Click(Window.inv_create_buisness, type - 1);
        Player.Choose(MapText.Next);
        Player.Choose(BusinessText.TakeFromInventory);
        Player.Choose(BusinessText.ManagementPage);
        Player.ClickPlus(Window.inv_animals, times: kind.animals_count);
        Player.Click(Window.but_recruit_provider);
        Player.Choose(BusinessText.WorkersPage);
        Player.ClickPlus(Window.inv_workers, times: kind.workers_count);
        Player.Choose(BusinessText.ProductsPage);
        Player.Click(Window.but_recruit_trader);
        Player.Choose(BusinessText.Run);
        Player.Press(Key.Escape);

        Assert.Equal((type, true, true, true), (Business.type, Business.start, Business.trader, Business.provider));
        Assert.Equal((kind.animals_count, kind.workers_count), (Business.animals_count, Business.workers_count));
    }

    /// <summary>Each day begins at once, and the map runs until its work is done.</summary>
    private void RunAWeek()
    {
        for (var day = 0; day < sc_global_game.DaysPerWeek; day++)
        {
            (Game.time.hour, Game.time.minute) = (sc_global_game.HoursPerDay, sc_global_game.MinutesPerHour);
            Game.NextTime();
            Player.RunMap(AfterTheDaysWork);
        }
    }
}
