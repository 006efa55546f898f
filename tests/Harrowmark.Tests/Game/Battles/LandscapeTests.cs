/*
 * Opens battlefields of different landscapes, sites and weathers, and checks the ground, its look
 * and the air above it. Open hands its wishes to LandscapeScene through the Choice service and
 * then loads the scene, so preferences and a hand-over entity must be in place before it is
 * called. Heights are measured by GroundUnder, which casts a ray at the solid ground, and are
 * compared with the shape of the land or with fixed levels.
 */
namespace Harrowmark.Tests;

public sealed class LandscapeTests : EngineTest
{
    public static TheoryData<LandscapeKind> Kinds => [.. Enum.GetValues<LandscapeKind>()];

    private static sc_weather_new Weather => Scene.All<sc_weather_new>().Single();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_field_rolls_gently_and_is_solid_where_it_is_seen(LandscapeKind kind)
    {
        Open(kind);
        var land = Land.Of(kind, Battlefield.Field);
        // A grid of 20 by 20 points, 11.7 apart: i = 0 gives (-117, -117) and i = 399 gives
        // (105.3, 105.3).
        var points = Enumerable.Range(0, 400).Select(i => land.On(new Vector2((i % 20) - 10, (i / 20) - 10) * 11.7f)).ToList();

        // The calculated surface and the solid one must agree, or men would sink into the ground
        // or float above it.
        Assert.All(points, point => Assert.Equal(point.Y, GroundUnder(point), tolerance: 0.01));
        Assert.All(points, point => Assert.InRange(point.Y, -8, 8));
        // Rules out a flat field, which would pass the two checks before it.
        Assert.True(points.Max(point => point.Y) - points.Min(point => point.Y) > 3);
        Assert.True(Scene.All<sc_fon_castle>().Single().Entity.IsShownInScene);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_ground_shows_no_step_where_two_cells_meet(LandscapeKind kind)
    {
        Open(kind);
        var terrain = Scene.All<sc_terrain_fight>().Single();

        // A corner drawn for each face that meets at it must be lit and coloured alike, or the edge reads as a seam.
        foreach (var mesh in terrain.mesh_terrain.Concat(terrain.mesh_terrain_plane).Select(view => view.Mesh))
        {
            // Vertices at exactly the same position form one group. A position used by a single
            // vertex has nothing to be compared with and is passed over.
            foreach (var corners in mesh.Vertices.ToArray().GroupBy(vertex => vertex.Position).Where(group => group.Count() > 1))
            {
                var first = corners.First();
                // For normals of length one, 0.9999 allows them to differ by less than one degree.
                Assert.All(corners, corner => Assert.True(
                    Vector3.Dot(corner.Normal, first.Normal) > 0.9999f && corner.Color == first.Color, $"{corner.Position}"));
            }
        }
    }

    [Fact]
    public void A_shore_is_level_for_building_and_then_sinks_under_the_sea()
    {
        Open(LandscapeKind.GrassMountains, site: new ShoreSite());
        Player.WaitSeconds(1);

        // Level ground reaches at least to z = 25, and by z = 70 the bottom lies more than 3 below
        // the sea.
        Assert.Equal(0, GroundUnder(new Vector3(-95, 0, -95)), tolerance: 0.01);
        Assert.Equal(0, GroundUnder(new Vector3(95, 0, 25)), tolerance: 0.01);
        Assert.True(GroundUnder(new Vector3(0, 0, 70)) < LandSite.SeaLevel - 3);
        Assert.NotNull(Scene.Find("Woods"));
    }

    [Fact]
    public void The_hand_over_chooses_the_landscape_and_the_settlement()
    {
        // The entity has to exist before the scene opens. Its desert then wins over the grass
        // asked for, and the castle takes the style that goes with the desert.
        new Entity(ObjectNames.FightInfo).Add(new sc_fight_info { landscape = (int)LandscapeKind.Desert, fon_castle = 1 });

        Open(LandscapeKind.Grass);

        Assert.Equal((int)LandscapeKind.Desert, Scene.All<sc_landscape>().Single().landscape_index);
        Assert.Same(SettlementModels.Of(SettlementKind.Castle, BuildingStyle.Islamic),
            Scene.All<sc_fon_castle>().Single().mesh_castle.Mesh);
    }

    /// <summary>
    /// With the particle option at 40, rain has 200 drops at most and 400 a second, and heavy rain
    /// twice both. Snow falls at a quarter of the rate of rain for the same number. A snowstorm
    /// with storms switched off drops nothing.
    /// </summary>
    [Theory]
    [InlineData(EnumWeather.sunny, true, 0, 0)]
    [InlineData(EnumWeather.rain, true, 200, 400)]
    [InlineData(EnumWeather.rain_hight, true, 400, 800)]
    [InlineData(EnumWeather.snow, true, 200, 100)]
    [InlineData(EnumWeather.snow_hight, false, 400, 200)]
    [InlineData(EnumWeather.storm, true, 400, 200)]
    [InlineData(EnumWeather.storm_snow, false, 0, 0)]
    public void The_options_decide_how_much_falls(EnumWeather weather, bool storms, int most, int perSecond)
    {
        Preferences.SetInt(PreferenceKeys.RainParticles, 40);
        Preferences.SetOn(PreferenceKeys.Storm, storms);
        Preferences.SetOn(PreferenceKeys.Thunder, true);

        Open(LandscapeKind.Grass, weather);

        // At most one emitter may be shown. With none, both numbers count as zero.
        var falling = Scene.All<ParticleEmitter>().SingleOrDefault(emitter => emitter.Entity.Shown);
        Assert.Equal((most, perSecond), (falling?.MaxCount ?? 0, falling?.Rate ?? 0));
        // The sound must play in each of these weathers, even where nothing falls.
        Assert.True(Weather.audio_source?.IsPlaying);
    }

    [Fact]
    public void Heavy_rain_dims_the_sun_and_may_thunder_every_three_seconds()
    {
        Open(LandscapeKind.Grass, EnumWeather.rain_hight);
        var field = Scene.All<sc_landscape>().Single();
        var preset = field.landscape[0].light_intensity;

        // The sun keeps a quarter of its preset strength, after a loss of up to 1 that is taken
        // off before the division.
        Assert.InRange(field.direction_light!.Intensity, (preset - 1) / 4, preset / 4);
        Player.WaitSeconds(2);
        // The timer counts up: about 2 after two seconds, and past 3 it has begun again from zero.
        Assert.InRange(Weather.thunder_timer, 2, 3);
        Player.WaitSeconds(1.1f);
        Assert.InRange(Weather.thunder_timer, 0, 1);
    }

    [Fact]
    public void Fog_closes_a_tenth_of_the_way_to_its_new_colour_in_a_second()
    {
        Preferences.SetOn(PreferenceKeys.Fog, true);
        Open(LandscapeKind.Grass);
        var fog = Scene.All<sc_fog>().Single();
        // Sets the starting colour at once, so that the blend after it is measured from pure day.
        fog.SetColor(DayPartText.Day);

        fog.BlendColor(DayPartText.Night, 0.1f);
        Player.WaitSeconds(1);

        // Turns the red of the fog into its share of the way from day to night: 0 would be day, 1
        // night.
        Assert.Equal(0.1, Maths.ShareOf(fog.day_color.R, fog.night_color.R, Atmosphere.Current!.FogColor!.Value.R),
            tolerance: 0.01);
    }

    /// <summary>
    /// Gives NaN when the ray finds no ground between 50 above and 50 below zero. NaN fails each
    /// comparison made with it, so a hole in the ground cannot pass for a height.
    /// </summary>
    private static float GroundUnder(Vector3 point) =>
        Physics.CastRay(new Ray(point with { Y = 50 }, Vector3.Down), 100, LocalLayers.Ground, out var hit)
            ? hit.Point.Y : float.NaN;

    private void Open(LandscapeKind kind, EnumWeather weather = EnumWeather.sunny, LandSite? site = null)
    {
        // Filled in before the scene is opened, because the scene reads the choice while it is
        // being built.
        var choice = Engine.Service<LandscapeScene.Choice>();
        (choice.Kind, choice.Weather, choice.Site) = (kind, weather, site);
        Player.Open(LandscapeScene.SceneName).WaitFrames(2);
    }
}
