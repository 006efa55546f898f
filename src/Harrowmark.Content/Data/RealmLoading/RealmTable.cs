/*
 * Reads and checks the realm files once, then builds clans from them on demand. The constructor
 * sorts the realms, tailors a wardrobe for each and indexes them by name; CreateClan combines
 * these with SoldierTree, RealmShops and CompositionMixer into a new ClassClan. A realm's clan
 * number is also its position in All and in the wardrobes, and the constructor refuses files that
 * break this rule.
 */
namespace Harrowmark.Content;

/// <summary>The 23 realms in clan order, and the clans that are made from them for each scene.</summary>
public sealed class RealmTable
{
    private readonly GameTables tables;
    private readonly Wardrobe[] wardrobes;
    /// <summary>
    /// Filled in clan order with TryAdd, so if two files share a name the lower clan keeps it.
    /// </summary>
    private readonly Dictionary<string, Realm> byName = [];

    internal RealmTable(TableReader reader, GameTables tables)
    {
        this.tables = tables;
        All = [.. DataFiles.In("Realms").Select(file => reader.Read<Realm>(file) with { File = file })
            .OrderBy(realm => realm.Clan)];
        // After sorting, each clan number must equal its position. Clans 0, 1, 3 fail at 3, which
        // stands in place 2; so do 0, 1, 1, at the second 1.
        if (All.Where((realm, place) => realm.Clan != place).FirstOrDefault() is { } misplaced)
        {
            throw new InvalidDataException($"{misplaced}: clan {misplaced.Clan} is taken, or the one before it is missing.");
        }

        // Tailoring adds the liveried copies to the shared item table, so it is done once here and
        // not in CreateClan, which runs again for each scene. The soldiers' outfits look these
        // copies up by index later.
        wardrobes = [.. All.Select(realm => Wardrobe.Tailor(realm, tables.Items))];
        foreach (var realm in All)
        {
            byName.TryAdd(realm.Name, realm);
        }
    }

    public IReadOnlyList<Realm> All { get; }

    public Realm Named(string name, string wantedBy) =>
        byName.GetValueOrDefault(name)
        ?? throw new InvalidDataException($"{wantedBy}: there is no realm \"{name}\".");

    public List<ClassClan> CreateClans() => [.. All.Select(CreateClan)];

    public ClassClan CreateClan(Realm realm)
    {
        var wardrobe = wardrobes[realm.Clan];
        var units = new SoldierTree(realm, wardrobe, tables).Create();
        var clan = new ClassClan
        {
            index = realm.Clan,
            name = realm.Name,
            name_text = realm.Name,
            name_index = realm.NameRow ?? realm.Clan,
            nation = realm.Nation,
            color = Color.Parse(realm.Color),
            attack_defence = realm.Attack,
            bandits = realm.Outlaws,
            draw_name = !realm.Outlaws,
            units = units,
            booty = Array.ConvertAll(units, Outfit.Loot),
            shop = RealmShops.Create(wardrobe),
            ships = [wardrobe.Ship.Index],
            icon_man = [ArmyTokens.FootIcon(realm.Clan)],
            icon_horse = [ArmyTokens.HorseIcon(realm.Clan)],
            icon_camp = [realm.Clan],
            player_history = CreateHistories(realm.HistoriesOf is { } other ? Named(other, realm.File) : realm),
        };
        // Needs clan.units, so it can only follow the initializer above.
        AddCompositions(clan, realm);
        // Comes after the booty is drawn up, so the hero's row there still lists every candidate
        // item, not only the one he keeps in each slot.
        if (realm.Clan == Clans.Player)
        {
            MakeHero(units[SoldierRows.Hero]);
        }

        return clan;
    }

    /// <summary>The player changes his hero piece by piece, so each slot holds one value, not candidates.</summary>
    private static void MakeHero(ClassGlobalUnit hero)
    {
        hero.player = true;
        hero.body = [.. hero.body.Select(part => new ClassInt(part.value[0]))];
        hero.armor = [.. Enumerable.Range(0, ArmorSlots.HeroCount).Select(slot => new ClassInt(hero.Worn(slot)))];
    }

    private ClassClanPlayerHistory[] CreateHistories(Realm realm) =>
        realm.Playable ? [.. tables.Histories.Select(past => past.Create(realm, wardrobes[realm.Clan], tables))] : [];

    private void AddCompositions(ClassClan clan, Realm realm)
    {
        clan.squad_type = new CompositionMixer(realm, clan.units, tables).Create();
        // Bandit compositions exist only where the realm has troops for them, hence the check:
        // Steppe is 10 and needs eleven entries, while a realm without bandit troops has seven.
        // Those up to Village, used below, are always present.
        clan.squad_type_all = Array.ConvertAll(realm.Armies, army => (int)army < clan.squad_type.Length
            ? (int)army
            : throw new InvalidDataException($"{realm}: \"armies\" names {army}, which is not among its troops."));
        clan.squad_type_king = [(int)Composition.King];
        clan.squad_type_warlord = [(int)Composition.Warlord];
        clan.squad_type_town = [(int)Composition.Town];
        clan.squad_type_castle = [(int)Composition.Castle];
        clan.squad_type_village = [(int)Composition.Village];

        // The oldest saves knew armies on foot, on horse and in between.
        clan.squad_type_old = [(int)Composition.Foot, (int)Composition.Horse, (int)Composition.Horse];
    }
}
