namespace Harrowmark.Content;

/// <summary>What is known of the names of the map: where each place lies, and which realm each lord served.</summary>
public sealed record Gazetteer(IReadOnlyList<Gazetteer.Place> Places, IReadOnlyList<Gazetteer.LordRun> Lords)
{
    public const string Path = "Texts/gazetteer.json";

    private static readonly Lazy<Gazetteer> Loaded = new(() => new TableReader(DataFiles.ReadText).Read<Gazetteer>(Path));

    public static Gazetteer World => Loaded.Value;

    /// <summary>The English rows of the table that <see cref="Place.Row"/> and the rows of lords point into.</summary>
    public static IReadOnlyList<string> Names => GameTexts.Catalog.English(nameof(sc_language.unit_name));

    /// <summary>A settlement at its true position, in degrees north and east. A name in capitals is a great town.</summary>
    public sealed record Place(
        int Row, string Name, int Century, string Realm, float Latitude, float Longitude, bool Port = false);

    /// <summary>Consecutive rows that name lords of one realm. A realm's first run holds its ruler.</summary>
    public sealed record LordRun(int Century, string Realm, int FirstRow, int LastRow, int? RulerRow = null)
    {
        public IEnumerable<int> Rows => Enumerable.Range(FirstRow, LastRow - FirstRow + 1);
    }
}
