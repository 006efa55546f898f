namespace Harrowmark.Content;

/// <summary>The levels of detail of a figure's model, finest first.</summary>
internal enum Detail
{
    Near,
    Middle,
    Far,
}

/// <summary>The making of one detail level of a figure's model: a mesh builder that knows fabrics and how fine to work.</summary>
internal sealed class Sculpt(Detail detail)
{
    // Half round, half faceted: the light turns softly round a limb, and still shows the cut of the knife.
    private const float Roundness = 0.62f;

    private readonly List<(int FirstVertex, Weave Weave)> weaves = [];

    public MeshBuilder Shapes { get; } = new MeshBuilder().Smooth().Vary(0.02f);

    public bool IsNear => detail == Detail.Near;

    public bool IsFar => detail == Detail.Far;

    /// <summary>Draws a model at each level of detail.</summary>
    public static Mesh?[] Levels(Action<Sculpt> draw, bool woven = true) =>
        [.. Enum.GetValues<Detail>().Select(detail => At(detail, draw, woven))
            .Select(mesh => mesh.TriangleCount > 0 ? mesh : null)];

    public static Mesh At(Detail detail, Action<Sculpt> draw, bool woven = true)
    {
        var sculpt = new Sculpt(detail);
        draw(sculpt);
        return sculpt.Finish(woven);
    }

    public static FigureModel Skinned(Action<Sculpt> draw) =>
        new(() => Levels(draw)) { IsSkinned = true, Picture = Weaves.Sheet };

    public T By<T>(T near, T middle, T far) => IsNear ? near : IsFar ? far : middle;

    /// <summary>All of the points when near; otherwise only those with the given indexes.</summary>
    public T[] Thin<T>(T[] points, int[] middle, int[] far) =>
        IsNear ? points : [.. (IsFar ? far : middle).Select(i => points[i])];

    /// <summary>What follows is made of this.</summary>
    public MeshBuilder In(Fabric fabric)
    {
        weaves.Add((Shapes.VertexCount, fabric.Weave));
        return Shapes.Paint(fabric.Dye, fabric.Color).Shine(fabric.Shine);
    }

    /// <summary>A builder for ornament that shows only from near by; from afar its work is thrown away.</summary>
    public MeshBuilder Fine(Fabric fabric) => IsNear ? In(fabric) : new MeshBuilder();

    /// <summary>A builder for what shows at all but the far level.</summary>
    public MeshBuilder Medium(Fabric fabric) => IsFar ? new MeshBuilder() : In(fabric);

    private static void LayWeave(Span<MeshVertex> face, Vector3 normal, Weave weave)
    {
        Vector3 upright = MathF.Abs(normal.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        Vector3 across = Vector3.Cross(upright, normal).Direction;
        Vector3 down = Vector3.Cross(across, normal);
        Vector2 least = new(float.MaxValue);
        Vector2 most = new(float.MinValue);
        foreach (ref MeshVertex vertex in face)
        {
            // Rows keep to the height where they can, so that they run on from face to face.
            float along = MathF.Abs(normal.Y) < 0.6f ? -vertex.Position.Y : Vector3.Dot(vertex.Position, down);
            vertex.Uv = new Vector2(Vector3.Dot(vertex.Position, across), along);
            (least, most) = (Vector2.Min(least, vertex.Uv), Vector2.Max(most, vertex.Uv));
        }

        Vector2 origin = new Vector2(MathF.Floor(least.X / Weaves.Period), MathF.Floor(least.Y / Weaves.Period)) * Weaves.Period;
        Vector2 squeeze = Vector2.Max(Vector2.One, (most - origin) / Weaves.Span);
        foreach (ref MeshVertex vertex in face)
        {
            vertex.Uv = Weaves.PlaceOf(
                weave, weave == Weave.Plain ? new Vector2(Weaves.Span / 2) : (vertex.Uv - origin) / squeeze);
        }
    }

    // The builder writes each face as a fan of triangles over vertices of its own.
    private Mesh Finish(bool woven)
    {
        Mesh rough = Shapes.Build();
        MeshVertex[] vertices = rough.Vertices.ToArray();
        int[] indices = rough.Indices.ToArray();
        foreach (IGrouping<int, int[]> fan in indices.Chunk(3).GroupBy(triangle => triangle[0]))
        {
            Span<MeshVertex> face = vertices.AsSpan(fan.Key..(fan.Max(triangle => triangle.Max()) + 1));
            Vector3[] corners = [.. fan.First().Select(index => vertices[index].Position)];
            Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            foreach (ref MeshVertex vertex in face)
            {
                vertex.Normal = Vector3.Lerp(normal, vertex.Normal, woven ? Roundness : 0.85f).Direction;
            }

            if (woven)
            {
                LayWeave(face, normal, weaves.FindLast(mark => mark.FirstVertex <= fan.Key).Weave);
            }
        }

        return new Mesh(vertices, indices);
    }
}
