/*
 * Keeps the locks on the map cards and the two video offers in step with which maps are unlocked,
 * and starts a run on a chosen map. Everything is refreshed on creation and again after a claim,
 * while a purchase refreshes its own card and then calls only the layout check. Cards and offers
 * reach it through the static Instance.
 */
namespace Yaskurra;

/// <summary>The list of maps, and the two offers beside it.</summary>
public sealed class SelectMapManager : Component
{
    const float ListHeight = 511.1f;

    public static SelectMapManager Instance = null!;

    public required ButtonChooseMap[] btnsChooseMap;
    public required UnlockMapByVideo BtnVideo1, BtnVideo2;
    public required ScrollView ScrollViewLevel;
    public required FadeScript fade;

    /// <summary>The maps that are offered for videos, in order.</summary>
    public required int[] listMapUnlockByVideo;

    public void SetSttMap()
    {
        // Granted before the cards refresh, so that the first map is open from the start.
        Unlocks.Grant(Maps.All[0].Name);
        foreach (var button in btnsChooseMap) button.Refresh();
        CheckLayoutMap();
    }

    /// <summary>
    /// Offers the first two maps of the list that are still locked. With maps 5, 6 and 7 listed and
    /// 5 unlocked, the offers show 6 and 7; with one left, the second offer is switched off. The
    /// list of cards widens only when no offer remains.
    /// </summary>
    public void CheckLayoutMap()
    {
        var locked = Array.FindAll(listMapUnlockByVideo, map => !Maps.IsUnlocked(map));
        foreach (var (place, offer) in new[] { BtnVideo1, BtnVideo2 }.Index())
        {
            offer.Node.Active = place < locked.Length;
            if (offer.Node.Active) offer.Offer(locked[place]);
        }
        if (locked.Length > 0) ScrollViewLevel.Sized(-402, ListHeight).At(-107.5f, 0);
        else ScrollViewLevel.Sized(-188, ListHeight).At(-0.5f, 0);
    }

    public void Play(int map)
    {
        fade.showFade();
        BadLogic.nameMap = map;
        SoundMusicManager.Instance.StopAudio();
        // Half a second lets the fade, which takes 0.45, finish before the scene changes.
        After(0.5f, () => Scenes.Load(RagdollGame.RunSceneName), realTime: true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        SetSttMap();
    }
}
