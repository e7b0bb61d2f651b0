/*
 * Carries one name and value for the /property-log path. Both texts go through CheckString with 50
 * as its last argument, and priority is stored as given.
 */
namespace Quiven;

/// <summary>A named fact about the player.</summary>
public sealed class DwhPropertyLog : DwhMessage
{
    public readonly string pName, pValue;
    public readonly int priority;

    public DwhPropertyLog(string? pName, string? pValue, int priority, long now) : base(now)
    {
        this.pName = CheckString(pName, nameof(pName), 50);
        this.pValue = CheckString(pValue, nameof(pValue), 50);
        this.priority = priority;
    }

    public override string GetAPI() => "/property-log";
}
