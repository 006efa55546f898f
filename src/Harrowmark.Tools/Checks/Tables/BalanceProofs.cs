namespace Harrowmark.Tools;

/// <summary>Works the rules' formulas through on their averages, and reports where the data makes a poor game.</summary>
internal sealed class BalanceProofs(GameTables tables, sc_info info, BalanceRules rules)
{
    private const int WeeksOfWages = 8;
    private const double RealmSpread = 0.12;

    /// <summary>The kinds of band that roam nearest to the starts, where a new lord's first fights are.</summary>
    private static readonly Composition[] FirstBandKinds = [Composition.Robbers, Composition.Forest];

    public IEnumerable<string> Problems() => [.. NewLord(), .. FirstBands(), .. Realms(), .. Duels(), .. Businesses()];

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
        int men = rules.ArmyLimit;
        var bandits = tables.Realms.All[Clans.Bandits];
        var band = bandits.Armies.MaxBy(army => MeanLevel(info.clan[Clans.Bandits], army));
        if (Weight(rules.FirstBandMostMen, MeanLevel(info.clan[Clans.Bandits], band)) * 2 > Weight(men, 1))
        {
            yield return
                $"{bandits}: {band}: a new lord's {men} recruits cannot be sure of beating {rules.FirstBandMostMen} of them.";
        }

        foreach (var realm in tables.Realms.All.Where(realm => realm.Playable))
        {
            var clan = info.clan[realm.Clan];
            var volunteer = clan.units[SoldierRows.Volunteer];
            var costPerMan = rules.RecruitPrice(volunteer) + (WeeksOfWages * rules.WagePerLevel * volunteer.level);
            if (men * costPerMan > rules.StartingMoney)
            {
                yield return $"{realm}: the poorest new lord cannot keep {men} volunteers for {WeeksOfWages} weeks.";
            }

            if (Weight(rules.SmallestGarrison, MeanLevel(clan, Composition.Town) * rules.SettlementPower) < Weight(men, 1) * 10)
            {
                yield return $"{realm}: its towns are within a new lord's reach.";
            }
        }
    }

    /// <summary>
    /// Blow for blow, a new lord's volunteer beats each man on foot who makes up a good share of the first bands: he needs no
    /// more hits to kill him than that man needs to kill him.
    /// </summary>
    private IEnumerable<string> FirstBands()
    {
        const int CommonShare = 10;
        var bandits = info.clan[Clans.Bandits];
        var foes = FirstBandKinds.SelectMany(kind => bandits.squad_type[(int)kind].squad)
            .Where(part => part.procent >= CommonShare)
            .Select(part => bandits.units.Last(unit => unit.soldier_type == part.unit))
            .Where(foe => foe.Worn(ArmorSlots.Ranged) == Items.Nothing && !foe.IsMounted).Distinct();
        return from realm in tables.Realms.All.Where(realm => realm.Playable)
               let volunteer = info.clan[realm.Clan].units[SoldierRows.Volunteer]
               from foe in foes
               where Hits(volunteer, foe) > Hits(foe, volunteer)
               select $"{realm}: a volunteer needs {Hits(volunteer, foe)} hits to kill a {foe.name}, who needs "
                   + $"{Hits(foe, volunteer)}.";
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
        let blows = Hits(unit, unit)
        where blows is < 2 or > 9
        select $"{realm}: {unit.name}: takes {blows} hits to kill his equal, not 2 to 9.";

    private double Hits(ClassGlobalUnit striker, ClassGlobalUnit struck) => Math.Ceiling(struck.health / Damage(striker, struck));

    /// <summary>On foot, unguarded, with the mean of the roll, and at the height at which blows go out.</summary>
    private double Damage(ClassGlobalUnit striker, ClassGlobalUnit struck)
    {
        const double MeanRoll = (1 + Combatant.MostWoundShare) / 2;
        float Figure(ClassGlobalUnit unit, int slot) => info.objects[unit.Worn(slot)].info[0];
        double strength = striker.Worn(ArmorSlots.Ranged) == Items.Nothing
            ? sc_man_new.UnguardedBlow
                * sc_man_new.MeleeStrength(Figure(striker, ArmorSlots.Melee), striker.power, riderSpeed: 0)
            : sc_man_new.ShotStrength(striker.power, striker.accuracy, Figure(striker, ArmorSlots.Ranged));
        float armour = Figure(struck, ArmorSlots.Helmet) + Figure(struck, ArmorSlots.Costume) + Figure(struck, ArmorSlots.Boots);
        return strength * MeanRoll / Combatant.ArmourDivisor(armour) / Combatant.HeightDivisor(0, sc_man_new.StrikeHeight);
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
    /// Fully staffed, with a seller and a supplier. Raw material costs a share of what is made, and half an item a day in
    /// rounding.
    /// </summary>
    private double WeeklyProfit(ClassBuisneseCreate kind)
    {
        const int Days = sc_global_game.DaysPerWeek;
        const int Staff = Economy.SellerWage + Economy.SupplierWage;
        int tended = Math.Min(kind.animals_count, kind.workers_count * kind.one_worker_animals);
        double made = Math.Min(
            Economy.WarehouseSize, Days * tended * kind.animal_productivity * sc_global_game.ProductChance(kind));
        double sales = made * kind.products.Average(Price);
        double food = Days * kind.food.Select(Price).DefaultIfEmpty().Average() / 2;
        double material = (sales / Economy.ProductMarkup) + food;
        return sales - material - kind.build_price - Staff - (Economy.WorkerWage * kind.workers_count);
    }

    private int Price(int item) => info.objects[item].price;
}
