using System.Collections.Concurrent;

namespace Canterbrook.Platform;

/// <summary>
/// Things made once for a key and shared by whatever holds them, then let go when nothing does: the models of the
/// people and horses of one scene needn't stay in memory through the next. Each key is made on one thread at a
/// time; different keys side by side.
/// </summary>
public sealed class SharedWhileUsed<TKey, TValue>
    where TKey : notnull
    where TValue : class
{
    private readonly ConcurrentDictionary<TKey, Holder> holders = new();

    public TValue GetOrMake(TKey key, Func<TKey, TValue> make) => holders.GetOrAdd(key, static _ => new Holder()).Get(key, make);

    private sealed class Holder
    {
        private readonly Lock making = new();
        private WeakReference<TValue>? made;

        public TValue Get(TKey key, Func<TKey, TValue> make)
        {
            lock (making)
            {
                if (made is not null && made.TryGetTarget(out TValue? kept))
                    return kept;

                TValue value = make(key);
                made = new WeakReference<TValue>(value);
                return value;
            }
        }
    }
}
