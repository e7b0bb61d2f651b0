/*
 * Builds the table shown for a finished level and the dialog that asks about unlocking the next
 * one, and binds both to a GameWinUi. The dialogs come first, since the GameWinUi takes them as
 * fields; buttons that call its methods are added after it exists. The caller must still put the
 * result on a node. PlayerDead and BoundingControl are only passed through to it.
 */
namespace Vorpane;

/// <summary>The win table, with the achievements and the unlock question that open from it.</summary>
static class WinPanel
{
    /// <summary>Builds the panels, and returns what works them, which is still to be put on a node.</summary>
    public static GameWinUi Build(Widget ui, PlayerDead playerDead, BoundingControl bounding)
    {
        var table = ui.Dialog("LEVEL COMPLETE", 680, 490, ribbon: Palette.Green).At(0, 24);
        // The rays are centred close to the place of the medal picture, (-150, 58), and are added
        // before it.
        table.Rays(250).At(-150, 52);
        var achievements = AchievementPanel.Build(ui);
        var question = ui.Dialog("NEXT LEVEL", 700, 500, ribbon: Palette.Amber).At(0, 24);
        // NextBtn and Yes get no handler here, unlike the buttons below: they are handed over as
        // fields, and what they do is up to GameWinUi. The texts and pictures likewise start empty
        // for it to fill.
        var win = new GameWinUi
        {
            GameWinTable = table,
            UnlockTable = question,
            achievements = achievements,
            playerDead = playerDead,
            bounding = bounding,
            levelText = table.Heading("", 26, Palette.Muted).At(0, 184),
            ReachGoldImage = table.Icon(null, 170).At(-150, 58),
            stats = new()
            {
                TimeCounText = table.Reading(Icons.Clock, 40, 40, 118),
                CointAmounText = table.Reading(Icons.Coin, 32, 40, 54),
                DeadCountText = table.Reading(Icons.Skull, 32, 40, -4),
                limits = table.MedalLimits(600, -84),
            },
            NextBtn = table.Button("NEXT", Role.Go, icon: Icons.Play).Named("Next").Sized(290, 78)
                .At(Anchor.BottomRight, -40, 24).Keyed(Key.Enter),
            nextLevelImage = question.Postcard(340).At(0, 100),
            unlockText = question.Heading("", 26).WithSprites(Icons.Star).Sized(640, 44).At(0, -34),
            Yes = question.Button("YES", Role.Pay, icon: Icons.Star).Named("Yes").At(Anchor.Bottom, 125, 28).Keyed(Key.Enter),
        };

        table.Row(18,
            table.IconButton("Levels menu", Icons.Menu, Role.Elsewhere, win.OnOpenList, 72).Keyed(Key.Escape),
            table.IconButton("Replay", Icons.Replay, Role.Elsewhere, win.OnResetGame, 72).Keyed(Key.R),
            table.IconButton("Achievements", Icons.Trophy, Role.Elsewhere, win.OnAchievementShow, 72))
            .At(Anchor.BottomLeft, 40, 24);
        // Set only now because the handler belongs to win, while win itself needed the panel as a
        // field.
        achievements.Closable(win.OnAchievementClose);

        // The stars that the question spends stand where every shop keeps them, above the dimmed course.
        var wallet = ui.StarPill();
        // Ties the star count to the question, so it shows and hides with that dialog without
        // GameWinUi knowing of it. The callback hangs on ui rather than on the wallet, whose own
        // visibility it sets.
        ui.Updated(_ => wallet.Visible = question.Visible);
        question.Text(PanelParts.StarAdvice, 20, Palette.Muted).WithSprites(Icons.Star).At(0, -96);
        // Declining runs the same method as the table's "Levels menu" button, so it leads to the
        // level list and not back to the table.
        question.Button("NO", Role.Dismiss, win.OnOpenList).Named("No thanks").At(Anchor.Bottom, -125, 28).Keyed(Key.N);
        return win;
    }
}
