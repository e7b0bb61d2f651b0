namespace Vorpane;

/// <summary>A hook that runs along an overhead rail, and comes round to its start again.</summary>
public sealed class Hook : Component
{
    /// <summary>The x of the rail's two ends.</summary>
    public required float stPos, endPos;

    /// <summary>Units in a physics step.</summary>
    public required float speed;

    protected override void OnStep()
    {
        var x = endPos - Node.X < 0.1f ? stPos : Node.X;
        Node.X = Maths.MoveTowards(x, endPos, speed);
    }
}
