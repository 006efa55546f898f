namespace Harrowmark.Game;

/// <summary>Merges the meshes below its object into one for each look, so that a heap of props costs one draw call.</summary>
public sealed class MeshCombiner : Component
{
    private const int DeepestLevel = 4;

    public bool create_collider = true;

    public MeshView[] FindMeshFilters() => [.. ViewsBelow(Entity, DeepestLevel)];

    /// <summary>Makes the merged group beside this object and returns it. The sources stay as they are.</summary>
    public Entity Combine()
    {
        var group = new Entity("CombinedMeshes", Entity.Parent)
        {
            Layer = Entity.Layer,
            Transform =
            {
                LocalPosition = Transform.LocalPosition,
                LocalRotation = Transform.LocalRotation,
                LocalScale = Transform.LocalScale,
            },
        };
        Matrix4x4.Invert(Transform.Matrix, out var toLocal);
        foreach (var alike in FindMeshFilters().Where(view => view.Enabled).GroupBy(view =>
            (view.Material, view.Tint, view.Dyes)))
        {
            var mesh = Merged(alike, toLocal);
            var merged = group.AddChild("Combined mesh");
            merged.Add(new MeshView(mesh, alike.Key.Material) { Tint = alike.Key.Tint, Dyes = alike.Key.Dyes });
            if (create_collider)
            {
                merged.Add(new MeshShape(new CollisionMesh(mesh.CopyPositions(), mesh.Indices.ToArray())));
            }
        }

        return group;
    }

    private static IEnumerable<MeshView> ViewsBelow(Entity parent, int levels) => levels == 0
        ? []
        : parent.Children.SelectMany(child => child.Components.OfType<MeshView>().Concat(ViewsBelow(child, levels - 1)));

    private static Mesh Merged(IEnumerable<MeshView> views, Matrix4x4 toLocal) => views
        .Aggregate(new MeshBuilder(), (builder, view) =>
        builder.Push().Apply(view.Transform.Matrix * toLocal).Append(view.Mesh).Pop())
        .Build();
}
