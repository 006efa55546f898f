/*
 * Holds the latest plain request and the latest background load until EndFrame, which acts on one
 * at most. Both go through Replace, which unloads the old graph before it builds the new scene.
 * Definition resolves names and throws for an unknown one.
 */
namespace Harrowmark.Runtime;

/// <summary>Replaces the running scene between two frames.</summary>
internal sealed class SceneLoader
{
    private string? requested;
    private BackgroundLoad? background;

    public string SceneName { get; private set; } = "";

    /// <summary>
    /// Looked up at once, so that a wrong name throws at the caller and not at the frame's end.
    /// </summary>
    public void Request(string name) => requested = Definition(name).Name;

    public BackgroundLoad RequestInBackground(string name) =>
        background = new BackgroundLoad(Definition(name), Engine.Current.Options.RepeatableLoading);

    public void EndFrame(Engine engine)
    {
        // A plain request wins, and Replace then drops the background load too.
        if (requested is { } name)
        {
            Replace(engine, name);
        }
        else if (background is { } load && load.Poll())
        {
            Finish(engine, load);
        }
    }

    public void Replace(Engine engine, string name)
    {
        var scene = Definition(name);
        (requested, background) = (null, null);
        engine.Graph.Unload();
        // Must follow the unload, since it drops calls by whether their owner is destroyed.
        engine.Scheduler.ForgetDestroyed();
        engine.Tell(static service => service.SceneUnloaded());
        engine.Preferences.Save();
        engine.Input.PointerCaptured = false;
        engine.Input.TextFieldFocused = false;
        SceneName = name;
        Log.Info($"Scene {name}");
        engine.Graph.BuildTogether(scene.Build);
    }

    private void Finish(Engine engine, BackgroundLoad load)
    {
        try
        {
            Replace(engine, load.SceneName);
            load.IsDone = true;
        }
        catch (Exception failure) when (Engine.Survives(failure))
        {
            // The old scene may already be unloaded by now.
            load.HasFailed = true;
        }
    }

    private static SceneDefinition Definition(string name) =>
        Engine.Current.Options.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));
}
