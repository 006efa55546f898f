namespace Harrowmark.Tools;

/// <summary>Plays the real game without a window as a person would: through input events, in a data folder of its own.</summary>
public sealed partial class ScriptedPlayer : IDisposable
{
    private const float DefaultPatience = 20;

    private readonly EngineOptions options;
    private readonly bool ownsFolder;

    /// <summary>
    /// Starts an engine with no scene yet, so that preferences and saves can be laid down before <see cref="Open"/>.
    /// </summary>
    /// <param name="adjust">Changes the options: the seed, the screen size, developer mode, the scenes.</param>
    /// <param name="dataFolder">A data folder that outlives the player; by default one of its own, deleted with it.</param>
    public ScriptedPlayer(Func<EngineOptions, EngineOptions>? adjust = null, string? dataFolder = null)
    {
        ownsFolder = dataFolder is null;
        var folder = dataFolder ?? Directory.CreateTempSubdirectory("harrowmark-").FullName;
        var defaults = GameContent.Options(folder) with { FailOnError = true, RepeatableLoading = true };
        options = adjust?.Invoke(defaults) ?? defaults;
        Engine = new Engine(options);
    }

    public Engine Engine { get; private set; }

    /// <summary>Runs after every frame, for whoever watches an invariant or measures.</summary>
    public event Action? FramePassed;

    /// <summary>Opens a scene directly, as a developer can, and lets it start.</summary>
    public ScriptedPlayer Open(string sceneName)
    {
        options.Scenes.FirstOrDefault(scene => scene.Name == sceneName)?.PrepareDirectStart();
        Engine.Start(sceneName);
        WaitFrames(2);
        return this;
    }

    /// <summary>Quits and starts the program again on the same data folder, with no scene yet.</summary>
    public void Restart()
    {
        Engine.Dispose();
        Engine = new Engine(options);
    }

    public void WaitFrames(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step();
            FramePassed?.Invoke();
        }
    }

    public void WaitSeconds(float seconds) => WaitFrames((int)MathF.Ceiling(seconds * Clock.UpdatesPerSecond));

    /// <summary>Waits for something to come true, and fails when it has not after that many of the game's seconds.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Clock.UpdatesPerSecond)
            {
                throw new ScriptException($"Waited {seconds} s in {Scene.Name} for {what}");
            }

            WaitFrames();
        }
    }

    /// <summary>Waits until a scene runs, then lets it start.</summary>
    public void UntilScene(string name)
    {
        Until(() => Scene.Name == name, what: $"the scene {name}");
        WaitFrames(2);
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(options.DataFolder, recursive: true);
        }
    }
}

/// <summary>The game did not let the scripted player do what it set out to do.</summary>
public sealed class ScriptException(string message) : Exception(message);
