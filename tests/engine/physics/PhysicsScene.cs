/*
 * Builds the small world that a physics test runs in: an app with a single "scene" node, plus
 * helpers that hang colliders and bodies under that node. The callback given to TestApp.Bare fills
 * Scene while the app is being made, so a derived test can place things from its first line.
 * Disposing a test disposes whichever app is current.
 */
namespace Pellivane.Engine.Tests;

/// <summary>An empty scene with the pieces that the physics tests are made of.</summary>
public abstract class PhysicsScene : IDisposable
{
    protected PhysicsScene() => App = TestApp.Bare(scene => Scene = scene.Child("scene"));

    protected TestApp App { get; private set; }
    protected Node Scene { get; private set; } = null!;

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Swaps in a fresh app and, through the same callback, a fresh Scene. Bodies and colliders
    /// kept from before belong to the disposed app, so place them again afterwards.
    /// </summary>
    protected void Restart()
    {
        App.Dispose();
        App = TestApp.Bare(scene => Scene = scene.Child("scene"));
    }

    /// <summary>Scenery, placed by its middle.</summary>
    protected BoxCollider Block(float x, float y, float width, float height, string name = "block") =>
        Scene.Child(name, x, y).Add(new BoxCollider { Size = new(width, height) });

    /// <summary>A floor whose top is at y = 0.</summary>
    protected BoxCollider Floor() => Block(0, -0.5f, 200, 1, "floor");

    protected Body Crate(float x, float y, float size = 1, Node? parent = null)
    {
        var node = (parent ?? Scene).Child("crate", x, y);
        node.Add(new BoxCollider { Size = new(size) });
        return node.Add(new Body());
    }

    protected Body Hero(float x, float y)
    {
        var node = Scene.Child("hero", x, y);
        node.Add(new BoxCollider { Size = new(0.165f, 0.52f), Friction = 0 });
        return node.Add(new Body { FreezeRotation = true });
    }

    protected void EachStep(Action action) => Scene.Child("stepper").Add(new Stepper(action));

    protected static void Near(float expected, float actual, float tolerance = 0.03f) =>
        Assert.Equal(expected, actual, tolerance);

    /// <summary>
    /// Measures the straight distance, not each axis: 0.03 off on both axes is about 0.042 apart
    /// and fails.
    /// </summary>
    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    sealed class Stepper(Action action) : Component
    {
        protected override void OnStep() => action();
    }
}
