/*
 * Counts a visit, waits a second, then loads the menu in the background while the slider follows
 * its progress.
 */
namespace Tesmarin;

/// <summary>The loading screen, which counts the visit and opens the menu.</summary>
public sealed class LoadScenes : Component
{
    public required Slider slider;

    internal static void Build(Node scene) => scene.Child("Loader").Add(new LoadScenes
    {
        slider = LoadingScreen.Bare(scene, Game.Archery, ScreenOrientation.Portrait).Bar,
    });

    protected override void OnStart()
    {
        SaveMission.Count(PrefKeys.Visits);
        Run(Load());
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(1);
        var load = Scenes.LoadInBackground(ArcheryGame.MenuSceneName);
        while (!load.IsDone)
        {
            // Progress is measured against SceneLoad.Ready and clamped, so the bar is already full
            // when Progress reaches that value.
            slider.Value = Maths.Clamp01(load.Progress / SceneLoad.Ready);
            yield return Wait.Frame;
        }
    }
}
