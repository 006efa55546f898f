namespace Harrowmark.Game;

/// <summary>
/// Makes a battle scene look like the place on the map where it happens. The ground is laid when the scene is created, so
/// that whatever becomes active finds something to stand on; light and weather follow at the first activation.
/// </summary>
public abstract class LandscapeDresser : Component
{
    private const float BrightGroundThreshold = 0.6f;
    private const float DarkGroundThreshold = 0.365f;

    public Bloom? post_process;
    public sc_weather_new? script_weather;

    /// <summary>The hills on the horizon.</summary>
    public MeshView? fon;
    public Sun? direction_light;

    /// <summary>Absent when the scene was opened without the map.</summary>
    public sc_fight_info? script_fi;

    protected override void OnCreated() => script_fi = Scene.Find(ObjectNames.FightInfo)?.Get<sc_fight_info>();

    protected static T? Load<T>(string path)
        where T : class => path.Length > 0 ? Resources.Load<T>(path) : null;

    protected void ShowSkyline(LandscapeCoat? coat)
    {
        if (fon is not null)
        {
            fon.Mesh = coat?.Skyline ?? fon.Mesh;
            fon.Enabled = coat is not null;
        }
    }

    protected void StartWeather(EnumLSWeather climate, bool dimsLight)
    {
        script_weather?.LandScapeWeather(climate);
        if (dimsLight)
        {
            direction_light?.Intensity *= script_weather?.weather switch
            {
                EnumWeather.rain_hight => 0.25f,
                EnumWeather.rain => 0.5f,
                _ => 1,
            };
        }

        post_process?.Threshold =
            climate is EnumLSWeather.snow or EnumLSWeather.desert ? BrightGroundThreshold : DarkGroundThreshold;
    }
}
