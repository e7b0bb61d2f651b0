namespace Pellivane.Playtest;

/// <summary>
/// One player finishes all six games from an empty data folder, with a person's hands, paying every price out of
/// earnings. Each game's <see cref="GameSubject.Finish"/> checks that it was finished and that what it bought was paid
/// for; the wallet is watched on every frame. <c>--only</c> plays some of the games, in the same order and from the same empty
/// folder, so one game's part can be tried without the others' earnings.
/// </summary>
static class CampaignVerb
{
    /// <summary>The jet-pack game pays the stars that the obstacle run asks for.</summary>
    static readonly string[] Order = ["jetpack", "obstacle_run", "ragdoll", "archery", "brawler", "tank"];

    public static bool Run(CommandLine line)
    {
        var seed = line.Number("--seed") ?? 1;
        var only = line.Text("--only")?.Split(',') ?? Order;
        line.End();
        if (only.Except(Order).FirstOrDefault() is { } unknown) throw new UsageException($"\"{unknown}\" is not a game.");

        using var app = TestApp.Start(new TestSetup { Seed = seed, Hands = Hands.Player });
        app.FrameEnded += () =>
        {
            if (app.Gold < 0 || app.Stars < 0)
                throw new PlaytestException($"The wallet went below zero in \"{app.Scene}\": {app.Gold} gold, {app.Stars} stars.");
        };
        foreach (var game in Order.Intersect(only).SelectMany(Subject.Pick<GameSubject>))
        {
            game.Finish(app);
            if (!app.IsOnHub) throw new PlaytestException($"{game.Name} was left in \"{app.Scene}\", not on the hub.");
            Console.WriteLine($"{game.Name} finished at {Time.RealNow / 60:0.0} min, with {app.Gold} gold and {app.Stars} stars");
        }
        return true;
    }
}
