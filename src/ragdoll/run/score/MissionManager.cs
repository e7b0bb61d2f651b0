/*
 * Slides the mission's banner in and out, in real time.
 */
namespace Yaskurra;

/// <summary>The mission's banner.</summary>
public sealed class MissionManager : Component
{
    const float SlideSeconds = 0.3f;

    public required Label txtCoinCompleted, txtInfoMission, txtStatic;

    public void ShowMission()
    {
        // A hide still under way has to go first, as its ending would switch the node off after it
        // was shown.
        Node.KillTweens();
        Node.Active = true;
        Node.ScaleTo(1, SlideSeconds).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>
    /// Flattens the banner to a hundredth of its height before switching the node off.
    /// </summary>
    public void HideMission() => Node.ScaleTo(new Vector2(1, 0.01f), SlideSeconds / 2).InRealTime().Then(() => Node.Active = false);

    public void setInfoMission(string cointake, string info, string txtstatic) =>
        (txtCoinCompleted.Text, txtInfoMission.Text, txtStatic.Text) = (cointake, info, txtstatic);

    public void TickNormal() => txtStatic.Color = txtInfoMission.Color = Color.White;

    public void TickCompleted() => txtStatic.Color = txtInfoMission.Color = Palette.Mint;
}
