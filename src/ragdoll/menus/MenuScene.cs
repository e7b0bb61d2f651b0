/*
 * Builds the whole menu scene under one node: the intro crash, the buttons and tiles, the panels,
 * then the calendar and the services. Build makes the widgets first and hands them to a single
 * StartManager, which runs the panels from then on. Clicks reach that manager through the Menu
 * property, so they may be wired before it exists. Order matters in Build: it decides which
 * managers come first in the tree and what ends up in front.
 */
using ConvertJson;

namespace Yaskurra;

/// <summary>The menu: a crash that freezes under the title, with the rewards down both sides.</summary>
static class MenuScene
{
    /// <summary>
    /// Looked up again at each use, since Build wires its buttons before the StartManager is added.
    /// That is why instance methods are wrapped in lambdas below, while static ones such as
    /// WatchVideo are passed directly.
    /// </summary>
    static StartManager Menu => StartManager.Instance;

    public static void Build(Node scene)
    {
        // The other managers lean on this one, so it comes first in the tree.
        var manager = scene.Child("StartManager");
        var ui = scene.Canvas().WithClicks(() => SoundMusicManager.SoundOn);
        // Title runs before IntroCrash.Build, as its argument, so the hidden title is already in
        // the canvas when the crash receives its animator.
        IntroCrash.Build(scene, Title(ui));

        // The two groups are alternative faces of the menu, and MapFakeScript gets both at the
        // end. Each has its own PLAY button. What is added to ui instead, such as the quit button
        // and the sound switches, belongs to neither group and stays when one of them is hidden.
        var (main, placeholder) = (ui.Group("Main"), ui.Group("Review mode").Hidden());
        Play(main);
        Play(placeholder);
        ui.HubButton();
        ui.SoundSwitches().At(Anchor.BottomRight, -24, 20);
        ui.IconButton("Quit", MenuParts.Art("power"), Role.Dismiss, () => Menu.clickExit()).At(Anchor.BottomLeft, 24, 20);
        main.IconButton("More games", MenuParts.Art("more"), Role.Elsewhere, () => Menu.Moregame()).At(Anchor.BottomLeft, 102, 20);
        var (avatar, name) = NamePlate(main);

        // Kept in a variable because its button and label become the countdown's widgets in the
        // StartManager below.
        var free = Tile(main, "Free coins", Icons.Gift, Role.Go, () => Menu.ClickGetReward(), Anchor.Left, 0);
        Tile(main, "+200", MenuParts.Art("video-coins"), Role.Video, StartManager.WatchVideo, Anchor.Left, 1);
        var random = Tile(main, "SURPRISE", MenuParts.Art("video-dice"), Role.Video, () => Menu.WatchVideoGetRandomCoin(), Anchor.Left, 2);
        Tile(main, "RANKS", Icons.Trophy, Role.Elsewhere, StartManager.showLB, Anchor.Left, 3);
        Tile(main, "WHEEL", MenuParts.Art("wheel"), Role.Pay, () => Menu.ShowPanelSpin(), Anchor.Right, 0).Button
            .Flagged(() => Prefs.GetInt(PrefKeys.FreeSpin) > 0);
        // The dot stays while the number of the next video reward is within the list, and goes
        // once currentVideo has passed VideoRewards.Count.
        Tile(main, "REWARDS", Icons.Chest, Role.Video, () => Menu.ShowPanelDailyVideo(), Anchor.Right, 1).Button
            .Flagged(() => VideoRewards.currentVideo <= VideoRewards.Count);
        Tile(main, "LUCKY", RunArt.Icon("reel"), Role.Pay, () => Menu.showPanelWatchVideo(), Anchor.Right, 2);

        // Made early because MapList needs its FadeScript, and raised to the front near the end of
        // Build.
        var dark = ui.Add("Fade", new Blocker { Dim = Palette.Shadow }).Stretched().Hidden();
        var maps = MapList.Build(scene, ui, dark.Node.Add(new FadeScript()));
        var profile = ProfilePanels.Overview(ui);
        var (gift, giftText) = MenuDialogs.Gift(ui);
        // The initialisers run from top to bottom, so most panels are created here, in the order
        // written. PanelChangeName needs the profile overview, which is why that one is built
        // beforehand.
        manager.Add(new StartManager
        {
            panelMap = maps,
            PanelProfile = profile.Node.Need<Widget>(),
            panelGift = gift,
            txtGiftCoin = giftText,
            panelExit = MenuDialogs.Exit(ui),
            panelWatchVideo = PanelWatchVideo.Build(ui, () => Menu.hidePanelWatchVideo()),
            PanelSpin = WheelPanel.Build(ui),
            PanelDailyVideo = VideoPanel.Build(ui),
            PanelChangeName = ProfilePanels.Name(ui, profile),
            coinHUD = ui.GoldPill(),
            Avatar = avatar,
            txtName = name,
            ImgCount = random.Button.Badge(),
            btnCountDownReward = free.Button,
            txtTimeCountDown = free.Label,
            txtCoinReward = free.Button.Pill(72, 30).At(Anchor.Top, 0, 14).Title("", 18).Sized(62, 26),
            number = free.Button.Icon(Icons.Clock, 34).At(Anchor.Right, 14, -12),
            claim = free.Button.Icon(Icons.RedDot, 30).At(Anchor.Right, 12, -12).Pulsing(0.12f).Hidden(),
        });
        // DailyManager reads StartManager.Instance and its firstTimePlayGame when it starts, so
        // the calendar comes after the manager.
        Calendar.Build(scene, ui);
        Services(scene, ui, new MapFakeScript { panelMain = main, panelFake = placeholder });
        // Gold is raised above the panels built so far, and then the fade above Gold. In the
        // opposite order the gold would stay bright over a darkened screen.
        ui.Node.Find("Gold")!.BringToFront();
        dark.Node.BringToFront();
        EffectAddCoin.Build(ui);
        scene.Soundtrack("menu");
    }

