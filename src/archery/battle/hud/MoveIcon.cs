namespace Tesmarin;

/// <summary>The boss's mark: it looms over the entrance, and then shrinks to its place on the bar.</summary>
public sealed class MoveIcon : Component
{
    public required Vector2 looming, resting;

    protected override void OnEnable()
    {
        (Node.LocalPosition, Node.Scale) = (looming, new(1.8f));
        Run(Settle());
    }

    IEnumerable<Wait> Settle()
    {
        yield return Wait.Until(() => !GameManager.instance.isCheckWin);
        Node.Sequence().Append(Node.ScaleTo(0.8f, 0.3f)).Append(Node.MoveLocalTo(resting, 0.3f));
    }
}
