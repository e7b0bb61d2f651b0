using Pellivane.Kit;

namespace Obrindel.Tests;

/// <summary>The open door takes a hero who stands in its doorway, however he came to stop there.</summary>
public class DoorTests
{
    static LevelControl Level => GamePlayManager.instance.Level;

    static Player Hero => World.Find<Player>()!;

    /// <param name="from">The side that he walks in from: -1 from the left.</param>
    /// <param name="stop">How far from the door's middle he lets go of the key: the pillars stand 0.78 from it.</param>
    /// <param name="mash">Whether he mashes the attack key on the way, which roots him for each blow.</param>
    [Theory]
    [InlineData(-1, 0.6f, false, true)]
    [InlineData(1, 0.6f, false, true)]
    [InlineData(-1, 0.6f, true, true)]
    [InlineData(-1, 1.5f, false, false)]
    public void A_hero_who_stops_in_the_doorway_goes_through(float from, float stop, bool mash, bool taken)
    {
        using var app = TestApp.Start();
        app.Enter(Game.Brawler).Click("Fight").Until(() => app.Offers("Pause")).Until(() => Hero.onGround);
        // Set-up: the level is cleared and he stands on the last floor, three steps from the open door.
        foreach (var stage in Level.dataStates) stage.dataEnemies.Clear();
        Level.door.OnWin();
        var door = Level.door.Node.X;
        Hero.Node.Position = new(door + 3 * from, Hero.Node.Y);
        app.Frames(5);

        var key = from < 0 ? Key.D : Key.A;
        var down = false;
        app.Hold(key, true).Fly(() => app.Hold(Key.F, mash && (down = !down)), () => MathF.Abs(Hero.Node.X - door) < stop || Hero.isWin, within: 5);
        app.Hold(key, false).Hold(Key.F, false).Comes(() => Hero.isWin, within: 1);

        Assert.Equal(taken, Hero.isWin);
    }
}
