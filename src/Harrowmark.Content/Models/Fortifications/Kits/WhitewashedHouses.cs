using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// Houses of the East: plastered walls between dark posts on a plinth of stone, lattice windows, brackets under the eaves and
/// hollow roofs of tiles swept up at the corners, with a skirt of tiles between storeys, in the colours and shapes of an
/// <see cref="EasternManner"/>. Each stands on the origin, its door toward -z.
/// </summary>
internal static class WhitewashedHouses
{
    public const float StoreyHeight = 2.8f;
    public const float Plinth = 0.55f;

    private const float PostWidth = 0.24f;
    private const float BayWidth = 2.1f;
    private const float WainscotHeight = 1.1f;

    /// <summary>The skirt of tiles between storeys meets the wall this far under the floor above, and juts this far.</summary>
    private const float SkirtDrop = 0.7f;
    private const float SkirtReach = 0.8f;

    /// <summary>The plinths are of one dressed grey stone, whatever the town's walls are built of.</summary>
    private static readonly Color PlinthStone = Color.Hex(0x8D8A84);

    /// <summary>Oiled paper behind the lattices.</summary>
    private static readonly Color Paper = Color.Hex(0xB7A47E);

    extension(Works w)
    {
        public Works TiledTownHouse(Vector2 plan, int storeys, EasternManner manner)
        {
            var (wash, tile) = (Pick(w, manner.Walls), Pick(w, manner.Tiles));
            w.Plain.Paint(PlinthStone).Vary(0.06f).Block(default, (plan + new Vector2(0.5f)).AtHeight(Plinth));
            for (var storey = 0; storey < storeys; storey++)
            {
                var isGround = storey == 0;
                w.At(Vector3.Up * (Plinth + (storey * StoreyHeight)), floor =>
                {
                    floor.WhiteStorey(plan, manner, wash, hasDoor: isGround);
                    if (storey < storeys - 1)
                    {
                        var (eaves, ridge) = (plan + new Vector2(2 * SkirtReach), MathF.Max(plan.Y - plan.X, 0.6f));
                        floor.Plain.At(Vector3.Up * (StoreyHeight - SkirtDrop), skirt =>
                            skirt.SweptHip(new(eaves, 3, ridge, 0.25f), tile, tile.Shaded(0.75f)));
                    }
                });
            }

            var top = Plinth + (storeys * StoreyHeight);
            return w.Add(Solid.Block(default, plan.AtHeight(top)))
                .At(Vector3.Up * top, roof => roof.TiledRoof(plan, manner, tile, manner.Upturn));
        }

        public Works WhiteCottage(Vector2 plan, bool isThatched, EasternManner manner)
        {
            var wash = Pick(w, manner.Walls).Shaded(0.95f);
            w.Plain.Paint(PlinthStone).Vary(0.06f).Block(default, (plan + new Vector2(0.3f)).AtHeight(Plinth));
            w.At(Vector3.Up * Plinth, floor => floor.WhiteStorey(plan, manner, wash, hasDoor: true, door: 0));
            var top = Plinth + StoreyHeight;
            var (tile, upturn) = isThatched
                ? (manner.Thatch.Shaded(w.Between(0.9f, 1.06f)), 0f)
                : (Pick(w, manner.Tiles), manner.Upturn * 0.8f);
            return w.Add(Solid.Block(default, plan.AtHeight(top)))
                .At(Vector3.Up * top, roof => roof.TiledRoof(plan, manner, tile, upturn));
        }

        /// <summary>A roof on brackets, its ridge along z.</summary>
        public Works TiledRoof(Vector2 plan, EasternManner manner, Color tile, float upturn)
        {
            w.Plain.Paint(manner.Posts).Block(default, (plan + new Vector2(0.3f)).AtHeight(0.3f))
                .Detail(brackets => Brackets(brackets, plan, manner));
            var eaves = plan + new Vector2(2 * manner.Overhang);
            w.Plain.At(Vector3.Up * 0.3f, roof => roof.SweptHip(
                new(eaves, plan.X * manner.Pitch, MathF.Max(plan.Y - plan.X, 0.6f), upturn), tile, tile.Shaded(0.72f)));
            return w;
        }

