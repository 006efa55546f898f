/*
 * Dresses a siege from one preset, chosen by the map's hand-over or else by the index already set:
 * the terrain is spawned under this object at creation, while skyline, materials, light, trees and
 * weather wait for the first activation.
 */
namespace Harrowmark.Game;

/// <summary>The landscape around a siege.</summary>
public sealed class sc_ls_castle : LandscapeDresser
{
    private const float TreesDelay = 0.5f;

    public int index;
    public bool trees = true;
    public bool edit_light_intensity = true;

    /// <summary>The castle's own earthworks, which take the colour of the land.</summary>
    public MeshView? mesh;

    /// <summary>Its yard, which takes the colour of trodden ground.</summary>
    public MeshView? floor;
    public required ClassLSCastle[] land_scape;

    private ClassLSCastle Preset => land_scape[index];

    public void CreateTrees() => Load<Template>(Preset.trees_name)?.Spawn(Transform.Position);

    protected override void OnCreated()
    {
        base.OnCreated();
        index = script_fi?.landscape ?? index;
        Load<Template>(Preset.terrain_name)?.SpawnUnder(Entity);
    }

    protected override void OnFirstActive()
    {
        var coat = Load<LandscapeCoat>(Preset.material_name);
        ShowSkyline(coat);
        // Without a coat the earthworks turn plain, and ShowSkyline has already hidden the hills.
        mesh?.Material = coat?.Ground ?? Material.Plain;
        floor?.Material = Load<Material>(Preset.floor_name) ?? Material.Plain;
        if (edit_light_intensity)
        {
            direction_light?.Intensity = Preset.light_intensity;
        }

        if (trees)
        {
            After(TreesDelay, CreateTrees);
        }

        // Comes after the intensity is set, because rain scales that value; when
        // edit_light_intensity is off, the scene's own light is neither set nor dimmed.
        StartWeather(Preset.weather_type, edit_light_intensity);
    }
}
