namespace Harrowmark.Content;

/// <summary>What is drawn of a land: its ground in pieces that can be culled, its track, and the hills on its horizon.</summary>
internal sealed class LandMeshes
{
    private const int PiecesToASide = 5;
    private const int CellsToAPiece = 20;
    private const int FineCells = (int)(Land.FineReach / Land.CellSize);
    private const int Lines = (PiecesToASide * CellsToAPiece) + 1;

    // The horizon is modelled in depth, and then pressed into the narrow band between these distances.
    private const float BandStart = 0.82f * sc_fog.BackdropReach;
    private const float BandEnd = 0.93f * sc_fog.BackdropReach;
    private const float RangeStart = 100;
    private const float RangeEnd = 300;
    private const int RangeColumns = 150;
    private const int RangeRows = 13;

    // The foot of the range, sunk below the field, takes the field's own colour so that no seam shows where they meet.
    private const float FootBlendTop = 4;
    private const float FootBlendBottom = -4;
    private const float SkirtTop = 0;

    private static readonly Color Distance = Color.Hex(0x86a2c8);

    private readonly Land land;

    public LandMeshes(Land land)
    {
        this.land = land;
        var grid = LitGrid();
        Pieces = [.. Enumerable.Range(0, PiecesToASide * PiecesToASide)
            .GroupBy(i => PartOf(i % PiecesToASide, i / PiecesToASide), i => Piece(grid, i % PiecesToASide, i / PiecesToASide))
            .Select(Mesh.Joined)];
        Track = land.Site.HasTrack ? BuildTrack() : null;
        Skyline =
            new MeshBuilder().Vary(0.03f).Grid(RangeColumns, RangeRows, (column, row) => RangePoint(column, row), RangeColor)
            .Rework(vertex => vertex with { Position = Pressed(vertex.Position) }).Build();
        CastleHill = BuildCastleHill();
    }

    /// <summary>The middle of the ground, and each of the four sides around it: few enough to draw, and to cull.</summary>
    public Mesh[] Pieces { get; }

    public Mesh? Track { get; }

    public Mesh Skyline { get; }

    /// <summary>Its level top lies at the origin.</summary>
    public Mesh CastleHill { get; }

    /// <summary>Where a line of the grid lies. Beyond the field the cells grow.</summary>
    private static float Line(int index)
    {
        var fromMiddle = index - (PiecesToASide * CellsToAPiece / 2);
        var beyond = Math.Max(0, Math.Abs(fromMiddle) - FineCells);
        return (fromMiddle * Land.CellSize) + (Math.Sign(fromMiddle) * ((8 * beyond) + (0.55f * beyond * beyond * beyond)));
    }

    /// <summary>Moves a point along its line of sight, so that the range looks the same from the middle.</summary>
    private static Vector3 Pressed(Vector3 point)
    {
        var distance = point.Ground.Length();
        return point * (float.Lerp(BandStart, BandEnd, (distance - RangeStart) / (RangeEnd - RangeStart)) / distance);
    }

    /// <summary>0 for the middle, else the side: the near and far rows whole, then the left and the right.</summary>
    private static int PartOf(int across, int along) =>
        along == 0 ? 1 : along == PiecesToASide - 1 ? 2 : across == 0 ? 3 : across == PiecesToASide - 1 ? 4 : 0;

    private Mesh Piece(MeshCorner[][] grid, int across, int along) => new MeshBuilder().Vary(0)
        .Grid(CellsToAPiece, CellsToAPiece, (column, row) =>
            grid[(along * CellsToAPiece) + row][(across * CellsToAPiece) + column])
        .Recolor((_, normal, color) => color.BlendTo(land.Country.Rock, Maths.SmoothStep(0.91f, 0.8f, normal.Y)))
        .Build();

    /// <summary>Each point of the ground's grid, by row and then column, painted and lit.</summary>
    private MeshCorner[][] LitGrid()
    {
        // Bare ground shows every facet: where two cells meet in a line that runs away from the eye, as the line under a
        // camera does, the step between their shades reads as a seam across the picture, on sand and snow most of all.
        // Each point is lit as the land's own slope there instead, measured to the points beside it, which is the same
        // on both sides of every edge, of every piece too; the ground's tone varies with the land's colours, not by face.
        var points = new Vector3[Lines][];
        for (int row = 0; row < Lines; row++)
        {
            points[row] = [.. Enumerable.Range(0, Lines).Select(column => land.On(new Vector2(Line(column), Line(row))))];
        }

        Vector3 Point(int row, int column) => points[Math.Clamp(row, 0, Lines - 1)][Math.Clamp(column, 0, Lines - 1)];
        return [.. Enumerable.Range(0, Lines).Select(row => Enumerable.Range(0, Lines).Select(column =>
        {
            var across = Point(row, column + 1) - Point(row, column - 1);
            var along = Point(row + 1, column) - Point(row - 1, column);
            return Painted(points[row][column]) with { Normal = Vector3.Cross(along, across).Direction };
        }).ToArray())];
    }

