/*
 * Checks the shooting of both sides in a running battle: the arrow against the dots that foretell
 * it, which drags count as a shot, whether every foe can be reached, and how often a foe hits.
 * Each test starts its own app and enters the battle through Field, which also stops the foe's
 * shooting where it would disturb.
 */
using static Tesmarin.Tests.Field;

namespace Tesmarin.Tests;

public class AimTests
{
    [Theory]
    [InlineData(1.5f, 1.2f)]
    [InlineData(-1.5f, 1.2f)]
    [InlineData(1.7f, -0.4f)]
    public void The_arrow_flies_to_the_right_through_the_dots(float pullX, float pullY)
    {
        using var app = TestApp.Start(prefs: ("LevelAt", 21)).IntoBattle().Disarmed();
        new ArcheryPilot(app).Draw(new(pullX, pullY));
        app.Seconds(0.4f);
        // The positions are copied while the bow is still drawn, because the flight is compared
        // with them after the release.
        var dots = World.Find<Trajectony>()!.Node.Children.Select(dot => dot.Position).ToList();
        app.Release().Frames(1);

        var arrow = World.Find<ArrowPlayer>()!.Node;
        var flight = new List<Vector2> { arrow.Position };
        app.Until(() => { flight.Add(arrow.Position); return arrow.X > dots[^1].X; });
        Assert.All(dots, dot =>
        {
            // The first recorded place beyond the dot. The one before it is not beyond, so the
            // dot's height is compared with a point between the two: with places at x 1.0 and 1.4,
            // a dot at 1.1 is held against the height a quarter of the way.
            var after = flight.FindIndex(place => place.X > dot.X);
            var (from, to) = (flight[after - 1], flight[after]);
            Assert.Equal(dot.Y, float.Lerp(from.Y, to.Y, Maths.Share(from.X, to.X, dot.X)), 0.015f);
        });
    }

    [Fact]
    public void A_drag_shoots_from_anywhere_in_the_window_but_a_tap_or_a_trembling_click_does_not()
    {
        using var app = TestApp.Start(gold: 500).IntoBattle().Disarmed();
        app.Tap(Screen.Size / 2);
        app.Drag(app.PointOn("Pierce"), app.PointOn("Pierce") + new Vector2(2, 1));
        app.Click("Shop").Seconds(0.4f).Click("Close");
        Assert.Equal(0, ArrowsShot);

        app.Drag(Screen.FromWindow(new(200, 300)), Screen.FromWindow(new(80, 380)));
        Assert.Equal(1, ArrowsShot);
        // A press that begins on a button still shoots if it is dragged far enough. ArrowsShot
        // counts the arrows now in the world, so the first must still be there.
        app.Drag(app.PointOn("Heal"), app.PointOn("Heal") + new Vector2(-110, -30));
        Assert.Equal(2, ArrowsShot);
    }

    [Fact]
    public void A_comfortable_drag_reaches_the_foe_on_every_level_from_every_pair_of_heights()
    {
        using var app = TestApp.Start().IntoBattle().Disarmed();
        var pilot = new ArcheryPilot(app);

        // The archer knows the bow from the arrows that it has watched fly, shot into the ground.
        for (var practice = 0; practice < 3; practice++) pilot.Shoot(new(1.6f + 0.3f * practice, -0.6f - 0.2f * practice)).Seconds(1);
        for (var level = 1; level <= ArcheryGame.LevelCount; level++)
        {
            if (Battle.gameWin.Visible) Battle.Next();
            app.Disarmed().Seconds(1);
            // Even levels have a boss, which is tried at one height only.
            float[] foeHeights = level % 2 == 0 ? [0] : [SpawnEnemy.Lowest, -1, 0.4f, SpawnEnemy.Highest];
            foreach (var own in new[] { MovePlayer2.Lowest, -0.5f, MovePlayer2.Highest })
                foreach (var theirs in foeHeights)
                {
                    (Battle.movePlayer.Node.Y, Opponent.Node.Top.Y) = (own, theirs);
                    // Evaluated lazily: each look lets 0.3 seconds pass and then asks for a pull.
                    // Three finds end the search early, and 30 looks, or 9 seconds, are the limit.
                    var looks = Enumerable.Repeat(0.3f, 30).Select(app.Seconds).Select(_ => pilot.FindPull());
                    Assert.True(looks.OfType<Vector2>().Take(3).Count() == 3, $"Level {level}, from {own} to {theirs}");
                }

            Player.Heal();
            app.SkipLevel();
        }
    }

    [Theory]
    [InlineData(21, MovePlayer2.Lowest, SpawnEnemy.Lowest)]
    [InlineData(21, MovePlayer2.Lowest, SpawnEnemy.Highest)]
    [InlineData(21, MovePlayer2.Highest, SpawnEnemy.Lowest)]
    [InlineData(21, MovePlayer2.Highest, SpawnEnemy.Highest)]
    [InlineData(5, MovePlayer2.Lowest, SpawnEnemy.Lowest)]
    public void An_enemy_hits_often_but_not_always(int level, float own, float theirs)
    {
        using var app = TestApp.Start(prefs: ("LevelAt", level)).IntoBattle();
        (Battle.movePlayer.Node.Y, Opponent.Node.Top.Y) = (own, theirs);
        var (shots, hits) = (0, 0);
        Audio.Played += (sound, _) =>
        {
            if (sound.Name.EndsWith("#shoot", StringComparison.Ordinal)) shots++;
            if (sound.Name.EndsWith("#hit", StringComparison.Ordinal)) hits++;
            // Healing at every sound keeps the archer alive through all 60 shots.
            Player.Heal();
        };
        app.Until(() => shots == 60, within: 400);
        Assert.InRange(hits, 15, 51);
    }
}
