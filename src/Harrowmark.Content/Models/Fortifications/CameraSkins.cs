namespace Harrowmark.Content;

/// <summary>
/// Unseen skins over the masonry, timber and roofs of a place, which stop the camera alone, and so are for casts only. The
/// colliders are plain boxes, and eaves, hoardings, corbels and the roofs over towers and houses reach beyond them or have
/// none: the near edge of the picture would cut into them and show their dark insides.
/// </summary>
internal static class CameraSkins
{
    /// <summary>Each skin holds the faces whose middles lie in one square of the ground this wide, so a cast tests few.</summary>
    private const float Square = 8;

    public static CollisionMesh[] Of(params Mesh[] meshes)
    {
        var faces = new List<(Vector2 Square, Vector3 A, Vector3 B, Vector3 C)>();
        foreach (var mesh in meshes)
        {
            var corners = mesh.CopyPositions();
            var order = mesh.Indices;
            for (var first = 0; first + 2 < order.Length; first += 3)
            {
                var (a, b, c) = (corners[order[first]], corners[order[first + 1]], corners[order[first + 2]]);
                faces.Add((Vector2.Round((a + b + c).Ground / (3 * Square)), a, b, c));
            }
        }

        return
        [
            .. faces.GroupBy(face => face.Square).Select(square => new CollisionMesh(
                [.. square.SelectMany(face => (Vector3[])[face.A, face.B, face.C])],
                [.. Enumerable.Range(0, square.Count() * 3)])),
        ];
    }

    public static void AddTo(Entity parent, CollisionMesh[] skins)
    {
        foreach (var skin in skins)
        {
            var holder = parent.AddChild("Camera skin");
            holder.Layer = LocalLayers.CameraStops;
            holder.Add(new MeshShape(skin) { IsTrigger = true, IsForCastsOnly = true });
        }
    }
}
