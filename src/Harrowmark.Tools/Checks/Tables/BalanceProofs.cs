namespace Harrowmark.Tools;

/// <summary>Works the rules' formulas through on their averages, and reports where the data makes a poor game.</summary>
internal sealed class BalanceProofs(GameTables tables, sc_info info)
{
    private const int PoorestStart = 5000;
    private const int SmallBand = 11;
    private const int SmallTownGarrison = 100;
    private const int SettlementPower = 3;
    private const int HirePrice = 5;
    private const int WagePerLevel = 10;
    private const int WeeksOfWages = 8;
    private const double RealmSpread = 0.12;

    public IEnumerable<string> Problems() => [.. NewLord(), .. Realms(), .. Duels(), .. Businesses()];

    /// <summary>
    /// Each exchange of a fight on the map costs one man, and is lost in proportion to the other side's power. So of two sides
    /// the one with the greater men × men × level is left standing.
    /// </summary>
    private static double Weight(int men, double level) => men * men * level;

    private static double MeanLevel(ClassClan clan, Composition composition)
    {
        var squad = clan.squad_type[(int)composition].squad;
        double levels = squad.Sum(part => part.procent * clan.units.Last(unit => unit.soldier_type == part.unit).level);
        return levels / squad.Sum(part => part.procent);
    }

    private IEnumerable<string> NewLord()
    {
        int men = (int)Math.Ceiling(info.player_unit.lider * info.player_unit.lider / 10.0);
        var bandits = tables.Realms.All[Clans.Bandits];
        var band = bandits.Armies.MaxBy(army => MeanLevel(info.clan[Clans.Bandits], army));
        if (Weight(SmallBand, MeanLevel(info.clan[Clans.Bandits], band)) * 2 > Weight(men, 1))
        {
            yield return $"{bandits}: {band}: a new lord's {men} recruits cannot be sure of beating {SmallBand} of them.";
        }

        foreach (var realm in tables.Realms.All.Where(realm => realm.Playable))
        {
            var clan = info.clan[realm.Clan];
            var volunteer = clan.units[SoldierRows.Volunteer];
            if (men * volunteer.level * ((volunteer.price_index * HirePrice) + (WeeksOfWages * WagePerLevel)) > PoorestStart)
            {
                yield return $"{realm}: the poorest new lord cannot keep {men} volunteers for {WeeksOfWages} weeks.";
            }

            if (Weight(SmallTownGarrison, MeanLevel(clan, Composition.Town) * SettlementPower) < Weight(men, 1) * 10)
            {
                yield return $"{realm}: its towns are within a new lord's reach.";
            }
        }
    }

    /// <summary>Only levels count on the map, so no realm's armies may stand far above or below the rest.</summary>
    private IEnumerable<string> Realms()
    {
        var levels = tables.Realms.All.Where(realm => realm is { Playable: true, Outlaws: false, Clan: not Clans.Player })
            .Select(realm => (Realm: realm, Level: realm.Armies.Average(army => MeanLevel(info.clan[realm.Clan], army))))
            .ToList();
        double mean = levels.Average(each => each.Level);
        return levels.Where(each => Math.Abs((each.Level / mean) - 1) > RealmSpread)
            .Select(each =>
                FormattableString.Invariant($"{each.Realm}: its armies average level {each.Level:F1}, all realms' {mean:F1}."));
    }

    private IEnumerable<string> Duels() =>
        from realm in tables.Realms.All
        from unit in info.clan[realm.Clan].units
        let blows = Math.Ceiling(unit.health / DamageToEqual(unit))
        where blows is < 2 or > 9
        select $"{realm}: {unit.name}: takes {blows} hits to kill his equal, not 2 to 9.";

    /// <summary>On foot, unblocked and at chest height.</summary>
    private double DamageToEqual(ClassGlobalUnit unit)
    {
        const double MeanRoll = 1.25, ChestDivisor = 1.6;
        double Figure(int slot) => info.objects[unit.Worn(slot)].info[0];
        double power = unit.Worn(ArmorSlots.Ranged) == Items.Nothing
            ? 2 * (Figure(ArmorSlots.Melee) + (2 * unit.power))
            : unit.power + unit.accuracy + (Figure(ArmorSlots.Ranged) * 2.8);
        double armour = Figure(ArmorSlots.Helmet) + Figure(ArmorSlots.Costume) + Figure(ArmorSlots.Boots);
        return power * MeanRoll / ((armour / 50) + 1) / ChestDivisor;
    }

    private IEnumerable<string> Businesses() =>
        from kind in info.buisnese_create.Skip(1).Where(kind => kind.products.Length > 0)
        let weeks = Outlay(kind) / WeeklyProfit(kind)
        where weeks is < 4 or > 9
        select FormattableString.Invariant($"{BusinessEntry.File}: {kind.name}: repays itself in {weeks:F1} weeks, not 4 to 9.");

    private double Outlay(ClassBuisneseCreate kind) =>
        kind.resources.Sum(resource => Price(resource.value) * resource.count) + kind.objects.Sum(Price)
        + (Price(kind.animals_index) * kind.animals_count) + (Price(kind.workers_index) * kind.workers_count);

    /// <summary>
    /// Fully staffed, with a seller and a supplier. Feed costs a fifth of what is made, and half an item a day in rounding.
    /// </summary>
    private double WeeklyProfit(ClassBuisneseCreate kind)
    {
        const int Days = 7, Store = 100, SellerAndSupplier = 450 + 380, Wage = 100;
        int tended = Math.Min(kind.animals_count, kind.workers_count * kind.one_worker_animals);
        double made = Math.Min(Store, Days * tended * kind.animal_productivity * (kind.product_procent + 1) / 100.0);
        double sales = made * kind.products.Average(Price);
        double feed = (sales / 5) + (Days * kind.food.Select(Price).DefaultIfEmpty().Average() / 2);
        return sales - feed - kind.build_price - SellerAndSupplier - (Wage * kind.workers_count);
    }

    private int Price(int item) => info.objects[item].price;
}
