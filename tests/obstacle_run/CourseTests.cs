/*
 * Checks the bookkeeping of a run: coins, wins, deaths and checkpoints must each count as often as
 * they should, and a fresh level must start clean. The tests move the hero onto pieces directly
 * and let a few frames pass so that the touch is noticed. They then read the counters of
 * GameManager, which outlive a single life and in part a single level. TouchCheckPoint is the
 * shared step for reaching the first checkpoint.
 */
namespace Vorpane.Tests;

public class CourseTests
{
    static GameManager Manager => GameManager.instance;

    [Fact]
    public void A_coin_and_the_goal_count_once_however_often_the_hero_passes_them()
    {
        using var app = Visit.Menu().Begin(1);
        // The leftmost coin is used, so that the same one is picked whatever order the search
        // returns.
        var coin = World.FindAll<Coin>().MinBy(coin => coin.Node.X)!.Node;
        var goal = World.Find<Goal>()!.Node;
        foreach (var piece in new[] { coin, goal })
            for (var pass = 0; pass < 3; pass++)
            {
                // Each pass is a real entry and exit: two frames on the piece, then two frames 1.5
                // to its left. Three passes would give counts of 3 if a piece could be used again.
                Visit.Hero.Position = piece.Position + new Vector2(0, 0.2f);
                app.Frames(2);
                Visit.Hero.Position = piece.Position + new Vector2(-1.5f, 0.2f);
                app.Frames(2);
            }

        app.Until(() => app.Offers("Replay")).Seconds(1);
        Assert.Equal((1, 1), (Manager.CoinAmount, Manager.WinCount));
        Assert.Equal(1, Prefs.GetInt(PrefKeys.Coin(1)));
    }

    [Fact]
    public void Two_things_that_kill_at_once_end_one_life()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var fails = 0;
        // Counts the loss event itself, since two events could otherwise hide behind a single
        // recorded death.
        Manager.onGameLose.Listen(null, () => fails++);
        // Away from the start, where he comes back.
        var spot = GameManager.startingPos + new Vector2(3, 0.3f);
        Visit.Hero.Position = spot;
        // With radius 0.3 and centres 0.1 to either side, both blades cover the spot where he
        // stands, so they touch him together.
        foreach (var side in new[] { -0.1f, 0.1f })
        {
            var blade = Manager.level!.Child("Blade", spot + new Vector2(side, 0));
            (blade.Tag, blade.Layer) = (Tags.Danger, Surfaces.Hazard);
            blade.Add(new CircleCollider { Radius = 0.3f });
        }

        // The extra time after he is back in play would reveal a second death that came late.
        app.Until(Manager.IsGameLose).Until(Manager.IsGamePlay).Seconds(2.5f);
        Assert.Equal((1, 1), (fails, Manager.deadCount));
        Assert.True(app.Shows("x1"));
    }

    [Theory]
    [InlineData("Replay")]
    [InlineData("Next")]
    [InlineData("RESTART")]
    public void A_level_placed_afresh_forgets_the_checkpoints_of_the_last_one(string way)
    {
        using var app = Visit.Menu().Begin(1);
        TouchCheckPoint(app);
        app.LoseLife().LoseLife();
        Assert.Equal(2, Manager.checkPointCount);
        // RESTART sits in the pause menu and is followed by a wait until play is on again; the
        // other two ways are offered only after the goal.
        if (way == "RESTART") app.Click("Pause").Click(way).Until(() => app.Offers("Pause")).Seconds(0.3f);
        else app.SkipToGoal().Click(way).Frames(2);

        app.LoseLife();
        // Without a remembered checkpoint he comes back at the start and the clock starts from
        // zero.
        Assert.Equal(GameManager.startingPos.X, Visit.Hero.X, 0.1f);
        Assert.InRange(World.Find<TimeControl>()!.TimeCount, 0, 0.1f);

        // The deaths after a checkpoint are counted on from level to level, until a video's outcome settles them.
        TouchCheckPoint(app);
        // With the two counted before, this is the third death after a checkpoint, and it brings
        // up the question that offers Yes.
        Manager.currentState = GameState.Lose;
        Assert.True(app.Seconds(2.5f).Offers("Yes"));
    }

    static Node TouchCheckPoint(TestApp app)
    {
        var checkPoint = World.FindAll<CheckPoint>().MinBy(point => point.Node.X)!.Node;
        Visit.Hero.Position = checkPoint.Position + new Vector2(0, 0.3f);
        app.Frames(4);
        // Makes a missed touch fail here, before a later check can go wrong for that reason.
        Assert.True(CheckPoint.CheckedPoint);
        return checkPoint;
    }
}
