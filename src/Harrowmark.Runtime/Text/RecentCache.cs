/*
 * Keeps entries in two generations: new and reused ones go into recent, and when that is full it
 * becomes older while the previous older is emptied. At most twice the capacity is held.
 */
using System.Diagnostics.CodeAnalysis;

namespace Harrowmark.Runtime;

/// <summary>A cache of bounded size that forgets what has not been asked for lately.</summary>
internal sealed class RecentCache<TKey, TValue>(int capacity)
    where TKey : notnull
{
    private Dictionary<TKey, TValue> recent = [];
    private Dictionary<TKey, TValue> older = [];

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (recent.TryGetValue(key, out value))
        {
            return true;
        }

        if (!older.Remove(key, out value))
        {
            return false;
        }

        // Moves the entry to recent, so it outlives the next clearing of older.
        Add(key, value);
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        if (recent.Count >= capacity)
        {
            (recent, older) = (older, recent);
            recent.Clear();
        }

        return recent[key] = value;
    }
}
