/*
 * Handles unlocking and choosing for a shop's cards, while subclasses say how a video is watched
 * and what choosing does. Clicks lead to ClickUnlock or Select; a purchase or the last video ends
 * in Celebrate, which redraws the card. What is owned and watched is read from saved data each
 * time, so Refresh has to follow a change.
 */
namespace Yaskurra;

/// <summary>A card in a shop: it is unlocked with coins or with videos, and can then be chosen.</summary>
public abstract class ShopItem : Component
{
    public required Ware ware;
    public required ShopCard card;

    public bool unlocked => ware.name == "" || Unlocks.Has(ware.name);

    /// <summary>How many videos unlock an item of this kind.</summary>
    protected abstract int VideosNeeded { get; }

    protected abstract bool IsInUse { get; }

    int currentVideoNum => Prefs.GetInt(PrefKeys.VideosSeen(ware.name));

    /// <summary>
    /// A saved number wins over VideosNeeded, and Refresh saves it for locked video items, so a
    /// later change to VideosNeeded doesn't reach those.
    /// </summary>
    int videoNum => Prefs.GetInt(PrefKeys.VideosNeeded(ware.name), VideosNeeded);

    /// <summary>1 if it could be bought with coins now.</summary>
    public int CheckStatus() => !unlocked && !ware.isUnlockByVideo && CoinManager.CheckBuy(ware.price) ? 1 : 0;

    public void ClickUnlock()
    {
        // Keeps an owned item from being paid for again.
        if (unlocked) return;
        if (ware.isUnlockByVideo) WatchVideoToUnlock();
        else if (Unlocks.Buy(ware.name, ware.price)) Celebrate();
        else GUIManager.Instance!.AnimNotEnoughCoin();
    }

    public void Select()
    {
        if (unlocked) Use();
    }

    public void Refresh()
    {
        if (!unlocked && ware.isUnlockByVideo)
        {
            Prefs.SetInt(PrefKeys.VideosNeeded(ware.name), videoNum);
            card.btnUnlock.Text = $"{currentVideoNum}/{videoNum}";
        }
        card.Show(unlocked, unlocked && IsInUse);
    }

    protected abstract void WatchVideoToUnlock();

    protected abstract void Use();

    protected void CountVideo()
    {
        Prefs.SetInt(PrefKeys.VideosSeen(ware.name), currentVideoNum + 1);
        Prefs.Save();
        Refresh();
        // The count was raised above, so an item that needs 4 videos is granted on the fourth.
        if (currentVideoNum < videoNum) return;
        Unlocks.Grant(ware.name);
        Celebrate();
    }

    protected override void OnCreate()
    {
        card.Whole.Clicked += () =>
        {
            if (unlocked) Select();
            else ClickUnlock();
        };
        card.btnUnlock.Clicked += ClickUnlock;
        card.btnSelect.Clicked += Select;
    }

    /// <summary>
    /// Catches up with coins spent or choices made while the card was off.
    /// </summary>
    protected override void OnEnable() => Refresh();

    void Celebrate()
    {
        Refresh();
        card.Whole.Celebrate();
    }
}
