namespace Canterbrook.Desktop.Rendering;

/// <summary>Lets go of what a cache of uploads has not used for a while, checking only now and then.</summary>
public static class IdleSweep
{
    /// <param name="scratch">An empty list of the cache's own, so that a sweep allocates nothing.</param>
    public static void Free<TKey, TEntry>(
        Dictionary<TKey, TEntry> entries,
        List<TKey> scratch,
        long frame,
        int framesKept,
        Func<TEntry, long> lastUse,
        Action<TEntry> release)
        where TKey : notnull
    {
        if (frame % framesKept != 0)
            return;

        FreeUnusedSince(entries, scratch, frame - framesKept, lastUse, release);
    }

    /// <summary>Lets go at once of every entry last used before the given frame, as when the scene that used it has gone.</summary>
    public static void FreeUnusedSince<TKey, TEntry>(
        Dictionary<TKey, TEntry> entries,
        List<TKey> scratch,
        long since,
        Func<TEntry, long> lastUse,
        Action<TEntry> release)
        where TKey : notnull
    {
        foreach ((TKey key, TEntry entry) in entries)
        {
            if (lastUse(entry) < since)
                scratch.Add(key);
        }

        foreach (TKey key in scratch)
        {
            release(entries[key]);
            entries.Remove(key);
        }

        scratch.Clear();
    }
}
