namespace Harrowmark.Runtime;

// Closed shapes. A "foot" is the middle of a shape's underside.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size) => Block(center - new Vector3(0, size.Y / 2, 0), size);

    /// <summary>A box that stands on its foot.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, bool underside = true) =>
        TaperedBox(foot, new(size.X, size.Z), new(size.X, size.Z), size.Y, Vector2.Zero, underside);

    /// <summary>A box whose top has its own (x, z) size and may be shifted: a wedge, a pyramid, a buttress.</summary>
    public MeshBuilder TaperedBox(
        Vector3 foot, Vector2 bottom, Vector2 top, float height, Vector2 shift = default, bool underside = true)
    {
        MeshCorner[] low = Rectangle(foot, bottom);
        MeshCorner[] high = Rectangle(foot + new Vector3(shift.X, height, shift.Y), top);
        if (height < 0)
        {
            (low, high) = (high, low);
        }

        for (int i = 0; i < 4; i++)
        {
            Quad(low[i], high[i], high[(i + 1) % 4], low[(i + 1) % 4]);
        }

        Quad(high[3], high[2], high[1], high[0]);
        return underside ? Face(low) : this;
    }

    /// <summary>A box with its edges cut off, which catches the light as worn stone and planed wood do.</summary>
    public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel)
    {
        Vector3 half = size / 2;
        return FlatLoft([Ring(-half.Y, bevel), Ring(bevel - half.Y, 0), Ring(half.Y - bevel, 0), Ring(half.Y, bevel)]);

        Vector3[] Ring(float y, float inset)
        {
            (float x, float z) = (half.X - inset, half.Z - inset);
            (float innerX, float innerZ) = (half.X - bevel, half.Z - bevel);
            Vector3[] ring =
            [
                new(-innerX, y, -z), new(innerX, y, -z), new(x, y, -innerZ), new(x, y, innerZ),
                new(innerX, y, z), new(-innerX, y, z), new(-x, y, innerZ), new(-x, y, -innerZ),
            ];
            return Array.ConvertAll(ring, point => point + center);
        }
    }

    /// <summary>A squared timber between two points; its width lies level.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? thickness = null)
    {
        Vector3 across = Across(to - from);
        Vector3 up = Vector3.Cross(UnitOrUp(to - from), across) * (thickness ?? width) / 2;
        across *= width / 2;
        return FlatLoft([End(from), End(to)]);

        Vector3[] End(Vector3 point) => [point - across - up, point + across - up, point + across + up, point - across + up];
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 8, bool caps = true) =>
        Cone(foot, radius, height, sides, radius, caps);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 8, float topRadius = 0, bool caps = true) =>
        Loft(sides, [new(foot, radius, radius), new(foot + new Vector3(0, height, 0), topRadius, topRadius)], caps);

    /// <summary>A round rod between two points, which may taper: a limb, a shaft, a spike.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6, bool caps = true) =>
        Tube([from, to], share => float.Lerp(radius, endRadius ?? radius, share), sides, caps);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8, int bands = 5) =>
        Sphere(center, new Vector3(radius), sides, bands);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 8, int bands = 5) =>
        Globe(center, radii, sides, bands, -MathF.PI / 2);

    /// <summary>The upper half of a sphere, open below.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 8, int bands = 3) => Globe(foot, radii, sides, bands, 0);

    /// <summary>An uneven ball of 20 triangles, or 80 when fine: a rock, a bush, the crown of a tree.</summary>
    public MeshBuilder Lump(Vector3 center, Vector3 radii, float roughness = 0.2f, bool fine = false)
    {
        var reach = new Dictionary<Vector3, float>();
        foreach ((Vector3 a, Vector3 b, Vector3 c) in fine ? Icosahedron.SplitFaces : Icosahedron.Faces)
        {
            Triangle(Corner(a), Corner(b), Corner(c));
        }

        return this;

        MeshCorner Corner(Vector3 direction)
        {
            if (!reach.TryGetValue(direction, out float length))
            {
                reach[direction] = length = 1 + Between(-roughness, roughness);
            }

            return new MeshCorner(center + direction * radii * length) { Normal = pen.Smooth ? direction / radii : default };
        }
    }

    private static MeshCorner[] Rectangle(Vector3 center, Vector2 size)
    {
        var (x, z) = (Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2);
        return [center - x - z, center + x - z, center + x + z, center - x + z];
    }

    private MeshBuilder FlatLoft(Vector3[][] rings) => Push().Flat().Loft(rings).Pop();

    private MeshBuilder Globe(Vector3 center, Vector3 radii, int sides, int bands, float lowestLatitude)
    {
        var rings = new LoftRing[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            (float sin, float cos) = MathF.SinCos(float.Lerp(lowestLatitude, MathF.PI / 2, i / (float)bands));
            float reach = cos < 1e-4f ? 0 : cos;
            rings[i] = new LoftRing(center + new Vector3(0, sin * radii.Y, 0), reach * radii.X, reach * radii.Z);
        }

        return Loft(sides, rings, caps: false);
    }
}
