namespace Vorpane;

/// <summary>The pause, which stops time and later gives it back at the pace it had: a time slow goes on where it was.</summary>
public sealed class TimeSlowUI : Component
{
    public required Widget SettingPanel;

    float scaleInForce = 1;

    public void TogglePause()
    {
        if (GameManager.instance.IsGameWin()) return;
        AudioManager.instance.PlaySFXMusic(SettingPanel.Visible ? SFXSounds.ui_plop : SFXSounds.ui_pause);
        SetOpen(!SettingPanel.Visible);
    }

    // The frame in which the panel opens still runs, and may bring a win,
    protected override void OnCreate() => GameManager.instance.onGameWin.Listen(this, () => SetOpen(false));

    // or a death or a time slow, which set a pace of their own.
    protected override void OnAfterFrame()
    {
        if (SettingPanel.Visible) StopTime();
    }

    protected override void OnDestroy() => (Time.Scale, Time.Step) = (1, PlayerVehicle.NormalStep);

    void SetOpen(bool isOpen)
    {
        SettingPanel.Visible = AudioManager.instance.rideSource.IsPaused = isOpen;
        if (isOpen) StopTime();
        else if (Time.Scale == 0) Time.Scale = scaleInForce;
    }

    void StopTime()
    {
        if (Time.Scale > 0) (scaleInForce, Time.Scale) = (Time.Scale, 0);
    }
}