    private MeshCorner Painted(Vector3 point) => new(point) { Color = land.ColorAt(point) };

    /// <summary>Two ruts with a strip of turf between them, laid just above the ground.</summary>
    private Mesh BuildTrack()
    {
        const float Step = 2;
        (float Offset, float Wear, float Lift)[] section =
            [(-2.3f, 0, 0), (-1.3f, 0.85f, 0.05f), (-0.7f, 1, 0.05f), (0, 0.4f, 0.06f), (0.7f, 1, 0.05f), (1.3f, 0.85f, 0.05f),
                (2.3f, 0, 0)];
        return new MeshBuilder().Smooth().Vary(0.03f).Grid(section.Length - 1, (int)(2 * Land.FineReach / Step), (column, row) =>
        {
            var (z, (offset, wear, lift)) = ((row * Step) - Land.FineReach, section[column]);
            var point = land.On(new Vector2(Land.TrackAt(z) + (offset * (0.85f + (0.3f * land.Noise.Cell(column, row)))), z));
            return new MeshCorner(point + (Vector3.Up * lift)) { Color = land.ColorAt(point).BlendTo(land.Country.Soil, wear) };
        }).Build();
    }

    /// <summary>A crag on a long, wooded shoulder. It is narrow along z, to keep clear of the field.</summary>
    private Mesh BuildCastleHill() => new MeshBuilder().Vary(0.05f).Grid(26, 12, (column, row) =>
    {
        var place = new Vector2((column - 13) * 1.7f, (row - 6) * 1.7f);
        var away = (place * new Vector2(place.X < 0 ? 0.5f : 0.75f, 1)).Length();
        var rough = Maths.SmoothStep(3.6f, 6, place.Length()) * ((0.9f * land.Noise.At(place / 2.3f)) - 0.9f);
        return place.AtHeight(rough - (6.5f * Maths.SmoothStep(2.6f, 11.5f, away)));
    }, (point, normal) => land.Country.Rises
        .BlendTo(land.Country.Forest, Maths.SmoothStep(-0.3f, 0.3f, land.Noise.At(point.Ground / 3)))
        .BlendTo(land.Country.Rock, Maths.SmoothStep(0.72f, 0.6f, normal.Y))).Build();

    private Vector3 RangePoint(int column, int row)
    {
        const float Foot = -14;
        var (noise, relief, spoke) = (land.Noise, land.Relief, column % RangeColumns);
        var depth = (row + (row > 0 ? 0.6f * (noise.Cell(spoke, row) - 1) : 0)) / RangeRows;
        var (sin, cos) = MathF.SinCos(MathF.Tau * (spoke + (0.6f * noise.Cell(row, spoke))) / RangeColumns);
        var place = new Vector2(sin, cos) * float.Lerp(RangeStart, RangeEnd, depth);
        var rounded = 0.55f + (0.8f * noise.Fractal(place.X / 90, place.Y / 90, 3));
        var jagged = 0.2f + (0.95f * MathF.Pow(noise.Ridged(place.X / 150, place.Y / 150, 3), 1.7f));
        var rise = relief.Horizon * (0.22f + (0.78f * depth)) * float.Lerp(rounded, jagged, relief.Crags) * place.Length() / 100;
        var overLand = land.Site.Shore is null ? 1 : Maths.SmoothStep(0.15f, -0.45f, cos);
        // The skirt under the first row stands level and low, so that it shows as no band of its own.
        var top = row == 0 ? Foot : row == 1 ? SkirtTop : MathF.Max(rise, 1);
        return place.AtHeight(float.Lerp(Foot, top, row == 0 ? 1 : overLand));
    }

    private Color RangeColor(Vector3 point, Vector3 normal)
    {
        var (country, crags) = (land.Country, land.Relief.Crags);
        var height = point.Y + (14 * land.Noise.At(point.Ground / 17));
        var color = country.Rises.BlendTo(country.Forest, Maths.SmoothStep(-0.3f, 0.1f, land.Noise.At(point.Ground / 28)))
            .BlendTo(country.Rock, crags * Maths.SmoothStep(14, 30, height))
            .BlendTo(land.ColorAt(default), Maths.SmoothStep(FootBlendTop, FootBlendBottom, point.Y));
        color = color.BlendTo(Distance, 0.15f + (0.35f * Maths.ShareOf(RangeStart, RangeEnd, point.Ground.Length())));
        var snow = country.HasSnowyPeaks ? Maths.SmoothStep(42, 50, height) * Maths.SmoothStep(0.4f, 0.6f, normal.Y) : 0;
        return color.BlendTo(Color.White, snow);
    }
}
