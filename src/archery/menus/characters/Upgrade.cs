namespace Tesmarin;

/// <summary>Sells the shown character's damage or health, a tenth of the bar at a time.</summary>
public sealed class Upgrade : Component
{
    const float Step = 0.1f, NoticeSeconds = 1, EffectSeconds = 0.2f;

    public required MainMenu main;
    public required UpgradeKind kind;
    public required Slider slider;
    public required Label title;
    public required Widget btn;

    /// <summary>The notice that coins are short, and the flash of a purchase.</summary>
    public required Widget Tp, updateFX;

    /// <summary>The steps bought for each character on this visit.</summary>
    readonly int[] dem = new int[Archer.All.Length];

    Archer archer = null!;

    public void Show(Archer shown)
    {
        archer = shown;
        var first = kind.FirstLevel(archer);
        SetLevel(Prefs.GetInt(kind.FlagKey(archer.Index)) == 0 ? first : Prefs.GetFloat(kind.LevelKey(archer.Index), first));
    }

    public void Onclick()
    {
        var audio = archer.Index == kind.SilentCharacter ? null : AudioManager.instance;
        audio?.AudioBtn();
        if (main.coin < kind.Price)
        {
            ShowFor(NoticeSeconds, Tp);
            return;
        }

        audio?.AudioUpdate();
        Prefs.SetInt(kind.FlagKey(archer.Index), ++dem[archer.Index]);
        SaveMission.Count(kind.CountKey(archer.Index));
        SetLevel(slider.Value + Step);
        main.BuyCoin(kind.Price);
        ShowFor(EffectSeconds, updateFX);
        Effects.OnScreen(Emitters.Sparkle(), slider.ScreenBounds.At(new(slider.Value, 0.5f)), 1.5f);
    }

    void SetLevel(float level)
    {
        slider.Value = level;
        Prefs.SetFloat(kind.LevelKey(archer.Index), slider.Value);
        (title.Text, btn.Visible) = (kind.Describe(archer), slider.Value < 1);
    }

    void ShowFor(float seconds, Widget widget)
    {
        widget.Show();
        After(seconds, widget.Hide);
    }
}
