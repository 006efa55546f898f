using static Harrowmark.Content.TowerModels;

namespace Harrowmark.Content;

/// <summary>
/// The walls and roofs of an armed tower top in each <see cref="Walling"/> but masonry, in the shapes of
/// <see cref="TowerModels"/>: pale where a castle's materials tint them, in their own colours where they are timber.
/// </summary>
internal static class RegionalTowerModels
{
    private const float Eaves = DeckHeight + 3;
    private const float Wainscot = 0.8f;

    // The dome of a canopy, in shares of the half width within its piers, on a drum.
    private const float DomeShare = 0.62f;
    private const float DrumHeight = 0.5f;

    private static readonly Color Plaster = Color.Hex(0xE2DCCF);
    private static readonly Color Boards = Color.Hex(0x3A322C);

    private static readonly Mesh[] Walls = Array.ConvertAll(Enum.GetValues<Walling>(), walling => walling switch
    {
        Walling.Logs => new MeshBuilder(5).Part(DrawLogWalls).Build(),
        Walling.Plaster => new MeshBuilder(5).Part(DrawPlasterWalls).Build(),
        Walling.Brick => new MeshBuilder(5).Part(DrawBrickWalls).Build(),
        Walling.Ashlar or Walling.Sandstone => new MeshBuilder(5).Part(b => DrawShapedWalls(b, walling.Merlons)).Build(),
        _ => TowerModels.Walls,
    });

    private static readonly Mesh[] Roofs = Array.ConvertAll(Enum.GetValues<Walling>(), walling => walling switch
    {
        Walling.Logs => new MeshBuilder(7).Part(DrawTent).Build(),
        Walling.Plaster or Walling.Brick => new MeshBuilder(7).Part(DrawSweptRoof).Build(),
        Walling.Ashlar => new MeshBuilder(7).Part(b => DrawCanopy(b, CourtyardManner.Levant)).Build(),
        Walling.Sandstone => new MeshBuilder(7).Part(b => DrawCanopy(b, CourtyardManner.India)).Build(),
        _ => TowerModels.Roof,
    });

    /// <summary>
    /// Whether the roof keeps its own colours: the domed canopies of the sun's lands are of plaster and stone, whatever
    /// the castle's roofs are covered with.
    /// </summary>
    public static bool IsPainted(Walling walling) => walling is Walling.Ashlar or Walling.Sandstone;

    /// <summary>The tint of a roof before the castle covers it: the painted ones as they are, the rest as clay.</summary>
    public static Color RoofTintOf(Walling walling) => IsPainted(walling) ? Color.White : GoodsColors.Clay;

    public static Mesh WallsOf(Walling walling) => Walls[(int)walling];

    public static Mesh RoofOf(Walling walling) => Roofs[(int)walling];

    /// <summary>A crib of logs behind a breastwork of stakes.</summary>
    private static void DrawLogWalls(MeshBuilder b) => b.LogBlock(default, new(Width, DeckHeight, Width))
        .Around(4, (side, _) => side.Stakes(new(0, DeckHeight, -Width / 2), Width, null));

    /// <summary>White plaster in framed bays over dark boards, under a parapet with a coping of tiles.</summary>
    private static void DrawPlasterWalls(MeshBuilder b)
    {
        b.Paint(Plaster).Vary(0.03f).Block(default, new(Width, DeckHeight, Width))
            .Paint(Boards).Block(default, new(Width + 0.06f, Wainscot, Width + 0.06f))
            .Block(Vector3.Up * (DeckHeight - 0.15f), new(Width + 0.08f, 0.15f, Width + 0.08f))
            .Around(4, (corner, _) => corner.Block(new(Width / 2, 0, Width / 2), new(0.22f, DeckHeight, 0.22f)))
            .Around(4, (side, _) => side.Block(new(0, 0, Width / 2), new(0.2f, DeckHeight, 0.1f)))
            .Around(4, (side, _) => side.PlasteredParapet(new(0, DeckHeight, -Width / 2), Width));
    }

