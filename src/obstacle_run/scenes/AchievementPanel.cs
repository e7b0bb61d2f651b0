/*
 * Builds the achievements dialog as a column of lines, one for each achievement. A line holds the
 * won look, with an overlay of grey icons and a lock above it, and an update callback hides that
 * overlay once the achievement is won. Two lines also pass a progress function, whose bar lives in
 * the overlay and so vanishes with it.
 */
namespace Vorpane;

/// <summary>The list of achievements, each under a veil until it is won.</summary>
static class AchievementPanel
{
    const float LineWidth = 700, LineHeight = 68;

    public static Dialog Build(Widget ui)
    {
        var panel = ui.Dialog("ACHIEVEMENTS", 760, 600).At(0, -16);
        // The casts to float keep the fraction: 50 of 200 must give 0.25, where whole numbers
        // would give 0.
        panel.Column(7,
            Line(panel, Achievement.finishTurtorial, Icons.Flag),
            Line(panel, Achievement.finishwithoutDying, Icons.Heart),
            Line(panel, Achievement.finishallStages, Icons.Crown),
            Line(panel, Achievement.Ran1000m, MenuArt.Shoe, () => GameManager.instance.RunMeter / (float)Achievement.StepsNeeded),
            Line(panel, Achievement.Jump200times, Icons.Bolt, () => GameManager.instance.Jump / (float)Achievement.JumpsNeeded),
            Line(panel, Achievement.collectallcononAnyStage, Icons.Coin),
            Line(panel, Achievement.Collect1stStar, Icons.Star)).At(0, -14);
        return panel;
    }

    static Widget Line(Widget panel, Achievement achievement, Sprite icon, Func<float>? progress = null)
    {
        var line = panel.Slot(LineWidth, LineHeight, Palette.Spark).Named(achievement.Title);
        line.Icon(icon, 52).At(Anchor.Left, 12);
        line.Icon(Icons.Trophy, 50).At(Anchor.Right, -14);

        var overlay = line.Slot(LineWidth, LineHeight).Named("Overlay");
        overlay.Icon(icon, 52).At(Anchor.Left, 12).Grey = true;
        overlay.Icon(Icons.Lock, 38).At(Anchor.Right, -20).Grey = true;
        if (progress is not null)
        {
            var bar = overlay.Slot(188, 26, Palette.Cream).At(Anchor.Right, -78).Bar(180, 18);
            bar.Updated(_ => bar.Value = progress());
        }

        // The title and task belong to the line and not to the overlay, so they remain when it is
        // hidden.
        line.Heading(achievement.Title, 24).At(Anchor.Left, 78, 13);
        line.Text(achievement.Task, 18, Palette.FarInk).At(Anchor.Left, 78, -15);
        return line.Updated(_ => overlay.Visible = !achievement.IsWon);
    }
}
