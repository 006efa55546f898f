namespace Harrowmark.Content;

/// <summary>The equipment that one realm or region has at hand, by group.</summary>
public sealed class Wardrobe
{
    private readonly ILookup<ItemGroup, ItemEntry> pieces;

    private Wardrobe(IEnumerable<ItemEntry> pieces) => this.pieces = pieces.ToLookup(piece => piece.Group);

    public IEnumerable<ItemEntry> Pieces => pieces.SelectMany(group => group);

    public ItemEntry Ship => pieces[ItemGroup.Ship].Single();

    public static Wardrobe OfRegion(string region, ItemTable items, string wantedBy) =>
        new(RegionPieces(region, items, wantedBy));

    /// <summary>
    /// The pieces that a soldier of a grade may be seen with, the best first: those of the best grade he can have,
    /// or the humblest there are.
    /// </summary>
    public int[] Choices(ItemGroup group, int grade, string wantedBy)
    {
        if (!pieces.Contains(group))
        {
            throw new InvalidDataException($"{wantedBy}: the wardrobe has no {group}.");
        }

        var grades = pieces[group].Select(piece => piece.Grade).ToList();
        int found = grades.Where(each => each <= grade).DefaultIfEmpty(grades.Min()).Max();
        return [.. pieces[group].Where(piece => piece.Grade == found)
            .OrderByDescending(piece => piece.Price).Select(piece => piece.Index)];
    }

    /// <summary>A realm's wardrobe and its ship. Its liveried copies are added to <paramref name="items"/>.</summary>
    internal static Wardrobe Tailor(Realm realm, ItemTable items)
    {
        var regional = RegionPieces(realm.Wardrobe, items, realm.File).Where(piece => !realm.Own.ContainsKey(piece.Group));
        var own = realm.Own.SelectMany(list => list.Value.Select(name => OwnPiece(name, list.Key, realm, items)));
        var patterns = regional.Concat(own).Append(OwnPiece(realm.Ship, ItemGroup.Ship, realm, items)).ToList();
        return new(patterns.ConvertAll(piece =>
            piece.Livery && realm.Livery is { } livery ? items.Add(livery.CopyOf(piece, realm)) : piece));
    }

    private static List<ItemEntry> RegionPieces(string region, ItemTable items, string wantedBy) =>
        items.OfRegion(region).ToList() is { Count: > 0 } pieces
            ? pieces
            : throw new InvalidDataException($"{wantedBy}: there is no wardrobe \"{region}\".");

    private static ItemEntry OwnPiece(string name, ItemGroup group, Realm realm, ItemTable items)
    {
        var piece = items.Named(name, realm.File);
        return piece.Group == group ? piece : throw new InvalidDataException($"{realm}: \"{name}\" is not a {group}.");
    }
}
