namespace Brastel;

/// <summary>The battle: the field that the levels are loaded into, the numbers over it, and the panels that end a duel.</summary>
static class BattleScene
{
    public static void Build(Node scene)
    {
        scene.Child("Background").Add(new BackGroundControl { Bg = scene.Field(), BackGround = [.. Landscape.All.Select(land => land.Sky)] });
        scene.Soundtrack("battle");
        LevelPieces.KillZone(scene, new(0, -8), new(40, 2));
        LevelPieces.KillZone(scene, new(-13, 20), new(2, 60));
        LevelPieces.KillZone(scene, new(13, 20), new(2, 60));
        TankTemplates.DropIn(scene.Child("Drop-in tank", -5.5f, 5));

        var ui = scene.Canvas();
        var hud = ui.Group("Hud");
        var (lost, won) = (ui.Dialog("DESTROYED", 620, 420, ribbon: Palette.Coral), ui.Dialog("VICTORY!", 620, 420, ribbon: Palette.Green));
        var shop = ShopPanel.Build(ui);
        var manager = scene.Child("GameManager").Add(new GameManager
        {
            levelManager = scene.Child("Level").Add(new LevelManager()),
            uiManager = hud.Node.Add(new UIManager
            {
                level = hud.Pill(230, 50).At(Anchor.Top, 0, -24).Caption("", 26),
                score = Tally(hud, Icons.Target, 0),
                hightScore = Tally(hud, Icons.Trophy, 1),
                scoreLost = [Result(lost, Icons.Skull), Result(won, Icons.Trophy)],
            }),
            cameraRig = scene.Find("Camera")!.Add(new CameraRig()),
            box = ShellTemplates.Box,
            gameWin = hud.Title("LEVEL CLEAR!", 84).At(0, 40).Pulsing(0.08f).Hidden(),
            gameLost = lost,
            gameWinEnd = won,
            shopTank = shop,
        });

        // The way home is a click; Esc pauses instead, so that a battle is never lost to a reflex.
        hud.IconButton("Home", Icons.Home, Role.Elsewhere, manager.Home).At(Anchor.TopLeft, 24, -20);
        hud.MuteButton().At(Anchor.TopLeft, 100, -20);
        var pause = PausePanel.Build(ui, manager);
        hud.IconButton("Pause", Icons.Pause, Role.Elsewhere, () => PausePanel.Pause(pause)).At(Anchor.TopRight, -250, -20).Keyed(Key.Escape);
        Hint(hud, manager);
        ui.GoldPill();

        shop.Closable(manager.CloseShop);
        WaysOn(lost, manager, lost.Button("SHOP", Role.Pay, manager.Shop).Sized(160, 68));
        WaysOn(won, manager);
    }

    /// <summary>The run's score or the best one, in the top row.</summary>
    static Label Tally(Widget hud, Sprite icon, int place)
    {
        var pill = hud.Pill(124).At(Anchor.TopLeft, 196 + 148 * place, -26);
        pill.Icon(icon, 50).At(Anchor.Left, -10);
        return pill.Caption("0", 26).Aligned(TextAlign.Right).Sized(66, 36).At(Anchor.Right, -16);
    }

    static Label Result(Dialog panel, Sprite icon)
    {
        var slot = panel.Slot(520, 200).At(0, 40);
        slot.Rays(190).At(-130, 0);
        slot.Icon(icon, 130).At(-130, 0);
        slot.Heading("SCORE", 26, Palette.Muted).At(110, 62);
        slot.Heading("BEST", 22, Palette.Muted).At(80, -62);
        slot.Heading("", 22, Palette.Muted).At(145, -62).Following(() => Prefs.GetInt(PrefKeys.BestScore));
        return slot.Title("0", 84).At(110, 0);
    }

    static void WaysOn(Dialog panel, GameManager manager, params Widget[] more)
    {
        var home = panel.Button("HOME", Role.Elsewhere, manager.Home).Sized(160, 68).Keyed(Key.Escape);
        var replay = panel.Button("REPLAY", Role.Go, manager.RePlay).Sized(190, 68).Keyed(Key.R);
        home.Clicked += manager.ShowInterstitial;
        replay.Clicked += manager.ShowInterstitial;
        panel.Row(16, [home, .. more, replay]).At(Anchor.Bottom, 0, 36);
    }

    /// <summary>Shows how to fire, until the run's first shot.</summary>
    static void Hint(Widget hud, GameManager manager)
    {
        var hint = hud.Group("Hint").Updated(group => group.Visible = !manager.boolManager.isCheckDragAndShots);
        hint.DragHint(-170, -120).At(-40, 120);
        hint.Caption("Pull back and let go").At(165, 60);
    }
}
