using static Harrowmark.Content.CastleLook;

namespace Harrowmark.Content;

/// <summary>
/// The arena's building: a ring of sand inside bays of stands, four of which are gates with a box for the gentry above.
/// A bay is modelled to the north of the middle, and turned to its place.
/// </summary>
internal static partial class Amphitheatre
{
    public const float RingRadius = 21;

    private const int Bays = 24;
    private const int BaysPerGate = 6;
    private const int Tiers = 5;
    private const float WallHeight = 2.6f;
    private const float TierRise = 0.62f;
    private const float TierDepth = 1.15f;
    private const float FirstTier = RingRadius + 0.9f;
    private const float BackWall = FirstTier + (Tiers * TierDepth);
    private const float BackHeight = 8.6f;
    private const float BoxFloor = 4.2f;
    private const float SeatWidth = 0.78f;

    /// <summary>Men and the camera stop this far before the wall, clear of its piers and banners.</summary>
    private const float Clearance = 0.5f;

    /// <summary>Worn where the town's masonry has no material.</summary>
    private static readonly Material Sandstone = new() { Tint = new(1.04f, 0.92f, 0.74f), Grain = 0.08f, GrainSize = 6 };
    private static readonly Material Cloth = new() { Sway = 0.16f, SwaySpeed = 4 };
    private static readonly Material Sand = new() { Grain = 0.22f, GrainSize = 5 };

    /// <summary>Each quarter of the stands has its colour.</summary>
    private static readonly Color[] Liveries =
        [Color.Hex(0xa5302c), Color.Hex(0x2f5590), Color.Hex(0xd0a030), Color.Hex(0x3d7444)];

    private static readonly int[] Guests =
    [
        Clans.France, Clans.England, Clans.Rus, Clans.Arena, Clans.Vikings, Clans.Mongols, Clans.Japan,
    ];

    private static readonly Lazy<Meshes> Built = new(() => new(
        Floor(), Draw(StandMasonry), Draw(StandWoodwork), Draw(GateMasonry), Draw(GateWoodwork), BannerCloth()));

    /// <summary>The gate towers, for each shape of roof that a town can have.</summary>
    private static readonly Lazy<(Mesh Masonry, Mesh Roofs)>[] Towers = Array.ConvertAll(
        Enum.GetValues<RoofShape>(),
        shape => new Lazy<(Mesh, Mesh)>(() => (Draw(b => TowerMasonry(b, shape)), Draw(b => TowerRoofs(b, shape)))));

    public static IEnumerable<float> GateBearings =>
        Enumerable.Range(0, Bays / BaysPerGate).Select(gate => Bearing(gate * BaysPerGate));

    public static void Prepare()
    {
        _ = Built.Value;
        Array.ForEach(Towers, towers => _ = towers.Value);
    }

    /// <summary>
    /// Builds it about the origin in the stone of the town that holds the games, with towers roofed as its own, and gives
    /// the places of its seats.
    /// </summary>
    public static List<Vector3> Build(CastleLook look)
    {
        var root = new Entity("Amphitheatre");
        var stone = Resources.Load<Material>(CastleMaterials.BodyPaths[(int)look.Walls]) ?? Sandstone;
        var towers = Towers[(int)look.Shape].Value;
        root.Add(new MeshView(Built.Value.Floor, Sand) { CastsShadows = false });
        Solid.Block(Vector3.Down * 2, new(2 * BackWall, 2, 2 * BackWall)).AddTo(root);
        var seats = new List<Vector3>();
        for (var number = 0; number < Bays; number++)
        {
            var bay = root.AddChild("Bay");
            var isGate = number % BaysPerGate == 0;
            bay.Transform.LocalRotation = Quaternion.FromYaw(Bearing(number));
            Furnish(bay, number, isGate, stone);
            if (isGate)
            {
                AddTowers(bay, number, towers, stone);
            }

            AddSolids(bay, isGate);
            seats.AddRange((isGate ? BoxSeats() : StandSeats()).Select(seat => bay.Transform.LocalRotation.Turn(seat)));
        }

        return seats;
    }

    private static float Bearing(int bay) => 360f * bay / Bays;

    /// <summary>Half a bay's width at some distance from the middle.</summary>
    private static float HalfWidth(float distance) => distance * MathF.Tan(MathF.PI / Bays);

    private static float TierTop(int tier) => WallHeight + (tier * TierRise) + 0.25f;

    private static Mesh Draw(Action<MeshBuilder> part) => new MeshBuilder().Part(part).Build();

    private static Color LiveryOf(int bay) => Liveries[(bay + (BaysPerGate / 2)) / BaysPerGate % Liveries.Length];

    private static void Furnish(Entity bay, int number, bool isGate, Material stone)
    {
        var meshes = Built.Value;
        bay.Add(new MeshView(isGate ? meshes.GateMasonry : meshes.StandMasonry, stone));
        bay.AddChild("Woodwork")
            .Add(new MeshView(isGate ? meshes.GateWoodwork : meshes.StandWoodwork, Cloth) { Dyes = Dyes.Of(LiveryOf(number)) });
        if (!isGate)
        {
            var arms = new Material { Picture = Heraldry.OfClan(Guests[number % Guests.Length]), Sway = 0.03f, SwaySpeed = 3 };
            bay.AddChild("Banner", new(0, WallHeight + 0.2f, RingRadius - 0.24f)).Add(new MeshView(meshes.Banner, arms));
        }
    }

    private static void AddTowers(Entity bay, int number, (Mesh Masonry, Mesh Roofs) towers, Material stone)
    {
        var entity = bay.AddChild("Towers");
        entity.Add(new MeshView(towers.Masonry, stone));
        entity.AddChild("Roofs").Add(new MeshView(towers.Roofs, Cloth) { Dyes = Dyes.Of(LiveryOf(number)) });
    }

    private static void AddSolids(Entity bay, bool isGate)
    {
        var width = 2 * HalfWidth(BackWall);
        var depth = BackWall - RingRadius + Clearance;
        Solid.Block(new(0, 0, BackWall - (depth / 2)), new(width, WallHeight + 0.3f, depth)).AddTo(bay);
        Solid.Block(new(0, 0, BackWall + 0.5f), new(width, BackHeight, 1)).AddTo(bay);
        var upper = isGate
            ? Solid.Block(new(0, 0, BackWall - (depth / 2)), new(2 * HalfWidth(RingRadius), BoxFloor + 1, depth))
            : Solid.Slab(new(0, TierTop(0) + 0.6f, FirstTier), new(0, TierTop(Tiers) + 0.6f, BackWall), width, thickness: 1);
        upper.AddTo(bay);
    }

    private static IEnumerable<Vector3> StandSeats()
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            var distance = FirstTier + (tier * TierDepth) + 0.22f;
            var count = (int)(2 * (HalfWidth(distance) - 0.3f) / SeatWidth);
            for (var seat = 0; seat < count; seat++)
            {
                yield return new((seat - ((count - 1) / 2f)) * SeatWidth, TierTop(tier) + 0.3f, distance);
            }
        }
    }

    private static IEnumerable<Vector3> BoxSeats() =>
        Enumerable.Range(-2, 5).Select(seat => new Vector3(seat * 0.9f, BoxFloor + 0.9f, RingRadius + 0.75f));

    private sealed record Meshes(
        Mesh Floor, Mesh StandMasonry, Mesh StandWoodwork, Mesh GateMasonry, Mesh GateWoodwork, Mesh Banner);
}
