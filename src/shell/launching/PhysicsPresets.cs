/*
 * Writes the engine's global physics and time settings, which outlive a change of scene.
 * TestButton.Launch calls Apply for the chosen game, and BackToBaseGame calls RestoreHub both when
 * a game is left and in Arrive. RestoreHub takes gravity, step and sleep time from the values that
 * the wallet manager holds, and the time scale and solver from constants here.
 */
using System.Globalization;

namespace Pellivane.Shell;

/// <summary>The physics and time that each game is tuned for. What a preset does not set stays as it was.</summary>
static class PhysicsPresets
{
    static readonly Vector2 Earth = new(0, -9.81f);

    public static void Apply(Game game)
    {
        switch (game)
        {
            case Game.Jetpack:
                (Physics.Gravity, Time.Step) = (Earth, 0.02f);
                break;
            // Gravity is about four times Earth's, and a step of 0.005 makes 200 physics steps in
            // a second of game time, against 50 at 0.02.
            case Game.Brawler:
                (Physics.Gravity, Time.Step, Physics.TimeToSleep) = (new(0, -40), 0.005f, 0.1f);
                break;
            case Game.Ragdoll:
                (Physics.Gravity, Time.Step, Physics.TimeToSleep) = (Earth, 0.02f, 0.5f);
                SetSolver(velocityIterations: 7, positionIterations: 6, linearCorrection: 10, angularCorrection: 20, speed: 2);
                (Physics.ReuseCollisionCallbacks, Physics.AutoSyncTransforms) = (false, true);
                // Bodies on the Player layer pass through one another, and so do those on Default,
                // but this leaves Player against Default as it was.
                IgnoreOwnLayers(true);
                break;
            // At a time scale of 0.8, ten real seconds are eight in the game.
            case Game.Archery:
                (Physics.Gravity, Time.Step, Physics.TimeToSleep, Time.Scale) = (Earth, 0.02f, 0.5f, 0.8f);
                SetUsualSolver();
                (Physics.ReuseCollisionCallbacks, Physics.AutoSyncTransforms) = (true, false);
                break;
            case Game.ObstacleRun:
                (Physics.Gravity, Time.Step, Physics.TimeToSleep, Time.Scale) = (Earth, 0.02f, 0.5f, 1);
                break;
            // The finest step of the presets: 1000 physics steps in a second of game time.
            case Game.Tank:
                (Physics.Gravity, Time.Step, Time.MaximumParticleStep, Time.Scale) = (Earth, 0.001f, 0.001f, 1);
                SetUsualSolver();
                (Physics.ReuseCollisionCallbacks, Physics.AutoSyncTransforms) = (true, false);
                IgnoreOwnLayers(false);
                break;
        }
    }

    public static void RestoreHub(PellivaneGameManager hub)
    {
        (Physics.Gravity, Time.Step, Physics.TimeToSleep) = (hub.GravityControl, hub.FixedDeltaTime, hub.OriginalTimeToSleep);
        // Needed after the archery game, which runs slower than real time.
        Time.Scale = 1;
        SetUsualSolver();
        // A pair of layers counts the same in either order, so the inner loop starts at the outer
        // one's layer: four layers give 10 pairs, not 16. Starting there also covers each layer
        // against itself, the pairs that IgnoreOwnLayers changes.
        for (var first = 0; first < Layers.Count; first++)
            for (var second = first; second < Layers.Count; second++)
                Physics.IgnoreLayers(first, second, false);
    }

    /// <summary>The settings that tell the presets apart, for the log.</summary>
    public static string Describe() => string.Create(
        CultureInfo.InvariantCulture,
        $"gravity {Physics.Gravity.Y}, step {Time.Step}, sleep {Physics.TimeToSleep}, time scale {Time.Scale}, " +
        $"iterations {Physics.VelocityIterations}/{Physics.PositionIterations}, " +
        $"own layers {(Physics.LayersCollide(Layers.Default, Layers.Default) ? "collide" : "pass")}");

    static void SetUsualSolver() =>
        SetSolver(velocityIterations: 8, positionIterations: 3, linearCorrection: 0.2f, angularCorrection: 8, speed: 100);

    static void SetSolver(
        int velocityIterations, int positionIterations, float linearCorrection, float angularCorrection, float speed)
    {
        (Physics.VelocityIterations, Physics.PositionIterations) = (velocityIterations, positionIterations);
        (Physics.MaxLinearCorrection, Physics.MaxAngularCorrection) = (linearCorrection, angularCorrection);
        Physics.MaxTranslationSpeed = speed;
    }

    static void IgnoreOwnLayers(bool ignore)
    {
        var player = Layers.Of("Player");
        Physics.IgnoreLayers(player, player, ignore);
        Physics.IgnoreLayers(Layers.Default, Layers.Default, ignore);
    }
}
