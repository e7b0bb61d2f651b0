namespace Tesmarin;

/// <summary>One row of a mission table: the path of its picture, and its tiers in order.</summary>
public sealed record MissionBaseLv(string Picture, List<MissionBase> Tiers);
