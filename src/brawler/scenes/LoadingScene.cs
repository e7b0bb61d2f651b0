/*
 * Fills the loading scene with the game manager, a sound node that outlives the scene, and a
 * loading screen whose bar and title are handed to CanvasLoading.
 */
namespace Obrindel;

/// <summary>The loading screen, and the managers that stay for as long as the brawler is played.</summary>
static class LoadingScene
{
    public static void Build(Node scene)
    {
        scene.Child("GameManager").Add(new GameManager());

        var audio = scene.Child("AudioManager");
        audio.KeepAcrossScenes();
        audio.Add(new MusicManager
        {
            audioBG = [Player(), Player()], clipsMainMenu = Tune("menu"), clipsGamePlay = [Tune("fight"), Tune("boss")],
        });
        audio.Add(new SoundManager { audioFX = Player(), audioFX1 = Player(), audioFX2 = Player() });

        var (canvas, bar, _) = LoadingScreen.Bare(scene, Game.Brawler);
        // The title is found by its text, so First throws if no label on the canvas reads exactly
        // as the game's title.
        var name = canvas.Node.AllBelow<Label>().First(label => label.Text == GameInfo.Of(Game.Brawler).Title);
        canvas.Node.Add(new CanvasLoading { loadingBar = bar, imageName = name });

        // Each call adds another Speaker to the one audio node, five in all.
        Speaker Player() => audio.Add(new Speaker());
    }

    static Sound Tune(string name) => Sounds.Tune($"brawler/sounds/{name}");
}
