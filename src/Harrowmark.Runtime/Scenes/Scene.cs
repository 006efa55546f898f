namespace Harrowmark.Runtime;

/// <summary>The scene that is running: finding its objects, and changing to another.</summary>
public static class Scene
{
    public static string Name => Engine.Current.Loader.SceneName;

    /// <summary>Every living object, hidden ones too, in order of creation. A copy, and not meant for every frame.</summary>
    public static List<Entity> Entities => Engine.Current.Graph.Entities.FindAll(entity => !entity.IsDestroyed);

    /// <summary>A shown object of that name, or null.</summary>
    public static Entity? Find(string name) => Engine.Current.Graph.Find(name);

    /// <summary>The component of a named object that every scene of this kind has.</summary>
    public static T Require<T>(string objectName)
        where T : class =>
        (Find(objectName) ?? throw new InvalidOperationException($"The scene {Name} has no object {objectName}.")).Require<T>();

    /// <summary>The shown objects with a tag.</summary>
    public static List<Entity> WithTag(string tag) => Entities.FindAll(entity => entity.Tag == tag && entity.IsShownInScene);

    /// <summary>Every component of a type, on hidden objects too.</summary>
    public static IEnumerable<T> All<T>() => Entities.SelectMany(entity => entity.Components.OfType<T>());

    /// <summary>
    /// Holds back the creation steps of the components that <paramref name="build"/> adds until it has wired them all.
    /// </summary>
    public static void BuildTogether(Action build) => Engine.Current.Graph.BuildTogether(build);

    public static bool Exists(string name) => Engine.Current.Options.Scenes.Any(scene => scene.Name == name);

    /// <summary>Changes scene at the end of this frame.</summary>
    public static void Load(string name) => Engine.Current.Loader.Request(name);

    /// <summary>Prepares a scene on other threads while this one goes on, then changes to it.</summary>
    public static BackgroundLoad LoadInBackground(string name) => Engine.Current.Loader.RequestInBackground(name);
}
