namespace Brastel;

/// <summary>The menu's three panels: the title, the briefing before a run, and the shop.</summary>
public sealed class GameManagerStart : Component
{
    public required Widget gameStart, gamePlay, shop;

    public void ShowStart() => Open(gameStart);

    public void PlayGamePlay() => Open(gamePlay);

    public void PlayShop() => Open(shop);

    public void SetGamePlay()
    {
        AudioManager.instance.AudioBtn();
        Scenes.Load(TankGame.BattleSceneName);
    }

    void Open(Widget panel)
    {
        AudioManager.instance.AudioBtn();
        foreach (var each in new[] { gameStart, gamePlay, shop }) each.Visible = each == panel;
    }
}
