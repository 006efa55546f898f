/*
 * Draws the parts that goods, beasts, engines and yard props have in common. The methods keep no
 * state: they paint and add shapes to the builder they are given, in its present frame, so callers
 * place and scale a part by moving the builder first. Paint set here stays on the builder unless
 * the part is drawn in a frame of its own, so a caller should choose its colour again afterwards.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Vessels and fittings that several models share, each standing on the origin.</summary>
internal static class GoodsParts
{
    public static void Basket(MeshBuilder b, float radius, float height)
    {
        const int Courses = 4;
        for (int i = 0; i < Courses; i++)
        {
            // Widths grow from 0.78 of the radius to the full radius: 0.195 to 0.25 for a radius
            // of 0.25. The float factor comes first, which keeps the division from being one of
            // whole numbers.
            float width = radius * (0.78f + (0.22f * i / (Courses - 1)));
            b.Paint(Rope.Shaded(i % 2 == 0 ? 0.82f : 1));
            b.Cone(new(0, height * i / Courses, 0), width * 0.94f, height / Courses, 12, width);
        }
    }

    public static void Board(MeshBuilder b) => b.Paint(Pine).BevelledBox(new(0, 0.012f, 0), new(0.4f, 0.024f, 0.27f), 0.006f);

    public static void Dish(MeshBuilder b, Color color, float radius = 0.2f) =>
        b.Paint(color)
            .Lathe([new(0, 0), new(radius * 0.7f, 0), new(radius, 0.035f), new(radius * 0.7f, 0.018f), new(0, 0.018f)], 14);

    /// <summary>An open sack heaped with something, about 0.4 high.</summary>
    public static void Sack(MeshBuilder b, Color cloth, Color filling)
    {
        b.Paint(cloth).Lathe([new(0, 0), new(0.15f, 0), new(0.18f, 0.1f), new(0.16f, 0.26f), new(0.13f, 0.31f)], 9);
        b.Paint(cloth.Shaded(0.85f)).Lathe([new(0.14f, 0.28f), new(0.175f, 0.3f), new(0.17f, 0.35f), new(0.13f, 0.34f)], 9);
        b.Paint(filling).Cone(new(0, 0.335f, 0), 0.14f, 0.09f, 9, 0.02f);
    }

    public static void Barrel(MeshBuilder b, float radius, float height)
    {
        float end = radius * 0.82f;
        Vector2[] profile = [new(0, 0), new(end, 0), new(radius, height * 0.35f), new(radius, height * 0.65f), new(end, height)];
        b.Part(staves => staves.Paint(Oak).Vary(0.12f).Lathe(profile, 12));
        // The hoops follow the bulge, standing about 0.02 of the radius outside the staves. The
        // second mirrors the first, so a new stave profile needs new hoop radii.
        b.Paint(Iron).Cone(new(0, height * 0.14f, 0), radius * 0.91f, height * 0.07f, 12, radius * 0.95f, caps: false);
        b.Cone(new(0, height * 0.79f, 0), radius * 0.95f, height * 0.07f, 12, radius * 0.91f, caps: false);
    }

    /// <summary>A trunk between two points, with its pale cut ends.</summary>
    public static void Log(MeshBuilder b, Vector3 from, Vector3 to, float radius)
    {
        // The pale core passes the bark by 6% of the radius at both ends, or the cut faces would
        // lie in the same plane. The two points must differ, as their difference is normalised.
        var beyond = Vector3.Normalize(to - from) * radius * 0.06f;
        b.Paint(DarkOak).Rod(from, to, radius, sides: 8);
        b.Paint(Pine).Rod(from - beyond, to + beyond, radius * 0.8f, sides: 8);
    }

    /// <summary>A solid wheel on an axle along x, resting on the ground.</summary>
    public static void Wheel(MeshBuilder b, float x, float z, float radius)
    {
        // The hub is as high as the radius, so the rim touches y = 0. Each inner disc is smaller
        // but wider than the last: for a radius of 0.5 the half-widths are 0.08, 0.096 and 0.16.
        Vector3 hub = new(x, radius, z), across = new(radius * 0.16f, 0, 0);
        b.Paint(Iron).Rod(hub - across, hub + across, radius, sides: 12);
        b.Paint(Oak).Rod(hub - (across * 1.2f), hub + (across * 1.2f), radius * 0.88f, sides: 12);
        b.Paint(Iron).Rod(hub - (across * 2), hub + (across * 2), radius * 0.2f);
    }

    public static void Flames(MeshBuilder b, Vector3 foot, float size) => b.At(foot, fire =>
    {
        fire.Scale(size).Glow(1).Paint(Color.Hex(0xFFD95A)).Cone(default, 0.3f, 1, 5);
        fire.Paint(Flame).Around(4, (tongue, i) => tongue.Cone(new(0, 0, 0.22f), 0.22f, 0.55f + (0.08f * i), 4));
    });
}
