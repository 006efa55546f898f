using static Harrowmark.Content.CastleLook;

namespace Harrowmark.Content;

/// <summary>What a <see cref="Works"/> can set aside a place for.</summary>
internal enum Station
{
    ArmedTower,
    Gate,

    // Hinged gates: a stout one in a wall, and a flimsy one in a palisade.
    Postern,
    FieldGate,
    Cauldron,

    /// <summary>The foot of the wall where a siege tower arrives.</summary>
    Landing,
    Chimney,
    Window,
    Fire,
    ArcherPost,
    SwordPost,
    AttackPost,
    Reinforcements,
}

/// <summary>A place and a heading.</summary>
internal readonly record struct Stand(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.FromYaw(Yaw);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Turn(local);

    public Entity NewEntity(string name, Entity? parent = null) =>
        new(name, parent) { Transform = { Position = Position, Rotation = Rotation } };
}

/// <summary>
/// The drawing board of a fortified place. Pieces are drawn on it together with their colliders, once for every look that a
/// settlement can have: stone and roofs are pale, to be tinted, and each shape of roof has sheets of its own.
/// </summary>
/// <param name="seed">Boards with different seeds choose different plasters and paints.</param>
/// <param name="kit">The region's manner of building: western where none is given.</param>
internal sealed class Works(int seed = 0, BuildingKit? kit = null)
{
    private const float TileSize = 20;

    private static readonly RoofShape[] Shapes = Enum.GetValues<RoofShape>();

    private readonly MeshBuilder[] roofs = Array.ConvertAll(Shapes, shape => new MeshBuilder(10 + (int)shape));
    private readonly MeshBuilder[] trims = Array.ConvertAll(Shapes, shape => new MeshBuilder(20 + (int)shape));
    private readonly List<Solid> solids = [];
    private readonly List<Solid> cameraStops = [];
    private readonly List<(Station Kind, Stand Stand)> stations = [];
    private Stand frame;

    public BuildingKit Kit { get; } = kit ?? BuildingKit.Western;

    /// <summary>What the armed towers that a lord sets on the place's tower positions are built of.</summary>
    public Walling TowerWalling { get; set; } = (kit ?? BuildingKit.Western).Walls;

    /// <summary>Takes the settlement's masonry.</summary>
    public MeshBuilder Stone { get; } = new(1);

    /// <summary>Keeps its own colours: timber, plaster, thatch.</summary>
    public MeshBuilder Plain { get; } = new(2 + (100 * seed));

    /// <summary>Shows the owner's banner.</summary>
    public MeshBuilder Cloth { get; } = new(3);

    public float Between(float low, float high) => Plain.Between(low, high);

    /// <summary>Takes the settlement's roofing, and is seen only with roofs of that shape.</summary>
    public MeshBuilder Roof(RoofShape shape) => roofs[(int)shape].Paint(Stonework.Face);

    /// <summary>Keeps its own colours, and is seen only with roofs of that shape.</summary>
    public MeshBuilder Trim(RoofShape shape) => trims[(int)shape];

    public Works At(Vector3 position, Action<Works> draw) => At(position, 0, draw);

    /// <summary>Draws a piece at a place of its own, on all sheets at once.</summary>
    public Works At(Vector3 position, float yaw, Action<Works> draw)
    {
        MeshBuilder[] sheets = [Stone, Plain, Cloth, .. roofs, .. trims];
        var outer = frame;
        frame = new Stand(frame.ToWorld(position), frame.Yaw + yaw);
        Array.ForEach(sheets, sheet => sheet.Push().Move(position).Yaw(yaw));
        draw(this);
        Array.ForEach(sheets, sheet => sheet.Pop());
        frame = outer;
        return this;
    }

    /// <summary>Draws a piece that runs along x from 0 to its length, with its outside toward -z, between two points.</summary>
    public Works Along(Vector2 from, Vector2 to, Action<Works, float> draw) =>
        At(from.AtHeight(0), (to - from).AtHeight(0).Yaw - 90, piece => draw(piece, Vector2.Distance(from, to)));

    /// <summary>Draws something twice, telling it -1 for the left and 1 for the right.</summary>
    public Works OnBothSides(Action<Works, int> draw)
    {
        draw(this, -1);
        draw(this, 1);
        return this;
    }

    public Works Add(Solid solid)
    {
        solids.Add(solid.Moved(frame.Position, frame.Rotation));
        return this;
    }

    /// <summary>A box that stops the camera alone, about masonry that has no collider.</summary>
    public Works AddCameraStop(Solid solid)
    {
        cameraStops.Add(solid.Moved(frame.Position, frame.Rotation));
        return this;
    }

    public Works Mark(Station kind, Vector3 position, float yaw = 0)
    {
        stations.Add((kind, new Stand(frame.ToWorld(position), frame.Yaw + yaw)));
        return this;
    }

    /// <summary>For a building or a few, which are drawn whole.</summary>
    public Stronghold Build() => Finish(sheet => new TiledMesh(sheet.Build(), []));

    /// <summary>For a whole settlement, which shows its details only where one is near.</summary>
    public Stronghold BuildTiled() => Finish(sheet => sheet.BuildTiled(TileSize));

    private Stronghold Finish(Func<MeshBuilder, TiledMesh> build) => new(
        build(Stone.Mottle(9, 0.07f).DarkenTowardGround(2.5f, 0.28f)),
        build(Plain.DarkenTowardGround(1.2f, 0.2f)),
        Cloth.Build(),
        [.. roofs.Zip(trims, (roof, trim) => (build(roof), build(trim)))],
        [.. solids],
        [.. cameraStops],
        stations.Where(IsUsable).ToLookup(station => station.Kind, station => station.Stand),
        TowerWalling);

    /// <summary>Posts are laid out in whole rows, and those that fall into a tower or a house are dropped.</summary>
    private bool IsUsable((Station Kind, Stand Stand) station) =>
        station.Kind is not (Station.ArcherPost or Station.SwordPost or Station.AttackPost)
        || !solids.Exists(solid => solid.Contains(station.Stand.Position + Vector3.Up, margin: 0.5f));
}
