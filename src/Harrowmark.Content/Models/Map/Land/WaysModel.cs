/*
 * Adds rivers, roads and bridges to the mesh of a patch whose ground is modelled elsewhere. Draw
 * walks each line through Stretches, which picks the parts this patch has to draw; Water lays a
 * river in coloured strips, and BridgeIfNeeded looks for crossings under each stretch of road.
 * Roads and bridges appear on fine patches only, rivers on all. Beside finds the points to either
 * side of a line, and Draped sets them a little above the ground.
 */
namespace Harrowmark.Content;

/// <summary>Drapes a patch's rivers and roads over its ground, with a bridge wherever the two cross.</summary>
internal sealed class WaysModel(SettledLand land, MapPatch patch, MeshBuilder mesh)
{
    private const float RoadLift = 0.17f;
    /// <summary>
    /// Higher than RoadLift, so that at a crossing the water covers the road and the bridge carries
    /// it over.
    /// </summary>
    private const float RiverLift = 0.24f;
    private const float RoadWidth = 0.62f;

    /// <summary>A river runs on into the sea, fading, until the bed is this low.</summary>
    private const float MouthDepth = -1.3f;

    private static readonly Color Road = Color.Hex(0xb0976a);
    private static readonly Color Bank = Color.Hex(0x62784a);
    private static readonly Color RiverEdge = Color.Hex(0x7db4b4);
    private static readonly Color Masonry = Color.Hex(0xb5ad9c);

    private readonly GroundPaint paint = new(land);

    /// <summary>Coarse ground strays further from the true heights, and is seen from further off.</summary>
    private readonly float coarseness = patch.Step / MapGrid.Cell;

    public void Draw()
    {
        foreach (RiverCourse river in land.Geography.Rivers)
        {
            foreach (int point in Stretches(river.Points))
            {
                Water(river, point);
            }
        }

        // Coarse patches get an empty list here, and so no bridges either.
        foreach (Vector2[] road in patch.IsFine ? land.Roads : [])
        {
            foreach (int point in Stretches(road))
            {
                // The colour is set anew for each stretch, so it does not depend on what a bridge
                // painted before.
                mesh.Paint(Road).Quad(Verge(point - 1, -1), Verge(point, -1), Verge(point, 1), Verge(point - 1, 1));
                BridgeIfNeeded(road[point - 1], road[point]);
            }

            MeshCorner Verge(int point, int side) => Draped(Beside(road, point, side * RoadWidth / 2), RoadLift);
        }
    }

    /// <summary>
    /// Takes the direction from the points before and after, so that stretches meeting at a point
    /// share its corners. A positive distance leads from a line along (0, 1) toward (1, 0). Those
    /// two points must differ, or there is no direction to normalize.
    /// </summary>
    private static Vector2 Beside(Vector2[] line, int point, float toTheRight)
    {
        Vector2 along = Vector2.Normalize(line[Math.Min(point + 1, line.Length - 1)] - line[Math.Max(point - 1, 0)]);
        return line[point] + new Vector2(along.Y, -along.X) * toTheRight;
    }

    /// <summary>
    /// Zero when the two are parallel, which BridgeIfNeeded relies on.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The points of a line that end a stretch of it within this patch.</summary>
    private IEnumerable<int> Stretches(Vector2[] line) =>
        Enumerable.Range(1, line.Length - 1)
            .Where(point => patch.Contains(line[point]) && land.Heights.At(line[point - 1]) > MouthDepth);

