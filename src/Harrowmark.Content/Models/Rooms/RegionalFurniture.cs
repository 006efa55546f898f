using static Harrowmark.Content.CastleLook;

namespace Harrowmark.Content;

/// <summary>
/// The counter, shelves, cupboard and water vessel of a business's hall as each region makes them, in the sizes of the western
/// ones (<see cref="WorkshopModels"/>), so that goods stand on the same boards and the same colliders fit. Each piece stands on
/// the origin and faces +z.
/// </summary>
public static class RegionalFurniture
{
    public const string Counter = "Counter";
    public const string Shelving = "Shelving";
    public const string Cabinet = "Cabinet";
    public const string Water = "Barrel of water";

    /// <summary>The heights of the boards of a set of shelves, as the western one has them.</summary>
    public static readonly float[] ShelfBoards = [0.2f, 0.65f, 1.1f, 1.55f];

    public const float ShelfWidth = 1.44f;
    public const float ShelfDepth = 0.46f;
    public const float ShelfHeight = 1.7f;
    public const float CounterTop = 0.93f;
    public const float CabinetTop = 1.65f;

    private static readonly Dictionary<(string Fitting, Manner Manner), Action<MeshBuilder>> Drawn = new()
    {
        [(Counter, Manner.Rus)] = TimberFurniture.LogCounter,
        [(Shelving, Manner.Rus)] = TimberFurniture.CarvedShelves,
        [(Cabinet, Manner.Rus)] = TimberFurniture.PaintedCupboard,
        [(Counter, Manner.Steppe)] = TimberFurniture.ChestCounter,
        [(Shelving, Manner.Steppe)] = TimberFurniture.LatticeShelves,
        [(Cabinet, Manner.Steppe)] = TimberFurniture.StackedChests,
        [(Water, Manner.Steppe)] = TimberFurniture.Churn,
        [(Counter, Manner.Song)] = LacquerFurniture.Counter(LacquerFurniture.Song),
        [(Shelving, Manner.Song)] = LacquerFurniture.Shelves(LacquerFurniture.Song),
        [(Cabinet, Manner.Song)] = LacquerFurniture.Chest(LacquerFurniture.Song),
        [(Water, Manner.Song)] = LacquerFurniture.Jar(LacquerFurniture.Song),
        [(Counter, Manner.Japan)] = LacquerFurniture.Counter(LacquerFurniture.Japan),
        [(Shelving, Manner.Japan)] = LacquerFurniture.Shelves(LacquerFurniture.Japan),
        [(Cabinet, Manner.Japan)] = LacquerFurniture.Chest(LacquerFurniture.Japan),
        [(Water, Manner.Japan)] = LacquerFurniture.Jar(LacquerFurniture.Japan),
        [(Counter, Manner.Levant)] = InlaidFurniture.Counter(InlaidFurniture.Levant),
        [(Shelving, Manner.Levant)] = InlaidFurniture.Shelves(InlaidFurniture.Levant),
        [(Cabinet, Manner.Levant)] = InlaidFurniture.Chest(InlaidFurniture.Levant),
        [(Water, Manner.Levant)] = InlaidFurniture.Jar(InlaidFurniture.Levant),
        [(Counter, Manner.India)] = InlaidFurniture.Counter(InlaidFurniture.India),
        [(Shelving, Manner.India)] = InlaidFurniture.Shelves(InlaidFurniture.India),
        [(Cabinet, Manner.India)] = InlaidFurniture.Chest(InlaidFurniture.India),
        [(Water, Manner.India)] = InlaidFurniture.Jar(InlaidFurniture.India),
    };

    private static readonly Dictionary<(string, Manner), Lazy<Mesh>> Built =
        Drawn.ToDictionary(entry => entry.Key, entry => new Lazy<Mesh>(() => new MeshBuilder().Part(entry.Value).Build()));

    /// <summary>The boards and legs of the staging on which a shop lays out its food, by manner.</summary>
    private static readonly (Color Boards, Color Legs)[] StagingWoods =
    [
        (GoodsColors.Pine.Shaded(0.85f), GoodsColors.DarkOak), (Color.Hex(0x9A7648), Color.Hex(0x6E5234)),
        (Color.Hex(0x2C2420), Color.Hex(0x8E2E22)), (Color.Hex(0xB89468), Color.Hex(0x3E3026)),
        (Color.Hex(0xC9A066), Color.Hex(0xB8542C)), (Color.Hex(0x6A4A34), Color.Hex(0x4E3424)),
        (Color.Hex(0x9A6234), Color.Hex(0x7A4A26)),
    ];

    private static readonly Lazy<Mesh>[] Stagings = Array.ConvertAll(StagingWoods, wood =>
        new Lazy<Mesh>(() => Furniture.Staging(new MeshBuilder(), wood.Boards, wood.Legs).Build()));

    public static Mesh StagingOf(Manner manner) => Stagings[(int)manner].Value;

    /// <summary>The region's own piece for a fitting of the item table, or none where it uses the western one.</summary>
    public static Mesh? Of(string fitting, Manner manner) => Built.GetValueOrDefault((fitting, manner))?.Value;

    /// <summary>The four posts of a set of shelves, square and as thick as given, rising a little above its height.</summary>
    public static MeshBuilder ShelfPosts(MeshBuilder b, float thickness, float above = 0) => b.Mirror(side => side
        .Block(new(0.68f, 0, 0.18f), new(thickness, ShelfHeight + above, thickness))
        .Block(new(0.68f, 0, -0.18f), new(thickness, ShelfHeight + above, thickness)));

    /// <summary>The scales of a counter, standing on its top at the given x.</summary>
    public static void Scales(MeshBuilder b, Vector3 foot, Color metal)
    {
        b.Shine(0.6f).Paint(metal).Rod(foot, foot + (Vector3.Up * 0.45f), 0.018f);
        b.At(foot + (Vector3.Up * 0.4f), scales => scales.Mirror(arm =>
            arm.Rod(default, new(0.22f, 0, 0), 0.014f).Rod(new(0.22f, 0, 0), new(0.22f, -0.25f, 0), 0.006f)
                .Cone(new(0.22f, -0.28f, 0), 0.04f, 0.04f, 8, 0.1f)));
        b.Shine(0);
    }
}
