/*
 * Checks meshes by what can be measured on the finished result: enclosed volume, normals, triangle
 * counts, bounds and brush settings. The solids come from one table, in which a name leads to a
 * drawing function and the volume it must enclose, so a new solid needs only a new row. Other
 * tests draw small scenes whose triangles can be counted by hand and follow them through Build,
 * BuildTiled, Coarsened and Joined.
 */
namespace Harrowmark.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3 with an inward corner at (1, 1), listed counter-clockwise. The plate takes it
    /// as it stands and the prism takes it reversed, so both windings must come out facing outward.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes follow from the sizes: the pyramid is 2 * 2 * 3 / 3 = 4, and the beam is 5 long
    /// from (3, 4, 0) to the origin with a section of 1 by 2, hence 10. Round shapes are drawn with
    /// 64 sides because a polygon falls short of its circle: 64 sides lose about 0.16 percent of
    /// the area, while 12 would lose 4.5 and miss the tolerance of 1 percent.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(default, new(1, 2, 3)), 6),
        ["pyramid"] = (mesh => mesh.TaperedBox(default, new(2, 2), default, 3), 4),
        ["hanging pyramid"] = (mesh => mesh.TaperedBox(default, new(2, 2), default, -3), 4),
        ["bevelled box"] = (mesh => mesh.BevelledBox(default, new(2), 0.02f), 8),
        ["beam"] = (mesh => mesh.Beam(new(3, 4, 0), default, 1, 2), 10),
        ["cylinder"] = (mesh => mesh.Cylinder(default, 1, 2, 64), MathF.Tau),
        ["hanging cone"] = (mesh => mesh.Cone(default, 1, -3, 64), MathF.PI),
        ["upright rod"] = (mesh => mesh.Rod(default, new(0, -2, 0), 1, sides: 64), MathF.Tau),
        ["sphere"] = (mesh => mesh.Smooth().Sphere(default, 1, 64, 32), 4.19f),
        ["lump"] = (mesh => mesh.Lump(default, Vector3.One, roughness: 0), 2.536f),
        ["lathe from the top"] = (mesh => mesh.Lathe([new(0, 1), new(1, 1), new(1, 0), new(0, 0)], 64), MathF.PI),
        ["concave plate"] = (mesh => mesh.Extrude(Ell, 2), 6),
        ["prism"] = (mesh => mesh.Prism([.. Enumerable.Reverse(Ell)], 1, 2), 3),
        ["hip roof"] = (mesh => mesh.HipRoof(default, new(2, 3, 4)), 10),
        ["mirrored and stretched"] = (mesh => mesh.Mirror(side => side.Turn(20, 30, 40).Scale(1, 2, 3).Box(new(2), new(1))), 12),
        ["appended mirrored"] = (mesh => mesh.Scale(-1, 1, 1).Append(new MeshBuilder().Box(default, new(2)).Build()), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var (draw, expected) = Solids[name];

        // Away from the origin, a missing or turned face changes the sum a great deal.
        var mesh = draw(new MeshBuilder().Move(5, 7, 9)).Build();
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Adds the signed volume of the tetrahedron between the origin and this triangle.
            // Triangles facing away from the origin add and those facing it subtract, so a closed
            // surface leaves just what it encloses, and a solid turned inside out comes out
            // negative.
            volume += Vector3.Dot(a.Position, front) / 6;
            // The stored normal must agree with the side that the winding shows. The lower bound
            // leaves about 18 degrees for smoothed normals, which lean away from their flat
            // triangle, and the upper one leaves room for rounding.
            Assert.InRange(Vector3.Dot(front.Direction, a.Normal), 0.95f, 1.001f);
        }

        Assert.Equal(expected, volume, expected * 0.01f);
    }

    [Fact]
    public void Details_are_sorted_into_tiles_and_their_stand_ins_stay_out_of_the_whole_mesh()
    {
        var builder = new MeshBuilder();
        foreach (var place in (Vector3[])[new(0, 0, 0), new(40, 0, 0), new(2, 0, 0)])
        {
            builder.Detail(near => near.Box(place, Vector3.One), far => far.Panel(place, 1, 1)).Floor(place, 1, 1);
        }

        var tiled = builder.BuildTiled(tileSize: 20);
        // A box has 12 triangles, a panel and a floor 2 each. The whole mesh holds boxes and
        // floors, 3 * (12 + 2) = 42, and the body holds the floors alone, 3 * 2 = 6.
        Assert.Equal((42, 6), (builder.Build().TriangleCount, tiled.Body.TriangleCount));
        // The places at x 0 and 2 share a tile, and the one at 40 gets its own.
        Assert.Equal([(24, 4), (12, 2)], tiled.Tiles.Select(tile => (tile.Near.TriangleCount, tile.Far.TriangleCount)));
        Assert.Equal((40, 40), (tiled.Tiles[1].Near.Bounds.Center.X, tiled.Tiles[1].Far.Bounds.Center.X));

        // Larger squares gather the tiles whose middles fall in one, and leave the body as it was.
        static IEnumerable<(int, int)> Counts(TiledMesh model) =>
            model.Tiles.Select(tile => (tile.Near.TriangleCount, tile.Far.TriangleCount));
        Assert.Equal([(36, 6)], Counts(tiled.Coarsened(100)));
        Assert.Equal(Counts(tiled), Counts(tiled.Coarsened(20)));
        Assert.Same(tiled.Body, tiled.Coarsened(100).Body);
    }

    [Fact]
    public void Joined_models_keep_every_triangle_where_it_was_and_gather_all_details_into_one_tile()
    {
        static TiledMesh Model(params Vector3[] places)
        {
            var builder = new MeshBuilder();
            foreach (var place in places)
            {
                builder.Detail(near => near.Box(place, Vector3.One), far => far.Panel(place, 1, 1)).Floor(place, 1, 1);
            }

            return builder.BuildTiled(tileSize: 20);
        }

        var (first, second) = (Model(Vector3.Zero, new Vector3(40, 0, 0)), Model(new Vector3(-30, 0, 5)));
        var joined = TiledMesh.Joined(first, second, new TiledMesh(Mesh.Empty, []));

        Assert.Equal(6, joined.Body.TriangleCount);
        Assert.Equal([(36, 6)], joined.Tiles.Select(tile => (tile.Near.TriangleCount, tile.Far.TriangleCount)));
        Assert.Equal(new Bounds(new(-30.5f, -0.5f, -0.5f), new(40.5f, 0.5f, 5.5f)), joined.Tiles[0].Near.Bounds);
        // Positions are read through the indices, since the second body's indices must be shifted
        // past the first body's vertices to go on meaning the same corners.
        Assert.Equal(Corners(first.Body).Concat(Corners(second.Body)), Corners(joined.Body));
        Assert.Empty(TiledMesh.Joined(first with { Tiles = [] }).Tiles);

        static IEnumerable<Vector3> Corners(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position);
    }

    [Fact]
    public void GroundShapesFaceUp()
    {
        var mesh = new MeshBuilder().Floor(default, 1, 1).Disc(default, 1).Disc(default, 2, innerRadius: 1)
            .Grid(2, 2, (x, z) => new Vector3(x, 0, z)).Smooth().Grid(2, 2, (x, z) => new Vector3(x, 0, z)).Build();

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Y, 0.001f));
    }

    [Fact]
    public void APartsBrushAndPlaceEndWithIt()
    {
        var mesh = new MeshBuilder().Vary(0).Paint(Color.Red)
            .At(new(10, 0, 0), part => part.Paint(DyeSlot.Hair).Bone(3).Floor(default, 2, 2))
            .Floor(default, 2, 2).Build();

        // The first vertex belongs to the part's floor and the last to the floor drawn after it. A
        // floor of 2 reaches 1 to either side, so x is 10 - 1 = 9 inside and 0 + 1 = 1 once the
        // shift has ended.
        var (inside, after) = (mesh.Vertices[0], mesh.Vertices[^1]);
        Assert.Equal((9f, DyeSlot.Hair, (byte)3), (inside.Position.X, inside.Dye, inside.Bone));
        Assert.Equal((1f, DyeSlot.None, (byte)0, Color.Red), (after.Position.X, after.Dye, after.Bone, after.Color.ToColor()));
    }
}
