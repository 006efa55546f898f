namespace Harrowmark.Runtime;

// Reworking what is already drawn, from a noted vertex count on. Positions here are those of the finished mesh.
public sealed partial class MeshBuilder
{
    /// <summary>Darkens everything by a share at the ground, fading out over a height.</summary>
    public MeshBuilder DarkenTowardGround(float height, float share = 0.3f, float ground = 0, int from = 0) => Recolor(
        (position, _, color) => color.Shaded(1 - share * Math.Clamp(1 - (position.Y - ground) / height, 0, 1)), from);

    /// <summary>Lays broad patches of lighter and darker tone, about <paramref name="size"/> across.</summary>
    public MeshBuilder Mottle(float size, float share = 0.1f, int from = 0)
    {
        var noise = new Noise(Random.Next());
        return Recolor((position, _, color) => color.Shaded(1 + share * noise.At(position / size)), from);
    }

    /// <summary>Gives each vertex a new colour from its position, normal and present colour: snow on whatever faces up.</summary>
    public MeshBuilder Recolor(Func<Vector3, Vector3, Color, Color> color, int from = 0) =>
        Rework(vertex => vertex with { Color = color(vertex.Position, vertex.Normal, vertex.Color.ToColor()) }, from);

    /// <summary>Lets the wind move each vertex by a share that depends on its position: more toward the top or the fly.</summary>
    public MeshBuilder SwayBy(Func<Vector3, float> share, int from = 0) =>
        Rework(vertex => vertex with { Sway = PackedColor.ToByte(share(vertex.Position)) }, from);

    public MeshBuilder SkinBy(Func<Vector3, SkinBinding> binding, int from = 0) => Rework(
        vertex =>
        {
            (int bone, int second, float weight) = binding(vertex.Position);
            return vertex with { Bone = (byte)bone, SecondBone = (byte)second, SecondWeight = PackedColor.ToByte(weight) };
        },
        from);

    /// <summary>Shakes corners by up to <paramref name="distance"/>, as if cut by hand; corners that met still meet.</summary>
    public MeshBuilder Roughen(float distance, int from = 0)
    {
        var noise = new Noise(Random.Next());
        float frequency = 0.25f / distance;
        return Bend(at => at + (distance * new Vector3(Shake(at, 0), Shake(at, 31), Shake(at, 67))), from);

        float Shake(Vector3 position, float offset) => noise.At(position * frequency + new Vector3(offset));
    }

    /// <summary>Moves each vertex to a new position and works out the normals afresh.</summary>
    public MeshBuilder Bend(Func<Vector3, Vector3> position, int from = 0)
    {
        Rework(vertex => vertex with { Position = position(vertex.Position), Normal = Vector3.Zero }, from);
        for (int i = indices.Count - 3; i >= 0 && indices[i] >= from; i -= 3)
        {
            ref MeshVertex a = ref Vertices[indices[i]];
            ref MeshVertex b = ref Vertices[indices[i + 1]];
            ref MeshVertex c = ref Vertices[indices[i + 2]];
            Vector3 normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }

        return Rework(vertex => vertex with { Normal = UnitOrUp(vertex.Normal) }, from);
    }

    public MeshBuilder Rework(Func<MeshVertex, MeshVertex> change, int from = 0)
    {
        foreach (ref MeshVertex vertex in Vertices[from..])
        {
            vertex = change(vertex);
        }

        return this;
    }
}
