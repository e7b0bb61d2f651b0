/*
 * Lays out the dialogs of a fight and joins them to the components that rule them. A builder makes
 * the dialog, adds its Panel component to the dialog's node, ties the buttons to that component's
 * methods and returns the widget, which BattleHud hands to CanvasGamePlay. Where a component
 * requires a button that in turn calls the component, the button is made first without an action
 * and gets its Clicked handler afterwards.
 */
namespace Obrindel;

/// <summary>The panels that interrupt or end a fight.</summary>
static class BattlePanels
{
    /// <summary>
    /// How far below the middle the panels that end a fight sit, so that their ribbons stay clear of the level's name
    /// under the stage bar.
    /// </summary>
    const float Drop = 26;

    public static Widget Pause(Widget ui)
    {
        var panel = ui.Dialog("PAUSED", 500, 370);
        var pause = panel.Node.Add(new PanelPause());
        panel.Switches().At(0, 35);
        panel.Row(16, Home(panel, pause.HomePress).Keyed(Key.M), panel.Button("CONTINUE", Role.Go, pause.ContinuePress).Keyed(Key.Enter)).At(Anchor.Bottom, 0, 30);
        // Closing goes through ContinuePress and not the inherited ClosePanel, which would only
        // hide the panel and leave Time.Scale at 0, with the fight still frozen.
        return panel.Closable(pause.ContinuePress);
    }

    public static Widget Revival(Widget ui)
    {
        var panel = ui.Dialog("GET UP?", 480, 470, ribbon: Palette.Coral).At(0, -Drop);
        panel.Ring(190, Palette.Sand).At(0, 84);
        // This second ring lies exactly over the sand one and is the only one handed over as
        // ImgCountdown. Its fill grows from 0 to 1, so the coral gradually covers the sand.
        var ring = panel.Ring(190, Palette.Coral).At(0, 84);
        panel.Icon(Icons.Heart, 116).At(0, 80).Pulsing();
        var revival = panel.Node.Add(new PanelRevival
        {
            ImgCountdown = ring, txtTimeCountdown = panel.Caption("", 54).At(0, 86), btnNoThank = NoThanks(panel).Keyed(Key.N),
        });
        revival.btnNoThank.Clicked += revival.NoThanks;
        panel.Button("REVIVE", Role.Go, revival.RevivalPress).Named("Revive").Sized(300, 84).At(0, -76).Keyed(Key.Enter);
        return panel;
    }

    public static Widget Lose(Widget ui)
    {
        var panel = ui.Dialog("DEFEATED", 680, 460, ribbon: Palette.Coral).At(0, -Drop);
        // The slot is 270 high, so its lower edge is 135 below its middle. The stage at -116
        // therefore stands the hero 19 above that edge.
        var frame = panel.Slot(240, 270).At(-180, 36);
        var lose = panel.Node.Add(new PanelLose
        {
            skeletonGraphic = frame.Stage(0, -116).Hero(2),
            txtLevelPlayer = HeroLevel(panel, 130, 124),
            txtLevelUpgrade = panel.Heading("", 24, Palette.Muted).At(130, 40),
            btnUpgrade = panel.Offer("Upgrade"),
        });
        lose.btnUpgrade.Button.At(130, -30).Clicked += lose.UpgradePress;
        var retry = panel.Button("RETRY", Role.Go, lose.Retry, Icons.Replay).Named("Retry").Keyed(Key.R);
        panel.Row(16, Home(panel, lose.GoHome).Keyed(Key.Escape), retry).At(Anchor.Bottom, 0, 30);
        return panel;
    }

