/*
 * Drives the jetpack runner through a TestApp and checks its behaviour at the edges of a run:
 * losses, beams, keys, the last and the locked level, checkpoints, camera and traps. The tests
 * read the game through the static Run and World, so a level must be open before they look. Rather
 * than fly to a star or a dead zone, several of them put things in place between frames and step
 * on until the game has noticed.
 */
using Pellivane.Shell;
using static Lumiqo.Tests.Visit;

namespace Lumiqo.Tests;

public class RunTests
{
    [Fact]
    public void Two_dead_zones_in_one_step_make_one_loss()
    {
        using var app = TestApp.Start().Levels().Begin(1).Seconds(0.5f);
        var hero = Run.player.Position;
        // Both zones land on the hero between two frames, so the game meets them together; if each
        // counted as a loss, adCounts would reach 2.
        foreach (var deadly in World.FindAllTagged(Tags.DeadZone).Take(2))
            deadly.Position = hero;

        app.Frames(3);

        Assert.Equal((GameState.Lose, 1), (Run.currstate, Run.adCounts));
        app.Until(() => Run.IsGameStart, within: 1);
        Assert.Equal(1, Run.adCounts);
    }

    [Fact]
    public void A_laser_and_the_flame_that_meet_nothing_shine_straight_on_out_of_view()
    {
        using var app = TestApp.Start().Levels().Begin(5);
        var laser = World.Find<CheckPoint>()!;
        // At X -500 the laser has nothing above it to stop at, so its last point must lie straight
        // up and more than 20 units away.
        laser.Node.Position = new(-500, 0);
        app.Frames(2);
        var (from, to) = (laser.lineRenderer.Points[0], laser.lineRenderer.Points[^1]);
        Assert.Equal(from.X, to.X);
        Assert.True(to.Y > from.Y + 20, $"The laser ends at {to}.");

        // With the level switched off there is nothing below the hero for the flame to meet, and
        // its beam must run down as the laser's ran up.
        Run.level!.Active = false;
        app.Press(Screen.Size / 2).Seconds(0.4f);
        var flame = Run.player.GetBelow<JetPackFire>()!.lineRenderer;
        (from, to) = (flame.Points[0], flame.Points[^1]);
        Assert.True(flame.Enabled);
        Assert.Equal(from.X, to.X);
        Assert.True(to.Y < from.Y - 20, $"The flame's beam ends at {to}.");
    }

    /// <summary>Space sets the hero off, lifts him while it is held, and lets him fall when it is let go, as the held button does.</summary>
    [Fact]
    public void Space_flies_the_jet_pack_as_the_held_button_does()
    {
        using var app = TestApp.Start().Levels();
        app.Click("Level 1").Until(() => Run is { canFollow: true, blackCanvas.Visible: false }).Hit(Key.Space);
        Assert.True(Run.IsGamePlaying);

        var ground = Run.player.Position.Y;
        app.Press(Key.Space).Seconds(0.8f);
        var lifted = Run.player.Position.Y;
        Assert.True(lifted > ground + 1, $"Held Space lifted the hero from {ground} to {lifted} only.");
        app.Release(Key.Space).Seconds(0.6f);
        Assert.True(Run.player.Position.Y < lifted, "The hero went on rising after Space was let go.");
    }

    [Fact]
    public void After_the_last_level_the_next_control_leads_to_the_level_screen()
    {
        // The range starts at 6 and holds 25 numbers, so levels 6 to 30 are open besides those
        // that the shipped list opens.
        using var app = TestApp.Start(new TestSetup { Files = { [SaveDataGame.FileName] = ListFile([.. Enumerable.Range(6, 25)]) } });
        app.Levels().Begin(JetpackGame.LevelCount).Clear(1).Click("NEXT").DismissAd().Frames(2);

        Assert.True(UIManager.instance.Selectlevel.IsActive);
        Assert.False(Run.level.IsAlive());
        Assert.Equal(JetpackGame.LevelCount, LevelGamePellivane.JetPackLevel());
    }

    [Fact]
    public void A_locked_next_level_brings_the_offer_of_all_and_leaves_no_level()
    {
        // A locked level follows the last free one, so NEXT must lead to the offer, and the
        // finished level must be gone while the offer is still open.
        using var app = TestApp.Start().Levels().Begin(JetpackGame.FreeLevels).Clear(1).Click("NEXT").DismissAd().Frames(2);

        Assert.True(UIManager.instance.PopUpUnlocked.Visible);
        Assert.False(Run.level.IsAlive());
        app.Click("NO");
        Assert.False(UIManager.instance.PopUpUnlocked.Visible);
    }

