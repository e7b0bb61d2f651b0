namespace Pellivane.Shell;

/// <summary>A game's loading screen: its poster in its colours, over a bar that runs from 0 to 1 and a label.</summary>
public sealed record LoadingScreen(Canvas Canvas, Slider Bar, Label Label)
{
    /// <summary>Builds a whole loading scene, which goes on to the game's first scene.</summary>
    public static void Build(Node scene, Game game, StringScene next, ScreenOrientation orientation = ScreenOrientation.Landscape)
    {
        var (canvas, bar, label) = Bare(scene, game, orientation);
        scene.Child("Loader").Add(new LoadLevel
        {
            scene = next,
            loadingScreen = canvas.Node,
            loadingSlider = bar,
            loadingPercentage = label,
            orientation = orientation,
        });
    }

    /// <summary>Builds the screen alone, for a game that has a loader of its own.</summary>
    public static LoadingScreen Bare(Node scene, Game game, ScreenOrientation orientation = ScreenOrientation.Landscape)
    {
        Screen.Orientation = orientation;
        var canvas = scene.Canvas("Loading screen");
        var below = canvas.Showcase(GameInfo.Of(game));
        var bar = below.Gauge(640, 36, Palette.Gold).At(0, -18);
        (bar.Value, bar.Trails) = (0, false);
        bar.Trail.Fill = 0;
        below.Caption("LOADING", 26).Aligned(TextAlign.Left).Sized(300, 36).At(-162, 24);
        return new(canvas, bar, below.Caption("", 26).Aligned(TextAlign.Right).Sized(300, 36).At(162, 24));
    }
}
