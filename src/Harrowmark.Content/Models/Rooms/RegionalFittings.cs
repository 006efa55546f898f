using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>The floors, lamps and great fittings of rooms outside the West.</summary>
internal static class RegionalFittings
{
    public static readonly Color Earth = Color.Hex(0x86704E);

    private static readonly Color Grout = Color.Hex(0x4A4640);

    /// <summary>Square tiles of fired clay in a grid, from one z to another, of the given colour and side.</summary>
    public static Action<MeshBuilder, float, float, float> Tiled(Color tile, float side) => (b, width, near, far) =>
    {
        b.Paint(Grout).Floor(new(0, -0.01f, (near + far) / 2), width, far - near);
        for (var x = (side - width) / 2; x < width / 2; x += side)
        {
            for (var z = near + (side / 2); z < far; z += side)
            {
                var depth = MathF.Min(side, 2 * (far - z));
                b.Paint(tile.Shaded(b.Between(0.82f, 1.04f))).Floor(new(x, 0, z), side - 0.03f, depth - 0.03f);
            }
        }
    };

    /// <summary>Flags of two stones laid as a chequer.</summary>
    public static Action<MeshBuilder, float, float, float> Chequered(Color light, Color dark) => (b, width, near, far) =>
    {
        const float Side = 1;
        b.Paint(Grout).Floor(new(0, -0.01f, (near + far) / 2), width, far - near);
        var column = 0;
        for (var x = (Side - width) / 2; x < width / 2; x += Side, column++)
        {
            var row = 0;
            for (var z = near + (Side / 2); z < far; z += Side, row++)
            {
                var stone = (row + column) % 2 == 0 ? light : dark;
                var depth = MathF.Min(Side, 2 * (far - z));
                b.Paint(stone.Shaded(b.Between(0.88f, 1.02f))).Floor(new(x, 0, z), Side - 0.03f, depth - 0.03f);
            }
        }
    };

    /// <summary>Beaten earth from one z to another.</summary>
    public static void Earthen(MeshBuilder b, float width, float near, float far)
    {
        const int Across = 8;
        const int Along = 6;
        b.Paint(Earth).Grid(Across, Along, (x, z) =>
            new Vector3(width * ((x / (float)Across) - 0.5f), -0.005f, Maths.Blend(near, far, z / (float)Along)));
    }

    /// <summary>A woven carpet laid on the floor, with a border and a lozenge.</summary>
    public static Action<MeshBuilder> FloorCarpet(Color field, Vector2 size) => b => b.Push().Move(0, 0.01f, 0)
        .Turn(-90, 0, 0).Part(carpet => RegionalWalls.Carpet(carpet, field, size)).Pop();

    /// <summary>A striped runner of woven rag.</summary>
    public static Action<MeshBuilder> Runner(Color stripe) => b =>
    {
        const int Stripes = 9;
        for (var i = 0; i < Stripes; i++)
        {
            var color = i % 2 == 0 ? stripe : Canvas.Shaded(0.92f);
            b.Paint(color).Floor(new(0, 0.01f, ((i + 0.5f) / Stripes - 0.5f) * 4), 1.6f, 4f / Stripes);
        }
    };

    /// <summary>A paper lantern whose cord reaches 1 above it.</summary>
    public static Action<MeshBuilder> PaperLantern(Color paper) => b => b
        .Paint(Soot).Rod(Vector3.Up * 0.3f, Vector3.Up, 0.012f, sides: 4)
        .Box(new(0, 0.28f, 0), new(0.22f, 0.05f, 0.22f)).Box(new(0, -0.27f, 0), new(0.22f, 0.05f, 0.22f))
        .Paint(paper).Glow(0.45f).Sphere(Vector3.Zero, new Vector3(0.2f, 0.28f, 0.2f), 10, 6).Glow(0)
        .Paint(Gilt).Rod(Vector3.Down * 0.3f, Vector3.Down * 0.5f, 0.02f, sides: 4);

    /// <summary>A lantern of pierced brass on a chain that reaches 1 above it.</summary>
    public static void BrassLantern(MeshBuilder b) => b
        .Paint(Iron).Rod(Vector3.Up * 0.3f, Vector3.Up, 0.012f, sides: 4).Push().Scale(0.7f)
        .Paint(Gilt.Shaded(0.85f)).Shine(0.6f).Cone(Vector3.Up * 0.15f, 0.22f, 0.25f, 8)
        .Lathe([new(0.08f, -0.35f), new(0.2f, -0.22f), new(0.22f, 0.0f), new(0.2f, 0.15f)], 8)
        .Shine(0).Paint(StreetProps.Candlelight).Glow(1).Cylinder(Vector3.Down * 0.2f, 0.14f, 0.3f, 8).Glow(0)
        .Paint(Gilt.Shaded(0.7f)).Around(8, (rib, _) => rib.Box(new(0, -0.05f, 0.2f), new(0.03f, 0.36f, 0.04f)))
        .Paint(Gilt).Sphere(Vector3.Down * 0.4f, 0.05f, 6, 4).Pop();

    /// <summary>A stove of whitewashed clay, as high as a man, with its mouth toward +z and its flue up to a ceiling.</summary>
    public static Action<MeshBuilder> Stove(float ceiling) => b =>
    {
        var lime = RegionalWalls.Limewash;
        b.Paint(DarkOak).Block(default, new(2.1f, 0.5f, 2.3f));
        b.Paint(lime.Shaded(0.96f)).BevelledBox(new(0, 1.15f, 0), new(2, 1.3f, 2.2f), 0.08f);
        b.Paint(lime).BevelledBox(new(-0.3f, 2.05f, -0.2f), new(1.4f, 0.5f, 1.7f), 0.06f);
        b.Paint(lime.Shaded(0.9f)).TaperedBox(new(-0.3f, 2.3f, -0.3f), new(0.9f, 0.9f), new(0.5f, 0.5f), ceiling - 2.3f);
        b.Paint(Soot).At(new(0.3f, 0.65f, 1.1f), mouth => mouth.Extrude(
            [new(-0.35f, 0), new(0.35f, 0), new(0.35f, 0.35f), new(0.2f, 0.5f), new(-0.2f, 0.5f), new(-0.35f, 0.35f)], 0.06f));
        b.Paint(Flame).Glow(0.9f).Box(new(0.3f, 0.72f, 1.1f), new(0.45f, 0.1f, 0.04f)).Glow(0);
        b.Paint(Color.Hex(0x3F6F9A)).Box(new(0, 1.75f, 1.11f), new(1.9f, 0.08f, 0.02f))
            .Paint(Color.Hex(0x9E4530)).Box(new(0, 1.62f, 1.11f), new(1.9f, 0.05f, 0.02f));
        b.Paint(Iron).Box(new(0.3f, 1.3f, 1.11f), new(0.6f, 0.04f, 0.05f));
        b.Paint(Oak).Mirror(pot => pot.Cylinder(new(0.75f, 1.8f, 0.6f), 0.16f, 0.26f, 8));
    };

    /// <summary>A great jar of glazed stoneware.</summary>
    public static Action<MeshBuilder> Jar(Color glaze) => b => b.Paint(glaze).Shine(0.5f)
        .Lathe([new(0, 0), new(0.2f, 0), new(0.34f, 0.3f), new(0.32f, 0.6f), new(0.16f, 0.78f), new(0.18f, 0.86f), new(0, 0.86f)],
            10)
        .Paint(Ivory).Lathe([new(0.345f, 0.36f), new(0.34f, 0.48f)], 10).Shine(0);
}
