namespace Harrowmark.Runtime;

/// <summary>A picture that the game wants for itself.</summary>
/// <param name="Scale">How many times the screen's width and height it is.</param>
/// <param name="Only">One camera's view without the GUI; with none, the whole screen.</param>
public sealed record SnapshotRequest(Action<Picture> Receive, int Scale = 1, Camera? Only = null);

/// <summary>The pictures that are waiting to be taken. A host with a window takes them before it draws the next frame.</summary>
public sealed class Snapshots : EngineService
{
    public static Queue<SnapshotRequest> Waiting => Engine.Service<Snapshots>().Requests;

    private Queue<SnapshotRequest> Requests { get; } = new();

    public override void SceneUnloaded() => Requests.Clear();
}
