namespace Obrindel;

/// <summary>Brings its node in whenever it is shown, by sliding or by swelling.</summary>
public sealed class TweenControl : Component
{
    public required TypeTween type;
    public float time = 0.4f, delayTime;
    public Ease ease = Ease.OutBack;

    /// <summary>The place or the scale that it comes from.</summary>
    public Vector2 start;

    Vector2 rest;

    protected override void OnCreate() => rest = type == TypeTween.move ? Node.LocalPosition : Node.Scale;

    protected override void OnEnable()
    {
        Node.KillTweens();
        if (type == TypeTween.move)
        {
            Node.LocalPosition = start;
            Node.MoveLocalTo(rest, time).Eased(ease);
            return;
        }
        Node.Scale = Vector2.Zero;
        this.StartDelayAction(delayTime, unscaleTime: false, () =>
        {
            Node.Scale = start;
            Node.ScaleTo(rest, time).Eased(ease).InRealTime();
        });
    }
}

public enum TypeTween { move, scale }
