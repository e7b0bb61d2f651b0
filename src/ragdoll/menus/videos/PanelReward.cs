/*
 * Shows one video reward at a time, with tabs to look at the others and a claim button that works
 * only for the reward now due. Opening the panel calls Draw and then shows the current reward; a
 * claim grants the next one from the advert's callback and shows the current reward again.
 */
namespace Yaskurra;

/// <summary>The panel of the day's video rewards, which are claimed in order.</summary>
public sealed class PanelReward : Component
{
    const float Spacing = 190;

    public required BtnVideo[] btnVideos;
    public required Button btnClaimVideoRW;

    /// <summary>The three parts of a reward, side by side: the coins, a character or vehicle, and the boosters.</summary>
    public required Widget[] parts;

    public required Showpiece Rw2;
    public required Image Rw3;
    public required Label txtRwNum1, txtRwNum2, txtRwNum3;

    public void ShowReward(int reward)
    {
        var shown = reward switch { VideoRewards.WithVehicle => 3, VideoRewards.WithCharacter => 2, _ => 1 };
        // Centres the visible parts: three stand at -190, 0 and 190, two at -95 and 95, and one at
        // 0.
        foreach (var (place, part) in parts.Index()) part.At((place - (shown - 1) / 2f) * Spacing, 0).Visible = place < shown;
        txtRwNum1.Text = $"+{VideoRewards.Coins(reward)}";
        // The inner assignment gives the label and the showpiece the same name. With a single part
        // both are hidden, so they are left alone.
        if (shown > 1) Rw2.Show(txtRwNum2.Text = shown == 2 ? VideoRewards.Character : VideoRewards.Vehicle);
        (Rw3.Sprite, txtRwNum3.Text) = (VideoRewards.Boosters.Icon, $"+{VideoRewards.Boosters.number}");
        btnClaimVideoRW.Interactable = reward == VideoRewards.currentVideo;
        foreach (var tab in btnVideos) tab.SetStt(reward);
    }

    /// <summary>
    /// The grant waits for the callback, and without an advert manager the click does nothing.
    /// </summary>
    public void ClaimVideoRW() => MediationAdsManager.instance?.ShowReward(() =>
    {
        VideoRewards.GrantNext();
        ShowCurrent();
    });

    public void ClosePanel() => Node.Active = false;

    protected override void OnEnable()
    {
        VideoRewards.Draw();
        ShowCurrent();
        // Starts almost at nothing, swells to 1.2 and settles at 1, in 0.3 seconds altogether.
        Node.Scale = new(0.01f);
        Node.Sequence()
            .Append(Node.ScaleTo(1.2f, 0.25f).Eased(Ease.OutQuart))
            .Append(Node.ScaleTo(1, 0.05f).Eased(Ease.Linear))
            .InRealTime();
    }

    /// <summary>
    /// When currentVideo has gone past Count, the last reward stays on show, and its claim button
    /// is off because the two numbers differ.
    /// </summary>
    void ShowCurrent() => ShowReward(Math.Min(VideoRewards.currentVideo, VideoRewards.Count));
}
