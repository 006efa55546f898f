/*
 * Cuts named patterns into polygons and lays them on a surface that the caller gives as a function
 * from flat points to mesh corners. Lay trims each stored piece to the outline, and Fill trims the
 * result to a grid of cells, so that faces are small enough to bend with the surface. Both trims
 * go through Clip, whose window must be convex and anticlockwise. The grid covers only the square
 * from -1 to 1, so whatever reaches beyond it is dropped.
 */
namespace Harrowmark.Content;

/// <summary>The simple heraldry of shields, surcoats and caparisons, cut out of polygons and laid on a curved surface.</summary>
internal static class Devices
{
    /// <summary>Each device's convex pieces within the square from (-1, -1) to (1, 1).</summary>
    private static readonly Dictionary<string, Vector2[][]> Pieces = new()
    {
        ["plain"] = [],
        ["pale"] = [Box(0, -1, 1, 1)],
        ["fess"] = [Box(-1, -0.1f, 1, 0.46f)],
        ["quarters"] = [Box(-1, 0.1f, 0, 1), Box(0, -1, 1, 0.1f)],
        ["cross"] = [Box(-0.2f, -1, 0.2f, 1), Box(-1, 0.05f, -0.2f, 0.4f), Box(0.2f, 0.05f, 1, 0.4f)],
        ["saltire"] = [Bar(new(-1, 1), new(1, -0.8f), 0.2f), Bar(new(-1, -0.8f), new(1, 1), 0.2f)],
        ["bend"] = [Bar(new(-1, -0.8f), new(1, 1), 0.36f)],
        ["chevron"] = [Bar(new(-1, -0.5f), new(0, 0.35f), 0.24f), Bar(new(0, 0.35f), new(1, -0.5f), 0.24f)],
        ["border"] = [Box(-1, 0.72f, 1, 1), Box(-1, -1, 1, -0.72f), Box(-1, -0.72f, -0.7f, 0.72f), Box(0.7f, -0.72f, 1, 0.72f)],
        ["disc"] = [[.. Circle(10).Select(point => (point * 0.52f) + new Vector2(0, 0.08f))]],
        ["stripes"] = [Box(-1, 0.42f, 1, 0.72f), Box(-1, -0.15f, 1, 0.15f), Box(-1, -0.72f, 1, -0.42f)],
        ["rays"] = [.. Circle(8).Chunk(2).Select(pair => new[] { Vector2.Zero, pair[0] * 2, pair[1] * 2 })],
    };

    /// <summary>The whole square.</summary>
    public static Vector2[] Square => Box(-1, -1, 1, 1);

    /// <summary>
    /// Lay indexes the table directly and throws on an unknown name, so this is the test to make
    /// first. "plain" is known, yet has no pieces and draws nothing.
    /// </summary>
    public static bool Knows(string device) => Pieces.ContainsKey(device);

    /// <summary>Anticlockwise, as all outlines here.</summary>
    public static Vector2[] Circle(int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => new Vector2(MathF.Cos(MathF.Tau * i / sides), MathF.Sin(MathF.Tau * i / sides)))];

    /// <summary>Draws the part of a device that lies within a convex outline.</summary>
    public static void Lay(
        MeshBuilder shapes, string device, Vector2[] outline, (int Across, int Down) cuts, Func<Vector2, MeshCorner> surface)
    {
        foreach (Vector2[] piece in Pieces[device])
        {
            Fill(shapes, Clip(piece, outline), cuts, surface);
        }
    }

    /// <summary>
    /// Draws a convex outline, cut into cells so that it can follow the surface; on the plane z = 0 it faces +z.
    /// </summary>
    public static void Fill(MeshBuilder shapes, Vector2[] outline, (int Across, int Down) cuts, Func<Vector2, MeshCorner> surface)
    {
        var size = new Vector2(2f / cuts.Across, 2f / cuts.Down);
        for (int cell = 0; cell < cuts.Across * cuts.Down; cell++)
        {
            // Cells run row by row from the bottom left: with cuts of (4, 2), cell 5 is column 1
            // of row 1, and its low corner is (-0.5, 0).
            Vector2 low = (new Vector2(cell % cuts.Across, cell / cuts.Across) * size) - Vector2.One;
            // An outline that misses the cell, or only touches its edge or corner, leaves fewer
            // than three points and so no face.
            if (Clip(outline, Box(low.X, low.Y, low.X + size.X, low.Y + size.Y)) is { Length: > 2 } part)
            {
                shapes.Face([.. part.Select(surface)]);
            }
        }
    }

    private static Vector2[] Box(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    /// <summary>
    /// The ends are upright and the thickness is measured vertically, so the chevron's two bars
    /// share the edge from 0.11 to 0.59 at x = 0. The left point must have the smaller x, or the
    /// corners run clockwise.
    /// </summary>
    private static Vector2[] Bar(Vector2 left, Vector2 right, float halfHeight)
    {
        var up = new Vector2(0, halfHeight);
        return [left - up, right - up, right + up, left + up];
    }

    private static Vector2[] Clip(Vector2[] polygon, Vector2[] window)
    {
        for (int edge = 0; edge < window.Length; edge++)
        {
            polygon = [.. LeftOf(polygon, window[edge], window[(edge + 1) % window.Length])];
        }

        return polygon;
    }

    private static IEnumerable<Vector2> LeftOf(Vector2[] polygon, Vector2 from, Vector2 to)
    {
        // Side grows with the edge's length, so this is no plain distance: on an edge 2 long it
        // allows 0.000005.
        const float OnTheLine = 1e-5f;
        for (int i = 0; i < polygon.Length; i++)
        {
            (Vector2 here, Vector2 next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            (float hereSide, float nextSide) = (Side(here), Side(next));
            if (hereSide >= -OnTheLine)
            {
                yield return here;
            }

            // Both ends must lie clear of the line, so a corner on it is not given twice.
            if (MathF.Min(hereSide, nextSide) < -OnTheLine && MathF.Max(hereSide, nextSide) > OnTheLine)
            {
                // Sides of 0.3 and -0.1 put the crossing 0.75 of the way to the next point.
                yield return Vector2.Lerp(here, next, hereSide / (hereSide - nextSide));
            }
        }

        // Positive to the left of the edge, which is the inside of an anticlockwise window.
        float Side(Vector2 point) => ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
    }
}
