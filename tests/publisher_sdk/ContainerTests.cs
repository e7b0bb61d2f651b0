/*
 * Checks the containers the SDK shares between threads: a lock per key, a dictionary with locked
 * updates, and a bounded queue. Since a holder may lock its own key again, whether a key is free
 * can only be seen from another thread.
 */
namespace Quiven.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void A_key_is_locked_again_by_its_holder_and_only_then_by_others()
    {
        var locks = new LockMap<string>();
        var outer = locks.Lock("a");
        locks.Lock("a").Dispose();
        Assert.False(AnotherThreadGets(locks, "a"));
        Assert.True(AnotherThreadGets(locks, "b"));
        outer.Dispose();
        Assert.True(AnotherThreadGets(locks, "a"));
    }

    [Fact]
    public void A_computation_that_throws_leaves_its_key_unlocked_and_unchanged()
    {
        var dict = new FConcurrentDict<string, string>([new("a", "1")]);
        Assert.Throws<FormatException>(() => dict.Compute("a", (_, _) => throw new FormatException()));
        // Run on another thread, because a lock left behind by the throw would not stop this one.
        Threads.Run(1, _ => dict.Compute("a", (_, old) => old + "2"));
        Assert.Equal("12", dict["a"]);
    }

    [Fact]
    public void A_bounded_queue_holds_one_more_than_its_bound_and_drops_the_oldest()
    {
        var queue = new FLimitQueue<char>(2);
        foreach (var letter in "abcde") queue.Enqueue(letter);
        Assert.Equal("cde", string.Concat(queue.Clear()));
        // EnqueueAll does not drop to the bound: all five letters stay, where single calls kept
        // three.
        queue.EnqueueAll("abcde");
        Assert.Equal("abcde", string.Concat(queue.Clear()));
    }

    static bool AnotherThreadGets(LockMap<string> locks, string key)
    {
        var got = false;
        Threads.Run(1, _ => got = locks.TryLock(key, out var _));
        return got;
    }
}
