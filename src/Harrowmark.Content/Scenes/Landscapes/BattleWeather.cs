/*
 * Holds the sky, fog, wind and sound of each weather, and wires them into a weather component on
 * an entity of its own. The skies and particle styles are mostly variations on a base, so whatever
 * they leave unsaid follows that base. Build splits the table of looks into parallel arrays and
 * adds the emitters, the sound sources and the weathers that each climate may draw. Static fields
 * are initialised from top to bottom, so the table has to stay below the skies it copies, and a
 * style below the one it varies.
 */
using static Harrowmark.Game.EnumWeather;

namespace Harrowmark.Content;

/// <summary>How the seven weathers look and sound.</summary>
public static class BattleWeather
{
    private static readonly Sky Showers = Sky.Overcast with
    {
        Zenith = Color.Hex(0x74869a),
        Clouds = Color.Hex(0xc8d0d8),
        CloudCover = 0.85f,
        LightFromAbove = Color.Hex(0xb4bcc8),
    };

    /// <summary>
    /// Not among the looks by weather: Build hands this sky over separately, as rain_mat.
    /// </summary>
    private static readonly Sky Thunderclouds = Sky.Overcast with
    {
        Zenith = Color.Hex(0x3c4858),
        Clouds = Color.Hex(0x8490a0),
        LightFromAbove = Color.Hex(0xa4b0c4),
    };

    /// <summary>
    /// The blend is made first and then overridden, so the clouds' colour and cover are the ones
    /// given here, not a mixture of the two skies.
    /// </summary>
    private static readonly Sky Flurries =
        Sky.Day.BlendTo(Sky.Overcast, 0.55f) with { Clouds = Color.Hex(0xf0f4fc), CloudCover = 0.8f };

    private static readonly Sky Snowclouds = Sky.Overcast with
    {
        Zenith = Color.Hex(0xb4c0d0),
        Clouds = Color.Hex(0xf0f4fc),
        CloudCover = 1,
        Sunlight = Color.Hex(0x989ca0),
        LightFromAbove = Color.Hex(0xb4bcc8),
        LightFromBelow = Color.Hex(0xa4a8b4),
    };

    private static readonly Sky Dust = Sky.Day with
    {
        Zenith = Color.Hex(0xc0a47c),
        Clouds = Color.Hex(0xffe0a8),
        CloudCover = 1,
        Sunlight = Color.Hex(0xc8b8a0),
        SunDisc = 0.5f,
        LightFromAbove = Color.Hex(0xac9c8c),
    };

    /// <summary>
    /// The sand starts upwind and blows across: from x -9, at 10 a second for a life of 2, a puff's
    /// middle reaches x 11. Speed, life and offset therefore belong together. As it goes, a puff
    /// swells from 0.8 to 2.2 and thins out to nothing.
    /// </summary>
    private static readonly ParticleStyle BlownSand = new()
    {
        Life = 2,
        Area = new(34, 5, 34),
        Offset = new(-9, 0, -2),
        Velocity = new(10, 0.1f, 2),
        Scatter = 1.5f,
        Flutter = 0.3f,
        StartSize = 0.8f,
        EndSize = 2.2f,
        StartColor = new(0.9f, 0.76f, 0.54f, 0.3f),
        EndColor = new(0.9f, 0.78f, 0.58f, 0),
        FadeIn = 0.25f,
    };

    /// <summary>The options allow few flakes, so they are large and keep close.</summary>
    private static readonly ParticleStyle Flakes =
        ParticleStyle.Snow with
        {
            Area = new(13, 6, 13),
            Offset = new(0, 2.5f, 0),
            StartSize = 0.06f,
            EndSize = 0.05f,
            Glow = 0.05f
        };

