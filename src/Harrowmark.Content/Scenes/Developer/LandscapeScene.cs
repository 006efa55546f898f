namespace Harrowmark.Content;

/// <summary>
/// A developer's scene with nothing in it but a landscape and its weather, and on a walled site without a shore a stretch of
/// the walls that stand on such ground.
/// </summary>
public sealed class LandscapeScene : SceneDefinition
{
    public const string SceneName = "Landscape";

    private const float EyeHeight = 2.6f;

    /// <summary>Where the stretch of walls of a walled site stands, and the heading that it faces away from.</summary>
    private static readonly Stand WallsStand = new(new Vector3(27, 0, 44), 38);

    public override string Name => SceneName;

    public override void Build()
    {
        var choice = Engine.Service<Choice>();
        var (kind, site) = (choice.Kind, choice.Site);
        var eye = new Entity("Camera");
        var ground = Land.Of(kind, site ?? Battlefield.Field).On(new Vector2(0, -10));
        eye.Transform.Position = ground with { Y = MathF.Max(ground.Y, LandSite.SeaLevel) + EyeHeight };
        eye.Add(new Camera { Far = Preferences.GetInt(PreferenceKeys.CameraDistance, sc_camera2.DefaultCameraDistance) });
        var outdoors = new Outdoors(eye.Transform);
        var weather = outdoors.Weather;
        weather.rain_weather_random = weather.snow_weather_random = weather.desert_weather_random = [choice.Weather];
        if (site is null)
        {
            Battlefield.Build(outdoors, bloom: null).landscape_index = (int)kind;
            return;
        }

        Battlefield.Around(site, outdoors, bloom: null).index = (int)kind;
        if (site.Shore is not null)
        {
            outdoors.AddSea();
        }
        else if (site is WalledSite)
        {
            SiteWalls.Raise(WallsStand);
        }
    }

    /// <summary>What the scene shows when it is next opened; without a site, the open field.</summary>
    public sealed class Choice
    {
        public LandscapeKind Kind { get; set; }

        public LandSite? Site { get; set; }

        public EnumWeather Weather { get; set; }
    }
}
