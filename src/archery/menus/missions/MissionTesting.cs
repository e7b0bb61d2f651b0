/*
 * Compares a saved counter with the target of the drawn tier, reading both from preferences at
 * each use, so the row caches no progress. mission passes the outcome to the slider and saves the
 * state if it changed. Clamping pays and then saves the target as claimed, which turns a second
 * press away until a draw deletes that key.
 */
namespace Tesmarin;

/// <summary>One daily mission, which pays once between two draws.</summary>
public sealed class MissionTesting(int achievementIndex) : Component
{
    const int Waiting = 0, Reached = 2, Claimed = 3;

    public required MainMenu main;
    public required SliderMission slier;

    readonly DailyRule rule = DailyRule.All[achievementIndex];
    readonly string stateKey = PrefKeys.DailyState(achievementIndex);

    public bool IsReady => !IsClaimed && Tier.countMission <= Counter;

    public bool IsClaimed => Prefs.GetFloat(rule.ClaimedKey) == Tier.countMission;

    /// <summary>
    /// A slot's pick doubles as the tier: a third-slot pick of 2 gives row 0 its tier 2, or its
    /// last if it has fewer.
    /// </summary>
    MissionBase Tier =>
        GameMagMission.Ins!.missionCfg.getAchievement(achievementIndex, rule.TierKey is { } key ? Prefs.GetInt(key) : 0);

    int Counter => Prefs.GetInt(rule.Counter);

    /// <summary>Brings the row up to date.</summary>
    public void mission()
    {
        slier.Show(Tier, Counter, IsReady, IsClaimed);
        var state = IsClaimed ? Claimed : IsReady ? Reached : Waiting;
        if (Prefs.GetInt(stateKey) != state) Prefs.SetInt(stateKey, state);
    }

    /// <summary>Claims the reward, and marks the row's slot as done.</summary>
    public void Clamping()
    {
        AudioManager.instance.AudioBtn();
        if (!IsReady) return;
        main.Pay(Tier.Reward, from: slier.btnClam);
        Prefs.SetFloat(rule.ClaimedKey, Tier.countMission);
        Prefs.SetInt(PrefKeys.DailyDone(rule.Slot), 1);
    }
}
