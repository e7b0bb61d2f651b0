namespace Tesmarin;

/// <summary>Holds the table of daily missions for the menu.</summary>
public sealed class GameMagMission : Singleton<GameMagMission>
{
    public readonly Mission missionCfg = Mission.Read("daily");
}
