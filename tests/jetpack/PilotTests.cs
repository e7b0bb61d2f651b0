using static Lumiqo.Tests.Visit;

namespace Lumiqo.Tests;

/// <summary>The pilot knows its hero only by watching him, so what it learns must match how he really moves.</summary>
public class PilotTests
{
    /// <summary>The pull must be learned from his falls, not from a fall cut short by the ground, a roof or a fallen crusher, nor
    /// from a moment when the press may or may not have reached him; and on a level of narrow gates, where he never falls
    /// for long, from the short falls between the presses. A whole level is flown, for the bumps to come.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(27)]
    public void The_pilot_learns_how_the_pack_lifts_and_how_hard_he_falls_by_watching_him(int level)
    {
        using var app = TestApp.Start(new TestSetup { Files = { [SaveDataGame.FileName] = ListFile([.. Enumerable.Range(1, JetpackGame.LevelCount)]) } });
        app.Hands = Hands.Player;
        var pilot = new JetpackPilot(app.Levels().Click($"Level {level}"));
        pilot.SetOff();
        var hero = Run.player.Need<PlayerController>();
        List<float> rises = [];
        app.FrameEnded += () =>
        {
            if (Run.IsGamePlaying && Input.PointerHeld && hero.rb.VelocityY > 0.5f) rises.Add(hero.rb.VelocityY);
        };

        pilot.Fly();

        var (run, climb, pull) = pilot.Learned;
        Assert.InRange(run, hero.speedMove * 0.97f, hero.speedMove * 1.03f);
        Assert.InRange(pull, Physics.Gravity.Y * hero.rb.GravityScale * 1.05f, Physics.Gravity.Y * hero.rb.GravityScale * 0.95f);
        var lift = rises.Order().ElementAt(rises.Count / 2);
        Assert.InRange(climb, lift * 0.9f, lift * 1.1f);
    }

    /// <summary>The bars of a gate reach down into the lava and up into the roof, so the screen's edges cut them, and the
    /// maw's teeth bob: the pilot must see them move by the ends that the screen shows whole, or it flies at where the gap
    /// was, not where it will be. Played through from the hub with a person's hands, as the playtest does.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_pilot_threads_the_bobbing_gates_by_the_ends_of_their_bars_that_the_screen_shows(int seed)
    {
        var result = new JetpackSubject().PlayLevel(26, new LevelOptions(26, seed));

        Assert.True(result.Won, $"The maw was lost on seed {seed} after {result.Tries} tries, {result.Notes}.");
    }
}
