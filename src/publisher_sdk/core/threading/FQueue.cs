using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Quiven;

/// <summary>A lock-free queue that can be emptied in one call.</summary>
public class FQueue<T>
{
    readonly ConcurrentQueue<T> items = new();

    public int Count => items.Count;

    public virtual void Enqueue(T item) => items.Enqueue(item);

    /// <summary>Appends every item, whatever bound the queue has.</summary>
    public void EnqueueAll(IEnumerable<T> all)
    {
        foreach (var item in all) items.Enqueue(item);
    }

    /// <summary>The items as they stood at one moment, oldest first.</summary>
    public T[] ToArray() => items.ToArray();

    public bool TryDequeue([MaybeNullWhen(false)] out T item) => items.TryDequeue(out item);

    /// <summary>Takes every item out, oldest first.</summary>
    public List<T> Clear()
    {
        List<T> taken = [];
        while (items.TryDequeue(out var item)) taken.Add(item);
        return taken;
    }
}
