namespace Vorpane;

/// <summary>All that lies over a level: the controls, the clock, the pause, the continue question and the win panel.</summary>
static class GameplayUi
{
    /// <summary>The gap between the top strip's pieces and the edges of the screen, and the size of its buttons.</summary>
    const float Margin = 12, Button = 52;

    /// <summary>The height of the band along the foot, which the stick and the buttons stand on.</summary>
    const float Foot = 112;

    public static void Build(Node scene, Camera camera, PlayerController hero, PlayerDead playerDead, BoundingControl bounding)
    {
        var ui = scene.Canvas();

        // The HUD stands on two bands, and the course is drawn between them: nothing of it is ever under a widget, however
        // high or low it lies, whether the view stands or runs.
        ui.Add("Top band", new Band(camera, atTop: true)).Sized(0, 2 * Margin + Button).Anchors = new(Anchor.TopLeft, Anchor.TopRight);
        ui.Add("Foot band", new Band(camera, atTop: false)).Sized(0, Foot).Anchors = new(Anchor.BottomLeft, Anchor.BottomRight);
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

    /// <summary>The stick at the left of the foot band, and the two buttons at its right, each with the key that presses it.</summary>
    static void Controls(Widget hud, PlayerController hero)
    {
        var controls = hud.Group("Controls");
        controls.Node.Alpha = 0.85f;
        // The stick comes to a press anywhere along the left half of the band, and so never over the course.
        var stick = controls.Joystick(floating: true).Sized(640, Foot);
        stick.Radius = 30;
        stick.Base.Sized(100, 100).At(Anchor.BottomLeft, 24, 6);
        stick.Knob.Sized(46, 46);
        controls.ActionButton("Jump", MenuArt.Jump, Key.Space, Role.Go, 86).At(Anchor.BottomRight, -28, 16).Pressed += hero.Jump;
        var slide = controls.ActionButton("Slide", MenuArt.Slide, Key.Shift, size: 68).At(Anchor.BottomRight, -136, 25);
        slide.Updated(_ => slide.Interactable = hero.isCrouch).Pressed += hero.CrouchSlide;
    }

    /// <summary>The HUD keeps to one slim band along the top edge, the medal beside the clock rather than under it.</summary>
    static TimeControl Clock(Widget hud)
    {
        var picture = hud.Postcard(96).At(Anchor.TopLeft, Margin, -Margin);
        var tally = hud.Pill(216, 40).At(Anchor.TopLeft, 124, -16);
        tally.Icon(Icons.Coin, 30).At(Anchor.Left, 6);
        tally.Icon(Icons.Skull, 30).At(Anchor.Left, 118);
        var medal = hud.Pill(140, 34).At(Anchor.Top, 172, -16);
        return new()
        {
            LevelImg = picture,
            levelText = picture.Caption("", 22).At(Anchor.TopLeft, 6, -1),
            coinText = tally.Caption("", 21).Sized(76, 34).At(Anchor.Left, 38),
            DeadCountext = tally.Caption("", 21).Sized(58, 34).At(Anchor.Left, 150),
            timeText = hud.Pill(180, 46).At(Anchor.Top, 0, -Margin).Caption(GameManager.DisPlayTime(0), 30),
            medalText = medal.Caption("", 18, Palette.Gold).At(13, 0),
            MedalImg = medal.Icon(null, 34).At(Anchor.Left, 0, -2),
        };
    }

    static void Pause(Widget ui, Widget hud)
    {
        var panel = ui.Dialog("PAUSED", 500, 500);
        var pause = ui.Node.Add(new TimeSlowUI { SettingPanel = panel });
        hud.IconButton("Pause", Icons.Pause, Role.Elsewhere, pause.TogglePause, Button).At(Anchor.TopRight, -Margin, -Margin).Keyed(Key.Escape);
        hud.IconButton("Restart", Icons.Replay, Role.Elsewhere, GamePlayButton.ResetGame, Button)
            .At(Anchor.TopRight, -2 * Margin - Button, -Margin).Keyed(Key.R);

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
