namespace Harrowmark.Game;

// The whole chain of a running business, link by link: how much of each it has, and where the player gets the rest.
public sealed partial class gwn_create_buisnese
{
    private static readonly Color Complete = Color.Hex(0x3F7A2E);

    /// <summary>On the workers' page: fittings, animals, workers, feed, the Supplier and the Seller, one row each.</summary>
    public required gui_list2 Chain { get; init; }

    private void ShowChain()
    {
        (int Had, int Wanted, string Where, Picture? Icon, string Name)[] links =
        [
            (Business.objects.Count(IsInstalled), Kind.objects.Length, Sundries(GoodsShopText.Other),
                ImageOf(Kind.objects.FirstOrDefault()), Text(BusinessText.NeededTools)),
            (Business.animals_count, Kind.animals_count, Sundries(GoodsShopText.Animals), ImageOf(Kind.animals_index),
                Text(GoodsShopText.Animals)),
            (Business.workers_count, Kind.workers_count, Tab(BusinessText.WorkersPage),
                script_windows.icons_profit.ElementAtOrDefault((int)ProfitText.Workers), Text(ProfitText.Workers)),
            (Math.Min(Business.food.Count, 1), 1, $"{FeedMarket()}; {Text(BusinessStepText.OrSupplier)}",
                ImageOf(Kind.food.FirstOrDefault()), Text(BusinessText.NeededResources)),
            (Business.provider ? 1 : 0, 1, Tab(BusinessText.ManagementPage),
                script_windows.icons_profit.ElementAtOrDefault((int)ProfitText.Supplier), Text(ProfitText.Supplier)),
            (Business.trader ? 1 : 0, 1, Tab(BusinessText.ProductsPage),
                script_windows.icons_profit.ElementAtOrDefault((int)ProfitText.Seller), Text(ProfitText.Seller)),
        ];

        Chain.Reset();
        Chain.select_num = -1;
        foreach (var link in links)
        {
            Chain.texture_icon.Add(link.Icon);
            Chain.text_0.Add(link.Name);
            Chain.text_1.Add($"{Digits(link.Had)}/{Digits(link.Wanted)}");
            Chain.text_2.Add(link.Had >= link.Wanted ? "" : link.Where);
            Chain.colors.Add(link.Had >= link.Wanted ? Complete : Color.Red);
        }
    }

    /// <summary>A page of this window, by the same road as the market's shelves.</summary>
    private string Tab(BusinessText page) => $"{Title.text}{Between}{Text(page)}";

    private Picture? ImageOf(int item) => item == Items.Nothing ? null : script_info.objects[item].image;
}
