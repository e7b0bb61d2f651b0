namespace Quiven;

/// <summary>A queue that drops its oldest item when more than <paramref name="maxSize"/> already wait.</summary>
public sealed class FLimitQueue<T>(int maxSize) : FQueue<T>
{
    public override void Enqueue(T item)
    {
        if (maxSize < Count) TryDequeue(out _);
        base.Enqueue(item);
    }
}
