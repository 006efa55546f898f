using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>A ship with a tower on its bow, a stair up to it, a platform for the sea wall and a gangway for the quay.</summary>
internal static class SiegeShipModel
{
    /// <summary>Lowered, platform and gangway slope down by this many degrees.</summary>
    public const float LoweredPitch = 22;
    public const float WayWidth = 3.8f;
    public const float GangwayZ = -3;

    /// <summary>From the middle of the ship at its berth to the face of the wall.</summary>
    public const float ToWall = 18.6f;

    private const float TowerBack = 11.8f;
    private const float TowerFront = 16;
    private const float TowerWidth = 4.2f;
    private const float MastZ = -6;

    /// <summary>The platform must clear the parapet, and comes down on the walk this far behind the wall's face.</summary>
    private const float Footing = 3;

    private static readonly float Slope = MathF.Tan(float.DegreesToRadians(LoweredPitch));
    private static readonly float PlatformReach = ToWall - TowerFront + Footing;
    private static readonly float TowerDeck = Ramparts.Height - LandSite.SeaLevel + (PlatformReach * Slope);

    public static HullForm Form { get; } = new(HalfLength: 18, HalfBeam: 4.4f, Deck: 2.3f) { Sterncastle = 3 };

    public static Vector3 PlatformHinge => new(0, TowerDeck, TowerFront);

    public static Vessel Platform { get; } = Flap(drop: PlatformReach * Slope, WayWidth);

    public static Vessel Gangway { get; } = Flap(drop: Form.Deck + LandSite.SeaLevel, HullForm.GangwayWidth);

    private static Vector3 StairFoot => new(0, Form.Deck, 0);

    private static Vector3 StairTop => new(0, TowerDeck, TowerBack);

    /// <summary>Where men ride: on the tower, down its stair, and in the waist.</summary>
    public static IEnumerable<Vector3> Posts => SiegeLayout.Ranks(new(0, TowerDeck, TowerBack + 0.6f), columns: 3, rows: 3)
        .Select(post => post with { X = post.X * 0.8f })
        .Concat(Rows(StairTop.BlendTo(StairFoot, 0.08f), StairTop.BlendTo(StairFoot, 0.92f), rows: 10, columns: 3))
        .Concat(Rows(StairFoot with { Z = -1.2f }, StairFoot with { Z = -10.6f }, rows: 10, columns: 7))
        .Where(post => Vector2.Distance(post.Ground, new(0, MastZ)) > 0.8f);

    /// <param name="quaySide">-1 for a gangway on the left, 1 for one on the right.</param>
    public static Vessel Hull(int quaySide)
    {
        var form = Form with { Gangways = [(quaySide, GangwayZ)] };
        var stern = 0.3f - form.HalfLength;
        var slip = new Slipway().Hull(form).CastleFront(form, -1).Stair(StairFoot, StairTop, WayWidth)
            .Mast(form, MastZ, height: 21).Sail(new(0, form.Deck + 16.6f, MastZ), new(12, 8.5f), brace: quaySide * 18)
            .Ensign(new(0, form.FloorAt(stern), stern), pole: 4.5f);

        // Cargo fills the lanes beside the stair, where men would only get lost.
        foreach (var side in (int[])[-1, 1])
        {
            slip.Cargo(new(side * 3.1f, form.Deck, 0.7f), yaw: side * 90).Cargo(new(side * 3.1f, form.Deck, 3), yaw: 0)
                .Fence(new(side * WayWidth / 2, form.Deck, 0), new(side * form.HalfBeam, form.Deck, -0.7f));
        }

        AddTower(slip);
        return slip.Launch();
    }

    private static IEnumerable<Vector3> Rows(Vector3 first, Vector3 last, int rows, int columns) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select first.BlendTo(last, row / (rows - 1f)) with { X = (column - ((columns - 1) / 2f)) * 1.1f };

    /// <summary>Drawn level from its hinge, and as long as it must be to come down by so much.</summary>
    private static Vessel Flap(float drop, float width) =>
        new Slipway().Plank(default, Vector3.Forward * drop / MathF.Sin(float.DegreesToRadians(LoweredPitch)), width).Launch();

    private static void AddTower(Slipway slip)
    {
        var (foot, height) = (new Vector3(0, Form.Deck, (TowerBack + TowerFront) / 2), TowerDeck - Form.Deck);
        slip.Floor(Solid.Block(foot, new(TowerWidth, height, TowerWidth)));
        slip.Timber.At(foot, tower => tower.Around(4, (face, turn) => DrawFace(face, height, hasParapet: turn % 2 == 1))
            .Along(new(-1.9f, height - 0.05f, 0), new(1.9f, height - 0.05f, 0), 10, (plank, _) =>
                plank.Paint(Hulls.Decking.Shaded(plank.Between(0.85f, 1.05f))).Box(default, new(0.41f, 0.1f, TowerWidth))));
        foreach (var x in (float[])[WayWidth / -2, WayWidth / 2])
        {
            slip.Fence(StairTop with { X = x }, PlatformHinge with { X = x });
        }

        slip.Ensign(StairTop with { X = TowerWidth / -2 }, pole: 4.6f).Ensign(StairTop with { X = TowerWidth / 2 }, pole: 4.6f);
    }

    /// <summary>A braced frame that faces -z, boarded, with wet hides over its upper half.</summary>
    private static void DrawFace(MeshBuilder b, float height, bool hasParapet)
    {
        const float half = TowerWidth / 2;
        var waist = height * 0.5f;
        b.Move(0, 0, -half).Along(new(0.21f - half, 0, 0.1f), new(half - 0.21f, 0, 0.1f), 10, (board, _) =>
            board.Paint(Oak.Shaded(board.Between(0.8f, 1.08f))).Block(default, new(0.42f, height - 0.1f, 0.08f)));
        b.Paint(DarkOak).Block(new(half, -0.6f, 0), new(0.34f, height + 2, 0.34f))
            .Box(Vector3.Up * waist, new(TowerWidth, 0.26f, 0.24f))
            .Box(Vector3.Up * (height - 0.2f), new(TowerWidth, 0.3f, 0.28f))
            .Box(Vector3.Up * 0.1f, new(TowerWidth, 0.5f, 0.3f))
            .Mirror(side => side.Beam(new(-half, 0, 0), new(half, waist, 0), 0.14f, 0.2f));
        b.Along(new(-1.3f, 0, 0), new(1.3f, 0, 0), 3, (hide, _) => hide.Paint(Hide.Shaded(hide.Between(0.8f, 1.35f)))
            .TaperedBox(new(0, waist + hide.Between(0.3f, 0.9f), 0), new(1.05f, 0.1f), new(1.3f, 0.1f), waist - 1.2f));
        if (hasParapet)
        {
            b.Paint(DyeSlot.Primary, 0.85f).Block(Vector3.Up * height, new(TowerWidth, 0.85f, 0.14f))
                .Along(new(-1.3f, height + 0.85f, 0), new(1.3f, height + 0.85f, 0), 3, (merlon, _) => merlon
                    .Paint(DyeSlot.Primary, 0.85f).Block(default, new(0.7f, 0.35f, 0.14f))
                    .Paint(Ivory).Rod(new(0, -0.4f, -0.1f), new(0, -0.4f, 0.1f), 0.28f, sides: 4));
        }
    }
}
