namespace Harrowmark.Tools;

/// <summary>
/// How a new player sets up a business: he buys what it is built and fitted with, and its animals, in the markets nearest to
/// his start; builds it in the town nearest to him; then does what the window's line names next until it says the business
/// runs, and waits for it to earn back what it cost. Its first feed he buys at the town's market and puts in by hand.
/// </summary>
internal sealed class FirstBusiness(ScriptedPlayer player, sc_global_game game, int type, Action<string> report)
{
    /// <summary>A short trip: the town nearest to his start and the markets nearest to it, as far as he needs to go.</summary>
    public const int MarketsVisited = 3;

    private const int Slot = 0;

    /// <summary>Presses that change nothing before the player gives up.</summary>
    private const int TriesPerStep = 3;

    /// <summary>Longer than the daily production waits for its turn.</summary>
    private const float AfterTheDaysWork = 3.5f;

    private sc_info Info => game.script_info;

    private global_windows Windows => game.script_windows;

    private ClassBuisneseCreate Kind => Info.buisnese_create[type];

    private gwn_create_buisnese Window => Windows.Panel<gwn_create_buisnese>(MapWindow.Business);

    /// <summary>The money and the debt together: what the player is worth.</summary>
    private int Worth => Info.money + Info.dept;

    public string Summary { get; private set; } = "";

    /// <summary>Returns the weeks in which the business earned back what it cost, or null if it had not within so many.</summary>
    public int? Play(int mostWeeks)
    {
        var before = Worth;
        var home = game.OpenMarkets.Where(place => place.global_unit.type == EnumGlobalUnitType.town)
            .MinBy(place => place.DistanceTo(game.script_unit.Position))!;
        var wanted = Makings();
        ShopAround(home, wanted);
        if (!Build(home))
        {
            var missing = string.Join(", ", wanted.Select(item => Info.objects[item].name));
            Summary = $"could not build: {wanted.Count} makings missing ({missing})";
            return null;
        }

        var steps = FollowTheWindow(home);
        var cost = before - Worth;
        var weekly = new List<int>();
        while (weekly.Count < mostWeeks && Worth < before)
        {
            var last = Worth;
            RunAWeek();
            weekly.Add(Worth - last);
        }

        var business = home.Stock.create_buisness[Slot];
        var full = business.animals_count == Kind.animals_count;
        Summary = $"in {home.global_unit.name} with {business.animals_count}/{Kind.animals_count} animals and "
            + $"{business.workers_count} workers, {steps}, for {cost}; weeks {string.Join(' ', weekly)}; "
            + $"{(Worth >= before ? "repaid" : "not repaid")} in {weekly.Count} weeks";
        return Worth >= before && full ? weekly.Count : null;
    }

    /// <summary>Goes from market to market, nearest first, until he has all he wants or his trip is over.</summary>
    private void ShopAround(sc_global_unit home, List<int> wanted)
    {
        var near = game.OpenMarkets.Where(place => !place.IsVillage).OrderBy(place => place.DistanceTo(home.Position));
        foreach (var market in near.Take(MarketsVisited).TakeWhile(_ => wanted.Count > 0))
        {
            var still = wanted.Count;
            player.BuySundries(game, market, wanted);
            report($"{market.global_unit.name}, {market.DistanceTo(home.Position):0} away: bought {still - wanted.Count}");
        }
    }

    /// <summary>What the business is built of, its fittings, and an animal for each of its places.</summary>
    private List<int> Makings() =>
    [
        .. Kind.resources.SelectMany(need => Enumerable.Repeat(need.value, need.count)),
        .. Kind.objects,
        .. Enumerable.Repeat(Kind.animals_index, Kind.animals_count),
    ];

    private bool Build(sc_global_unit home)
    {
        OpenSlot(home);
        player.Click(Window.inv_create_buisness, type - 1);
        player.Choose(MapText.Next);
        DismissNotice();
        return Window.win_buisness.Shown;
    }

    private void OpenSlot(sc_global_unit home)
    {
        game.Visit(home);
        player.WaitFrames(2);
        player.Choose(TownMenuText.Town);
        player.Choose(TownMenuText.CreateProduction);
        player.Click(Windows.Panel<gwn_buisnes_empty>(MapWindow.BusinessSlots).button[Slot]);
    }

