using System.Diagnostics.CodeAnalysis;

namespace Harrowmark.Runtime;

/// <summary>An object or component, which may be destroyed while others still refer to it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>Reads a reference to something destroyed as absent.</summary>
public static class Destructible
{
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed: <c>target.Alive()?.Hit()</c>.</summary>
    public static T? Alive<T>(this T? thing)
        where T : class, IDestructible => thing.IsAlive() ? thing : null;
}
