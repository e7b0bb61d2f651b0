namespace Quiven;

/// <summary>What a sum of resources is a sum of.</summary>
public readonly record struct ResourceInfo(FlowType FlowType, string ItemType, string ItemId, string Currency);
