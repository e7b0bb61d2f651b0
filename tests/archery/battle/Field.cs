using Pellivane.Kit;

namespace Tesmarin.Tests;

/// <summary>Short cuts into the thick of a battle.</summary>
static class Field
{
    public static GameManager Battle => GameManager.instance;

    public static PlayerStickManController Player => Battle.player;

    public static Foe Opponent => World.FindAll<Foe>().Find(foe => !foe.IsDead)!;

    public static int ArrowsShot => World.FindAll<ArrowPlayer>().Count;

    public static TestApp IntoBattle(this TestApp app)
    {
        new ArcheryPilot(app.Enter(Game.Archery)).Start();
        return app;
    }

    /// <summary>Wins the level without a fight, and waits for the next to begin.</summary>
    public static TestApp SkipLevel(this TestApp app)
    {
        while (!Battle.isCheckWin)
        {
            app.Until(() => World.FindAll<Foe>().Exists(foe => !foe.IsDead));
            Opponent.Damage(99);
        }

        return app.Until(() => !Battle.isCheckWin).Frames(1);
    }

    /// <summary>Stops the foe on the field from shooting.</summary>
    public static TestApp Disarmed(this TestApp app)
    {
        app.Frames(1);
        Opponent.bow.Node.Need<Test>().StopRoutines();
        return app;
    }

    /// <summary>Has arrows strike the opponent in one and the same step.</summary>
    public static TestApp Strike(this TestApp app, bool head, int arrows = 1) =>
        app.Send(Player.bow.Node.Need<DragAndShoot>().arrow, Opponent, head, arrows);

    /// <summary>Has the opponent's arrows strike the player in one and the same step.</summary>
    public static TestApp Suffer(this TestApp app, bool head, int arrows = 1) =>
        app.Send(Opponent.bow.Node.Need<Test>().arrow, Player, head, arrows);

    /// <summary>Has an arrow of each side strike the other in one and the same step, the opponent's sent first or last.</summary>
    public static TestApp Exchange(this TestApp app, bool theirsFirst)
    {
        Action ours = () => Aim(Player.bow.Node.Need<DragAndShoot>().arrow, Opponent, head: false, from: 1.2f);
        Action theirs = () => Aim(Opponent.bow.Node.Need<Test>().arrow, Player, head: false, from: 1.2f);
        (theirsFirst ? theirs + ours : ours + theirs)();
        return app.Seconds(0.15f);
    }

    static TestApp Send(this TestApp app, Template arrow, Fighter target, bool head, int arrows)
    {
        for (var i = 0; i < arrows; i++) Aim(arrow, target, head);
        return app.Seconds(0.15f);
    }

    /// <param name="from">How far before the target it starts.</param>
    static void Aim(Template arrow, Fighter target, bool head, float? from = null)
    {
        var way = new Vector2(target is Foe ? 1 : -1, 0);
        var start = (head ? target.head : target.box).Bounds.Center - way * (from ?? (target is Foe ? 0.45f : 1.2f));
        arrow.Spawn(start).Body.Velocity = way * 25;
    }
}
