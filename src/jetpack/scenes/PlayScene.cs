/*
 * Puts the whole game together in one scene: hero and camera first, then the screens, and last the
 * two managers that hold references to them. The order matters, because each initializer takes
 * objects built above it. The intro, the level screen, the HUD and the win panel stay in the scene
 * and are switched on and off rather than rebuilt.
 */
namespace Lumiqo;

/// <summary>The runner's one scene, in which the intro, the level screen and the levels take turns.</summary>
static class PlayScene
{
    public static void Build(Node scene)
    {
        scene.Child("Frame rate").Add(new FPSLimit());
        Soundtrack(scene.Child("AudioManager"));
        var hero = HeroRig.Build(scene, IntroScreen.HeroPlace);
        var camera = scene.Child("Camera", IntroScreen.HeroPlace + CameraSmooth.Offset());
        camera.Add(new Camera { Size = 6.4f, MinHalfWidth = 6.4f, Background = Palette.BackdropTop });
        camera.Add(new CameraSmooth { target = hero.Node });
        camera.Add(new CameraRig());

        // The manager is created before the screens, which ask it things as they appear.
        var managerNode = scene.Child("GameManager");
        var screens = scene.Child("Screens");
        var intro = new IntroScreen(screens);
        var ui = screens.Canvas(order: 1);
        var hud = new Hud(ui, hero.Node);
        var win = new WinPanel(ui);
        var offer = Dialogs.Continue(ui);
        // Made empty here because LevelScreen needs the dialog, while its contents need the
        // controller and shop of LevelScreen. They are filled in two lines below.
        var unlockAll = ui.Dialog("UNLOCK ALL", 620, 400, ribbon: Palette.Amber);
        var levels = new LevelScreen(screens, unlockAll);
        Dialogs.UnlockAll(unlockAll, levels.Controller, levels.Shop);

        var front = ui.Group("Front").Updated(group => group.Node.Alpha = hud.Root.Visible || offer.Visible ? 0 : 1);
        var stars = front.StarPill();
        // The star count hides during an active level and comes back with the win panel. With no
        // level loaded the pattern fails on null, so the count shows.
        stars.Updated(_ => stars.Node.Alpha = GameManager.instance.level is { IsActive: true } && !win.Root.Visible ? 0 : 1);
        screens.Add(new UIManager
        {
            uiObject = intro.Entrance,
            currentLv = win.LevelName,
            LvShow = hud.ThisLevel,
            nextLv = hud.NextLevel,
            fireworkUI = [.. FireworkPlaces.Select(place => front.Add("Firework", new Widget()).At(place).Node)],
            fireWork = [.. ((Color[])[Palette.Gold, Palette.Cyan, Palette.Coral]).Select(color => Shell(front, color))],
            Selectlevel = levels.Controller.Node,
            Intro = intro.Root,
            PopUpUnlocked = unlockAll,
            NextLevel = win.Next,
            starText = stars.Label,
            levelController = levels.Controller,
        });

        // Comes last because it needs the hero, camera, HUD, panels and level canvas. The camera's
        // position is read now, while it is still the intro's.
        managerNode.Add(new GameManager
        {
            player = hero.Node,
            animator = hero.anim,
            mainCamera = camera,
            StartingPos = HeroRig.Standing,
            mainCAMERAPOS = HeroRig.Standing + new Vector2(1.5f, 0),
            mainCAMERAIntroPOS = camera.Position,
            Dead = scene.Effect(HeroRig.DeathBurst()),
            calrace = hud.Progress,
            saveStarCount = managerNode.Add(new SaveStarCount()),
            winCanvas = win.Root,
            UICanvas = hud.Root,
            blackCanvas = Blackout.Build(ui),
            checkPointCanvas = offer,
            mainCanvas = levels.Canvas,
        });
    }

    public static PushButton SoundButton(this Widget parent)
    {
        // The switch's new value is ignored, since muteAudio does the toggling and IsOn is read
        // back for the picture.
        var button = parent.SoundSwitch(() => SpeakAudio.IsOn, _ => SpeakAudio.muteAudio());
        button.Node.Add(new SpeakAudio());
        return button;
    }

    /// <summary>In shares of the screen.</summary>
    static Vector2[] FireworkPlaces => [new(0.14f, 0.72f), new(0.86f, 0.66f), new(0.2f, 0.5f), new(0.8f, 0.8f)];

    /// <summary>
    /// Enlarged by 60 because the effect lives on a canvas, whose units are much finer than those
    /// of the world.
    /// </summary>
    static Particles Shell(Widget parent, Color color) => parent.Node.Effect(Emitters.Firework(color), size: 60);

    static void Soundtrack(Node node)
    {
        // Each name doubles as the name of its sound: a tune has a path of its own, while effects
        // are picked by name out of one shared source. Renaming a member breaks the lookup.
        Sounds[] tunes = [Sounds.openwin, Sounds.music, Sounds.win];
        Sounds[] effects =
        [
            Sounds.bandera, Sounds.btnclick, Sounds.cear1, Sounds.checkpoint, Sounds.gameover, Sounds.grito, Sounds.locked,
            Sounds.power_up, Sounds.star_create,
        ];
        // Two speakers keep the music and the effects independent of each other.
        node.Add(new AudioManager
        {
            musicSounds = [.. tunes.Select(name => new Sound(name, Pellivane.Kit.Sounds.Tune($"jetpack/sounds/{name}")))],
            sfxSounds = [.. effects.Select(name => new Sound(name, Pellivane.Kit.Sounds.Effect($"jetpack/sounds/effects#{name}")))],
            musicSource = node.Add(new Speaker()),
            sfxSource = node.Add(new Speaker()),
        });
    }
}
