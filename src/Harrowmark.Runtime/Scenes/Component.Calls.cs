namespace Harrowmark.Runtime;

// Delayed calls and waiting routines. Both go on while the component is off or hidden, and die with it.
public abstract partial class Component
{
    private List<DelayedCall>? pendingCalls;

    /// <summary>Calls <paramref name="call"/> once, after that many seconds of scaled time.</summary>
    public void After(float seconds, Action call) => Schedule(seconds, new DelayedCall(this, call, Period: 0));

    /// <summary>
    /// Calls <paramref name="call"/> after <paramref name="first"/> seconds of scaled time, then once every period.
    /// </summary>
    public void Repeat(float first, float period, Action call) => Schedule(first, new DelayedCall(this, call, period));

    public bool IsPending(Action call) => pendingCalls?.Exists(pending => pending.Action == call) ?? false;

    /// <summary>Cancels every pending call of one method, or with no argument all of them.</summary>
    public void CancelCalls(Action? call = null) => pendingCalls?.RemoveAll(pending => call is null || pending.Action == call);

    /// <summary>Runs a routine up to its first wait now, and the rest as each wait ends.</summary>
    public void Run(IEnumerable<Wait> routine) => Engine.Current.Scheduler.Start(this, routine.GetEnumerator());

    /// <summary>Takes a due call off the pending list. False when it was cancelled meanwhile.</summary>
    internal bool TakeDue(DelayedCall call)
    {
        for (var i = 0; i < pendingCalls!.Count; i++)
        {
            if (ReferenceEquals(pendingCalls[i], call))
            {
                pendingCalls.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    internal void Schedule(float seconds, DelayedCall call)
    {
        if (!IsDestroyed)
        {
            (pendingCalls ??= []).Add(call);
            var engine = Engine.Current;
            engine.Scheduler.Add(call, engine.Time.Now + MathF.Max(seconds, 0));
        }
    }
}
