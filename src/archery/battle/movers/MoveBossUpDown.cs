namespace Tesmarin;

/// <summary>Rides a boss and its shelf up and down, on some levels.</summary>
public sealed class MoveBossUpDown : MoveUpDown
{
    public override bool IsMoving => Level is 4 or 10 or 14 or 34;

    protected override void OnCreate() => point = Marks("PointBoss", "PointBoss1");
}
