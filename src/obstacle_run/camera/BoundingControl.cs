namespace Vorpane;

/// <summary>Keeps the view inside the level that is being played, in front of that level's scenery.</summary>
public sealed class BoundingControl : Component
{
    public required CameraRig confiner;
    public required Scenery scenery;

    public void OnChanGedLevel()
    {
        var row = BounderLevelControl.Of(GameManager.instance.currentLevel);
        (confiner.Bounds, scenery.Style) = (row.Bounds, row.Landscape.Sky);
    }

    protected override void OnCreate() => OnChanGedLevel();
}
