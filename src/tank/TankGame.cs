namespace Brastel;

/// <summary>The tank duel: twenty artillery duels in one run. Its scenes and templates are registered here.</summary>
public static class TankGame
{
    public const string LoadingSceneName = "GameLoading";
    public const string MenuSceneName = "GameStart_Tank";
    public const string BattleSceneName = "GamePlay_Tank";
    public const int LevelCount = 20;

    const string Owner = "tank";

    public static void Register()
    {
        Scenes.Register(LoadingSceneName, Owner, scene => LoadingScreen.Build(scene, Game.Tank, StringScene.GameStart_Tank));
        Scenes.Register(MenuSceneName, Owner, MenuScene.Build);
        Scenes.Register(BattleSceneName, Owner, BattleScene.Build);
        for (var level = 1; level <= LevelCount; level++) Templates.Register(LevelManager.PathOf(level), TankLevel.Template(level));
    }
}
