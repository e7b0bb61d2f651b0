namespace Lumiqo;

/// <summary>The jet-pack runner: thirty levels flown with one finger. Its scenes and templates are registered here.</summary>
public static class JetpackGame
{
    public const string SceneName = "LumiqoGamePlay";
    public const int LevelCount = 30;

    /// <summary>How many levels are open from the start; the rest are bought with stars.</summary>
    public const int FreeLevels = 5;

    const string Owner = "jetpack";

    public static string PathOf(int level) => $"Level/LV{level}";

    public static void Register()
    {
        Scenes.Register(GameInfo.Of(Game.Jetpack).LoadingScene, Owner, scene =>
            LoadingScreen.Build(scene, Game.Jetpack, StringScene.LumiqoGamePlay, ScreenOrientation.Automatic));
        Scenes.Register(SceneName, Owner, PlayScene.Build);
        for (var level = 1; level <= LevelCount; level++) Templates.Register(PathOf(level), LevelReader.Template(level));
    }
}
