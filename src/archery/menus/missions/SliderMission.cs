namespace Tesmarin;

/// <summary>The face of a mission row: what to do, how far along it is, and what it pays.</summary>
public sealed class SliderMission : Component
{
    public required Slider slider;
    public required Label describeTest, valueTest, rewardText;
    public required Image rewardIcon;

    /// <summary>The claim button, and the tick that takes the reward's place once there is no more to claim.</summary>
    public required Button btnClam;
    public required Widget completeObj;

    (MissionBase Tier, int Counter)? shown;

    public void Show(MissionBase tier, int counter, bool isReady, bool isComplete)
    {
        (btnClam.Visible, completeObj.Visible) = (isReady, isComplete);
        if (shown == (tier, counter)) return;
        shown = (tier, counter);
        (slider.Max, slider.Value) = (tier.countMission, counter);
        (describeTest.Text, valueTest.Text) = (tier.describe, $"{counter} / {tier.countMission}");
        (rewardIcon.Sprite, rewardText.Text) = (tier.Reward.Icon, $"{tier.Reward.Amount}");
    }
}
