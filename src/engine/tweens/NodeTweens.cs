namespace Pellivane.Engine;

/// <summary>The ways to start a tween: <c>node.MoveTo(place, 0.3f).Eased(Ease.OutBack).Then(Open)</c>.</summary>
public static class NodeTweens
{
    public static TweenSequence Sequence(this Node node) => new(node);

    /// <summary>Hands any number from one value to another to <paramref name="show"/>, for as long as the node lives.</summary>
    public static Tween Tween(this Node node, float from, float to, float seconds, Action<float> show) =>
        node.Tween(() => from, to, seconds, show);

    /// <summary>Changes any number, from whatever it is when the tween begins.</summary>
    public static Tween Tween(this Node node, Func<float> read, float to, float seconds, Action<float> show) =>
        new Change<float>(node, seconds, read, (from, t) => show(float.Lerp(from, to, t)));

    public static Tween Tween(this Node node, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> show) =>
        new Change<Vector2>(node, seconds, read, (from, t) => show(Vector2.Lerp(from, to, t)));

    public static Tween Tween(this Node node, Func<Color> read, Color to, float seconds, Action<Color> show) =>
        new Change<Color>(node, seconds, read, (from, t) => show(Color.Lerp(from, to, t)));

    public static Tween MoveTo(this Node node, Vector2 place, float seconds) =>
        node.Tween(() => node.Position, place, seconds, now => node.Position = now);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        node.Tween(() => node.X, x, seconds, now => node.X = now);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        node.Tween(() => node.Y, y, seconds, now => node.Y = now);

    public static Tween MoveLocalTo(this Node node, Vector2 place, float seconds) =>
        node.Tween(() => node.LocalPosition, place, seconds, now => node.LocalPosition = now);

    /// <summary>Moves by a shift in the parent's space.</summary>
    public static Tween MoveBy(this Node node, Vector2 shift, float seconds) =>
        new Change<Vector2>(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = from + shift * t);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Tween(() => node.Scale, scale, seconds, now => node.Scale = now);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns to a local angle, the shortest way.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        new Change<float>(node, seconds, () => node.LocalRotation,
            (from, t) => node.LocalRotation = degrees - Maths.AngleBetween(from, degrees) * (1 - t));

    /// <summary>Turns anticlockwise by any angle, whole turns included.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) =>
        new Change<float>(node, seconds, () => node.LocalRotation, (from, t) => node.LocalRotation = from + degrees * t);

    /// <summary>Fades the node with all that is under it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Tween(() => node.Alpha, alpha, seconds, now => node.Alpha = now);

    public static Tween TintTo(this SpriteView view, Color color, float seconds) =>
        view.Node.Tween(() => view.Tint, color, seconds, now => view.Tint = now);

    public static Tween TintTo(this SortGroup group, Color color, float seconds) =>
        group.Node.Tween(() => group.Tint, color, seconds, now => group.Tint = now);

    /// <summary>Swells by a share of its size and springs back. Punches that overlap still leave the size as it was.</summary>
    public static Tween Punch(this Node node, float share = 0.2f, float seconds = 0.3f)
    {
        var applied = 1f;
        return node.Tween(0, 1, seconds, t =>
        {
            var swell = MathF.Max(0.05f, 1 + share * Wobble(t, 1.5f) * 1.4f);
            node.Scale *= swell / applied;
            applied = swell;
        }).Eased(Ease.Linear);
    }

    /// <summary>Rattles to and fro along a shift, and settles where it would have been.</summary>
    public static Tween Shake(this Node node, Vector2 reach, float seconds = 0.4f)
    {
        var applied = Vector2.Zero;
        return node.Tween(0, 1, seconds, t =>
        {
            var shift = reach * Wobble(t, MathF.Ceiling(seconds * 10));
            node.LocalPosition += shift - applied;
            applied = shift;
        }).Eased(Ease.Linear);
    }

    static float Wobble(float t, float swings) => MathF.Sin(t * swings * MathF.Tau) * (1 - t) * (1 - t);
}