    public static Widget Win(Widget ui)
    {
        var panel = ui.Dialog("VICTORY!", 600, 480, ribbon: Palette.Green).At(0, -Drop);
        var frame = panel.Slot(520, 230).At(0, 70);
        frame.Rays(220).At(-140, 0);
        frame.Stage(-140, -100).Hero(1.7f).Animator.Play("cheer");
        frame.Icon(Icons.Coin, 84).At(100, 46);
        // The panel has two states. The video button is there from the start, and "No thanks"
        // joins it after three seconds; NoThankAndShowNext then hides both and shows HOME and
        // NEXT. The video button and NEXT can share Enter, as HOME and NEXT stay hidden until that
        // swap.
        var win = panel.Node.Add(new PanelWin
        {
            txtCoinRw = frame.Title("", 64).At(100, -50),
            BtnX2RW = panel.VideoButton("COINS x2").Sized(320, 80).At(0, -104).Keyed(Key.Enter).Pulsing(),
            BtnNoThanks = NoThanks(panel).Keyed(Key.N),
            BtnHome = Home(panel, null).At(-130, -140).Keyed(Key.Escape).Hidden(),
            BtnNext = panel.Button("NEXT", Role.Go, icon: Icons.Next).Named("Next").At(110, -140).Keyed(Key.Enter).Hidden(),
        });
        win.BtnX2RW.Clicked += win.X2RewardPress;
        win.BtnNoThanks.Clicked += win.NoThankAndShowNext;
        win.BtnHome.Clicked += win.GoHome;
        win.BtnNext.Clicked += win.NextLevel;
        return panel;
    }

    /// <summary>The rate prompt comes up over the win panel, so it takes the same size and place and hides it whole.</summary>
    public static Widget Rate(Widget ui)
    {
        var panel = ui.Dialog("HAVING FUN?", 600, 480, ribbon: Palette.Amber).At(0, -Drop);
        // Both groups fill the same dialog, and ShowSorry swaps one for the other, so their
        // contents can use the same positions.
        var rate = panel.Node.Add(new PanelRate { gRate = panel.Group("Question"), gSorry = panel.Group("Sorry").Hidden() });
        var (question, sorry) = (rate.gRate, rate.gSorry);
        var stars = question.Slot(520, 280).At(0, 46);
        stars.Stars(80, count: 5).At(0, 44).Earned = 5;
        stars.Text("A rating helps other brawlers find us.", 26).At(0, -70);
        question.Row(16, question.Button("NO", Role.Dismiss, rate.ShowSorry).Keyed(Key.N), question.Button("RATE", Role.Go, rate.Rate).Keyed(Key.Enter)).At(Anchor.Bottom, 0, 40);
        var heart = sorry.Slot(520, 280).At(0, 46);
        heart.Icon(Icons.HeartEmpty, 100).At(0, 44);
        heart.Text("Sorry to hear it. We won't ask again.", 26).At(0, -70);
        // OK only has to close the panel, because ShowSorry has already saved the refusal.
        sorry.Button("OK", Role.Go, rate.ClosePanel).At(Anchor.Bottom, 0, 40).Keyed(Key.Enter);
        return panel.Closable(rate.ClosePanel);
    }

    /// <summary>
    /// The hero's level, under the crown that marks it on the menu, so that it does not read as the number of the
    /// level just lost. The two are centred together on the point.
    /// </summary>
    static Label HeroLevel(Widget panel, float x, float y)
    {
        const float CrownSize = 44, Gap = 10;
        var crown = panel.Icon(Icons.Crown, CrownSize);
        var heading = panel.Heading("", 40);
        // The text is still empty here and changes with each upgrade, so the places are worked out
        // from the label's current width on update and not once at the start.
        heading.Updated(label =>
        {
            // Finds the left edge of crown, gap and text taken as one. With x = 130 and a text 146
            // wide, the whole is 44 + 10 + 146 = 200, so left is 30, the crown's middle 52 and the
            // label's middle 157. The pair then spans 30 to 230, centred on 130.
            var left = x - (CrownSize + Gap + label.TextBounds.Width) / 2;
            crown.At(left + CrownSize / 2, y + 2);
            label.At(left + CrownSize + Gap + label.TextBounds.Width / 2, y);
        });
        return heading;
    }

    /// <summary>
    /// The action may be null, as in Win, where the handler is added once the component exists.
    /// </summary>
    static PushButton Home(Widget panel, Action? onClick) => panel.Button("HOME", Role.Elsewhere, onClick).Named("Home").Sized(180, 68);

    /// <summary>
    /// Starts hidden and without a handler: the caller adds the handler, and the panel's component
    /// shows the button after a delay.
    /// </summary>
    static PushButton NoThanks(Widget panel) => panel.Button("No thanks", Role.Dismiss).Sized(200, 54).At(Anchor.Bottom, 0, 26).Hidden();
}
