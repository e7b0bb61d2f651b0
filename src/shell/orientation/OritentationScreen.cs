/*
 * Sets the static IsPortrait flag from the device at creation and on each frame, then calls both
 * change methods, of which the flag lets just one act.
 */
namespace Pellivane.Shell;

/// <summary>Shows the hub's upright or its sideways menu, whichever suits the way the device is held.</summary>
public sealed class OritentationScreen : Component
{
    public required Node horizontalMenu;
    public required Node VerticalMenu;

    /// <summary>
    /// Null until a menu has been shown, so the first pass differs from either value and is logged.
    /// </summary>
    bool? shownUpright;

    public void ScreenVericalOrentationChange(ScreenOrientation orientation)
    {
        if (AutoRotationScreen.IsPortrait)
            (Screen.Orientation, horizontalMenu.Active, VerticalMenu.Active) = (orientation, false, true);
    }

    public void ScreenHorizontalOrentationChange(ScreenOrientation orientation)
    {
        if (!AutoRotationScreen.IsPortrait)
            (Screen.Orientation, VerticalMenu.Active, horizontalMenu.Active) = (orientation, false, true);
    }

    protected override void OnCreate() => FollowDevice();

    protected override void OnFrame() => FollowDevice();

    void FollowDevice()
    {
        // Any state but Upright counts as sideways.
        AutoRotationScreen.IsPortrait = Screen.Device == DeviceOrientation.Upright;
        ScreenVericalOrentationChange(ScreenOrientation.Portrait);
        ScreenHorizontalOrentationChange(ScreenOrientation.Landscape);
        // The menus are set on each frame, but the log gets a line only when the shown one
        // changes.
        if (shownUpright == VerticalMenu.Active) return;
        shownUpright = VerticalMenu.Active;
        Log.Debug($"The hub shows its {(VerticalMenu.Active ? "upright" : "sideways")} menu.");
    }
}
