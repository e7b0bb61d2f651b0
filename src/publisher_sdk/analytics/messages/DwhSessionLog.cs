/*
 * Carries the length and mode of one stretch of play for the /session-log path.
 */
namespace Quiven;

/// <summary>A stretch of play ended, after so many seconds.</summary>
public sealed class DwhSessionLog : DwhMessage
{
    public readonly string gameMode;
    /// <summary>
    /// Read while the message is built, so a later change in PlayerParams does not reach it.
    /// </summary>
    public readonly int sessionId = PlayerParams.SessionId;
    public readonly int sessionTime;

    public DwhSessionLog(int sessionTime, string gameMode, long now) : base(now)
    {
        this.gameMode = CheckString(gameMode, nameof(gameMode), 100);
        this.sessionTime = sessionTime;
    }

    public override string GetAPI() => "/session-log";
}
