namespace Tesmarin;

/// <summary>The archery duel: waves and bosses in a loop of 41 levels. Its scenes and templates are registered here.</summary>
public static class ArcheryGame
{
    public const string LoadingSceneName = "Loading_Archer";
    public const string MenuSceneName = "GameStart_Archer";
    public const string BattleSceneName = "GamePlay_Archer";
    public const string OlderCharacterSceneName = "Character_Archer";
    public const int LevelCount = 41;

    const string Owner = "archery";

    public static void Register()
    {
        Scenes.Register(LoadingSceneName, Owner, LoadScenes.Build);
        Scenes.Register(MenuSceneName, Owner, MenuScene.Build);
        Scenes.Register(BattleSceneName, Owner, BattleScene.Build);
        for (var level = 1; level <= LevelCount; level++)
            Templates.Register(LevelManager.PathOf(level), ArcheryLevel.Template(level));
        Scenes.Register(OlderCharacterSceneName, Owner, OlderCharacterScene.Build);
    }
}
