namespace Quiven;

/// <summary>Posts the waiting messages every few seconds, and keeps the undelivered in the data store over a stop.</summary>
public sealed class MessageSender : FSingleton<MessageSender>
{
    const int MaxWaiting = 100, MaxFailures = 3;

    readonly FQueue<Func<DwhMessage>> unbuilt = new();
    readonly FLimitQueue<DataWrapper> waitingQueue = new(MaxWaiting);
    readonly RepeatAction flushing;
    readonly Lock building = new(), moving = new();

    // The envelope that is on the wire, and whether a stop has put a copy of it in the data store.
    DataWrapper? sending;
    bool sendingIsSaved;

    public MessageSender()
    {
        flushing = new(FlushQueue, TimeSpan.FromSeconds(5));
        LoadRequests();
        if (Hosts.Analytics != "") flushing.Schedule();

        var sdk = QuivenMain.Instance;
        sdk.OnGameStop += (_, _) => SaveRequest();
        sdk.OnGameContinue += (_, _) => LoadRequests();
        sdk.OnShutdown += (_, _) => SaveLateRequests();
    }

    /// <summary>Raised before the queue is saved: the last chance to queue what has been held back.</summary>
    public event Action? Saving;

    public int Waiting => waitingQueue.Count;

    static AnalyticLogger Logger => AnalyticLogger.Instance;

    public void Enqueue(DwhMessage message) => waitingQueue.Enqueue(message.Wrap());

    /// <summary>Builds and queues a message on a pool thread after start-up, or at a stop if that comes first.</summary>
    public void EnqueueAfterInit(Func<DwhMessage> build)
    {
        unbuilt.Enqueue(build);
        new WaitInit(BuildMessages).Schedule();
    }

    void BuildMessages()
    {
        lock (building)
        {
            while (unbuilt.TryDequeue(out var build))
            {
                var attempt = new UnitAction(() => Enqueue(build()));
                attempt.Invoke();
                if (!attempt.Done) Logger.Error(attempt.Exception);
            }
        }
    }

    void FlushQueue()
    {
        if (Waiting > 0) Logger.Info($"{Waiting} requests is waiting in the main execute queue");
        var failures = 0;
        while (failures < MaxFailures && QuivenMain.ApplicationRunning && TakeNext() is { } envelope)
        {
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
            if (delivered) ForgetSavedCopy();
            else if (!sendingIsSaved) waitingQueue.Enqueue(envelope);
            (sending, sendingIsSaved) = (null, false);
        }
    }

    void ForgetSavedCopy()
    {
        if (!sendingIsSaved) return;
        FData.Instance.ComputeIfPresent<List<DataWrapper>>(
            DataKeys.RequestQueue, saved => saved?.FindAll(other => other != sending));
        sendingIsSaved = false;
    }

    void SaveRequest()
    {
        GatherHeldBack();
        lock (moving)
        {
            var unsent = waitingQueue.Clear();
            if (sending is not null && !sendingIsSaved) unsent.Insert(0, sending);
            sendingIsSaved = sending is not null;
            FData.Instance.Compute<List<DataWrapper>>(DataKeys.RequestQueue, (_, saved) => [.. saved ?? [], .. unsent]);
            Logger.Info($"Unsent requests Save success : {unsent.Count} requests");
        }
    }

    // A window that has lost the focus plays on, so messages can still come between the last stop and the quit.
    void SaveLateRequests()
    {
        GatherHeldBack();
        if (Waiting > 0) SaveRequest();
    }

    void GatherHeldBack()
    {
        BuildMessages();
        Saving?.Invoke();
    }

    void LoadRequests()
    {
        lock (moving)
        {
            // The flush still has that envelope, and will put it back itself if need be.
            ForgetSavedCopy();
            FData.Instance.ComputeIfPresent<List<DataWrapper?>>(DataKeys.RequestQueue, saved =>
            {
                if (saved is null) return null;
                waitingQueue.EnqueueAll(saved.Select(DataWrapper.Readdress).OfType<DataWrapper>());
                Logger.Info($"Unsent requests Load success : {saved.Count} requests");
                return null;
            });
        }
    }
}
