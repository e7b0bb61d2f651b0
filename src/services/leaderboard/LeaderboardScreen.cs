/*
 * Draws the scores it is given in a dialog, or a notice when there are none. Row trusts the list's
 * order for the places, which LocalLeaderboard sorts from highest to lowest.
 */
namespace Pellivane.Services;

/// <summary>The list of a board's best scores.</summary>
static class LeaderboardScreen
{
    const float RowWidth = 580, RowHeight = 56;

    public static void Open(IReadOnlyList<HighScore> scores) => Overlay.Open("Leaderboard", screen =>
    {
        var panel = screen.Dialog("LEADERBOARD", 640, 540, () => Overlay.Close(screen), Palette.Amber).At(0, -10);
        if (scores.Count == 0)
        {
            panel.Icon(Icons.Trophy, 150).At(0, 60);
            panel.Heading("No scores yet", 32).At(0, -60);
            panel.Text("Your best ones will be listed here.").At(0, -104);
        }
        else
        {
            // Every place gets a row, whatever the number of scores: with two scores, places 3 to
            // 7 get a null entry and are drawn empty.
            var rows = Enumerable.Range(0, LocalLeaderboard.Places)
                .Select(place => Row(panel, place, scores.ElementAtOrDefault(place)));
            panel.Column(8, rows).At(Anchor.Top, 0, -64);
        }
        panel.Show();
    });

    static Widget Row(Widget panel, int place, HighScore? entry)
    {
        // Empty places are faint, and the top score stands out from the rest.
        var fill = entry is null ? Palette.Sand.WithAlpha(0.4f) : place == 0 ? Palette.Spark : Palette.Sand;
        var row = panel.Slot(RowWidth, RowHeight, fill);
        Sprite[] medals = [Icons.MedalGold, Icons.MedalSilver, Icons.MedalBronze];
        // A medal needs both an entry and one of the first three places, so an empty third place
        // shows the number 3 instead.
        if (entry is not null && place < medals.Length) row.Icon(medals[place]).At(Anchor.Left, 10);
        else row.Heading($"{place + 1}", 24, Palette.Muted).Sized(48, 48).At(Anchor.Left, 10);
        if (entry is null) return row;

        row.Heading(entry.Name, 24).Aligned(TextAlign.Left).Sized(200, 40).At(Anchor.Left, 72).AsPlainText();
        row.Text($"{entry.Date:d MMM yyyy}", 17).At(54, 0);
        row.Heading($"{entry.Score}", 26).Aligned(TextAlign.Right).Sized(150, 40).At(Anchor.Right, -18);
        return row;
    }
}
