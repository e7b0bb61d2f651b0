namespace Pellivane.Kit;

/// <summary>
/// Short messages that rise near the bottom of the screen and fade, one at a time: the games' own, and the engine's notices.
/// </summary>
public sealed class Toast : Component
{
    const float Seconds = 2.6f, Hurried = 1.2f, FadeSeconds = 0.2f, Widest = 620;

    static Toast? instance;

    readonly Queue<string> waiting = [];
    Image plate = null!;
    Label label = null!;
    float age, life;

    public static void Show(string text)
    {
        Install();
        Notices.Show(text);
    }

    /// <summary>Fades out the message on show and drops those waiting, for a screen that tells the same news in full.</summary>
    public static void Dismiss()
    {
        if (instance is null) return;
        instance.waiting.Clear();
        instance.life = MathF.Min(instance.life, instance.age + FadeSeconds);
    }

    /// <summary>Starts showing notices, over every scene from now on.</summary>
    public static void Install()
    {
        if (instance is not null) return;
        var node = new Node("Toasts") { IgnoresHold = true };
        var canvas = node.Add(new Canvas { SortLayer = SortLayer.Overlay, Order = 1000 });
        instance = node.Add(new Toast());
        instance.plate = canvas.Image(Plates.Rounded(Palette.FarInk, 22), 0, 0).Hidden();
        instance.label = instance.plate.Text("", 24, Color.White).Sized(Widest, 0);
        World.Add(node).KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        while (Notices.TryTake(out var text))
        {
            if (age < life && text == label.Text) life = age + Seconds;
            else if (!waiting.Contains(text)) waiting.Enqueue(text);
        }
        if (waiting.Count > 0) life = MathF.Min(life, MathF.Max(Hurried, age + FadeSeconds));
        if (age >= life && waiting.TryDequeue(out var next)) Open(next);

        age += Time.RealDelta;
        plate.Visible = age < life;
        plate.Node.Alpha = Maths.Clamp01(MathF.Min(age, life - age) / FadeSeconds);
        plate.At(Anchor.Bottom, 0, 24 + 40 * Ease.OutBack.At(age / 0.35f));
    }

    void Open(string text)
    {
        (age, life, label.Text) = (0, Seconds, text);
        plate.Size = label.TextBounds.Size + new Vector2(56, 30);
    }
}
