namespace Harrowmark.Content;

/// <summary>What is left of a destroyed machine: pieces that fly apart in a cloud of dust.</summary>
public static class Wreckage
{
    private const float PieceMass = 90;

    private static readonly Mesh Timber = new MeshBuilder().Paint(GoodsColors.Oak).Vary(0.15f)
        .Box(default, new(0.22f, 0.22f, 1.5f)).Roughen(0.05f).Build();

    private static readonly Mesh Block = new MeshBuilder().Paint(TowerModels.Masonry).Vary(0.12f)
        .BevelledBox(default, new(1.1f, 0.7f, 0.8f), 0.08f).Roughen(0.08f).Build();

    public static Template Timbers { get; } = OfTimbers(pieces: 12, new Vector3(2, 2, 3));

    public static Template Masonry { get; } = Of(Block, pieces: 24, new Vector3(4.5f, 4, 4.5f));

    public static Template OfTimbers(int pieces, Vector3 size) => Of(Timber, pieces, size);

    /// <summary>Pieces strewn through a box that stands on the origin.</summary>
    public static Template Of(Mesh piece, int pieces, Vector3 size) => new("Wreckage", root =>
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
            part.Add(new MeshView(piece));
            part.Add(new CapsuleShape { Radius = 0.2f });
            part.Add(new Body { Mass = PieceMass, Tumbles = true, Drag = 0.5f });
        }
    });
}
