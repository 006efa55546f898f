namespace Harrowmark.Content;

/// <summary>What every scene under the open sky has: sun, air, fog, weather, and a horizon that keeps its distance.</summary>
public sealed class Outdoors
{
    /// <summary>
    /// A field's light is its preset's less up to 1. The sun is this dim, and the presets that much brighter,
    /// so that the darkest day is still a day.
    /// </summary>
    public const float SunStrength = 0.4f;

    /// <summary>The horizon stands in thin haze rather than at the end of the fog.</summary>
    private const float FogReach = 2.3f;
    private const float SeaSize = 1800;

    private readonly Transform camera;

    public Outdoors(Transform camera)
    {
        this.camera = camera;
        Atmosphere = new Entity("Atmosphere").Add(new Atmosphere { FogStart = 25, FogEnd = 1000, FogReach = FogReach });
        Sun = new Entity("Sun") { Transform = { Angles = new Vector3(42, 55, 0) } }
            .Add(new Sun { Color = Color.White.Shaded(SunStrength), Intensity = 1.15f / SunStrength, ShadowDistance = 75 });

        var horizon = new Entity("Horizon");
        horizon.Add(new sc_water_tiling { _camera = camera });
        Skyline = horizon.Add(new MeshView(new MeshBuilder().Build()) { CastsShadows = false, Enabled = false });
        Fog = new Entity("Fog").Add(new sc_fog
        {
            fon = horizon.Transform,
            mesh_renderer = Atmosphere,
            morning_color = Sky.Morning.Horizon.WithAlpha(0.35f),
            day_color = Sky.Day.Horizon.WithAlpha(0.05f),
            evening_color = Sky.Evening.Horizon.WithAlpha(0.2f),
            night_color = Sky.Night.Horizon.WithAlpha(0.4f),
        });
        Weather = BattleWeather.Build(camera, Atmosphere);
    }

    public Atmosphere Atmosphere { get; }

    public Sun Sun { get; }

    public MeshView Skyline { get; }

    public sc_fog Fog { get; }

    public sc_weather_new Weather { get; }

    /// <summary>
    /// Adds a sea without end at <see cref="LandSite.SeaLevel"/>, with a surface that what falls into it can strike.
    /// </summary>
    public WaterView AddSea()
    {
        const float Depth = 10;
        var body = new Entity("Water") { Layer = LocalLayers.Water, Transform = { Position = Vector3.Up * LandSite.SeaLevel } };
        body.Add(new BoxShape
        {
            Center = Vector3.Down * Depth / 2,
            Size = new(2 * Land.SolidReach, Depth, 2 * Land.SolidReach),
            IsTrigger = true
        });
        var surface = new Entity("Sea") { Layer = LocalLayers.Water, Transform = { Position = body.Transform.Position } };
        surface.Add(new sc_water_tiling { _camera = camera });
        return surface.Add(WaterView.Square(SeaSize, Color.Hex(0x2c6074)));
    }
}
