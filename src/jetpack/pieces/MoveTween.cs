namespace Lumiqo;

/// <summary>Bobs a piece between where it was put and another height.</summary>
public sealed class MoveTween : Component
{
    /// <summary>The other height, and the seconds that it takes to get there.</summary>
    public required float Yaxis, duration;

    public Ease thisEase = Ease.InOutSine;

    /// <summary>Where it was put.</summary>
    public Vector2 stPos { get; private set; }

    protected override void OnCreate() => stPos = Node.Position;

    protected override void OnEnable()
    {
        Node.Position = stPos;
        Node.MoveYTo(Yaxis, duration).Eased(thisEase).Yoyo();
    }

    protected override void OnDisable() => Node.KillTweens();
}
