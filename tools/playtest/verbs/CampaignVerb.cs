namespace Pellivane.Playtest;

/// <summary>One player finishes all six games from an empty data folder, paying every price out of earnings.</summary>
static class CampaignVerb
{
    /// <summary>The jet-pack game pays the stars that the obstacle run asks for.</summary>
    static readonly string[] Order = ["jetpack", "obstacle_run", "ragdoll", "archery", "brawler", "tank"];

    public static bool Run(CommandLine line)
    {
        var seed = line.Number("--seed") ?? 1;
        line.End();

        using var app = TestApp.Start(new TestSetup { Seed = seed });
        foreach (var game in Order.SelectMany(Subject.Pick<GameSubject>))
        {
            game.Finish(app);
            Console.WriteLine($"{game.Name} finished at {Time.RealNow / 60:0.0} min, with {app.Gold} gold and {app.Stars} stars");
        }
        return true;
    }
}
