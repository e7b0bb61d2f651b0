namespace Tesmarin;

// The free box, which fills again on a timer, and the free coins.
public sealed partial class MainMenu
{
    const int RefillSeconds = 30, BoxPrizes = 8;

    public required RewardPopup reward;
    public required LateRewards lateRewards;

    /// <summary>The free box's button, and the countdown that stands in for it.</summary>
    public Widget pickBox = null!;
    public Label uiText = null!;

    /// <summary>The seconds from the loading of the menu to its first box.</summary>
    public int duraction = 15;

    int remainingDuraction;

    /// <summary>Which prize is in the box. It moves on every frame, so the moment of the press decides.</summary>
    int number;

    Routine? countdown;

    public void OpenBox()
    {
        SaveMission.Count(PrefKeys.FreeBoxes);
        AudioManager.instance.AudioOpenBox();
        var prize = Prize.Coins(100 * (number + 1));
        pickBox.Hide();
        reward.Show(prize);
        if (prize.Fits) arrowTest.DoSomeThing(prize, reward.picture);
        lateRewards.Grant(RewardPopup.Seconds, () => Pay(prize));
        StartCountdown(RefillSeconds);
    }

    /// <summary>The free coins of the menu's own button, which the missions count.</summary>
    public void addWatch()
    {
        AddCoin();
        SaveMission.Count(PrefKeys.FreeCoins);
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowReward, KeyParam.GameArcher, "OnRewardClick");
    }

    /// <summary>Gives some coins for nothing.</summary>
    public void AddCoin()
    {
        var prize = Prize.Coins(Dice.Range(200, 700));
        reward.Show(prize);
        Pay(prize, from: reward.picture);
    }

    void ShowFreeBox()
    {
        var isReady = remainingDuraction < 0;
        (pickBox.Visible, uiText.Visible) = (isReady, !isReady);
        if (isReady) number = number % BoxPrizes + 1;
    }

    void StartCountdown(int seconds)
    {
        countdown?.Stop();
        remainingDuraction = seconds;
        countdown = Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        while (remainingDuraction >= 0)
        {
            uiText.Text = $"{remainingDuraction / 60:00} : {remainingDuraction % 60:00}";
            remainingDuraction--;
            yield return Wait.Seconds(1);
        }
    }
}
