namespace Vorpane;

/// <summary>The two ways to give a run up: starting it again, and going back to the level pages.</summary>
public static class GamePlayButton
{
    static GameManager Game => GameManager.instance;

    public static void ResetGame()
    {
        if (Game.IsGameWin()) return;
        AudioManager.instance.PlaySFXMusic(SFXSounds.ui_start);
        Game.SpawnLevel(Game.currentLevel);
    }

    public static void BackToMain()
    {
        if (Game.IsGameWin()) return;
        (Game.checkMainMenu, Game.checkPointPos) = (true, Vector2.Zero);
        SaveVorpaneData.SaveToJson(Game.data);
        Scenes.Load(ObstacleRunGame.MenuSceneName);
    }
}
