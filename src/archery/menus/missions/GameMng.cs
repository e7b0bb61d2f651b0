namespace Tesmarin;

/// <summary>Holds the achievement table for the menu.</summary>
public sealed class GameMng : Singleton<GameMng>
{
    public readonly Mission achievementCfg = Mission.Read("achievements");
}
