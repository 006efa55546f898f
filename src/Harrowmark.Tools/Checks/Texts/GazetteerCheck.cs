/*
 * Compares the unit names in the English file with the gazetteer in three passes. Misnumbered
 * tests that the keys count up from 0, Misnamed that each place has its own name at its row, and
 * Unaccounted that places, lords, common words and fillers together use each row once.
 */
using System.Globalization;

namespace Harrowmark.Tools;

/// <summary>The map-unit names are numbered without a gap, and the gazetteer accounts for each place and lord once.</summary>
internal sealed class GazetteerCheck : IContentCheck
{
    private static readonly int[] CommonWords =
    [
        UnitNameRows.Player, UnitNameRows.MountainBandits, UnitNameRows.ForestBandits, UnitNameRows.Robbers,
        UnitNameRows.Village, UnitNameRows.Port, UnitNameRows.SteppeBandits, UnitNameRows.Settlement,
    ];

    private static readonly int[] Fillers = [228, 229];

    public IEnumerable<string> Problems() => [.. Misnumbered(), .. Misnamed(), .. Unaccounted()];

    /// <summary>
    /// One missing number shifts all that follow, so only the first mismatch is told: keys 0, 1, 3,
    /// 4 give just the 3 at row 2.
    /// </summary>
    private static IEnumerable<string> Misnumbered()
    {
        var english = GameTexts.Catalog.EnglishFile;
        return english.Sections[nameof(sc_language.unit_name)].Rows.Keys.Index()
            .Where(row => row.Item != row.Index.ToString(CultureInfo.InvariantCulture))
            .Take(1)
            .Select(row => $"{english.Name}: the name numbered {row.Item} stands at row {row.Index}.");
    }

    /// <summary>
    /// A row past the end gives null, which differs from the name and is reported.
    /// </summary>
    private static IEnumerable<string> Misnamed() => Gazetteer.World.Places
        .Where(place => Gazetteer.Names.ElementAtOrDefault(place.Row) != place.Name)
        .Select(place => $"{Gazetteer.Path}: row {place.Row} of the names is not {place.Name}.");

    private static IEnumerable<string> Unaccounted()
    {
        var (places, lords) = Gazetteer.World;
        int[] rows = [.. places.Select(place => place.Row), .. lords.SelectMany(run => run.Rows), .. CommonWords, .. Fillers];
        var uses = rows.ToLookup(row => row);
        // The union adds listed rows that lie beyond the names, and keeps a row listed twice to
        // one message. A row that nobody lists has a count of 0.
        return Enumerable.Range(0, Gazetteer.Names.Count).Union(rows)
            .Where(row => uses[row].Count() != 1 || row >= Gazetteer.Names.Count)
            .Select(row => $"{Gazetteer.Path}: row {row} must be a name that is listed exactly once.");
    }
}
