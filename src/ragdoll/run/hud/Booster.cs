namespace Yaskurra;

/// <summary>A booster's stock, and its button with either the count or the offer of a video on it.</summary>
public sealed record Booster(string Key, PushButton Button, Label CountText, Widget VideoBadge)
{
    public int Count
    {
        get => Prefs.GetInt(Key);
        set
        {
            Prefs.SetInt(Key, value);
            Prefs.Save();
            Refresh();
        }
    }

    public void Refresh() => (VideoBadge.Visible, CountText.Text) = Count > 0 ? (false, $"{Count}") : (true, "");
}
