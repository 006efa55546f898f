namespace Harrowmark.Game;

/// <summary>What a settlement has on offer, rolled afresh every few minutes, and what the player owns there.</summary>
public sealed class sc_global_build : Component
{
    public const int GoodsKinds = 10;
    public const int ProductLists = 4;

    // Only their stacks count: volunteers, mercenaries, and soldiers of the player's own types.
    public ClassGlobalMapUnit recruit = new();
    public ClassGlobalMapUnit mercenary = new();
    public ClassGlobalMapUnit my_soldiers = new();

    /// <summary>The arena's event; 0 when there is none.</summary>
    public int arena;

    /// <summary>The share of the usual price that is paid for the player's goods, which falls as he sells.</summary>
    public float price_index = 1;

    /// <summary>For each kind of trade good, its price here in percent.</summary>
    public int[] goods_price = new int[GoodsKinds];

    // What is for sale, as item indexes.
    public List<int> goods = [];
    public List<int>[] product = [.. Enumerable.Range(0, ProductLists).Select(_ => new List<int>())];

    /// <summary>For each kind of share, whether the player owns one here.</summary>
    public bool[] old_buisness = [];
    public ClassBuildBuisnes[] create_buisness = ClassBuildBuisnes.EmptySlots();

    public sc_global_unit script_unit => field ??= Entity.Require<sc_global_unit>();

    private sc_info Info => script_unit.script_info;

    /// <summary>Rolls the arena's event, and perhaps volunteers once the last have been taken.</summary>
    public void AddRecruit()
    {
        if (!BeginRoll(AddRecruit))
        {
            return;
        }

        arena = Chance.OneIn(3) ? Chance.Range(0, 5) : 0;
        if (!Chance.OneIn(3) && recruit.unit.Count == 0)
        {
            var clan = script_unit.global_unit.old_clan;
            recruit.unit.Add(new ClassGlobalTypeUnit { clan = clan, type = SoldierRows.Volunteer, count = Chance.Range(3, 10) });
        }
    }

    public void AddMercenary()
    {
        if (!BeginRoll(AddMercenary))
        {
            return;
        }

        price_index = 1;
        if (Chance.OneIn(3) || mercenary.unit.Count > 0)
        {
            return;
        }

        Offer(mercenary, script_unit.global_unit.old_clan, firstType: 0);
        if (!Chance.OneIn(4) && my_soldiers.unit.Count == 0)
        {
            Offer(my_soldiers, Clans.Player, firstType: SoldierRows.Hero + 1);
        }
    }

    /// <summary>Rolls the market. The easier the game, the wider prices spread, and the more trade pays.</summary>
    public void GoodsPrice()
    {
        if (!BeginRoll(GoodsPrice))
        {
            return;
        }

        var spread = 20 - (5 * Info.difficulty);
        goods_price = [.. Draw(GoodsKinds, () => Chance.Range(90 - spread, 110 + spread))];
        goods = Draw(Chance.Range(20, 50), () => Chance.Range(Items.FirstTradeGood, Items.LastTradeGood + 1));
    }

    public void AddProducts()
    {
        foreach (var (list, set) in Info.product.Take(ProductLists).Index())
        {
            product[list] = Draw(Chance.Range(5, 20), () => Chance.Pick(set.product));
        }
    }

    protected override void OnFirstActive()
    {
        AddRecruit();
        AddMercenary();
        GoodsPrice();
        AddProducts();
    }

    private static List<int> Draw(int count, Func<int> one) => [.. Enumerable.Range(0, count).Select(_ => one())];

    /// <summary>Schedules a roll's next turn. False while the map is paused, and then that turn comes soon.</summary>
    private bool BeginRoll(Action roll)
    {
        var paused = script_unit.script_game.pause;
        After(paused ? Chance.Range(5f, 10f) : Chance.Range(300, 600), roll);
        return !paused;
    }

    /// <summary>Offers a few soldiers each of about half of a clan's types.</summary>
    private void Offer(ClassGlobalMapUnit offer, int clan, int firstType)
    {
        for (var type = firstType; type < Info.clan[clan].units.Length; type++)
        {
            if (Chance.OneIn(2))
            {
                offer.unit.Add(new ClassGlobalTypeUnit { clan = clan, type = type, count = Chance.Range(1, 5) });
            }
        }
    }
}
