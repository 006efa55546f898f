using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>What a region fences its villages with, and what gate it sets in the fence.</summary>
internal enum Fencing
{
    /// <summary>Pointed stakes, and a gate between two posts under a beam.</summary>
    Stakes,

    /// <summary>Pointed stakes, and a gate tower of logs on tall posts under a tented roof.</summary>
    LogStakes,

    /// <summary>Dark boards on a base of fitted stone under a coping of tiles, and a gate under a gabled roof of tiles.</summary>
    Boards,

    /// <summary>Tamped earth laid in lifts under a coping of tiles, and a gate house of brick under swept eaves.</summary>
    RammedEarth,

    /// <summary>Wicker hurdles hung with felt between posts, and a gate of posts that carry horse-tail standards.</summary>
    Wicker,

    /// <summary>Mud brick under crenels, and a flat-roofed gate house between broad piers.</summary>
    MudBrick,
}

/// <summary>
/// The looks of a village's fence and gates, in the kit's <see cref="Fencing"/>. Each runs along x with its outside toward -z and
/// stands within the same height and thickness, so that the colliders, stages and posts of <see cref="Stockades"/> serve all.
/// </summary>
internal static class Fences
{
    /// <summary>Every fence reaches about this high, so that archers on the stages show from the chest up.</summary>
    public const float Height = Stockades.StageHeight + 0.9f;

    private const float Thickness = 0.5f;

    // Rammed earth is laid in lifts of this height; the faces of mud brick are plastered in patches of this length.
    private const float Lift = 0.52f;
    private const float Patch = 1.9f;

    // The crenels of mud brick.
    private const float MerlonPitch = 1.25f;
    private const float MerlonWidth = 0.62f;
    private const float MerlonHeight = 0.5f;

    // The board fence: its stone base, and the posts between its bays.
    private const float StoneBase = 0.95f;
    private const float PostPitch = 1.8f;

    // Wicker hurdles between posts, and the felt hung over their tops.
    private const float HurdleWidth = 1.6f;
    private const float WithyPitch = 0.19f;
    private const float FeltDrop = 0.75f;

    private static readonly Color Earth = Color.Hex(0xA98C66);
    private static readonly Color Boards = Color.Hex(0x3C342D);
    private static readonly Color Tiles = Color.Hex(0x585E62);
    private static readonly Color RidgeTiles = Color.Hex(0x3E4245);
    private static readonly Color Withies = Color.Hex(0x9C7F52);
    private static readonly Color Felt = Color.Hex(0xCDBE9E);

    extension(Fencing fence)
    {
        /// <summary>What a tower on a footing in this fence is built of: timber where the fence is, else the walls.</summary>
        public Walling TowerWalling(Walling walls) => fence switch
        {
            Fencing.LogStakes or Fencing.Wicker => Walling.Logs,
            Fencing.Boards => Walling.Plaster,
            Fencing.RammedEarth => Walling.Brick,
            _ => walls,
        };
    }

    extension(Works w)
    {
        /// <summary>The look of a stretch of fence from x = from to x = to, in any fencing but stakes.</summary>
        public void Fence(float from, float to)
        {
            var (middle, length) = (Vector3.Right * (from + to) / 2, to - from);
            switch (w.Kit.Fence)
            {
                case Fencing.Boards:
                    BoardFence(w, middle, length);
                    break;
                case Fencing.RammedEarth:
                    EarthWall(w.Plain, middle, length);
                    break;
                case Fencing.Wicker:
                    Hurdles(w.Plain, from, to);
                    break;
                default:
                    MudWall(w.Plain, middle, length, w.Kit.Daub);
                    break;
            }
        }

        /// <summary>A footing for a tower in the fence's stuff, where the fence is not of stakes.</summary>
        public void FenceBlock(Vector3 size)
        {
            _ = w.Kit.Fence switch
            {
                Fencing.MudBrick => Patched(w.Plain, default, size, w.Kit.Daub).Paint(w.Kit.Daub.Shaded(1.08f))
                    .Block(Vector3.Up * (size.Y - 0.12f), size with { X = size.X + 0.12f, Y = 0.12f, Z = size.Z + 0.12f }),
                Fencing.RammedEarth => Lifts(w.Plain, default, size),
                Fencing.Wicker => w.Plain.LogBlock(default, size),
                _ => w.WallBlock(default, size).Plain,
            };
        }

        /// <summary>A post of a gateway in the fence's stuff: a pier of brick or stone where the fence is not of wood.</summary>
        public void GatePier(Vector3 foot, float height)
        {
            var size = new Vector3(0.9f, height, 0.9f);
            switch (w.Kit.Fence)
            {
                case Fencing.MudBrick:
                    Patched(w.Plain, foot, size with { X = 1.2f, Z = 1.2f }, w.Kit.Daub);
                    break;
                case Fencing.RammedEarth:
                    w.Stone.BrickBlock(foot, size);
                    break;
                case Fencing.Boards:
                    w.Stone.CoursedBlock(foot, size with { Y = StoneBase });
                    w.Plain.Paint(Boards).Block(foot + (Vector3.Up * StoneBase), new(0.42f, height - StoneBase, 0.42f));
                    break;
                default:
                    GoodsParts.Log(w.Plain, foot, foot + (Vector3.Up * height), 0.36f);
                    break;
            }
        }
    }

