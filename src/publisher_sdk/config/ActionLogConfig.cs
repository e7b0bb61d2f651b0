namespace Quiven;

/// <summary>The remote switch of the action log.</summary>
public sealed class ActionLogConfig : QuivenConfig
{
    public bool fCoreAnalyticActionLogEnable;
}
