/*
 * Saves the chosen character's name, then resets the run and closes the shop.
 */
namespace Yaskurra;

/// <summary>A character in its shop.</summary>
public sealed class ItemCharacter : ShopItem
{
    protected override int VideosNeeded => 4;

    /// <summary>
    /// A saved name that finds no character counts as the empty name, whose card then shows as in
    /// use.
    /// </summary>
    protected override bool IsInUse => (Characters.Find(Prefs.GetString(PrefKeys.Character))?.skinName ?? "") == ware.name;

    protected override void WatchVideoToUnlock() => CountVideo();

    protected override void Use()
    {
        Prefs.SetString(PrefKeys.Character, ware.name);
        Prefs.Save();
        PlayerControlManager.Instance.click_Reset();
        GUIManager.Instance!.HideSelectCharacter();
    }
}
