namespace Pellivane.Services;

/// <summary>A full-screen ad that shows off one of the games.</summary>
public static class AdCard
{
    /// <summary>The names of the two kinds, as <see cref="World.Overlay"/> bears them.</summary>
    public const string Plain = "Ad", Rewarded = "Rewarded ad";

    const float RewardSeconds = 3;

    /// <summary>An ad that any click closes.</summary>
    internal static void Open(GameInfo game, Action? clicked, Action closed) => Overlay.Open(Plain, screen =>
    {
        void Close()
        {
            Overlay.Close(screen);
            closed();
        }

        var below = screen.Showcase(game);
        screen.TapArea("Ad picture", clicked + Close);
        // Enter goes on past the ad without counting as a click on it.
        var go = screen.Add("Continue", new Button { Swells = false })
            .Sized(below.Size.X, below.Size.Y).At(0, below.Node.LocalPosition.Y).Keyed(Key.Enter);
        go.Clicked += Close;
        var line = go.Caption("Click anywhere to continue").Pulsing(0.02f);
        go.KeyCap(Key.Enter, 34).At(line.TextBounds.Width / 2 + 40, 0);
        AddCorners(screen, Close);
    });

    /// <summary>An ad with a countdown; <paramref name="closed"/> is told whether that ran out first.</summary>
    internal static void OpenRewarded(GameInfo game, Action clicked, Action<bool> closed) => Overlay.Open(Rewarded, screen =>
    {
        var left = RewardSeconds;
        void Close()
        {
            Overlay.Close(screen);
            closed(left <= 0);
        }

        var below = screen.Showcase(game);
        screen.TapArea("Ad picture", clicked);
        AddCorners(screen, Close);

        var countdown = below.Pill(330, 76);
        countdown.Caption("Your reward in", 28).At(-32, 0);
        var ring = countdown.Ring(58, Palette.Gold).At(Anchor.Right, -10);
        ring.Heading("", 30, Color.White).Following(() => (int)MathF.Ceiling(left));
        var collect = screen.Button("COLLECT", Role.Go, Close, Icons.Gift)
            .Sized(300, 84).At(0, below.Node.LocalPosition.Y).Keyed(Key.Enter).Pulsing().Hidden();
        countdown.Updated(_ =>
        {
            left -= Time.RealDelta;
            ring.Fill = left / RewardSeconds;
            (countdown.Visible, collect.Visible) = (left > 0, left <= 0);
        });
    });

    static void AddCorners(Canvas screen, Action close)
    {
        screen.Pill(72, 40).At(Anchor.TopLeft, 24, -30).Heading("AD", 20, Color.White);
        screen.IconButton("Close ad", Icons.Close, Role.Dismiss, close).At(Anchor.TopRight, -24, -20).Keyed(Key.Escape);
    }
}
