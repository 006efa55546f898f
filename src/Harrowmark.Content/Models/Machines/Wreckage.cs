namespace Harrowmark.Content;

/// <summary>What is left of a destroyed machine: pieces that fly apart in a cloud of dust.</summary>
public static class Wreckage
{
    private const float PieceMass = 90;

    private static readonly Mesh Timber = new MeshBuilder().Paint(GoodsColors.Oak).Vary(0.15f)
        .Box(default, new(0.22f, 0.22f, 1.5f)).Roughen(0.05f).Build();

    /// <summary>
    /// What a stone tower breaks into: a few dressed blocks as big as a man carries in both arms, many broken stones of a hand or
    /// two, and the beams and boards of its deck.
    /// </summary>
    private static readonly Mesh[] Rubble =
    [
        Ashlar(new(0.46f, 0.24f, 0.3f), 1), Broken(new(0.22f, 0.13f, 0.17f), 2), Broken(new(0.16f, 0.1f, 0.13f), 3),
        Broken(new(0.3f, 0.16f, 0.22f), 4), Ashlar(new(0.38f, 0.22f, 0.26f), 5), Broken(new(0.12f, 0.08f, 0.1f), 6),
        Broken(new(0.26f, 0.15f, 0.2f), 7), Broken(new(0.2f, 0.12f, 0.15f), 8), Beam(new(0.24f, 0.045f, 1.2f), 9),
        Broken(new(0.14f, 0.09f, 0.12f), 10),
    ];

    /// <summary>The lower storey, fallen in on itself: a mound of broken stone and mortar dust, blocks and beams.</summary>
    private static readonly Mesh Heap = new MeshBuilder(9).Part(DrawHeap).Build();

    public static Template Timbers { get; } = OfTimbers(pieces: 12, new Vector3(2, 2, 3));

    public static Template Masonry { get; } = new("Wreckage", root =>
    {
        const int pieces = 56;
        AddPieces(root, pieces, new Vector3(4.6f, 3.2f, 4.6f), piece => Rubble[piece % Rubble.Length], radius: null);
        root.AddChild("Heap").Add(new MeshView(Heap));
    });

    public static Template OfTimbers(int pieces, Vector3 size) => Of(Timber, pieces, size);

    /// <summary>Pieces strewn through a box that stands on the origin.</summary>
    public static Template Of(Mesh piece, int pieces, Vector3 size) =>
        new("Wreckage", root => AddPieces(root, pieces, size, _ => piece, radius: 0.2f));

    /// <param name="radius">
    /// Of each piece's collider; without one, half the piece's thickness, and the piece comes to lie flat where it lands.
    /// </param>
    private static void AddPieces(Entity root, int pieces, Vector3 size, Func<int, Mesh> mesh, float? radius)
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
            var shape = mesh(i);
            part.Add(new MeshView(shape));
            part.Add(new CapsuleShape { Radius = radius ?? (shape.Bounds.Size.Y / 2) });
            var body = part.Add(new Body { Mass = PieceMass, Tumbles = true, Drag = 0.5f });
            if (radius is null)
            {
                part.Add(new Settling(body));
            }
        }
    }

    private static Mesh Ashlar(Vector3 size, int seed) => new MeshBuilder(seed).Paint(TowerModels.Masonry.Shaded(0.9f))
        .Vary(0.12f).BevelledBox(default, size, 0.03f).Roughen(0.03f).Build();

    /// <summary>A stone broken out of a course: rough and uneven, darker on its fresh faces.</summary>
    private static Mesh Broken(Vector3 size, int seed)
    {
        var b = new MeshBuilder(seed);
        return b.Paint(TowerModels.Masonry.Shaded(b.Between(0.72f, 0.95f))).Vary(0.14f)
            .Lump(default, size / 2, roughness: 0.35f).Build();
    }

    /// <summary>A beam or a board of the deck, split at its ends.</summary>
    private static Mesh Beam(Vector3 size, int seed) => new MeshBuilder(seed).Paint(GoodsColors.Oak.Shaded(0.85f)).Vary(0.12f)
        .Box(default, size).Roughen(0.02f).Build();

    /// <summary>
    /// Broken stones of every size from a fist to a block strewn over a low bed of rubble and mortar dust, thinning out toward
    /// its edge, with beams of the deck lying across it.
    /// </summary>
    private static void DrawHeap(MeshBuilder b)
    {
        const float reach = 3.3f, rise = 1.1f, bed = 0.45f;
        b.Paint(Color.Hex(0x85796A)).Vary(0.14f)
            .Lump(Vector3.Down * 0.1f, new(reach * 0.85f, bed, reach * 0.75f), 0.3f, fine: true);
        for (var stone = 0; stone < 280; stone++)
        {
            var (angle, share) = (b.Between(0, MathF.Tau), MathF.Sqrt(b.Between(0, 1)));
            var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * share * reach;
            // Many small stones, fewer large ones: a stone is as small as a fist or as large as a dressed block.
            var scale = 0.12f + (0.4f * MathF.Pow(b.Between(0, 1), 2.2f));
            var size = new Vector3(scale, scale * b.Between(0.5f, 0.7f), scale * b.Between(0.6f, 0.9f));
            var foot = at with { Y = (rise * (1 - (share * share)) * b.Between(0.75f, 1)) - (size.Y * 0.4f) };
            b.Paint(TowerModels.Masonry.Shaded(b.Between(0.68f, 1.02f))).At(foot, piece =>
                piece.Turn(b.Between(-20, 20), b.Between(0, 360), b.Between(-20, 20))
                    .Lump(Vector3.Up * size.Y / 2, size / 2, 0.3f));
        }

        for (var beam = 0; beam < 5; beam++)
        {
            var (angle, lean) = (b.Between(0, 360), b.Between(-12, 12));
            var at = new Vector3(b.Between(-1.5f, 1.5f), rise * 0.55f, b.Between(-1.5f, 1.5f));
            b.Paint(GoodsColors.Oak.Shaded(b.Between(0.6f, 0.85f))).At(at, timber =>
                timber.Turn(lean, angle, 0).Box(default, new(0.15f, 0.13f, b.Between(1.2f, 2.2f))));
        }
    }

    /// <summary>
    /// Lays a piece down once it lands and slows: it stops tumbling and turns, over a moment, to lie on its broadest face.
    /// </summary>
    private sealed class Settling(Body body) : Component
    {
        private const float Slow = 1.2f;
        private const float TurnRate = 6;

        protected override void OnUpdate()
        {
            if (!body.IsGrounded || body.Velocity.Length() > Slow)
            {
                return;
            }

            body.Spin = default;
            var lying = Quaternion.FromYaw(Transform.Rotation.Turn(Vector3.Forward).Yaw);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, lying, Maths.Clamp01(TurnRate * Clock.Delta));
        }
    }
}
