namespace Yaskurra;

/// <summary>Brings a menu item in whenever it is shown: sliding from a point, or growing from nothing.</summary>
public sealed class MoveTween : Component
{
    public TypeTween type;
    public float time = 0.35f, delayTime;
    public Ease ease = Ease.OutBack;

    /// <summary>Where it slides from, as a shift from its place.</summary>
    public Vector2 point;

    /// <summary>The scale that it grows from.</summary>
    public float start = 0.4f;

    Vector2 place;

    protected override void OnCreate() => place = Node.LocalPosition;

    // In real time, since the intro freezes the game's.
    protected override void OnEnable()
    {
        Node.KillTweens();
        if (type == TypeTween.move)
        {
            Node.LocalPosition = place + point;
            Node.MoveLocalTo(place, time).Eased(ease).InRealTime();
            return;
        }
        Node.Alpha = 0;
        Node.Tween(start, 1, time, size => (Node.Scale, Node.Alpha) = (new(size), 1)).Delayed(delayTime).Eased(ease).InRealTime();
    }
}
