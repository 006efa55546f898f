namespace Harrowmark.Content;

/// <summary>What is left of a destroyed machine: pieces that fly apart in a cloud of dust.</summary>
public static class Wreckage
{
    private const float PieceMass = 90;

    private static readonly Mesh Timber = new MeshBuilder().Paint(GoodsColors.Oak).Vary(0.15f)
        .Box(default, new(0.22f, 0.22f, 1.5f)).Roughen(0.05f).Build();

    /// <summary>Dressed blocks of the courses, whole and broken, each about as big as a man could carry between two.</summary>
    private static readonly Mesh[] Blocks =
    [
        Ashlar(new(0.62f, 0.3f, 0.38f), 1), Ashlar(new(0.42f, 0.28f, 0.36f), 2), Ashlar(new(0.3f, 0.22f, 0.26f), 3),
        Ashlar(new(0.5f, 0.3f, 0.2f), 4),
    ];

    /// <summary>The lower storey, fallen in on itself: a mound of blocks, mortar and broken stone.</summary>
    private static readonly Mesh Heap = new MeshBuilder(9).Part(DrawHeap).Build();

    public static Template Timbers { get; } = OfTimbers(pieces: 12, new Vector3(2, 2, 3));

    public static Template Masonry { get; } = new("Wreckage", root =>
    {
        const int pieces = 44;
        AddPieces(root, pieces, new Vector3(4.6f, 3.2f, 4.6f), piece => Blocks[piece % Blocks.Length], radius: 0.15f);
        root.AddChild("Heap").Add(new MeshView(Heap));
    });

    public static Template OfTimbers(int pieces, Vector3 size) => Of(Timber, pieces, size);

    /// <summary>Pieces strewn through a box that stands on the origin.</summary>
    public static Template Of(Mesh piece, int pieces, Vector3 size) =>
        new("Wreckage", root => AddPieces(root, pieces, size, _ => piece, radius: 0.2f));

    private static void AddPieces(Entity root, int pieces, Vector3 size, Func<int, Mesh> mesh, float radius)
    {
        root.Layer = LocalLayers.Remains;
        root.Add(new SoundSource { IsSpatial = true, NearDistance = 15, FarDistance = 160 });
        root.Add(Stones.DustCloud(pieces));
        var random = new Random(pieces);
        for (var i = 0; i < pieces; i++)
        {
            var share = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() + 0.2f, random.NextSingle() - 0.5f);
            var part = root.AddChild("Piece", share * size);
            part.Transform.LocalAngles = share * 720;
            part.Add(new MeshView(mesh(i)));
            part.Add(new CapsuleShape { Radius = radius });
            part.Add(new Body { Mass = PieceMass, Tumbles = true, Drag = 0.5f });
        }
    }

    private static Mesh Ashlar(Vector3 size, int seed) => new MeshBuilder(seed).Paint(TowerModels.Masonry).Vary(0.12f)
        .BevelledBox(default, size, 0.03f).Roughen(0.03f).Build();

    /// <summary>Blocks laid every way about the foot, highest at the middle, over a bed of broken stone and mortar.</summary>
    private static void DrawHeap(MeshBuilder b)
    {
        const float reach = 3.1f, rise = 1.1f;
        b.Paint(TowerModels.Masonry.Shaded(0.7f)).Vary(0.1f).Lump(new(0, 0.1f, 0), new(reach, rise * 0.55f, reach * 0.9f), 0.25f);
        for (var stone = 0; stone < 70; stone++)
        {
            var (angle, share) = (b.Between(0, MathF.Tau), MathF.Sqrt(b.Between(0, 1)));
            var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * share * reach;
            var size = new Vector3(b.Between(0.25f, 0.6f), b.Between(0.18f, 0.3f), b.Between(0.2f, 0.38f));
            var foot = at with { Y = (1 - share) * rise * b.Between(0.6f, 1) };
            b.Paint(TowerModels.Masonry.Shaded(b.Between(0.75f, 1.02f))).At(foot, block =>
                block.Turn(b.Between(-25, 25), b.Between(0, 360), b.Between(-25, 25)).Block(default, size));
        }
    }
}
