namespace Yaskurra;

/// <summary>The game's coins, which are the hub's gold.</summary>
public static class CoinManager
{
    public static int coin
    {
        get => PellivaneGameManager.instance.GoldCount;
        set => PellivaneGameManager.instance.GoldCount = value;
    }

    /// <summary>Stores a copy of the balance; it follows every change.</summary>
    public static void UpCoin()
    {
        Prefs.SetInt(PrefKeys.CoinMirror, coin);
        Prefs.Save();
    }

    public static bool CheckBuy(int price) => coin >= price;

    public static void Spend(int price) => Earn(-price);

    public static void Earn(int coins)
    {
        coin += coins;
        UpCoin();
    }
}
