namespace Pellivane.Services;

/// <summary>A slim ad along an edge of the screen. While it shows, the canvases keep out of its way.</summary>
sealed class Banner(BannerPosition position, Action<GameInfo> clicked) : Component
{
    const float SecondsPerGame = 12;

    Canvas canvas = null!;
    Button strip = null!;
    Label title = null!;
    Label pitch = null!;
    GameInfo game = null!;

    bool AtTop => position == BannerPosition.TOP;

    /// <summary>Makes one that is hidden until its node is activated.</summary>
    public static Banner Create(BannerPosition position, Action<GameInfo> clicked)
    {
        var node = new Node("Banner") { Active = false, IgnoresHold = true };
        var banner = node.Add(new Banner(position, clicked));
        banner.Build();
        World.Add(node).KeepAcrossScenes();
        return banner;
    }

    protected override void OnEnable() => Run(Rotate());

    protected override void OnDisable() => Screen.Insets = default;

    protected override void OnFrame()
    {
        var share = Screen.IsUpright ? 0.036f : 0.055f;
        Screen.Insets = AtTop ? (0, share) : (share, 0);

        // The canvas ends where the inset begins, so the strip hangs just outside it.
        var height = share * Screen.Size.Y / canvas.Zoom;
        strip.Sized(0, height).At(0, AtTop ? height : -height);
    }

    void Build()
    {
        canvas = Node.Add(new Canvas { Order = 1000 });
        strip = canvas.Add("Banner ad", new Button(Plates.Flat(Color.White, 1)) { Swells = false });
        strip.Anchors = new(0, AtTop ? 1 : 0, 1, 0);
        strip.Clicked += () => clicked(game);
        strip.Pill(48, 28).At(-322, 0).Heading("AD", 16, Color.White);
        title = strip.Caption("", 22, Palette.Gold).Sized(170, 32).At(-206, 0);
        pitch = strip.Text("", 18, Color.White).Aligned(TextAlign.Left).Sized(464, 28).At(118, 0);
    }

    IEnumerable<Wait> Rotate()
    {
        while (true)
        {
            game = AdRotation.Next();
            (title.Text, pitch.Text, strip.Color) = (game.Title, game.Pitch, game.Deep.Darker(0.15f));
            yield return Wait.RealSeconds(SecondsPerGame);
        }
    }
}
