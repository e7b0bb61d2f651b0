/*
 * Shows the player's name and applies the avatar whose page is in view, to both the menu's
 * portrait and the model in the dialog. It does so on opening, whenever the page changes, and when
 * an avatar calls back after being bought.
 */
namespace Yaskurra;

/// <summary>The player's name, and the avatars to leaf through.</summary>
public sealed class Profile : Component
{
    public required ScrollView snapScroll;
    public required Label txtName;
    public required AvatarItems[] avatarItems;
    public required CharracterManager model;

    /// <summary>
    /// The page handled last. OnFrame compares it with the page in view, so the work is done once
    /// for each change and not every frame.
    /// </summary>
    int settledOn;

    public static void ChangeNameClick() => StartManager.Instance.PanelChangeName.Show();

    public void ShowName() => txtName.Text = Prefs.GetString(PrefKeys.UserName) is { Length: > 0 } name ? name : StartManager.Guest;

    public void OnSnapAvatar()
    {
        settledOn = snapScroll.Page;
        // A locked avatar can be looked at, but the portrait and the model keep the last one that
        // was unlocked.
        if (!avatarItems[settledOn].unlock) return;
        StartManager.Instance.Avatar.Sprite = avatarItems[settledOn].picture.Sprite;
        model.createCharractor(settledOn);
    }

    protected override void OnEnable()
    {
        ShowName();
        OnSnapAvatar();
        // As long as no name is stored, each opening of the profile brings up the name panel too.
        if (Prefs.GetString(PrefKeys.UserName) == "") ChangeNameClick();
    }

    protected override void OnFrame()
    {
        if (snapScroll.Page != settledOn) OnSnapAvatar();
    }
}