    /// <summary>One stretch of river, in strips from bank to bank; 1 is half its width.</summary>
    private void Water(RiverCourse river, int end)
    {
        if (!patch.IsFine)
        {
            Strip(-1, GroundPaint.River, 1, GroundPaint.River);
            return;
        }

        // Neighbouring water strips have the same colour at their common edge and so blend from
        // pale rim to deep middle. The banks reach 30 percent further out and meet the water in a
        // sharp line.
        Strip(-1.3f, Bank, -1, Bank);
        Strip(-1, RiverEdge, -0.35f, GroundPaint.River);
        Strip(-0.35f, GroundPaint.River, 0.35f, GroundPaint.River);
        Strip(0.35f, GroundPaint.River, 1, RiverEdge);
        Strip(1, Bank, 1.3f, Bank);

        void Strip(float left, Color leftColor, float right, Color rightColor) => mesh.Quad(
            Corner(end - 1, left, leftColor), Corner(end, left, leftColor),
            Corner(end, right, rightColor), Corner(end - 1, right, rightColor));

        MeshCorner Corner(int point, float across, Color color)
        {
            // On a fine patch the factor is 0.5, so 1 across is half the width. At two and three
            // times the spacing it is 0.7 and 0.9, which makes far rivers broader.
            Vector2 place = Beside(river.Points, point, across * river.WidthAt(point) * (0.3f + coarseness * 0.2f));
            float height = land.Heights.At(place);
            Color inland = color == Bank ? GroundPaint.Beached(color, height) : color;
            // Goes from 0 at a height of 0.3 to 1 at -0.91, before MouthDepth ends the river. At
            // -0.305 it is 0.5: the colour is half the sea's, and the fine lift drops from 0.264
            // to 0.144.
            float seaward = Maths.SmoothStep(0.3f, MouthDepth * 0.7f, height);
            return Draped(place, RiverLift * coarseness * coarseness * (1.1f - seaward)) with
            {
                Color = inland.BlendTo(paint.Sea(place.AtHeight(height)), seaward),
            };
        }
    }

    private void BridgeIfNeeded(Vector2 from, Vector2 to)
    {
        // Spares the search through all rivers for stretches that end away from water, and builds
        // no bridges at or near walls.
        if (land.Geography.RiverDistance.At(to) > MapGrid.Cell || land.WallDistance.At(to) < 1)
        {
            return;
        }

        foreach (RiverCourse river in land.Geography.Rivers)
        {
            for (int point = 1; point < river.Points.Length; point++)
            {
                var (start, flow) = (river.Points[point - 1], river.Points[point] - river.Points[point - 1]);
                // Solves for where the two stretches meet, as shares of each. A road from (0, 0)
                // to (4, 0) and a river from (1, -1) flowing (0, 2) give 2 / 8 = 0.25 along the
                // road and 4 / 8 = 0.5 along the river, which is the point (1, 0).
                float alongRoad = Cross(start - from, flow) / Cross(to - from, flow);
                float alongRiver = Cross(start - from, to - from) / Cross(to - from, flow);
                // Leaving out 1 keeps a crossing right at a joint from counting for both
                // stretches. Parallel lines divide by zero, and the infinity or NaN fails this
                // test.
                if (alongRoad is >= 0 and < 1 && alongRiver is >= 0 and < 1)
                {
                    Bridge(Vector2.Lerp(from, to, alongRoad), (to - from).AtHeight(0).Yaw, river.WidthAt(point) * 0.75f + 0.8f);
                }
            }
        }
    }

    /// <summary>
    /// Models one half, rising from its foot at halfSpan to the crown in the middle, and repeats it
    /// half a turn round. A river 2 wide gives a halfSpan of 2.3, so the feet stand 1.3 beyond the
    /// water's edge.
    /// </summary>
    private void Bridge(Vector2 place, float yaw, float halfSpan) => mesh.At(land.Surface(place), yaw, bridge => bridge
        .Around(2, (half, _) => half
            .Paint(Road).Beam(new(0, 0.12f, halfSpan), new(0, 0.62f, 0), 0.8f, 0.2f)
            .Paint(Masonry).Mirror(side => side.Beam(new(0.48f, 0.2f, halfSpan), new(0.48f, 0.7f, 0), 0.18f, 0.5f))));

    private MeshCorner Draped(Vector2 place, float lift) => new(land.Surface(place) + Vector3.Up * lift) { Normal = Vector3.Up };
}
