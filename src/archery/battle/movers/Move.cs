namespace Tesmarin;

/// <summary>Carries its node through its points once, and rests on the last.</summary>
public class Move : MoveUpDown
{
    protected override void Arrive() => pointIndext = Math.Min(pointIndext + 1, point.Length - 1);
}
