namespace Yaskurra;

/// <summary>An offer of a map for some presses of its video button.</summary>
public sealed class UnlockMapByVideo : Component
{
    public required Image imgMap;
    public required Label txtName;

    /// <summary>The video button, which bears the count and stands in for the claim until that is reached.</summary>
    public required PushButton panelBlock;

    public required PushButton btnClaim;

    string key = "";

    int videoNum => Prefs.GetInt(PrefKeys.MapVideosNeeded(key));

    int currentVideoNum => Prefs.GetInt(PrefKeys.MapVideosSeen(key));

    public void Offer(int index)
    {
        txtName.Text = key = Maps.All[index].Name;
        imgMap.Sprite = Maps.All[index].Picture;
        if (!Prefs.Has(PrefKeys.MapVideosNeeded(key))) Prefs.SetInt(PrefKeys.MapVideosNeeded(key), index - Dice.Range(13, 19));
        Refresh();
    }

    public void WatchVideo()
    {
        Prefs.SetInt(PrefKeys.MapVideosSeen(key), currentVideoNum + 1);
        Prefs.Save();
        Refresh();
    }

    public void ClaimMap()
    {
        Unlocks.Grant(key);
        imgMap.Celebrate();
        SelectMapManager.Instance.SetSttMap();
    }

    void Refresh()
    {
        panelBlock.Text = $"{currentVideoNum}/{videoNum}";
        panelBlock.Visible = currentVideoNum < videoNum;
        btnClaim.Visible = !panelBlock.Visible;
    }
}
