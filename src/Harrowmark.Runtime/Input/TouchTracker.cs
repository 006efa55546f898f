namespace Harrowmark.Runtime;

/// <summary>Follows each finger, and the mouse as one of them, from touching down to lifting.</summary>
internal sealed class TouchTracker
{
    public const long MouseId = long.MinValue;

    private readonly List<long> ids = [];

    public List<Touch> Touches { get; } = [];

    public bool IsDown(long id) => ids.IndexOf(id) is >= 0 and var index && Touches[index].Stage != TouchStage.Ended;

    public void BeginFrame()
    {
        for (var i = Touches.Count - 1; i >= 0; i--)
        {
            if (Touches[i].Stage == TouchStage.Ended)
            {
                Touches.RemoveAt(i);
                ids.RemoveAt(i);
            }
            else
            {
                Touches[i] = Touches[i] with { Stage = TouchStage.Resting, Motion = default };
            }
        }
    }

    /// <summary>
    /// False when the report must wait for the next frame, because it would hide this frame's beginning or end.
    /// </summary>
    public bool Report(long id, Vector2 position, bool down)
    {
        var index = ids.IndexOf(id);
        if (index < 0)
        {
            if (down)
            {
                var began = new Touch(FreeFinger(), TouchStage.Began, position, default, id == MouseId);
                Touches.Add(began with { BeganAt = Clock.RealNow });
                ids.Add(id);
            }

            return true;
        }

        var touch = Touches[index];
        if (touch.Stage is TouchStage.Began or TouchStage.Ended)
        {
            return false;
        }

        var stage = !down ? TouchStage.Ended : position == touch.Position ? touch.Stage : TouchStage.Moved;
        Touches[index] = touch with { Stage = stage, Position = position, Motion = touch.Motion + position - touch.Position };
        return true;
    }

    private int FreeFinger() =>
        Enumerable.Range(0, Touches.Count + 1).First(finger => Touches.TrueForAll(touch => touch.Finger != finger));
}
