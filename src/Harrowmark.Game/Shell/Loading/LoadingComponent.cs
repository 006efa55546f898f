namespace Harrowmark.Game;

/// <summary>Loads the scene whose code <see cref="SceneChange"/> has left in the preferences, and shows how far it is.</summary>
public sealed partial class LoadingComponent : Component
{
    private const float WaitSeconds = 1;

    private static readonly Vector3 OutOfView = new(0, 0, 100);

    /// <summary>The scene to load. What the content puts here holds only for a code that names no scene.</summary>
    public string levelName = SceneNames.MainMenu;

    public SoundClip? loadingAudio;

    /// <summary>Seconds for which the full bar stays over the new scene.</summary>
    public float startDelay = 1;

    /// <summary>Null until the load starts.</summary>
    public BackgroundLoad? asy { get; private set; }

    /// <summary>Starts the load, unless the game's own advert is on screen: then it asks again in a second.</summary>
    public void AfterStart()
    {
        if (sc_settings.is_custom_ads)
        {
            After(WaitSeconds, AfterStart);
        }
        else
        {
            LoadNextLevel();
        }
    }

    public void LoadNextLevel()
    {
        if (!Scene.Exists(levelName))
        {
            GiveUp();
            return;
        }

        (Transform.Position, Transform.LocalScale) = (OutOfView, Vector3.Zero);
        Entity.Get<SoundSource>()?.Play();
        Entity.KeptAcrossLoads = true;
        try
        {
            asy = Scene.LoadInBackground(levelName);
        }
        catch (Exception failure) when (Engine.Survives(failure))
        {
            GiveUp();
        }
    }

    protected override void OnFirstActive()
    {
        levelName = SceneNames.Of(Preferences.GetInt(PreferenceKeys.LoadLevel)) ?? levelName;
        After(WaitSeconds, AfterStart);
        if (loadingAudio is not null)
        {
            var source = Entity.Get<SoundSource>() ?? Entity.Add(new SoundSource());
            (source.Loops, source.PlaysWhenSwitchedOn, source.Clip, source.Volume) = (true, false, loadingAudio, Volumes.Music);
        }
    }

    protected override void OnUpdate()
    {
        if (normalized)
        {
            loadingBarPosition = Vector2.Clamp(loadingBarPosition, Vector2.Zero, Vector2.One);
        }

        if (asy is { HasFailed: true })
        {
            GiveUp();
        }
        else if (asy is { IsDone: true })
        {
            // In real time: a scene may open on a window that stops the clock.
            startDelay -= Clock.RealDelta;
            if (startDelay <= 0)
            {
                Entity.Destroy();
            }
        }
    }

    private void GiveUp()
    {
        Log.Error($"The scene {levelName} could not be loaded.");
        Entity.Destroy();
        SceneChange.AbandonToMenu();
    }
}
