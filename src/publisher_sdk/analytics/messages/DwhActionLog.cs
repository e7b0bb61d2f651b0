namespace Quiven;

/// <summary>The player went from one action to the next. Sent only while the remote switch allows it.</summary>
public sealed class DwhActionLog : DwhMessage
{
    public readonly string aFrom, aTo, sessionUid;
    public readonly int priority;
    public readonly int sessionId = PlayerParams.SessionId;

    /// <summary>Seconds since the action before.</summary>
    public readonly int aTime;

    public DwhActionLog(string? actionName, long now) : base(now)
    {
        aTo = CheckString(actionName, nameof(actionName), 50);
        sessionUid = ActionTrail.Instance.SessionUid;
        (aFrom, aTime) = ActionTrail.Instance.MoveTo(aTo);
    }

    public override string GetAPI() => "/action-log";
}
