namespace Harrowmark.Game;

// The line that tells the player what his business still lacks, and where he gets it.
public sealed partial class gwn_create_buisnese
{
    private const string Between = " > ";

    /// <summary>Under the resources of the founding page: where they are sold, and what the business wants once built.</summary>
    public required gui_label ResourcesSource { get; init; }

    public required gui_label AfterBuilding { get; init; }

    /// <summary>Under the feed that the business needs: whether this market sells it, and if not, which market does.</summary>
    public required gui_label FeedSource { get; init; }

    /// <summary>Beside the lamp: the first thing that the business still lacks, or that it is set up in full.</summary>
    public required gui_label NextStep { get; init; }

    /// <summary>
    /// What the business lacks first, in the order of its pages. Empty places for animals that the player does not carry come
    /// last, so that he learns the rest of the chain before he goes to buy more.
    /// </summary>
    public BusinessStepText Lacking
    {
        get
        {
            var emptyPlaces = Kind.animals_count - Business.animals_count;
            var untended = Business.animals_count > Business.workers_count * Kind.one_worker_animals;
            var canAdd = emptyPlaces > 0 && Goods.Contains(Kind.animals_index);
            return !CheckObjInv() ? BusinessStepText.Fittings
                : Business.animals_count == 0 || canAdd ? BusinessStepText.Animals
                : untended && Business.workers_count < Kind.workers_count ? BusinessStepText.Workers
                : Business.food.Count == 0 && !Business.provider ? BusinessStepText.Feed
                : !Business.provider ? BusinessStepText.Supplier
                : !Business.trader ? BusinessStepText.Seller
                : !Business.start ? BusinessStepText.Start
                : emptyPlaces > 0 ? BusinessStepText.MoreAnimals
                : BusinessStepText.SetUp;
        }
    }

    private void ShowResourcesSource()
    {
        ResourcesSource.text = $"{Text(BusinessStepText.BuyResources)} {Sundries(GoodsShopText.Resources)}";
        var animal = language.Text(language.object_name, script_info.objects[ChosenKind.animals_index].name_index);
        AfterBuilding.text = $"{Text(BusinessStepText.AfterBuilding)} ({animal}: {Digits(ChosenKind.animals_count)})";
    }

    private void ShowNextStep()
    {
        var step = Lacking;
        NextStep.text = Text(step) + step switch
        {
            BusinessStepText.Fittings =>
                $" {Sundries(GoodsShopText.Other)} {Share(Business.objects.Count(IsInstalled), Kind.objects.Length)}",
            BusinessStepText.Animals or BusinessStepText.MoreAnimals =>
                $" {Sundries(GoodsShopText.Animals)} {Share(Business.animals_count, Kind.animals_count)}",
            BusinessStepText.Workers => $" {Share(Business.workers_count, Kind.workers_count)}",
            BusinessStepText.Feed => $" {Text(TownMenuText.Market)}{Between}{Text(MarketMenuText.Trade)}: {FeedNames()}; "
                + Text(BusinessStepText.OrSupplier),
            _ => "",
        };
        NextStep.color = step == BusinessStepText.SetUp ? Color.Green : Color.White;
        FeedSource.text = FeedMarket();
        ShowChain();
    }

    /// <summary>
    /// Where the feed is sold as the markets stand now: here, or else the nearest settlement whose market has any of it.
    /// The Supplier buys it wherever he finds it.
    /// </summary>
    private string FeedMarket()
    {
        var here = $"{Text(TownMenuText.Market)}{Between}{Text(MarketMenuText.Trade)}";
        if (SellsFeed(Visited))
        {
            return here;
        }

        var nearest = sc_global_game.Nearest(script_game.buildings.Where(SellsFeed), Visited.Position);
        return nearest is null
            ? $"{here}: {Text(BusinessStepText.SoldNowhere)}"
            : $"{here}: {Text(BusinessStepText.NearestMarket)} {nearest.global_unit.name_text}";
    }

    private bool SellsFeed(sc_global_unit settlement) => settlement.Stock.goods.Exists(item => Kind.food.Contains(item));

    private static bool IsInstalled(int tool) => tool != Items.Nothing;

    private static string Share(int filled, int places) => $"({Digits(filled)}/{Digits(places)})";

    private string Sundries(GoodsShopText shelf) =>
        string.Join(Between, Text(TownMenuText.Market), Text(MarketMenuText.Sundries), Text(shelf));

    private string FeedNames() =>
        string.Join(", ", Kind.food.Select(item => language.Text(language.object_name, script_info.objects[item].name_index)));
}
