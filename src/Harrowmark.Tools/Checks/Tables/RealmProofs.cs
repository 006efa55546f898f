namespace Harrowmark.Tools;

/// <summary>
/// What must hold of the clans. That promotions end needs no proof here: the loader lets them lead only forward.
/// </summary>
internal static class RealmProofs
{
    /// <summary>How many soldier types the town, arena and older scenes pick by number.</summary>
    private static readonly (int Clan, int Types)[] PickedByNumber =
        [(Clans.Rus, 4), (Clans.Japan, 4), (Clans.Townsfolk, 9), (Clans.Khwarazm, 5)];

    public static IEnumerable<string> Problems(GameTables tables, sc_info info)
    {
        var realms = tables.Realms.All;
        if (realms.Count != Clans.Count)
        {
            return [$"Realms: there must be {Clans.Count} files, not {realms.Count}."];
        }

        return
        [
            .. realms.SelectMany(realm => Faults(realm, info.clan[realm.Clan]).Select(fault => $"{realm}: {fault}")),
            .. PickedByNumber.Where(need => info.clan[need.Clan].units.Length < need.Types)
                .Select(need => $"{realms[need.Clan]}: scenes need at least {need.Types} soldier types."),
        ];
    }

    private static IEnumerable<string> Faults(Realm realm, ClassClan clan) =>
    [
        .. Enum.IsDefined((ClanNameText)clan.name_index) ? [] : new[] { $"there is no name row {clan.name_index}." },
        .. new[] { realm.Livery?.Colour, realm.Livery?.Trim }.OfType<string>().Where(name => Tinctures.Find(name) is null)
            .Select(name => $"the livery has no colour {name}."),
        .. clan.units.SelectMany(unit => SoldierFaults(unit, clan).Select(fault => $"{unit.name}: {fault}")),
        .. Doubled(realm, clan),
        .. clan.squad_type.Where(mix => mix.squad.Length == 0).Select(mix => $"the composition {mix.name} is empty."),
    ];

    private static IEnumerable<string> SoldierFaults(ClassGlobalUnit unit, ClassClan clan)
    {
        if (unit.Worn(ArmorSlots.Melee) != Items.Nothing && unit.Worn(ArmorSlots.Ranged) != Items.Nothing)
        {
            yield return "a soldier never changes weapons, so he would never shoot.";
        }

        if (unit.next_solder.Any(next => clan.units[next].level <= unit.level))
        {
            yield return "a promotion does not raise his level.";
        }

        if (unit.Worn(ArmorSlots.Costume) == Items.Nothing)
        {
            yield return "he has no costume.";
        }
    }

    /// <summary>Compositions name soldiers by category, so two types of one category would hide each other.</summary>
    private static IEnumerable<string> Doubled(Realm realm, ClassClan clan) => realm.Troops.Count == 0
        ? []
        : clan.units.CountBy(unit => unit.soldier_type).Where(same => same.Value > 1)
            .Select(same => $"it has {same.Key} twice.");
}
