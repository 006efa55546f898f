/*
 * Turns corners into entries of the builder's vertex and index lists. Face picks one tone, AddFace
 * drops a face without area, and AddSide writes the vertices and fans them into triangles, a
 * second time for the back when the pen asks for both sides. Corners arrive in the pen's own space
 * and AddVertex places them, so a face's area is tested before placing and each triangle's after
 * it. Append goes round these steps and copies a finished mesh with its triangles as they are.
 */
namespace Harrowmark.Runtime;

// Single faces. Their corners run clockwise as seen from the front.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Compared with squared lengths, so it stands for a length of 1e-10.
    /// </summary>
    private const float NoArea = 1e-20f;

    public MeshBuilder Triangle(MeshCorner a, MeshCorner b, MeshCorner c) => Face(a, b, c);

    public MeshBuilder Quad(MeshCorner a, MeshCorner b, MeshCorner c, MeshCorner d) => Face(a, b, c, d);

    /// <summary>A convex face.</summary>
    public MeshBuilder Face(params ReadOnlySpan<MeshCorner> corners)
    {
        AddFace(corners, NextTone());
        return this;
    }

    /// <summary>An upright rectangle that shows the material's whole picture to someone looking along +z.</summary>
    public MeshBuilder Panel(Vector3 center, float width, float height) =>
        PictureQuad(center, new Vector3(width / 2, 0, 0), new Vector3(0, height / 2, 0));

    /// <summary>A level rectangle facing up, with the top of the material's picture toward +z.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float depth) =>
        PictureQuad(center, new Vector3(width / 2, 0, 0), new Vector3(0, 0, depth / 2));

    /// <summary>A level disc facing up, or a ring when it has an inner radius.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, int sides = 12, float innerRadius = 0) =>
        Push().Move(center).Lathe([new(radius, 0), new(innerRadius, 0)], sides).Pop();

    /// <summary>Adds a finished mesh at the current place; it keeps its own colours and bones.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        // The mesh counts its vertices from 0, so its indices are shifted past those already here:
        // with 10 present, its corner 2 becomes 12.
        int first = vertices.Count;
        foreach (MeshVertex vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, pen.Place),
                Normal = UnitOrUp(Vector3.TransformNormal(vertex.Normal, pen.NormalPlace)),
            });
        }

        var corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2], pen.Mirrored);
        }

        return this;
    }

    public MeshBuilder Append(Mesh mesh, Vector3 position, float yaw = 0, float scale = 1) =>
        Push().Move(position).Yaw(yaw).Scale(scale).Append(mesh).Pop();

    /// <summary>
    /// Normalising a zero vector would give NaN, so a vector without direction becomes up instead.
    /// </summary>
    private static Vector3 UnitOrUp(Vector3 vector) =>
        vector.LengthSquared() > NoArea ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>Points out of the face's front, and is twice its area long.</summary>
    private static Vector3 AreaNormal(ReadOnlySpan<MeshCorner> corners)
    {
        // Fewer than three corners leave the sum at zero, and AddFace then drops the face.
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);
        }

        return sum;
    }

    /// <summary>
    /// Takes half extents. The corners run lower left, upper left, upper right, lower right, and v
    /// counts downward from 0 at the top edge.
    /// </summary>
    private MeshBuilder PictureQuad(Vector3 center, Vector3 right, Vector3 up) => Quad(
        new MeshCorner(center - right - up) { Uv = new(0, 1) },
        new MeshCorner(center - right + up) { Uv = new(0, 0) },
        new MeshCorner(center + right + up) { Uv = new(1, 0) },
        new MeshCorner(center + right - up) { Uv = new(1, 1) });

    /// <summary>
    /// A Variation of 0.1 gives a brightness factor from 0.9 to 1.1.
    /// </summary>
    private float NextTone() => 1 + Between(-pen.Variation, pen.Variation);

    private void AddFace(ReadOnlySpan<MeshCorner> corners, float tone)
    {
        Vector3 normal = AreaNormal(corners);
        if (normal.LengthSquared() <= NoArea)
        {
            return;
        }

        normal = Vector3.Normalize(normal);
        AddSide(corners, normal, tone, back: false);
        if (pen.BothSides)
        {
            // The back needs vertices of its own, since its normals point the other way.
            AddSide(corners, normal, tone, back: true);
        }
    }

    private void AddSide(ReadOnlySpan<MeshCorner> corners, Vector3 faceNormal, float tone, bool back)
    {
        int first = vertices.Count;
        foreach (ref readonly MeshCorner corner in corners)
        {
            // A zero normal means that the corner has none of its own and takes the face's.
            Vector3 normal = corner.Normal == Vector3.Zero ? faceNormal : corner.Normal;
            AddVertex(corner, back ? -normal : normal, tone);
        }

        for (int i = 2; i < corners.Length; i++)
        {
            // A quad fans into corners (0, 1, 2) and (0, 2, 3). Mirroring reverses the winding and
            // so does drawing the back; when both apply they cancel out, hence the comparison.
            AddTriangleWithArea(first, first + i - 1, first + i, pen.Mirrored != back);
        }
    }

    /// <summary>
    /// Colour, skin and sway set on the corner win over the pen's; dye, shine and glow come from
    /// the pen alone. Bones are stored as bytes, so their numbers must lie in 0..255.
    /// </summary>
    private void AddVertex(in MeshCorner corner, Vector3 normal, float tone)
    {
        Color color = corner.Color ?? pen.Color;
        SkinBinding skin = corner.Skin ?? pen.Skin;
        vertices.Add(new MeshVertex
        {
            Position = Vector3.Transform(corner.Position, pen.Place),
            Normal = UnitOrUp(Vector3.TransformNormal(normal, pen.NormalPlace)),
            Uv = corner.Uv,
            Color = color.Shaded(tone),
            Bone = (byte)skin.Bone,
            SecondBone = (byte)skin.SecondBone,
            SecondWeight = PackedColor.ToByte(skin.SecondWeight),
            Dye = pen.Dye,
            Shine = pen.Shine,
            Glow = pen.Glow,
            Sway = corner.Sway is { } sway ? PackedColor.ToByte(sway) : pen.Sway,
        });
    }

    /// <summary>Leaves out the slivers that a quad has where a ring shrinks to a point.</summary>
    private void AddTriangleWithArea(int a, int b, int c, bool reversed)
    {
        // Uses placed positions, so the vertices must already be in the list; those of a dropped
        // sliver stay there.
        Vector3 area = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (area.LengthSquared() > NoArea)
        {
            AddTriangle(a, b, c, reversed);
        }
    }

    private void AddTriangle(int a, int b, int c, bool reversed)
    {
        // Either order keeps a first. Bend steps back through the list in threes and compares each
        // triangle's first index with its starting vertex, so triangles must be added whole and
        // after their vertices.
        indices.Add(a);
        indices.Add(reversed ? c : b);
        indices.Add(reversed ? b : c);
    }
}
