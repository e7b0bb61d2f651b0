namespace Pellivane.Engine;

/// <summary>A tween of one value: it reads the value when it begins, and shows each share of the way from there.</summary>
sealed class Change<T>(Node node, float length, Func<T> read, Action<T, float> show) : Tween(node) where T : struct
{
    T? start;

    private protected override float Seconds => length;

    private protected override void Forget() => start = null;

    private protected override void Show(float seconds) =>
        show(start ??= read(), (Easing ?? Ease.OutQuad).At(length > 0 ? seconds / length : 1));
}
