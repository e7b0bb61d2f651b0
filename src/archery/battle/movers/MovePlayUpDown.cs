namespace Tesmarin;

/// <summary>Rides the player's stand up and down in the sixth stage, unless its wave ends on exactly no health.</summary>
public sealed class MovePlayUpDown : MoveUpDown
{
    public override bool IsMoving => Level is 11 or 12;

    protected override void OnCreate() => point = Marks("PointPlay", "PointPlay1");

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsMoving && GameManager.instance.healthBarTotal.currentHealth == 0) moveSpeed = 0;
    }
}
