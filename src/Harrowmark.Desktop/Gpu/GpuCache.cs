/*
 * Stamps each entry with the last picture it is kept for and disposes of it once the count of
 * pictures has passed that. Find and Add set the stamp, Pin makes it endless, and Age moves the
 * count on and frees what has run out.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Harrowmark.Desktop;

/// <summary>Objects on the graphics card, each freed when no picture has used it for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(int picturesKept)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long KeptUntil)> entries = [];
    private long picture;

    public TValue? Find(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            return null;
        }

        // Taking the larger stamp keeps a find from undoing Pin.
        entry.KeptUntil = Math.Max(entry.KeptUntil, picture + picturesKept);
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        // Throws if the key is already there, so callers try Find first.
        entries.Add(key, (value, picture + picturesKept));
        return value;
    }

    /// <summary>Keeps something that could not be made again, until <see cref="Clear"/>.</summary>
    public void Pin(TKey key) => entries[key] = (entries[key].Value, long.MaxValue);

    /// <summary>
    /// With 3 pictures kept, an entry last used at picture 10 is stamped 13 and freed when the
    /// count reaches 14.
    /// </summary>
    public void Age() => FreeOlderThan(++picture);

    public void Clear()
    {
        foreach (var (value, _) in entries.Values)
        {
            value.Dispose();
        }

        entries.Clear();
    }

    private void FreeOlderThan(long limit)
    {
        foreach (var (key, (value, keptUntil)) in entries)
        {
            if (keptUntil < limit)
            {
                value.Dispose();
                // A Dictionary allows removal while it is being enumerated, but not adding.
                entries.Remove(key);
            }
        }
    }
}
