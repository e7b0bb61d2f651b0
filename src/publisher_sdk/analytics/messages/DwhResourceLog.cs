/*
 * Carries one currency movement for the /resource-log path, its texts taken from a ResourceInfo.
 */
namespace Quiven;

/// <summary>An amount of a currency was gained or spent.</summary>
public sealed class DwhResourceLog : DwhMessage
{
    public readonly long amount;
    public readonly string currency, flowType, itemId, itemType;

    public DwhResourceLog(ResourceInfo info, long amount, long now) : base(now)
    {
        flowType = info.FlowType.ToString();
        itemType = CheckString(info.ItemType, nameof(itemType), 50);
        itemId = CheckString(info.ItemId, nameof(itemId), 50);
        currency = CheckString(info.Currency, nameof(currency), 50);
        // The direction is told by flowType alone, so the amount goes through CheckNonNegative
        // instead of carrying a sign.
        this.amount = CheckNonNegative(amount, nameof(amount));
    }

    public override string GetAPI() => "/resource-log";
}
