namespace Harrowmark.Content;

/// <summary>Everything that is authored, in the form in which a host hands it to an engine.</summary>
public static class GameContent
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } = Discovery.All<SceneDefinition>(typeof(GameContent).Assembly);

    public static IReadOnlyList<IResourceSource> Resources { get; } =
        Discovery.All<IResourceSource>(typeof(GameContent).Assembly);

    public static EngineOptions Options(string dataFolder) =>
        new() { DataFolder = dataFolder, Scenes = Scenes, Resources = Resources };
}
