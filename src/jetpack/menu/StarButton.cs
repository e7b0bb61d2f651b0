namespace Lumiqo;

/// <summary>Sells the locked levels for stars.</summary>
public sealed class StarButton : Component
{
    public required LevelController levelController;

    /// <summary>The price buttons, from the first level that has a price.</summary>
    public required PushButton[] buttonStars;

    /// <summary>Opens levels and saves the list if the wallet covers the price, and tells whether it did.</summary>
    public bool Sell(Span<Data> rows, int price)
    {
        var wallet = PellivaneGameManager.instance;
        if (wallet.StarCount < price)
        {
            Audio.Play(KitSounds.Refuse);
            Toast.Show("Not enough stars");
            return false;
        }
        foreach (ref var row in rows) row.unlocked = true;
        SaveDataGame.SaveToJson(levelController.levelGame);
        wallet.StarCount -= price;
        Audio.Play(KitSounds.Buy);
        UIManager.instance.SetStar();
        UIManager.LoadGame();
        return true;
    }

    protected override void OnCreate()
    {
        UIManager.onGameLoad.Listen(this, HideStarButton);
        foreach (var (index, button) in buttonStars.Index()) button.Clicked += () => OnStarPurchase(index);
    }

    Span<Data> ForSale => levelController.levelGame.data.AsSpan(JetpackGame.FreeLevels);

    void OnStarPurchase(int index)
    {
        if (!Sell(ForSale.Slice(index, 1), ForSale[index].starCount)) return;
        Effects.OnScreen(Emitters.Sparkle(), levelController.buttonLevel[JetpackGame.FreeLevels + index].ScreenBounds.Center, 2.5f);
        Log.Debug($"{index}");
    }

    void HideStarButton()
    {
        foreach (var (index, button) in buttonStars.Index())
            (button.Visible, button.Text) = (!ForSale[index].unlocked, $"{ForSale[index].starCount}");
    }
}
