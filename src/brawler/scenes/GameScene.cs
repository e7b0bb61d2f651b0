namespace Obrindel;

/// <summary>The fight: the hero, the camera that follows him, the manager that loads his level, and the HUD.</summary>
static class GameScene
{
    public static void Build(Node scene)
    {
        KeyLayer.Apply();
        var camera = scene.Child("Main Camera");
        camera.Add(new Camera { Size = 5.4f, MinHalfWidth = 9 });
        camera.Add(new MainCameraManager { followCamera = camera.Add(new CameraRig { Damping = new(0.45f, 0.9f) }) });
        HeroTemplate.Build(scene.Child(Player.NodeName, 2.2f, 1.5f));
        scene.Child("GamePlayManager").Add(new GamePlayManager());
        BattleHud.Build(scene);
    }
}