    /// <summary>
    /// Buys one portion of what the business eats at the town's market, as its line says, and puts it in. The supplier
    /// buys the rest.
    /// </summary>
    private void FeedByHand(sc_global_unit home)
    {
        player.Press(Key.Escape);
        game.DismissWindows();
        game.Visit(home);
        player.WaitFrames(2);
        player.Choose(TownMenuText.Market);
        player.Choose(MarketMenuText.Trade);
        var offer = Windows.Panel<gwn_trade>(MapWindow.GoodsTrade).inventory_0;
        var place = offer.objects.FindIndex(Kind.food.Contains);
        var bought = place >= 0 && Shows(offer, place);
        if (bought)
        {
            player.ClickSlot(offer, place);
            player.Choose(TradeText.Buy);
        }

        player.Press(Key.Escape);
        game.DismissWindows();
        OpenSlot(home);
        if (bought)
        {
            var stored = Business(home).food.Count;
            player.Choose(BusinessText.ManagementPage);
            player.ClickPlus(Window.inv_food);
            report($"{home.global_unit.name}: fed by hand {Business(home).food.Count - stored}");
            if (Business(home).food.Count == stored)
            {
                throw new ScriptException($"The {Kind.name} refused the feed bought at {home.global_unit.name}'s market.");
            }
        }
        else
        {
            report($"{home.global_unit.name}: no feed on sale in the first rows");
        }
    }

    /// <summary>Whether a slot of the grid is in sight without scrolling, counting a scroll bar that may come first.</summary>
    private bool Shows(gui_inventory grid, int slot)
    {
        try
        {
            player.PlaceOf(grid, slot + 1);
            return true;
        }
        catch (ScriptException)
        {
            return false;
        }
    }

    private static ClassBuildBuisnes Business(sc_global_unit home) => home.Stock.create_buisness[Slot];

    /// <summary>Reads the window's line and does what it names, until it says that the business runs.</summary>
    /// <returns>The steps that he took, in order.</returns>
    private string FollowTheWindow(sc_global_unit home)
    {
        var taken = new List<BusinessStepText>();
        var fedByHand = false;
        var (line, tries) = ("", 0);
        for (var step = StepShown(); step is not (BusinessStepText.MoreAnimals or BusinessStepText.SetUp); step = StepShown())
        {
            // The line counts what is in place, so a press that changed nothing leaves it as it was.
            tries = Window.NextStep.text == line ? tries + 1 : 0;
            if (tries >= TriesPerStep)
            {
                throw new ScriptException($"The business window's line does not change: {line}");
            }

            if (taken.Count == 0 || taken[^1] != step)
            {
                taken.Add(step);
            }

            line = Window.NextStep.text;
            if (step == BusinessStepText.Feed && !fedByHand)
            {
                fedByHand = true;
                FeedByHand(home);
                continue;
            }

            Take(step);
            DismissNotice();
        }

        player.Press(Key.Escape);
        game.DismissWindows();
        return string.Join(", ", taken);
    }

    /// <summary>Which of the steps the window's line begins with.</summary>
    private BusinessStepText StepShown()
    {
        player.WaitFrames(2);
        var line = Window.NextStep.text;
        return Enum.GetValues<BusinessStepText>()
            .First(step => line.StartsWith(game.language.Text(step), StringComparison.Ordinal));
    }

    private void Take(BusinessStepText step)
    {
        switch (step)
        {
            case BusinessStepText.Fittings:
                player.Choose(BusinessText.RoomPage);
                player.Click(Window.but_take_obj_inv);
                break;
            case BusinessStepText.Animals:
                player.Choose(BusinessText.ManagementPage);
                player.ClickPlus(Window.inv_animals);
                break;
            case BusinessStepText.Workers:
                player.Choose(BusinessText.WorkersPage);
                player.ClickPlus(Window.inv_workers);
                break;
            case BusinessStepText.Feed or BusinessStepText.Supplier:
                player.Choose(BusinessText.ManagementPage);
                player.Click(Window.but_recruit_provider);
                break;
            case BusinessStepText.Seller:
                player.Choose(BusinessText.ProductsPage);
                player.Click(Window.but_recruit_trader);
                break;
            default:
                player.Click(Window.button_start);
                break;
        }
    }

    private void DismissNotice()
    {
        player.WaitFrames(2);
        for (var tries = 0; tries < 3 && Windows.help_simple is { Shown: true }; tries++)
        {
            player.Press(Key.Escape);
        }
    }

    /// <summary>Each day begins at once, and the map runs until its work is done.</summary>
    private void RunAWeek()
    {
        for (var day = 0; day < sc_global_game.DaysPerWeek; day++)
        {
            (game.time.hour, game.time.minute) = (sc_global_game.HoursPerDay, sc_global_game.MinutesPerHour);
            game.NextTime();
            player.RunMap(AfterTheDaysWork);
        }
    }
}
