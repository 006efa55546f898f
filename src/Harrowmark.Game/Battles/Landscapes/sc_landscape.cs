/*
 * Builds a field battle's scenery from one preset, chosen by the map's hand-over or else by the
 * index already set: terrain, trees and skyline at creation, camera, light and weather at first
 * activation.
 */
namespace Harrowmark.Game;

/// <summary>The landscape of a field battle.</summary>
public sealed class sc_landscape : LandscapeDresser
{
    public sc_fon_castle? fon_castle;
    public int landscape_index;
    public required ClassLandscape[] landscape;
    public Transform? camera_transform;

    private ClassLandscape Preset => landscape[landscape_index];

    public void CreateLandscape()
    {
        Load<Template>(Preset.landscape_name)?.Spawn().Require<sc_terrain_fight>().script_landscape = this;
        Load<Template>(Preset.trees_name)?.Spawn();
        ShowSkyline(Load<LandscapeCoat>(Preset.material_name));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        landscape_index = script_fi?.landscape ?? landscape_index;
        CreateLandscape();
    }

    protected override void OnFirstActive()
    {
        if (camera_transform is not null)
        {
            camera_transform.Position += Vector3.Up * Preset.camera_height;
            camera_transform.Angles += Vector3.UnitY * Chance.Range(0, 360);
        }

        // Must come before StartWeather, which multiplies the intensity it finds: a preset of 1
        // less a drawn 0.4 leaves 0.6, and heavy rain cuts that to 0.15.
        direction_light?.Intensity = Preset.light_intensity - Chance.Fraction;
        StartWeather(Preset.weather_type, dimsLight: true);
    }
}
