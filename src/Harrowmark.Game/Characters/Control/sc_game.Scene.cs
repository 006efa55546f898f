namespace Harrowmark.Game;

// The scene's start, with the graphics options applied to its dressing, and its pause and exit.
public sealed partial class sc_game
{
    private const string GrassKey = "grass";
    private const string InteriorKey = "interior";
    private const int DensestGrass = 5;
    private const float InteriorDelay = 1;

    /// <summary>For each water quality: how the surface is drawn, and which entry of the water masks it mirrors.</summary>
    private static readonly (WaterMode Mode, int Mask)[] WaterQualities =
    [
        (WaterMode.Simple, 0), (WaterMode.Reflective, 0), (WaterMode.Reflective, 1),
        (WaterMode.Reflective, 2), (WaterMode.Refractive, 1), (WaterMode.Refractive, 2),
    ];

    public Entity[] grass = [];
    public Entity[] trees = [];
    public Entity[] other_objects = [];

    /// <summary>One for each water quality.</summary>
    public Entity[] water = [];
    public Template?[] interior = [];
    public WaterView? script_water;
    public LayerMask[] layer_mask_water = [default, LocalLayers.Ground, LocalLayers.Solid];

    public gui_button? but_exit;
    public ISceneWeather? script_weather;

    /// <param name="_weather">The clock and the sounds of the weather go on.</param>
    /// <param name="__camera">The camera and the player's character stay shown.</param>
    /// <param name="_input">The HUD stays shown.</param>
    public void Pause(bool _active, int _time_scale, bool _weather, bool __camera, bool _input)
    {
        pause = _active;
        Clock.Scale = _active ? _time_scale : 1;
        sound?.Enabled = !_active;
        script_weather?.StopSound(_active && !_weather);
        _camera.Shown = !_active || __camera;
        player.Alive()?.Shown = _camera.Shown;
        ShowPlaceMarks(!_active);
        script_player.Enabled = !_active;
        _camera.Require<sc_camera2>().Enabled = !_active;
        input.Shown = !_active || _input;
    }

    public void RestartGame()
    {
        Preferences.SetInt(PreferenceKeys.PlayerPoint, 0);
        SceneChange.To(SceneCodes.Map);
    }

    protected override void OnFirstActive()
    {
        script_fight = Scene.Find(ObjectNames.FightInfo)?.Get<sc_fight_info>();
        label_saved?.text = language.Text(TradeText.Saving);
        team_points |= Preferences.IsOn(PreferenceKeys.TeamPoints);
        light?.CastsShadows |= Preferences.IsOn(PreferenceKeys.Shadow);
        ShowDressing();
        After(InteriorDelay, ActivateInterior);
        StartAmbience();
        SetWaterQuality(Preferences.GetInt(PreferenceKeys.WaterQuality));
        Clock.TargetPictureRate = Clock.UpdatesPerSecond;
    }

    protected override void OnUpdate()
    {
        if (but_exit is { pressed: true })
        {
            SceneChange.To(SceneCodes.Map);
        }

        if (audio_source is not null)
        {
            FadeAmbience(audio_source);
        }

        if (restart)
        {
            StepRestart();
        }

        AgeMessages();
    }

    private static void Show(IEnumerable<Entity> objects, bool shown = true)
    {
        foreach (var entity in objects)
        {
            entity.Shown = shown;
        }
    }

    private void ShowDressing()
    {
        var density = Preferences.GetInt(GrassKey);
        Show(grass.Take(density));
        Show(density == DensestGrass ? trees : trees.Take(density));
        if (Preferences.GetInt(PreferenceKeys.Quality) == 0)
        {
            Show(other_objects, shown: false);
        }
    }

    private void ActivateInterior()
    {
        foreach (var furnishing in Preferences.IsOn(InteriorKey) ? interior : [])
        {
            furnishing?.Spawn();
        }
    }

    private void SetWaterQuality(int quality)
    {
        if (script_water is not null && quality >= 0 && quality < WaterQualities.Length)
        {
            script_water.Mode = WaterQualities[quality].Mode;
            script_water.Layers = layer_mask_water[WaterQualities[quality].Mask];
        }

        foreach (var (index, surface) in water.Index())
        {
            surface.Shown = index == quality;
        }
    }

    /// <summary>
    /// The marks on the floor of doors and talk areas show where the hero may walk up, and so mean nothing while a
    /// window stands over the scene: they go with him, instead of lying where he stood.
    /// </summary>
    private static void ShowPlaceMarks(bool shown)
    {
        foreach (var area in Scene.WithTag(LocalTags.Trigger))
        {
            area.Child(sc_door.MarkerName)?.Get<MeshView>()?.Enabled = shown;
        }
    }
}
