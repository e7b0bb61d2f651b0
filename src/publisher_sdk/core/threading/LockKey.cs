namespace Quiven;

/// <summary>One thread's hold on one key of a <see cref="LockMap{T}"/>. Dispose it once for each time it was taken.</summary>
public sealed class LockKey<T>(LockMap<T> lockMap, T key) : IDisposable where T : notnull
{
    readonly int threadId = Environment.CurrentManagedThreadId;
    int codeDepth;

    public bool TryLock()
    {
        if (threadId != Environment.CurrentManagedThreadId) return false;
        codeDepth++;
        return true;
    }

    public void Dispose()
    {
        if (--codeDepth == 0) lockMap.Unlock(key);
    }
}
