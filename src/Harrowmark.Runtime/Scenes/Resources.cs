namespace Harrowmark.Runtime;

/// <summary>A family of content that game code can ask for by path. It serves every thread.</summary>
public interface IResourceSource
{
    /// <summary>The template, mesh or picture at a path, or null when the path is not one of this family's.</summary>
    object? Load(string path);
}

/// <summary>Content by path, for the places where game data names it by one.</summary>
public static class Resources
{
    public static T? Load<T>(string path)
        where T : class => Engine.Current.Options.Resources.Select(source => source.Load(path)).OfType<T>().FirstOrDefault();
}
