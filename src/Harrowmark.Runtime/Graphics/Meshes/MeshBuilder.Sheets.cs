/*
 * Treats rows of points as a sheet of four-cornered cells, to judge which way it looks, smooth it
 * or draw it. Cells supplies the walk and CellNormal the direction of each cell, which FacesInward
 * and SmoothNormals add up. AddSharedGrid and AddFacetedGrid draw open sheets, the first with
 * shared vertices, the second with separate faces. There must be at least one row, and the rows
 * must be equally long, since the first one's length serves for all. Smoothing writes into the
 * points, so it must come before drawing.
 */
namespace Harrowmark.Runtime;

// What grids and lofts share: walking the cells of a sheet and finding its normals.
public sealed partial class MeshBuilder
{
    /// <summary>Halves of a cell whose normals agree this well are one face, like a block in a wall.</summary>
    private const float SameSlope = 0.99999f;

    private static IEnumerable<(int Row, int Column, int Next)> Cells(MeshCorner[][] points, bool closed)
    {
        // A closed sheet joins its last column to its first: 3 rows of 8 points make 16 cells when
        // closed and 14 when open.
        int width = points[0].Length;
        for (int row = 0; row < points.Length - 1; row++)
        {
            for (int column = 0; column < (closed ? width : width - 1); column++)
            {
                yield return (row, column, (column + 1) % width);
            }
        }
    }

    /// <summary>
    /// The cross product of the diagonals is twice as long as a flat cell's area, and still gives a
    /// direction where one edge has shrunk to a point.
    /// </summary>
    private static Vector3 CellNormal(MeshCorner[][] points, int row, int column, int next) => Vector3.Cross(
        points[row + 1][next].Position - points[row][column].Position,
        points[row][next].Position - points[row + 1][column].Position);

    /// <summary>Whether the sheet looks toward its own middle; a flat one, which has no inside, should not look down.</summary>
    private static bool FacesInward(MeshCorner[][] points, bool closed)
    {
        Vector3 middle = points.SelectMany(ring => ring).Aggregate(Vector3.Zero, (sum, point) => sum + point.Position);
        middle /= points.Length * points[0].Length;
        float volume = 0;
        float reach = 0;
        float upward = 0;
        foreach ((int row, int column, int next) in Cells(points, closed))
        {
            Vector3 normal = CellNormal(points, row, column, next);
            Vector3 center = (points[row][column].Position + points[row][next].Position
                + points[row + 1][column].Position + points[row + 1][next].Position) / 4;
            // Positive for a cell that looks away from the middle, negative for one that looks
            // toward it.
            volume += Vector3.Dot(normal, center - middle);
            reach += normal.Length() * (center - middle).Length();
            upward += normal.Y;
        }

        // Volume can be no larger than reach, so the test is the same at any scale. On a level
        // sheet each offset from the middle is square to the normal, volume stays near 0 and
        // upward decides.
        return MathF.Abs(volume) > reach * 1e-3f ? volume < 0 : upward < 0;
    }

    private static void SmoothNormals(MeshCorner[][] points, bool closed)
    {
        var sums = new Vector3[points.Length, points[0].Length];
        foreach ((int row, int column, int next) in Cells(points, closed))
        {
            Vector3 normal = CellNormal(points, row, column, next);
            // Added at full length, so that large cells weigh more than small ones.
            sums[row, column] += normal;
            sums[row, next] += normal;
            sums[row + 1, column] += normal;
            sums[row + 1, next] += normal;
        }

        for (int row = 0; row < points.Length; row++)
        {
            for (int column = 0; column < points[row].Length; column++)
            {
                // A normal set beforehand is kept. Where the cells cancel out it stays zero, and
                // AddSide then uses the face's own.
                if (points[row][column].Normal == Vector3.Zero && sums[row, column].LengthSquared() > NoArea)
                {
                    points[row][column] = points[row][column] with { Normal = Vector3.Normalize(sums[row, column]) };
                }
            }
        }
    }

    /// <summary>One vertex to a point, which makes large smooth ground six times cheaper than facets.</summary>
    private void AddSharedGrid(MeshCorner[][] points)
    {
        int first = vertices.Count;
        int width = points[0].Length;
        foreach (MeshCorner point in points.SelectMany(row => row))
        {
            // No face normal is at hand here, so a point that still has a zero normal ends up with
            // up.
            AddVertex(point, point.Normal, NextTone());
        }

        foreach ((int row, int column, _) in Cells(points, closed: false))
        {
            // With rows of 4, row 1 and column 2 give first + 6, and the point in the next row is
            // first + 10.
            int near = first + row * width + column;
            AddTriangle(near, near + width, near + width + 1, pen.Mirrored);
            AddTriangle(near, near + width + 1, near + 1, pen.Mirrored);
        }
    }

    private void AddFacetedGrid(MeshCorner[][] points, Func<Vector3, Vector3, Color>? faceColor)
    {
        foreach ((int row, int column, int next) in Cells(points, closed: false))
        {
            var (a, b, c, d) = (points[row][column], points[row + 1][column], points[row + 1][next], points[row][next]);
            // The limit allows about a quarter of a degree between the halves. Given a faceColor,
            // the cell is always split, because the colour is chosen for each triangle.
            if (faceColor is null && Vector3.Dot(UnitOrUp(AreaNormal([a, b, c])), UnitOrUp(AreaNormal([a, c, d]))) > SameSlope)
            {
                Quad(a, b, c, d);
            }
            else
            {
                AddFacet([a, b, c], faceColor);
                AddFacet([a, c, d], faceColor);
            }
        }
    }

    private void AddFacet(Span<MeshCorner> corners, Func<Vector3, Vector3, Color>? faceColor)
    {
        if (faceColor is not null)
        {
            Vector3 center = (corners[0].Position + corners[1].Position + corners[2].Position) / 3;
            // The function sees the centre and normal as they are before the pen places them.
            Color color = faceColor(center, UnitOrUp(AreaNormal(corners)));
            foreach (ref MeshCorner corner in corners)
            {
                // The span was built for this call, so the colour does not reach the grid's
                // points, which neighbouring cells use too.
                corner = corner with { Color = color };
            }
        }

        AddFace(corners, NextTone());
    }
}
