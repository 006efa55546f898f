/*
 * Holds the meshes for the signs around the map's tokens, each built once when the class is first
 * used and then shared. A MeshBuilder chain reads from left to right: paint, shine, glow and turns
 * act on the shapes that follow them. Around repeats a shape about the upright axis and Mirror
 * doubles it, so only one point, dart or sword is described. StarCorner and Crescent compute the
 * outlines that are too regular to list by hand.
 */
namespace Harrowmark.Content;

/// <summary>The signs that the map sets over and under its tokens.</summary>
internal static class MarkerModels
{
    /// <summary>
    /// The four colours must stay above the meshes, whose initialisers run in the order of the text
    /// and would otherwise read colours not yet set.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xF0BE46);
    private static readonly Color Ruby = Color.Hex(0xB3262E);
    private static readonly Color Steel = Color.Hex(0xDDE2E8);
    private static readonly Color Wood = Color.Hex(0x5E4128);

    /// <summary>
    /// The five points flare outward, from 0.56 off the axis at the band to 0.78 at the tip, where
    /// a ball closes each.
    /// </summary>
    public static Mesh Crown { get; } = new MeshBuilder()
        .Paint(Ruby).Dome(new Vector3(0, 0.2f, 0), new Vector3(0.55f, 0.45f, 0.55f))
        .Paint(Gold).Shine(0.7f).Glow(0.35f)
        .Cone(Vector3.Zero, 0.6f, 0.35f, sides: 10, topRadius: 0.68f)
        .Around(5, (point, _) => point
            .Rod(new Vector3(0, 0.3f, 0.56f), new Vector3(0, 0.9f, 0.78f), 0.24f, 0.03f, sides: 4)
            .Sphere(new Vector3(0, 0.92f, 0.78f), 0.1f, sides: 5, bands: 3))
        .Build();

    /// <summary>A star that leans back, toward the camera's usual height.</summary>
    public static Mesh Star { get; } = new MeshBuilder()
        .Paint(Steel).Shine(0.7f).Glow(0.4f).Move(0, 0.5f, 0).Turn(40, 0, 0)
        .Extrude([.. Enumerable.Range(0, 10).Select(StarCorner)], thickness: 0.25f, bevel: 0.6f)
        .Build();

    public static Mesh BannerPole { get; } = new MeshBuilder()
        .Paint(Wood).Rod(Vector3.Zero, new Vector3(0, 5.6f, 0), 0.07f)
        .Paint(Gold).Shine(0.7f).Cone(new Vector3(0, 5.6f, 0), 0.14f, 0.4f, sides: 5)
        .Build();

    /// <summary>
    /// Shares the pole's coordinates though it is a mesh of its own: it hangs at height 4.6 on a
    /// pole of 5.6, moved aside in negative x. Change the two together.
    /// </summary>
    public static Mesh BannerCloth { get; } = new MeshBuilder()
        .Paint(Color.White).Vary(0).Panel(new Vector3(-0.75f, 4.6f, 0), width: 1.4f, height: 1.8f)
        .Build();

    /// <summary>
    /// One sword is leaned by 38 degrees and mirrored, so the blades cross at 76. Shine carries
    /// over from one paint to the next, which is why the ruby grip sets it back to 0.
    /// </summary>
    public static Mesh CrossedSwords { get; } = new MeshBuilder()
        .Turn(35, 0, 0)
        .Mirror(sword => sword
            .Turn(0, 0, 38)
            .Paint(Steel).Shine(0.8f).Glow(0.3f)
            .Extrude([new(-0.22f, -0.9f), new(-0.2f, 1.8f), new(0, 2.4f), new(0.2f, 1.8f), new(0.22f, -0.9f)], 0.14f, bevel: 0.5f)
            .Paint(Gold).Box(new Vector3(0, -1, 0), new Vector3(1.2f, 0.2f, 0.22f))
            .Sphere(new Vector3(0, -1.9f, 0), 0.2f, sides: 6, bands: 4)
            .Paint(Ruby).Shine(0).Rod(new Vector3(0, -1.8f, 0), new Vector3(0, -1.1f, 0), 0.12f))
        .Build();

    /// <summary>A ring of radius 1 with four darts pointing at its middle.</summary>
    public static Mesh Destination { get; } = new MeshBuilder()
        .Paint(Inks.Cream).Vary(0)
        .Disc(Vector3.Zero, 1, sides: 32, innerRadius: 0.87f)
        .Around(4, (dart, _) => dart
            .Triangle(new Vector3(-0.16f, 0, 0.92f), new Vector3(0.16f, 0, 0.92f), new Vector3(0, 0, 0.6f)))
        .Build();

    /// <summary>A white crescent with a dark edge. It is open to the north, where it would cross the figures.</summary>
    public static Mesh Footing { get; } = new MeshBuilder()
        .Vary(0)
        .Paint(Color.Hex(0x241A10)).Part(edge => Crescent(edge, halfWidth: 0.32f))
        .Paint(Color.White).Part(band => Crescent(band, halfWidth: 0.2f))
        .Build();

    /// <summary>A broken ring 1 across, under a pointer.</summary>
    public static Mesh Task { get; } = new MeshBuilder()
        .Paint(Gold).Glow(0.3f).Shine(0.7f)
        .Around(24, (dash, _) => dash.Box(new Vector3(0, 0, 0.5f), new Vector3(0.08f, 0.008f, 0.022f)))
        .Lathe([new(0, 0.62f), new(0.055f, 0.76f), new(0, 0.82f)], sides: 4)
        .Build();

    /// <summary>
    /// Lays a band of 20 segments around a circle of radius 2.1. Footing calls it twice: at its
    /// widest the dark band reaches from 1.78 to 2.42 and the white one from 1.9 to 2.3, so 0.12 of
    /// dark shows on either side.
    /// </summary>
    private static void Crescent(MeshBuilder mesh, float halfWidth)
    {
        const int segments = 20;
        const float radius = 2.1f, opening = 80, sweep = 360 - opening;
        mesh.Grid(segments, 1, (segment, side) =>
        {
            var share = segment / (float)segments;
            // Angles count from the z axis: share 0 gives 40 degrees and share 1 gives 320, which
            // leaves 80 degrees open around positive z.
            var (sine, cosine) = MathF.SinCos(((opening / 2) + (share * sweep)) * Maths.ToRadians);
            // Half an ellipse: 0 at both ends and 1 at share 0.5, so the band runs out into points
            // instead of blunt ends.
            var taper = MathF.Sqrt(4 * share * (1 - share));
            // Side 0 becomes -1, the inner rim, and side 1 becomes +1, the outer. Where the taper
            // is 0 both meet at the radius.
            return new MeshCorner(new Vector3(sine, 0, cosine) * (radius + (((side * 2) - 1) * halfWidth * taper)));
        });
    }

    private static Vector2 StarCorner(int corner)
    {
        // Ten corners, 36 degrees apart, alternate between tips at 0.8 and notches at 0.35. Corner
        // 0 is the upper tip at (0, 0.8), and corner 1 the notch at about (0.21, 0.28).
        var (sine, cosine) = MathF.SinCos(corner * 36 * Maths.ToRadians);
        return new Vector2(sine, cosine) * (corner % 2 == 0 ? 0.8f : 0.35f);
    }
}