    /// <summary>Driven by the gale: the flakes smear across the eye, the nearest most.</summary>
    private static readonly ParticleStyle BlownSnow = Flakes with
    {
        Life = 2,
        Area = new(20, 8, 16),
        Offset = new(-9, 3.5f, -2),
        Velocity = new(8, -2.5f, 2),
        Scatter = 3.5f,
        Flutter = 0.15f,
        StartSize = 0.07f,
        EndSize = 0.06f,
        SizeSpread = 0.6f,
    };

    /// <summary>By weather. The alpha of a fog is its thickness.</summary>
    /// <summary>The weather is the ground of a battle's sound, under the fight.</summary>
    private const float WeatherVolume = 0.3f;

    /// <summary>
    /// A row's place is all that ties it to its weather, so a row put in between would shift those
    /// after it. The fifth and the last share a sky and a fog colour; the last is the storm, with
    /// its fog at 0.7 instead of 0.42, its wind at 3.5 instead of 1.3, and the gale for its sound.
    /// </summary>
    private static readonly (Sky Sky, Color Fog, float Wind, SoundClip Sound)[] Looks =
    [
        (Sky.Day, Color.Hex(0xc4d8e4).WithAlpha(0), 1, Ambience.Wind),
        (Showers, Color.Hex(0xa8b4be).WithAlpha(0.2f), 1.6f, Ambience.Rain),
        (Sky.Overcast, Color.Hex(0x6c7886).WithAlpha(0.3f), 2.8f, Ambience.Downpour),
        (Flurries, Color.Hex(0xd4dce6).WithAlpha(0.15f), 0.7f, Ambience.Wind),
        (Snowclouds, Color.Hex(0xc4ccda).WithAlpha(0.42f), 1.3f, Ambience.Wind),
        (Dust, Color.Hex(0xd0b080).WithAlpha(0.64f), 3.5f, Ambience.Gale),
        (Snowclouds, Color.Hex(0xc4ccda).WithAlpha(0.7f), 3.5f, Ambience.Gale),
    ];

    /// <summary>Builds the weather around a camera. It stays fair until it is given a climate or a weather.</summary>
    public static sc_weather_new Build(Transform camera, Atmosphere atmosphere)
    {
        var root = new Entity("Weather");
        // The initialiser runs before the outer Add, so the emitters and sound sources are in
        // place when the weather component joins the entity. In the lists of weathers, repeats set
        // the shares: sunny has five places of eight in the rainy climate, three of eight in the
        // snowy one and four of five in the desert.
        return root.Add(new sc_weather_new
        {
            camera_transform = camera,
            particle_rain = Emitter(root, "Rain", ParticleStyle.Rain),
            particle_snow = Emitter(root, "Snow", Flakes),
            particle_storm = Emitter(root, "Sandstorm", BlownSand),
            particle_storm_snow = Emitter(root, "Blizzard", BlownSnow),
            fog = atmosphere,
            rain_mat = Thunderclouds,
            audio_source = root.Add(new SoundSource { Loops = true, PlaysWhenSwitchedOn = true, Volume = WeatherVolume }),
            thunder_audio_source = root.AddChild("Thunder").Add(new SoundSource()),
            thunder_clip = Ambience.Thunder,
            audio_clip = [.. Looks.Select(look => look.Sound)],
            fog_color = [.. Looks.Select(look => look.Fog)],
            Airs = [.. Looks.Select(look => (look.Sky, look.Wind))],
            rain_weather_random = [sunny, sunny, sunny, sunny, sunny, rain, rain, rain_hight],
            snow_weather_random = [sunny, sunny, sunny, snow, snow, snow, snow_hight, storm_snow],
            desert_weather_random = [sunny, sunny, sunny, sunny, storm],
        });
    }

    /// <summary>
    /// Each style gets a child entity of its own, so that it can be shown without the others. The
    /// child is hidden before its emitter is added, so no particles are seen until it is switched
    /// on.
    /// </summary>
    private static ParticleEmitter Emitter(Entity root, string name, ParticleStyle style)
    {
        var holder = root.AddChild(name);
        holder.Shown = false;
        return holder.Add(new ParticleEmitter(style) { StartsFull = true });
    }
}
