using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Quiven;

/// <summary>A dictionary that is read without a lock and changed under the lock of the one key.</summary>
public sealed class FConcurrentDict<T, V>(IEnumerable<KeyValuePair<T, V>> initial) where T : notnull where V : class
{
    readonly ConcurrentDictionary<T, V> entries = new(initial);
    readonly LockMap<T> lockMap = new();

    public V this[T key]
    {
        get => entries[key];
        set
        {
            using (lockMap.Lock(key)) entries[key] = value;
        }
    }

    public bool ContainsKey(T key) => entries.ContainsKey(key);

    public bool TryGetValue(T key, [MaybeNullWhen(false)] out V value) => entries.TryGetValue(key, out value);

    /// <summary>The entries as they all stood at one moment.</summary>
    public KeyValuePair<T, V>[] Snapshot() => entries.ToArray();

    public bool Remove(T key)
    {
        using (lockMap.Lock(key)) return entries.TryRemove(key, out _);
    }

    /// <summary>Stores what the function makes of (whether the key exists, its value). Null removes the key.</summary>
    public V? Compute(T key, Func<bool, V?, V?> function)
    {
        using (lockMap.Lock(key))
        {
            var exists = entries.TryGetValue(key, out var old);
            return Put(key, function(exists, old));
        }
    }

    public (bool Present, V? Result) ComputeIfPresent(T key, Func<V, V?> function)
    {
        using (lockMap.Lock(key)) return entries.TryGetValue(key, out var old) ? (true, Put(key, function(old))) : (false, null);
    }

    V? Put(T key, V? value)
    {
        if (value is null) entries.TryRemove(key, out _);
        else entries[key] = value;
        return value;
    }
}
