namespace Yaskurra;

/// <summary>Some coins or boosters, as the calendar, the wheel and the videos give them.</summary>
public sealed record Prize(GiftType giftType, int number)
{
    public Sprite Icon => giftType switch
    {
        GiftType.magnet => RunArt.Magnet,
        GiftType.x2 => RunArt.Doubler,
        GiftType.vane => RunArt.Flyer,
        _ => Icons.Coin,
    };

    string StockKey => giftType switch
    {
        GiftType.magnet => PrefKeys.Magnets,
        GiftType.x2 => PrefKeys.Doublers,
        _ => PrefKeys.Flyers,
    };

    public static Prize Coins(int number) => new(GiftType.coin, number);

    /// <summary>Pays it, and announces it; coins that the wallet cannot take whole are announced as a full wallet.</summary>
    public void Grant()
    {
        var fits = giftType != GiftType.coin || PellivaneGameManager.instance.CanTake(goldIn: number);
        Pay();
        if (!fits) EffectAddCoin.Instance?.ShowFull();
        else if (giftType == GiftType.coin) EffectAddCoin.Instance?.showCoin(number);
        else EffectAddCoin.Instance?.ShowItems(this);
    }

    public void Pay()
    {
        if (giftType == GiftType.coin) CoinManager.Earn(number);
        else Prefs.SetInt(StockKey, Prefs.GetInt(StockKey) + number);
        Prefs.Save();
    }
}
