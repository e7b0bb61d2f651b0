/*
 * Lays out the dialog that closes a run: the total and the best score at the top left, six rows of
 * statistics below them, and the map points with their coin claim at the right. The constructor
 * builds it all and hands the labels and score buttons to a ScoreEndGame on the dialog's own node,
 * which the claim and like buttons call back. The remaining widgets are exposed as properties,
 * which RunHud keeps up to date or passes to the GUIManager.
 */
namespace Yaskurra;

/// <summary>Builds the panel that ends a run.</summary>
sealed class EndPanel
{
    const float RowWidth = 500, RowHeight = 42;

    readonly Dialog panel;

    public EndPanel(Widget ui)
    {
        panel = ui.Dialog("TUMBLE COMPLETED!", 860, 560, ribbon: Palette.Orange).At(0, -46);
        Total = panel.Title("0", 58).At(Anchor.TopLeft, 36, -44);
        Best = panel.Heading("", 22, Palette.Muted).Aligned(TextAlign.Right).Sized(220, 30).At(Anchor.TopLeft, 306, -70);

        var side = panel.Slot(276, 394).At(Anchor.TopRight, -28, -52);
        side.Heading("MAP POINTS", 22, Palette.Muted).At(Anchor.Top, 0, -14);
        side.Ring(196, Palette.Cream).At(0, 44);
        var prize = side.Pill(120).At(0, -84);
        prize.Icon(Icons.Coin, 40).At(Anchor.Left, 4);
        // The group pulses as a whole and reaches ScoreEndGame as AnimGetCoin, with the amount
        // inside it as txtAnimCoin.
        var paid = side.Group("Paid").Pulsing(0.1f);
        // Score is still null while this initializer runs. The button lambdas read it only when
        // clicked, by which time it is set.
        Score = panel.Node.Add(new ScoreEndGame
        {
            panel = panel,
            TEXTS =
            [
                Row(0, "DAMAGE", Icons.Bolt), Row(1, "AIR TIME", RunArt.Icon("air")), Row(2, "FLIPS", RunArt.Icon("flip")),
                Row(3, "BONES BROKEN", RunArt.Icon("bone")), Row(4, "PARTS BROKEN", RunArt.Icon("vehicle")),
                Row(5, "COINS EARNED", Icons.Coin, Palette.Spark),
            ],
            imgCircle = side.Ring(196).At(0, 44),
            txtRewardPoint = side.Heading("0", 44).At(0, 58),
            txtTotalRewardPoint = side.Heading("", 24, Palette.Muted).At(0, 20),
            txtRewardCoin = prize.Caption("", 24).At(18, 0),
            txtAnimCoin = paid.Title("", 48).At(0, 122),
            AnimGetCoin = paid,
            Claim = side.Button("CLAIM", Role.Go, () => Score!.ClaimCoinReward()).Sized(190, 60).At(Anchor.Bottom, 0, 18)
                .Keyed(Key.Enter),
            btnLike = side.IconButton("Like", Icons.Heart, Role.Elsewhere, () => Score!.Like(), 52).At(98, -84),
        });

        Menu = MenuButton().At(Anchor.BottomLeft, 32, 24);
        MenuAlone = MenuButton().At(Anchor.Bottom, 0, 24);
        // Both claims are on Enter: the map's points first while they can be claimed, then the bonus.
        Bonus = panel.Button("FREE +200", Role.Pay, () => Hud.WatchVideo(), Icons.Coin).Sized(256, 68).At(Anchor.BottomLeft, 276, 24)
            .Updated(bonus => bonus.Key = Score.Claim.Interactable ? Key.None : Key.Enter);
        Replay = panel.Button("AGAIN", Role.Go, () => Hud.ClickAgain(), Icons.Replay).Sized(276, 68).At(Anchor.BottomRight, -28, 24)
            .Keyed(Key.R);
    }

    public ScoreEndGame Score { get; }
    public Label Total { get; }
    public Label Best { get; }
    public Widget Menu { get; }
    public Widget MenuAlone { get; }
    public PushButton Bonus { get; }
    public Widget Replay { get; }

    /// <summary>
    /// Read at each click, not stored, because RunHud builds this panel before it creates the
    /// GUIManager.
    /// </summary>
    static GUIManager Hud => GUIManager.Instance!;

    PushButton MenuButton() => panel.Button("MENU", Role.Elsewhere, () => Hud.ClickToMenu(), Icons.Home).Sized(224, 68).Keyed(Key.Escape);

    /// <summary>
    /// Makes one row and returns only its value label, empty until filled. Rows are 55 apart (42 +
    /// 13) and 46 high, leaving a gap of 9: place 0 sits at -125, place 5 at -400.
    /// </summary>
    Label Row(int place, string name, Sprite icon, Color? fill = null)
    {
        var row = panel.Slot(RowWidth, RowHeight + 4, fill).At(Anchor.TopLeft, 32, -125 - place * (RowHeight + 13));
        row.Icon(icon, 36).At(Anchor.Left, 10);
        row.Heading(name, 20, Palette.Muted).At(Anchor.Left, 56);
        return row.Heading("", 22).Aligned(TextAlign.Right).Sized(260, RowHeight).At(Anchor.Right, -16);
    }
}
