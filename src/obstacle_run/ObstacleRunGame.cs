/*
 * Ties the names of the menu, loading and play scenes, and a path for each level, to the code that
 * builds them, all in one call to Register.
 */
namespace Vorpane;

/// <summary>The obstacle run: twelve courses against the clock. Its scenes and templates are registered here.</summary>
public static class ObstacleRunGame
{
    public const string MenuSceneName = "VorpaneMainMenu";
    public const string GamePlaySceneName = "VorpaneGamePlay";
    public const int LevelCount = 12;

    const string Owner = "obstacle_run";

    public static string LevelPath(int level) => $"VorpaneLevel/LV{level}";

    public static void Register()
    {
        Scenes.Register(GameInfo.Of(Game.ObstacleRun).LoadingScene, Owner,
            scene => LoadingScreen.Build(scene, Game.ObstacleRun, StringScene.VorpaneMainMenu));
        Scenes.Register(MenuSceneName, Owner, MenuScene.Build);
        Scenes.Register(GamePlaySceneName, Owner, GameplayScene.Build);
        // Levels count from 1 and the last is included, so the paths run from LV1 to LV12.
        for (var level = 1; level <= LevelCount; level++) Templates.Register(LevelPath(level), CourseBuilder.Template(level));
    }
}
