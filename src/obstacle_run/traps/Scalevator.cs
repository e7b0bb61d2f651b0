namespace Vorpane;

/// <summary>One step of an escalator. It runs along its parent's x axis, fades at the end and starts over.</summary>
public sealed class Scalevator : Component
{
    public const float Start = -4.2f, End = 22.4f, Spacing = 1.9f;
    public const int Steps = 14;

    public required int index;
    public required KolesoParenting tread;

    /// <summary>Units of its parent's space in a physics step.</summary>
    public required float speed;

    protected override void OnCreate() => Node.LocalPosition = new(Start + index * Spacing, 0);

    protected override void OnStep()
    {
        var x = Node.LocalPosition.X;
        if (End - x < 0.001f)
        {
            tread.Unload();
            x = Start;
        }

        Node.LocalPosition = new(Maths.MoveTowards(x, End, speed), 0);
        Node.Alpha = Maths.Clamp01(2 * MathF.Min(x - Start, End - x));
    }
}