    [Fact]
    public void A_continue_after_a_checkpoint_puts_the_hero_back_there_with_his_stars_and_the_loss_stands_until_he_sets_off()
    {
        using var app = TestApp.Start().Levels().Begin(5);
        var checkpoint = World.Find<CheckPoint>()!.Node;
        // This star lies before the checkpoint, so it is in hand when the checkpoint is reached
        // and must still count after the continue.
        var star = World.FindAllTagged(Tags.Star).First(star => star.X < checkpoint.X);
        Run.player.Position = star.Position;
        app.Until(() => !star.Active, within: 0.5f);
        Run.player.Position = checkpoint.Position + new Vector2(0, 0.7f);
        app.Until(() => Run.checkPoint, within: 0.5f);

        Run.player.Position = World.FindAllTagged(Tags.DeadZone).First(zone => zone.X > checkpoint.X).Position;
        app.Until(() => Run.checkPointCanvas.Visible, within: 1).Click("CONTINUE").WatchAd().Seconds(1);

        Assert.Equal((GameState.Lose, 1), (Run.currstate, Run.starCount));
        Assert.InRange(Vector2.Distance(Run.player.Position, checkpoint.Position), 0, 1.5f);
        var standing = Run.player.Position;
        // The hero has not set off again, so standing in the goal must neither change the Lose
        // state nor bring up the win panel.
        Run.player.Position = World.Find<Goal>()!.Node.Position + new Vector2(0, 0.5f);
        app.Frames(3);
        Assert.Equal((GameState.Lose, false), (Run.currstate, Run.winCanvas.Visible));

        // He goes back to where the continue left him, or the tap would set him off inside the
        // goal.
        Run.player.Position = standing;
        app.Frames(3).Tap(Screen.Size / 2).Frames(2);
        Assert.True(Run.IsGamePlaying);
    }

    [Theory]
    [InlineData(1280, 720, 1.5f)]
    [InlineData(540, 960, 0)]
    public void A_level_plays_through_in_either_orientation_with_the_camera_on_the_hero_and_gliding_evenly(float width, float height, float ahead)
    {
        using var app = TestApp.Start(new TestSetup { WindowSize = new(width, height) }).Levels();
        var pilot = new JetpackPilot(app.Click("Level 3"));
        pilot.SetOff();
        // The stride is the hero's way in one frame: a speed of 6 at 120 frames a second gives
        // 0.05, and a frame then counts as even if the camera moved between 0.045 and 0.055.
        var (camera, stride) = (Run.mainCamera, Run.player.Need<PlayerController>().speedMove / Time.TargetFrameRate);
        var (last, frames, even, worst) = (camera.X, 0, 0, 0f);
        app.FrameEnded += () =>
        {
            if (Run.IsGamePlaying && Run.player.X > 10)
            {
                (frames, even) = (frames + 1, even + (MathF.Abs(camera.X - last - stride) < stride / 10 ? 1 : 0));
                worst = MathF.Max(worst, MathF.Abs(camera.X - ahead - Run.player.DrawPosition.X));
            }
            // This is kept up to date in uncounted frames too, so that the first counted one is
            // compared with the frame just before it.
            last = camera.X;
        };

        Assert.True(pilot.Fly());
        Assert.Equal(120, Time.TargetFrameRate);
        Assert.InRange(worst, 0, 0.25f);
        Assert.InRange(even, frames * 0.98f, frames);
    }

    [Fact]
    public void A_crusher_shows_its_tripwire_and_drops_as_the_hero_crosses_it()
    {
        using var app = TestApp.Start(new TestSetup { Files = { [SaveDataGame.FileName] = ListFile(6) } }).Levels().Begin(6);
        var crusher = World.FindAll<RedSquareGroundController>().MinBy(trap => trap.Node.X)!.Node;
        var wire = crusher.AllBelow<LineView>().Single(line => line.IsRunning);
        var (hangs, hero) = (crusher.Y, Run.player.Need<PlayerController>().boxCollider);
        float? front = null;
        // The first frame that finds the crusher below its hanging height records the hero's right
        // edge, and ??= keeps that value from then on.
        app.FrameEnded += () => front ??= crusher.Y < hangs ? hero.Bounds.Right : null;

        app.Until(() => front is not null, within: 10);

        // It starts to fall in the step after the one in which he crosses, and is seen to move a step later.
        Assert.InRange(front!.Value - wire.Node.X, 0, 2 * Run.player.Need<PlayerController>().speedMove * Time.Step);
        Assert.False(wire.IsRunning);
    }
}