    private static void MudWall(MeshBuilder b, Vector3 middle, float length, Color daub)
    {
        var body = Height - MerlonHeight;
        Patched(b, middle, new(length, body, Thickness), daub);
        b.Paint(daub.Shaded(1.06f)).Block(middle + (Vector3.Up * (body - 0.1f)), new(length + 0.06f, 0.1f, Thickness + 0.1f));
        var merlons = Math.Max(1, (int)MathF.Round(length / MerlonPitch));
        for (var i = 0; i < merlons; i++)
        {
            var x = middle.X + ((((i + 0.5f) / merlons) - 0.5f) * length);
            b.Paint(daub.Shaded(b.Between(0.9f, 1.02f)))
                .Block(new(x, body, -0.08f), new(MerlonWidth, MerlonHeight, Thickness * 0.6f));
        }
    }

    /// <summary>A block plastered in patches along x that dried each to a tone of its own.</summary>
    private static MeshBuilder Patched(MeshBuilder b, Vector3 foot, Vector3 size, Color daub)
    {
        var patches = Math.Max(1, (int)MathF.Round(size.X / Patch));
        for (var i = 0; i < patches; i++)
        {
            var x = foot.X + ((((i + 0.5f) / patches) - 0.5f) * size.X);
            b.Paint(daub.Shaded(b.Between(0.88f, 1.02f)))
                .Block(foot with { X = x }, size with { X = size.X / patches, Z = size.Z + b.Between(0, 0.04f) });
        }

        return b;
    }

    private static void EarthWall(MeshBuilder b, Vector3 middle, float length)
    {
        var body = Height - 0.35f;
        Lifts(b, middle, new(length, body, Thickness + 0.1f));
        Coping(b, middle + (Vector3.Up * body), length, Thickness + 0.6f);
    }

    /// <summary>Earth tamped in lifts between boards: each lift a band a shade apart from the next.</summary>
    private static MeshBuilder Lifts(MeshBuilder b, Vector3 foot, Vector3 size)
    {
        var lifts = Math.Max(1, (int)MathF.Round(size.Y / Lift));
        for (var i = 0; i < lifts; i++)
        {
            var shade = (i % 2 == 0 ? 1 : 0.92f) * b.Between(0.96f, 1.03f);
            b.Paint(Earth.Shaded(shade)).Block(foot + (Vector3.Up * i * size.Y / lifts),
                size with { X = size.X + (i == 0 ? 0.1f : 0), Y = size.Y / lifts, Z = size.Z - (i * 0.03f) });
        }

        return b;
    }

    /// <summary>A little gabled roof of tiles along x on a wall's top.</summary>
    private static void Coping(MeshBuilder b, Vector3 foot, float length, float width) =>
        b.Paint(Tiles).At(foot, 90, coping => coping
            .GableRoof(default, new(width, 0.35f, length + 0.1f))
            .Paint(RidgeTiles).Box(Vector3.Up * 0.35f, new(0.14f, 0.14f, length + 0.14f)));

    private static void BoardFence(Works w, Vector3 middle, float length)
    {
        w.Stone.CoursedBlock(middle, new(length, StoneBase, Thickness + 0.2f));
        var boards = Height - StoneBase - 0.3f;
        w.Plain.Paint(Boards).Vary(0.06f).Block(middle + (Vector3.Up * StoneBase), new(length, boards, Thickness * 0.5f));
        var bays = Math.Max(1, (int)MathF.Round(length / PostPitch));
        w.Plain.Detail(near =>
        {
            for (var i = 0; i <= bays; i++)
            {
                var x = middle.X + (((float)i / bays) - 0.5f) * length;
                near.Paint(Boards.Shaded(0.8f)).Block(new(x, StoneBase, 0), new(0.18f, boards, Thickness * 0.5f + 0.1f));
            }

            near.Paint(Boards.Shaded(1.2f))
                .Block(middle + (Vector3.Up * (StoneBase + 0.35f)), new(length, 0.1f, Thickness * 0.5f + 0.06f));
        });
        Coping(w.Plain, middle + (Vector3.Up * (StoneBase + boards)), length, Thickness + 0.5f);
    }

    /// <summary>Hurdles of woven withies between posts, with felt thrown over their tops and roped down.</summary>
    private static void Hurdles(MeshBuilder b, float from, float to)
    {
        var hurdles = Math.Max(1, (int)MathF.Round((to - from) / HurdleWidth));
        var width = (to - from) / hurdles;
        var top = Height - 0.3f;
        for (var i = 0; i <= hurdles; i++)
        {
            b.Paint(DarkOak.Shaded(b.Between(0.9f, 1.1f)))
                .Cylinder(new(from + (i * width), -0.1f, 0), 0.1f, Height + b.Between(-0.05f, 0.15f), 5);
        }

        b.Paint(Withies).Vary(0.08f).Block(new((from + to) / 2, 0, 0), new(to - from, top, 0.2f));
        b.Detail(near =>
        {
            for (var y = 0.15f; y < top - FeltDrop; y += WithyPitch)
            {
                near.Paint(Withies.Shaded(near.Between(0.85f, 1.1f)))
                    .Rod(new(from, y, -0.11f), new(to, y, -0.11f), 0.045f, sides: 4);
            }
        });
        for (var i = 0; i < hurdles; i++)
        {
            var x = from + ((i + 0.5f) * width);
            b.Paint(Felt.Shaded(b.Between(0.86f, 1.04f)))
                .Block(new(x, top - FeltDrop, 0), new(width - 0.12f, FeltDrop + 0.06f, 0.3f))
                .Paint(Rope).Box(new(x, top - (FeltDrop / 2), -0.16f), new(width - 0.1f, 0.05f, 0.03f));
        }
    }
}
