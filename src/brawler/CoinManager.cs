namespace Obrindel;

/// <summary>The brawler's coins, which are the collection's gold. Whoever spends them checks the price first.</summary>
public static class CoinManager
{
    public static int Coin
    {
        get => PellivaneGameManager.instance.GoldCount;
        set => PellivaneGameManager.instance.GoldCount = value;
    }

    public static int GetCoin() => Coin;

    public static void AddCoin(int num) => Coin += num;

    public static void MinusCoin(int num)
    {
        Coin -= num;
        Log.Debug($"{Coin} coins are left.");
    }
}
