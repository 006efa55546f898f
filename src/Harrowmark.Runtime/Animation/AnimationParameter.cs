using System.Collections.Concurrent;

namespace Harrowmark.Runtime;

/// <summary>A named value that steers state machines; the name is looked up once, so keep the parameter in a field.</summary>
public sealed class AnimationParameter
{
    private static readonly ConcurrentDictionary<string, AnimationParameter> Known = new();
    private static int slotsTaken;

    private AnimationParameter(string name)
    {
        Name = name;
        Slot = Interlocked.Increment(ref slotsTaken) - 1;
    }

    public string Name { get; }

    internal int Slot { get; }

    public static AnimationParameter Named(string name) => Known.GetOrAdd(name, key => new AnimationParameter(key));

    public override string ToString() => Name;
}
