namespace Lumiqo;

// What the buttons do: into a level, on to the next, and back out.
public sealed partial class GameManager
{
    /// <summary>Hides the title, and sends the hero off towards the flag.</summary>
    public void GameIntroStart(Widget Canvas)
    {
        Canvas.Hide();
        IntroStart = true;
    }

    public void Intro(Vector2 inTroPos)
    {
        currstate = GameState.Intro;
        (player.Position, mainCamera.Position) = (inTroPos, mainCAMERAIntroPOS);
    }

    public void SpawnLevel(int lV)
    {
        currentLevel = lV;
        OpenLevel();
        UIManager.ResumeGame();
    }

    /// <summary>Goes on to the next level, or offers to unlock it.</summary>
    public void ChangeLV()
    {
        OnBackLevel();
        if (currentLevel == JetpackGame.LevelCount) ShowLevelScreen();
        else if (UIManager.instance.levelController.Unlocked(currentLevel + 1)) SpawnLevel(currentLevel + 1);
        else UIManager.instance.PopUpUnlocked.Show();
        player.Position = StartingPos;
    }

    public void RestartGame()
    {
        OpenLevel();
        onRestartCheckPoint.Raise();
    }

    /// <summary>Leaves the level, however it stands, for the level screen.</summary>
    public void ShowLevelScreen()
    {
        OnBackLevel();
        winCanvas.Hide();
        UICanvas.Hide();
        mainCamera.Position = mainCAMERAPOS;
        player.Position = StartingPos;
        UIManager.ResumeGame();
        UIManager.instance.Selectlevel.Active = true;
        AudioManager.instance.PlayMusic(Sounds.openwin, 1);
    }

    void OnBackLevel()
    {
        DestroyLevel();
        player.Active = false;
    }

    void DestroyLevel()
    {
        if (!level.IsAlive()) return;

        // It would otherwise share the rest of this frame with the level that replaces it.
        level.Active = false;
        level.Destroy();
    }

    void OpenLevel()
    {
        OnBackLevel();
        level = Templates.Find(JetpackGame.PathOf(currentLevel))?.Spawn(Vector2.Zero);
        player.Position = StartingPos;
        winCanvas.Hide();
        UICanvas.Hide();
        UIManager.instance.SetTextLV();
        currstate = GameState.Start;
    }
}
