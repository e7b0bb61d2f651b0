namespace Yaskurra;

/// <summary>The tab of one video reward, with its frame for when it is chosen and its tick for when it is claimed.</summary>
public sealed record BtnVideo(int index, Button thisBtnVideo, Widget imgSelect, Widget Done)
{
    public void SetStt(int chosen) => (imgSelect.Visible, Done.Visible) = (index == chosen, VideoRewards.IsClaimed(index));
}
