namespace Pellivane.Shell;

/// <summary>What a card leads to when its game is not part of this build.</summary>
static class MissingGame
{
    /// <summary>The game's loading scene if it has registered one, and otherwise a plain scene with a way back.</summary>
    public static string SceneFor(GameInfo game)
    {
        if (Scenes.Exists(game.LoadingScene)) return game.LoadingScene;
        if (!Scenes.Exists(game.Title)) Scenes.Register(game.Title, "shell", scene => Build(scene.Canvas(), game));
        return game.Title;
    }

    static void Build(Canvas canvas, GameInfo game)
    {
        canvas.Showcase(game).Title("COMING SOON");
        canvas.HubButton();
    }
}
