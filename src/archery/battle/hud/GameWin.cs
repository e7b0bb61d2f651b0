namespace Tesmarin;

/// <summary>The win panel's numbers, and the coins that fly from its bonus.</summary>
public sealed class GameWin : Component
{
    public required Label level, kill, headShots, bonus;

    /// <summary>Where the coins fly from and to.</summary>
    public required Widget purse, point;

    public void ShowUI(int coins)
    {
        // The stage reached has moved on already, but the HUD names the cleared one until the player goes on.
        level.ShowNumber(GameManager.instance.StageOnHud);
        kill.ShowNumber(Prefs.GetInt(PrefKeys.RecentKills));
        headShots.ShowNumber(GameManager.instance.numbetHeadShots);
        Effects.ScreenConfetti();
        // A wallet too full to take the bonus whole is filled when the player goes on, and is said to be full.
        if (!PellivaneGameManager.instance.CanTake(goldIn: coins))
        {
            bonus.Text = PellivaneGameManager.FullNotice;
            return;
        }
        bonus.ShowNumber(coins);
        After(0.5f, () => FlyingReward.Send(Icons.Coin, 6, purse, point));
    }
}