        /// <summary>Plastered walls framed by posts and beams, lattice windows, and the door if there is one.</summary>
        private void WhiteStorey(Vector2 plan, EasternManner manner, Color wash, bool hasDoor, float? door = null)
        {
            w.Plain.Paint(wash).Vary(0.03f).Block(default, plan.AtHeight(StoreyHeight));
            if (manner.HasWainscot)
            {
                w.Plain.Paint(manner.Posts.Shaded(1.25f)).Vary(0.05f)
                    .Block(default, (plan + new Vector2(0.06f)).AtHeight(WainscotHeight));
            }

            var doorAt = door ?? Houses.DoorOfTownHouse(plan).X;
            for (var turn = 0; turn < 4; turn++)
            {
                var (width, depth) = turn % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
                var isFront = turn == 0 && hasDoor;
                var bays = Math.Max(2, (int)(width / BayWidth));
                var windows = turn == 0 ? bays : 1;
                w.At(default, 90 * turn, side => side.At(Vector3.Forward * depth / -2, face =>
                {
                    face.Plain.Paint(manner.Posts).Detail(near => Frame(near, width, bays), far => FlatFrame(far, width, bays));
                    for (var bay = 0; bay < windows; bay++)
                    {
                        var across = ((bay + 0.5f) * width / windows) - (width / 2);
                        if (!(isFront && MathF.Abs(across - doorAt) < 1.2f))
                        {
                            LatticeWindow(face, new(across, 1.7f, -0.04f), manner.Posts);
                        }
                    }

                    if (isFront)
                    {
                        Door(face.Plain, new(doorAt, 0, -0.06f), manner);
                    }
                }));
            }
        }
    }

    private static Color Pick(Works w, Color[] colors) => colors[w.Plain.Random.Next(colors.Length)];

    /// <summary>Posts at the corners and between the bays, a sill beam and a lintel beam.</summary>
    private static void Frame(MeshBuilder b, float width, int bays) => b
        .Box(new(0, StoreyHeight - 0.05f, -0.04f), new(width + 0.1f, 0.3f, 0.14f))
        .Box(new(0, 0.12f, -0.04f), new(width + 0.1f, 0.24f, 0.12f))
        .Along(Vector3.Right * width / -2, Vector3.Right * width / 2, bays + 1, (post, _) =>
            post.Block(Vector3.Forward * -0.04f, new(PostWidth, StoreyHeight, 0.16f), underside: false));

    private static void FlatFrame(MeshBuilder b, float width, int bays) => b
        .Move(0, 0, -0.05f).Panel(Vector3.Up * (StoreyHeight - 0.1f), width, 0.3f)
        .Along(Vector3.Right * width / -2, Vector3.Right * width / 2, bays + 1, (post, _) =>
            post.Panel(Vector3.Up * StoreyHeight / 2, PostWidth, StoreyHeight));

    /// <summary>Stacked blocks at the tops of the posts, on which the eaves rest; the middle one painted as the doors.</summary>
    private static void Brackets(MeshBuilder b, Vector2 plan, EasternManner manner)
    {
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (1, -1), (-1, 1), (1, 1), (0, -1), (0, 1)])
        {
            var at = new Vector3(x * plan.X / 2, 0, z * plan.Y / 2);
            b.Paint(manner.Posts).Box(at + (Vector3.Up * 0.1f), new(0.5f, 0.2f, 0.5f))
                .Paint(manner.Doors).Box(at + new Vector3(0, 0.3f, 0), new(0.9f, 0.18f, 0.9f))
                .Paint(manner.Posts).Box(at + new Vector3(0, 0.46f, 0), new(1.3f, 0.14f, 1.3f));
        }
    }

    /// <summary>A dark opening behind a grid of laths, under a little sill.</summary>
    private static void LatticeWindow(Works w, Vector3 middle, Color posts) =>
        w.Mark(Station.Window, middle).Plain.At(middle, window => window
        .Paint(Paper).Panel(Vector3.Forward * -0.02f, 0.95f, 0.95f)
        .Detail(
            laths => laths.Paint(posts)
                .Along(new(-0.3f, -0.45f, -0.06f), new(0.3f, -0.45f, -0.06f), 3, (lath, _) =>
                    lath.Block(default, new(0.05f, 0.9f, 0.04f), underside: false))
                .Along(new(0, -0.3f, -0.06f), new(0, 0.3f, -0.06f), 3, (lath, _) => lath.Box(default, new(0.9f, 0.05f, 0.04f)))
                .Paint(posts).Box(new(0, -0.52f, -0.08f), new(1.15f, 0.1f, 0.14f))
                .Box(new(0, 0.52f, -0.06f), new(1.15f, 0.08f, 0.1f)),
            far => far.Paint(Paper.Shaded(0.7f)).Panel(Vector3.Forward * -0.03f, 1.05f, 1.05f)));

    /// <summary>Two leaves in a dark frame.</summary>
    private static void Door(MeshBuilder b, Vector3 sill, EasternManner manner) => b.At(sill, door => door
        .Paint(manner.Posts).Block(default, new(1.5f, 2.35f, 0.16f))
        .Paint(manner.Doors).Mirror(leaf => leaf.Block(new(0.33f, 0.05f, -0.05f), new(0.6f, 2.1f, 0.1f)))
        .Detail(studs => studs.Paint(Gilt).Mirror(leaf => leaf.Box(new(0.1f, 1.05f, -0.12f), new(0.08f, 0.08f, 0.06f)))));
}
