/*
 * Photographs one landscape scene over and over under different settings. Play turns the thunder
 * preference on and picks the high preset, goes through the landscape kinds, the weathers and
 * three siege sites, then drops to preset 0 for a last picture. Visit writes its settings into the
 * shared LandscapeScene.Choice and then opens the scene, so the choice must be filled in first. A
 * preset stays in force for later visits, which is why the lowest one comes last.
 */
namespace Harrowmark.Tools;

/// <summary>Every landscape in fair weather, every weather, the sites of sieges, and the field at the lowest preset.</summary>
internal sealed class LandscapesChapter : ITourChapter
{
    /// <summary>
    /// An index into GraphicsPresets.All, so that list must hold at least nine entries.
    /// </summary>
    private const int HighPreset = 8;

    /// <summary>A few steps from where the shore's level ground ends, so that the beach runs off ahead beside the sea.</summary>
    private static readonly Vector3 ShoreEye = new(0, 4.2f, 27);

    private static readonly (EnumWeather Weather, LandscapeKind Kind)[] Weathers =
    [
        (EnumWeather.rain, LandscapeKind.Grass), (EnumWeather.rain_hight, LandscapeKind.GrassHills),
        (EnumWeather.snow, LandscapeKind.SnowMountains), (EnumWeather.snow_hight, LandscapeKind.Snow),
        (EnumWeather.storm, LandscapeKind.DesertHills), (EnumWeather.storm_snow, LandscapeKind.SnowHills),
    ];

    public string Name => "landscapes";

    public void Play(Tour tour)
    {
        Preferences.SetOn(PreferenceKeys.Thunder, true);
        Use(HighPreset);
        foreach (var kind in Enum.GetValues<LandscapeKind>())
        {
            Visit(tour, kind.ToString(), kind);
        }

        foreach (var (weather, kind) in Weathers)
        {
            Visit(tour, $"weather-{weather}", kind, weather);
        }

        Visit(tour, "site-walled", LandscapeKind.GrassHills, site: new WalledSite(), yaw: 20);
        Visit(tour, "site-shore", LandscapeKind.Grass, site: new ShoreSite(), yaw: 58, eye: ShoreEye);
        Visit(tour, "site-sea", LandscapeKind.GrassMountains, site: new SeaSite(), yaw: 130);
        Use(preset: 0);
        Visit(tour, "lowest-preset", LandscapeKind.GrassHills);
    }

    /// <summary>
    /// Stores the preset's settings and sets the current quality level as well; both come from the
    /// same entry.
    /// </summary>
    private static void Use(int preset)
    {
        GraphicsPresets.All[preset].Store(preset);
        GraphicsQuality.Level = GraphicsPresets.All[preset].quality;
    }

    private static void Visit(
        Tour tour,
        string name,
        LandscapeKind kind,
        EnumWeather weather = EnumWeather.sunny,
        LandSite? site = null,
        float yaw = 0,
        Vector3? eye = null)
    {
        var choice = Engine.Service<LandscapeScene.Choice>();
        (choice.Kind, choice.Site, choice.Weather) = (kind, site, weather);
        var player = tour.Player.Open(LandscapeScene.SceneName);
        player.WaitSeconds(3);
        // Skipped when the landscape, its component or the castle is absent, so a visit without
        // one still goes on.
        Scene.Find("Landscape")?.Get<sc_landscape>()?.fon_castle?.Transform.LocalAngles = new Vector3(0, 20, 0);
        // Pitch is 2 for the scene's own viewpoint and 9 when an eye is given.
        Camera.Main!.Transform.Angles = new Vector3(eye is null ? 2 : 9, yaw, 0);
        Camera.Main.Transform.Position = eye ?? Camera.Main.Transform.Position;
        // Picture names are lower case with hyphens: weather-rain_hight becomes
        // weather-rain-hight, and GrassHills becomes grasshills.
        tour.Photograph(name.ToLowerInvariant().Replace('_', '-'));
    }
}
