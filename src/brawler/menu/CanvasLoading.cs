namespace Obrindel;

/// <summary>The loading screen, whose bar fills by itself and which opens the menu once the sound is ready.</summary>
public sealed class CanvasLoading : Component
{
    public required Slider loadingBar;
    public required Widget imageName;

    protected override void OnStart()
    {
        imageName.Node.Scale = Vector2.Zero;
        imageName.Node.ScaleTo(1, 0.5f).Eased(Ease.OutElastic).Delayed(1);
        Run(FakeLoading());
    }

    IEnumerable<Wait> FakeLoading()
    {
        // Steps of 0.02 s, counted from the start so that a frame longer than a step does not stretch them.
        for (var began = Time.RealNow; loadingBar.Value < 0.99f;)
        {
            yield return Wait.Frame;
            loadingBar.Value = MathF.Min(0.99f, MathF.Floor((Time.RealNow - began) / 0.02f) * 0.01f);
        }
        yield return Wait.Until(() => MusicManager.instance is not null && SoundManager.instance is not null);
        loadingBar.Value = 1;
        Scenes.Load(BrawlerGame.MenuSceneName);
    }
}
