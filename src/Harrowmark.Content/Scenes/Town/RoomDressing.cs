using static Harrowmark.Content.YardModels;

namespace Harrowmark.Content;

/// <summary>
/// Sets out, hidden, all that one kind of business may have in its room, its counter, shelves and water in the manner of the
/// hall's region.
/// </summary>
internal sealed class RoomDressing(Entity room, BusinessEntry business, CastleLook.Manner manner)
{
    private const float SideWall = (BusinessHall.Width / 2) - 0.5f;
    private const float ShownLarger = 1.3f;

    private static readonly Dictionary<string, Yard> Yards = new()
    {
        ["Coop"] = new(Coop, Roaming, AnimalSounds.Hen, AnimalScale: 1.5f),
        ["Pigsty"] = new(Pigsty, Roaming, AnimalSounds.Pig),
        ["Barn"] = new(Byre, Stalled, AnimalSounds.Cow),
        ["Stable"] = new(Stable, Stalled, AnimalSounds.HorseSnort) { KeepsProductsOnTheFloor = true },
        ["Windmill"] = new(Mill, Harnessed, AnimalSounds.HorseSnort),
        ["Sawmill"] = new(Sawmill, Stalled, AnimalSounds.HorseSnort),
    };

    private static readonly Stand[] Workers =
        [new(new(-1.6f, 0, 1), 10), new(new(2.2f, 0, 0.9f), -130), new(new(-3.3f, 0, -0.4f), 140), new(new(0.6f, 0, 1.1f), -10)];

    /// <summary>
    /// Metres between beasts that stand loose on the floor for sale, each turned any way: a horse's length and a little room,
    /// so that none stands in another or in the fence.
    /// </summary>
    private const float RoamingRoom = 2.6f;

    /// <summary>The boards of a set of shelves, the handiest first.</summary>
    private static readonly float[] ShelfHeights = [1.15f, 0.7f, 1.6f, 0.25f];

    private readonly Entity root = room.AddChild(business.Name);
    private readonly Yard yard = Yards[business.Name];

    public ClassInteriorType Build()
    {
        root.Shown = false;
        root.Add(new MeshView(yard.MeshOf(manner)));
        return new ClassInteriorType
        {
            current = root,
            current_object = Array.ConvertAll(business.Fittings, Fitting),
            animals = [.. Enumerable.Range(0, business.Animals).Select(Animal)],
            worker_points = Array.ConvertAll(Workers, stand => Place("Worker", stand)),
            trader_point = Place("Trader", new(new(4.1f, 0, -4.2f), -100)),
            provider_point = Place("Provider", new(new(3.7f, 0, -1.6f), -130)),
        };
    }

    /// <summary>
    /// Loose in the pen in two staggered rows, each beast further from the next than a pig is long, nose to tail, so that none
    /// stands in another whichever way it faces.
    /// </summary>
    private static Stand Roaming(int number)
    {
        const float apart = 2.2f;
        const float firstRow = 3.4f;
        const float columns = 4;
        var (column, row) = (number / 2, number % 2);
        var x = ((column - ((columns - 1) / 2)) * apart) + ((row - 0.5f) * apart / 2);
        return new(new(x, 0, firstRow + (row * apart)), 120 + (number * 137));
    }

    /// <summary>The stalls fill from the middle outward.</summary>
    private static Stand Stalled(int number) =>
        new(new(((number / 2) + 0.5f) * StallWidth * (number % 2 == 0 ? 1 : -1), 0, 6.8f), 172 + (number * 7 % 18));

    private static Stand Harnessed(int number) =>
        new(Quaternion.FromYaw(160 + (90 * number)).Turn(Vector3.Forward * 2.4f) + (Vector3.Forward * 5.3f), 250 + (90 * number));

    private static IEnumerable<Vector3> Row(int count, float spacing, float y, float z) =>
        Enumerable.Range(0, count).Select(place => new Vector3((place - ((count - 1) / 2f)) * spacing, y, z));

    private static Mesh MeshOf(string item) => GoodsModels.MeshOf(GameTables.Shared.Items.Named(item, BusinessEntry.File).Look);

    private Entity Place(string name, Stand stand)
    {
        var entity = root.AddChild(name, stand.Position);
        entity.Transform.LocalAngles = Vector3.Up * stand.Yaw;
        return entity;
    }

