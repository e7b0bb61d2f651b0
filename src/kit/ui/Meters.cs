namespace Pellivane.Kit;

/// <summary>For screen builders: widgets that show an amount.</summary>
public static class Meters
{
    /// <summary>A slim bar for a panel; empty, and full at a value of 1.</summary>
    public static Slider Bar(this Widget parent, float width, float height, Color? color = null)
    {
        var bar = parent.Add("Bar", new Slider { Sprite = Plates.Flat(Palette.Sand, height / 2) }).Sized(width, height);
        bar.Filling = bar.Image(Plates.Flat(color ?? Palette.Blue, height / 2), 0, 0).Stretched();
        return bar;
    }

    /// <summary>
    /// An ink-edged bar for over a scene, such as health; full at first. What it loses lingers a moment in white.
    /// </summary>
    public static Gauge Gauge(this Widget parent, float width, float height, Color? color = null) =>
        Kit.Gauge.Build(parent, new(width, height), color ?? Palette.Green);

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider Slider(this Widget parent, string name, float width, float value, Action<float> onChanged)
    {
        var slider = parent.Add(name, new Slider { Blocks = true, Value = value }).Sized(width, 40);
        slider.Filling = slider.Bar(0, 16).Stretched(0, 12).Filling;
        slider.Handle = slider.Icon(Plates.Rounded(Color.White, 19), 38);
        slider.Changed += onChanged;
        return slider;
    }

    /// <summary>A ring whose <see cref="Image.Fill"/> runs round it, for a countdown.</summary>
    public static Image Ring(this Widget parent, float size, Color? color = null)
    {
        var ring = parent.Icon(Sprite.Load("kit/controls#ring"), size).Named("Ring");
        (ring.Color, ring.FillShape) = (color ?? Palette.Amber, FillShape.Radial);
        return ring;
    }

    /// <summary>A currency's icon and amount, 190 by 56. It belongs at the top right.</summary>
    public static WalletPill Wallet(this Widget parent, Sprite icon, Func<int> amount) => WalletPill.Build(parent, icon, amount);

    /// <summary>A row of stars, none of them earned at first.</summary>
    public static StarRow Stars(this Widget parent, float size = 40, int count = 3) => StarRow.Build(parent, size, count);

    /// <summary>A red dot on its parent's top right corner, which says that something waits there.</summary>
    public static Image RedDot(this Widget parent) =>
        parent.Icon(Icons.RedDot, 28).Named("Red dot").At(Anchor.TopRight, 7, 8).Pulsing(0.08f);

    /// <summary>A red badge on its parent's top right corner, with a count or a short word.</summary>
    public static Badge Badge(this Widget parent, string text = "!") => Kit.Badge.Build(parent, text);
}
