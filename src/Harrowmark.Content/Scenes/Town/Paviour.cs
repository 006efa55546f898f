namespace Harrowmark.Content;

/// <summary>Paves the streets as soon as there is ground to lay them on, and shows them as the one mesh beside it.</summary>
/// <param name="clearance">How far a place lies beyond what is laid: see <see cref="Streets.PavedClearance"/>.</param>
/// <param name="fray">How far beyond its edge it frays out.</param>
internal sealed class Paviour(Land land, Func<Vector2, float> clearance, float fray) : Component
{
    /// <summary>The corners of the paving are those of the land, so that neither cuts through the other.</summary>
    private const float Cell = Land.CellSize / 2;
    private const int CellsToAPatch = 4;
    private const float Patch = Cell * CellsToAPatch;

    /// <summary>Lower than anything solid in the town is high, so that the paving sinks through it.</summary>
    private const float DropHeight = 1.5f;
    private const float Thickness = 0.025f;

    /// <summary>How far beyond the kerb paving frays out: cobbles far, logs, which end where they were cut, hardly.</summary>
    private const float SettsFray = 3.6f;
    private const float LogsFray = 1.2f;

    /// <summary>A square of beaten earth gives out into the land's own over a couple of metres.</summary>
    private const float EarthFray = 2.5f;

    private static readonly Material Setts =
        new() { Picture = Cobbles.Picture, Blending = Blending.Cutout, Grain = 0.14f, GrainSize = 17 };

    /// <param name="kit">
    /// Whose paving, of cobbles, slabs or logs, spans as much ground as the cobbles. Where its market square is not paved like
    /// the streets, the square is of beaten earth, under the ways that are laid across it.
    /// </param>
    /// <returns>The paving of the streets.</returns>
    public static MeshView AddTo(Entity street, Land land, BuildingKit kit)
    {
        if (!kit.IsSquarePaved)
        {
            Add(street, "Square", new Paviour(land, Streets.SquareClearance, EarthFray), TroddenEarth.Picture, Thickness / 2);
        }

        var isSquarePaved = kit.IsSquarePaved;
        var streets =
            new Paviour(land, place => Streets.PavedClearance(place, isSquarePaved), isSquarePaved ? SettsFray : LogsFray);
        return Add(street, "Paving", streets, kit.Paving, Thickness);
    }

    private static MeshView Add(Entity street, string name, Paviour paviour, Picture picture, float height)
    {
        var paving = street.AddChild(name, Vector3.Up * height);
        paving.Add(paviour);
        return paving.Add(new MeshView(Mesh.Empty, Setts with { Picture = picture }) { CastsShadows = false });
    }

    protected override void OnFirstActive()
    {
        var patches = new Entity("Patches");
        var reach = (int)MathF.Ceiling(land.Site.Bounds / Patch);
        for (var i = 0; i < 4 * reach * reach; i++)
        {
            Lay(patches, new Vector2((i % (2 * reach)) - reach, (i / (2 * reach)) - reach) * Patch);
        }

        var merged = patches.Add(new MeshCombiner { create_collider = false }).Combine();
        Entity.Require<MeshView>().Mesh = merged.AllBelow<MeshView>().Single().Mesh;
        merged.Shown = patches.Shown = false;
        merged.Destroy();
        patches.Destroy();
    }

    private void Lay(Entity patches, Vector2 origin)
    {
        if (clearance(origin + new Vector2(Patch / 2)) > Patch)
        {
            return;
        }

        var patch = patches.AddChild("Patch", origin.AtHeight(land.On(origin + new Vector2(Patch / 2)).Y + DropHeight));
        patch.Add(new MeshView(new MeshBuilder().Vary(0)
            .Grid(CellsToAPatch, CellsToAPatch, (column, row) => Corner(origin, new Vector2(column, row) * Cell)).Build()));
        var editor = patch.Add(new PlaneEditor { Ground = LocalLayers.Ground });
        (editor.width, editor.height, editor.width_count, editor.height_count) = (Patch, Patch, CellsToAPatch, CellsToAPatch);
        editor.RecPoints();
        editor.DeformMesh();
    }

    /// <summary>The paving is darker toward the houses, and frays out a little beyond the kerb.</summary>
    private MeshCorner Corner(Vector2 origin, Vector2 offset)
    {
        var clear = clearance(origin + offset);
        return new MeshCorner(offset.AtHeight(0))
        {
            Uv = (origin + offset) / Cobbles.Span,
            Color = Color.White.Shaded(Maths.Blend(1, 0.74f, Maths.ShareOf(-3, 0.5f, clear)))
                .WithAlpha(Maths.ShareOf(fray, -0.6f, clear)),
        };
    }
}
