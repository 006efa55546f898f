/*
 * Supplies the scene around the map: light and haze, sheets of ripples, and a frame standing on a
 * table. The meshes for ripples and frame are built once, when the class is first used, and shared
 * by all entities that show them. The three Add methods do not depend on one another and may be
 * called in any order.
 */
namespace Harrowmark.Content;

/// <summary>What both scenarios' maps stand in: the light, the haze, the ripples on the sea, and the wooden frame.</summary>
public static class MapSurroundings
{
    private const int WaterQualities = 6;
    /// <summary>
    /// The map's sea is flattened to height 0, so the ripples must lie a little above it to show.
    /// </summary>
    private const float RippleHeight = 0.06f;
    private const float FrameWidth = 18;
    private const float FrameHeight = 5;
    private const float TableWidth = 2500;

    private static readonly Material Wood = Material.Plain with { Grain = 0.15f, GrainSize = 330 };
    private static readonly Mesh Frame = BuildFrame();

    private static readonly Mesh Ripples = new MeshBuilder().Vary(0).Paint(GroundPaint.DeepSea.WithAlpha(0.1f))
        .Floor(Vector3.Up * RippleHeight, MapProjection.Width, MapProjection.Depth).Build();

    public static void AddLight()
    {
        var sun = new Entity("Sun") { Transform = { Angles = new Vector3(42, 46, 0) } };
        sun.Add(new Sun { Intensity = 1.15f, ShadowDistance = 70, ShadowDistancePerHeight = 1.6f });
        sun.Add(new Atmosphere { FogStart = 130, FogEnd = 620 });
    }

    /// <summary>
    /// One hidden object for each water quality. The sea's colours are the map's own; these lay ripples over them.
    /// </summary>
    public static Entity[] AddWaters() =>
    [
        .. Enumerable.Range(0, WaterQualities).Select(quality =>
        {
            // The place in the array is the quality. All start hidden, and number 0 keeps its view
            // disabled, so even when shown it adds no ripples.
            var water = new Entity($"Water {quality}") { Shown = false };
            water.Add(new WaterView(Ripples) { Enabled = quality > 0, RippleSize = 26, Roughness = 0.8f, Clarity = 0.4f });
            return water;
        }),
    ];

    public static void AddFrame(Entity parent) =>
        parent.AddChild("Frame").Add(new MeshView(Frame, Wood) { CastsShadows = false });

    private static Mesh BuildFrame()
    {
        var mesh = new MeshBuilder();
        // Distances count outward from the map's edge. The negative one lets the innermost rail
        // overlap the map by 1.5 and hide its rim.
        Rail(Color.Hex(0xc9a24b), inner: -1.5f, outer: 1.5f, FrameHeight + 0.6f);
        Rail(Color.Hex(0x5a3d26), inner: 1.5f, outer: FrameWidth, FrameHeight);
        Rail(Color.Hex(0x33241a), inner: FrameWidth, outer: TableWidth, 1);
        return mesh.Build();

        void Rail(Color color, float inner, float outer, float height)
        {
            var (middle, width) = ((inner + outer) / 2, outer - inner);
            // Two blocks, repeated half a turn round, make four sides. The first pair is longer by
            // the outer distance at both ends and fills the corners; the second fits between.
            // Blocks start at -1 and are taller by 1, so their tops end at the given height.
            mesh.Paint(color).Around(2, (half, _) => half
                .Block(new(0, -1, MapProjection.Depth / 2 + middle), new(MapProjection.Width + 2 * outer, height + 1, width))
                .Block(new(MapProjection.Width / 2 + middle, -1, 0), new(width, height + 1, MapProjection.Depth + 2 * inner)));
        }
    }
}
