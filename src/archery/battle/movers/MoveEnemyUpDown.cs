namespace Tesmarin;

/// <summary>Rides an enemy's shelf up and down, in some waves.</summary>
public sealed class MoveEnemyUpDown : MoveUpDown
{
    public override bool IsMoving => Level is 3 or 9 or 13 or 33;

    protected override void OnCreate() => point = Marks("Point", "Point1");
}
