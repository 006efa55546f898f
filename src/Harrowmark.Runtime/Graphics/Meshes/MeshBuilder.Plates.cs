namespace Harrowmark.Runtime;

// Roofs, and shapes cut to an outline.
public sealed partial class MeshBuilder
{
    /// <summary>A roof with its ridge along z, over a house of the size (x, z) that it is high (y).</summary>
    /// <param name="gable">The colour of the two end walls; the roof's own when none.</param>
    public MeshBuilder GableRoof(Vector3 foot, Vector3 size, float overhang = 0, float thickness = 0, Color? gable = null)
    {
        float half = size.X / 2;
        Push().Move(foot).Part(ends => (gable is { } wall ? ends.Paint(wall) : ends).Around(2, (end, _) => end.Triangle(
            new Vector3(-half, 0, -size.Z / 2), new Vector3(0, size.Y, -size.Z / 2), new Vector3(half, 0, -size.Z / 2))));

        Vector2 ridge = new(0, size.Y);
        Vector2 eave = new(half + overhang, -overhang * size.Y / half);
        float length = size.Z + 2 * overhang;
        if (thickness > 0)
        {
            Vector2 lift = new(0, thickness);
            return Mirror(side => side.Extrude([ridge, ridge + lift, eave + lift, eave], length)).Pop();
        }

        return BothSides(overhang > 0).Mirror(side => side.Band((ridge, eave), -length / 2, (ridge, eave), length / 2)).Pop();
    }

    /// <summary>A roof that slopes on all four sides, with its ridge along the longer one; a pyramid on a square.</summary>
    public MeshBuilder HipRoof(Vector3 foot, Vector3 size, float overhang = 0)
    {
        Vector2 eaves = new Vector2(size.X, size.Z) + new Vector2(2 * overhang);
        return TaperedBox(foot, eaves, eaves - new Vector2(MathF.Min(eaves.X, eaves.Y)), size.Y);
    }

    /// <summary>A plate cut to an (x, y) outline, which may be concave, centred on z = 0: a blade, a shield, an arch.</summary>
    /// <param name="bevel">Shrinks both faces toward the outline's middle by this share, leaving a sharp rim.</param>
    public MeshBuilder Extrude(Vector2[] outline, float thickness, float bevel = 0)
    {
        Vector2[] rim = FlatOutline.Clockwise(outline);
        Vector2 middle = rim.Aggregate(Vector2.Add) / rim.Length;
        Vector2[] face = Array.ConvertAll(rim, point => Vector2.Lerp(point, middle, bevel));
        float half = thickness / 2;
        for (int i = 0; i < rim.Length; i++)
        {
            int next = (i + 1) % rim.Length;
            var (outer, inner) = ((rim[i], rim[next]), (face[i], face[next]));
            if (bevel > 0)
            {
                Band(inner, -half, outer, 0).Band(outer, 0, inner, half);
            }
            else
            {
                Band(outer, -half, outer, half);
            }
        }

        return Push().Move(0, 0, -half).Shape(face).Pop().Push().Move(0, 0, half).Scale(1, 1, -1).Shape(face).Pop();
    }

    /// <summary>An (x, z) ground plan raised from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public MeshBuilder Prism(Vector2[] plan, float bottom, float top) =>
        Push().Move(0, (bottom + top) / 2, 0).Turn(90, 0, 0).Extrude(plan, MathF.Abs(top - bottom)).Pop();

    /// <summary>A flat (x, y) outline seen by someone looking along +z, with the material's picture fitted over it.</summary>
    public MeshBuilder Shape(Vector2[] outline)
    {
        Vector2 min = outline.Aggregate(Vector2.Min);
        Vector2 size = outline.Aggregate(Vector2.Max) - min;
        float tone = NextTone();
        foreach ((Vector2 a, Vector2 b, Vector2 c) in FlatOutline.Triangulate(outline))
        {
            AddFace([Corner(a), Corner(b), Corner(c)], tone);
        }

        return this;

        MeshCorner Corner(Vector2 point) =>
            new(new Vector3(point, 0)) { Uv = new((point.X - min.X) / size.X, 1 - (point.Y - min.Y) / size.Y) };
    }

    /// <summary>The face between two (x, y) edges that lie at different depths.</summary>
    private MeshBuilder Band((Vector2 From, Vector2 To) near, float nearZ, (Vector2 From, Vector2 To) far, float farZ) =>
        Quad(new Vector3(near.From, nearZ), new Vector3(far.From, farZ), new Vector3(far.To, farZ), new Vector3(near.To, nearZ));
}
