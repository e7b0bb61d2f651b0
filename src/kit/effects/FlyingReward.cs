namespace Pellivane.Kit;

/// <summary>
/// A coin or a star that springs out and flies to a wallet, in real time. It is only a show, and goes with its scene: pay the
/// reward first, and use the callback for a sound or a counter.
/// </summary>
public sealed class FlyingReward : Component
{
    const int MostAtOnce = 16;
    const float Width = 0.62f, SpringSeconds = 0.35f, FlightSeconds = 0.5f, Stagger = 0.055f;

    Func<Vector2> wallet = null!;
    Action? landed;
    Vector2 start, rest;
    float takeOff, age;

    /// <summary>Sends some icons from a place in the world to a widget, such as a wallet's icon.</summary>
    public static void FromWorld(Sprite icon, int count, Vector2 from, Widget to, Action<float>? landed = null) =>
        Send(icon, count, Camera.Main?.ToScreen(from) ?? from, () => to.ScreenBounds.Center, landed);

    /// <summary>Sends some icons from one widget to another.</summary>
    public static void Send(Sprite icon, int count, Widget from, Widget to, Action<float>? landed = null) =>
        Send(icon, count, from.ScreenBounds.Center, () => to.ScreenBounds.Center, landed);

    /// <summary>Sends some icons between two points of the screen.</summary>
    /// <param name="landed">Called as each lands, with the share of them that has: 1 for the last.</param>
    public static void Send(Sprite icon, int count, Vector2 from, Func<Vector2> to, Action<float>? landed = null)
    {
        count = Math.Clamp(count, 1, MostAtOnce);
        var (stage, start) = (ScreenStage.Root, ScreenStage.FromScreen(from));
        for (var i = 0; i < count; i++)
        {
            var share = (i + 1f) / count;
            var reach = 0.4f * MathF.Sqrt(i + 1) * Dice.Cosmetic.Range(0.8f, 1.1f);
            var node = stage.Child("Flying reward", start).Scaled(0);
            node.Add(new SpriteView(icon) { Size = icon.Size / icon.Size.X * Width });
            node.Add(new FlyingReward
            {
                wallet = to, landed = () => landed?.Invoke(share), start = start, takeOff = SpringSeconds + i * Stagger,
                rest = start + Maths.Direction(90 + i * 137.5f) * reach,
            });
        }
    }

    protected override void OnAnimate()
    {
        age += Time.RealDelta;
        var spring = Maths.Share(0, SpringSeconds, age);
        var flight = Maths.Share(takeOff, takeOff + FlightSeconds, age);
        var goal = ScreenStage.FromScreen(wallet());

        // Sideways a little sooner than upward, so that the way is an arc.
        var along = new Vector2(Ease.InQuad.At(flight), Ease.InCubic.At(flight));
        Node.LocalPosition = Vector2.Lerp(Vector2.Lerp(start, rest, Ease.OutCubic.At(spring)), goal, along);
        Node.Scale = new(Ease.OutBack.At(spring) * (1 - 0.2f * flight));
        if (flight < 1) return;

        Effects.OnScreen(Emitters.Sparkle(), wallet(), 0.8f);
        Node.Destroy();
        landed?.Invoke();
    }
}
