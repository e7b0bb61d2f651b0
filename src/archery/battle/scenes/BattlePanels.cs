/*
 * Assembles the pause, shop, victory and defeat dialogs, whose buttons call into GameManager.
 * Settings, Shop and Lost make their own dialog on the canvas, while Won fills one that its caller
 * has made. Won and Lost attach a component, GameWin or GameLose, and hand it the labels that Line
 * returns, which start empty. Lost stacks two groups on one panel: the offer with its timer, and a
 * score that starts hidden.
 */
namespace Tesmarin;

/// <summary>Builds the battle's four panels.</summary>
static class BattlePanels
{
    const float LineHeight = 82;

    public static Dialog Settings(Canvas ui)
    {
        var panel = ui.SettingsPanel(() => GameManager.instance.back(), 480);
        panel.Button("RESUME", Role.Go, () => GameManager.instance.back()).Sized(480, 104)
            .At(Anchor.Bottom, 0, 156).Keyed(Key.Enter);
        var replay = panel.Button("REPLAY", Role.Elsewhere, GameManager.Replay).Sized(232, 100).Keyed(Key.R);
        // Two buttons of 232 and the gap of 16 come to 480, the width of RESUME above them.
        panel.Row(16, Menu(panel).Keyed(Key.M), replay).At(Anchor.Bottom, 0, 40);
        return panel;
    }

    public static Dialog Shop(Canvas ui)
    {
        var panel = ui.Dialog("STAR SHOP", 640, 850, () => GameManager.instance.BackShop(), Palette.Amber);
        var shop = ui.StarShop();
        // The order must match the tab labels below, since a tab's index picks its page: choosing
        // ITEMS, index 1, hides page 0 and shows page 1. The items start hidden so that the coins
        // show first.
        Widget[] pages = [panel.CoinPacks(shop).At(Anchor.Bottom, 0, 34), panel.Items(shop).At(Anchor.Bottom, 0, 34).Hidden()];
        var tabs = panel.Tabs(204, chosen =>
        {
            AudioManager.instance.AudioBtn();
            foreach (var (index, page) in pages.Index()) page.Visible = index == chosen;
        }, "COINS", "ITEMS");
        tabs.At(Anchor.Top, 0, -80).Node.Scaled(1.38f);
        return panel;
    }

    /// <summary>
    /// The rays go out through burst because GameManager holds them, not the GameWin that is
    /// returned.
    /// </summary>
    public static GameWin Won(Dialog panel, WalletPill gold, out Widget burst)
    {
        burst = panel.Rays(300).At(0, 226);
        var trophy = panel.Icon(Icons.Trophy, 170).At(0, 226);
        var board = panel.Add("Board", new Widget()).At(0, 84);
        // Next runs before Menu here, so a player who leaves by the menu has still gone through
        // the step that NEXT takes.
        var menu = Menu(panel, first: () => GameManager.instance.Next()).Keyed(Key.Escape);
        var next = panel.Button("NEXT", Role.Go, () => GameManager.instance.Next()).Sized(272, 100).Keyed(Key.Enter);
        next.Clicked += GameManager.ShowInterstitial;
        panel.Row(16, menu, next).At(Anchor.Bottom, 0, 40);
        return panel.Node.Add(new GameWin
        {
            level = Line(board, 0, Icons.Flag, "Stage cleared"),
            kill = Line(board, 1, Icons.Skull, "Kills"),
            headShots = Line(board, 2, Icons.Target, "Head shots"),
            bonus = Line(board, 3, Icons.Coin, "Bonus", Palette.Spark),
            purse = trophy,
            point = gold.Icon,
        });
    }

    public static Dialog Lost(Canvas ui)
    {
        var panel = ui.Dialog("DEFEATED", 600, 570, ribbon: Palette.Coral);
        // Hidden from the start and passed to TimerLose as bangDiem; nothing else in this class
        // reveals it.
        var score = panel.Group("Score").Hidden();
        var board = score.Add("Board", new Widget()).At(0, 176);
        var replay = score.Button("REPLAY", Role.Go, GameManager.Replay).Sized(272, 100).Keyed(Key.R);
        replay.Clicked += GameManager.ShowInterstitial;
        score.Row(16, Menu(score).Keyed(Key.Escape), replay).At(Anchor.Bottom, 0, 40);
        panel.Node.Add(new GameLose
        {
            level = Line(board, 0, Icons.Flag, "Stage"),
            kill = Line(board, 1, Icons.Skull, "Kills"),
            headShots = Line(board, 2, Icons.Target, "Head shots"),
            bosses = Line(board, 3, Icons.Crown, "Bosses met"),
        });
        Offer(panel.Group("Offer"), score);
        return panel;
    }

    static void Offer(Widget offer, Widget score)
    {
        offer.Ring(190, Palette.Sand).At(0, 120);
        // Made before the buttons, because both of them call its tapContinue; the video button
        // adds OnReward to that.
        var timer = offer.Node.Add(new TimerLose
        {
            uiFill = offer.Ring(190).At(0, 120), uiText = offer.Heading("", 90).At(0, 120), bangDiem = score,
        });
        offer.Heading("Coins for your next try?", 36).At(0, -16);
        // No ad is offered for coins that a full wallet could not take.
        var video = offer.VideoButton($"+{GameManager.VideoCoins}", timer.tapContinue).Sized(400, 104).At(0, -112).Keyed(Key.Enter)
            .Updated(button => button.Interactable = PellivaneGameManager.instance.CanTake(goldIn: GameManager.VideoCoins));
        video.Clicked += GameManager.OnReward;
        offer.Button("No thanks", Role.Quiet, timer.tapContinue).Sized(280, 76).At(0, -216).Keyed(Key.N);
    }

    /// <summary>
    /// Joined delegates run in order, so first runs before GameManager.Menu; with a null first, the
    /// sum is GameManager.Menu alone.
    /// </summary>
    static PushButton Menu(Widget parent, Action? first = null) =>
        parent.Button("MENU", Role.Elsewhere, first + GameManager.Menu).Named("Menu").Sized(232, 100);

    /// <summary>A line of a score board; returns its number.</summary>
    static Label Line(Widget board, int index, Sprite icon, string name, Color? fill = null)
    {
        // Lines are 72 high at a pitch of 82, which leaves gaps of 10; index 3 sits 246 below the
        // board's origin.
        var line = board.Slot(520, LineHeight - 10, fill).At(0, -index * LineHeight);
        line.Icon(icon, 54).At(Anchor.Left, 14);
        line.Heading(name, 32, Palette.Muted).At(Anchor.Left, 82);
        return line.Heading("", 42).Aligned(TextAlign.Right).Sized(180, 56).At(Anchor.Right, -22);
    }
}
