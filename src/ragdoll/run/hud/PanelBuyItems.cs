/*
 * Adds one to the stock of the booster in the display's typeItem, paid with coins or with a video.
 * Open sets that booster and stops the game, and Close lets it go on. Both ways to pay end in
 * GetItems, and GUIManager.Spend uses the video one without opening the panel.
 */
namespace Yaskurra;

/// <summary>Sells one of a booster, for coins or for a video.</summary>
public sealed class PanelBuyItems : Component
{
    public const int Price = 1000;

    public required Label txtContent;
    public required Image imgItem;

    static GUIManager Hud => GUIManager.Instance!;

    public void Open(Booster booster, string description)
    {
        (Hud.typeItem, imgItem.Sprite, txtContent.Text, Node.Active) = (booster, booster.Button.Icon.Sprite, description, true);
        GUIManager.Hold(true);
    }

    public void BuyByCoin()
    {
        // Coins are taken only once the check has passed, and before the booster is given.
        if (!CoinManager.CheckBuy(Price)) return;
        CoinManager.Earn(-Price);
        GetItems();
    }

    public void WatchVideoToGetItems()
    {
        // GetItems is the reward callback, so it credits whichever booster typeItem holds when it
        // runs.
        MediationAdsManager.instance?.ShowReward(GetItems);
        EventAnalytics.instance?.LogEventParams(KeyEvent.ShowReward, KeyParam.GameRagDoll, "click_ads_booster_gameplay");
    }

    public void Close()
    {
        GUIManager.Hold(false);
        Node.Active = false;
    }

    void GetItems()
    {
        // With no display or no booster chosen, nothing is given. The panel stays open, so another
        // can be bought.
        if (GUIManager.Instance?.typeItem is not { } booster) return;
        booster.Count++;
        imgItem.Bump();
        SoundScript.Instance?.Play(KitSounds.Buy);
    }
}
