using Pellivane.Kit;

namespace Lumiqo.Tests;

/// <summary>Short cuts through a visit to the runner.</summary>
static class Visit
{
    public static GameManager Run => GameManager.instance;

    /// <summary>Opens the runner and goes through the intro to the level screen.</summary>
    public static TestApp Levels(this TestApp app)
    {
        JetpackPilot.SkipIntro(app.Enter(Game.Jetpack));
        return app;
    }

    /// <summary>Opens a level from the level screen and taps the hero off.</summary>
    public static TestApp Begin(this TestApp app, int level)
    {
        new JetpackPilot(app.Click($"Level {level}")).SetOff();
        return app;
    }

    /// <summary>Takes so many of the level's stars, then puts the hero in the goal and waits for the win panel.</summary>
    public static TestApp Clear(this TestApp app, int stars)
    {
        foreach (var star in World.FindAllTagged(Tags.Star).Take(stars))
        {
            Run.player.Position = star.Position;
            app.Until(() => !star.Active, within: 0.5f);
        }
        Run.player.Position = World.Find<Goal>()!.Node.Position + new Vector2(0, 0.5f);
        return app.Until(() => Run.winCanvas.Visible, within: 1).Seconds(0.2f);
    }

    /// <summary>Plays the level that is open again from the win panel.</summary>
    public static TestApp Replay(this TestApp app)
    {
        new JetpackPilot(app.Click("Replay").DismissAd()).SetOff();
        return app;
    }

    /// <summary>The text of the shipped level list, as the game writes it, with the given levels open as well.</summary>
    public static string ListFile(params int[] alsoOpen) =>
        $$"""{"data":[{{string.Join(',', LevelGameLumiqo.Shipped().data.Select(row =>
            $$"""{"levelLumiqo":{{row.levelLumiqo}},"starCount":{{row.starCount}},"unlocked":{{(row.unlocked || alsoOpen.Contains(row.levelLumiqo) ? "true" : "false")}}}"""))}}]}""";

    /// <summary>The text of a saved file, or nothing if there is none.</summary>
    public static string Saved(this TestApp app, string file)
    {
        DataFolder.Flush();
        var path = Path.Combine(app.Folder, file);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
