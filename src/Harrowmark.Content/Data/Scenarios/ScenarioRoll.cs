/*
 * Turns the realms and haunts of a scenario file into two lists, whose positions serve as
 * references: a settlement's Lord is an index into Armies, while an army's Home and a village's
 * Parent are indexes into Sites. The constructor does all the work, realms first and haunts after,
 * so anything inserted or reordered shifts the indexes behind it. Within a realm the lords go in
 * before the settlements, because Enfeoff looks them up there. Names that cannot be resolved end
 * in an InvalidDataException that starts with the path.
 */
namespace Harrowmark.Content;

/// <summary>Expands a scenario's file into its armies and settlements, in the order that saved games rely on.</summary>
internal sealed class ScenarioRoll
{
    private readonly string path;
    private readonly int century;

    public ScenarioRoll(string path, ScenarioFile file)
    {
        this.path = path;
        century = file.Century;
        Array.ForEach(file.Realms, AddRealm);
        Array.ForEach(file.Haunts, AddHaunt);
    }

    /// <summary>
    /// The player holds index 0, so the lords of the first realm start at 1.
    /// </summary>
    public List<ArmyMuster> Armies { get; } = [ArmyMuster.Player];

    public List<SettlementSite> Sites { get; } = [];

    private void AddRealm(ScenarioFile.Realm realm)
    {
        int clan = GameTables.Shared.Realms.Named(realm.Clan, path).Clan;
        foreach (string lord in realm.Lords ?? [])
        {
            // A lord named as both king and warlord becomes king, as that is tested first.
            EnumLordRank rank = lord == realm.King ? EnumLordRank.king
                : lord == realm.Warlord ? EnumLordRank.warlord
                : EnumLordRank.lord;
            Armies.Add(ArmyMuster.Lord(lord, RowOfLord(lord), clan, rank));
        }

        foreach (ScenarioFile.Settlement entry in realm.Settlements)
        {
            AddSettlement(entry, clan, entry.Style ?? realm.Style);
        }
    }

    private void AddSettlement(ScenarioFile.Settlement entry, int clan, BuildingStyle style)
    {
        var (name, row, place) = Locate(entry);
        SettlementTraits traits = SettlementTraits.Of(entry.Kind);
        // Taken before the site is added, so it is the site's own position, which Enfeoff stores
        // as the lord's home and the villages as their parent.
        int index = Sites.Count;
        Sites.Add(new SettlementSite(name, entry.Kind, clan, style, place)
        {
            NameRow = row,
            Lord = entry.Lord is null ? ClassGlobalMapUnit.None : Enfeoff(entry.Lord, clan, index),
            Income = entry.Income ?? traits.Income,
            Walls = entry.Walls ?? traits.Walls,
            FewestMen = entry.FewestMen ?? traits.FewestMen,
            MostMen = entry.MostMen ?? traits.MostMen,
        });

        var village = new SettlementSite($"Village of {name}", SettlementKind.Village, clan, style, place)
        {
            NameRow = UnitNameRows.Village,
            Parent = index,
            ParentNameRow = row,
        };
        // The same record fills every village slot; as it is immutable, placing one village later
        // means replacing its slot with a copy.
        Sites.AddRange(Enumerable.Repeat(village, entry.Villages ?? traits.Villages));
    }

    private void AddHaunt(ScenarioFile.Haunt haunt)
    {
        // Leaders are copies of band 0 with their own name and row, and the lair takes its clan
        // from it too.
        ArmyMuster typical = ArmyMuster.Band(haunt.Gang, 0);
        IEnumerable<ArmyMuster> bands = Enumerable.Range(0, haunt.Bands).Select(number => ArmyMuster.Band(haunt.Gang, number))
            .Concat((haunt.Leaders ?? []).Select(leader => typical with { Name = leader, NameRow = RowOfLord(leader) }));
        // This must run before the lair is added: the query is evaluated here, while Sites.Count
        // is still the index the lair is about to get.
        Armies.AddRange(bands.Select(band => band with { Home = Sites.Count }));
        Vector2 place = MapFeature.Project(haunt.At)[0];
        Sites.Add(new SettlementSite(haunt.Name, SettlementKind.Lair, typical.Clan, BuildingStyle.Western, place)
        {
            NameRow = UnitNameRows.Village,
        });
    }

    private (string Name, int Row, Vector2 Place) Locate(ScenarioFile.Settlement entry)
    {
        // Coordinates count only when no Place is given; otherwise the gazetteer decides and At is
        // ignored.
        if (entry is { Place: null, At: string degrees })
        {
            int row = entry.Kind == SettlementKind.Port ? UnitNameRows.Port : UnitNameRows.Settlement;
            return (entry.Name ?? $"{entry.Kind} at {degrees}", row, MapFeature.Project(degrees)[0]);
        }

        Gazetteer.Place place = Gazetteer.World.Places
            .Where(place => place.Century == century)
            .FirstOrDefault(place => place.Name.Equals(entry.Place, StringComparison.OrdinalIgnoreCase))
            ?? throw Fault($"the gazetteer has no place \"{entry.Place}\" in century {century}");
        return (entry.Place!, place.Row, MapProjection.Project(place.Longitude, place.Latitude));
    }

    /// <summary>Makes a site a lord's home, and gives his map-unit index.</summary>
    private int Enfeoff(string lord, int clan, int site)
    {
        // The name must match exactly and within the same clan, so a lord cannot hold a fief in
        // another realm.
        int index = Armies.FindIndex(army => army.Name == lord && army.Clan == clan);
        if (index < 0 || Armies[index].Home is not null)
        {
            throw Fault($"\"{lord}\" is given a fief, but {(index < 0 ? "is no lord of that realm" : "holds one already")}");
        }

        Armies[index] = Armies[index] with { Home = site };
        return index;
    }

    /// <summary>
    /// Row 0 counts as not found, since FirstOrDefault also gives 0 when no row matches.
    /// </summary>
    private int RowOfLord(string name) =>
        Gazetteer.World.Lords.SelectMany(run => run.Rows).FirstOrDefault(row => Gazetteer.Names[row] == name) is > 0 and int found
            ? found
            : throw Fault($"the table of names has no lord \"{name}\"");

    private InvalidDataException Fault(string what) => new($"{path}: {what}.");
}
