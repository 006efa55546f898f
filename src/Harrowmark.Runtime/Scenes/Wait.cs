namespace Harrowmark.Runtime;

/// <summary>What a routine yields to say when it goes on. See <see cref="Component.Run"/>.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? condition;

    private Wait(Func<bool> condition) => this.condition = condition;

    public static Wait NextFrame => default;

    internal bool IsOver => condition?.Invoke() ?? true;

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds)
    {
        var time = Engine.Current.Time;
        var end = time.Now + seconds;
        return new Wait(() => time.Now >= end);
    }

    /// <summary>Passes whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds)
    {
        var time = Engine.Current.Time;
        var end = time.RealNow + seconds;
        return new Wait(() => time.RealNow >= end);
    }
}
