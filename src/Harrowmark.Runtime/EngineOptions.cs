namespace Harrowmark.Runtime;

/// <summary>Everything that a host and the content give an <see cref="Engine"/>.</summary>
public sealed record EngineOptions
{
    /// <summary>The existing folder that holds saves, preferences and the log.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the log goes, when not into the data folder.</summary>
    public string? LogFolder { get; init; }

    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public IReadOnlyList<IResourceSource> Resources { get; init; } = [];

    public ISystemShell Shell { get; init; } = new RecordingShell();

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    public int Seed { get; init; }

    /// <summary>Developer keys and cheats work.</summary>
    public bool DeveloperMode { get; init; }

    /// <summary>An exception in a component ends the run, where a player's game would log it and go on.</summary>
    public bool FailOnError { get; init; }

    /// <summary>A background load takes the same number of frames every time, so that one seed gives one game.</summary>
    public bool RepeatableLoading { get; init; }
}
