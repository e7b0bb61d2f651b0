namespace Quiven;

/// <summary>
/// Posts the waiting messages every few seconds. The data store holds every envelope that waits or is on the wire, and is on
/// disk before each post and after each answer: a kill loses nothing that has waited a second, and never repeats what the
/// service has taken.
/// </summary>
public sealed class MessageSender : FSingleton<MessageSender>
{
    const int MaxWaiting = 100, MaxFailures = 3;

    readonly FQueue<Func<DwhMessage>> unbuilt = new();
    readonly FLimitQueue<DataWrapper> waitingQueue = new(MaxWaiting);
    readonly RepeatAction flushing;
    readonly Lock building = new(), moving = new();

    // The envelope on the wire. It stays in the store until it is settled, since the service may not have had it.
    DataWrapper? sending;

    // Whether the store's copy of the envelopes is behind.
    volatile bool changed;

    public MessageSender()
    {
        flushing = new(FlushQueue, TimeSpan.FromSeconds(5));
        LoadRequests();
        if (Hosts.Analytics != "") flushing.Schedule();

        var sdk = QuivenMain.Instance;
        sdk.OnGameStop += (_, _) => SaveRequest();
        sdk.OnShutdown += (_, _) => SaveRequest();
        FData.Instance.Saving += KeepInStore;
    }

    /// <summary>Raised before a stop or a quit saves the store: the last chance to queue what has been held back.</summary>
    public event Action? Saving;

    public int Waiting => waitingQueue.Count;

    /// <summary>Whether nothing waits and nothing is on its way: every answer that came has been settled.</summary>
    public bool Idle
    {
        get
        {
            lock (moving) return sending is null && waitingQueue.Count == 0;
        }
    }

    static AnalyticLogger Logger => AnalyticLogger.Instance;

    public void Enqueue(DwhMessage message)
    {
        waitingQueue.Enqueue(message.Wrap());
        changed = true;
    }

    /// <summary>Builds and queues a message on a pool thread after start-up, or at a save if that comes first.</summary>
    public void EnqueueAfterInit(Func<DwhMessage> build)
    {
        unbuilt.Enqueue(build);
        new WaitInit(BuildMessages).Schedule();
    }

    void BuildMessages()
    {
        lock (building)
        {
            while (unbuilt.TryDequeue(out var build)) Build(build);
        }
    }

    void Build(Func<DwhMessage> build)
    {
        var attempt = new UnitAction(() => Enqueue(build()));
        attempt.Invoke();
        if (!attempt.Done) Logger.Error(attempt.Exception);
    }

    void FlushQueue()
    {
        if (Waiting > 0) Logger.Info($"{Waiting} requests is waiting in the main execute queue");
        var failures = 0;
        while (failures < MaxFailures && QuivenMain.ApplicationRunning)
        {
            var next = TakeNext();

            // What goes out is on disk first, with the ids that it carries, and what was taken is off it before more goes.
            FData.Instance.SaveAndAwait();
            if (next is not { } envelope) break;
            try
            {
                envelope.Send();
                failures = 0;
            }
            catch (Exception failure)
            {
                failures++;
                if (failure is AggregateException or OperationCanceledException)
                    Logger.Warning($"Sending message to server fail counting {failures}");
                else Logger.Error(failure);
            }
            Settle(envelope, delivered: failures == 0);
        }
        if (failures < MaxFailures) return;
        Logger.Warning("Sending message fail 3 times, slowing the message send duration to 30 sec/flush");
        flushing.TimeSpan = TimeSpan.FromSeconds(30);
    }

    DataWrapper? TakeNext()
    {
        lock (moving) return waitingQueue.TryDequeue(out sending) ? sending : null;
    }

    void Settle(DataWrapper envelope, bool delivered)
    {
        lock (moving)
        {
            if (!delivered) waitingQueue.Enqueue(envelope);
            sending = null;
            changed = true;
        }
    }

    // On whichever thread saves the store, just before it is written.
    void KeepInStore()
    {
        if (QuivenMain.InitComplete) BuildMessages();
        if (!changed) return;
        lock (moving)
        {
            changed = false;
            List<DataWrapper> kept = [.. waitingQueue.ToArray()];
            if (sending is not null) kept.Insert(0, sending);
            FData.Instance.Save(DataKeys.RequestQueue, kept);
        }
    }

    // A window that has lost the focus plays on, so messages can still come between the last stop and the quit.
    void SaveRequest()
    {
        BuildMessages();
        Saving?.Invoke();
        changed = true;
        Logger.Info($"Unsent requests Save success : {Waiting + (sending is null ? 0 : 1)} requests");
    }

    void LoadRequests()
    {
        FData.Instance.ComputeIfPresent<List<DataWrapper?>>(DataKeys.RequestQueue, saved =>
        {
            if (saved is null) return null;
            waitingQueue.EnqueueAll(saved.Select(DataWrapper.Readdress).OfType<DataWrapper>());
            Logger.Info($"Unsent requests Load success : {saved.Count} requests");
            return null;
        });
        changed = true;
    }
}
