/*
 * Builds the canvas over the fight once, when GameScene builds the scene. Build lays out the two
 * bars and the controls, then makes a CanvasGamePlay and hands it the buttons, the panels from
 * BattlePanels and the effect nodes. Nothing is decided here about when a panel or an effect
 * appears: the arrow, the warning and the effects start hidden or switched off, and wait for other
 * components.
 */
using static Obrindel.ScreenParts;

namespace Obrindel;

/// <summary>All that lies over the fight: the bars, the controls, the warning, and the panels with their effects.</summary>
static class BattleHud
{
    public static void Build(Node scene)
    {
        var ui = scene.Canvas();
        Health(ui);
        Stages(ui);
        var controls = ui.Group("Controls");
        ui.Node.Add(new UIButtonCustom { isNoSound = controls });
        // Offsets run from the screen's edge to the button's near edge and leave gaps of 16. On
        // the left, 28 + 100 + 16 = 144. On the right, Attack is 124 wide, so Jump sits at 28 +
        // 124 + 16 = 168 and Dash at 168 + 100 + 16 = 284. Resizing one button means moving those
        // further in.
        Walk(controls, "Left", Icons.ArrowLeft, Key.A, EventID.PlayerMoveLeft).At(Anchor.BottomLeft, 28, 26);
        Walk(controls, "Right", Icons.ArrowRight, Key.D, EventID.PlayerMoveRight).At(Anchor.BottomLeft, 144, 26);

        // An initializer runs in written order, so this is also the order in which the widgets are
        // made: the bursts after the panels that they play over, and the rate prompt after the win
        // panel that it has to cover. Keep that order when adding a member.
        ui.Node.Add(new CanvasGamePlay
        {
            btnDash = Control(controls, "Dash", Art("dash"), Key.C).At(Anchor.BottomRight, -284, 26),
            btnJump = Control(controls, "Jump", Icons.ArrowUp, Key.Space, Role.Go).At(Anchor.BottomRight, -168, 26),
            btnAttack = Control(controls, "Attack", Art("fist"), Key.F, Role.Dismiss, 124).At(Anchor.BottomRight, -28, 26),
            btnPause = ui.IconButton("Pause", Icons.Pause, Role.Elsewhere).At(Anchor.TopLeft, 24, -20).Keyed(Key.Escape),
            txtLevel = ui.Caption("", 24).At(Anchor.Top, 0, -76),
            DirectionArrow = Onward(ui),
            panelWarning = Warning(ui),
            panelPause = BattlePanels.Pause(ui),
            panelRevival = BattlePanels.Revival(ui),
            panelLose = BattlePanels.Lose(ui),
            panelWin = BattlePanels.Win(ui),
            parFireWork = Burst(ui, (Emitters.Firework(Palette.Gold), new(-4.6f, 1.6f)), (Emitters.Firework(Palette.Cyan), new(4.6f, 1))),
            parConfeti = Burst(ui, (Emitters.Confetti(65), new(-5.5f, -3)), (Emitters.Confetti(115), new(5.5f, -3))),
            parUpgrade = Burst(ui, (UpgradeBurst(), new(-1.8f, 0.4f))),
            parCoin = Burst(ui, (CoinShower(), new(0.4f, 0.6f))),
            panelRate = BattlePanels.Rate(ui),
        });
        ui.Coins();
    }

    static void Health(Widget ui)
    {
        var bar = ui.Gauge(270, 36, Palette.Green).At(Anchor.TopLeft, 136, -34);
        bar.Icon(Icons.Heart, 58).At(Anchor.Left, -32);
        bar.Node.Add(new HeroHpBar { imgHpbar = bar, txtPercent = bar.Caption("100%", 20) });
    }

    static void Stages(Widget ui)
    {
        var bar = ui.Gauge(340, 26, Palette.Amber).At(Anchor.Top, 0, -32);
        (bar.Trails, bar.Value) = (false, 0);
        bar.Node.Scale = new(0.7f);
        // The range gives -1, 0 and 1, which puts the three flags at -170, 0 and 170: the two ends
        // and the middle of a bar 340 wide. Change the width and the 170 together.
        bar.Node.Add(new ProcessBar { imgProcessBar = bar, imageFlags = [.. Enumerable.Range(-1, 3).Select(i => bar.Icon(null).At(170 * i, 0))] });
    }

    /// <summary>The hero reads the keys himself, so a control only shows its key.</summary>
    static PushButton Control(Widget controls, string name, Sprite icon, Key key, Role role = Role.Elsewhere, float size = 100) =>
        controls.ActionButton(name, icon, key, role, size).Keyed(Key.None);

    /// <summary>
    /// Touch reaches the hero as events: pressing posts the direction's own event, and letting go
    /// posts PlayerStopMove, which both directions share.
    /// </summary>
    static PushButton Walk(Widget controls, string name, Sprite icon, Key key, EventID move)
    {
        var button = Control(controls, name, icon, key);
        button.Node.Add(new ButtonEvent { eventIdDown = move, eventIdUp = EventID.PlayerStopMove });
        return button;
    }

    static Widget Onward(Widget ui)
    {
        var arrow = ui.Image(Art("onward"), 150, 100).At(Anchor.Right, -70, 110).Hidden();
        arrow.Caption("GO").At(-16, 0);
        arrow.Node.MoveBy(new(30, 0), 0.35f).Yoyo();
        return arrow;
    }

    static Widget Warning(Widget ui)
    {
        // The band is far wider than the canvas needs for its text, so that its ends stay out of
        // sight on wide screens.
        var band = ui.Image(Plates.Flat(Palette.Red.WithAlpha(0.85f), 1), 3000, 130).At(0, 130).Hidden();
        band.Caption("WARNING", 84);
        foreach (var x in new[] { -300, 300 }) band.Icon(Art("boss-open"), 100).At(x, 0);
        band.Node.Add(new PanelWarning());
        return band;
    }

    /// <summary>
    /// The coins leave in one burst of 14, within 40 degrees to either side of straight up (90),
    /// and gravity then pulls them down.
    /// </summary>
    static Particles[] CoinShower() =>
    [
        new() { Sprite = Icons.Coin, Burst = 14, Direction = (50, 130), Speed = (3, 6), Gravity = 9, Size = 0.3f, SizeOverLife = ParticleArt.Shrink },
    ];

    /// <summary>Effects over the panels, which play whenever their node is switched on.</summary>
    static Node Burst(Widget ui, params (Particles[] Recipe, Vector2 At)[] effects)
    {
        // The stage is switched off before the effects are added, so that "playing" does not set
        // them off while the scene is being built.
        var stage = ui.Stage(0, 0);
        stage.Active = false;
        foreach (var (recipe, at) in effects) stage.Effect(recipe, at, size: 1.3f, playing: true);
        return stage;
    }
}