    /// <summary>
    /// Stays hidden until its animator is shown. With from at 3 it starts at three times its size:
    /// at share 0.25 the scale is 2.5 and the opacity 0.5, and from share 0.5 on it is opaque.
    /// </summary>
    static PanelAnimator Title(Widget ui)
    {
        var title = ui.Add("Title", new Widget()).At(Anchor.Top, -170, -210).Hidden();
        title.Node.LocalRotation = 5;
        title.Caption("RAGDOLL", 84).At(0, 50);
        title.Title("CRASH", 124).At(0, -46);
        return title.Node.Add(new PanelAnimator { from = 3 });
    }

    static void Play(Widget parent) => parent.Button("PLAY", Role.Go, () => Menu.clickPlay(), Icons.Play)
        .Sized(320, 96).At(Anchor.Bottom, 0, 30).Keyed(Key.Enter).Pulsing();

    /// <summary>
    /// Returns the portrait and the label, so that StartManager can change them later. The label
    /// starts empty and is filled by SetNameUser.
    /// </summary>
    static (Image Avatar, Label Name) NamePlate(Widget parent)
    {
        var plate = parent.Add("Profile", new Button()).Sized(240, 66).At(Anchor.TopRight, -232, -17);
        plate.Clicked += () => Menu.ProfileClick();
        var name = plate.Pill(220).At(10, 0).Heading("", 22, Color.White).Sized(150, 36).At(18, 0).AsPlainText();
        plate.Node.Add(new MoveTween { type = TypeTween.move, point = new(0, 100) });
        return (plate.Icon(ProfilePanels.Portrait(0), 66).At(Anchor.Left), name);
    }

    /// <summary>A round button with a word under it, in the column at one side. The word opens it too, as a player expects.</summary>
    static (PushButton Button, Label Label) Tile(Widget parent, string name, Sprite icon, Role role, Action open, Vector2 side, int row)
    {
        // Rows count down from the top, 126 apart: row 0 sits at 186, row 1 at 60, row 2 at -66
        // and row 3 at -192. The delay below grows with the row too, so a column appears from top
        // to bottom.
        var tile = parent.Add("Tile", new Widget()).Sized(140, 120).At(side, 0, 186 - 126 * row);
        tile.Node.Add(new MoveTween { type = TypeTween.scale, delayTime = 0.06f * row });
        tile.TapArea($"{name} tile", open);
        return (tile.IconButton(name, icon, role, open, 80).At(0, 12), tile.Caption(name, 20).At(0, -44));
    }

    /// <summary>Gives a button a red dot for as long as something waits behind it.</summary>
    static void Flagged(this PushButton button, Func<bool> waits)
    {
        var dot = button.RedDot();
        // The condition is asked again at each update, so whoever changes the preference behind it
        // need not tell the button.
        button.Updated(_ => dot.Visible = waits());
    }

    static void Services(Node scene, Widget ui, MapFakeScript modes)
    {
        var node = scene.Child("Services");
        MenuDialogs.Update(ui, node, modes);
        node.Add(new CheckPushReward());
        node.Add(new LeaderboardController());
        node.Add(new LeaderBoardAndroid());
        node.Add(new LeaderboardGG());
        // An instance that already exists is used again, and a new one is made only if there is
        // none. Either way it is given the restore panel of the canvas just built, so that it does
        // not hold on to an earlier one.
        var client = ClientServerData.Instance ?? scene.Child("User data").Add(new ClientServerData());
        client.PanelGetData = MenuDialogs.Restore(ui, client);
    }
}
