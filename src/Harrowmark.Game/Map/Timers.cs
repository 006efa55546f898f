namespace Harrowmark.Game;

/// <summary>Timers that are plain fields, and that stand still whenever their owner does not feed them.</summary>
internal static class Timers
{
    /// <summary>Adds the frame to a timer. Once past its period it starts again from 0: the remainder is dropped.</summary>
    public static bool Passed(ref float elapsed, float period)
    {
        elapsed += Clock.Delta;
        if (elapsed <= period)
        {
            return false;
        }

        elapsed = 0;
        return true;
    }
}
