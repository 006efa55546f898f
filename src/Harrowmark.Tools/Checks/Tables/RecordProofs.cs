/*
 * Checks that the numbers in the expanded records point at rows that exist and are of the right
 * kind. Problems goes through the items, then the realms with their soldiers and histories, then
 * the shared looks. The methods that begin with Of pair conditions with needs, and Unmet turns the
 * failed pairs into messages. The helpers at the end look numbers up in the arrays of info or in
 * the item table.
 */
namespace Harrowmark.Tools;

/// <summary>Follows every number in the records that the tables expand to, as the rules will.</summary>
internal sealed class RecordProofs(GameTables tables, sc_info info)
{
    private const int FewestItems = 820;
    private const int WeaponClassCount = 7;
    private const int Beards = 18;

    /// <summary>
    /// A shortfall of rows does not stop the later groups, as the spreads run them all in one call.
    /// </summary>
    public IEnumerable<string> Problems() =>
    [
        .. Unmet("Items", (info.objects.Length >= FewestItems, $"{FewestItems} rows")),
        .. tables.Items.Entries.SelectMany(item => Unmet(item, OfItem(item, info.objects[item.Index]))),
        .. tables.Realms.All.SelectMany(realm => OfRealm(realm, info.clan[realm.Clan])),
        .. Unmet(nameof(Appearance), OfAppearance()),
    ];

    /// <summary>A message for each need that is not met.</summary>
    public static IEnumerable<string> Unmet(object place, params (bool Met, string Need)[] needs) =>
        needs.Where(need => !need.Met).Select(need => $"{place}: needs {need.Need}.");

    /// <summary>
    /// The count is tested because All alone would accept an empty list. For a table of 3 rows, 0
    /// to 2 pass and 3 fails.
    /// </summary>
    private static bool Within<T>(IReadOnlyCollection<int> indexes, T[] table) =>
        indexes.Count > 0 && indexes.All(index => index >= 0 && index < table.Length);

    private static (bool, string)[] OfItem(ItemEntry entry, ClassObject item) =>
    [
        (Enum.IsDefined((ItemNameText)item.name_index), "a name row"),
        (item.info.Length > 0, "a first figure"),
        (entry.Group != ItemGroup.Ship || item.objects.Length > 0, "a model for the map"),
    ];

    private IEnumerable<string> OfRealm(Realm realm, ClassClan clan) =>
    [
        .. Unmet(realm, OfClan(clan)),
        .. clan.units.SelectMany(unit => Unmet($"{realm}: {unit.name}", OfSoldier(unit))),
        .. clan.player_history.SelectMany(past => Unmet($"{realm}: {past.name}", OfHistory(past))),
    ];

    /// <summary>
    /// Ships and loot have a length test of their own since All accepts an empty list. Shops have
    /// none, so an empty shop passes.
    /// </summary>
    private (bool, string)[] OfClan(ClassClan clan) =>
    [
        (clan.ships.Length > 0 && clan.ships.All(ship => IsOfKind(ship, ItemKinds.Ship)), "a ship"),
        (Within(clan.icon_man, info.icon) && Within(clan.icon_horse, info.icon), "figures for the map"),
        (Within(clan.icon_camp, info.icon_camp), "a camp"),
        (clan.booty.Length == clan.units.Length && clan.booty.All(loot => loot.value.Length > 0), "loot for each soldier type"),
        (AreItems(clan.booty.SelectMany(loot => loot.value)), "loot without gaps of the item table"),
        (AreItems(clan.shop.SelectMany(tab => tab.type).SelectMany(entry => entry.obj)), "shops without gaps of the item table"),
    ];

    private (bool, string)[] OfSoldier(ClassGlobalUnit unit) =>
    [
        (FitsSlots(unit.armor), "in each slot only items of that slot's kind"),
        (HasLooks(unit.body, unit.man, unit.player), "a head, hair and a beard that exist"),
    ];

    private (bool, string)[] OfHistory(ClassClanPlayerHistory past) =>
    [
        (IsOfKind(past.ship, ItemKinds.Ship), "a ship"),
        (FitsSlots(past.armor), "in each slot only items of that slot's kind"),
        (HasLooks(past.body, BodyKinds.Man, hero: true), "a head, hair and a beard that exist"),
        (Within(past.hair_color, info.color_player_hair), "hair colours that exist"),
        (Within(past.Faces, info.tex_face[BodyKinds.Man].texture), "faces that exist"),
    ];

    /// <summary>
    /// The shorter of the two attack tables decides, so 7 rows beside 6 fail.
    /// </summary>
    private (bool, string)[] OfAppearance() =>
    [
        (Math.Min(info.weapon_anim.Length, info.weapon_horse_anim.Length) >= WeaponClassCount, "attacks for each weapon class"),
        (info.hand.Length == 2, "two hands"),
        (info.head_player[BodyKinds.Man]._transform.All(head => head.beards.Count == Beards), $"{Beards} beards on each head"),
    ];

    /// <summary>
    /// The pattern takes exactly three lists, in the order heads, hair, beards. Beards are held to
    /// a fixed range and not to a table: 18 passes and 19 fails.
    /// </summary>
    private bool HasLooks(ClassInt[] body, int kind, bool hero) =>
        body is [var heads, var hair, var beards]
        && Within(heads.value, (hero ? info.head_player : info.head)[kind]._transform)
        && Within(hair.value, (hero ? info.hair_player : info.hair)[kind]._transform)
        && beards.value is [_, ..] && beards.value.All(beard => beard is >= 0 and <= Beards);

    /// <summary>
    /// The position of a list in the armour is also the kind its items must have, so reordering the
    /// slots breaks this test. A slot may hold Items.Nothing, but its list may not be empty.
    /// </summary>
    private bool FitsSlots(ClassInt[] armor) =>
        armor.Length >= ArmorSlots.SoldierCount && armor.Index().All(slot =>
            slot.Item.value.Length > 0 && slot.Item.value.All(item => item == Items.Nothing || IsOfKind(item, slot.Index)));

    /// <summary>
    /// A number without an entry gives null, which equals no kind, so it fails without throwing.
    /// </summary>
    private bool IsOfKind(int item, int kind) => tables.Items.At(item)?.Traits.Kind == kind;

    /// <summary>
    /// Items.Nothing is refused here, though FitsSlots allows it.
    /// </summary>
    private bool AreItems(IEnumerable<int> items) =>
        items.All(item => item != Items.Nothing && tables.Items.At(item) is not null);
}
