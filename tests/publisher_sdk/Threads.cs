/*
 * Lets tests run the same work on several threads that are released together by a barrier.
 */
namespace Quiven.Tests;

/// <summary>Races a piece of work on real threads.</summary>
static class Threads
{
    public static void Run(int count, Action<int> work)
    {
        using var start = new Barrier(count);
        // LongRunning asks for a thread per task; queued pool tasks could leave the others waiting
        // at the barrier.
        var all = Enumerable.Range(0, count).Select(index => Task.Factory.StartNew(() =>
        {
            start.SignalAndWait();
            work(index);
        }, TaskCreationOptions.LongRunning));
        Assert.True(Task.WaitAll([.. all], TimeSpan.FromSeconds(60)), "The threads are stuck.");
    }
}
