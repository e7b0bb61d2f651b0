namespace Obrindel;

/// <summary>The fight's screen: it opens each panel and effect when the bus calls for it.</summary>
public sealed class CanvasGamePlay : Component
{
    /// <summary>How long an arrow, a warning or an effect stays.</summary>
    const float Glimpse = 3;

    public required Widget DirectionArrow;
    public required Node parFireWork, parConfeti, parUpgrade, parCoin;
    public required Widget panelWin, panelLose, panelRevival, panelWarning, panelPause, panelRate;
    public required Button btnJump, btnDash, btnAttack, btnPause;
    public required Label txtLevel;

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.StartLevel, ShowDirectionArrow);
        this.RegisterListener(EventID.NextState, ShowDirectionArrow);
        this.RegisterListener(EventID.Win, ShowWin);
        this.RegisterListener(EventID.Lose, ShowLose);
        this.RegisterListener(EventID.ShowRate, ShowPanelRate);
        this.RegisterListener(EventID.PreRevival, panelRevival.Show);
        this.RegisterListener(EventID.BossWarning, ShowWarningBoss);
        this.RegisterListener(EventID.ShowEffectCoin, () => Flash(parCoin, realTime: true));
        this.RegisterListener(EventID.ShowEffectUpgrade, () => Flash(parUpgrade, realTime: true));

        btnJump.Pressed += () => this.PostEvent(EventID.PlayerJump);
        btnDash.Pressed += () => this.PostEvent(EventID.PlayerDash);
        btnAttack.Pressed += () => this.PostEvent(EventID.PlayerAttack);
        btnPause.Clicked += PausePress;
        txtLevel.Text = $"Level {Progress.CurrentLevel}";
    }

    void PausePress()
    {
        GamePlayManager.instance.ShowInterstitialGamePlay();
        panelPause.Show();
    }

    void ShowDirectionArrow() => Flash(DirectionArrow.Node, realTime: false);

    /// <summary>The warning band crosses the arrow's place; with the boss on its way the arrow has nothing left to say.</summary>
    void ShowWarningBoss()
    {
        DirectionArrow.Node.Active = false;
        Flash(panelWarning.Node, realTime: false);
    }

    void ShowWin()
    {
        GamePlayManager.instance.ShowInterstitialGamePlay();
        parFireWork.Active = parConfeti.Active = panelWin.Visible = true;
    }

    void ShowLose()
    {
        GamePlayManager.instance.ShowInterstitialGamePlay();
        panelLose.Show();
    }

    void ShowPanelRate() => panelRate.Visible = Prefs.GetInt(KeySave.RateStatus) <= 0;

    /// <summary>Shows something afresh, and hides it again after a glimpse.</summary>
    void Flash(Node thing, bool realTime)
    {
        thing.Active = false;
        thing.Active = true;
        this.StartDelayAction(Glimpse, realTime, () => thing.Active = false);
    }
}
