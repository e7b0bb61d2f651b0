namespace Tesmarin;

/// <summary>The details of the character in the middle of the carousel.</summary>
public sealed class CharacterBtn : Component
{
    public required MainMenu main;

    /// <summary>The ratings of the character and of its bow.</summary>
    public required StarRow start;
    public required Widget[] arrow;

    public required Label name;

    /// <summary>A portrait for each character.</summary>
    public required Node[] character;

    /// <summary>The upgrade area of an owned character, and the two upgrades in it.</summary>
    public required Widget updateTong;
    public required Upgrade[] update;

    /// <summary>What takes its place otherwise, with the damage and the health that the character starts with.</summary>
    public required Widget offer;
    public required Label damage, health;

    /// <summary>The ways to unlock it: for coins, for a video, or none.</summary>
    public required PushButton btnCoin, watch;
    public required Widget beginner;

    /// <summary>The character last shown.</summary>
    public int number { get; private set; } = -1;

    /// <summary>Shows a character and, if it is owned, makes it the chosen one.</summary>
    public void Btn(int index)
    {
        number = index;
        var (archer, sale, isOwned) = (Archer.All[index], ArcherOffer.All[index], GameManagerStart.Owns(index));
        (name.Text, start.Earned) = (archer.Name, archer.Stars);
        for (var i = 0; i < arrow.Length; i++) arrow[i].Visible = i < archer.Arrows;
        for (var i = 0; i < character.Length; i++) character[i].Active = i == index;

        (updateTong.Visible, offer.Visible) = (isOwned, !isOwned);
        if (isOwned)
        {
            Prefs.SetInt(PrefKeys.Character, index);
            foreach (var upgrade in update) upgrade.Show(archer);
            return;
        }

        (damage.Text, health.Text) = (UpgradeKind.Damage.Describe(archer), UpgradeKind.Health.Describe(archer));
        (btnCoin.Text, btnCoin.Role) = ($"{sale.Price}", sale.IsCoveredBy(main.coin) ? Role.Pay : Role.Locked);
        btnCoin.Visible = sale.Unlock == ArcherOffer.Way.Coins;
        watch.Visible = sale.Unlock == ArcherOffer.Way.Video;
        beginner.Visible = sale.Unlock == ArcherOffer.Way.Never;
    }
}
