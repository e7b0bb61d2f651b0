namespace Yaskurra;

/// <summary>Which maps, vehicles and characters the player owns, by their names.</summary>
public static class Unlocks
{
    public static bool Has(string name) => Prefs.GetInt(PrefKeys.Unlocked(name)) != 0;

    public static void Grant(string name)
    {
        Prefs.SetInt(PrefKeys.Unlocked(name), 1);
        Prefs.Save();
    }

    /// <summary>Buys it if the wallet covers the price, and tells whether it did.</summary>
    public static bool Buy(string name, int price)
    {
        if (!CoinManager.CheckBuy(price)) return false;
        Prefs.SetInt(PrefKeys.Unlocked(name), 1);
        CoinManager.Spend(price);
        return true;
    }

    /// <summary>The first of some that is still locked, or else the last.</summary>
    public static string FirstLocked(string[] names) => Array.Find(names, name => !Has(name)) ?? names[^1];
}
