/*
 * Checks the timing and the resetting of robots, flame turrets and cannons. Each is built by hand
 * in level 1 with round numbers, so that the expected moments can be worked out, and placed away
 * from the hero's start. Setting GameManager's currentState to Lose stands for a death without
 * needing anything to kill him. The helpers Robot and Ball assemble the nodes, colliders and tags
 * that the game's components work with.
 */
namespace Vorpane.Tests;

public class EnemyTests
{
    static GameManager Manager => GameManager.instance;

    [Fact]
    public void A_robot_put_back_by_a_death_hovers_at_its_post_and_watches_again()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var post = GameManager.startingPos + new Vector2(5, 2);
        var robot = Robot(post, sight: 2.5f);
        app.Frames(2);

        // He stands 1.2 aside and 1.8 below, about 2.16 away: inside the sight of 2.5 but clear of
        // the blade.
        Visit.Hero.Position = post + new Vector2(-1.2f, -1.8f);
        app.Until(() => robot.currentState == Vorpane.Robot.State.canattack, within: 1);
        Assert.NotEqual(post, robot.Node.Position);

        Manager.currentState = GameState.Lose;
        // No frame passes between the death and this check, so the robot has to be put back at
        // once by the change of state.
        Assert.Equal((post, Vorpane.Robot.State.trigger), (robot.Node.Position, robot.currentState));
        app.Until(Manager.IsGamePlay).Seconds(0.5f);
        Assert.Equal(Vorpane.Robot.State.trigger, robot.currentState);
        // At its post it only floats upward, between the post itself and _distance above it.
        Assert.InRange(robot.Node.Y - post.Y, 0, robot._distance + 0.01f);

        // The other side at the same 2.16, to show that the sight still works after the reset.
        Visit.Hero.Position = post + new Vector2(1.2f, -1.8f);
        app.Until(() => robot.currentState != Vorpane.Robot.State.trigger, within: 0.5f);
    }

    [Fact]
    public void A_flame_burns_for_its_time_rests_half_as_long_and_kills_only_while_it_burns()
    {
        using var app = Visit.Menu().Begin(1);
        var nozzle = Manager.level!.Child("Flame", GameManager.startingPos + new Vector2(3, 0));
        var jet = nozzle.Child("Jet");
        (jet.Tag, jet.Layer) = (Tags.Danger, Surfaces.Hazard);
        // The box is 1.2 tall and shifted up by 0.6, so the flame's reach begins at the nozzle.
        var reach = jet.Add(new BoxCollider { Size = new(0.2f, 1.2f), Offset = new(0, 0.6f) });
        Particles Fire() => jet.Add(new Particles { Sprite = Art.Piece("saw") });
        // A coolDown of 2 means two seconds of fire and one of rest.
        var turret = nozzle.Add(new FireTurret { fireHouKou = Fire(), sputter = Fire(), gameobjectCollider = reach, coolDown = 2 });

        // Looked at in the middle of each tenth of a second.
        var burning = new List<bool>();
        // The start is shifted by half a step, so no sample falls on the moment when the flame
        // changes.
        app.Seconds(0.05f);
        for (var tenth = 0; tenth < 40; tenth++)
        {
            burning.Add(reach.Enabled);
            app.Seconds(0.1f);
        }
        // Forty samples cover four seconds: 2 burning, 1 resting and the first second of the next
        // burn.
        Assert.Equal([.. Enumerable.Repeat(true, 20), .. Enumerable.Repeat(false, 10), .. Enumerable.Repeat(true, 10)], burning);

        app.Until(() => !reach.Enabled);
        Visit.Hero.Position = nozzle.Position + new Vector2(0, 0.3f);
        app.Frames(5);
        Assert.True(Manager.IsGamePlay());
        // He stays in place, and the limit of 1.1 just covers the one second of rest, so it is the
        // returning flame that kills him.
        app.Until(() => reach.Enabled, within: 1.1f).Frames(3);
        Assert.True(Manager.IsGameLose());
    }

    [Fact]
    public void A_cannon_fires_on_its_beat_its_balls_last_five_seconds_and_a_death_clears_the_air()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.3f);
        var cannon = Manager.level!.Child("Cannon", GameManager.startingPos + new Vector2(2, 3));
        var muzzle = cannon.Child("Muzzle");
        muzzle.LocalRotation = 90;
        // The first shot comes after 0.5 seconds and the next ones every 2, at 2.5, 4.5 and 6.5.
        cannon.Add(new FireBallMachine { firePoint = muzzle, barrel = cannon.Child("Barrel"), fireBall = Ball, time = 0.5f, period = 2, speed = 1 });
        int Flying() => World.FindAll<BallScript>().Count();

        app.Seconds(0.4f);
        Assert.Equal(0, Flying());
        app.Seconds(0.2f);
        Assert.Equal(1, Flying());
        // This is 5.1 seconds in: the balls from 0.5, 2.5 and 4.5 are all in the air.
        app.Seconds(4.5f);
        Assert.Equal(3, Flying());
        // At 5.6 the first ball has passed its five seconds, and the next shot isn't due until
        // 6.5, so two remain.
        app.Seconds(0.5f);
        Assert.Equal(2, Flying());

        Manager.currentState = GameState.Lose;
        app.Frames(1);
        Assert.Equal(0, Flying());
    }

    static Template Ball => new("Fireball", ball =>
    {
        ball.Add(new Body { GravityScale = 0 });
        (ball.Tag, ball.Layer) = (Tags.Danger, Surfaces.Hazard);
        ball.Add(new CircleCollider { Radius = BallScript.Radius });
        ball.Add(new BallScript { speed = 0 });
    });

    static Robot Robot(Vector2 post, float sight)
    {
        var node = Manager.level!.Child("Robot", post);
        node.Add(new Body { GravityScale = 0, FreezeRotation = true });
        // The wide sight circle sits on a child of its own, while the Danger tag and Hazard layer
        // go on the node with the small blade, so being seen is not the same as being hit.
        var eye = node.Child("Sight");
        eye.Add(new CircleCollider { Radius = sight, IsTrigger = true });
        var blade = node.Add(new CircleCollider { Radius = 0.18f });
        (node.Tag, node.Layer) = (Tags.Danger, Surfaces.Hazard);
        return node.Add(new Robot
        {
            detect = eye.Add(new RobotDetectTarget()),
            circleCollider = blade,
            spriteRenderer = node.Add(new SpriteView(Art.Piece("robot"))),
        });
    }
}
