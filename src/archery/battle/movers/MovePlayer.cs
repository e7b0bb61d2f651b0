namespace Tesmarin;

/// <summary>Rides the player's stand up and down, in some waves.</summary>
public sealed class MovePlayer : MoveUpDown
{
    public override bool IsMoving => Level is 1 or 9 or 13 or 33;

    protected override void OnCreate() => point = Marks("PointPlay", "PointPlay1");
}
