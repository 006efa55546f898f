namespace Harrowmark.Game;

/// <summary>
/// Plays a moving picture once, in real time. <paramref name="showFrame"/> is given the share of the film that has passed.
/// </summary>
public sealed class FilmPlayer(float seconds, Action<float> showFrame) : Component
{
    private const int UpdatesToAFrame = 2;

    private int updates;

    public event Action? Ended;

    protected override void OnUpdate()
    {
        var share = updates * Clock.RealDelta / seconds;
        if (share >= 1)
        {
            Enabled = false;
            Ended?.Invoke();
        }
        else if (updates++ % UpdatesToAFrame == 0)
        {
            showFrame(share);
        }
    }
}
