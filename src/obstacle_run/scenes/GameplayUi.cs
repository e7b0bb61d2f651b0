namespace Vorpane;

/// <summary>All that lies over a level: the controls, the clock, the pause, the continue question and the win panel.</summary>
static class GameplayUi
{
    public static void Build(Node scene, PlayerController hero, PlayerDead playerDead, BoundingControl bounding)
    {
        var ui = scene.Canvas();
        var hud = ui.Group("HUD");
        ui.Updated(_ => hud.Visible = !GameManager.instance.IsGameWin());
        Controls(hud, hero);

        // The clock hears of a win before the win panel does, which shows the time that it hands over.
        scene.Child("Timer").Add(Clock(hud));
        scene.Child("Achievements").Add(new AchievementControl());
        Pause(ui, hud);
        playerDead.checkPointPopUp = ContinueQuestion(ui, playerDead);
        scene.Child("Win").Add(WinPanel.Build(ui, playerDead, bounding));
    }

    static void Controls(Widget hud, PlayerController hero)
    {
        var controls = hud.Group("Controls");
        controls.Node.Alpha = 0.85f;
        controls.Joystick(floating: true).Sized(640, 560).Base.At(Anchor.BottomLeft).Node.Scaled(0.82f);
        controls.ActionButton("Jump", MenuArt.Jump, Key.Space, Role.Go, 120).At(Anchor.BottomRight, -28, 34).Pressed += hero.Jump;
        var slide = controls.ActionButton("Slide", MenuArt.Slide, Key.Shift, size: 92).At(Anchor.BottomRight, -170, 34);
        slide.Updated(_ => slide.Interactable = hero.isCrouch).Pressed += hero.CrouchSlide;
    }

    static TimeControl Clock(Widget hud)
    {
        var picture = hud.Postcard(128).At(Anchor.TopLeft, 24, -20);
        var tally = hud.Pill(250).At(Anchor.TopLeft, 164, -31);
        tally.Icon(Icons.Coin, 34).At(Anchor.Left, 8);
        tally.Icon(Icons.Skull, 34).At(Anchor.Left, 138);
        var medal = hud.Pill(150, 36).At(Anchor.Top, 0, -82);
        return new()
        {
            LevelImg = picture,
            levelText = picture.Caption("", 28).At(Anchor.TopLeft, 8, -2),
            coinText = tally.Caption("", 24).Sized(84, 36).At(Anchor.Left, 46),
            DeadCountext = tally.Caption("", 24).Sized(64, 36).At(Anchor.Left, 174),
            timeText = hud.Pill(216, 58).At(Anchor.Top, 0, -18).Caption(GameManager.DisPlayTime(0), 38),
            medalText = medal.Caption("", 20, Palette.Gold).At(14, 0),
            MedalImg = medal.Icon(null, 40).At(Anchor.Left, 0, -3),
        };
    }

    static void Pause(Widget ui, Widget hud)
    {
        var panel = ui.Dialog("PAUSED", 500, 500);
        var pause = ui.Node.Add(new TimeSlowUI { SettingPanel = panel });
        hud.IconButton("Pause", Icons.Pause, Role.Elsewhere, pause.TogglePause).At(Anchor.TopRight, -24, -20).Keyed(Key.Escape);
        hud.IconButton("Restart", Icons.Replay, Role.Elsewhere, GamePlayButton.ResetGame).At(Anchor.TopRight, -102, -20).Keyed(Key.R);

        panel.Closable(pause.TogglePause);
        panel.Button("RESUME", Role.Go, pause.TogglePause, Icons.Play).Sized(400, 78).At(0, 152).Keyed(Key.Enter);
        panel.Button("RESTART", Role.Elsewhere, GamePlayButton.ResetGame, Icons.Replay).Sized(400, 66).At(0, 68).Keyed(Key.R);
        panel.Button("LEVELS", Role.Elsewhere, GamePlayButton.BackToMain, Icons.Menu).Named("Levels menu")
            .Sized(194, 64).At(-103, -10).Keyed(Key.M);
        panel.HubButton(Key.G).Sized(194, 64).At(Anchor.Center, 103, -10);
        panel.SoundSwitches().At(0, -140);
    }

    static Dialog ContinueQuestion(Widget ui, PlayerDead playerDead)
    {
        var panel = ui.Dialog("CONTINUE?", 620, 400, ribbon: Palette.Purple);
        panel.Rays(190).At(0, 72);
        panel.Icon(Icons.Flag, 110).At(0, 72);
        panel.Heading("Go on from the checkpoint?", 30).At(0, -28);
        panel.Text("Watch a video, or go back to the start.").At(0, -66);
        panel.Button("NO", Role.Dismiss, playerDead.OnPressNo).Named("No thanks").At(Anchor.Bottom, -125, 28).Keyed(Key.N);
        panel.VideoButton("YES", playerDead.OnYesPress).Named("Yes").At(Anchor.Bottom, 125, 28).Keyed(Key.Enter);
        return panel;
    }
}