    /// <summary>Grey brick under merlons each pierced by a port.</summary>
    private static void DrawBrickWalls(MeshBuilder b) => b.BrickBlock(default, new(Width, DeckHeight, Width))
        .Around(4, (side, _) => side.BrickParapet(new(0, DeckHeight, -Width / 2), Width, null));

    /// <summary>Coursed stone under a parapet whose merlons are stepped or pointed.</summary>
    private static void DrawShapedWalls(MeshBuilder b, MerlonShape merlons) => b
        .CoursedBlock(default, new(Width, DeckHeight, Width))
        .Around(4, (side, _) => side.Battlement(new(0, DeckHeight, -Width / 2), Width, null, merlons));

    /// <summary>
    /// A dome on four pointed arches, on piers at the corners: a canopy that shades the engine, in the Levant a low one
    /// over its drum, in India a kiosk under a broad eave.
    /// </summary>
    private static void DrawCanopy(MeshBuilder b, CourtyardManner manner)
    {
        const float pier = 0.4f, eave = 0.22f;
        var (top, reach) = (Eaves + 0.3f, (Width / 2) - 0.3f);
        b.Paint(manner.Dressing).Vary(0.03f).Around(4, (side, _) => side
            .Block(new(reach - (pier / 2), DeckHeight, reach - (pier / 2)), new(pier, top - DeckHeight, pier))
            .At(new Vector3(0, DeckHeight, reach - 0.15f), arch => arch.Extrude(PointedArches.Arcade(
                2 * reach, top - DeckHeight, 1, pier * 2, top - DeckHeight - PointedArches.Rise(2 * (reach - pier)) - 0.35f),
                0.3f)));
        var rim = manner.HasKiosks ? reach + 0.4f : reach + 0.15f;
        b.Paint(manner.Dressing.Shaded(0.9f)).TaperedBox(Vector3.Up * top, new(2 * rim), new(2 * reach), eave)
            .Paint(manner.HouseDome).Vary(0.04f)
            .Cylinder(Vector3.Up * (top + eave), reach * DomeShare, DrumHeight, 12)
            .At(Vector3.Up * (top + eave + DrumHeight), dome => dome.Push().Scale(reach * DomeShare).Lathe(manner.Dome, 12).Pop())
            .Paint(GoodsColors.Gilt).Cone(Vector3.Up * (top + eave + DrumHeight + (reach * 0.75f)), 0.1f, 0.6f, 4);
    }

    private static void DrawPosts(MeshBuilder b) => b.Paint(GoodsColors.DarkOak).Around(4, (corner, _) => corner
        .Beam(new(2.1f, DeckHeight, 2.1f), new(2.1f, Eaves, 2.1f), 0.22f)
        .Box(new(0, Eaves - 0.1f, 2.1f), new(4.4f, 0.2f, 0.2f)));

    /// <summary>A steep tent of boards, flared at its foot, on four posts.</summary>
    private static void DrawTent(MeshBuilder b)
    {
        DrawPosts(b);
        b.Paint(Masonry.Shaded(0.9f))
            .Cone(Vector3.Up * (Eaves - 0.1f), (Width / 2) + 1.2f, 0.7f, 8, topRadius: (Width / 2) + 0.3f)
            .Paint(Masonry).Cone(Vector3.Up * (Eaves + 0.6f), (Width / 2) + 0.3f, 3.6f, 8)
            .Paint(GoodsColors.Gilt).Rod(Vector3.Up * (Eaves + 4.1f), Vector3.Up * (Eaves + 4.9f), 0.06f, sides: 4);
    }

    /// <summary>A pavilion roof of tiles whose corners sweep up, on four posts.</summary>
    private static void DrawSweptRoof(MeshBuilder b)
    {
        DrawPosts(b);
        b.At(Vector3.Up * Eaves, roof => roof.SweptHip(
            new(new(Width + 1.8f), 1.9f, 0, 0.55f), Masonry, Masonry.Shaded(0.75f)));
    }
}
