namespace Tesmarin;

/// <summary>The menu: its panels, the red dots of its mission buttons, and the ways out of it.</summary>
public sealed partial class MainMenu : Component
{
    /// <summary>All that makes way for a panel.</summary>
    public required Widget[] ManinMenu;

    /// <summary>The panels: settings, lucky wheel, wanted bosses, missions and characters.</summary>
    public required Widget volum, lucky, blackList, misson, character;

    /// <summary>The red dots of the daily missions and of the achievements.</summary>
    public Widget pick = null!, pickAchi = null!;

    public BoxMission boxMission = null!;

    public void Character() => Open(character);

    public void BlackList() => Open(blackList);

    public void Misson(TapButton page)
    {
        Open(misson);
        page.Select();
    }

    public void SettingVolum() => Open(volum);

    public void Lucky() => Open(lucky);

    public void Open(Widget panel)
    {
        AudioManager.instance.AudioBtn();
        foreach (var part in ManinMenu) part.Hide();
        panel.Show();
    }

    /// <summary>Closes any panel, by laying the menu out afresh.</summary>
    public static void close() => Scenes.Load(ArcheryGame.MenuSceneName);

    public static void BackLucky()
    {
        AudioManager.instance.AudioBtn();
        close();
    }

    public static void PlayGame()
    {
        AudioManager.instance.AudioBtn();
        Scenes.Load(ArcheryGame.BattleSceneName);
    }

    /// <summary>Notes the time of leaving, as the hub button leads out.</summary>
    public static void BackMiniGame() => Timer.SaveExit();

    protected override void OnStart() => StartCountdown(duraction);

    protected override void OnFrame()
    {
        ShowFreeBox();
        boxMission.Refresh();
        (pick.Visible, pickAchi.Visible) = (boxMission.pick.Visible, boxMission.pickAchi.Visible);
    }
}
