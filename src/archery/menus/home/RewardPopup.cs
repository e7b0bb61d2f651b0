namespace Tesmarin;

/// <summary>Shows off a prize for a moment, over everything else.</summary>
public sealed class RewardPopup : Component
{
    public const float Seconds = 1.5f;

    public required Widget panel;
    public required Image picture;
    public required Label prizeName, coinBonus;

    Routine? closing;

    /// <summary>A prize that the wallet cannot take whole says so, in place of an amount that would not all arrive.</summary>
    public void Show(Prize prize, float seconds = Seconds)
    {
        picture.Sprite = prize.IsCoins ? Sprite.Load("archery/skills#stack") : prize.Icon;
        (prizeName.Text, coinBonus.Text) = (prize.Name, prize.Fits ? prize.Text : PellivaneGameManager.FullNotice);
        if (!prize.Fits) Audio.Play(KitSounds.Refuse);
        panel.Show();
        closing?.Stop();
        closing = After(seconds, panel.Hide);
    }
}
