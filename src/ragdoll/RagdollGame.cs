namespace Yaskurra;

/// <summary>The ragdoll crash game: launch a dummy, and score by how badly it lands. Its scenes are registered here.</summary>
public static class RagdollGame
{
    public const string LoadingSceneName = "RagDollLoading";
    public const string MenuSceneName = "Menu";
    public const string RunSceneName = "TEST";

    const string Owner = "ragdoll";

    public static void Register()
    {
        Scenes.Register(LoadingSceneName, Owner, scene => LoadingScreen.Build(scene, Game.Ragdoll, StringScene.Menu));
        Scenes.Register(MenuSceneName, Owner, MenuScene.Build);
        Scenes.Register(RunSceneName, Owner, RunScene.Build);
        LevelGamePellivane.RagdollMaps = [.. Maps.All.Select(map => map.Name)];
    }
}
