namespace Harrowmark.Runtime;

/// <summary>A call that waits for its time. A period above 0 makes it come again.</summary>
internal sealed record DelayedCall(Component Owner, Action Action, float Period);

/// <summary>Runs delayed calls in due order, and resumes waiting routines.</summary>
internal sealed class Scheduler
{
    private readonly PriorityQueue<DelayedCall, (double Due, long Order)> calls = new();
    private readonly List<DelayedCall> due = [];
    private readonly List<Routine> routines = [];
    private long callsMade;

    public void Add(DelayedCall call, double dueTime) => calls.Enqueue(call, (dueTime, callsMade++));

    public void Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, Clock.Frame);
        if (routine.Resume())
        {
            routines.Add(routine);
        }
    }

    public void RunDue(ClockState time)
    {
        if (time.Delta > 0)
        {
            RunCalls(time.Now);
        }

        ResumeRoutines(time.Frame);
    }

    /// <summary>Lets go of a finished scene's components, which calls due far ahead would keep in memory.</summary>
    public void ForgetDestroyed()
    {
        var living = calls.UnorderedItems.Where(item => !item.Element.Owner.IsDestroyed).ToList();
        calls.Clear();
        calls.EnqueueRange(living);
    }

    private void RunCalls(double now)
    {
        // Collected first, so that a call which schedules itself with no delay waits for the next frame.
        due.Clear();
        while (calls.TryPeek(out _, out var when) && when.Due <= now)
        {
            due.Add(calls.Dequeue());
        }

        foreach (var call in due)
        {
            if (call.Owner.TakeDue(call))
            {
                Run(call);
            }
        }
    }

    private static void Run(DelayedCall call)
    {
        if (call.Period > 0)
        {
            call.Owner.Schedule(call.Period, call);
        }

        try
        {
            call.Action();
        }
        catch (Exception failure) when (Engine.Survives(failure))
        {
        }
    }

    private void ResumeRoutines(long frame)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.Owner.IsDestroyed || (routine.StartFrame != frame && routine.Steps.Current.IsOver && !routine.Resume()))
            {
                routines.RemoveAt(i--);
            }
        }
    }

    private sealed record Routine(Component Owner, IEnumerator<Wait> Steps, long StartFrame)
    {
        public bool Resume()
        {
            try
            {
                return Steps.MoveNext();
            }
            catch (Exception failure) when (Engine.Survives(failure))
            {
                return false;
            }
        }
    }
}
