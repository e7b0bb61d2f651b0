namespace Pellivane.Shell;

/// <summary>Turns the screen as the device turns, except in the scenes that keep their orientation.</summary>
public sealed class AutoRotationScreen : Component
{
    /// <summary>Whether upright was the last orientation applied.</summary>
    public static bool IsPortrait;

    /// <summary>The indices of the scenes that never turn upright.</summary>
    public List<int> number = [];

    int currSceneindex;

    /// <summary>The hub and the archery game's three scenes see to turning sideways themselves.</summary>
    bool MayTurnSideways => currSceneindex is not (0 or 9 or 10 or 11);

    public void ScreenOrentationChangePortrait()
    {
        if (!IsPortrait) (Screen.Orientation, IsPortrait) = (ScreenOrientation.Portrait, true);
    }

    public void ScreenOrentationChangeLandScape()
    {
        if (IsPortrait) (Screen.Orientation, IsPortrait) = (ScreenOrientation.Landscape, false);
    }

    protected override void OnCreate() => Scenes.Changed.Listen(this, _ => GetIndex());

    protected override void OnFrame()
    {
        if (Screen.Device == DeviceOrientation.Upright && !number.Contains(currSceneindex)) ScreenOrentationChangePortrait();
        if (Screen.Device == DeviceOrientation.TurnedLeft && MayTurnSideways) ScreenOrentationChangeLandScape();
    }

    void GetIndex() => currSceneindex = Scenes.Active.Index;
}
