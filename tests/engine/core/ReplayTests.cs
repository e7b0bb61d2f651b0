using System.Globalization;
using System.Text;

namespace Pellivane.Engine.Tests;

public class ReplayTests
{
    /// <summary>
    /// A little game of chance played by the same hand: every throw, wait and change of pace is drawn from the dice, and
    /// the keys and the pointer choose when. Read off as every body's place and speed, and the clocks, twice a second.
    /// </summary>
    /// <param name="after">
    /// Whether another project's scene has run first, changed the physics step and thrown crates, and handed over to this one.
    /// </param>
    static string Record(int seed, bool after = false)
    {
        static void Build(Node scene) => scene.Child("Pitcher").Add(new Pitcher());
        var game = new LoadHook(LoadPhase.CodeLoaded, () => Scenes.Register("Game", "game", Build));
        using var app = TestApp.Bare(after ? Build : null, new TestSetup { Seed = seed }, game);
        if (after)
        {
            Time.Step = 0.007f;
            for (var i = 0; i < 5; i++) app.Press(Key.Space).Release(Key.Space).Seconds(0.43f);
            Time.Step = 0.02f;
        }
        Scenes.Load("Game");
        app.Frames(1);
        var steps = Time.StepCount;

        var trace = new StringBuilder();
        for (var half = 0; half < 24; half++)
        {
            if (half % 3 == 0) app.Press(Key.Space).Release(Key.Space);
            if (half % 5 == 1) app.Tap(new(300 + 40 * half, 200));
            if (half % 4 == 2) app.Press(Key.Right);
            if (half % 4 == 3) app.Release(Key.Right);
            app.Seconds(0.5f);

            TestApp.TraceBodies(trace, string.Create(CultureInfo.InvariantCulture, $"{Time.StepCount - steps} {Time.Scale:F4}"));
        }
        return trace.ToString();
    }

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_run_twice_over_and_another_seed_another()
    {
        var first = Record(seed: 11);
        Assert.True(first.Split(';').Length > 150, "Too little happened to show anything.");
        Assert.Equal(first, Record(seed: 11));
        Assert.Equal(first, Record(seed: 11));
        Assert.NotEqual(first, Record(seed: 12));
    }

    [Fact]
    public void A_scene_plays_the_same_whatever_ran_before_it()
    {
        Assert.Equal(Record(seed: 11), Record(seed: 11, after: true));
    }

    /// <summary>Throws crates on a key, changes the game's pace on a click, and drops a ball now and then.</summary>
    sealed class Pitcher : Component
    {
        protected override void OnStart()
        {
            Node.Child("Floor", 0, -0.5f).Add(new BoxCollider { Size = new(200, 1) });
            Run(Drops());
        }

        protected override void OnStep()
        {
            if (Input.KeyDown(Key.Space)) Throw(new BoxCollider { Size = new(Dice.Range(0.3f, 1f)) }, Dice.Range(-3f, 3f));
            foreach (var body in World.FindAll<Body>())
                if (Input.KeyHeld(Key.Right)) body.Velocity += new Vector2(Dice.Range(0, 0.2f), 0);
        }

        protected override void OnFrame()
        {
            if (Input.PointerDown) Time.Scale = Dice.Range(0.2f, 1.5f) + Input.Pointer.X / 10000;
        }

        IEnumerable<Wait> Drops()
        {
            while (true)
            {
                yield return Wait.Seconds(Dice.Range(0.2f, 0.9f));
                Throw(new CircleCollider { Radius = Dice.Range(0.2f, 0.5f) }, Dice.Range(-6f, 6f));
            }
        }

        void Throw(Collider shape, float x)
        {
            var node = Node.Child("Thrown", x, Dice.Range(2f, 5f));
            node.Add(shape);
            node.Add(new Body()).Velocity = new(Dice.Range(-4f, 4f), Dice.Range(0f, 6f));
        }
    }
}
