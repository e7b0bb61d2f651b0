/*
 * Puts together the title screen: an endless running course behind, and over it a first panel, the
 * level pages and two dialogs. Widgets are made before the objects that control them, and handlers
 * are attached once both exist. LevelPages returns the MainMenu loose, and Build puts it on a node
 * after the widgets that it refers to are there. EndlessRun lays out the laps and Lap builds one
 * of them.
 */
namespace Vorpane;

/// <summary>The menu: the hero runs a course behind the title.</summary>
static class MenuScene
{
    const float GroundY = -3.3f, Depth = 4;

    public static void Build(Node scene)
    {
        scene.Child("GameManager").Add(new GameManager());
        AudioManager.Build(scene);
        var course = scene.Child("Course");
        EndlessRun(course);

        var ui = scene.Canvas();
        var (first, pages) = (ui.Group("First panel"), ui.Group("Level pages").Hidden());
        var menu = LevelPages.Build(pages, first, course);
        ui.StarPill();
        var (options, achievements) = (Options(ui), AchievementPanel.Build(ui));
        var buttons = ui.Node.Add(new OptionBtn { optionObj = options, AchievementObj = achievements });
        // Closing a dialog runs the same method as the button that opens it, so that method has to
        // work both ways.
        options.Closable(buttons.OnOptionOpen);
        achievements.Closable(buttons.OnAChievementOpen);
        scene.Child("MainMenu").Add(menu);

        first.Title("OBSTACLE RUN", 104).At(0, 205);
        first.Button("PLAY", Role.Go, menu.Play, Icons.Play).Sized(300, 92).At(0, 72).Keyed(Key.Enter).Pulsing();
        first.HubButton();
        // Both screens get their own pair of buttons, because the pages start hidden and either
        // group may be the one in view.
        foreach (var screen in (Widget[])[first, pages])
        {
            screen.IconButton("Options", Icons.Gear, Role.Elsewhere, buttons.OnOptionOpen).At(Anchor.BottomRight, -24, 18);
            screen.IconButton("Achievements", Icons.Trophy, Role.Elsewhere, buttons.OnAChievementOpen)
                .At(Anchor.BottomRight, -102, 18);
        }
    }

    static Dialog Options(Widget ui)
    {
        var panel = ui.Dialog("OPTIONS", 480, 270);
        panel.SoundSwitches().At(0, -14);
        return panel;
    }

    static void EndlessRun(Node scene)
    {
        scene.Scenery(Sceneries.Meadow, GroundY);
        // Three laps at -1, 0 and 1 lap lengths: one behind the runner's start, one from it
        // onwards and one ahead. MenuRunner receives them in that order.
        Node[] laps = [.. Enumerable.Range(-1, 3).Select(lap => Lap(scene.Child("Lap", lap * MenuRunner.LapLength, GroundY)))];
        var runner = scene.Child("Runner", 0, GroundY);
        var figure = runner.Figure(HeroBuilder.Skin, 2.3f);
        figure.Group.Order = 5;
        runner.Add(new MenuRunner { figure = figure, laps = laps });
        // The camera is the runner's child and so travels with him. Raising it by -GroundY cancels
        // his own height and centres the view on 0, and 4.6 ahead keeps him left of the middle.
        runner.Child("Camera", 4.6f, -GroundY).Add(new Camera { Size = 5, MinHalfWidth = 7 });
    }

    /// <summary>A pit of spikes and a saw, each under one of the runner's leaps.</summary>
    static Node Lap(Node lap)
    {
        const float PitFrom = 5, PitTo = 8, PitDepth = 1.1f;
        // Starts half a step inside the pit, so six spikes stand at 5.25 to 7.75 and none touches
        // a wall.
        for (var x = PitFrom + 0.25f; x < PitTo; x += 0.5f)
            lap.Child("Spike", x, -PitDepth).Scaled(2).Show(Art.Piece("spikes"), -20);
        var saw = lap.Child("Saw", 19, 0.25f).Scaled(2);
        saw.Show(Art.Piece("saw"), -20);
        saw.TurnBy(360, 0.9f).Eased(Ease.Linear).Looped();

        // A lap's ground ends at the next one's pit, so the join looks like the pit's wall.
        var nextPit = PitFrom + MenuRunner.LapLength;
        // Runs from this pit's floor, up its far wall and along the top to where the next lap's
        // pit begins. The ground thus reaches 5 units past the lap's own length, and laps must be
        // exactly LapLength apart to meet.
        Vector2[] surface =
            [new(PitFrom, -PitDepth), new(PitTo, -PitDepth), new(PitTo, 0), new(nextPit, 0), new(nextPit, -PitDepth - 0.01f)];
        lap.Child("Ground").Ground(GroundStyle.Slate, Terrain.Under(surface, -Depth));
        return lap;
    }
}
