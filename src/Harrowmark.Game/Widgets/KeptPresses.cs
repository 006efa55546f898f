namespace Harrowmark.Game;

/// <summary>The presses that widgets keep after they were hidden in the frame of the press: each lasts one more frame.</summary>
internal sealed class KeptPresses : EngineService
{
    private readonly List<(TouchWidget Widget, long Frame)> kept = [];

    public void Keep(TouchWidget widget) => kept.Add((widget, Clock.Frame));

    public override void EndFrame()
    {
        if (kept.Count > 0)
        {
            kept.RemoveAll(static press => press.Frame < Clock.Frame && Forgets(press.Widget));
        }
    }

    public override void SceneUnloaded() => kept.Clear();

    private static bool Forgets(TouchWidget widget)
    {
        widget.ForgetKeptPress();
        return true;
    }
}
