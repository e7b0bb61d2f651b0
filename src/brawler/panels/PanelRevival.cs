namespace Obrindel;

/// <summary>The level's one free revival, offered against a countdown.</summary>
public sealed class PanelRevival : Component
{
    const int Seconds = 5;

    public required Button btnNoThank;
    public required Label txtTimeCountdown;
    public required Image ImgCountdown;

    public void RevivalPress()
    {
        this.PostEvent(EventID.PlayerRevival);
        Node.Active = false;
    }

    public void NoThanks()
    {
        GamePlayManager.instance.ShowInterstitialGamePlay();
        this.PostEvent(EventID.Lose);
        SoundManager.instance?.PlayLose();
        Node.Active = false;
    }

    protected override void OnStart()
    {
        ImgCountdown.Fill = 0;
        Run(CountDown());
        this.StartDelayAction(2, unscaleTime: false, btnNoThank.Show);
    }

    IEnumerable<Wait> CountDown()
    {
        // The count appears a second after the panel, so that the death can be seen first.
        yield return Wait.Seconds(1);
        Node.Tween(0, 1, Seconds, share => ImgCountdown.Fill = share).Eased(Ease.Linear);
        for (var timeCountDown = Seconds; timeCountDown >= 0; timeCountDown--)
        {
            txtTimeCountdown.ShowNumber(timeCountDown);
            yield return Wait.Seconds(1);
        }
        yield return Wait.Seconds(2);
        NoThanks();
    }
}
