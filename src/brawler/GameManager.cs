namespace Obrindel;

/// <summary>Lasts while the brawler is played: it turns the screen, writes a new player's defaults and saves at the end.</summary>
public sealed class GameManager : PersistentManager<GameManager>
{
    public static void SetupFirstOpenGame()
    {
        if (Prefs.GetInt(KeySave.FirstPlay) == 0)
        {
            Prefs.SetFloat(KeySave.SoundVolume, 1);
            Prefs.SetFloat(KeySave.MusicVolume, 1);
            Prefs.SetInt(KeySave.FirstPlay, 1);
            Prefs.SetInt(KeySave.CurrentSkin, 0);
            (Progress.CurrentLevel, Progress.Unlocked, Progress.SkinsOwn) = (1, 1, [0]);
        }
        Prefs.Save();
    }

    protected override void OnRegistered() => Screen.Orientation = ScreenOrientation.Landscape;

    protected override void OnStart() => SetupFirstOpenGame();

    protected override void OnQuit() => PellivaneGameManager.instance.SaveGold();
}
