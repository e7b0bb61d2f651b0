namespace Quiven;

/// <summary>An ad was shown.</summary>
public sealed class DwhAdLog : DwhMessage
{
    public readonly string type, adWhere;

    // The service expects these members, though the SDK has nothing to put in them.
    public readonly string? adPrecision, adCountry, adNetwork, adMediation;
    public readonly double adRev;

    public DwhAdLog(AdType type, string? adWhere, long now) : base(now)
    {
        this.type = type.ToString();
        this.adWhere = CheckString(adWhere, nameof(adWhere), 50);
    }

    public override string GetAPI() => "/ads-log";
}
