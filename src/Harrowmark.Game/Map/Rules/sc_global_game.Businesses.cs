/*
 * Runs the player's businesses in two passes over OpenMarkets. AddProductBuisness restocks raw
 * material and works it into products; ProfitBuisness sells those products and enters rent and
 * wages in the statement held in profit. The passes share each business's product list, where
 * goods wait between them. Both depend on a business's type being a valid index into
 * script_info.buisnese_create, so empty slots are filtered out before KindOf is called.
 */
namespace Harrowmark.Game;

// The player's businesses: their daily production and their weekly statement.
public sealed partial class sc_global_game
{
    /// <summary>
    /// Gathered anew at each read. Empty slots are left out, but businesses that are built and not
    /// started are included, so callers that care must test start themselves.
    /// </summary>
    private List<ClassBuildBuisnes> OpenBusinesses =>
        [.. OpenMarkets.SelectMany(settlement => settlement.Stock.create_buisness).Where(IsBuilt)];

    public void ProfitBuisness()
    {
        // With nothing built, the method leaves before profit is cleared, so the previous
        // statement's lines stay.
        if (OpenBusinesses is not [_, ..] businesses)
        {
            return;
        }

        profit.Clear();
        // Costs are entered as negative amounts. Rent and wages cover businesses that are not
        // started too.
        AddLineUnlessZero(ProfitText.Rent, -businesses.Sum(business => KindOf(business).build_price));
        AddLineUnlessZero(ProfitText.Seller, -Economy.SellerWage * businesses.Count(business => business.trader));
        AddLineUnlessZero(ProfitText.Supplier, -Economy.SupplierWage * businesses.Count(business => business.provider));
        AddLineUnlessZero(ProfitText.Workers, -Economy.WorkerWage * businesses.Sum(business => business.workers_count));
        // Slots form the outer loop, so sales lines are grouped by slot number across the
        // settlements, not settlement by settlement.
        for (var slot = 0; slot < ClassBuildBuisnes.SlotsPerSettlement; slot++)
        {
            foreach (var settlement in OpenMarkets)
            {
                SellProducts(settlement.Stock.create_buisness[slot], settlement);
            }
        }

        SettleStatement();
    }

    public void AddProductBuisness()
    {
        Log.Info("AddProductBuisness");
        var made = 0;
        var supplierUnpaid = false;
        foreach (var business in OpenBusinesses.Where(business => business.start))
        {
            // Restock stands first in the condition so that it runs for every started business;
            // the flag only limits the news to one line per pass.
            if (!Restock(business) && !supplierUnpaid)
            {
                supplierUnpaid = true;
                InfoAdd(language.Text(NewsText.NoMoneyForSupplier), ColorOf(NewsColor.Supplier));
            }

            made += WorkForADay(business);
        }

        if (made > 0)
        {
            ReportChange(language.Text(BusinessText.ProductsPage), made, ColorOf(NewsColor.Products));
        }
    }

    private static bool IsBuilt(ClassBuildBuisnes business) => business.type > ClassBuildBuisnes.NoBusiness;

    private ClassBuisneseCreate KindOf(ClassBuildBuisnes business) => script_info.buisnese_create[business.type];

    private int PriceOf(int item) => script_info.objects[item].price;

    private void SellProducts(ClassBuildBuisnes business, sc_global_unit settlement)
    {
        // IsBuilt must come first: KindOf would index the table with an empty slot's type.
        if (IsBuilt(business) && business is { start: true, trader: true })
        {
            // The sum is taken before the list is cleared. Without a trader neither happens, and
            // the goods stay in store.
            AddLine((ProfitText)KindOf(business).profit_index, business.product.Sum(PriceOf), settlement.global_unit.name_text);
            business.product.Clear();
        }
    }

    /// <summary>A supplier buys raw material when there is none. False when some of it could not be paid for.</summary>
    private bool Restock(ClassBuildBuisnes business)
    {
        var materials = KindOf(business).food;
        if (business.food.Count > 0 || !business.provider || materials.Length == 0)
        {
            return true;
        }

        for (var purchase = 0; purchase < Economy.SupplierPurchases; purchase++)
        {
            // Each purchase is picked and paid for separately, so a dear item may fail and a
            // cheaper one still go through. The list was empty at the start, so its final count
            // equals the purchases that succeeded.
            var material = Chance.Pick(materials);
            if (TryPay(PriceOf(material)))
            {
                business.food.Add(material);
            }
        }

        return business.food.Count == Economy.SupplierPurchases;
    }

    /// <returns>How many products were made.</returns>
    private int WorkForADay(ClassBuildBuisnes business)
    {
        var stored = business.product.Count;
        if (stored >= Economy.WarehouseSize || business.food.Count == 0)
        {
            var trouble = stored >= Economy.WarehouseSize ? MapText.WarehousesFull : MapText.NoResources;
            InfoAdd($"{language.Text((BusinessNameText)KindOf(business).name_index)}: {language.Text(trouble)}", Color.White);
            return 0;
        }

        Produce(business);
        // Produce only appends, so skipping the first stored items leaves the day's output. The
        // division is done per product in whole numbers, so one priced below the markup adds
        // nothing to the worth.
        UseUpMaterial(business, worth: business.product.Skip(stored).Sum(product => PriceOf(product) / Economy.ProductMarkup));
        return business.product.Count - stored;
    }

    private void Produce(ClassBuildBuisnes business)
    {
        var kind = KindOf(business);
        // Either animals or hands set the limit: 10 animals and 3 workers who tend 4 each give
        // min(10, 12) = 10 tended, and a productivity of 2 then gives 20 attempts.
        var tended = Math.Min(business.animals_count, business.workers_count * kind.one_worker_animals);
        var attempts = tended * kind.animal_productivity;
        for (var attempt = 0; attempt < attempts && business.product.Count < Economy.WarehouseSize; attempt++)
        {
            if (Chance.Range(0, Economy.ProductRoll) < SucceedingRolls(kind) && kind.products.Length > 0)
            {
                business.product.Add(Chance.Pick(kind.products));
            }
        }
    }

    /// <summary>The share of attempts that make a product.</summary>
    public static double ProductChance(ClassBuisneseCreate kind) => SucceedingRolls(kind) / (double)Economy.ProductRoll;

    /// <summary>A roll of up to the percentage itself succeeds.</summary>
    private static int SucceedingRolls(ClassBuisneseCreate kind) => kind.product_procent + 1;

    /// <summary>A day's work uses up at least one item, even when nothing came of it.</summary>
    private void UseUpMaterial(ClassBuildBuisnes business, int worth)
    {
        // Needs a non-empty food list, which WorkForADay has checked. The oldest items go first,
        // and the last is used up whole: a worth of 25 against items priced 10 runs 15, 5, -5 and
        // takes three.
        do
        {
            worth -= PriceOf(business.food[0]);
            business.food.RemoveAt(0);
        }
        while (worth > 0 && business.food.Count > 0);
    }
}
