namespace Tesmarin;

/// <summary>One achievement: it follows a counter through its tiers, and pays stars for each.</summary>
public sealed class Testing(int achievementIndex) : Component
{
    const int Reached = 1, Claimed = 2;

    /// <summary>How long after a claim the next tier's button ignores presses, so that a double click claims once.</summary>
    const float LatchSeconds = 0.5f;

    /// <summary>What each row counts.</summary>
    static readonly string[] Counters =
    [
        PrefKeys.ReachLevel, PrefKeys.Unlocks, "", PrefKeys.Visits, PrefKeys.Spins, PrefKeys.FreeCoins, PrefKeys.FreeBoxes,
        PrefKeys.Heals, PrefKeys.Kills, PrefKeys.HeadShots, PrefKeys.Shields, PrefKeys.Penetrations, PrefKeys.Volleys,
        PrefKeys.HealthUpgrades, PrefKeys.DamageUpgrades,
    ];

    public required MainMenu main;
    public required SliderMission sliderMission;

    readonly string tierKey = PrefKeys.AchievementTier(achievementIndex), stateKey = PrefKeys.AchievementState(achievementIndex);
    bool isCheckLevelUp;

    public bool IsReady => !IsComplete && Tier.countMission <= Counter;

    static Mission Table => GameMng.Ins!.achievementCfg;

    int TierIndex => Math.Max(0, Prefs.GetInt(tierKey));

    MissionBase Tier => Table.getAchievement(achievementIndex, TierIndex);

    int Counter => Prefs.GetInt(Counters[achievementIndex]);

    bool IsComplete => TierIndex >= Table.Rows[achievementIndex].Tiers.Count;

    /// <summary>Brings the row up to date.</summary>
    public void ShowValueMisson()
    {
        sliderMission.Show(Tier, Counter, IsReady, IsComplete);
        if (IsReady && Prefs.GetInt(stateKey) != Reached) Prefs.SetInt(stateKey, Reached);
    }

    /// <summary>Claims the tier that has been reached.</summary>
    public void Clamping()
    {
        AudioManager.instance.AudioBtn();
        if (!IsReady || isCheckLevelUp) return;
        isCheckLevelUp = true;
        After(LatchSeconds, () => isCheckLevelUp = false);

        main.Pay(Tier.Reward, from: sliderMission.btnClam);
        Prefs.SetInt(stateKey, Claimed);
        Prefs.SetInt(tierKey, TierIndex + 1);
    }
}
