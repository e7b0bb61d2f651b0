using Quiven;

namespace Tesmarin;

// The battle's coins, and the ads that it asks for.
public sealed partial class GameManager
{
    public const int VideoCoins = 350;

    /// <summary>What the win panel has promised.</summary>
    int bonus;

    public static int coinValue
    {
        get => PellivaneGameManager.instance.GoldCount;
        set => PellivaneGameManager.instance.GoldCount = value;
    }

    public static void OnReward() => MediationAdsManager.instance?.ShowReward(() =>
    {
        coinValue += VideoCoins;
        AudioManager.instance.AudioCoin();
    });

    /// <summary>Asks for an ad on every other stage.</summary>
    public static void ShowInterstitial()
    {
        if ((Prefs.GetInt(PrefKeys.LevelAt) + 1) / 2 % 2 == 1) return;
        MediationAdsManager.instance?.ShowInters(
            () => QuivenManager.instance?.LogAds(Stage, AdType.Interstitial, KeyParam.GameArcher));
    }
}
