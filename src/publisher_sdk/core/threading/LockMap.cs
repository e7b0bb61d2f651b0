using System.Collections.Concurrent;

namespace Quiven;

/// <summary>A lock for each key, re-entrant for the thread that holds it. Other keys are never blocked.</summary>
public sealed class LockMap<T> where T : notnull
{
    readonly ConcurrentDictionary<T, LockKey<T>> dictionary = new();

    public bool TryLock(T key, out LockKey<T> lockKey)
    {
        lockKey = dictionary.GetOrAdd(key, static (key, map) => new LockKey<T>(map, key), this);
        return lockKey.TryLock();
    }

    public LockKey<T> Lock(T key)
    {
        LockKey<T> lockKey;
        while (!TryLock(key, out lockKey)) Thread.Yield();
        return lockKey;
    }

    public void Unlock(T key) => dictionary.TryRemove(key, out _);
}
