/*
 * Assembles the battle in one pass of Build: field and player first, then the HUD and the panels
 * on one canvas, and last the GameManager component that is given them. Each helper builds one
 * part of the HUD under the widget passed in and returns what the manager needs, except Hint,
 * which returns nothing and sets its own visibility. Progress also puts HealthBar and UIManager on
 * the manager's node.
 */
namespace Tesmarin;

/// <summary>The battle: the field, the HUD over it, and the panels that interrupt it.</summary>
static class BattleScene
{
    public static void Build(Node scene)
    {
        scene.Soundtrack("battle");

        // The manager starts first, so that all else finds the level loaded.
        var brain = scene.Child("GameManager");
        var stand = BattleField.Build(scene);
        var player = FighterTemplates.Player(stand.Node);

        var ui = scene.Canvas();
        var hud = ui.Group("Hud");
        var (skin, progress) = (hud.Group("Skills"), hud.Group("Progress"));
        var uiManager = Progress(progress, brain);
        var icon = BossMark(progress);
        // The aiming component sits on the bow's node, put there by FighterTemplates.Player, so
        // the player must be built before this.
        Hint(skin, player.bow.Node.Need<DragAndShoot>());
        var warning = Warning(hud);
        // The handlers look up GameManager.instance on the click, since this scene's manager is
        // added only at the end of Build.
        var settingBtn = hud.IconButton("Pause", Icons.Gear, Role.Elsewhere, () => GameManager.instance.Setting(), 80);
        var shopBtn = hud.IconButton("Shop", Icons.Cart, Role.Pay, () => GameManager.instance.CoinShop(), 80);
        settingBtn.At(Anchor.TopLeft, 18, -14).Keyed(Key.Escape);
        shopBtn.At(Anchor.TopLeft, 110, -14);

        var (setting, shop) = (BattlePanels.Settings(ui), BattlePanels.Shop(ui));
        var (won, lost) = (ui.Dialog("VICTORY!", 600, 760, ribbon: Palette.Green), BattlePanels.Lost(ui));
        var gold = ui.GoldPill().Sized(240, 56).At(Anchor.TopRight, -18, -26);
        // This is 246 further left than the gold pill: a width of 240 and a gap of 6.
        ui.StarPill().Sized(240, 56).At(Anchor.TopRight, -264, -26);
        // Added last because it takes the pieces built above. GameWinUI must stay ahead of reward
        // in the list, as the call to Won is what assigns burst.
        brain.Add(new GameManager
        {
            uiManager = uiManager, levelManager = scene.Child("Level").Add(new LevelManager()),
            movePlayer = stand, player = player,
            skill = SkillBar.Build(skin, scene, player), skin = skin, hearlthBar = progress, penel = warning, icon = icon,
            setting = setting, settingBtn = settingBtn, shop = shop, gameLost = lost, gameWin = won,
            GameWinUI = BattlePanels.Won(won, gold, out var burst), reward = burst,
        });
    }

    static UIManager Progress(Widget parent, Node owner)
    {
        var bar = parent.Gauge(470, 34, Palette.Red).At(Anchor.Top, 56, -150);
        owner.Add(new HealthBar { slider = bar });
        var badge = parent.Card(128, 88, radius: 22).At(Anchor.Top, -226, -112);
        badge.Heading("STAGE", 25, Palette.Muted).At(0, 22);
        return owner.Add(new UIManager
        {
            level = badge.Heading("", 44).Sized(110, 50).At(0, -15),
            title = parent.Caption("", 30).Aligned(TextAlign.Left).Sized(400, 40).At(Anchor.Top, 54, -108),
        });
    }

    static Image BossMark(Widget parent)
    {
        var mark = parent.Icon(Props.Art("boss-mark"), 110).At(Anchor.Top).Hidden();
        // The resting place is by the right end of the gauge in Progress: 56 + 470 / 2 = 291.
        mark.Node.Add(new MoveIcon { looming = new(0, -270), resting = new(292, -106) });
        return mark;
    }

    static Widget Warning(Widget parent)
    {
        var band = parent.Image(Props.Art("warning"), 1100, 190).At(0, 90).Hidden();
        // The caption is tilted too, being a child of the band.
        band.Node.LocalRotation = 5;
        band.Caption("BOSS AHEAD!", 84).Pulsing(0.06f);
        return band;
    }

    /// <summary>Shows how to shoot, until the first shot of the first level.</summary>
    static void Hint(Widget parent, DragAndShoot bow)
    {
        var hint = parent.Group("Hint").Updated(group => group.Visible = !bow.HasShot && GameManager.instance.currentLevel == 1);
        hint.Caption("Pull back and let go", 40).At(0, -340);
        hint.DragHint(-170, -110).At(100, -100);
    }
}
