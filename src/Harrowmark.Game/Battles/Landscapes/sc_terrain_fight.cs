namespace Harrowmark.Game;

/// <summary>The terrain of a field battle: it picks one of its colourings, and decides whether its groves stand.</summary>
public sealed class sc_terrain_fight : Component
{
    private const int TreelessOneIn = 3;
    private const float CastleScale = 1.5f;

    public required Entity trees;

    /// <summary>The pieces of the ground that is fought on.</summary>
    public required MeshView[] mesh_terrain;

    /// <summary>The pieces of the land around it.</summary>
    public required MeshView[] mesh_terrain_plane;

    // One material of each for every colouring.
    public required Material[] mat_terrain;
    public required Material[] mat_terrain_plane;

    /// <summary>
    /// The settlements of this land by castle kind, built in the manner of a <c>type_castle</c> (or the land's own where it
    /// is empty), and the hill that they stand on.
    /// </summary>
    public (Func<int[], Mesh[]> KindsIn, Mesh Hill)? Settlements;
    public sc_landscape? script_landscape;
    public int material_index;

    protected override void OnFirstActive()
    {
        material_index = Chance.Range(0, mat_terrain.Length);
        Array.ForEach(mesh_terrain, piece => piece.Material = mat_terrain[material_index]);
        Array.ForEach(mesh_terrain_plane, piece => piece.Material = mat_terrain_plane[material_index]);
        trees.Shown = Preferences.IsOn(PreferenceKeys.Trees) && !Chance.OneIn(TreelessOneIn);
        if (script_landscape is { fon_castle: { } castle })
        {
            if (Settlements is var (kindsIn, hill))
            {
                (castle.tex_castle, castle.mesh_ground.Mesh) = (kindsIn(script_landscape.script_fi?.fon_castle_look ?? []), hill);
            }

            var kind = script_landscape.script_fi?.fon_castle ?? sc_fight_info.TownBackdrop;
            castle.Activate(kind, mat_terrain_plane[material_index], CastleScale);
        }
    }
}
