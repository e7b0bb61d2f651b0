namespace Quiven;

/// <summary>All the SDK's work off the main thread, counted so that none of it outlives the app.</summary>
public sealed class Workers : FSingleton<Workers>
{
    readonly object gate = new();
    readonly CancellationTokenSource abort = new();
    int running;
    bool closed;

    /// <summary>Cancelled when a quit can wait no longer.</summary>
    public CancellationToken Aborted => abort.Token;

    /// <summary>Hands the action to the thread pool. It is dropped if the app quits before its turn comes.</summary>
    public void Queue(IFAction action) => ThreadPool.UnsafeQueueUserWorkItem(
        static job => { if (job.Workers.TryEnter()) job.Workers.Work(job.Action); }, (Workers: this, Action: action), false);

    /// <summary>Runs the action on a thread of its own, at once.</summary>
    public void StartThread(IFAction action)
    {
        if (TryEnter()) new Thread(() => Work(action)) { IsBackground = true, Name = "Quiven" }.Start();
    }

    /// <summary>Starts no more work, gives what is running some real time to end, and then breaks off its requests.</summary>
    public void Close(TimeSpan grace)
    {
        lock (gate)
        {
            closed = true;
            if (running == 0 || Monitor.Wait(gate, grace)) return;
        }
        abort.Cancel();
        lock (gate)
        {
            if (running > 0) Monitor.Wait(gate);
        }
    }

    bool TryEnter()
    {
        lock (gate)
        {
            if (!closed) running++;
            return !closed;
        }
    }

    void Work(IFAction action)
    {
        try
        {
            action.Invoke();
        }
        finally
        {
            lock (gate)
            {
                if (--running == 0) Monitor.PulseAll(gate);
            }
        }
    }
}
