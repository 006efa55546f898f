namespace Harrowmark.Runtime;

// Curved shapes, all of them sheets stretched over rows of points.
public sealed partial class MeshBuilder
{
    /// <summary>A sheet of cells that faces up when columns run along +x and rows along +z: ground, a sail, a flag.</summary>
    /// <param name="corner">The point at a column 0..columns and a row 0..rows.</param>
    /// <param name="faceColor">Colours each triangle by its centre and normal, in place of its corners' colours.</param>
    public MeshBuilder Grid(
        int columns, int rows, Func<int, int, MeshCorner> corner, Func<Vector3, Vector3, Color>? faceColor = null)
    {
        var points = new MeshCorner[rows + 1][];
        for (int row = 0; row <= rows; row++)
        {
            points[row] = new MeshCorner[columns + 1];
            for (int column = 0; column <= columns; column++)
            {
                points[row][column] = corner(column, row);
            }
        }

        if (pen.Smooth)
        {
            SmoothNormals(points, closed: false);
        }

        if (pen.Smooth && faceColor is null && !pen.BothSides)
        {
            AddSharedGrid(points);
        }
        else
        {
            AddFacetedGrid(points, faceColor);
        }

        return this;
    }

    /// <summary>A skin through rings of equally many points. It faces outward whichever way they run.</summary>
    public MeshBuilder Loft(MeshCorner[][] rings, bool caps = true, bool closed = true)
    {
        MeshCorner[][] points = Array.ConvertAll(rings, ring => ring.ToArray());
        if (FacesInward(points, closed))
        {
            Array.Reverse(points);
        }

        if (caps && closed)
        {
            Face(points[0]);
            Face([.. Enumerable.Reverse(points[^1])]);
        }

        if (pen.Smooth)
        {
            SmoothNormals(points, closed);
        }

        foreach ((int row, int column, int next) in Cells(points, closed))
        {
            Quad(points[row][column], points[row + 1][column], points[row + 1][next], points[row][next]);
        }

        return this;
    }

    public MeshBuilder Loft(Vector3[][] rings, bool caps = true, bool closed = true) =>
        Loft(Array.ConvertAll(rings, ring => Array.ConvertAll(ring, point => new MeshCorner(point))), caps, closed);

    /// <summary>A skin through ellipses; an arc of less than the full circle (0 is forward, 90 right) stays open.</summary>
    public MeshBuilder Loft(int sides, LoftRing[] rings, bool caps = true, float fromDegrees = 0, float toDegrees = 360)
    {
        bool closed = toDegrees - fromDegrees >= 360;
        float step = (toDegrees - fromDegrees) / sides;

        // Half a step round, a closed ring shows a flat face to the front: four sides make a square.
        float start = closed ? fromDegrees + step / 2 : fromDegrees;
        return Loft(Array.ConvertAll(rings, ring => RingPoints(ring, closed ? sides : sides + 1, start, step)), caps, closed);
    }

    /// <summary>Spins a profile of (radius, height) points about the y axis. A radius of 0 closes an end.</summary>
    public MeshBuilder Lathe(Vector2[] profile, int sides = 8, float fromDegrees = 0, float toDegrees = 360) =>
        Loft(sides, Array.ConvertAll(profile, point => new LoftRing(point.Y, point.X, point.X)), false, fromDegrees, toDegrees);

    public MeshBuilder Tube(Vector3[] path, float radius, int sides = 5, bool caps = true) =>
        Tube(path, _ => radius, sides, caps);

    /// <summary>A tube whose radius is given for each share 0..1 of its points: a bow, a branch, a horn.</summary>
    public MeshBuilder Tube(Vector3[] path, Func<float, float> radius, int sides = 5, bool caps = true)
    {
        var rings = new Vector3[path.Length][];
        Vector3 across = Across(path[1] - path[0]);
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 along = UnitOrUp(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            across = UnitOrUp(across - along * Vector3.Dot(across, along));
            Vector3 other = Vector3.Cross(along, across);
            float size = radius(i / (path.Length - 1f));
            rings[i] = new Vector3[sides];
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                rings[i][side] = path[i] + (across * cos + other * sin) * size;
            }
        }

        return Loft(rings, caps);
    }

    /// <summary>A level unit vector at right angles to a direction; +x for an upright one.</summary>
    private static Vector3 Across(Vector3 direction)
    {
        Vector3 across = Vector3.Cross(Vector3.UnitY, UnitOrUp(direction));
        return across.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(across);
    }

    private static MeshCorner[] RingPoints(LoftRing ring, int count, float startDegrees, float stepDegrees)
    {
        var tip = Matrix4x4.CreateRotationX(float.DegreesToRadians(ring.Pitch));
        var points = new MeshCorner[count];
        for (int i = 0; i < count; i++)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(startDegrees + stepDegrees * i));
            Vector3 offset = Vector3.Transform(new Vector3(sin * ring.RadiusX, 0, cos * ring.RadiusZ), tip);
            points[i] = new MeshCorner(ring.Center + offset) { Color = ring.Color, Skin = ring.Skin };
        }

        return points;
    }
}
