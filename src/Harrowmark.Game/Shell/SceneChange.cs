namespace Harrowmark.Game;

/// <summary>The one way from a scene to another, which leads through the loading scene.</summary>
public static class SceneChange
{
    /// <param name="code">One of the <see cref="SceneCodes"/>.</param>
    public static void To(int code)
    {
        Clock.Scale = 1;
        Preferences.SetInt(PreferenceKeys.LoadLevel, code);
        Scene.Load(SceneNames.Loading);
    }

    /// <summary>Gives up the campaign in memory and goes straight to the main menu, when a scene cannot go on.</summary>
    public static void AbandonToMenu()
    {
        Scene.Find(ObjectNames.FightInfo)?.Destroy();
        Clock.Scale = 1;
        Scene.Load(SceneNames.MainMenu);
    }
}
