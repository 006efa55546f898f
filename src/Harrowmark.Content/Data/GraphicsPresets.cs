/*
 * Lays twelve quality settings out as a fixed list, built once when the class is first used. Each
 * row goes through Preset, which copies the numbers across and turns a single Extras value into
 * five on-off switches. Rows share a name and level in pairs, so a step within a pair changes only
 * distance and weather, and at times water or the extras.
 */
using static Harrowmark.Game.OptionsText;

namespace Harrowmark.Content;

/// <summary>The steps of the graphics slider, from the cheapest up.</summary>
public static class GraphicsPresets
{
    /// <summary>What a preset adds to the bare picture. Each comes with all those before it.</summary>
    private enum Extras
    {
        /// <summary>
        /// Preset compares these by number, so their order decides what a row switches on. An extra
        /// inserted midway also reaches every row that names a later one.
        /// </summary>
        None,
        Fog,
        Trees,
        Shadows,
        Storms,
        PostProcessing,
    }

    public static IReadOnlyList<ClassQuality> All { get; } =
    [
        Preset(VeryLow, level: 0, distance: 150, water: 0, weather: 0, Extras.None),
        Preset(VeryLow, level: 0, distance: 180, water: 0, weather: 10, Extras.Fog),
        Preset(Low, level: 1, distance: 210, water: 0, weather: 20, Extras.Trees),
        Preset(Low, level: 1, distance: 240, water: 0, weather: 30, Extras.Shadows),
        Preset(Average, level: 2, distance: 280, water: 0, weather: 40, Extras.Shadows),
        Preset(Average, level: 2, distance: 320, water: 1, weather: 50, Extras.Storms),
        Preset(High, level: 3, distance: 360, water: 1, weather: 60, Extras.Storms),
        Preset(High, level: 3, distance: 400, water: 1, weather: 70, Extras.PostProcessing),
        Preset(VeryHigh, level: 4, distance: 450, water: 1, weather: 85, Extras.PostProcessing),
        Preset(VeryHigh, level: 4, distance: 500, water: 1, weather: 100, Extras.PostProcessing),
        Preset(Maximum, level: 5, distance: 600, water: 2, weather: 125, Extras.PostProcessing),
        Preset(Maximum, level: 5, distance: 750, water: 2, weather: 150, Extras.PostProcessing),
    ];

    /// <summary>
    /// For example, Shadows is 3, which passes the tests for fog, trees and shadows (1, 2 and 3)
    /// but not those for storm and post-processing (4 and 5).
    /// </summary>
    private static ClassQuality Preset(OptionsText name, int level, int distance, int water, int weather, Extras upTo) => new()
    {
        name_index = name,
        quality = level,
        camera_distance = distance,
        water_quality = water,
        rain_snow = weather,
        fog = upTo >= Extras.Fog,
        trees = upTo >= Extras.Trees,
        shadows = upTo >= Extras.Shadows,
        storm = upTo >= Extras.Storms,
        post_process = upTo >= Extras.PostProcessing,
    };
}
