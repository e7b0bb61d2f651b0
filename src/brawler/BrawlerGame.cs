namespace Obrindel;

/// <summary>The block-world brawler: sixty levels of three stages each. Its scenes and templates are registered here.</summary>
public static class BrawlerGame
{
    public const string LoadingSceneName = "Loading";
    public const string MenuSceneName = "MainMenu";
    public const string GameSceneName = "GameScene";
    public const int LevelCount = 60;

    const string Owner = "brawler";

    /// <summary>Whether a level ends with a boss: the fifth and the tenth of each land do.</summary>
    public static bool IsBossLevel(int level) => level % 5 == 0;

    public static void Register()
    {
        Scenes.Register(LoadingSceneName, Owner, LoadingScene.Build);
        Scenes.Register(MenuSceneName, Owner, MenuScene.Build);
        Scenes.Register(GameSceneName, Owner, GameScene.Build);
        Templates.Register(Coin.Path, ItemTemplates.Coin);
        foreach (var kind in Enum.GetValues<MobKind>()) Templates.Register(DataEnemy.PathOf(kind), MobTemplates.Of(kind));
        for (var level = 1; level <= LevelCount; level++) Templates.Register(GamePlayManager.PathOf(level), LevelReader.Template(level));
    }
}
