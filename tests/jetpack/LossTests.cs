using static Lumiqo.Tests.Visit;

namespace Lumiqo.Tests;

public class LossTests
{
    /// <summary>Every level asks for more than one press: held from the start and never let go, it must end in a crash.</summary>
    [Fact]
    public void One_press_held_from_the_start_wins_no_level()
    {
        using var app = TestApp.Start(new TestSetup { Files = { [SaveDataGame.FileName] = ListFile([.. Enumerable.Range(1, JetpackGame.LevelCount)]) } });
        app.Levels();
        List<int> won = [];
        for (var level = 1; level <= JetpackGame.LevelCount; level++)
        {
            app.Click($"Level {level}").Until(() => Run is { canFollow: true, blackCanvas.Visible: false });
            app.Press(Screen.Size / 2).Until(() => Run.IsGamePlaying, within: 1);
            // Pinned against a wall, he goes nowhere, and that is no win either.
            for (var was = float.MinValue; Run.IsGamePlaying && Run.player.X > was + 1;) (was, _) = (Run.player.X, app.Seconds(1));
            if (Run.currstate == GameState.Win) won.Add(level);
            app.Release().Frames(2);
            if (Run.winCanvas.Visible) app.Click("Home").DismissAd();
            else
            {
                if (Run.IsGamePlaying) app.Click("Pause").Click("RESTART");
                if (Run.checkPointCanvas.Visible) app.Click("NO THANKS").DismissAd();
                app.Until(() => Run.IsGameStart).Click("Pause").Click("LEVELS");
            }
            app.Until(() => UIManager.instance.Selectlevel.IsActive);
        }
        Assert.Empty(won);
    }

    /// <summary>Each kind of red thing that the levels use, met as a runner meets it, ends the run itself.</summary>
    /// <param name="from">Where on the floor he is put once he has set off, if not at the start.</param>
    [Theory]
    [InlineData(1, 0, false, "Spikes")]
    [InlineData(2, 0, true, "Spikes")]
    [InlineData(3, 0, false, "Lava")]
    [InlineData(2, 38, false, "Block")]
    [InlineData(1, 76, false, "Saw")]
    [InlineData(4, 0, false, "Gate")]
    [InlineData(7, 0, false, "Spinner")]
    [InlineData(9, 0, false, "drone")]
    [InlineData(11, 56, false, "weight")]
    [InlineData(6, 0, false, "crusher")]
    [InlineData(5, 16, false, "Red circle")]
    public void A_red_thing_that_he_runs_into_ends_the_run(int level, float from, bool held, string kind)
    {
        using var app = TestApp.Start(new TestSetup { Files = { [SaveDataGame.FileName] = ListFile([.. Enumerable.Range(1, JetpackGame.LevelCount)]) } });
        app.Levels().Click($"Level {level}").Until(() => Run is { canFollow: true, blackCanvas.Visible: false });
        app.Press(Screen.Size / 2).Until(() => Run.IsGamePlaying, within: 1);
        if (!held) app.Release();
        if (from != 0) Run.player.Position = new(from, Run.StartingPos.Y);
        var hero = Run.player.Need<PlayerController>().boxCollider;
        var (near, killer) = ((string?)null, (string?)null);
        app.FrameEnded += () =>
        {
            // The loss clears the rollers away, so what he touches is seen in the frame before it.
            if (Run.IsGamePlaying) near = Touching(hero.Bounds);
            else killer ??= Run.currstate == GameState.Lose ? near ?? "nothing" : null;
        };

        app.Until(() => killer is not null, within: 60);

        Assert.Equal(kind, killer);
    }

    /// <summary>What red thing comes within a step of the hero, by the name of its kind.</summary>
    static string? Touching(Rect hero)
    {
        var reach = hero.Grown(0.15f);
        var deadly = World.FindAllTagged(Tags.DeadZone).Find(node => node.AllBelow<Collider>().Exists(collider => collider.Bounds.Overlaps(reach)));
        return deadly?.Parent is { Name: "Gate" or "Spinner" } whole ? whole.Name : deadly?.Name;
    }
}
