namespace Harrowmark.Runtime;

// Parts that are only worth drawing from close by.
public sealed partial class MeshBuilder
{
    /// <summary>Each detail's stretch of <see cref="indices"/>, and the triangles of its stand-in.</summary>
    private readonly List<(int Start, int Count, int[] StandIn)> details = [];

    /// <summary>
    /// Draws a part that a <see cref="TiledMesh"/> shows only from close by, and what it shows from afar instead. To
    /// <see cref="Build"/> it is a part like any other. A detail cannot hold further details.
    /// </summary>
    public MeshBuilder Detail(Action<MeshBuilder> near, Action<MeshBuilder>? far = null)
    {
        int start = indices.Count;
        Part(near);
        int end = indices.Count;
        if (far is not null)
        {
            Part(far);
        }

        details.Add((start, end - start, [.. indices[end..]]));
        indices.RemoveRange(end, indices.Count - end);
        return this;
    }

    /// <summary>Sorts the details into squares of the ground, each whole into the square in which it begins.</summary>
    public TiledMesh BuildTiled(float tileSize)
    {
        var (body, next) = (new List<int>(), 0);
        foreach (var (start, count, _) in details)
        {
            body.AddRange(indices[next..start]);
            next = start + count;
        }

        body.AddRange(indices[next..]);
        var tiles =
            from detail in details
            where detail.Count > 0
            group detail by Vector2.Round(vertices[indices[detail.Start]].Position.Ground / tileSize) into tile
            select (Extract(tile.SelectMany(detail => indices.GetRange(detail.Start, detail.Count))),
                Extract(tile.SelectMany(detail => detail.StandIn)));
        return new TiledMesh(Extract(body), [.. tiles]);
    }

    /// <summary>A mesh of some of the triangles, with only the vertices that they use.</summary>
    private Mesh Extract(IEnumerable<int> corners)
    {
        var (kept, renumbered) = (new List<MeshVertex>(), new Dictionary<int, int>());
        int[] triangles = [.. corners.Select(Keep)];
        return new Mesh([.. kept], triangles);

        int Keep(int corner)
        {
            if (renumbered.TryAdd(corner, kept.Count))
            {
                kept.Add(vertices[corner]);
            }

            return renumbered[corner];
        }
    }
}
