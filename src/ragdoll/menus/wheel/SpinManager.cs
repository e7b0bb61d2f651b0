namespace Yaskurra;

/// <summary>The lucky wheel: a free spin every hour and every new day, and others for a video.</summary>
public sealed class SpinManager : Component
{
    const int Hour = 3600;

    /// <summary>How far from the middle of its segment the wheel may stop, as a share of a segment: clear of the lines, so
    /// that the prize under the pointer is never in doubt.</summary>
    const float Spread = 0.3f;

    public required Prize[] gifts;
    public required PrizeWheel Spin;
    public required Button btnClose;
    public required PushButton btnVideo;

    /// <summary>The badge of the countdown.</summary>
    public required Widget ImgTime;

    public required Label txtTime;

    /// <summary>The seconds of a turn, and of the pause before it.</summary>
    public float time = 4.5f, delayTime = 0.15f;

    public Ease ease = Ease.OutCubic;

    int timeCD;
    Routine? countdown;

    /// <summary>The angle at which the wheel will stop, while a prize is owed.</summary>
    float? end;

    static bool avaiable => Prefs.GetInt(PrefKeys.FreeSpin) > 0;

    public void WatchVideoToSpin()
    {
        if (avaiable) SpinPlay();
        else MediationAdsManager.instance?.ShowReward(() =>
        {
            AddSpinTurn();
            btnClose.Interactable = btnVideo.Interactable = false;
            After(0.3f, SpinPlay, realTime: true);
        });
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowReward, KeyParam.GameRagDoll, "click_ads_spin");
    }

    protected override void OnEnable()
    {
        CheckSpinAvaiable();
        var away = Time.LocalNow - StoredDate.Read(PrefKeys.SpinWaitStoredAt) ?? TimeSpan.Zero;
        var left = Prefs.GetInt(PrefKeys.SpinWait, Hour) - Math.Max((long)away.TotalSeconds, 0);
        StoreWait((int)Math.Max(left, 0));
        if (!avaiable) StartCountdown();
    }

    // A spin cut short by leaving or by quitting still pays. At a quit it pays here, while the wallet is still there.
    protected override void OnQuit() => PayWhatIsOwed();

    protected override void OnDisable()
    {
        PayWhatIsOwed();
        StoreWait(timeCD);
        Prefs.Save();
    }

    void PayWhatIsOwed()
    {
        if (end is not null) Settle().Pay();
    }

    void CheckSpinAvaiable()
    {
        ShowFree(avaiable);
        btnClose.Interactable = btnVideo.Interactable = true;
    }

    void ShowFree(bool isFree) =>
        (ImgTime.Visible, btnVideo.Role, btnVideo.Icon.Sprite) = isFree ? (false, Role.Go, null) : (true, Role.Video, Icons.Video);

    // The moment is stored with every count, so that no stretch of time is taken off twice, however the app ends.
    void StoreWait(int seconds)
    {
        Prefs.SetInt(PrefKeys.SpinWait, timeCD = seconds);
        if (seconds > 0) StoredDate.WriteNow(PrefKeys.SpinWaitStoredAt);
    }

    void StartCountdown()
    {
        countdown?.Stop();
        countdown = Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        do
        {
            StoreWait(Math.Max(timeCD - 1, 0));
            txtTime.Text = "FREE " + timeCD.AsClock();
            yield return Wait.RealSeconds(1);
        }
        while (timeCD > 0);
        AddSpinTurn();
    }

    void AddSpinTurn()
    {
        countdown?.Stop();
        Prefs.SetInt(PrefKeys.FreeSpin, 1);
        StoreWait(0);
        Prefs.Save();
        CheckSpinAvaiable();
    }

    void SpinPlay()
    {
        foreach (var light in Spin.Highlights) light.Hide();
        SoundMusicManager.Play(KitSounds.Whoosh);
        btnClose.Interactable = btnVideo.Interactable = false;
        ShowFree(false);
        StoreWait(Hour);
        StartCountdown();
        var (segment, width) = (Dice.Range(0, gifts.Length), 360f / gifts.Length);
        end = 360 * Dice.Range(10, 20) + Spin.AngleOf(segment) + Dice.Range(-Spread, Spread) * width;
        Spin.Disc.Tween(Maths.Repeat(Spin.Disc.LocalRotation, 360), end.Value, time, angle => Spin.Disc.LocalRotation = angle)
            .Delayed(delayTime).Eased(ease).InRealTime().Then(Call);
    }

    void Call()
    {
        Settle().Grant();
        Spin.Highlights[Spin.PointedAt].Show();
        SoundMusicManager.Play(KitSounds.Win);
        CheckSpinAvaiable();
    }

    /// <summary>Puts the wheel where it was going to stop, uses the spin up, and gives what is under the pointer.</summary>
    Prize Settle()
    {
        Spin.Disc.KillTweens();
        (Spin.Disc.LocalRotation, end) = (end!.Value % 360, null);
        Prefs.SetInt(PrefKeys.FreeSpin, 0);
        return gifts[Spin.PointedAt];
    }
}
