namespace Yaskurra;

/// <summary>A map's card: a click buys it while it is locked, and plays it afterwards.</summary>
public sealed class ButtonChooseMap : Component
{
    public required int indexMap;
    public required Button card;

    /// <summary>The padlock and the price, and what takes their place.</summary>
    public required Widget panelBlock, panelOpen;

    bool unlocked => Maps.IsUnlocked(indexMap);

    public void Refresh() => (panelBlock.Visible, panelOpen.Visible) = (!unlocked, unlocked);

    public void Click()
    {
        if (unlocked) clickChooseMap();
        else clickUnlock();
    }

    public void clickUnlock()
    {
        if (unlocked) return;
        if (!Unlocks.Buy(Maps.All[indexMap].Name, Maps.All[indexMap].Price))
        {
            StartManager.Instance.AnimNotEnoughCoin();
            return;
        }
        Refresh();
        card.Celebrate();
        SelectMapManager.Instance.CheckLayoutMap();
    }

    public void clickChooseMap()
    {
        if (unlocked) SelectMapManager.Instance.Play(indexMap);
    }
}
