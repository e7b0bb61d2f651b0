namespace Quiven;

/// <summary>The player's last action of this run. From the first action on, stops and continues count as actions too.</summary>
sealed class ActionTrail : FSingleton<ActionTrail>
{
    readonly Lock gate = new();
    string previous = "GameStart";
    long previousTime = PlayTimeCounter.SessionStartTime;

    public ActionTrail()
    {
        var sdk = QuivenMain.Instance;
        sdk.OnGameContinue += (_, _) => MessageSender.Instance.Enqueue(Now("GameContinue"));
        sdk.OnGameStop += (_, _) => Now("GameStop").Wrap().SendOnNewThread();
    }

    public string SessionUid { get; } = Guid.NewGuid().ToString();

    /// <summary>Records an action; gives the one before it and the seconds between them.</summary>
    public (string From, int Seconds) MoveTo(string action)
    {
        lock (gate)
        {
            var now = FTime.CurrentTimeSec();
            var step = (previous, (int)(now - previousTime));
            (previous, previousTime) = (action, now);
            return step;
        }
    }

    static DwhActionLog Now(string action) => new(action, FTime.CurrentTimeMillis());
}
