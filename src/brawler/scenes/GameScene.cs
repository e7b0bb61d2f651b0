namespace Obrindel;

/// <summary>The fight: the hero, the camera that follows him, the manager that loads his level, and the HUD.</summary>
static class GameScene
{
    public static void Build(Node scene)
    {
        scene.Child("Main Camera").Add(new Camera());
        scene.Child("GamePlayManager").Add(new GamePlayManager());
        BattleHud.Build(scene);
    }
}