    private Entity Animal(int number)
    {
        var animal = Place(business.Animal, yard.Stands(number));
        (animal.Shown, animal.Transform.LocalScale) = (false, new Vector3(yard.AnimalScale));
        animal.AddChild("Body").Add(new MeshView(MeshOf(business.Animal))).Entity
            .Add(new Fidget { Calls = yard.Calls, Liveliness = yard.AnimalScale > 1 ? 1 : 0.12f });
        return animal;
    }

    private ClassCBInteriorObject Fitting(string name)
    {
        var item = GameTables.Shared.Items.Named(name, BusinessEntry.File).Index;
        var (piece, places) = item switch
        {
            Items.ProductShelf => Shelves(name),
            Items.FoodShelf => Larder(name),
            _ => (Piece(name, StandOf(name)), []),
        };
        piece.Shown = false;
        var furniture = piece.Add(new sc_interior_object { pints = [.. places.Select(place => Shelved(piece, place, item))] });
        return new ClassCBInteriorObject { object_index = item, script_object = furniture };
    }

    /// <summary>Goods on the shelves are shown larger than life, so that they read across the hall.</summary>
    private static Entity Shelved(Entity piece, Vector3 place, int item)
    {
        var spot = piece.AddChild("Place", place);
        spot.Transform.LocalScale = new Vector3(item == Items.ProductShelf ? ShownLarger : 1);
        return spot;
    }

    private static Stand StandOf(string fitting) => fitting switch
    {
        "Counter" => new(new(3, 0, -4.2f), -90),
        "Trough" => new(new(-2.9f, 0, FenceZ + 0.65f), 0),
        _ => new(new(-SideWall + 0.3f, 0, FenceZ - 0.5f), 0),
    };

    private Entity Piece(string name, Stand stand) => WithPiece(Place(name, stand), FittingOf(name), 0);

    private Mesh FittingOf(string name) => RegionalFurniture.Of(name, manner) ?? MeshOf(name);

    private static Entity WithPiece(Entity furniture, Mesh mesh, float x)
    {
        var piece = furniture.AddChild("Piece", Vector3.Right * x);
        piece.Layer = LocalLayers.Props;
        piece.Add(new MeshView(mesh));
        piece.Add(new BoxShape { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        return furniture;
    }

    private (Entity, IEnumerable<Vector3>) Shelves(string name)
    {
        const float Unit = 1.47f;
        // Far enough into the hall that one who comes in sees the goods ahead of him, not at the edge of his sight.
        var shelves = Piece(name, new(new(-SideWall, 0, -1.3f), 90));
        WithPiece(WithPiece(shelves, FittingOf(name), Unit), FittingOf(name), -Unit);
        return (shelves, yard.KeepsProductsOnTheFloor
            ? Row(3, RoamingRoom, 0.02f, 1.45f).Concat(Row(2, RoamingRoom, 0.02f, 1.45f + RoamingRoom))
                .Select(place => place + (Vector3.Right * 0.9f))
            : ShelfHeights.SelectMany(height => Row(9, Unit / 3, height, 0)));
    }

    private (Entity, IEnumerable<Vector3>) Larder(string name)
    {
        const float CabinetX = -3;
        var larder = Place(name, new(new(SideWall, 0, -0.7f), -90));
        WithPiece(WithPiece(larder, RegionalFurniture.StagingOf(manner), 0), FittingOf(name), CabinetX);
        var onCabinet = Row(2, 0.5f, 1.65f, 0).Select(top => top + (Vector3.Right * CabinetX));
        return (larder, [.. Row(8, 0.5f, 0.9f, 0), .. Row(8, 0.5f, 0.4f, 0.5f), .. onCabinet]);
    }

    private sealed record Yard(
        Action<MeshBuilder, CastleLook.Manner> Draw, Func<int, Stand> Stands, SoundClip[] Calls, float AnimalScale = 1)
    {
        private readonly Lazy<Mesh>[] meshes = [.. Enum.GetValues<CastleLook.Manner>().Select(manner => new Lazy<Mesh>(() =>
            new MeshBuilder().Part(b => Draw(b, manner)).DarkenTowardGround(0.4f, 0.15f).Build()))];

        /// <summary>The yard as the hall's region fences and fits it.</summary>
        public Mesh MeshOf(CastleLook.Manner manner) => meshes[(int)manner].Value;

        /// <summary>Foals do not go on a shelf.</summary>
        public bool KeepsProductsOnTheFloor { get; init; }
    }
}
