namespace Harrowmark.Runtime;

/// <summary>One running game: its scene, clock, input and services. A thread runs at most one at a time.</summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? current;

    private readonly Dictionary<Type, object> servicesByType = [];
    private readonly List<EngineService> services = [];
    private readonly HashSet<string> reportedFailures = [];
    private bool staysOpen;

    public Engine(EngineOptions options)
    {
        Options = options;
        ScreenSize = options.ScreenSize;
        Random = new Random(options.Seed);
        Log = new LogFile(options.LogFolder ?? options.DataFolder);
        current = this;
        Preferences = new PreferenceFile(options.DataFolder);
    }

    /// <summary>
    /// The engine of this thread, which the static faces (<see cref="Clock"/>, <see cref="Scene"/>...) speak for.
    /// </summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public static bool DeveloperMode => Current.Options.DeveloperMode;

    public EngineOptions Options { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue InputQueue { get; } = new();

    /// <summary>In pixels. The host keeps it equal to the window's size.</summary>
    public (int Width, int Height) ScreenSize { get; set; }

    public bool HasQuit { get; private set; }

    /// <summary>Every service made so far that takes part in the frame, oldest first.</summary>
    public IReadOnlyList<EngineService> Services => services;

    internal SceneGraph Graph { get; } = new();
    internal SceneLoader Loader { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal ClockState Time { get; } = new();
    internal InputState Input { get; } = new();
    internal Random Random { get; }
    internal LogFile Log { get; }
    internal PreferenceFile Preferences { get; }

    /// <summary>The one <typeparamref name="T"/> of this engine, made on first use. It stands in for a mutable static.</summary>
    public static T Service<T>()
        where T : class, new()
    {
        var engine = Current;
        if (engine.servicesByType.TryGetValue(typeof(T), out var known))
        {
            return (T)known;
        }

        var made = new T();
        engine.servicesByType[typeof(T)] = made;
        if (made is EngineService service)
        {
            engine.services.Add(service);
        }

        return made;
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Current.HasQuit = true;

    /// <summary>Loads a scene between frames, as a host does with the first one.</summary>
    public void Start(string sceneName) => Loader.Replace(this, sceneName);

    /// <summary>Runs one frame: a sixtieth of a second of the game.</summary>
    public void Step()
    {
        Time.Advance();
        Input.BeginFrame(InputQueue, ScreenSize.Height);
        while (Time.TakePhysicsStep())
        {
            Graph.Run(FramePhase.PhysicsStep);
            Tell(static service => service.StepPhysics());
        }

        Tell(static service => service.BeforeUpdates());
        Graph.Run(FramePhase.Update);
        Scheduler.RunDue(Time);
        Graph.Run(FramePhase.Animate);
        Graph.Run(FramePhase.AfterUpdate);
        Tell(static service => service.BeginGuiPass());
        Graph.Run(FramePhase.GuiPass);
        Tell(static service => service.EndGuiPass());
        Graph.RemoveDestroyed();
        Tell(static service => service.EndFrame());
        Loader.EndFrame(this);
    }

    /// <summary>The host calls this for each picture it draws, with the real time since the one before.</summary>
    public void CountPicture(float seconds) => Time.CountPicture(seconds);

    /// <summary>
    /// The player closes the window, or the system asks the program to stop: components may save, then the game quits
    /// unless one of them asks it to stay open.
    /// </summary>
    public void RequestClose()
    {
        staysOpen = false;
        Graph.Run(FramePhase.WindowClosing);
        HasQuit |= !staysOpen;
    }

    /// <summary>Called while the window closes, keeps the game running: the player must first learn why.</summary>
    public static void StayOpen() => Current.staysOpen = true;

    /// <summary>
    /// Call as the filter of a catch around game code. In play it logs the failure once and lets the game go on;
    /// in tests and tools it lets the exception through.
    /// </summary>
    public static bool Survives(Exception failure)
    {
        var engine = Current;
        if (engine.Options.FailOnError)
        {
            return false;
        }

        if (engine.reportedFailures.Add($"{failure.GetType()}{failure.StackTrace}"))
        {
            engine.Log.Write("error", failure.ToString());
        }

        return true;
    }

    public void Dispose()
    {
        Preferences.Save();
        foreach (var service in servicesByType.Values.OfType<IDisposable>())
        {
            service.Dispose();
        }

        Log.Dispose();
        if (current == this)
        {
            current = null;
        }
    }

    internal void Tell(Action<EngineService> moment)
    {
        // By index, because a service may ask for another.
        for (var i = 0; i < services.Count; i++)
        {
            moment(services[i]);
        }
    }
}
