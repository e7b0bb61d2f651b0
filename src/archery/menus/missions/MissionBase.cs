namespace Tesmarin;

/// <summary>One tier of a daily mission or of an achievement.</summary>
/// <param name="countMission">What the row's counter must reach.</param>
/// <param name="gold">The coins that it pays.</param>
/// <param name="diamond">The stars that it pays.</param>
public readonly record struct MissionBase(string describe, float countMission, float gold = 0, float diamond = 0)
{
    /// <summary>Stars if it has any, else coins; a fraction is dropped.</summary>
    public Prize Reward => diamond > 0 ? Prize.Stars((int)diamond) : Prize.Coins((int)gold);
}
