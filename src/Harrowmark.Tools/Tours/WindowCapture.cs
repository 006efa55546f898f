using Harrowmark.Desktop;

namespace Harrowmark.Tools;

/// <summary>Draws frames with the game's own renderer, in a hidden window that opens with the first of them.</summary>
public sealed class WindowCapture : IFrameCapture
{
    private GameWindow? window;

    /// <summary>What the last picture cost.</summary>
    public DrawCounts Counts => window?.Counts ?? default;

    public int CountGpuObjects() => window?.CountGpuObjects() ?? 0;

    public Picture Capture(Engine engine) =>
        (window ??= new GameWindow("Harrowmark", engine.ScreenSize, hidden: true)).Capture(engine);

    public void Dispose() => window?.Dispose();
}
