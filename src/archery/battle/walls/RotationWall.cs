namespace Tesmarin;

/// <summary>A wall that tumbles from one of the scene's marks to another, and is gone there or where it breaks.</summary>
public sealed class RotationWall : MoveUpDown
{
    public static readonly string[] Falling = ["Point0", "Point10"], Rising = ["Point11", "Point12"];

    public required string[] route;

    protected override void OnCreate() => point = Marks(route);

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.WallBreaker)) Break();
    }

    protected override void Arrive()
    {
        if (++pointIndext == point.Length) Break();
    }

    void Break()
    {
        Enabled = false;
        Effects.Debris(Node.Position, Palette.Wood, 0.5f);
        Node.Destroy();
    }
}
