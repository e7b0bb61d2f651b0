using Pellivane.Kit;

namespace Vorpane.Tests;

/// <summary>Short cuts through a visit, for tests of the screens rather than of the running.</summary>
static class Visit
{
    public static Node Hero => PlayerVehicle.instance.Node;

    public static TestApp Menu(int stars = 0, params (string Key, object Value)[] prefs) =>
        TestApp.Start(stars: stars, prefs: prefs).Enter(Game.ObstacleRun);

    /// <summary>Goes from the first panel to the page of a level.</summary>
    public static TestApp PageOf(this TestApp app, int level)
    {
        app.Click("PLAY");
        for (var page = 0; page < (level - 1) / MainMenu.Columns; page++) app.Click("Next page").Seconds(0.3f);
        return app;
    }

    /// <summary>Goes from the first panel into a level, buying it if need be.</summary>
    public static TestApp Begin(this TestApp app, int level)
    {
        if (app.PageOf(level).Offers($"Buy {level}")) app.Click($"Buy {level}");
        return app.Click($"Level {level}").Until(() => app.Offers("Pause")).Seconds(0.3f);
    }

    /// <summary>Puts the hero in the goal, and waits for the win table.</summary>
    public static TestApp SkipToGoal(this TestApp app)
    {
        Hero.Position = World.Find<Goal>()!.Node.Position + new Vector2(0, 0.3f);
        return app.Until(() => app.Offers("Replay")).Seconds(0.4f);
    }

    /// <summary>Kills the hero, and waits until he is back.</summary>
    public static TestApp LoseLife(this TestApp app)
    {
        GameManager.instance.currentState = GameState.Lose;
        return app.Until(GameManager.instance.IsGamePlay);
    }

    public static string LevelFile(this TestApp app)
    {
        DataFolder.Flush();
        return File.ReadAllText(Path.Combine(app.Folder, SaveVorpaneData.FileName));
    }
}
