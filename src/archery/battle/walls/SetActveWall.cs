namespace Tesmarin;

/// <summary>Holds a level's walls back until its first foe is about to appear.</summary>
public sealed class SetActveWall : Component
{
    public required Node wall;

    /// <summary>From the loading of a level; a boss's level must wait for the climb.</summary>
    public static float Delay => GameManager.instance.currentLevel % 2 == 1 ? 0.5f : 4;

    protected override void OnCreate()
    {
        (wall.Active, wall.Alpha) = (false, 0);
        After(Delay, () =>
        {
            wall.Active = true;
            wall.FadeTo(1, 0.3f);
        });
    }
}
