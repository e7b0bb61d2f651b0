/*
 * Takes a hazard's name and a way of meeting it, finds the first such node in the level, puts the
 * hero at a matching offset with his velocity cleared, and waits up to six seconds for the run to
 * be lost. It then waits for play to resume and checks that the screen shows one death.
 */
namespace Vorpane.Tests;

/// <summary>
/// The ways to lose a run, each met where a course has it: the hero is brought near the real piece, and it ends his life.
/// </summary>
public class HazardTests
{
    static GameManager Manager => GameManager.instance;

    [Theory]
    [InlineData(1, "spikes", "falls on")]
    [InlineData(1, "saw", "falls on")]
    [InlineData(1, "Pit bed", "runs into")]
    [InlineData(8, "mine", "falls on")]
    [InlineData(5, "crusher", "stands under")]
    [InlineData(6, "cannon", "stands under")]
    [InlineData(7, "flame", "stands on")]
    [InlineData(4, "robot", "stands near")]
    public void Each_way_to_lose_on_the_courses_ends_the_life_of_a_hero_who_meets_it(int level, string piece, string how)
    {
        using var app = Visit.Menu(stars: 40).Begin(level).Seconds(0.5f);
        var node = Manager.level!.Children.First(child => child.Name == piece);
        // A piece that shuttles has already moved during the first half second, so its starting
        // position is used where there is one, which gives the same placing each time.
        var at = node.Get<Shuttle>()?.startingPos ?? node.Position;
        // The offsets suit the pieces: he drops from 1.2 above, stands 2 below a crusher or 3.1
        // below a cannon, or keeps 1.2 aside and 2 below a robot. Only "runs into" needs a key
        // held.
        var (place, stick) = how switch
        {
            "falls on" => (at + new Vector2(piece == "spikes" ? 0.35f : 0, 1.2f), Key.None),
            "runs into" => (at + new Vector2(-0.8f, 1.5f), Key.Right),
            "stands under" => (at - new Vector2(0, piece == "crusher" ? 2 : 3.1f), Key.None),
            "stands on" => (at + new Vector2(0, 0.5f), Key.None),
            _ => (at + new Vector2(-1.2f, -2), Key.None),
        };
        (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (place, Vector2.Zero);
        if (stick != Key.None) app.Press(stick);

        Assert.True(app.Comes(Manager.IsGameLose, within: 6), $"the hero {how} the {piece} of level {level} and lives");
        Assert.True(app.Until(Manager.IsGamePlay).Seconds(0.3f).Shows("x1"));
    }
}
