/*
 * Checks how the SDK schedules work around its life cycle: start-up, the main thread, pausing and
 * quitting, and the cost of an idle frame. The test itself drives the frames through TestApp, so
 * its own thread is the main thread.
 */
namespace Quiven.Tests;

public sealed class SchedulerTests
{
    [Fact]
    public void The_SDK_starts_once_and_then_runs_what_waited_for_it()
    {
        using var app = Publisher.Launch();
        var (completions, startedFirst) = (0, false);
        QuivenMain.OnInitComplete += (_, _) => completions++;
        // Scheduled before start-up is complete. The action notes what InitComplete was at the
        // moment it ran.
        var waiting = new WaitInit(() => startedFirst = QuivenMain.InitComplete);
        waiting.Schedule();
        QuivenMain.Init();
        app.Await(() => waiting.Done);
        QuivenMain.Init();
        Assert.Equal((1, 1, true), (app.Logged("Sdk Initialize Started"), completions, startedFirst));
    }

    [Fact]
    public void Work_comes_back_to_the_main_thread_once()
    {
        using var app = Publisher.Launch();
        List<int> threads = [];
        new MainThreadAction(() => threads.Add(Environment.CurrentManagedThreadId)).Schedule();
        // The three extra seconds give a wrongly repeated run time to add a second entry.
        app.Await(() => threads.Count > 0).Seconds(3);
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Fact]
    public void A_stop_handler_that_throws_does_not_keep_the_data_from_being_saved()
    {
        using var app = Publisher.Launch();
        // Two inner exceptions must give two log lines, so the aggregate has to be unpacked.
        QuivenMain.Instance.OnGameStop += (_, _) =>
            throw new AggregateException(new TimeoutException("one"), new TimeoutException("two"));
        app.Started().App.SetPaused(true);
        Assert.Equal(2, app.Logged("[Quiven] System.TimeoutException"));
        Assert.Equal(["DwhRetentionLog"], app.SavedTypes());
    }

    [Fact]
    public void No_work_outlives_the_app()
    {
        using var app = Publisher.Launch();
        var started = false;
        var slow = new UnitAction(() =>
        {
            started = true;
            Thread.Sleep(200);
        });
        slow.Schedule();
        // The flag is set before the sleep, so the app can quit while the work is unfinished; Done
        // then shows that Quit waited for it.
        app.Await(() => started).App.Quit();
        Assert.True(slow.Done);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        // Start-up work has to settle first, or its allocations would be counted.
        using var app = Publisher.Launch().Started().Await(() => MessageSender.Instance.Waiting == 1).Seconds(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 6000; frame++) app.App.Frame(1 / 60f);
        // Allows one byte a frame on average. Even a single small object in each frame would go
        // far over it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 6000);
    }
}
