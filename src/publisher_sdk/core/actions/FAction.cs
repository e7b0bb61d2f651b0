namespace Quiven;

/// <summary>An action that can be scheduled: once a second, those that may run are handed to the thread pool.</summary>
public abstract class FAction : IFAction
{
    static FQueue<FAction>? actionQueue;

    public abstract Exception? Exception { get; }

    public abstract bool Done { get; }

    static FQueue<FAction> ActionQueue => LazyInitializer.EnsureInitialized(ref actionQueue, static () => new());

    /// <summary>Starts the scheduler. Called once the first scene has loaded.</summary>
    public static void InitFAction() => QuivenMain.Instance.Run(CheckLoop());

    /// <summary>Puts the action in line for the scheduler's next look. Any thread may.</summary>
    public void Schedule() => ActionQueue.Enqueue(this);

    public abstract void Invoke();

    public abstract bool CanInvoke();

    static IEnumerable<Wait> CheckLoop()
    {
        var queue = ActionQueue;
        while (QuivenMain.ApplicationRunning)
        {
            // Counted first, so that an action which is put back, or schedules itself again, waits for the next look.
            for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            {
                if (action.CanInvoke()) Workers.Instance.Queue(action);
                else queue.Enqueue(action);
            }
            yield return Wait.Seconds(1);
        }
    }
}
