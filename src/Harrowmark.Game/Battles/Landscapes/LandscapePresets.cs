namespace Harrowmark.Game;

/// <summary>One landscape of the field battle. Its names are resource paths; those of trees and backdrop may be empty.</summary>
public sealed class ClassLandscape
{
    public string name = "";
    public string landscape_name = "";
    public string trees_name = "";
    public string material_name = "";

    /// <summary>Added to the height of the battle camera.</summary>
    public int camera_height;
    public float light_intensity = 1;
    public EnumLSWeather weather_type;
}

/// <summary>One landscape of a siege. Its names are resource paths; those of trees and terrain may be empty.</summary>
public sealed class ClassLSCastle
{
    public string name = "";
    public string trees_name = "";
    public string terrain_name = "";
    public string material_name = "";
    public string floor_name = "";
    public float light_intensity = 1.3f;
    public EnumLSWeather weather_type;
}

/// <summary>
/// What a preset's <c>material_name</c> loads: the colour of its ground, the hills on its horizon, and a maker of its grass
/// for level ground.
/// </summary>
public sealed record LandscapeCoat(Material Ground, Mesh Skyline, Func<View>? LevelSward = null)
{
    /// <summary>
    /// The land's grass, flowers and pebbles on a ground of one's own: the height of its surface at a place on the ground
    /// plan, or none where nothing grows.
    /// </summary>
    public Func<Func<Vector2, float?>, View>? SwardOn { get; init; }
}
