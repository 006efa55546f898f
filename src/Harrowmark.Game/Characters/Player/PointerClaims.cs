namespace Harrowmark.Game;

/// <summary>
/// The on-screen buttons that a player must click, such as a door's prompt or a town's way out: while one of them shows, the
/// pointer is free for it.
/// </summary>
public sealed class PointerClaims : EngineService
{
    private readonly List<TouchWidget> widgets = [];

    /// <summary>How many of the claiming buttons are on screen and answer now.</summary>
    public int Showing => widgets.Count(static widget => widget.IsRunning && widget.available);

    public static T Claim<T>(T widget)
        where T : TouchWidget
    {
        Engine.Service<PointerClaims>().widgets.Add(widget);
        return widget;
    }

    public override void SceneUnloaded() => widgets.Clear();
}
