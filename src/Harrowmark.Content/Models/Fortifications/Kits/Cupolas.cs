using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Onion domes on their drums, and the tented roofs of bell towers, in their own colours.</summary>
internal static class Cupolas
{
    public static readonly Color Copper = Color.Hex(0x5E8C78);
    public static readonly Color Azure = Color.Hex(0x3F6A9C);

    /// <summary>Of a dome one high: it swells past its drum and draws in to a point.</summary>
    private static readonly Vector2[] Onion =
        [
            new(0.82f, 0), new(1.04f, 0.28f), new(1.02f, 0.58f), new(0.78f, 0.92f), new(0.42f, 1.22f), new(0.14f, 1.5f),
            new(0, 1.78f),
        ];

    private const int Sides = 10;

    /// <summary>An onion dome that stands on a foot, with its cross.</summary>
    public static MeshBuilder Cupola(MeshBuilder b, Vector3 foot, float radius, Color color) => b.At(foot, dome => dome
        .Paint(color).Vary(0.06f).Push().Scale(radius).Lathe(Onion, Sides).Pop()
        .Paint(Gilt).Rod(Vector3.Up * radius * 1.7f, Vector3.Up * ((radius * 1.7f) + 1.1f), 0.05f, sides: 4)
        .Box(Vector3.Up * ((radius * 1.7f) + 0.8f), new(0.55f, 0.07f, 0.07f)));

    /// <summary>A whitewashed drum with a dome on it.</summary>
    public static MeshBuilder OnDrum(MeshBuilder b, Vector3 foot, float radius, float drum, Color color) =>
        b.At(foot, stand => stand
            .Paint(Houses.Limewash).Cylinder(default, radius * 0.8f, drum, Sides)
            .Paint(Houses.Limewash.Shaded(0.85f)).Cylinder(Vector3.Up * drum, radius * 0.86f, 0.14f, Sides)
            .Part(dome => Cupola(dome, Vector3.Up * (drum + 0.1f), radius, color)));

    /// <summary>A steep many-sided tent of planks over a square top, as bell towers and gate towers wear them.</summary>
    public static MeshBuilder TentedRoof(MeshBuilder b, Vector3 foot, float width, float height, Color tint) => b.At(foot, tent =>
    {
        const int faces = 8;
        var radius = width * 0.62f;
        tent.Paint(tint.Shaded(0.9f)).Cylinder(default, width * 0.5f, 0.5f, 4).Vary(0.08f)
            .Paint(tint).Cone(Vector3.Up * 0.4f, radius, height, faces)
            .Paint(tint.Shaded(0.8f)).Cylinder(Vector3.Up * 0.3f, radius * 1.08f, 0.14f, faces);
        Cupola(tent, Vector3.Up * (height + 0.25f), width * 0.16f, Gilt);
    });
}
