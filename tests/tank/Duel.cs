using Pellivane.Kit;

namespace Brastel.Tests;

/// <summary>Short cuts into the thick of a run.</summary>
static class Duel
{
    public static GameManager Battle => GameManager.instace;

    public static Tank Player => World.Find<PlayerController>()!;

    public static Tank Enemy => World.Find<ColliderEnemy>()!;

    /// <summary>Starts a run and waits for the player's tank to land.</summary>
    public static TestApp IntoBattle(this TestApp app)
    {
        new TankPilot(app.Enter(Game.Tank)).StartRun();
        return app.Until(() => Player is not null).Frames(2);
    }

    /// <summary>Wins the levels before the given one without a fight.</summary>
    public static TestApp SkipTo(this TestApp app, int level)
    {
        while (Battle.currentLevel < level)
        {
            Enemy.Damage(99);
            app.Until(() => !Battle.IsDecided);
        }
        return app;
    }

    /// <summary>A list that fills with the names of the sounds that are heard from now on.</summary>
    public static List<string> Listen()
    {
        var heard = new List<string>();
        Audio.Played += (sound, volume) =>
        {
            if (volume > 0) heard.Add(sound.Name.Split('#', '/')[^1]);
        };
        return heard;
    }

    public static TestApp Fire(this TestApp app, float pullX, float pullY)
    {
        new TankPilot(app).Fire(new(pullX, pullY));
        return app;
    }
}
