namespace Tesmarin;

/// <summary>A ward: a ghost of a wall, until it is armed and swallows arrows without a sound.</summary>
public sealed class WallEnable : Component
{
    public required Collider box;

    protected override void OnCreate()
    {
        (box.Enabled, Node.Alpha) = (false, 0.25f);
        After(SetActveWall.Delay, () => (box.Enabled, Node.Tag, Node.Alpha) = (true, Tags.Ward, 1));
    }
}
