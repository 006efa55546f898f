/*
 * Checks two mesh tools: PlaneEditor, which lays a plane on the ground, and MeshCombiner, which
 * merges the meshes below an entity.
 */
namespace Harrowmark.Tests;

public class MeshToolTests : EngineTest
{
    private static readonly Mesh Square = new MeshBuilder().Grid(2, 2, (x, z) => new Vector3(x, 0, z)).Build();

    [Fact]
    public void A_draped_plane_follows_the_ground_and_is_flattened_again_without_touching_the_mesh_it_shared()
    {
        Yard.Ground(place => place.X / 2);
        var view = Yard.Placed(Vector3.Up * 10).Add(new MeshView(Square));
        var editor = view.Entity.Add(new PlaneEditor());

        editor.RecPoints();
        editor.DeformMesh();
        // The view stands at height 10, so a vertex lies on the ground when its own y plus 10 is
        // half its x.
        Assert.All(view.Mesh.CopyPositions(), vertex => Assert.Equal(vertex.X / 2, vertex.Y + 10, tolerance: 0.001f));
        Assert.Equal(0, Square.Bounds.Size.Y);

        editor.Reset();
        Assert.Equal(Square.Bounds, view.Mesh.Bounds);

        editor.width_count = 0;
        Assert.Throws<ArgumentOutOfRangeException>(editor.RecPoints);
    }

    [Fact]
    public void Meshes_four_levels_deep_merge_by_material_and_lie_on_their_sources_under_a_scaled_combiner()
    {
        var combiner = Yard.Placed(Vector3.Right * 5).Add(new MeshCombiner());
        combiner.Transform.LocalScale = new Vector3(2);
        var level = combiner.Entity;
        for (var depth = 1; depth <= 5; depth++)
        {
            level = level.AddChild("prop", Vector3.Up).Add(new MeshView(Square, Material.Plain with { Sway = depth % 2 })).Entity;
        }

        var merged = combiner.Combine().AllBelow<MeshView>();

        // Depths 1 and 3 have a sway of 1, 2 and 4 have 0, which makes two materials with two
        // squares each; depth 5 is left out.
        Assert.Equal([2 * Square.TriangleCount, 2 * Square.TriangleCount], merged.Select(view => view.Mesh.TriangleCount));
        Assert.True(Physics.CastRay(new Ray(new Vector3(8.5f, 50, 1.2f), Vector3.Down), 100, LayerMask.All, out var hit));
        // Each level is one unit higher and the combiner's scale doubles it, so the fourth lies at
        // 4 * 2 = 8.
        Assert.Equal(8, hit.Point.Y, tolerance: 0.001f);
    }
}
