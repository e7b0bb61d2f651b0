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
}
