namespace Pellivane.Kit;

/// <summary>For screen builders: widgets that look after themselves. All of it runs on real time.</summary>
public static class Liveliness
{
    /// <summary>Calls back every frame while the widget is shown, for it to follow what it stands for.</summary>
    public static T Updated<T>(this T widget, Action<T> update) where T : Widget
    {
        widget.Node.Add(new Updater(() => update(widget)));
        return widget;
    }

    /// <summary>Has it swell and shrink gently, to catch the eye.</summary>
    public static T Pulsing<T>(this T widget, float share = 0.04f) where T : Widget =>
        widget.Updated(_ => widget.Node.Scale = new(1 + share * Maths.Sin(Time.RealNow * 300)));

    /// <summary>Gives it one quick swell, as when its value has changed.</summary>
    public static void Bump(this Widget widget, float share = 0.25f) =>
        widget.Node.Tween(1 + share, 1, 0.25f, scale => widget.Node.Scale = new(scale)).Eased(Ease.OutQuad).InRealTime();
}
