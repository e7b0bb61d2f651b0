namespace Yaskurra;

/// <summary>Places the chosen map, and tells the overview camera how to frame it.</summary>
public sealed class MapManager : Component
{
    public required CameraEffectBeforeGame cameraEffect;

    /// <summary>The chosen map; an index that is no map's falls back on the first.</summary>
    public static MapPlan Chosen
    {
        get
        {
            if (BadLogic.nameMap < 0 || BadLogic.nameMap >= Maps.All.Length) BadLogic.nameMap = 0;
            return Maps.All[BadLogic.nameMap];
        }
    }

    protected override void OnCreate()
    {
        var map = Chosen;
        new Template(map.Name, node => MapBuilder.Build(node, map)).SpawnUnder(Node);
        var (center, size) = map.Overview(Screen.Size.X / Screen.Size.Y);
        cameraEffect.setInfo(center, size);
    }
}
