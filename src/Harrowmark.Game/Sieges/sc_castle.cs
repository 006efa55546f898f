/*
 * Builds the look and the defences of a besieged settlement once, when the component first becomes
 * active. With a hand-over in script_fi, its castle type, towers and gate weapon replace the
 * values set on this component, and its flag is hung. CreateCastle must run before CreateTowers,
 * because it settles type_castle and loads the two materials that the towers are given.
 */
namespace Harrowmark.Game;

/// <summary>
/// Dresses a siege's fortification as the settlement that is attacked: materials, roofs, flag, towers and cauldron.
/// </summary>
public sealed class sc_castle : Component
{
    // The entries of type_castle.
    public const int BodyEntry = 0;
    public const int RoofEntry = 1;
    public const int VariantEntry = 2;

    private const int NoRoof = 0;

    /// <summary>
    /// CreateCastle reads entries 0 to 2, so a hand-over's array, which replaces this one whole,
    /// must have at least three.
    /// </summary>
    public int[] type_castle = new int[4];

    /// <summary>Without a hand-over, the tower that stands at every position.</summary>
    public int tower;
    public int gate_weapon;
    public sc_katel? katel;

    /// <summary>By the ids that settlements record.</summary>
    public Template?[] towers = [];
    public Entity[] tower_point = [];
    public MeshView? castle_mesh;
    public MeshView?[] body_meshes = [];

    /// <summary>By variant, as are their objects in <see cref="roof"/>, which are hidden until chosen.</summary>
    public MeshView?[] roof_mesh = [];
    public Entity?[] roof = [];

    /// <summary>These take the roof's material in every variant.</summary>
    public MeshView?[] roof_meshes = [];

    // Resource paths.
    public required string[] mat_body;
    public required string[] mat_roof;
    public MeshView? flag_mesh;
    public required sc_fight script_fight;
    public Material material_body = Material.Plain;
    public Material material_roof = Material.Plain;

    public sc_fight_info? script_fi => script_fight.script_fi;

    public void CreateCastle()
    {
        type_castle = script_fi?.type_castle ?? type_castle;
        (material_body, material_roof) = (Load(mat_body, type_castle[BodyEntry]), Load(mat_roof, type_castle[RoofEntry]));
        Coat([castle_mesh, .. body_meshes], material_body);
        Coat(roof_meshes, material_roof);
        if (type_castle[VariantEntry] is var variant and not NoRoof)
        {
            // A variant beyond the list gives null here and on the next line, so nothing is shown
            // or coated and no exception is thrown.
            roof.ElementAtOrDefault(variant)?.Shown = true;
            roof_mesh.ElementAtOrDefault(variant)?.Material = material_roof;
        }

        if (script_fi is not null && script_fight.script_info.flag.ElementAtOrDefault(script_fi.flag)?.image is { } banner)
        {
            flag_mesh?.Material = flag_mesh.Material with { Picture = banner };
        }
    }

    public void CreateTowers()
    {
        // Without a hand-over the towers are roofed even when the variant is 0.
        var roofed = script_fi is null || type_castle[VariantEntry] != NoRoof;
        // Zip stops at the shorter sequence: with four points and three recorded ids, the fourth
        // point stays empty. Without a hand-over the one tower id is repeated for each point.
        foreach (var (place, id) in tower_point.Zip(script_fi?.tower ?? Enumerable.Repeat(tower, tower_point.Length)))
        {
            if (id != Defences.NoTower && towers.ElementAtOrDefault(id) is { } template)
            {
                template.Spawn(place.Transform.Position, place.Transform.Rotation).Require<sc_tower>()
                    .SetTower(roofed, material_body, material_roof, script_fight.tactic_team);
            }
        }

        gate_weapon = script_fi?.gate_weapon ?? gate_weapon;
        if (gate_weapon == Defences.Cauldron && katel is not null)
        {
            katel.Entity.Shown = true;
            katel.SetTeam(script_fight.tactic_team);
        }
    }

    protected override void OnFirstActive()
    {
        CreateCastle();
        CreateTowers();
    }

    /// <summary>
    /// Falls back to the plain material when nothing is loaded, so callers need no null check.
    /// </summary>
    private static Material Load(string[] paths, int index) =>
        Resources.Load<Material>(paths.ElementAtOrDefault(index) ?? "") ?? Material.Plain;

    private static void Coat(MeshView?[] views, Material material) => Array.ForEach(views, view => view?.Material = material);
}
