/*
 * Chooses a battle's weather and applies it to fog, sky, sound and particles. A landscape or the
 * first activation passes a climate to LandScapeWeather, which draws one weather from that
 * climate's list and hands it to Weather. Weather stores the choice first, since ChangeAir and
 * StartParticles both read it from the field. After that, each update keeps the object at the
 * camera and times the thunder of heavy rain.
 */
namespace Harrowmark.Game;

/// <summary>The weather of a battle: its fog, its sound, and what falls or blows around the camera.</summary>
public sealed class sc_weather_new : Component
{
    private const int ParticlesPerStep = 10;
    private const float MostExtraFog = 0.2f;
    private const float ThunderInterval = 3;
    private const int SilentOneIn = 3;

    public Transform? camera_transform;
    public ParticleEmitter? particle_rain;
    public ParticleEmitter? particle_snow;
    public ParticleEmitter? particle_storm;
    public ParticleEmitter? particle_storm_snow;
    public Atmosphere? fog;

    /// <summary>The sky of heavy rain.</summary>
    public Sky rain_mat = Sky.Overcast;
    public SoundSource? audio_source;
    public SoundSource? thunder_audio_source;
    public SoundClip[] thunder_clip = [];

    // By weather. The alpha of a fog colour is its thickness; a scene whose clock keeps the sky lists no airs.
    public SoundClip?[] audio_clip = [];
    public Color[] fog_color = [];
    public (Sky Sky, float Wind)[] Airs = [];

    // What each climate draws its weather from.
    public EnumWeather[] rain_weather_random = [];
    public EnumWeather[] snow_weather_random = [];
    public EnumWeather[] desert_weather_random = [];

    public EnumWeather weather;
    public EnumLSWeather start_weather = EnumLSWeather.none;
    /// <summary>
    /// Zero or less skips StartParticles altogether, and with it the overcast sky of heavy rain.
    /// </summary>
    public int particle_count = 500;
    public float thunder_timer;

    private static bool StormsAllowed => Preferences.IsOn(PreferenceKeys.Storm) && Preferences.IsOn(PreferenceKeys.Thunder);

    public void LandScapeWeather(EnumLSWeather _type)
    {
        var choices = _type switch
        {
            EnumLSWeather.rain => rain_weather_random,
            EnumLSWeather.snow => snow_weather_random,
            EnumLSWeather.desert => desert_weather_random,
            _ => [],
        };
        // A climate of none, or one with an empty list, leaves weather, fog and sound as they
        // were.
        if (choices.Length > 0)
        {
            Weather(Chance.Pick(choices));
        }
    }

    public void Weather(EnumWeather _weather)
    {
        weather = _weather;
        if (fog is not null)
        {
            ChangeAir(fog);
        }

        // A weather with no clip of its own keeps the one already in the source, which is then
        // played.
        audio_source?.Clip = audio_clip.ElementAtOrDefault((int)weather) ?? audio_source.Clip;
        audio_source?.Play();
        if (particle_count > 0)
        {
            StartParticles(particle_count);
        }
    }

    /// <summary>The option is read this early because a landscape may choose the weather before this becomes active.</summary>
    protected override void OnCreated()
    {
        if (Preferences.Has(PreferenceKeys.RainParticles))
        {
            // An option of 30 gives 300 particles; without a stored option the field's own count
            // stands.
            particle_count = Preferences.GetInt(PreferenceKeys.RainParticles) * ParticlesPerStep;
        }
    }

    /// <summary>
    /// With start_weather left at none this does nothing, so a weather that a landscape has already
    /// chosen survives.
    /// </summary>
    protected override void OnFirstActive() => LandScapeWeather(start_weather);

    protected override void OnUpdate()
    {
        if (camera_transform is not null)
        {
            Transform.Position = camera_transform.Position;
        }

        // The timer advances only in heavy rain, because the left side is tested first. Past three
        // seconds it restarts whether or not a clap follows, and one time in three none does.
        if (weather == EnumWeather.rain_hight && (thunder_timer += Clock.Delta) > ThunderInterval)
        {
            thunder_timer = 0;
            if (!Chance.OneIn(SilentOneIn) && thunder_clip.Length > 0)
            {
                thunder_audio_source?.PlayOnce(Chance.Pick(thunder_clip));
            }
        }
    }

    private static void Start(ParticleEmitter? emitter, int most, int perSecond)
    {
        if (emitter is not null)
        {
            (emitter.MaxCount, emitter.Rate, emitter.Entity.Shown) = (most, perSecond, true);
        }
    }

    private void ChangeAir(Atmosphere atmosphere)
    {
        // The ref writes the thicker tint back into fog_color: an alpha of 0.3 with a drawn 0.1 is
        // stored as 0.4. With fog present, the array needs an entry for the current weather.
        ref var tint = ref fog_color[(int)weather];
        tint = tint.WithAlpha(tint.A + Chance.Range(0, MostExtraFog));
        sc_fog.Tint(atmosphere, tint);
        if (Airs.Length > 0)
        {
            (atmosphere.Sky, atmosphere.Wind) = Airs[(int)weather];
        }
    }

    private void StartParticles(int count)
    {
        switch (weather)
        {
            case EnumWeather.rain:
                // With a count of 500, rain allows 250 drops at 500 a second, and heavy rain 500
                // at 1000.
                Start(particle_rain, count / 2, count);
                break;
            case EnumWeather.rain_hight when particle_rain is not null:
                Start(particle_rain, count, 2 * count);
                // Replaces the sky that ChangeAir may have taken from Airs, so the particles must
                // start after it.
                fog?.Sky = rain_mat;
                break;
            case EnumWeather.snow:
                Start(particle_snow, count / 2, count / 4);
                break;
            case EnumWeather.snow_hight:
                Start(particle_snow, count, count / 2);
                break;
            // With storms switched off in the options no case matches: fog and sound stay, but
            // nothing blows.
            case EnumWeather.storm when StormsAllowed:
                Start(particle_storm, count, count / 2);
                break;
            case EnumWeather.storm_snow when StormsAllowed:
                Start(particle_storm_snow, count, count / 2);
                break;
        }
    }
}
