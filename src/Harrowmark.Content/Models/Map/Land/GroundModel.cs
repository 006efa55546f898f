namespace Harrowmark.Content;

/// <summary>
/// Models a patch of land and sea. Facets that cross the waterline are cut along it, which keeps the shore smooth.
/// </summary>
internal sealed class GroundModel
{
    /// <summary>The share of a cell by which corners are shaken off the grid.</summary>
    private const float Shake = 0.27f;

    private readonly SettledLand land;
    private readonly GroundPaint paint;
    private readonly MeshBuilder mesh = new MeshBuilder().Vary(0);
    private bool chart;

    private GroundModel(SettledLand land) => (this.land, paint) = (land, new GroundPaint(land));

    public static Mesh Build(SettledLand land, MapPatch patch)
    {
        var model = new GroundModel(land);
        model.chart = !patch.IsFine;
        model.AddFacets(patch);
        new WaysModel(land, patch, model.mesh).Draw();
        if (patch.IsFine)
        {
            new FarmModel(land, model.mesh).Draw(patch);
        }

        return model.mesh.Build();
    }

    private void AddFacets(MapPatch patch)
    {
        Vector3[] south = RowOf(patch, 0);
        for (int row = 1; row <= patch.Cells; row++)
        {
            Vector3[] north = RowOf(patch, row);
            for (int column = 0; column < patch.Cells; column++)
            {
                AddCell(south[column], north[column], north[column + 1], south[column + 1]);
            }

            south = north;
        }
    }

    private Vector3[] RowOf(MapPatch patch, int row) =>
    [
        .. Enumerable.Range(0, patch.Cells + 1).Select(column =>
        {
            Vector2 place = patch.Corner + new Vector2(column, row) * patch.Step;
            Vector2 shaken = place + MapNoise.Scatter(place, 14) * Shake * MapGrid.Cell;

            // Inland a corner keeps its grid point's height, or the shaking would blunt every peak.
            float height = land.Heights.Nearest(place);
            return shaken.AtHeight(height > 4 ? height : land.Heights.At(shaken));
        }),
    ];

    /// <summary>Splits a cell along its shorter diagonal, so that ridges and valleys run unbroken.</summary>
    private void AddCell(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (Vector3.DistanceSquared(a, c) > Vector3.DistanceSquared(b, d))
        {
            (a, b, c, d) = (b, c, d, a);
        }

        AddFacet([a, b, c]);
        AddFacet([a, c, d]);
    }

    private void AddFacet(ReadOnlySpan<Vector3> corners)
    {
        Vector3 centre = (corners[0] + corners[1] + corners[2]) / 3;
        Span<Vector3> part = stackalloc Vector3[4];
        Span<MeshCorner> face = stackalloc MeshCorner[4];
        if (Clip(corners, side: 1, part) is > 0 and int dry)
        {
            Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Direction;
            Color color = paint.Land(centre, steepness: 1 - MathF.Abs(normal.Y), chart);
            for (int i = 0; i < dry; i++)
            {
                face[i] = new MeshCorner(part[i]) { Color = GroundPaint.Beached(color, part[i].Y) };
            }

            mesh.Face(face[..dry]);
        }

        if (Clip(corners, side: -1, part) is > 0 and int wet)
        {
            float tone = 0.985f + MapNoise.Speckle(centre.Ground, 15) * 0.03f;
            for (int i = 0; i < wet; i++)
            {
                face[i] = new MeshCorner(part[i].Flat) { Color = paint.Sea(part[i]).Shaded(tone) };
            }

            mesh.Face(face[..wet]);
        }
    }

    /// <summary>
    /// Writes the part of a triangle that lies above the sea (side 1) or below it (-1), and counts its corners.
    /// </summary>
    private static int Clip(ReadOnlySpan<Vector3> corners, int side, Span<Vector3> part)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.Y > 0 == side > 0)
            {
                part[count++] = from;
            }

            if (from.Y > 0 != to.Y > 0)
            {
                part[count++] = Vector3.Lerp(from, to, from.Y / (from.Y - to.Y));
            }
        }

        return count;
    }
}
