/*
 * Builds the overlay of a run under one hidden root and keeps it current through Updated
 * callbacks. Those callbacks read GameManager.instance, so the manager must exist before they
 * first run. The level labels and the progress meter are exposed because other objects fill and
 * drive them.
 */
namespace Lumiqo;

/// <summary>What is shown over a level: the progress bar, the run's stars, the pause button and the hint to start.</summary>
sealed class Hud
{
    public Hud(Widget ui, Node hero)
    {
        Root = ui.Group("Hud").Hidden();
        var bar = Root.Gauge(320, 26, Palette.Cyan).At(Anchor.Top, 0, -38);
        bar.Trails = false;
        bar.Trail.Hide();
        ThisLevel = Disc(bar, Palette.Blue).At(Anchor.Left, -44).Caption("", 26);
        var end = Disc(bar, Palette.Purple).At(Anchor.Right, 44);
        NextLevel = end.Caption("", 26);
        // The trophy shares the disc with the next level's number and shows only while that label
        // is not visible.
        end.Icon(Icons.Trophy, 36).Updated(trophy => trophy.Node.Alpha = NextLevel.Visible ? 0 : 1);
        Progress = Root.Node.Add(new CalraceCalculate { slider = bar, player = hero });

        Root.Pill(136, 52).At(Anchor.TopRight, -12, -25).Stars(36).Updated(row =>
        {
            // Earned still holds the previous count here, so the comparison must come before the
            // assignment. Going from 1 to 2 bumps the row; falling from 2 to 0 does not.
            if (row.Earned < GameManager.instance.starCount) row.Bump();
            row.Earned = GameManager.instance.starCount;
        });
        Hint(Root);
        if (Log.Verbose) Root.Node.Add(new showFPS { fpsText = Root.Caption("", 26).At(Anchor.BottomLeft, 24, 20) });

        var pause = Dialogs.Pause(ui);
        // A click does two things: it shows the dialog and, through Clicked, pauses the game.
        // Escape is bound to the same button.
        Root.IconButton("Pause", Icons.Pause, Role.Elsewhere, pause.Show).At(Anchor.TopLeft, 24, -18).Keyed(Key.Escape)
            .Clicked += UIManager.PauseGame;
    }

    public Widget Root { get; }

    public Label ThisLevel { get; }

    public Label NextLevel { get; }

    public CalraceCalculate Progress { get; }

    static Image Disc(Widget parent, Color color) => parent.Pill(54, 54, color);

    static void Hint(Widget hud)
    {
        // Follows IsGamePlaying at each update, so the hint returns by itself when play stops.
        var hint = hud.Group("Hint").Updated(group => group.Node.Alpha = GameManager.instance.IsGamePlaying ? 0 : 1);
        hint.Caption("CLICK TO START", 46).At(0, -150).Pulsing();
        hint.DragHint().At(0, -215);
        hint.KeyCap(Key.Space, 48).At(130, -235);
    }
}
