/*
 * Sets the orientation at start, then runs a coroutine that loads the scene in the background and
 * copies its progress to the bar and label once a frame until it is done.
 */
namespace Pellivane.Shell;

/// <summary>Turns the screen the way a game is played, and loads its first scene behind a progress bar.</summary>
public sealed class LoadLevel : Component
{
    public required StringScene scene;
    public required Node loadingScreen;
    public required Slider loadingSlider;
    public required Label loadingPercentage;
    public ScreenOrientation orientation = ScreenOrientation.Landscape;

    public void LoadingScene(string name) => Run(Load(name));

    protected override void OnStart()
    {
        Screen.Orientation = orientation;
        LoadingScene(scene.ToString());
    }

    IEnumerable<Wait> Load(string name)
    {
        var load = Scenes.LoadInBackground(name);
        loadingScreen.Active = true;
        while (!load.IsDone)
        {
            // Measured against SceneLoad.Ready, so the bar is full at that mark: half of it reads
            // 50%, and anything beyond stays at 100%.
            var progress = Maths.Clamp01(load.Progress / SceneLoad.Ready);
            loadingSlider.Value = progress;
            loadingPercentage.Text = $"{progress * 100:0.##}%";
            yield return Wait.Frame;
        }
    }
}
