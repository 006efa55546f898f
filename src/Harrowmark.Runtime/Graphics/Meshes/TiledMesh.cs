namespace Harrowmark.Runtime;

/// <summary>A model too large to change its detail as a whole: a body that is always drawn, and its details by area.</summary>
/// <param name="Tiles">For each area its details, and what stands in for them from afar.</param>
public sealed record TiledMesh(Mesh Body, (Mesh Near, Mesh Far)[] Tiles)
{
    /// <summary>Adds the views of the tiles to an object. They lie close on the body, whose shadow does for them.</summary>
    public MeshView[] AddTilesTo(Entity owner, float farFrom) => Array.ConvertAll(Tiles, tile => owner.Add(
        new MeshView(tile.Near) { Levels = [new DetailLevel(farFrom, tile.Far)], IsOrnament = true, CastsShadows = false }));

    /// <summary>
    /// The same details in larger squares of the ground, each whole from a tile's middle: fewer draw calls, for a model
    /// whose details are seen from so far that the squares they change in may be coarse.
    /// </summary>
    public TiledMesh Coarsened(float squareSize) => this with
    {
        Tiles =
        [
            .. Tiles.GroupBy(tile => Vector2.Round(tile.Near.Bounds.Center.Ground / squareSize))
                .Select(square => (Mesh.Joined(square.Select(tile => tile.Near)), Mesh.Joined(square.Select(tile => tile.Far)))),
        ],
    };

    /// <summary>
    /// Models of one material as one, with all their details in a single tile: fewer draw calls, for a part of a scene
    /// small enough to change its detail as a whole.
    /// </summary>
    public static TiledMesh Joined(params TiledMesh[] models)
    {
        var tiles = models.SelectMany(model => model.Tiles).ToList();
        var near = Mesh.Joined(tiles.Select(tile => tile.Near));
        return new TiledMesh(
            Mesh.Joined(models.Select(model => model.Body)),
            near.TriangleCount == 0 ? [] : [(near, Mesh.Joined(tiles.Select(tile => tile.Far)))]);
    }
}
