namespace Tesmarin;

/// <summary>A level's name and landscape, which show from the moment that it is loaded.</summary>
public sealed class LevelSetting : Component
{
    public required string title;
    public required Landscape landscape;

    protected override void OnCreate()
    {
        GameManager.instance.uiManager.title.Text = title;
        World.Find<BackTween>()!.Show(landscape);
    }
}
